/*
 * Keeps each maker's departures from a common bike shape and applies them to single points, given
 * in metres. Of picks the entry for a table row, after which the Bend methods move points of the
 * nose, tail or flank and return those outside their zone unchanged. BendNose, BendTail and
 * BendFlank have the signature that Net.Bent takes, so one call can reshape a whole grid.
 */
namespace Lapmoor.Art;

/// <summary>What sets one maker's bikes apart. Lengths are in centimetres, added to the common shape.</summary>
public sealed record BikeShape
{
    static readonly Dictionary<string, BikeShape> ByMaker = new()
    {
        ["Veltrano"] = new() { NoseReach = -3, NoseWidth = 1.35f, TailReach = -4, TailDepth = 9, Wings = 2, Fins = 2, SidePods = true },
        ["Corvane"] = new() { NoseReach = 4, NoseDrop = 5, TailRise = 3, Bulge = 4, WingSpan = 36, TailWing = true, Spokes = 7 },
        ["Kestrik"] = new() { NoseReach = 7, NoseWidth = 0.65f, TailRise = 6, TailDepth = 3, Wings = 2, Fins = 1, Spokes = 6 },
        ["Okurai"] = new() { NoseReach = 1, NoseDrop = -2, TailRise = -5, TailReach = -6, TailDepth = 4, TwinPipes = true, Spokes = 3 },
        ["Tenkaze"] = new() { NoseReach = 5, NoseDrop = 3, NoseWidth = 0.8f, TailReach = 7, TailRise = 1, Bulge = -1, SidePods = true },
    };

    public float NoseReach { get; init; }
    public float NoseDrop { get; init; }
    /// <summary>
    /// A factor on x rather than a length: 1.35 makes the tip of the nose 35% wider.
    /// </summary>
    public float NoseWidth { get; init; } = 1;
    public float TailRise { get; init; }
    public float TailReach { get; init; }
    public float TailDepth { get; init; }
    public float Bulge { get; init; }
    public float WingSpan { get; init; } = 31;
    public int Wings { get; init; } = 1;
    public int Fins { get; init; }
    public bool TailWing { get; init; }
    public bool SidePods { get; init; }
    public bool TwinPipes { get; init; }
    public int Spokes { get; init; } = 5;

    public static BikeShape Of(BikeInfoTable row)
    {
        // A brand that is not in the table gets the defaults, with which the three bends change
        // nothing.
        var works = ByMaker.GetValueOrDefault(row.brand, new());
        // Customer bikes get last year's single wing and none of the other aerodynamic parts.
        return row.category == BikeCategory.Open
            ? works with { Wings = 1, WingSpan = 28, Fins = 0, TailWing = false, SidePods = false }
            : works;
    }

    public Vector3 BendNose(Vector3 point)
    {
        // Grows from 0 at z 0.62 to 1 at z 0.93. The drop uses its square, so the nose curves down
        // without a kink: halfway, a NoseDrop of 5 lowers a point by 1.25 cm.
        var share = Math.Clamp((point.Z - 0.62f) / 0.31f, 0, 1);
        return new(point.X * float.Lerp(1, NoseWidth, share), point.Y - NoseDrop / 100 * share * share, point.Z + NoseReach / 100 * share);
    }

    public Vector3 BendTail(Vector3 point)
    {
        var share = Math.Clamp((-point.Z - 0.56f) / 0.44f, 0, 1);
        // 0 from y 0.99 upwards and 1 from 0.89 downwards, so TailDepth pulls down the belly of
        // the tail but not its top.
        var underside = Math.Clamp((0.99f - point.Y) / 0.1f, 0, 1);
        var rise = (TailRise - TailDepth * underside) / 100 * share;
        return new(point.X * (1 + TailDepth / 22 * share), point.Y + rise, point.Z - TailReach / 100 * share);
    }

    /// <summary>
    /// Points at x 0 stay there, because Net only mirrors a row whose end lies exactly on the
    /// centre line.
    /// </summary>
    public Vector3 BendFlank(Vector3 point) => point.X > 0 && point.Y < 0.4f ? point with { X = point.X + Bulge / 100 } : point;
}
