namespace Lapmoor.Common;

/// <summary>
/// How soon a race can be over: a flawless ride on the best bike, every press on its mark from the front of the grid, ridden in
/// the race library for every circuit and class and written down here. No ride that the library allows is faster. And how long
/// one can last, which the library's checkpoint clock decides.
/// </summary>
public static class RacePace
{
    /// <summary>The laps of the highest class, which the race library counts the others from.</summary>
    public const int FullDistanceLaps = 4;

    /// <summary>The continues that a race offers once its checkpoint clock has run out; after the last, the race is over.</summary>
    public const int MostContinues = 3;

    /// <summary>What a continue puts on the clock, which then stands until the next checkpoint.</summary>
    public const float ContinueSeconds = 2.2f;

    /// <summary>The most time that a boost puts on the clock at the start.</summary>
    public const float MostExtraStartSeconds = 10;

    // In whole seconds, rounded down from the quickest of the frame rates that the game is played at: an Open, a Team and a full
    // race, and the fastest lap of any of them; then, rounded up, the longest that the checkpoint clock lets an Open, a Team and a
    // full race run, with the most time at the start and every continue.
    static readonly Dictionary<int, Ride> Rides = new()
    {
        [1] = new(134, 199, 264, 65, 293, 360, 428),
        [2] = new(135, 201, 266, 65, 296, 363, 432),
        [3] = new(146, 217, 289, 71, 320, 393, 468),
        [4] = new(132, 196, 261, 64, 291, 357, 425),
        [5] = new(136, 202, 268, 66, 297, 364, 434),
        [6] = new(142, 211, 281, 69, 310, 380, 453),
        [7] = new(141, 209, 278, 68, 307, 378, 450),
        [8] = new(137, 204, 270, 66, 300, 369, 439),
        [9] = new(131, 196, 260, 64, 289, 355, 422),
        [10] = new(132, 196, 261, 64, 292, 358, 426),
        [11] = new(145, 216, 287, 70, 316, 388, 462),
        [12] = new(143, 212, 282, 69, 312, 383, 456),
        [13] = new(133, 198, 263, 65, 293, 360, 428),
        [14] = new(142, 212, 281, 69, 310, 381, 454),
        [15] = new(139, 207, 275, 67, 305, 375, 446),
        [16] = new(143, 213, 283, 69, 312, 384, 457),
        [17] = new(140, 209, 278, 68, 307, 377, 449),
        [18] = new(132, 196, 260, 64, 289, 355, 422),
        [19] = new(136, 203, 269, 66, 301, 369, 439),
        [20] = new(135, 201, 267, 65, 296, 363, 433),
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

    /// <summary>
    /// The most whole seconds that a race on that circuit and in that class can run, on the move, before it ends at the line or
    /// when its clock has run out after the last continue.
    /// </summary>
    public static int LongestRaceSeconds(int circuitId, string category) => category switch
    {
        BikeCategory.Open => Of(circuitId).LongestOpen,
        BikeCategory.Team => Of(circuitId).LongestTeam,
        _ => Of(circuitId).LongestFull,
    };

    /// <summary>The fastest lap that the circuit allows, in milliseconds.</summary>
    public static int FastestLapMilliseconds(int circuitId) => 1000 * Of(circuitId).Lap;

    static Ride Of(int circuitId) =>
        Rides.TryGetValue(circuitId, out var ride) ? ride : throw new ArgumentException($"There is no circuit {circuitId}.", nameof(circuitId));

    readonly record struct Ride(int Open, int Team, int Full, int Lap, int LongestOpen, int LongestTeam, int LongestFull);
}
