namespace Lapmoor.Engine;

/// <summary>A glyph in white at one pixel size. The area is in pixels from the pen, y up.</summary>
sealed record GlyphImage(Texture Texture, Rect Area)
{
    /// <summary>A glyph is drawn at this many positions within a pixel, which keeps small text evenly spaced.</summary>
    public const int Shifts = 3;
}
