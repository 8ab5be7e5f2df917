/*
 * Turns a label's text into letters, each with its glyph, colour and strokes, and can also escape
 * or strip the tags. Read walks the text once: a bracketed run that Pen.Apply accepts changes the
 * pen and is skipped, while other characters become letters in the pen's current look. Strip runs
 * the same reader, so both agree on what counts as a tag. TextBlock later gives the letters their
 * places.
 */
using System.Globalization;
using System.Text;

namespace Lapmoor.Engine;

/// <summary>Inline markup: [b], [i], [u], [s] with their closing tags, and [RRGGBB] or [RRGGBBAA] up to [-].</summary>
public static class Markup
{
    const char WordJoiner = '\u2060';
    const char Strike = '\u0336';
    const int MaxNestedColors = 8;

    /// <summary>Makes text from outside show as it is written, by breaking its tags with an invisible character.</summary>
    public static string Escape(string text) => text.Replace("[", $"[{WordJoiner}");

    /// <summary>The text that a reader sees.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Read(text, hasTags: true, FontStyle.Medium, upperCase: false, letters);
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));
    }

    /// <summary>
    /// Refills the caller's list. TextIndex counts the tags too, so the A of "[b]A" has index 3.
    /// </summary>
    internal static void Read(string text, bool hasTags, FontStyle baseStyle, bool upperCase, List<Letter> letters)
    {
        letters.Clear();
        var pen = new Pen(stackalloc Color[MaxNestedColors]);
        for (var i = 0; i < text.Length;)
        {
            // Without a closing bracket IndexOf gives -1 and the length comes to -i, which fails
            // the test below; "[]" gives 2 and is text too.
            var tagLength = hasTags && text[i] == '[' ? text.IndexOf(']', i) - i + 1 : 0;
            if (tagLength > 2 && pen.Apply(text.AsSpan(i + 1, tagLength - 2)))
            {
                i += tagLength;
                continue;
            }

            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            if (rune.Value == Strike && letters.Count > 0)
            {
                letters[^1] = letters[^1] with { IsStruck = true };
            }
            else if (rune.Value != WordJoiner && (rune.Value == '\n' || !Rune.IsControl(rune)))
            {
                var codePoint = upperCase ? Rune.ToUpperInvariant(rune).Value : rune.Value;
                // A line break borrows the glyph of a space. The base style is added last, so [/b]
                // cannot take away a weight that the label itself asks for.
                var glyph = Fonts.GlyphOf(codePoint == '\n' ? ' ' : codePoint, baseStyle | pen.Style);
                letters.Add(new Letter(codePoint, i, glyph, pen.Color, pen.IsStriking, pen.IsUnderlining));
            }

            i += length;
        }
    }

    ref struct Pen(Span<Color> colors)
    {
        readonly Span<Color> colors = colors;
        int depth;

        public FontStyle Style { get; private set; }

        public bool IsStriking { get; private set; }

        public bool IsUnderlining { get; private set; }

        /// <summary>Clear while no colour tag is open.</summary>
        public readonly Color Color => depth > 0 ? colors[depth - 1] : Color.Clear;

        /// <summary>False if that is no tag, and so is text.</summary>
        public bool Apply(ReadOnlySpan<char> tag)
        {
            switch (tag)
            {
                case "b": Style |= FontStyle.Black; break;
                case "/b": Style &= ~FontStyle.Black; break;
                case "i": Style |= FontStyle.Italic; break;
                case "/i": Style &= ~FontStyle.Italic; break;
                case "s" or "/s": IsStriking = tag is "s"; break;
                case "u" or "/u": IsUnderlining = tag is "u"; break;
                case "-": depth = Math.Max(0, depth - 1); break;
                default: return PushColor(tag);
            }

            return true;
        }

        bool PushColor(ReadOnlySpan<char> tag)
        {
            if (tag.Length is not (6 or 8) || !uint.TryParse(tag, NumberStyles.AllowHexSpecifier, null, out var value))
            {
                return false;
            }

            // A ninth open colour overwrites the eighth, and one [-] then returns to the seventh.
            depth = Math.Min(depth + 1, colors.Length);
            // FF000080 splits into FF0000 and an alpha of 128 / 255, about 0.5.
            colors[depth - 1] = tag.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (byte)value / 255f);
            return true;
        }
    }
}
