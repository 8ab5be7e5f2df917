/*
 * Paints spectators from a handful of plain shapes, as a stand of seats or as a strip of people
 * alone. Both painters lay out seats in cells and leave each figure to Fan, passing on their own
 * Random. The seeds are fixed, so a circuit's look gives the same crowd each time, as long as the
 * order of the draws stays the same.
 */
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>The textures of a full grandstand.</summary>
public static class CrowdSheet
{
    const int Rows = 8;
    const int Seats = 32;
    const int SeatWidth = 16;
    const int RowHeight = 32;

    static readonly uint[] Shirts = [0xF2F2EE, 0xF2F2EE, 0xD82C28, 0xF4C820, 0x2858B8, 0x20242C, 0xF07818, 0x58A8D8, 0x343C50];
    static readonly uint[] Skins = [0xF0C8A4, 0xD8A078, 0xA87048, 0x70482C];

    public static Texture Tier(CircuitLook look) => Texture.Painted(Seats * SeatWidth, Rows * RowHeight, canvas =>
    {
        var random = new Random(1);
        canvas.Clear(Color.Hex(0x30343C));
        for (var seat = 0; seat < Rows * Seats; seat++)
        {
            var (x, y) = (seat % Seats * SeatWidth, seat / Seats * RowHeight);
            var isAisle = seat % Seats < 2;
            canvas.Box(x, y + 16, SeatWidth, 14, isAisle ? Color.Hex(Mason.Concrete) : look.Accent.Shade(0.6f));
            // Aisles, the first two columns of each row, skip the draw; elsewhere one seat in ten
            // stays empty.
            if (!isAisle && random.Next(10) > 0)
            {
                Fan(canvas, new(x + random.Next(-2, 3), y + random.Next(-3, 3)), random, look.Accent);
            }
        }
    });

    /// <summary>People side by side on a clear ground.</summary>
    public static Texture Row(CircuitLook look) => Texture.Painted(4 * Seats * SeatWidth, 2 * RowHeight, canvas =>
    {
        var random = new Random(2);
        canvas.Scale(2);
        for (var seat = 0; seat < 2 * Seats; seat++)
        {
            // Scaled by 2, the canvas is 32 units high. Bodies end 30 below their corner, so a
            // drop of 2 to 7 makes them reach the lower edge with no gap beneath.
            Fan(canvas, new(seat * SeatWidth, random.Next(2, 8)), random, look.Accent);
        }
    });

    static void Fan(SKCanvas canvas, Vector2 corner, Random random, Color homeColor)
    {
        Color AnyOf(uint[] colors) => Color.Hex(colors[random.Next(colors.Length)]);

        var shirt = random.Next(5) == 0 ? homeColor : AnyOf(Shirts);
        canvas.Box(corner.X + 1, corner.Y + 11, 14, 19, shirt.Shade(0.7f), 5);
        canvas.Box(corner.X + 2, corner.Y + 11, 12, 11, shirt, 4);
        canvas.Oval(AnyOf(Skins), corner + new Vector2(8, 7), 3.8f, 5);
        canvas.Oval(AnyOf(Shirts).Shade(0.7f), corner + new Vector2(8, 3.5f), 4, 2.6f);
    }
}
