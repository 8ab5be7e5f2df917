namespace Lapmoor.Engine;

/// <summary>The cuts of the typeface. Markup adds to a label's own: bold text is Black.</summary>
[Flags]
public enum FontStyle
{
    Medium = 0,
    Black = 1,
    Italic = 2,
    BlackItalic = Black | Italic,
}
