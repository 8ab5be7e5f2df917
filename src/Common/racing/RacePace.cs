namespace Lapmoor.Common;

/// <summary>
/// How soon a race can be over: a flawless ride on the best bike, every press on its mark from the front of the grid, ridden in
/// the race library for every circuit and class and written down here. No ride that the library allows is faster.
/// </summary>
public static class RacePace
{
    /// <summary>The laps of the highest class, which the race library counts the others from.</summary>
    public const int FullDistanceLaps = 4;

    // In whole seconds, rounded down from the quickest of the frame rates that the game is played at: an Open, a Team and a full
    // race, and the fastest lap of any of them.
    static readonly Dictionary<int, Ride> Rides = new()
    {
        [1] = new(134, 199, 264, 65),
        [2] = new(135, 201, 266, 65),
        [3] = new(146, 217, 289, 71),
        [4] = new(132, 196, 261, 64),
        [5] = new(136, 202, 268, 66),
        [6] = new(142, 211, 281, 69),
        [7] = new(141, 209, 278, 68),
        [8] = new(137, 204, 270, 66),
        [9] = new(131, 196, 260, 64),
        [10] = new(132, 196, 261, 64),
        [11] = new(145, 216, 287, 70),
        [12] = new(143, 212, 282, 69),
        [13] = new(133, 198, 263, 65),
        [14] = new(142, 212, 281, 69),
        [15] = new(139, 207, 275, 67),
        [16] = new(143, 213, 283, 69),
        [17] = new(140, 209, 278, 68),
        [18] = new(132, 196, 260, 64),
        [19] = new(136, 203, 269, 66),
        [20] = new(135, 201, 267, 65),
    };

    /// <summary>The circuits whose flawless rides are known, which are every circuit that the server takes.</summary>
    public static IReadOnlyCollection<int> Circuits => Rides.Keys;

    /// <summary>The lower classes race fewer laps; a lent bike races the full distance.</summary>
    public static int LapsOf(string category) => category switch
    {
        BikeCategory.Open => FullDistanceLaps - 2,
        BikeCategory.Team => FullDistanceLaps - 1,
        _ => FullDistanceLaps,
    };

    /// <summary>The fewest whole seconds in which a race on that circuit and in that class can be ridden.</summary>
    public static int FastestRaceSeconds(int circuitId, string category) => category switch
    {
        BikeCategory.Open => Of(circuitId).Open,
        BikeCategory.Team => Of(circuitId).Team,
        _ => Of(circuitId).Full,
    };

    /// <summary>The fastest lap that the circuit allows, in milliseconds.</summary>
    public static int FastestLapMilliseconds(int circuitId) => 1000 * Of(circuitId).Lap;

    static Ride Of(int circuitId) =>
        Rides.TryGetValue(circuitId, out var ride) ? ride : throw new ArgumentException($"There is no circuit {circuitId}.", nameof(circuitId));

    readonly record struct Ride(int Open, int Team, int Full, int Lap);
}
