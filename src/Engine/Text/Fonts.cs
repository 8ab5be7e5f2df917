using System.Collections.Concurrent;
using SkiaSharp;

namespace Lapmoor.Engine;

/// <summary>The shipped typeface, with the system's fonts behind it for the scripts that it lacks.</summary>
public static class Fonts
{
    /// <summary>The height of capitals, as a share of the font size. Lines are centred on it.</summary>
    public const float CapHeight = 0.711f;

    static readonly string[] Files = ["Roboto-Medium", "Roboto-Black", "Roboto-MediumItalic", "Roboto-BlackItalic"];
    static readonly SKTypeface[] Faces = Array.ConvertAll(Files, Open);
    static readonly ConcurrentDictionary<(int CodePoint, FontStyle Style, string Language), Glyph> Glyphs = new();

    /// <summary>A language tag that decides between the regional forms of Chinese characters.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>For painting text into a texture. The caller disposes of it.</summary>
    public static SKFont Font(FontStyle style, float size) => new(Faces[(int)style], size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>Whether some installed font has every character of the text.</summary>
    public static bool CanDraw(string text) =>
        text.EnumerateRunes().All(rune => System.Text.Rune.IsControl(rune) || GlyphOf(rune.Value, FontStyle.Medium).Exists);

    public static void Preload(char character, FontStyle style) => GlyphOf(character, style);

    internal static Glyph GlyphOf(int codePoint, FontStyle style) => Glyphs.GetOrAdd((codePoint, style, Language), Find);

    static Glyph Find((int CodePoint, FontStyle Style, string Language) key)
    {
        var font = Font(key.Style, 1);
        var weight = key.Style.HasFlag(FontStyle.Black) ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (!font.ContainsGlyph(key.CodePoint)
            && SKFontManager.Default.MatchCharacter(null, weight, [key.Language], key.CodePoint) is { } face)
        {
            font.Typeface = face;
            font.SkewX = key.Style.HasFlag(FontStyle.Italic) ? -0.2f : 0;
        }

        return new Glyph(font, key.CodePoint);
    }

    static SKTypeface Open(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"{name}.ttf")!;
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
