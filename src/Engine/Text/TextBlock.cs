using System.Runtime.InteropServices;

namespace Lapmoor.Engine;

/// <summary>Letters broken into lines. All lengths are in font sizes, so one setting serves any size.</summary>
sealed class TextBlock
{
    // Chinese and Japanese break between any two characters, but no line begins with one of these.
    const string NoLineStart = "、。，．！？：；）」』】ー々ゃゅょっャュョッァィゥェォ…,.!?:;)%";

    public List<Letter> Letters { get; } = [];

    public List<float> LineWidths { get; } = [];

    public float Width { get; private set; }

    /// <summary>A word was longer than a whole line and had to be cut.</summary>
    public bool HasCutWord { get; private set; }

    public void Wrap(float maxWidth)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        LineWidths.Clear();
        (Width, HasCutWord) = (0, false);
        for (var start = 0; start < letters.Length;)
        {
            var end = EndOfLine(letters, start, maxWidth);
            SetLine(letters[start..end]);
            start = end;
        }

        if (letters.IsEmpty || letters[^1].CodePoint == '\n')
        {
            LineWidths.Add(0);
        }
    }

    /// <summary>Drops the lines beyond a count and ends the last with an ellipsis.</summary>
    public void Truncate(int lines, float maxWidth, FontStyle style)
    {
        var ellipsis = Fonts.GlyphOf('…', style);
        var kept = Letters.FindLastIndex(letter =>
            letter.Line < lines - 1 || (letter.Line == lines - 1 && letter.CodePoint != '\n' && letter.X + ellipsis.Advance <= maxWidth));
        if (kept >= 0)
        {
            Letters.RemoveRange(kept + 1, Letters.Count - kept - 1);
            Letters[kept] = Letters[kept] with { CodePoint = '…', Glyph = ellipsis };
            Wrap(maxWidth);
        }
    }

    static bool IsIdeographic(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    // A hyphen breaks a word in two, but one that begins a word, as in a command-line option, stays with it.
    static bool CanBreakBetween(int beforeThat, int before, int after) => after != ' '
        && (before is ' ' or '/' || (before == '-' && beforeThat is not (' ' or '-')) || IsIdeographic(before) || IsIdeographic(after))
        && !NoLineStart.Contains((char)after);

    int EndOfLine(Span<Letter> letters, int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].CodePoint == '\n')
            {
                return i + 1;
            }

            if (i > start && CanBreakBetween(i > 1 ? letters[i - 2].CodePoint : ' ', letters[i - 1].CodePoint, letters[i].CodePoint))
            {
                lastBreak = i;
            }

            width += letters[i].Advance;
            if (width > maxWidth && i > start && letters[i].CodePoint != ' ')
            {
                HasCutWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return letters.Length;
    }

    void SetLine(Span<Letter> line)
    {
        var (x, inked) = (0f, 0f);
        foreach (ref var letter in line)
        {
            (letter.X, letter.Line) = (x, LineWidths.Count);
            x += letter.Advance;
            inked = letter.CodePoint is ' ' or '\n' ? inked : x;
        }

        LineWidths.Add(inked);
        Width = Math.Max(Width, inked);
    }
}
