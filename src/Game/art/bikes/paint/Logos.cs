/*
 * Paints each logo through a callback given to Texture.Painted, with coordinates in the size
 * passed there. Placed moves the origin to a mark's centre before Emblem or Letters draws about
 * it.
 */
namespace Lapmoor.Art;

/// <summary>The logos of teams, makers and sponsors, and the riders' numbers, for dark screens.</summary>
public static class Logos
{
    public static Texture Team(Livery livery) => Texture.Painted(96, 72, canvas =>
    {
        canvas.Patch("M17 3H93L79 69H3Z", livery.Primary, livery.Accent, 4);
        // The band keeps the slant of the badge: the sides move 14 units left over 66 of height,
        // so at 49 the left edge is at 7.2.
        canvas.Patch("M7.2 49H83.2L79 69H3Z", livery.Secondary);
        canvas.Placed(50, 26, () => canvas.Emblem(livery, 36, livery.Primary.Ink()));
        canvas.Placed(43, 59, () => canvas.Letters(livery.Wordmark, 11, 66, livery.Secondary.Ink()));
    });

    public static Texture Wordmark(Livery livery) => Texture.Painted(200, 56, canvas =>
    {
        canvas.Placed(24, 28, () => canvas.Emblem(livery, 44, livery.Highlight));
        canvas.Placed(126, 28, () => canvas.Letters(livery.Wordmark, 23, 144, Color.White));
    });

    public static Texture Number(Kit kit) =>
        Texture.Painted(96, 64, canvas => canvas.Placed(48, 32, () =>
            canvas.Letters(kit.Plate, 48, 82, kit.Livery.Highlight, kit.Livery.Highlight.Ink())));
}
