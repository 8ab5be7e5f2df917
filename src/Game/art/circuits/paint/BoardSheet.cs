/*
 * Paints one sheet of horizontal strips per circuit and tells callers which part of it shows a
 * given board. The public constants are row numbers, apart from Aspect and DistanceBoards, and
 * Paint's switch must agree with them, since AreaOf looks boards up by the same numbers. Most rows
 * look alike for all circuits; the venue sign and the tyres take their text or colour from the
 * circuit and its look.
 */
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>The texture of all that hangs on barriers and bridges: sponsors' boards, the circuit's own signs, rails and tyres.</summary>
public static class BoardSheet
{
    public const float Aspect = 6;
    /// <summary>
    /// Rows below this one are sponsors, so SponsorColors and SponsorTable.All both need at least
    /// this many entries.
    /// </summary>
    public const int Series = 9;
    public const int Venue = 10;
    public const int Chequer = 12;
    public const int Tyres = 13;
    public const int GuardRail = 14;
    /// <summary>
    /// A count, not a row: the three boards share the row Distances, and DistanceArea picks a third
    /// of it.
    /// </summary>
    public const int DistanceBoards = 3;

    const int Distances = 11;
    const float Height = StripSheet.RowHeight;
    const float Width = Height * Aspect;

    static readonly StripSheet Sheet = new(16, 512, Aspect);

    static readonly (uint Ground, uint Ink)[] SponsorColors =
    [
        (0xF4C018, 0x1C1C20), (0x1C50C0, 0xFFFFFF), (0xD82420, 0xFFFFFF), (0xF2F2EE, 0x14407C), (0x14904C, 0xFFFFFF),
        (0x181A22, 0x58D0F8), (0xF06C14, 0xFFFFFF), (0x10A0B0, 0xFFFFFF), (0xF2F2EE, 0xC82060),
    ];

    /// <summary>Any number names one of the sponsors' boards.</summary>
    public static int Sponsor(int number) => Math.Abs(number * 4) % SponsorColors.Length;

    public static UvArea AreaOf(int board, float repeats) => Sheet.AreaOf(board, repeats);

    /// <summary>The board that stands so many steps of 50 m before a corner, counted from 0.</summary>
    public static UvArea DistanceArea(int board) =>
        Sheet.AreaOf(Distances, 1f / DistanceBoards) with { Left = (float)board / DistanceBoards };

    public static Texture Paint(Circuit circuit, CircuitLook look) => Sheet.Paint((canvas, row) =>
    {
        switch (row)
        {
            case < Series:
                Advert(canvas, SponsorTable.All[row].Name, Color.Hex(SponsorColors[row].Ground), Color.Hex(SponsorColors[row].Ink), row);
                break;
            case Series:
                Advert(canvas, "Lapmoor", Color.Hex(0x14181F), Color.White, 0);
                break;
            case Venue:
                Advert(canvas, circuit.ShortName, look.Accent, Color.White, 0);
                break;
            case Distances:
                PaintDistances(canvas);
                break;
            case Chequer:
                PaintChequer(canvas, Width, Height, Height / 2);
                break;
            case Tyres:
                PaintTyres(canvas, Color.Hex(look.Colors.Kerb));
                break;
            default:
                PaintGuardRail(canvas);
                break;
        }
    });

    public static void PaintChequer(SKCanvas canvas, float width, float height, float square)
    {
        canvas.Box(0, 0, width, height, Color.White);
        // The square must be larger than 0 or the loops never end. Odd rows start one square in;
        // at half the strip's height, this gives two rows of six dark squares.
        for (var row = 0; row * square < height; row++)
        {
            for (var x = row % 2 * square; x < width; x += 2 * square)
            {
                canvas.Box(x, row * square, square, square, Color.Hex(0x14161A));
            }
        }
    }

    static void Advert(SKCanvas canvas, string name, Color ground, Color ink, int emblem)
    {
        canvas.Clear(ground);
        // The name is centred 56 to the right of the middle to leave room for the emblem.
        Lettering(canvas, name.ToUpperInvariant(), Width / 2 + 56, 540, ink, emblem % 2 == 0 ? FontStyle.BlackItalic : FontStyle.Black);
        // Style goes by twos and emblem by threes, so a pairing comes back only after six rows.
        switch (emblem % 3)
        {
            case 0:
                canvas.Polygon(ink, 46, 100, 66, 28, 92, 28, 72, 100);
                canvas.Polygon(ink, 86, 100, 106, 28, 132, 28, 112, 100);
                break;
            case 1:
                canvas.Oval(ink, new(92, 64), 40, 40);
                // A smaller disc in the ground colour, set off-centre, cuts the first one to a
                // crescent.
                canvas.Oval(ground, new(102, 58), 23, 23);
                break;
            default:
                canvas.Polygon(ink, 48, 64, 92, 22, 136, 64, 92, 106);
                canvas.Box(48, 58, 88, 12, ground);
                break;
        }
    }

    static void Lettering(SKCanvas canvas, string text, float centre, float room, Color ink, FontStyle style)
    {
        const float Size = 100;
        using var font = Fonts.Font(style, Size);
        using var paint = new SKPaint { IsAntialias = true, Color = ink };
        // Long names are squeezed to fit and short ones stretched by a quarter at most: a width of
        // 600 in a room of 540 gives 0.9, while 400 would give 1.35 and is held at 1.25.
        font.ScaleX = Math.Min(1.25f, room / font.MeasureText(text));
        // Text is drawn from its baseline, so half the capitals' height is added to centre them.
        canvas.DrawText(text, centre, (Height + Size * Fonts.CapHeight) / 2, SKTextAlign.Center, font, paint);
    }

    static void PaintDistances(SKCanvas canvas)
    {
        canvas.Clear(Color.White);
        for (var board = 0; board < DistanceBoards; board++)
        {
            Lettering(canvas, $"{50 * (board + 1)}", (board + 0.5f) * Width / DistanceBoards, 200, Color.Hex(0x14161A), FontStyle.Black);
        }
    }

    static void PaintTyres(SKCanvas canvas, Color paint)
    {
        canvas.Clear(Color.Hex(0x101114));
        for (var tyre = 0; tyre < 48; tyre++)
        {
            var (stack, layer) = Math.DivRem(tyre, 4);
            // Colours change every three stacks: tyre 13 is in stack 3, layer 1, and so is pale.
            var color = stack / 3 % 2 == 0 ? paint : Color.Hex(0xE4E4E0);
            canvas.Box(stack * 64 + 2, layer * 32 + 2, 60, 28, color.Shade(0.7f), 10);
            canvas.Box(stack * 64 + 9, layer * 32 + 3, 42, 20, color, 8);
        }
    }

    static void PaintGuardRail(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0x3C4046));
        for (var fold = 0; fold < 6; fold++)
        {
            // Whole-number division adds a gap of 5 after each pair, so folds start at 0, 19, 43,
            // 62, 86 and 105.
            canvas.Wash(0, fold * 19 + fold / 2 * 5, Width, 19, Color.Hex(0xDCE0E6), Color.Hex(0x7C848E));
        }

        for (var post = 0; post < 3; post++)
        {
            // Posts stand at thirds from the left edge, so the spacing stays even where the strip
            // repeats.
            canvas.Box(post * Width / 3, 0, 8, Height, Color.Hex(0x50565E, 0.7f));
        }
    }
}
