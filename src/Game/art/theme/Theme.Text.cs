namespace Lapmoor.Art;

// A label is given a text key and follows the language; "*text" shows as it stands; with no key the controller fills it.
public static partial class Theme
{
    /// <summary>The name of a screen or dialog, in capitals.</summary>
    public static Label Title(string? key = null, float size = 40) => Heading(key, size).InCapitals();

    /// <summary>Headings and numbers.</summary>
    public static Label Heading(string? key = null, float size = 26) => MakeLabel(key, size, FontStyle.BlackItalic, Palette.Text);

    public static Label Body(string? key = null, float size = 20) => MakeLabel(key, size, FontStyle.Medium, Palette.Text);

    public static Label Quiet(string? key = null, float size = 17) => MakeLabel(key, size, FontStyle.Medium, Palette.Quiet);

    /// <summary>The small capitals over a figure or a column.</summary>
    public static Label Caption(string? key = null, float size = 15) => MakeLabel(key, size, FontStyle.Black, Palette.Quiet).InCapitals();

    /// <summary>Body text that wraps at a width and grows downwards.</summary>
    public static Label Paragraph(string? key, float width, float size = 20) => Body(key, size).Sized(width, 0);

    extension(Label label)
    {
        public Label InCapitals() => label.Do(_ => label.IsUpperCase = true);

        /// <summary>Shows markup as written: for whatever a player typed.</summary>
        public Label Literal() => label.Do(_ => label.HasMarkup = false);

        /// <summary>Keeps to one line and to its text's own width, shrinking if that would be more than this.</summary>
        public Label Within(float maxWidth) => label.Do(_ => label.MaxWidth = maxWidth);

        /// <summary>Adds a dark edge, for text over a picture or the road.</summary>
        public Label Outlined(float width = 2) => label.Do(_ => label.Outline = width);
    }

    static Label MakeLabel(string? key, float size, FontStyle style, Color color)
    {
        var label = new Label { FontSize = size, FontStyle = style, Color = color };
        if (key is ['*', .. var literal])
        {
            label.Text = literal;
        }
        else if (key is not null)
        {
            label.Named(key).Carrying(new LabelLocalizer { key = key });
        }

        return label;
    }
}
