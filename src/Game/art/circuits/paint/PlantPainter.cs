/*
 * Draws plants on a square of 256 units, with y running down and the foot of the plant at 256.
 * Each public method paints straight onto the canvas and returns the painter, so that Dot can be
 * chained to lay fruit or flowers over what is there. Later strokes cover earlier ones, which is
 * why crowns are built from the bottom up. All scatter comes from the Random passed in, so its
 * seed and the order of the draws decide the picture.
 */
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>Paints one plant into a square, leaf by leaf: dark below and within, light on top.</summary>
public sealed class PlantPainter(SKCanvas canvas, Random random)
{
    public const int Size = 256;

    const float Middle = Size / 2;
    const uint Bark = 0x4C3828;

    /// <summary>
    /// For a crownBottom of 205, bough centres lie between y 36 and 181 and the fork at 223. The
    /// fork stops at 240 to leave some trunk under the lowest crowns.
    /// </summary>
    public PlantPainter Broadleaf(uint shade, uint light, float crownBottom, uint bark = Bark)
    {
        const int Boughs = 34;
        var (centre, reach) = (new Vector2(Middle, crownBottom / 2 + 6), new Vector2(92, crownBottom / 2 - 30));
        var fork = new Vector2(Middle + 3, Math.Min(crownBottom + 18, 240));
        canvas.Polygon(Color.Hex(bark), Middle - 8, Size, fork.X - 5, fork.Y - 4, fork.X + 5, fork.Y - 4, Middle + 8, Size);
        // Sorted lowest first. The array fixes the random points; without it each loop would draw
        // new ones, and the branches would miss their tufts.
        var boughs = Enumerable.Range(0, Boughs).Select(_ => centre + InDisc() * reach).OrderBy(bough => -bough.Y).ToArray();
        foreach (var bough in boughs.Take(9))
        {
            canvas.Stroke(fork.X, fork.Y, bough.X, bough.Y, Color.Hex(bark), 4);
        }

        foreach (var bough in boughs)
        {
            Tuft(bough, new(27, 21), shade, light, 1 - bough.Y / crownBottom);
        }

        return this;
    }

    public PlantPainter Column(uint shade, uint light)
    {
        canvas.Box(Middle - 9, 220, 18, 36, Color.Hex(Bark));
        for (var y = 218f; y > 16; y -= 5)
        {
            // The girth is 53 at the foot, swells to 84 near y 140 and shrinks to 17 at the top.
            var girth = 84 * float.SinPi(0.78f * y / 218);
            Tuft(new(Middle + Between(-0.7f, 0.7f) * girth, y), new(14 + girth * 0.5f, 15), shade, light, 0.85f - y / 330);
        }

        return this;
    }

    public PlantPainter Conifer(uint shade, uint light)
    {
        canvas.Polygon(Color.Hex(Bark), Middle - 6, Size, Middle, 20, Middle + 6, Size);
        canvas.Polygon(Color.Hex(shade), Middle - 68, 226, Middle, 10, Middle + 68, 226);
        for (var y = 218f; y > 8; y -= 0.25f)
        {
            // Tiers are 22 high, and each widens from 0.7 to full reach towards its foot. The
            // reach stays below 0.48 of y, inside a triangle that is half as wide to each side as
            // it is deep, such as PlantSheet's Spire.
            var reach = Between(-1, 1) * y * 0.48f * (0.7f + 0.3f * (y % 22) / 22);
            var tip = new Vector2(Middle + reach, y + 6 + 0.14f * MathF.Abs(reach));
            canvas.Stroke(Middle + reach * 0.55f, y, tip.X, tip.Y, Mix(shade, light, Between(0, 0.6f) + y % 22 / 55 - reach / 400), 2.4f);
        }

        return this;
    }

    public PlantPainter Palm(uint shade, uint light)
    {
        const int Fronds = 19;
        var crown = new Vector2(Middle + 4, 72);
        canvas.Trace(Color.Hex(0x806848), 9, [new(Middle - 8, Size), new(Middle - 7, 190), new(Middle - 2, 125), crown]);
        for (var frond = 0; frond < Fronds; frond++)
        {
            // Steps of 7 modulo 19 visit every angle once, but not side by side, so neighbours
            // overlap unevenly. The angles run from -0.68 to 0.68 half turns about straight up,
            // and the outermost fronds point below the level.
            var (x, y) = float.SinCosPi(frond * 7 % Fronds / (Fronds - 1f) * 1.36f - 0.68f);
            var color = Mix(shade, light, 0.3f + 0.4f * y + Between(-0.2f, 0.3f));
            for (var t = 0.05f; t < 1; t += 0.04f)
            {
                // The squared term bends the frond down more and more towards its tip.
                var rib = crown + new Vector2(x * 112 * t, -y * 88 * t + 44 * t * t);
                var leaf = 4 + 15 * float.SinPi(t);
                var (droop, spread) = (new Vector2(x * 5, leaf * 0.6f), new Vector2(y * leaf * 0.6f, leaf * 0.1f));
                canvas.Trace(color, 3, [rib + droop - spread, rib, rib + droop + spread]);
            }
        }

        return this;
    }

    public PlantPainter Cactus(uint shade, uint light)
    {
        // Each pass draws trunk and arms together, so the light middle runs unbroken through the
        // joints. The trunk is 46 wide, then 25.3, then 4.6 for the dark line.
        foreach (var (color, width) in (ReadOnlySpan<(uint, float)>)[(shade, 1), (light, 0.55f), (shade, 0.1f)])
        {
            canvas.Trace(Color.Hex(color), 46 * width, [new(Middle, Size), new(Middle, 30)]);
            canvas.Trace(Color.Hex(color), 32 * width, [new(Middle, 170), new(66, 164), new(52, 146), new(52, 86)]);
            canvas.Trace(Color.Hex(color), 32 * width, [new(Middle, 136), new(190, 130), new(204, 112), new(204, 62)]);
        }

        return this;
    }

    public PlantPainter Bed(uint leaves)
    {
        for (var stem = 0; stem < 220; stem++)
        {
            var x = Between(10, 246);
            canvas.Stroke(x, Size, x + Between(-6, 6), Between(60, 130), Color.Hex(leaves).Shade(Between(0.6f, 1.2f)), 4);
        }

        return this;
    }

    /// <summary>Scatters fruit or flowers over the plant, from its top down to a depth.</summary>
    public PlantPainter Dot(int count, float depth, params uint[] colors)
    {
        // More than one colour means a bed, with wider scatter and tall blooms. Colours are taken
        // in turn, so at least one is needed, and one listed twice comes up twice as often.
        var isBed = colors.Length > 1;
        for (var dot = 0; dot < count; dot++)
        {
            var point = new Vector2(Middle, depth / 2 + 20) + InDisc() * new Vector2(isBed ? 120 : 96, depth / 2 - 14);
            canvas.Oval(Color.Hex(colors[dot % colors.Length]), point, 3.6f, isBed ? 11 : 3.6f);
        }

        return this;
    }

    /// <summary>
    /// An exposure near 1 is the sunlit top of the plant, near 0 its dark base. Within a tuft,
    /// leaves further up and to the left are lighter, as y runs down.
    /// </summary>
    void Tuft(Vector2 centre, Vector2 reach, uint shade, uint light, float exposure)
    {
        canvas.Oval(Mix(shade, light, exposure * 0.3f), centre, reach.X * 0.7f, reach.Y * 0.7f);
        for (var leaf = 0; leaf < 56; leaf++)
        {
            var spot = InDisc();
            var color = Mix(shade, light, 0.1f + 0.62f * exposure - 0.34f * spot.Y - 0.1f * spot.X + Between(-0.14f, 0.14f));
            canvas.Oval(color, centre + spot * reach, Between(2.5f, 5), Between(2, 3.6f));
        }
    }

    /// <summary>
    /// Callers add up shares that can pass 0 or 1, hence the clamp.
    /// </summary>
    static Color Mix(uint shade, uint light, float amount) => Color.Lerp(Color.Hex(shade), Color.Hex(light), Math.Clamp(amount, 0, 1));

    float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>
    /// The angle covers 0 to 2 half turns. The square root spreads points evenly over the area,
    /// where a plain draw would crowd the centre: a draw of 0.25 lands halfway out.
    /// </summary>
    Vector2 InDisc()
    {
        var (y, x) = float.SinCosPi(Between(0, 2));
        return new Vector2(x, y) * MathF.Sqrt(random.NextSingle());
    }
}
