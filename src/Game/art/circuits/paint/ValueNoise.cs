using System.Runtime.CompilerServices;

namespace Lapmoor.Art;

/// <summary>Smooth, repeatable randomness for land, clouds and textures. Every result lies between 0 and 1.</summary>
public static class ValueNoise
{
    // These run millions of times in a circuit's first second, too soon for the runtime to have tuned them by itself.
    public const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>One bump to the unit. With a <paramref name="period"/>, a power of two, it tiles.</summary>
    [MethodImpl(Hot | MethodImplOptions.AggressiveInlining)]
    public static float At(float x, float y, int period = 0)
    {
        var (left, top) = (MathF.Floor(x), MathF.Floor(y));
        var (across, down) = (Ease(x - left), Ease(y - top));
        var (column, row, mask) = (float.ConvertToIntegerNative<int>(left), float.ConvertToIntegerNative<int>(top), period - 1);
        var upper = float.Lerp(Hash(column & mask, row & mask), Hash(column + 1 & mask, row & mask), across);
        var lower = float.Lerp(Hash(column & mask, row + 1 & mask), Hash(column + 1 & mask, row + 1 & mask), across);
        return float.Lerp(upper, lower, down);
    }

    /// <summary>Bumps upon bumps, each layer half the size of the last.</summary>
    [MethodImpl(Hot)]
    public static float Layered(Vector2 point, int layers)
    {
        var (sum, weight) = (0f, 0.5f);
        for (var layer = 0; layer < layers; layer++, weight /= 2, point = Finer(point))
        {
            sum += weight * At(point.X, point.Y);
        }

        return sum / (1 - 2 * weight);
    }

    /// <summary>Layers folded into sharp crests, rough on the heights and smooth in the valleys.</summary>
    [MethodImpl(Hot)]
    public static float Ridged(Vector2 point, int layers)
    {
        var (sum, weight) = (0f, 0.55f);
        for (var layer = 0; layer < layers; layer++, point = Finer(point))
        {
            var crest = 1 - MathF.Abs(2 * At(point.X, point.Y) - 1);
            sum += weight * crest * crest;
            weight *= 0.25f + 0.32f * crest;
        }

        return sum;
    }

    /// <summary>Rises smoothly from 0 at one edge to 1 at the other.</summary>
    [MethodImpl(Hot | MethodImplOptions.AggressiveInlining)]
    public static float Step(float from, float to, float value) => Ease(float.ClampNative((value - from) / (to - from), 0, 1));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Ease(float t) => t * t * (3 - 2 * t);

    // Turning each layer hides the square lattice that they are all built on.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector2 Finer(Vector2 point) => new(1.6f * point.X + 1.2f * point.Y + 17, 1.6f * point.Y - 1.2f * point.X + 5);
}
