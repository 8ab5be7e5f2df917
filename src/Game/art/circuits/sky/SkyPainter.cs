/*
 * Renders a sky panorama into a 4096 by 512 pixel sheet and hands it out as a texture. Render
 * splits the width into batches that run in parallel, each filling its own columns. PaintColumns
 * blends a column from sky colours sampled at every second pixel, adds stars at full resolution,
 * lets the shared FarCountry draw over it and only then stores it. SampleSky turns each grid point
 * into a ray, for which Air gives haze and sun, and WithClouds lays cloud over that.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>Paints a circuit's panorama: the sky with its sun and clouds, and the far country in front of it.</summary>
public sealed class SkyPainter(CircuitLook look, int seed)
{
    public const int Width = 4096;
    public const int Height = 512;
    public const float RowsPerDegree = Height / (Panorama.Top - Panorama.Bottom);

    /// <summary>The sky is soft, so it is worked out for one pixel in so many each way.</summary>
    const int Coarseness = 2;

    readonly Weather weather = look.Weather;
    readonly Vector3 sun = look.Sun;
    /// <summary>
    /// All batches call this one object at the same time, so its Paint must not carry anything over
    /// from one column to the next.
    /// </summary>
    readonly FarCountry country = new(look, seed);

    /// <summary>Does the work now. The pixels are large and seldom wanted twice, so they are kept only until their first use.</summary>
    public Texture Paint()
    {
        var ready = Render();
        return Texture.Painted(Width, Height, canvas =>
        {
            // The exchange lets only one caller take the image made in advance, which is then
            // disposed; a later call finds null and renders afresh.
            using var image = Interlocked.Exchange(ref ready, null) ?? Render();
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        });
    }

    SKImage Render()
    {
        var pixels = new PixelSheet(Width, Height);
        // One row more than Height / Coarseness, since blending reads row + 1: pixel row 511 lies
        // between samples 255 and 256.
        var rows = Enumerable.Range(0, Height / Coarseness + 1)
            .Select(row => Panorama.Direction(0, Panorama.Top - row * Coarseness / RowsPerDegree)).ToArray();
        // Must divide Width, or the last columns stay unpainted, and be a multiple of Coarseness,
        // so that each batch starts on a sampled column.
        const int Batch = 64;
        Parallel.For(0, Width / Batch, batch => PaintColumns(pixels, rows, batch * Batch, Batch));
        return pixels.ToImage();
    }

    [MethodImpl(ValueNoise.Hot)]
    void PaintColumns(PixelSheet pixels, Vector3[] rows, int first, int count)
    {
        var column = new Vector4[Height];
        var (left, right) = (new Vector4[rows.Length], new Vector4[rows.Length]);
        // The loop swaps the two buffers at its first step, so this sample becomes the left one.
        SampleSky(right, rows, first);
        for (var x = first; x < first + count; x++)
        {
            if (x % Coarseness == 0)
            {
                (left, right) = (right, left);
                // The last batch samples x = 4096, a heading of 360 degrees, so the sky meets its
                // own beginning without a seam.
                SampleSky(right, rows, x + Coarseness);
            }

            var across = (float)(x % Coarseness) / Coarseness;
            for (var y = 0; y < Height; y++)
            {
                var (row, down) = (y / Coarseness, (float)(y % Coarseness) / Coarseness);
                var upper = Vector4.Lerp(left[row], right[row], across);
                column[y] = Vector4.Lerp(upper, Vector4.Lerp(left[row + 1], right[row + 1], across), down);
                // Stars keep off the top nine rows, because the top row is stretched over the rest
                // of the sky.
                if (weather.IsNight && ValueNoise.Hash(x, y) > 0.9988f && y > 8)
                {
                    // The arguments are swapped to get a fresh number; the one just tested would
                    // make every star nearly equally bright.
                    column[y] += new Vector4(0.7f * ValueNoise.Hash(y, x));
                }
            }

            country.Paint(column, Heading(x));
            for (var y = 0; y < Height; y++)
            {
                pixels[x, y] = column[y] with { W = 1 };
            }
        }
    }

    static Vector3 Heading(int x) => Panorama.Direction(360f * x / Width, 0);

    [MethodImpl(ValueNoise.Hot)]
    void SampleSky(Vector4[] colors, Vector3[] rows, int x)
    {
        var heading = Heading(x);
        for (var row = 0; row < rows.Length; row++)
        {
            // Z of a row at heading 0 is its level part and is turned to this heading. Rows below
            // the horizon are held at height 0, which also keeps the division in WithClouds
            // positive.
            var ray = heading * rows[row].Z + Vector3.UnitY * Math.Max(rows[row].Y, 0);

            // The top row is stretched over the rest of the sky, so nothing may show in it.
            var presence = ValueNoise.Step(0.63f, 0.48f, ray.Y);
            var nearSun = Math.Max(Vector3.Dot(ray, sun), 0);
            colors[row] = WithClouds(Air(ray, nearSun, presence), ray, nearSun, presence);
        }
    }

    [MethodImpl(ValueNoise.Hot)]
    Vector4 Air(Vector3 ray, float nearSun, float presence)
    {
        var low = 1 - Math.Min(ray.Y / 0.63f, 1);
        // The haze has weight 1 at the horizon and 0 from height 0.63 up. Halfway, low is 0.5 and
        // the weight only 0.25 * 0.5125 = 0.13, so haze clings to the horizon.
        var air = Vector4.Lerp(weather.Zenith.ToVector(), weather.Haze.ToVector(), low * low * (0.35f + 0.65f * low * low));
        var glow = 0.3f * Glow(nearSun, 0.1f) + 0.7f * Glow(nearSun, 0.004f);
        // The edges are cosines, for angles of about 1.5 and 1.15 degrees from the sun.
        var disc = ValueNoise.Step(0.99965f, 0.9998f, nearSun);
        return air + weather.Sunlight.ToVector() * presence * (glow * (weather.IsNight ? 0.25f : 1) + 2 * disc);
    }

    /// <summary>
    /// Gives 1 straight at the sun and 0 at a right angle to it. At nearSun 0.9 a width of 0.1
    /// still gives 0.45, but 0.004 only 0.035.
    /// </summary>
    static float Glow(float nearSun, float width) => width * nearSun / (width + 1 - nearSun);

    [MethodImpl(ValueNoise.Hot)]
    Vector4 WithClouds(Vector4 air, Vector3 ray, float nearSun, float presence)
    {
        // Projects the ray onto a flat layer overhead, so clouds crowd together towards the
        // horizon; 0.16 keeps the divisor above zero there.
        var point = new Vector2(ray.X, ray.Z) * 1.9f / (ray.Y + 0.16f) + new Vector2(seed * 13);
        // Clouds from 0 to 1 lowers the threshold from 0.72 to 0.28, so more of the noise counts
        // as cloud.
        var threshold = 0.72f - 0.44f * weather.Clouds;
        var density = ValueNoise.Layered(point, 6) - threshold;
        if (density <= 0)
        {
            return air;
        }

        // A cloud is bright where there is less of it above, which is towards the middle of the sky.
        var above = ValueNoise.Layered(point - new Vector2(ray.X, ray.Z) * 0.22f, 4) - threshold;
        var light = Math.Clamp(0.78f + 3.2f * (density - above) - 1.5f * density, 0, 1);
        var cloud = Vector4.Lerp(weather.CloudShade.ToVector(), weather.CloudLight.ToVector(), light)
            + weather.Sunlight.ToVector() * 0.3f * weather.Gloom * Glow(nearSun, 0.03f);
        // Cloud fades in from its thin edges, out towards the horizon and out again towards the
        // top, and hides at most 0.96 of the air.
        return Vector4.Lerp(air, cloud, ValueNoise.Step(0, 0.09f, density) * ValueNoise.Step(0, 0.11f, ray.Y) * presence * 0.96f);
    }
}
