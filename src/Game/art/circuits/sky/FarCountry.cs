/*
 * Paints distant land into a panorama one column at a time. Paint first fills the rows from the
 * horizon down with near land or sea, then walks outwards from 2 to 13 kilometres, asks Height for
 * the terrain at each step and lets Shade colour what rises above everything nearer. Rows count
 * downwards, so higher land has a smaller row. The sky must already be in the column, since the
 * topmost ridge is blended into it.
 */
using System.Runtime.CompilerServices;

namespace Lapmoor.Art;

/// <summary>The hills, mountains and sea on the horizon: real land, lit by the sun. It is measured in kilometres.</summary>
public sealed class FarCountry(CircuitLook look, int seed)
{
    const float Nearest = 2;
    const float Farthest = 13;
    const int Steps = 190;
    const float HorizonRow = Panorama.Top * SkyPainter.RowsPerDegree;
    const float RowsPerRadian = SkyPainter.RowsPerDegree * 180 / MathF.PI;

    static readonly Vector4 Snow = new(1, 1, 1.04f, 1);
    static readonly Vector2[] Volcanoes = [new(-6, 6), new(8.5f, 2), new(-2, -9)];

    readonly Weather weather = look.Weather;
    readonly Vector3 sun = look.Sun;
    readonly Vector2 origin = new(seed * 7.3f, seed * 3.1f);

    /// <summary>Paints over one column of the panorama, walking away from the eye and adding what shows above the nearer land.</summary>
    [MethodImpl(ValueNoise.Hot)]
    public void Paint(Span<Vector4> column, Vector3 heading)
    {
        var seaward = look.Seaward(heading);
        PaintForeground(column, heading, ValueNoise.Step(-0.12f, -0.05f, seaward));

        // Across the water only the farthest range is left, as another shore.
        var shore = float.Lerp(Nearest, look.Skyline == Skyline.Alps ? 7 : Farthest, ValueNoise.Step(-0.2f, 0.25f, seaward));
        var (top, painted) = (HorizonRow, (int)HorizonRow + 1);
        var last = Vector4.Zero;
        // Steps grow by about 1% each, so they are fine nearby and coarse far off.
        var growth = MathF.Pow(Farthest / Nearest, 1f / Steps);
        for (var distance = Nearest; distance < Farthest; distance *= growth)
        {
            var point = new Vector2(heading.X, heading.Z) * distance;
            // Land rises to full height over 3.5 kilometres beyond the shore. Straight out to sea
            // the shore is at 7 for the Alps, which leaves peaks behind it, and otherwise at 13,
            // where the walk ends and nothing rises.
            var rise = ValueNoise.Step(shore, shore + 3.5f, distance);
            var row = rise > 0 ? HorizonRow - RowsPerRadian * rise * Height(point) / distance : top;
            if (row >= top)
            {
                continue;
            }

            var color = Shade(point, rise, distance);
            // Colours ease from the nearer ridge over at most three rows: from 100 up to row 94.5,
            // rows 99, 98 and 97 take a third, two thirds and all of the new colour. A last.W of
            // zero means that no land has been drawn yet.
            for (var (from, y) = (painted, painted - 1); y >= row; painted = y--)
            {
                column[y] = last.W == 0 ? color : Vector4.Lerp(last, color, Math.Min((from - y) / Math.Min(from - row, 3), 1));
            }

            (top, last) = (row, color);
        }

        if (last.W > 0)
        {
            // The ridge covers only part of its top row: with painted at 95 and top at 94.4, row
            // 94 becomes 60% land, which smooths the skyline.
            column[painted - 1] = Vector4.Lerp(column[painted - 1], last, painted - top);
        }
    }

    [MethodImpl(ValueNoise.Hot)]
    void PaintForeground(Span<Vector4> column, Vector3 heading, float wetness)
    {
        var haze = weather.Haze.ToVector();
        var land = Hazed(look.Soil.Open.Shade(0.8f * weather.Gloom).ToVector(), Nearest);
        // The high power keeps the glitter narrow: it halves about 6 degrees to either side of the
        // sun's heading.
        var towardsSun = MathF.Pow(Math.Max(Vector3.Dot(heading, Vector3.Normalize(sun with { Y = 0 })), 0), 120);
        for (var y = (int)HorizonRow; y < column.Length; y++)
        {
            var depth = (y - HorizonRow + 1) / (column.Length - HorizonRow);
            var swell = ValueNoise.At(heading.X * 90 + y * 31, heading.Z * 90 + y * 17) * ValueNoise.Step(0.9f, 0.6f, depth);
            var sea = Vector4.Lerp(Color.Hex(look.Sea ?? 0).ToVector(), haze, 0.35f * (1 - depth) * (1 - depth) + 0.12f * swell * swell);
            column[y] = Vector4.Lerp(land, sea + weather.Sunlight.ToVector() * towardsSun * swell, wetness);
        }
    }

    [MethodImpl(ValueNoise.Hot)]
    float Height(Vector2 point)
    {
        // The seed shifts the noise, but Volcano gets the unshifted point, so the craters stay
        // where they are listed.
        var at = point + origin;
        return look.Skyline switch
        {
            Skyline.Plain => 0.07f * ValueNoise.Layered(at * 0.6f, 2) + 0.02f * ValueNoise.At(at.X * 30, at.Y * 30),
            Skyline.Hills => 0.85f * ValueNoise.Step(0.15f, 1, ValueNoise.Layered(at * 0.42f, 4)),
            Skyline.Sierra => 1.15f * ValueNoise.Ridged(at * 0.3f, 5),
            Skyline.Alps => 2.0f * ValueNoise.Ridged(at * 0.26f, 6),
            Skyline.Mesas => Mesa(ValueNoise.Layered(at * 0.55f, 5)),
            Skyline.Dunes => 0.3f * ValueNoise.Ridged(at * 0.6f, 2),
            Skyline.Karst => 0.85f * MathF.Sqrt(ValueNoise.Step(0.58f, 0.95f, ValueNoise.Layered(at * 1.3f, 3))),
            _ => Math.Max(0.55f * ValueNoise.Ridged(at * 0.4f, 4), Volcano(point)),
        };
    }

    /// <summary>
    /// A gentle slope of 220 metres, topped by a cliff of 360 that rises within a sliver of the
    /// noise.
    /// </summary>
    static float Mesa(float noise) => 0.22f * ValueNoise.Step(0.42f, 0.62f, noise) + 0.36f * ValueNoise.Step(0.6f, 0.635f, noise);

    [MethodImpl(ValueNoise.Hot)]
    static float Volcano(Vector2 point)
    {
        var fromCrater = float.MaxValue;
        foreach (var crater in Volcanoes)
        {
            fromCrater = float.MinNative(fromCrater, Vector2.Distance(point, crater));
        }

        // The summit is level within 0.3 kilometres of the crater, at about 2 kilometres before
        // roughness. Beyond 4 it gives zero, and Height's maximum leaves the ordinary hills.
        return fromCrater > 4 ? 0 : 2.5f * MathF.Exp(-0.42f * Math.Max(fromCrater, 0.3f)) - 0.2f + 0.09f * ValueNoise.Ridged(point * 2, 2);
    }

    [MethodImpl(ValueNoise.Hot)]
    Vector4 Shade(Vector2 point, float rise, float distance)
    {
        const float Reach = 0.03f;
        var height = Height(point);
        // Compares the height with points 30 metres away on both axes. Ground that climbs 30
        // metres over that distance gives a normal.Y of 0.71, steep enough to be nearly all rock.
        var fall = new Vector2(height - Height(point + new Vector2(Reach, 0)), height - Height(point + new Vector2(0, Reach))) * rise;
        var normal = Vector3.Normalize(new(fall.X, Reach, fall.Y));
        var mottle = ValueNoise.Layered(point * 5, 3);
        var soil = look.Soil;
        var woods = soil.IsBare ? soil.Patches : soil.Open * new Color(0.42f, 0.58f, 0.55f);
        var ground = Color.Lerp(woods, soil.Open, ValueNoise.Step(0.36f, 0.52f, mottle - 0.3f * look.Woods)).ToVector();
        ground = Vector4.Lerp(ground, soil.Rock.ToVector(), ValueNoise.Step(0.86f, 0.7f, normal.Y));
        if (look.Skyline is Skyline.Alps or Skyline.Volcanoes)
        {
            // On level ground with a mottle of 0.5, snow starts at 0.97 kilometres and is complete
            // at 1.07; slopes need more height. It comes after the rock so that it covers it.
            ground = Vector4.Lerp(ground, Snow, ValueNoise.Step(1.72f, 1.82f, height * rise + 0.5f * mottle + 0.5f * normal.Y));
        }

        var light = weather.Ambient.ToVector() * 0.8f + weather.Sunlight.ToVector() * Math.Max(Vector3.Dot(normal, sun), 0);
        // Height counts as nearness, so summits stand clearer of the haze than their feet.
        return Hazed(ground * light * weather.Gloom, distance - 1.6f * height * rise);
    }

    Vector4 Hazed(Vector4 color, float distance)
    {
        var air = Vector4.Lerp(weather.Haze.ToVector(), weather.Zenith.ToVector(), 0.2f);
        // W is set to 1 because Paint reads it as the sign that land has been drawn.
        return Vector4.Lerp(air, color, MathF.Exp(-(distance + 2) * 210 / weather.Visibility)) with { W = 1 };
    }
}
