namespace Lapmoor.Common;

/// <summary>How soon a race can be over: no bike goes round faster than its top speed allows, and a class rides its own laps.</summary>
public static class RacePace
{
    /// <summary>The braking upgrade is sold as top speed, and at its most it takes a bike to this, in m/s.</summary>
    public const float FastestSpeed = 100;

    // A tenth in hand, for a bike carried a little past its top speed downhill and for clocks that count in whole seconds.
    const float Margin = 0.9f;

    const int FullDistanceLaps = 4;

    /// <summary>The lower classes race fewer laps; a lent bike races the full distance.</summary>
    public static int Laps(string category) => category switch
    {
        BikeCategory.Open => FullDistanceLaps - 2,
        BikeCategory.Team => FullDistanceLaps - 1,
        _ => FullDistanceLaps,
    };

    /// <summary>The fewest whole seconds in which a race on that circuit and in that class can be ridden.</summary>
    public static int FastestRaceSeconds(int circuitId, string category) =>
        (int)(Laps(category) * CircuitPlan.ById(circuitId).LapLength / FastestSpeed * Margin);

    /// <summary>The fastest lap that the circuit allows, in milliseconds.</summary>
    public static int FastestLapMilliseconds(int circuitId) => (int)(1000 * CircuitPlan.ById(circuitId).LapLength / FastestSpeed * Margin);
}
