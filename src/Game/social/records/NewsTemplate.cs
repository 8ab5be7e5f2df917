/*
 * Flattens one row of standings: rank and points come from the row itself, the rest from its
 * nested "bike_rider" object. The caller's pointsKey picks the points column, so different tables
 * can share this type.
 */
namespace Lapmoor.Social;

/// <summary>One rider's row in the standings of a round or of the season.</summary>
public sealed class NewsTemplate
{
    public readonly string name;
    public readonly int rank;
    public readonly string team;
    public readonly int number;
    public readonly string country;
    public readonly string points;
    public readonly string abbreviation;

    public NewsTemplate(Dictionary<string, object?> row, string pointsKey)
    {
        var rider = row.Object("bike_rider");
        (name, team, number) = (rider.Text("name"), rider.Text("team"), rider.Int("number"));
        (country, abbreviation) = (rider.Text("country"), rider.Text("abbr"));
        (rank, points) = (row.Int("rank"), row.Text(pointsKey));
    }
}
