/*
 * Paints a bike's livery into one square texture and tells the mesh builder where each point falls
 * in it. FromSide and FromAbove use the same corners and extents as the painting in Of, so shapes
 * drawn in centimetres land on the matching spot of the bike. Of keeps one texture per kit, and
 * OfRival draws a smaller copy of that one.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>A bike's texture: its two flanks and its top, each painted as seen straight on, in centimetres.</summary>
public static class BikePaint
{
    const int Size = 512;
    const int RivalSize = 256;

    /// <summary>
    /// The flanks and the top are stacked without gaps, and the top ends where the swatches begin.
    /// </summary>
    static readonly UvArea Left = new(0, 0, 1, 0.39f);
    static readonly UvArea Right = new(0, 0.39f, 1, 0.39f);
    static readonly UvArea Above = new(0, 0.78f, 1, Swatches.Top - 0.78f);
    /// <summary>
    /// The negative height turns y over, as textures run downwards. A point at z -0.03 and y 0.59
    /// lands in the middle: (-3 + 112) / 218 and (59 - 112) / -106 are both 0.5.
    /// </summary>
    static readonly Vector2 SideCorner = new(-112, 112), SideExtent = new(218, -106);
    static readonly Vector2 TopCorner = new(-112, -22), TopExtent = new(218, 44);
    static readonly ConcurrentDictionary<Kit, Texture> Textures = [];

    public static Vector2 FromSide(Vector3 point, bool left) =>
        (left ? Left : Right).At((new Vector2(point.Z, point.Y) * 100 - SideCorner) / SideExtent);

    public static Vector2 FromAbove(Vector3 point) => Above.At((new Vector2(point.Z, point.X) * 100 - TopCorner) / TopExtent);

    public static Texture Of(Kit kit) => Textures.GetOrAdd(kit, _ => Texture.Painted(Size, Size, canvas =>
    {
        // Seen from the left the nose points left, so lettering has to run towards the tail there.
        canvas.Within(Left, Size, SideCorner, SideExtent, kit.Livery.Primary, () => Flank(canvas, kit, -1));
        canvas.Within(Right, Size, SideCorner, SideExtent, kit.Livery.Primary, () => Flank(canvas, kit, 1));
        canvas.Within(Above, Size, TopCorner, TopExtent, kit.Livery.Primary, () => Top(canvas, kit));
        Swatches.Paint(canvas, kit.Livery, Size);
    }));

    /// <summary>A quarter of the pixels, for the bikes that the camera does not follow.</summary>
    public static Texture OfRival(Kit kit) =>
        Texture.Painted(RivalSize, RivalSize, canvas => Of(kit).Draw(canvas, SKRect.Create(RivalSize, RivalSize)));

    /// <param name="reading">1 where lettering runs towards the nose, -1 where it runs towards the tail.</param>
    static void Flank(SKCanvas canvas, Kit kit, float reading)
    {
        var livery = kit.Livery;
        // Later shapes cover earlier ones: first the pattern, then the dark areas, then the
        // lettering.
        canvas.Patch(livery.Pattern.Flank, livery.Secondary, livery.Accent, 2.6f);
        canvas.Patch("M-120 0 V22 L-20 18 L30 17 L60 22 V0Z M-16 90 L-20 77 L-46 78 L-53 90Z", Signwriting.Dark);
        canvas.Patch("M12 43 L24 45 L14 35 L4 34Z M-1 41 L8 42 L0 33 L-8 32Z", Signwriting.Dark);
        Mark(22, 57, 0.14f, () => canvas.Letters(livery.Wordmark, 9, 44, livery.Primary.Ink()));
        Mark(10, 25, 0, () => canvas.Letters(kit.Maker, 4.6f, 32, livery.Secondary.Ink()));
        Mark(12, 85, 0, () => canvas.Emblem(livery, 9, livery.Accent));
        Mark(-72, 87, -0.25f, () => Number(canvas, kit, 9.5f));

        // Slope is the rise per centimetre towards the nose. The second axis is square to the
        // first and points down the bike, so changing the reading direction does not turn letters
        // upside down.
        void Mark(float z, float y, float slope, Action paint) =>
            canvas.Placed(new(z, y), new Vector2(1, slope) * reading, new(slope, -1), paint);
    }

    static void Top(SKCanvas canvas, Kit kit)
    {
        var livery = kit.Livery;
        canvas.Patch("M-120 -2 L-56 -4.5 H44 V4.5 H-56 L-120 2Z", livery.Secondary, livery.Accent, 2);
        canvas.Patch("M-54 -22 H-15 V22 H-54Z M40 -22 H56 V22 H40Z M16 -4 A4 4 0 1 0 16.1 -4Z", Signwriting.Dark);
        // The nose number reads from ahead, its foot towards the front and its height cut to 0.85;
        // the tail number reads from behind, drawn out 1.6 times along the bike.
        canvas.Placed(new(80, 0), Vector2.UnitY, new(0.85f, 0), () => Number(canvas, kit, 13));
        canvas.Placed(new(-76, 0), -Vector2.UnitY, new(-1.6f, 0), () => Number(canvas, kit, 9));
    }

    static void Number(SKCanvas canvas, Kit kit, float height)
    {
        // Kits numbered 0, such as those of sponsors, have no plate and show the emblem instead.
        if (kit.Plate is "")
        {
            canvas.Emblem(kit.Livery, height, kit.Livery.Primary.Ink());
        }
        else
        {
            canvas.Letters(kit.Plate, height, height * 1.4f, Color.White, Signwriting.Dark);
        }
    }
}
