/*
 * Paints five kinds of wall into one strip texture and finds the part of it that a wall should
 * show. The number of a Facade is its row in the sheet, for Paint and AreaOf alike, so the enum
 * and the switch must agree. StripSheet clips and scales each row, which lets a design clear its
 * own ground and draw in a square of 128 units.
 */
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>The texture of the buildings' walls: one bay of one storey for each <see cref="Facade"/>.</summary>
public static class FacadeSheet
{
    public const float Aspect = 1;

    const float Side = StripSheet.RowHeight;

    /// <summary>
    /// Eight rows leave three to spare; Paint fills those with the default design, that of the
    /// offices.
    /// </summary>
    static readonly StripSheet Sheet = new(8, 128, Aspect);

    /// <summary>
    /// The bays become the width of the area: 3 bays give a u width of 3, so the design shows three
    /// times.
    /// </summary>
    public static UvArea AreaOf(Facade facade, float bays) => Sheet.AreaOf((int)facade, bays);

    public static Texture Paint(CircuitLook look) => Sheet.Paint((canvas, row) =>
    {
        var isLit = look.Weather.IsFloodlit;
        var pane = isLit ? Color.Hex(0xFFE0A0) : Color.Hex(0x34485C);
        canvas.Clear(Color.White);
        switch ((Facade)row)
        {
            case Facade.Stone:
                Grid(canvas, 4, 8, 1, shade => Color.White.Shade(0.78f + 0.2f * shade));
                break;
            case Facade.House:
                canvas.Box(32, 34, 64, 60, Color.Hex(0x8C8478));
                canvas.Box(46, 34, 36, 60, pane);
                break;
            case Facade.Garage:
                canvas.Wash(12, 30, 104, 98, Color.Hex(0x14161C), isLit ? pane : Color.Hex(0x4C525C));
                canvas.Wash(12, 30, 104, 34, Color.Hex(0x888E98), Color.Hex(0xC4C8D0));
                canvas.Box(12, 14, 104, 12, look.Accent);
                break;
            case Facade.Glass:
                canvas.Wash(3, 12, 122, 104, isLit ? pane : Color.Hex(0x94BCD8), pane.Shade(0.8f));
                canvas.Box(62, 12, 3, 104, Color.White);
                break;
            default:
                canvas.Clear(isLit ? Color.Hex(0x182038) : Color.Hex(0xC8D0D8));
                // Hash gives each window a fixed shade. When lit, those under 0.4 drop to 0.2 and
                // look dark, about two in five.
                Grid(canvas, 6, 5, 4, shade => isLit ? pane.Shade(shade < 0.4f ? 0.2f : shade) : pane.Shade(1.4f + shade));
                break;
        }
    });

    static void Grid(SKCanvas canvas, int columns, int rows, float gap, Func<float, Color> color)
    {
        // Six columns by five rows make cells of 21.3 by 25.6; a gap of 4 on each side leaves
        // panes of 13.3 by 17.6.
        var (width, height) = (Side / columns, Side / rows);
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var (row, column) = Math.DivRem(cell, columns);
            canvas.Box(column * width + gap, row * height + gap, width - 2 * gap, height - 2 * gap, color(ValueNoise.Hash(column, row)));
        }
    }
}
