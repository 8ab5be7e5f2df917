namespace Lapmoor.Common;

/// <summary>
/// What passes pay, and the most that one race can pay: every rider of the largest field in its class passed once, from the
/// back of the grid, by a bike with the best publicist. The game keeps its count to it, and the server pays no more.
/// </summary>
public static class RaceCoinRules
{
    /// <summary>Added for a player who has signed in.</summary>
    public const int SocialBonus = 100;

    /// <summary>The riders of an Open race; the other classes race a full grid.</summary>
    public const int OpenClassRiders = 12;

    /// <summary>The most riders on a grid.</summary>
    public const int LargestGrid = 24;

    /// <summary>What passes pay with the best publicist, who raises the half that they pay by half again.</summary>
    public const float BestPassMultiplier = 0.75f;

    /// <summary>What passing into each position is worth, before the class's factor.</summary>
    static readonly int[] PassAwards = [100, 90, 79, 70, 61, 56, 50, 45, 42, 38, 36, 34, 33, 32, 31, 30, 29, 28, 27, 26, 25, 24, 23, 22];

    /// <summary>What passing into each position is worth on a bike of that class: entry k - 1 pays for position k.</summary>
    public static IReadOnlyList<int> AwardsOf(string category)
    {
        var percent = category switch
        {
            BikeCategory.Team => 300,
            BikeCategory.Pro => 350,
            _ => 250,
        };
        return [.. PassAwards.Select(award => award * percent / 100)];
    }

    public static int GridOf(string category) => category == BikeCategory.Open ? OpenClassRiders : LargestGrid;

    /// <summary>The most coins that riding one race on a bike of that class earns, the social bonus aside.</summary>
    public static int MostFor(string category)
    {
        var awards = AwardsOf(category);
        return Enumerable.Range(0, GridOf(category) - 1).Sum(place => (int)(BestPassMultiplier * awards[place]));
    }
}
