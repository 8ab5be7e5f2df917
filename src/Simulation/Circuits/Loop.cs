namespace Lapmoor.Simulation;

/// <summary>Arithmetic on values that are sampled round a closed lap.</summary>
static class Loop
{
    public static int Wrap(int index, int count) => (index % count + count) % count;

    public static float Wrap(float distance, float length) => distance - length * MathF.Floor(distance / length);

    public static T Around<T>(this T[] values, int index) => values[Wrap(index, values.Length)];

    /// <summary>The value at a fractional index.</summary>
    public static float Between(this float[] values, float index)
    {
        var whole = (int)MathF.Floor(index);
        return float.Lerp(values.Around(whole), values.Around(whole + 1), index - whole);
    }

    /// <summary>Three moving averages in a row, which is close to a Gaussian blur.</summary>
    public static float[] Blur(float[] values, int reach)
    {
        for (var pass = 0; pass < 3; pass++)
        {
            var blurred = new float[values.Length];
            for (var i = 0; i < values.Length; i++)
            {
                var sum = 0.0;
                for (var k = -reach; k <= reach; k++)
                {
                    sum += values.Around(i + k);
                }

                blurred[i] = (float)(sum / (2 * reach + 1));
            }

            values = blurred;
        }

        return values;
    }

    /// <summary>The angle through which a path turns at <paramref name="at"/>, positive to the right.</summary>
    public static float Turn(Vector2 before, Vector2 at, Vector2 after)
    {
        var (a, b) = (at - before, after - at);
        return MathF.Atan2(a.Y * b.X - a.X * b.Y, Vector2.Dot(a, b));
    }

    /// <summary>One over the radius at every point of a closed path, positive to the right.</summary>
    public static float[] Curvature(Vector2[] path)
    {
        var curvature = new float[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path.Around(i - 2), path.Around(i + 2));
            curvature[i] = 2 * Turn(before, path[i], after) / (Vector2.Distance(before, path[i]) + Vector2.Distance(path[i], after));
        }

        return Blur(curvature, 1);
    }
}
