namespace Lapmoor.Garage;

/// <summary>A team's bike, or the one a tournament lends. Seen as this class, its name and picture are the team's.</summary>
public class TeamBikeTemplate : BikeTemplate, ITeamInfo
{
    public string team_name = "";
    public string team_description = "";
    public string team_image_url = "";

    public TeamBikeTemplate()
    {
    }

    public TeamBikeTemplate(TeamBikeTemplate source)
        : base(source) => (team_name, team_image_url) = (source.team_name, source.team_image_url);

    public TeamBikeTemplate(BikeInfoTable row)
        : base(row) => team_name = row.team_name;

    public TeamBikeTemplate(Dictionary<string, object?> dict)
        : base(dict)
    {
        var team = dict.Object("team_info");
        (team_name, team_image_url) = (team.Text("name"), team.Text("image_url"));
    }

    public new string Name { get => team_name; set => team_name = value; }
    public new string Description { get => team_description; set => team_description = value; }
    public new string ImageUrl { get => team_image_url; set => team_image_url = value; }
}
