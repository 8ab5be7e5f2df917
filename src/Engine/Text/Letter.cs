namespace Lapmoor.Engine;

/// <summary>A character of a label with its look and, once the text is set, its place.</summary>
record struct Letter(int CodePoint, int TextIndex, Glyph Glyph, Color Color, bool IsStruck, bool IsUnderlined)
{
    /// <summary>From the start of its line, in font sizes.</summary>
    public float X { get; set; }

    public int Line { get; set; }

    public readonly float Advance => CodePoint == '\n' ? 0 : Glyph.Advance;
}
