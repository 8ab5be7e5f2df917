/*
 * Paints a rider's leathers into one texture: chest and back side by side at the top, five limb
 * strips below them. RiderSculptor places its vertices through the areas and the two From methods,
 * so these and the painting in Of must share the same corner and extent. Textures are kept per
 * kit, and riders with equal kits share one.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>The texture of a rider's leathers: chest and back as seen straight on, and a strip for each part of a limb.</summary>
public static class LeathersPaint
{
    const int Size = 256;

    public static readonly UvArea UpperArm = Strip(0);
    public static readonly UvArea Forearm = Strip(1);
    public static readonly UvArea Thigh = Strip(2);
    public static readonly UvArea Shin = Strip(3);
    public static readonly UvArea Boot = Strip(4);

    static readonly UvArea Front = new(0, 0, 0.45f, 0.7f);
    static readonly UvArea Back = new(0.45f, 0, 0.55f, 0.7f);
    /// <summary>
    /// Covers x from -23 to 23 and y from 57 down to -15 centimetres, which leaves a margin round
    /// the control points of the trunk.
    /// </summary>
    static readonly Vector2 Corner = new(-23, 57), Extent = new(46, -72);
    static readonly ConcurrentDictionary<Kit, Texture> Textures = [];

    public static Vector2 FromFront(Vector3 point) => Front.At((new Vector2(point.X, point.Y) * 100 - Corner) / Extent);

    /// <summary>
    /// X is negated because the wearer's left is on the left when seen from behind. A point at x
    /// 0.115 falls at 0.25 across the back, but at 0.75 across the front.
    /// </summary>
    public static Vector2 FromBehind(Vector3 point) => Back.At((new Vector2(-point.X, point.Y) * 100 - Corner) / Extent);

    public static Texture Of(Kit kit) => Textures.GetOrAdd(kit, _ => Texture.Painted(Size, Size, canvas =>
    {
        canvas.Within(Front, Size, Corner, Extent, kit.Livery.Primary, () => Chest(canvas, kit));
        canvas.Within(Back, Size, Corner, Extent, kit.Livery.Primary, () => Shoulders(canvas, kit));
        Limbs(canvas, kit.Livery);
        Swatches.Paint(canvas, kit.Livery, Size);
    }));

    /// <summary>
    /// Strips are 0.18 wide at steps of 0.2, which leaves 0.02 between neighbours for the bleed.
    /// </summary>
    static UvArea Strip(int index) => new(0.01f + index * 0.2f, 0.71f, 0.18f, 0.25f);

    static void Jacket(SKCanvas canvas, Livery livery)
    {
        // The pattern is drawn for one half and mirrored for the other.
        foreach (var side in (float[])[1, -1])
        {
            canvas.Placed(Vector2.Zero, new(side, 0), Vector2.UnitY, () =>
            {
                // Keeps each half on its own side, except for 0.5 cm past the middle that hides
                // the seam. It is set inside the callback so that it is mirrored too.
                canvas.ClipRect(new SKRect(-0.5f, -30, 30, 70));
                canvas.Patch(livery.Pattern.Jacket, livery.Secondary, livery.Accent, 2.2f);
            });
        }
    }

    static void Chest(SKCanvas canvas, Kit kit)
    {
        var livery = kit.Livery;
        Jacket(canvas, livery);
        canvas.Patch("M-0.3 60 V2 L-7 -20 H7 L0.3 2 V60Z M-9 60 V51 L0 48.5 L9 51 V60Z", Signwriting.Dark);
        Mark(canvas, 33, () => canvas.Letters(livery.Wordmark, 5.5f, 25, livery.Primary.Ink(), livery.Primary));
        Mark(canvas, 22, () => canvas.Emblem(livery, 10, livery.Primary.Ink()));
    }

    static void Shoulders(SKCanvas canvas, Kit kit)
    {
        var livery = kit.Livery;
        Jacket(canvas, livery);
        canvas.Patch("M-3 22 Q-10 30 -10 60 H10 Q10 30 3 22Z", livery.Secondary, livery.Accent, 2);
        canvas.Patch("M-30 -20 V-9 Q0 -3 30 -9 V-20Z", Signwriting.Dark);
        Mark(canvas, 39, () =>
        {
            // Only pro riders carry a number on the back; others, whose Plate may still hold
            // digits, get the emblem.
            if (kit.IsPro)
            {
                canvas.Letters(kit.Plate, 12, 13, livery.Secondary.Ink());
            }
            else
            {
                canvas.Emblem(livery, 13, livery.Secondary.Ink());
            }
        });
        Mark(canvas, 17, () => canvas.Letters(livery.Wordmark, 5, 22, livery.Primary.Ink(), livery.Primary));
        Mark(canvas, 1.5f, () => canvas.Letters(kit.Name, 5, 25, Color.White, Signwriting.Dark));
    }

    /// <summary>
    /// The down axis is negative y, because heights here grow upwards while lettering is laid out
    /// downwards.
    /// </summary>
    static void Mark(SKCanvas canvas, float height, Action paint) => canvas.Placed(new(0, height), Vector2.UnitX, -Vector2.UnitY, paint);

    // A strip runs from the inside of the limb round by the front to the inside again, and down it from 0 to 100.
    static void Limbs(SKCanvas canvas, Livery livery)
    {
        // Two patches, one at each edge; the edges meet on the inside of the limb, where they join
        // into one.
        const string Stretch = "M-20 45 H2 Q9 70 5 120 H-20Z M120 45 H98 Q91 70 95 120 H120Z";
        Strip(UpperArm, livery.Primary, "M-20 -20 V34 L50 50 L120 34 V-20Z", Stretch);
        Strip(Forearm, livery.Primary, "M-20 62 L50 46 L120 62 V120 H-20Z", "M-20 70 H120 V78 H-20Z");
        Strip(Thigh, livery.Primary, "M44 -20 L34 50 L52 84 L70 60 L100 -20Z", Stretch + " M-20 76 H120 V82 H-20Z");
        Strip(Shin, livery.Primary, "M-20 -20 V40 L36 50 L120 40 V-20Z M-20 78 H120 V120 H-20Z", "M-20 66 H120 V78 H-20Z");
        Strip(Boot, livery.Primary, "M0 40 L60 52 L100 70 L30 66Z", "M-20 80 H120 V120 H-20Z");

        // Hides the static Strip(int) within this method. It paints one strip that is already laid
        // out and takes its coordinates in hundredths of the strip.
        void Strip(UvArea area, Color ground, string panel, string dark)
        {
            // Painted a little past its edges, so that the next strip does not bleed in from afar.
            var bled = new UvArea(area.Left - 0.01f, area.Top - 0.01f, area.Width + 0.02f, area.Height + 0.02f);
            // The added 0.01 is about 5.5 hundredths of the width and 4 of the height, so starting
            // at (-5.5, -4) and spanning 111 by 108 keeps 0 to 100 on the strip proper.
            canvas.Within(bled, Size, new(-5.5f, -4), new(111, 108), ground, () =>
            {
                canvas.Patch(panel, livery.Secondary, livery.Accent, 6);
                canvas.Patch(dark, Signwriting.Dark);
            });
        }
    }
}
