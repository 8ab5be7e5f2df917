/*
 * Registers the heap pictures on the pack cards and the smaller currency pictures, each painted
 * from an existing icon. Register numbers the rows of Heaps from 1, giving the names that
 * StoreItems builds, such as "coin1". Heap does the painting, from the back row to the front so
 * that nearer pieces cover those behind.
 */
using SkiaSharp;

namespace Lapmoor.Shop;

/// <summary>Heaps of coins and diamonds in seven sizes, piled up from the currencies' own icons.</summary>
public static class CurrencyArt
{
    const int Width = 240;
    const int Height = 150;

    /// <summary>For each size, the rows of the heap from the back to the front.</summary>
    static readonly int[][] Heaps = [[1], [1, 2], [2, 3], [1, 2, 3, 2], [2, 3, 4, 3], [1, 3, 4, 5, 4], [2, 3, 4, 5, 6, 5]];

    public static void Register()
    {
        foreach (var (tier, rows) in Heaps.Index())
        {
            Resources.RegisterSprite("coin" + (tier + 1).Digits(), () => Heap("icon_coins", rows, Width));
            Resources.RegisterSprite("diamonds" + (tier + 1).Digits(), () => Heap("icon_diamonds", rows, Width));
        }

        // Passing Height as the width makes a square picture, here with the three pieces of the
        // second heap.
        Resources.RegisterSprite("currency-coins", () => Heap("icon_coins", Heaps[1], Height));
        Resources.RegisterSprite("currency-diamond", () => Heap("icon_diamonds", Heaps[1], Height));
        Resources.RegisterSprite("currency-ticket", () => Resources.Sprite("icon-ticket")!);
    }

    static Texture Heap(string icon, int[] rows, int width)
    {
        var piece = Resources.Sprite(icon)!;
        // Pieces shrink as the heap grows: 1 piece is 92 wide, 5 are 74 and 17 are 56.
        var size = 92 - 9 * MathF.Sqrt(rows.Sum() - 1);
        var (across, down) = (0.68f * size, 0.3f * size);
        return Texture.Painted(width, Height, canvas =>
        {
            foreach (var (row, pieces) in rows.Index())
            {
                for (var place = 0; place < pieces; place++)
                {
                    // Undoes the moves and the turn after each piece, so that they do not add up.
                    using var placing = new SKAutoCanvasRestore(canvas);
                    canvas.Translate(width / 2f, Height / 2f);
                    // Centres the row and the heap: three pieces lie at -1, 0 and 1 times the
                    // spacing.
                    canvas.Translate((place - (pieces - 1) / 2f) * across, (row - (rows.Length - 1) / 2f) * down);
                    // A fixed tilt between -22 and 22 degrees: places 0, 1 and 2 get 0, -22 and
                    // 11.
                    canvas.RotateDegrees((row * 5 + place * 3 + 2) % 5 * 11 - 22);
                    piece.Draw(canvas, SKRect.Create(-size / 2, -size / 2, size, size));
                }
            }
        });
    }
}
