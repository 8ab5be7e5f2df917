/*
 * Png turns a number into a small portrait and keeps the finished bytes, so that a repeat costs
 * only a lookup. The constructor draws colours and a pattern from the dice of one variant, and
 * PngWriter then calls Paint for each pixel. Paint lays the shapes from back to front, with Helmet
 * and Visor last, and Over blends each one in by its distance.
 */
using System.Collections.Concurrent;
using System.Numerics;

namespace Lapmoor.Server.Pictures;

/// <summary>A rider in a helmet, in colours and a pattern of their own. Shapes are distances from an edge, negative inside.</summary>
sealed class Avatar
{
    const int Size = 160;
    /// <summary>
    /// Bounds the cache: seeds 5 and 517 both become variant 5 and share one picture.
    /// </summary>
    const int Variants = 512;

    /// <summary>
    /// Callers of Png get the cached array itself, so they must not write to it.
    /// </summary>
    static readonly ConcurrentDictionary<long, byte[]> Painted = [];

    static readonly Vector3[] Paints =
    [
        new(232, 54, 45), new(255, 197, 61), new(47, 191, 113), new(87, 211, 255), new(242, 245, 249),
        new(255, 128, 40), new(150, 100, 255), new(255, 105, 170), new(45, 110, 240), new(190, 240, 60),
    ];

    static readonly Vector3 Night = new(14, 17, 22);
    static readonly Vector3 White = new(255);

    /// <summary>The stripes of a helmet, over a picture that runs from -1 to 1 with y down.</summary>
    static readonly Func<Vector2, float>[] Patterns =
    [
        at => MathF.Abs(at.X) - 0.13f,
        at => MathF.Abs(MathF.Abs(at.X) - 0.17f) - 0.07f,
        at => MathF.Abs(at.Y + 0.36f + MathF.Abs(at.X) * 0.7f) - 0.09f,
        at => MathF.Abs(at.Y + 0.48f - at.X * 0.55f) - 0.1f,
        at => -at.Y + 0.2f - MathF.Abs(at.X) * 0.5f,
        at => MathF.Abs((at - new Vector2(0, -0.62f)).Length() - 0.2f) - 0.07f,
    ];

    readonly Vector3 shell;
    readonly Vector3 trim;
    readonly Vector3 backdrop;
    readonly Func<Vector2, float> pattern;

    Avatar(Random dice)
    {
        // The shuffle works on a copy, since Paints is shared; the first three are then three
        // different colours.
        var paints = Paints.ToArray();
        dice.Shuffle(paints);
        (shell, trim, backdrop) = (paints[0], paints[1], paints[2]);
        pattern = dice.Pick(Patterns);
    }

    public static string PathOf(long identityId) => Invariant($"avatars/{identityId}.png");

    public static byte[] Png(long seed) =>
        Painted.GetOrAdd(seed % Variants, variant => PngWriter.Write(Size, new Avatar(Dice.For(variant)).Paint));

    static float Ellipse(Vector2 at, float centreY, float width, float height) =>
        (new Vector2(at.X / width, (at.Y - centreY) / height).Length() - 1) * MathF.Min(width, height);

    /// <summary>
    /// A pixel is 2 / 160 = 0.0125 wide, so paint fades from full at -0.00625 to none at 0.00625,
    /// which smooths the edge over one pixel.
    /// </summary>
    static Vector3 Over(Vector3 under, Vector3 paint, float distance, float opacity = 1) =>
        Vector3.Lerp(under, paint, Math.Clamp(0.5f - distance * Size / 2, 0, 1) * opacity);

    Vector3 Paint(int x, int y)
    {
        var at = new Vector2(x + 0.5f, y + 0.5f) * 2 / Size - Vector2.One;
        var colour = Vector3.Lerp(backdrop * 0.5f, Night, Math.Clamp(at.Length() * 0.6f, 0, 1));
        // Adding 2.1 keeps the left side of % positive; a negative remainder would leave that part
        // without stripes.
        colour = Over(colour, backdrop, MathF.Abs((at.X + at.Y * 0.21f + 2.1f) % 0.6f - 0.3f) - 0.1f, 0.1f);

        var shoulders = Ellipse(at, 1.12f, 0.95f, 0.55f);
        colour = Over(colour, shell * 0.62f, shoulders);
        colour = Over(colour, trim * 0.8f, MathF.Max(shoulders, MathF.Abs(MathF.Abs(at.X) - 0.52f) - 0.08f));
        colour = Over(colour, Night, Ellipse(at, 0.55f, 0.36f, 0.2f));
        return Visor(Helmet(colour, at), at);
    }

    Vector3 Helmet(Vector3 under, Vector2 at)
    {
        // The smaller of two distances joins two shapes; the larger, as in vents, keeps only their
        // overlap.
        var outline = MathF.Min(Ellipse(at, -0.17f, 0.58f, 0.6f), Ellipse(at, 0.08f, 0.52f, 0.52f));
        var light = Math.Clamp(1.12f - 0.5f * (at - new Vector2(-0.25f, -0.5f)).Length(), 0.4f, 1);
        var paint = Over(shell, trim, pattern(at)) * light;
        var vents = MathF.Max(MathF.Abs(at.Y - 0.38f) - 0.06f, MathF.Abs(MathF.Abs(MathF.Abs(at.X) - 0.09f) - 0.045f) - 0.018f);
        return Over(Over(under, Night, outline - 0.025f), Over(paint, Night, vents), outline);
    }

    Vector3 Visor(Vector3 under, Vector2 at)
    {
        // Cuts the ellipse off above a curve that lies at y = -0.24 in the middle and -0.29 at x =
        // 0.5.
        var outline = MathF.Max(Ellipse(at, -0.16f, 0.5f, 0.35f), -0.24f - at.X * at.X * 0.2f - at.Y);
        var glass = Vector3.Lerp(Night, backdrop * 0.55f, Math.Clamp((at.Y + 0.25f) * 1.8f, 0, 1));
        glass = Over(glass, White, MathF.Abs(at.X + at.Y * 0.6f + 0.26f) - 0.05f, 0.3f);
        return Over(Over(under, Night, outline - 0.03f), glass, outline);
    }
}
