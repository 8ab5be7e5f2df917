namespace Lapmoor.Engine;

/// <summary>
/// Text. Unsized, it is as large as its text; with only a width it wraps and grows downwards; with a width and a height it wraps,
/// and shrinks until it fits.
/// </summary>
public sealed partial class Label : Widget
{
    // Text that fills its room exactly must not be wrapped by a rounding error.
    const float Slack = 0.01f;

    readonly TextBlock block = new();
    Setting setting;
    float fittedSize;
    bool isTruncated;

    /// <summary>How far, in font sizes, the outline of any letter reaches from its pen along the line, and the most slack of any.</summary>
    float widestGlyph;
    float mostSlack;

    /// <summary>Whether the letters stand on one line, each no further left than the one before, none struck or underlined.</summary>
    bool isOneOrderedLine;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public FontStyle FontStyle { get; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); } = 20;

    /// <summary>Text that does not fit even at this size ends in an ellipsis.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 11;

    /// <summary>The distance from line to line, in font sizes.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.25f;

    /// <summary>An unsized label shrinks its text so as not to grow wider than this.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Whether <see cref="Markup"/> tags are obeyed. Off for whatever a player wrote.</summary>
    public bool HasMarkup { get; set => Change(ref field, value); } = true;

    /// <summary>Shows capitals, whatever the text holds.</summary>
    public bool IsUpperCase { get; set => Change(ref field, value); }

    /// <summary>From (0, 0), left and top, to (1, 1), right and bottom.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The size that the text is really drawn at.</summary>
    public float FittedFontSize
    {
        get
        {
            Set();
            return fittedSize;
        }
    }

    public bool IsTruncated
    {
        get
        {
            Set();
            return isTruncated;
        }
    }

    /// <summary>The rectangle that the text itself takes, in the object's own space.</summary>
    public Rect TextArea
    {
        get
        {
            var (area, size) = (Area, Measure());
            var min = area.Min + (area.Size - size) * new Vector2(Alignment.X, 1 - Alignment.Y);
            return new Rect(min, min + size);
        }
    }

    protected override Vector2 Measure()
    {
        Set();
        return new Vector2(block.Width, HeightOf(block.LineWidths.Count)) * fittedSize;
    }

    float HeightOf(int lines) => 1.1f + (lines - 1) * LineSpacing;

    void Set()
    {
        var wanted = new Setting(
            Text, FontStyle, FontSize, MinFontSize, AskedSize, MaxWidth, LineSpacing, HasMarkup, IsUpperCase, Fonts.Language);
        if (wanted == setting)
        {
            return;
        }

        setting = wanted;
        Markup.Read(Text, HasMarkup, FontStyle, IsUpperCase, block.Letters);
        var room = new Vector2(AskedSize.X > 0 ? AskedSize.X : MaxWidth, AskedSize.Y > 0 ? AskedSize.Y : float.PositiveInfinity);
        var smallest = Math.Min(MinFontSize, FontSize);
        fittedSize = FontSize;
        while (!FitsIn(room) && fittedSize > smallest)
        {
            fittedSize = Math.Max(smallest, MathF.Floor(fittedSize * 0.96f));
        }

        block.Wrap((room.X + Slack) / fittedSize);
        var lines = AskedSize.X > 0 ? LinesIn(room.Y) : Text.AsSpan().Count('\n') + 1;
        isTruncated = block.LineWidths.Count > lines;
        if (isTruncated)
        {
            block.Truncate(lines, room.X / fittedSize, FontStyle);
        }

        (widestGlyph, mostSlack, isOneOrderedLine) = (0, 0, true);
        var lastX = float.NegativeInfinity;
        foreach (var letter in block.Letters)
        {
            widestGlyph = Math.Max(widestGlyph, Math.Max(Math.Abs(letter.Glyph.Box.Min.X), Math.Abs(letter.Glyph.Box.Max.X)));
            mostSlack = Math.Max(mostSlack, letter.Glyph.Slack);
            isOneOrderedLine &= letter is { Line: 0, IsStruck: false, IsUnderlined: false } && letter.X >= lastX;
            lastX = letter.X;
        }
    }

    int LinesIn(float height) => (int)Math.Clamp((height / fittedSize - HeightOf(1)) / LineSpacing + 1, 1, 100_000);

    bool FitsIn(Vector2 room)
    {
        block.Wrap(AskedSize.X > 0 ? (room.X + Slack) / fittedSize : float.PositiveInfinity);
        var mayCutWords = float.IsInfinity(room.Y) || fittedSize < 0.7f * FontSize;
        return block.Width * fittedSize <= room.X + Slack
            && block.LineWidths.Count <= LinesIn(room.Y)
            && (mayCutWords || !block.HasCutWord);
    }

    readonly record struct Setting(
        string Text, FontStyle Style, float Size, float MinSize, Vector2 Box, float MaxWidth, float Spacing, bool Tags, bool Capitals,
        string Language);
}
