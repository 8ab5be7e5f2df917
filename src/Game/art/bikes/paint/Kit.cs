namespace Lapmoor.Art;

/// <summary>What one rider wears and rides in: a livery, with his own number and name.</summary>
public sealed record Kit(Livery Livery, int Number, string Name, string Maker)
{
    public static readonly Kit Plain = new(Liveries.Privateer, 0, "Rookie", "Lapmoor");

    /// <summary>Pro riders race under their own numbers; everyone else under the last two digits of their entry.</summary>
    public string Plate => Number == 0 ? "" : (Number % 100).Digits();

    public bool IsPro => Number is > 0 and < 100;

    public static Kit Of(BikeInfoTable row)
    {
        if (row.category == BikeCategory.Sponsor)
        {
            return new(Liveries.OfSponsor(row.team_name), 0, "Racing", "Lapmoor");
        }

        var livery = Liveries.OfBike(row.bike_prefab);
        return new(livery, row.number, row.last_name is "" ? "Racing" : row.last_name, row.brand);
    }
}
