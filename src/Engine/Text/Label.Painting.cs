using System.Runtime.InteropServices;

namespace Lapmoor.Engine;

public sealed partial class Label
{
    /// <summary>Tints each letter from its top to its bottom.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set => Change(ref field, value); }

    /// <summary>The width of an edge round the letters, which keeps them readable over a picture.</summary>
    public float Outline { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black.WithAlpha(0.75f);

    /// <summary>The index in the text before which a caret is drawn.</summary>
    internal int? Caret { get; set => Change(ref field, value); }

    /// <summary>The gap between letters that is nearest a point of the object's space.</summary>
    internal int IndexAt(Vector2 point)
    {
        var area = TextArea;
        return block.Letters.Select(letter => letter.TextIndex).Append(Text.Length)
            .MinBy(index => ((CaretAt(index, area) + new Vector2(0, fittedSize / 3) - point) * new Vector2(1, 20)).LengthSquared());
    }

    // Text that stands still is painted again from what the canvas kept of it; this paints it anew.
    protected internal override void Paint(Painter painter)
    {
        var area = TextArea;
        if (Outline > 0)
        {
            var edge = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
            var reach = ReachOfLetters(painter.Density, Outline);
            foreach (ref readonly var letter in LettersBesideNoClip(painter, area, reach))
            {
                var pen = PenAt(letter.Line, letter.X, area);
                if (!painter.IsBesideClip(pen.X, reach))
                {
                    painter.DrawGlyph(letter.Glyph, pen, fittedSize, Outline, edge, edge);
                }
            }
        }

        var letterReach = ReachOfLetters(painter.Density, 0);
        var (top, bottom) = Gradient ?? (Color.White, Color.White);
        var (plainTop, plainBottom) = (Color * top, Color * bottom);
        foreach (ref readonly var letter in LettersBesideNoClip(painter, area, letterReach))
        {
            var pen = PenAt(letter.Line, letter.X, area);
            if (letter.IsStruck || letter.IsUnderlined || !painter.IsBesideClip(pen.X, letterReach))
            {
                PaintLetter(painter, letter, pen, top, bottom, plainTop, plainBottom);
            }
        }

        if (Caret is { } index)
        {
            var pen = CaretAt(index, area);
            painter.Fill(new Rect(pen + new Vector2(0, -0.2f * fittedSize), pen + new Vector2(2, 0.9f * fittedSize)), Color);
        }
    }

    // A line that runs left to right, as a ticker's does, has the letters that stand beside the clip at its two ends, and those
    // are found by halving rather than one by one. Any other text is gone through whole.
    ReadOnlySpan<Letter> LettersBesideNoClip(Painter painter, Rect area, float reach)
    {
        var letters = CollectionsMarshal.AsSpan(block.Letters);
        if (!isOneOrderedLine)
        {
            return letters;
        }

        var start = FirstOf(letters, pen => !painter.IsLeftOfClip(pen, reach));
        return letters[start..(start + FirstOf(letters[start..], pen => painter.IsRightOfClip(pen, reach)))];

        // The first letter whose pen passes the test, which once passed stays passed along the line.
        int FirstOf(ReadOnlySpan<Letter> among, Func<float, bool> passes)
        {
            var (low, high) = (0, among.Length);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = passes(PenAt(0, among[middle].X, area).X) ? (low, middle) : (middle + 1, high);
            }

            return low;
        }
    }

    // The tints of a letter in the label's own colour are worked out once for the whole text.
    void PaintLetter(Painter painter, in Letter letter, Vector2 pen, Color top, Color bottom, Color plainTop, Color plainBottom)
    {
        var isPlain = letter.Color == Color.Clear;
        var color = isPlain ? Color : letter.Color.WithAlpha(letter.Color.A * Color.A);
        painter.DrawGlyph(letter.Glyph, pen, fittedSize, 0, isPlain ? plainTop : color * top, isPlain ? plainBottom : color * bottom);
        if (letter.IsStruck || letter.IsUnderlined)
        {
            var start = pen + new Vector2(0, (letter.IsStruck ? 0.3f : -0.16f) * fittedSize);
            painter.Fill(new Rect(start, start + new Vector2(letter.Advance * fittedSize + 0.5f, 0.08f * fittedSize)), color);
        }
    }

    // Further than any of the letters' images can reach from its pen along the line: their outlines, the stroke, an image's own
    // margin and rounding, and the shift within a pixel, with room to spare for the rounding of the sums.
    float ReachOfLetters(float density, float stroke) =>
        1.25f * (widestGlyph * fittedSize + (stroke * density + 6 + mostSlack + 1) / density) + 1;

    Vector2 PenAt(int line, float x, Rect textArea) => new(
        textArea.Min.X + ((block.Width - block.LineWidths[line]) * Alignment.X + x) * fittedSize,
        textArea.Max.Y - ((HeightOf(1) + Fonts.CapHeight) / 2 + line * LineSpacing) * fittedSize);

    Vector2 CaretAt(int index, Rect textArea)
    {
        foreach (var letter in block.Letters)
        {
            if (letter.TextIndex >= index)
            {
                return PenAt(letter.Line, letter.X, textArea);
            }
        }

        var x = block.Letters is [.., { CodePoint: not '\n' } last] ? last.X + last.Advance : 0;
        return PenAt(block.LineWidths.Count - 1, x, textArea);
    }
}
