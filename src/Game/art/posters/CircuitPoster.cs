/*
 * Composes a 1280 by 720 landscape from back to front, each layer covering part of the one before:
 * sky, two ranges of hills, ground, water, grandstand, road, plants. The colours and the kind of
 * land come from the circuit's PosterLook, and Road gives the perspective that the road and the
 * plants share. The scattered details draw on one random sequence seeded with the circuit's Id, so
 * a circuit gets the same picture each time. An added, removed or reordered draw changes whatever
 * is drawn at random after it.
 */
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>Paints a circuit's landscape in flat poster shapes: sky, hills, a grandstand, and the road sweeping away.</summary>
public sealed class CircuitPoster(SKCanvas canvas, Circuit circuit)
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>
    /// The canvas height where land meets sky; look.Horizon, by contrast, is a colour.
    /// </summary>
    const float Horizon = 400;
    const int RoadSteps = 44;

    readonly PosterLook look = PosterLook.Of(circuit);
    readonly Random chance = new(circuit.Id);

    Color Haze => Color.Hex(look.Horizon);

    public void Paint()
    {
        // Some shapes run past the edge and are cut here: at the viewer's feet the kerbs span
        // about -33 to 1413 across, at a height of 740.
        canvas.ClipRect(SKRect.Create(Width, Height));
        PaintSky();
        PaintHills(look.Relief, Color.Lerp(Color.Hex(look.Hills), Haze, 0.45f));
        // The nearer range has half the height and far less haze, which sets it in front of the
        // first.
        PaintHills(0.5f * look.Relief, Color.Lerp(Color.Hex(look.Hills), Haze, 0.12f));
        var ground = Color.Hex(look.Ground);
        canvas.Wash(0, Horizon, Width, Height - Horizon, Color.Lerp(ground, Haze, 0.3f), ground.Shade(0.6f));
        if (look.HasWater)
        {
            // The water covers heights 396 to 418 and so ends just above the road, which starts at
            // 420.
            canvas.Wash(0, Horizon - 4, Width, 22, Color.Lerp(Color.Hex(0x2C86C0), Haze, 0.4f), Color.Hex(0x1C6AA4));
        }

        PaintGrandstand();
        PaintRoad();
        PaintPlants();
    }

    /// <summary>A point on the road, from 0 at the horizon to 1 at the viewer's feet, and from -1 to 1 across it.</summary>
    static Vector2 Road(float along, float across)
    {
        // Squaring packs the far part of the road towards the horizon. The sine term pulls the
        // middle left to make the bend, and is zero at both ends. Halfway, at 0.5, the middle is
        // 690 + 105 - 165 = 630, half the width is 14 + 155 = 169 and the height is 500.
        var near = along * along;
        var middle = 690 + 420 * (1 - along) * (1 - along) - 330 * MathF.Sin(MathF.PI * along) * (1 - along);
        return new Vector2(middle + across * (14 + 620 * near), Horizon + 20 + (Height - Horizon) * near);
    }

    float Between(float least, float most) => float.Lerp(least, most, chance.NextSingle());

    void PaintSky()
    {
        canvas.Wash(0, 0, Width, Horizon + 1, Color.Hex(look.Zenith), Haze);
        var sun = new Vector2(Between(560, 1150), Between(90, 230));
        var sunlight = look.IsNight ? Color.Hex(0xDCE6FF) : Color.Hex(0xFFF6DC);
        var halo = look.IsNight ? 120 : 330;
        canvas.Light(sun.X, sun.Y, halo, halo, sunlight.WithAlpha(0.7f));
        canvas.Oval(sunlight, sun, 30, 30);
        // The condition sits in the loop's limit, so a day sky makes no star draws and a night sky
        // makes no cloud draws.
        for (var star = 0; star < (look.IsNight ? 120 : 0); star++)
        {
            canvas.Oval(Color.White.WithAlpha(Between(0.2f, 0.9f)), new Vector2(Between(0, Width), Between(0, 300)), 1.2f, 1.2f);
        }

        for (var cloud = 0; cloud < (look.IsNight ? 0 : 7); cloud++)
        {
            var (centre, size) = (new Vector2(Between(0, Width), Between(50, 280)), Between(70, 170));
            canvas.Oval(Color.White.WithAlpha(0.28f), centre, size, size / 12);
            canvas.Oval(Color.White.WithAlpha(0.28f), centre + new Vector2(size / 4, -size / 12), size / 2, size / 11);
        }
    }

    void PaintHills(float relief, Color colour)
    {
        var (slow, fast) = (Between(0, 6), Between(0, 6));
        // This asks the look's relief and not the parameter, so both ranges are of the same rock
        // although the nearer is lower.
        var isRocky = look.Relief > 160;
        // The absolute value of a sine has a sharp corner at each zero, which gives rocky crests;
        // the plain sine gives round hills. Rise stays between 0.15 and 1.15 for rock and between
        // 0.1 and 1 otherwise, so the ridge never dips below the horizon.
        float Detail(float x) => isRocky ? 0.3f - 0.4f * Math.Abs(MathF.Sin(x / 90 + fast)) : 0.15f * MathF.Sin(x / 67 + fast);
        float Rise(float x) => 0.55f + 0.3f * MathF.Sin(x / 170 + slow) + Detail(x);
        var ridge = Enumerable.Range(0, Width / 10 + 1).Select(step => new Vector2(10 * step, Horizon - relief * Rise(10 * step)));
        // Here the parameter counts: with a relief of 270 the far range is white on top, while the
        // nearer one, at 135, is not.
        var peaks = isRocky && relief > 200 ? Color.White : colour;
        canvas.Polygon(peaks, Color.Lerp(colour, Haze, 0.2f), [new(0, Horizon + 1), .. ridge, new(Width, Horizon + 1)]);
    }

    void PaintGrandstand()
    {
        const float Left = 560, Length = 330, Foot = Horizon + 30;
        canvas.Box(Left, Foot - 52, Length, 52, Color.Hex(0x2A3140));
        for (var fan = 0; fan < 420; fan++)
        {
            var shirt = new Color(Between(0.5f, 1), Between(0.2f, 0.9f), Between(0.2f, 0.9f));
            // Six rows, 6 apart, keep the crowd between the red rail and the roof.
            canvas.Oval(shirt, new Vector2(Left + Between(4, Length - 4), Foot - 13 - 6 * chance.Next(6)), 1.7f, 2);
        }

        canvas.Box(Left, Foot - 8, Length, 8, Palette.Red);
        canvas.Polygon(Palette.Text, Left - 14, Foot - 52, Left + Length + 6, Foot - 52, Left + Length + 22, Foot - 66, Left, Foot - 66);
        foreach (var x in (float[])[Left - 40, Left + Length + 44])
        {
            canvas.Trace(Color.Hex(0x39414F), 3, [new(x, Foot), new(x, Foot - 120)]);
            canvas.Box(x - 13, Foot - 130, 26, 12, Color.Hex(0xF6F3E4));
            // By day the lamps stay but their light has an alpha of zero.
            canvas.Light(x, Foot - 124, 110, 110, Color.White.WithAlpha(look.IsNight ? 0.8f : 0));
        }
    }

    void PaintRoad()
    {
        Vector2[] Strip(float left, float right, int from, int to)
        {
            var steps = Enumerable.Range(from, to - from + 1).Select(step => (float)step / RoadSteps).ToArray();
            // One edge runs out and the other runs back, so the corners go round the strip without
            // crossing.
            return [.. steps.Select(along => Road(along, left)), .. steps.Reverse().Select(along => Road(along, right))];
        }

        // Wide shapes go first and narrower ones cover them. What stays visible is a striped kerb
        // from 1 to 1.14, a white line from 0.97 to 1, and the tarmac inside. RoadSteps has to be
        // even for the red and white to alternate to the end.
        canvas.Polygon(Color.White, Strip(-1.14f, 1.14f, 0, RoadSteps));
        for (var step = 0; step < RoadSteps; step += 2)
        {
            canvas.Polygon(Palette.Red, Strip(-1.14f, 1.14f, step, step + 1));
        }

        canvas.Polygon(Color.White, Strip(-1, 1, 0, RoadSteps));
        canvas.Polygon(Color.Lerp(Color.Hex(0x4A505C), Haze, 0.25f), Color.Hex(0x23272F), Strip(-0.97f, 0.97f, 0, RoadSteps));
        canvas.Polygon(Color.Black.WithAlpha(0.14f), Strip(-0.45f, 0.1f, 0, RoadSteps));
    }

    void PaintPlants()
    {
        var foliage = Color.Hex(look.IsNight ? 0x14301Fu : 0x1F5230u);
        // Plants go from far to near, so that nearer ones overlap those behind. The test relies on
        // the order of the enum: Palm and what follows it stand further apart. Below 0.62 the haze
        // share, 0.3 - 0.45 * along, stays above zero.
        for (var along = 0.3f; along < 0.62f; along += look.Plants >= PosterLook.Plant.Palm ? 0.05f : 0.02f)
        {
            var size = 30 + 420 * along * along;
            var leaf = Color.Lerp(foliage, Haze, 0.3f - 0.45f * along).Shade(Between(0.85f, 1.15f));
            PaintPlant(Road(along, -1.4f) - new Vector2(Between(90, 520), 0), size, leaf);
            PaintPlant(Road(along, 1.4f) + new Vector2(Between(200, 520), 0), size, leaf);
        }
    }

    void PaintPlant(Vector2 foot, float size, Color leaf)
    {
        // Plants are described in units of their own size with heights counted upwards from the
        // foot, so one shape serves at any distance.
        Vector2 At(float x, float height) => foot + size * new Vector2(x, -height);
        void Frond(float reach) => canvas.Polygon(leaf, [
            At(0, 1.3f), At(reach / 2, 1.6f - 0.4f * Math.Abs(reach)), At(reach, 1.75f - 1.4f * Math.Abs(reach)), At(reach / 2, 1.36f)]);

        var bark = Color.Hex(0x4A3628);
        canvas.Oval(Color.Black.WithAlpha(0.18f), foot, 0.25f * size, 0.035f * size);
        canvas.Trace(bark, 0.04f * size, [foot, At(0, look.Plants == PosterLook.Plant.Palm ? 1.32f : 0.3f)]);
        switch (look.Plants)
        {
            case PosterLook.Plant.Pine:
                // Each tier is narrower than the one below and starts beneath its tip: the first
                // spans 0.12 to 0.57, the next begins at 0.36.
                Array.ForEach([0.12f, 0.36f, 0.6f], tier =>
                    canvas.Polygon(leaf, [At(0.25f * tier - 0.28f, tier), At(0, tier + 0.45f), At(0.28f - 0.25f * tier, tier)]));
                break;
            case PosterLook.Plant.Cypress:
                canvas.Oval(leaf, At(0, 0.55f), 0.1f * size, 0.48f * size);
                break;
            case PosterLook.Plant.Palm:
                Array.ForEach([-0.5f, -0.38f, -0.2f, 0.18f, 0.36f, 0.5f], Frond);
                break;
            case PosterLook.Plant.Cactus:
                canvas.Trace(leaf, 0.08f * size, [foot, At(0, 0.55f)]);
                canvas.Trace(leaf, 0.055f * size, [At(-0.13f, 0.42f), At(-0.13f, 0.24f), At(0, 0.22f), At(0.12f, 0.32f), At(0.12f, 0.47f)]);
                break;
            default:
                canvas.Oval(leaf, At(-0.08f, 0.45f), 0.25f * size, 0.22f * size);
                canvas.Oval(leaf.Shade(1.2f), At(0.08f, 0.58f), 0.24f * size, 0.24f * size);
                break;
        }
    }
}
