/*
 * Paints a helmet as two mirrored halves, both drawn by the same code, and keeps the result per
 * kit. Of chooses the colours, then Half lays down the design, the dark lower edge and the visor
 * in that order, each over the last. The layout matches the surface in RiderSculptor.Helmet, which
 * puts the face at the middle of the width.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>A helmet's texture, unrolled from the crown down with the visor in the middle. Pro riders have designs of their own.</summary>
public static class HelmetPaint
{
    const int Size = 128;
    /// <summary>
    /// Like the other shapes, it starts slightly left of 0, so no gap shows where the halves meet.
    /// </summary>
    const string Visor = "M-1 40 Q14 39 25 44 Q27 49 23 54 Q12 63 -1 61Z";

    // Half a helmet: 0 is the middle of the face and 50 the back of the head.
    static readonly string[] Designs =
    [
        "M-5 -5 H55 V34 L30 22 L-5 30Z M14 80 L34 56 L55 62 V74 L34 68Z",
        "M-5 -5 H6 L5 36 H-5Z M44 -5 H55 V80 H45Z M12 34 L38 26 L28 44 L40 58 L24 72Z",
        "M-5 22 L8 32 L16 20 L25 34 L33 22 L42 38 L55 24 V-5 H-5Z M-5 66 Q30 72 55 52 V100 H-5Z",
        "M-5 28 Q30 18 55 50 V64 Q30 34 -5 36Z M-5 -5 H55 V12 H-5Z",
    ];

    static readonly uint[] Signatures = [0xFFD21F, 0x20D0FF, 0xFF3B30, 0xB6F500, 0xFF7A1A, 0xF2F5F9, 0xC05BFF];
    static readonly uint[] Tints = [0x3D6FD1, 0xC98A2B, 0x59616E];
    static readonly ConcurrentDictionary<Kit, Texture> Textures = [];

    public static Texture Of(Kit kit) => Textures.GetOrAdd(kit, _ => Texture.Painted(Size, Size, canvas =>
    {
        // Number 23 gives 23 % 7 = 2, the third signature, and likewise the fourth design and the
        // third tint. Adding entries therefore reshuffles the existing riders, and numbers must
        // not be negative.
        var shell = kit.IsPro ? Color.Hex(Signatures[kit.Number % Signatures.Length]) : kit.Livery.Primary;
        var design = kit.IsPro ? shell.Ink() : kit.Livery.Secondary;
        canvas.Within(new(0.5f, 0, 0.5f, 1), Size, Vector2.Zero, new(50, 100), shell, () => Half(canvas, kit, design));
        // Starts at 50 and runs backwards, which mirrors the drawing.
        canvas.Within(new(0, 0, 0.5f, 1), Size, new(50, 0), new(-50, 100), shell, () => Half(canvas, kit, design));
    }));

    static void Half(SKCanvas canvas, Kit kit, Color design)
    {
        canvas.Patch(Designs[kit.Number % Designs.Length], design, kit.IsPro ? kit.Livery.Primary : kit.Livery.Accent, 4);
        canvas.Patch("M-5 85 L20 82 L55 76 V105 H-5Z M-1 69 L4 68 L3 76 L-1 78Z", Signwriting.Dark);
        canvas.Patch(Visor, Signwriting.Dark, Signwriting.Dark, 2);
        using var path = SKPath.ParseSvgPathData(Visor);
        // Clamp holds the tint above 40 and the near-black below 56, as the visor reaches past
        // both.
        using var tint = SKShader.CreateLinearGradient(new(0, 40), new(0, 56),
            [Color.Hex(Tints[kit.Number % Tints.Length]), Color.Hex(0x07080C)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = tint, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
