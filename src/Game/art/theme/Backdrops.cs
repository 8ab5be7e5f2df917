/*
 * Paints four fixed 1280 by 720 pictures and hands them out by Setting. Scene gives each painter
 * the same frame: a cleared canvas, a newly seeded random source, and dark washes over the
 * finished picture. Within a painter, later strokes cover earlier ones, so the order of calls
 * decides what lies in front. Random numbers are drawn in sequence, so adding or moving a draw
 * changes the rest of that picture.
 */
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>Paints the scenes behind the screens. They are dark and quiet, so that text reads anywhere on them.</summary>
static class Backdrops
{
    const int Width = 1280;
    const int Height = 720;

    static readonly Color Night = Color.Hex(0x090C13);
    static readonly Color Haze = Color.Hex(0x22304D);
    static readonly Color Lamp = Color.Hex(0xDCEBFF);
    static readonly Color[] Festive = [Palette.Red, Palette.Gold, Palette.Ice, Palette.Text];
    /// <summary>
    /// The order must match the members of Setting, because Of indexes by their number: Podium is
    /// 2, the third scene. Static initialisers run from top to bottom, so the colours that the
    /// painters read stay above this line.
    /// </summary>
    static readonly Texture[] Textures = [Scene(PitLane), Scene(Garage), Scene(Podium), Scene(Map)];

    public static Texture Of(Setting setting) => Textures[(int)setting];

    static Texture Scene(Action<SKCanvas, Random> paint) => Texture.Painted(Width, Height, canvas =>
    {
        canvas.Clear(Night);
        // The fixed seed gives a scene the same picture on every start.
        paint(canvas, new Random(7));
        // These follow the painter so that they darken whatever it drew near the top and bottom
        // edges, where they are strongest.
        canvas.Wash(0, 0, Width, 170, Night.WithAlpha(0.7f), Night.WithAlpha(0));
        canvas.Wash(0, Height - 170, Width, 170, Night.WithAlpha(0), Night.WithAlpha(0.8f));
    });

    static void PitLane(SKCanvas canvas, Random random)
    {
        var vanishing = new Vector2(1010, 372);
        canvas.Wash(0, 0, Width, vanishing.Y, Night, Haze);
        canvas.Light(vanishing.X, vanishing.Y, 620, 240, Palette.Red.WithAlpha(0.3f));
        canvas.Wash(0, vanishing.Y, Width, Height - vanishing.Y, Color.Hex(0x1E2536), Color.Hex(0x0F131B));
        Grandstand();
        Road();
        // Six pairs, at depths from 1.25 to about 9.5. The right mast stands 1.6 times as deep as
        // the left, which staggers the two rows.
        for (var depth = 1.25f; depth < 14; depth *= 1.5f)
        {
            Floodlight(At(-900, -430, depth), At(-900, 70, depth), depth);
            Floodlight(At(520, -430, depth * 1.6f), At(520, 70, depth * 1.6f), depth * 1.6f);
        }

        // Metres of the scene become pixels at a depth of 1.
        Vector2 At(float x, float y, float depth) => vanishing + new Vector2(x, y) / depth;

        // Fills the band that the edge from a to b sweeps between two depths. The corners go round
        // the outline, as another order would make the polygon cross itself. For a = (-1000, 38)
        // at depth 2, At gives 1010 - 500 = 510 across and 372 + 19 = 391 down.
        void Strip(Color color, Vector2 a, Vector2 b, float near, float far)
        {
            var (p, q, r, s) = (At(a.X, a.Y, near), At(b.X, b.Y, near), At(b.X, b.Y, far), At(a.X, a.Y, far));
            canvas.Polygon(color, p.X, p.Y, q.X, q.Y, r.X, r.Y, s.X, s.Y);
        }

        void Grandstand()
        {
            Strip(Color.Hex(0x111724), new(-1100, -230), new(-1000, 75), 0.8f, 14);
            Strip(Color.Hex(0x0A0D15), new(-1100, -230), new(-860, -270), 0.8f, 14);
            for (var i = 0; i < 2600; i++)
            {
                // The exponent lies between 0 and 1, so depth runs from 1 to just under 14. A
                // product of two random numbers leans towards 0, which crowds the seats into the
                // near end.
                var depth = MathF.Pow(14, random.NextSingle() * random.NextSingle());
                // Eleven rows, from y = 10 up to -200 in steps of 21.
                var seat = At(-1040, random.Next(11) * -21 + 10, depth);
                var shirt = Festive[i % 4].WithAlpha(0.05f + 0.2f * random.NextSingle());
                // The added 0.6 keeps far seats from shrinking to almost nothing: 5 / 14 + 0.6 is
                // still about 1 pixel.
                canvas.Box(seat.X, seat.Y, 5 / depth + 0.6f, 7 / depth + 0.6f, shirt, 3);
            }

            Strip(Color.Hex(0x1C2538), new(-1000, 38), new(-1000, 76), 0.8f, 30);
            Strip(Palette.Red.WithAlpha(0.65f), new(-1000, 34), new(-1000, 39), 0.8f, 30);
            Strip(Color.Hex(0x121826), new(600, -120), new(600, 76), 2, 24);
            // Each lit piece ends at 1.14 times its depth and the next starts at 1.22 times, so a
            // dark gap stays between them.
            for (var depth = 2f; depth < 20; depth *= 1.22f)
            {
                Strip(Palette.Gold.WithAlpha(0.2f), new(600, -10), new(600, 76), depth, depth * 1.14f);
            }
        }

        void Road()
        {
            // Each kerb piece starts where the last one ended, as both use the factor 1.13. The
            // first lies at 372 + 260 / 0.7 = 743, below the canvas, so no gap shows at the bottom
            // edge.
            for (var (depth, i) = (0.7f, 0); depth < 30; depth *= 1.13f, i++)
            {
                var kerb = i % 2 == 0 ? Palette.Red.WithAlpha(0.4f) : Palette.Text.WithAlpha(0.22f);
                Strip(kerb, new(-1330, 260), new(-1180, 260), depth, depth * 1.13f);
                Strip(kerb, new(330, 260), new(440, 260), depth, depth * 1.13f);
                var x = i % 6 == 0 ? -860 : -260;
                // Only every third step shows, the others having an alpha of 0. The visible ones
                // swap sides: i = 0 is at -860, i = 3 at -260, i = 6 at -860 again.
                Strip(Palette.Text.WithAlpha(i % 3 == 0 ? 0.1f : 0), new(x, 260), new(x + 300, 260), depth, depth * 1.025f);
            }

            canvas.Light(760, 560, 620, 130, Lamp.WithAlpha(0.12f));
        }

        // Dividing each size by the depth shrinks the mast in step with At: at depth 2 the pole is
        // 4 pixels thick and the lamp 30 by 9.
        void Floodlight(Vector2 head, Vector2 foot, float depth)
        {
            canvas.Stroke(head.X, head.Y, foot.X, foot.Y, Color.Hex(0x0B0F18), 8 / depth);
            canvas.Light(head.X, head.Y, 330 / depth, 250 / depth, Lamp.WithAlpha(0.34f));
            canvas.Box(head.X - 30 / depth, head.Y - 9 / depth, 60 / depth, 18 / depth, Lamp.WithAlpha(0.85f), 3);
        }
    }

    static void Garage(SKCanvas canvas, Random random)
    {
        const float floor = 430;
        canvas.Wash(0, 0, Width, floor, Color.Hex(0x0F141D), Color.Hex(0x212A3A));
        // Panels are 132 wide and 136 apart, which leaves 4 pixels of the wall showing as a seam.
        for (var x = -40; x < Width; x += 136)
        {
            canvas.Wash(x, 100, 132, floor - 100, Lamp.WithAlpha(0.035f * random.NextSingle()), Lamp.WithAlpha(0.02f));
        }

        for (var i = 0; i < 3; i++)
        {
            var (x, width) = (820 + i * 96, 72 - i * 22);
            var (faint, strong) = (Palette.Red.WithAlpha(0.05f), Palette.Red.WithAlpha(0.3f));
            canvas.Polygon(faint, strong, x + 70, 100, x + 70 + width, 100, x + width, floor, x, floor);
        }

        canvas.Wash(0, floor, Width, Height - floor, Color.Hex(0x252E3F), Color.Hex(0x0C1016));
        // The lines are 110 apart at the wall and 290 apart at the bottom edge, so the floor seems
        // to recede.
        for (var x = -12; x <= 12; x++)
        {
            canvas.Stroke(640 + x * 110, floor, 640 + x * 290, Height, Night.WithAlpha(0.3f), 1.5f);
        }

        // Growing gaps carry on that perspective: the lines fall 14, 24.5, 43, 75, 131 and 230
        // pixels below the wall.
        for (var y = 14f; y < Height - floor; y *= 1.75f)
        {
            canvas.Stroke(0, floor + y, Width, floor + y, Night.WithAlpha(0.3f), 1.5f);
        }

        canvas.Box(0, floor - 3, Width, 3, Palette.Red.WithAlpha(0.7f));
        canvas.Light(640, floor, 900, 46, Palette.Red.WithAlpha(0.22f));
        for (var x = 160; x < Width; x += 320)
        {
            canvas.Polygon(Lamp.WithAlpha(0.07f), Lamp.WithAlpha(0), x - 90, 0, x + 90, 0, x + 200, floor, x - 200, floor);
        }

        canvas.Light(640, 300, 640, 330, Lamp.WithAlpha(0.12f));
        canvas.Light(640, 520, 560, 110, Lamp.WithAlpha(0.18f));
    }

    static void Podium(SKCanvas canvas, Random random)
    {
        canvas.Wash(0, 0, Width, Height, Color.Hex(0x151B2E), Color.Hex(0x0C0F17));
        canvas.Light(640, 700, 900, 420, Palette.Red.WithAlpha(0.28f));
        for (var cell = 0; cell < 36 * 7; cell++)
        {
            // One counter covers 36 columns by 7 rows: cell 40 is column 4 of row 1.
            var (column, row) = (cell % 36, cell / 36);
            var (x, y) = (column * 40 - row * 8.5f - 20, 440 + row * 40);
            // A tile's lower edge is 8.5 further left than its upper one, the same shift that x
            // takes per row, so the slanted sides meet. Alpha is 0 on every other tile and grows
            // with the row, up to 0.054 in row 6.
            canvas.Polygon(Lamp.WithAlpha((column + row) % 2 * 0.009f * row), x + 8.5f, y, x + 48.5f, y, x + 40, y + 40, x, y + 40);
        }

        for (var beam = -3; beam <= 3; beam++)
        {
            // Lamps are 230 apart but aim at points 90 apart, so the outer beams lean inwards:
            // beam -3 runs from -50 to 370.
            var (source, aim) = (640 + beam * 230, 640 + beam * 90);
            canvas.Polygon(Lamp.WithAlpha(0.13f), Lamp.WithAlpha(0), source - 10, 0, source + 10, 0, aim + 130, 640, aim - 130, 640);
        }

        for (var i = 0; i < 130; i++)
        {
            // Multiplying two random numbers gathers the confetti towards the top.
            var (x, y) = (random.Next(Width), Height * random.NextSingle() * random.NextSingle());
            canvas.Stroke(x, y, x + random.Next(-6, 7), y + random.Next(3, 8), Festive[i % 4].WithAlpha(0.3f * random.NextSingle()), 3);
        }
    }

    static void Map(SKCanvas canvas, Random random)
    {
        canvas.Wash(0, 0, Width, Height, Color.Hex(0x141B29), Color.Hex(0x0D1118));
        canvas.Light(980, 300, 720, 520, Haze.WithAlpha(0.9f));
        canvas.Light(60, 720, 620, 360, Palette.Red.WithAlpha(0.2f));
        // One loop serves both directions, so the horizontal lines past 720 simply fall off the
        // canvas.
        for (var line = 0; line < Width; line += 64)
        {
            canvas.Stroke(line, 0, line, Height, Lamp.WithAlpha(0.025f), 1);
            canvas.Stroke(0, line, Width, line, Lamp.WithAlpha(0.025f), 1);
        }

        using var lap = SKPath.ParseSvgPathData(
            "M260 610H1020C1190 610 1230 500 1130 440S1060 340 1150 270 1150 110 1030 130 900 300 780 310 680 140 540 130 "
            + "420 230 470 310 430 420 330 380 170 200 100 300 90 610 260 610Z");
        (int, Color)[] strokes = [(46, Lamp.WithAlpha(0.05f)), (40, Night.WithAlpha(0.45f)), (2, Palette.Red.WithAlpha(0.4f))];
        // Widest first: the 40 pixel stroke covers the middle of the 46 pixel one and leaves a rim
        // of 3 on each side, with the red line on top.
        foreach (var (width, color) in strokes)
        {
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = color };
            canvas.DrawPath(lap, paint);
        }
    }
}
