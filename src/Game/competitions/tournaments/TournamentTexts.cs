namespace Lapmoor.Competitions;

/// <summary>The words in which the screens describe a tournament's rules.</summary>
public static class TournamentTexts
{
    static readonly string[] ConditionColors = ["20CDB3", "B5DFFF", "B7B4F1", "209ACD", "CD9A9A"];

    static readonly (string Word, string Key)[] ClassKeys =
        [("none", "tr_none"), ("open", "tr_rookie"), ("team", "tr_team"), ("pro_bike", "tr_pro")];

    /// <summary>The win condition in its own colour, or "" for one that the game does not know.</summary>
    public static string Condition(TournamentEntry entry) =>
        ConditionColors.ElementAtOrDefault(entry.winningCondition - 1) is { } color
            ? $"[{color}]{Game.Text($"win{entry.winningCondition}")}[-]"
            : "";

    public static string AllowedBikes(TournamentEntry entry) =>
        string.Join(" , ", entry.bikeRestriction.Select(word => AllowedBike(word, entry.bikeProvided)).Except([""]));

    /// <summary>A bike as players know it: by its rider, its team or its model. Null for any other row.</summary>
    public static string? BikeName(int bikeId) => BikeTables.ById(bikeId) switch
    {
        { category: BikeCategory.Pro } row => $"{row.first_name} {row.last_name}",
        { category: BikeCategory.Team } row => row.team_name,
        { category: BikeCategory.Open } row => $"{Game.Text("open_label")} {row.name}",
        _ => null,
    };

    static string AllowedBike(string word, int lentBikeId)
    {
        if (word.AsInt() is { } bikeId)
        {
            return BikeName(bikeId) ?? "";
        }

        var classes = string.Concat(ClassKeys.Where(pair => word.Contains(pair.Word)).Select(pair => Game.Text(pair.Key)));
        return word.Contains("provided") ? classes + LentBike(BikeTables.ById(lentBikeId) ?? new()) : classes;
    }

    static string LentBike(BikeInfoTable row) =>
        $"[0A7899]{Game.Text("t_provided")}[-] {row.team_name}" + (row.id == BikeTables.LoanBikeId ? " " + row.name : "");
}
