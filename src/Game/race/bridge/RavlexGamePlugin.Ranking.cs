namespace Lapmoor.Race;

// How good the computer riders are, and the order in which they qualify.
public sealed partial class RavlexGamePlugin
{
    static readonly int[] CurrentRanking = [37, 25, 49, 21, 30, 44, 73, 36, 72, 10, 12, 88, 89, 5, 42, 33, 43, 41, 93, 23, 20, 63];

    static readonly Dictionary<int, int[]> PastRankings = new()
    {
        [16] = [53, 76, 19, 43, 6, 8, 68, 45, 38, 50, 41, 9, 44, 35, 4, 25, 26, 29, 46, 99, 93],
        [17] = [42, 22, 53, 38, 44, 19, 43, 8, 94, 45, 9, 41, 17, 76, 99, 35, 29, 4, 5, 26, 46, 25, 93],
        [18] = [12, 17, 38, 55, 30, 21, 53, 44, 42, 41, 45, 29, 19, 43, 99, 9, 35, 5, 26, 46, 25, 4, 93],
        [19] = [38, 17, 55, 21, 53, 88, 5, 99, 29, 41, 36, 30, 63, 44, 35, 20, 43, 46, 12, 42, 9, 4, 93],
        [20] = [38, 33, 27, 21, 53, 88, 5, 73, 29, 41, 36, 30, 63, 44, 35, 20, 43, 46, 12, 42, 9, 4, 93],
        [21] = [32, 27, 10, 89, 46, 9, 23, 73, 42, 21, 44, 30, 33, 41, 88, 12, 43, 93, 63, 36, 5, 20],
        [22] = [49, 25, 87, 40, 10, 72, 73, 4, 21, 30, 12, 89, 44, 43, 88, 33, 5, 36, 93, 63, 42, 23, 41, 20],
    };

    /// <summary>Race numbers, best first.</summary>
    int[] RiderRankedOrder = [];

    /// <summary>Race numbers, front of the grid first.</summary>
    int[] RiderOrder = [];

    int gMaxRiderOrdering => RiderRankedOrder.Length;

    /// <summary>One normally distributed number, by the polar method.</summary>
    public static float GaussianRand(float mean, float sigma)
    {
        Vector2 point;
        do
        {
            point = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        }
        while (point.LengthSquared() is 0 or >= 1);

        var square = point.LengthSquared();
        return point.X * MathF.Sqrt(-2 * MathF.Log(square) / square) * sigma + mean;
    }

    /// <summary>Sends the season's ranking to the simulation and gives the number of riders in it.</summary>
    public int SetUpProRiders()
    {
        RiderRankedOrder = PastRankings.GetValueOrDefault(BikeTables.RavlexSeason, CurrentRanking);
        if (BikeTables.items.Count(row => row.category == BikeCategory.Pro) != gMaxRiderOrdering)
        {
            Log.Error("ERROR: SetUpProRiders() gMaxRiderOrdering and RiderOrder are out of date");
        }

        for (var rank = 0; rank < gMaxRiderOrdering; rank++)
        {
            simulation.SetRacerRank(rank, RiderRankedOrder[rank]);
        }

        return gMaxRiderOrdering;
    }

    /// <summary>Qualifying: better riders draw higher keys, which also scatter more.</summary>
    public void ArrangeRiders()
    {
        var keys = new float[gMaxRiderOrdering];
        for (var fromBack = 0; fromBack < keys.Length; fromBack++)
        {
            keys[^(fromBack + 1)] = GaussianRand(fromBack, Math.Max(fromBack / 7f, 1.5f));
        }

        RiderOrder = [.. RiderRankedOrder.Index().OrderByDescending(rider => keys[rider.Index]).Select(rider => rider.Item)];
    }
}
