/*
 * Finds how far to the side of the centre line the racing line runs at each point, and how sharply
 * it bends there. The constructor does all the work: for strides 16, 8, 4 and 2 it relaxes the
 * points on that stride, then fills in those halfway between as the start for the next. The number
 * of points must be a multiple of CoarsestStride, or the strides would not meet at the start line.
 */
namespace Lapmoor.Simulation;

/// <summary>The path that bends least while staying on the road: wide in, tight at the apex, wide out.</summary>
sealed class RacingLine
{
    /// <summary>The line is settled on every 16th point first, then on every 8th and so on, which converges far sooner.</summary>
    public const int CoarsestStride = 16;

    const int Sweeps = 120;
    const float EdgeMargin = 1.5f;

    readonly Vector2[] centre;
    readonly Vector2[] right;
    readonly float reach;

    public RacingLine(Vector2[] centre, float width)
    {
        this.centre = centre;
        right = [.. centre.Select((_, i) => Vector2.Normalize(centre.Around(i + 1) - centre.Around(i - 1))).Select(RightOf)];
        reach = width / 2 - EdgeMargin;
        Offsets = new float[centre.Length];
        for (var stride = CoarsestStride; stride >= 2; stride /= 2)
        {
            Relax(stride);
            FillBetween(stride);
        }

        Offsets = Loop.Blur(Offsets, 2);
        Curvature = Loop.Blur(Loop.Curvature([.. centre.Select((_, i) => Point(i))]), 2);
    }

    public float[] Offsets { get; }

    public float[] Curvature { get; }

    static Vector2 RightOf(Vector2 forward) => new(forward.Y, -forward.X);

    Vector2 Point(int index)
    {
        var i = Loop.Wrap(index, centre.Length);
        return centre[i] + right[i] * Offsets[i];
    }

    /// <summary>
    /// Only the sideways part of the goal counts, and it stops at the margin: a 10 m road allows
    /// 3.5 m either way.
    /// </summary>
    void MoveTowards(int i, Vector2 goal) => Offsets[i] = Math.Clamp(Vector2.Dot(goal - centre[i], right[i]), -reach, reach);

    void Relax(int stride)
    {
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            for (var i = 0; i < centre.Length; i += stride)
            {
                // These weights make the fourth difference zero, which spreads bending evenly;
                // later points in a sweep already use the moved ones.
                MoveTowards(i, (4 * (Point(i - stride) + Point(i + stride)) - Point(i - 2 * stride) - Point(i + 2 * stride)) / 6);
            }
        }
    }

    void FillBetween(int stride)
    {
        var half = stride / 2;
        for (var i = half; i < centre.Length; i += stride)
        {
            // A cubic through four settled neighbours, taken at its middle.
            MoveTowards(i, (9 * (Point(i - half) + Point(i + half)) - Point(i - 3 * half) - Point(i + 3 * half)) / 16);
        }
    }
}
