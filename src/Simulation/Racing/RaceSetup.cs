/*
 * Holds the settings from which a Race is built: the field, class and lap count are fixed by the
 * constructor, and the rest can be set later.
 */
namespace Lapmoor.Simulation;

/// <summary>What the game has said about the coming race.</summary>
sealed class RaceSetup(Circuit circuit, int riders, int lapsChange)
{
    const int FullDistanceLaps = 4;

    public Circuit Circuit => circuit;

    public RaceClass Class { get; } = RaceClass.Of(lapsChange);

    /// <summary>
    /// A lapsChange of -2 gives 2 laps, and -3 or lower gives 1.
    /// </summary>
    public int Laps { get; } = Math.Max(1, FullDistanceLaps + lapsChange);

    /// <summary>The race number of each vehicle.</summary>
    public int[] Numbers { get; } = new int[Math.Clamp(riders, 1, Track.GridSlots)];

    public BikeSpec Bike { get; set; } = BikeSpec.Level(RaceClass.Of(lapsChange).StockUpgrade);

    public int QualifyingPosition { get; set; }

    /// <summary>
    /// Without a qualifying position the player starts last. In a field of 8, position 12 is cut to
    /// 8.
    /// </summary>
    public int GridSlot => QualifyingPosition >= 1 ? Math.Min(QualifyingPosition, Numbers.Length) : Numbers.Length;

    public float ExtraTime { get; set; }

    public float GoodError { get; set; } = 0.07f;

    public float PerfectError { get; set; } = 0.02f;

    public float ComboIncrement { get; set; } = 0.25f;

    public float PointsPerSecond { get; set; } = 300;
}
