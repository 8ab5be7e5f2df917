namespace Lapmoor.Common;

/// <summary>
/// How soon a race can be over. The fastest bike is held to its top speed on the straights, to its grip in the bends, on the
/// widest line that the road allows, and to its best braking and traction in between; a class rides its own laps.
/// </summary>
public static class RacePace
{
    /// <summary>The braking upgrade is sold as top speed, and at its most it takes a bike to this, in m/s.</summary>
    public const float FastestSpeed = 100;

    /// <summary>The sideways pull that the best handling holds, in m/s².</summary>
    public const float BestGrip = 16.05f;

    /// <summary>The hardest that the best brakes slow a bike, in m/s².</summary>
    public const float BestBraking = 13.5f;

    /// <summary>The hardest that the best acceleration pushes a bike, before its power runs short, in m/s².</summary>
    public const float BestTraction = 13;

    /// <summary>The laps of the highest class, which the race library counts the others from.</summary>
    public const int FullDistanceLaps = 4;

    // A tenth in hand, for a racing line that uses the kerbs and for a bike carried a little past its top speed downhill.
    const float Margin = 0.9f;

    static readonly Lazy<Dictionary<int, float>> Laps = new(() => CircuitPlan.All.ToDictionary(plan => plan.Id, FastestLap));

    /// <summary>The lower classes race fewer laps; a lent bike races the full distance.</summary>
    public static int LapsOf(string category) => category switch
    {
        BikeCategory.Open => FullDistanceLaps - 2,
        BikeCategory.Team => FullDistanceLaps - 1,
        _ => FullDistanceLaps,
    };

    /// <summary>The fewest whole seconds in which a race on that circuit and in that class can be ridden.</summary>
    public static int FastestRaceSeconds(int circuitId, string category) => (int)(LapsOf(category) * Laps.Value[circuitId] * Margin);

    /// <summary>The fastest lap that the circuit allows, in milliseconds.</summary>
    public static int FastestLapMilliseconds(int circuitId) => (int)(1000 * Laps.Value[circuitId] * Margin);

    /// <summary>A flying lap in seconds, without the margin: each bend at the speed that grip allows, each straight flat out.</summary>
    public static float FastestLap(CircuitPlan plan)
    {
        var speeds = Enumerable.Range(0, plan.BendCount).Select(bend => BendSpeed(plan, bend)).ToArray();
        return Enumerable.Range(0, plan.BendCount).Sum(bend =>
            plan.ArcLength(bend) / speeds[bend] + StraightTime(plan.Straights[bend], speeds[(bend + plan.BendCount - 1) % plan.BendCount], speeds[bend]));
    }

    // Going from the outside of the road to the apex and out again widens a bend by the road's width over the fall of the arc.
    static float BendSpeed(CircuitPlan plan, int bend)
    {
        var widest = plan.Radius(bend) + plan.Width / MathF.Max(1 - MathF.Cos(plan.Turns[bend] / 2), 1e-6f);
        return MathF.Min(FastestSpeed, MathF.Sqrt(BestGrip * widest));
    }

    /// <summary>From one bend's speed to the next over a straight: flat out to the top speed, then braking as late as can be.</summary>
    static float StraightTime(float length, float from, float to)
    {
        var (accelerating, braking) = (1 / (2 * BestTraction), 1 / (2 * BestBraking));
        var peak = MathF.Sqrt(MathF.Max(0, (length + from * from * accelerating + to * to * braking) / (accelerating + braking)));
        if (peak < MathF.Max(from, to))
        {
            return length / MathF.Max(from, to);
        }

        var top = MathF.Min(peak, FastestSpeed);
        var cruising = length - (top * top - from * from) * accelerating - (top * top - to * to) * braking;
        return (top - from) / BestTraction + (top - to) / BestBraking + cruising / FastestSpeed;
    }
}
