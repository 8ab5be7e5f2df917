namespace Lapmoor.Art;

public static partial class Theme
{
    const float ButtonWidth = 248;
    const float ButtonHeight = 56;

    static readonly Color Slate = Color.Hex(0x39445A);

    /// <summary>The one main action of a screen, in race red. A button is named after its text key; resize it with <c>Sized</c>.</summary>
    public static Button PrimaryButton(string? key, params Action[] actions) => TextButton(key, Palette.Red, actions);

    /// <summary>Buying, claiming and confirming, in go green.</summary>
    public static Button GoButton(string? key, params Action[] actions) => TextButton(key, Palette.Green.Shade(0.92f), actions);

    public static Button SecondaryButton(string? key, params Action[] actions) => TextButton(key, Slate, actions);

    /// <summary>A leaning button of any colour with a caption, which is its <see cref="Button.Caption"/>.</summary>
    public static Button TextButton(string? key, Color color, params Action[] actions)
    {
        var caption = Title(key, 24).Tinted(InkOn(color));
        var button = PlateButton(key ?? "Button", color, caption, actions).Carrying(new CaptionFitter(caption));
        button.Caption = caption;
        return button;
    }

    /// <summary>A leaning button round any content, such as a row of an icon and a price.</summary>
    public static Button PlateButton(string name, Color color, SceneObject content, params Action[] actions) =>
        AsButton(new Shape(GlossyPlate(color)).Sized(ButtonWidth, ButtonHeight).With(content), name, actions);

    /// <summary>A small leaning button with a sprite on it, named after the sprite.</summary>
    public static Button IconButton(string sprite, params Action[] actions) =>
        PlateButton(sprite, Slate, Icon(sprite, 26), actions).Sized(60, 48);

    /// <summary>The question mark that opens a screen's help article, named "Help".</summary>
    public static Button HelpButton(Action open) => IconButton("ui-help", open).Named("Help").Sized(52, 40);

    /// <summary>The cross in a dialog's corner, named "Close".</summary>
    public static Button CloseButton(params Action[] actions) =>
        AsButton(Disc(40, Slate).With(Icon("ui-close", 18)), "Close", actions).Carrying(new BackControl());

    /// <summary>The arrows beside a carousel, named "Previous" and "Next".</summary>
    public static Button ArrowButton(bool pointsRight, params Action[] actions) => AsButton(
        Plate(60, 80, Slate.WithAlpha(0.85f), Icon(pointsRight ? "ui-right" : "ui-left", 30)),
        pointsRight ? "Next" : "Previous",
        actions);

    /// <summary>Makes any widget, such as a card or a row, a button that lights under the pointer.</summary>
    public static Button AsButton(Widget face, string name, params Action[] actions) => AsButton(new Button(), face, name, actions);

    /// <summary>The same, with a button of a special kind.</summary>
    public static T AsButton<T>(T button, Widget face, string name, params Action[] actions) where T : Button
    {
        button.NormalColor = face.Color;
        button.DisabledColor *= face.Color;
        button.Target = face;
        button.Actions.AddRange(actions);
        return face.Named(name).Owner.Add(button);
    }

    /// <summary>One of a set of tabs; pass the set to <see cref="Tabs"/>.</summary>
    public static Toggle Tab(string? key, float width = 180, float height = 44)
    {
        var lit = new Shape(GlossyPlate(Palette.Red)).Sized(width, height);
        var caption = Title(key, 19).Sized(width - 32, height - 6);
        var tab = AsButton(new Toggle(), Plate(width, height, Palette.Raised, lit, caption), key ?? "Tab");
        (tab.OnMark, tab.Caption) = (lit, caption);
        return tab;
    }

    /// <summary>A row of tabs of which one at most is on.</summary>
    public static Stack Tabs(params Toggle[] tabs)
    {
        Toggle.Group(tabs);
        return Row(-4, [.. tabs.Select(tab => tab.Owner)]);
    }

    public static Toggle Switch(string name)
    {
        var on = Block(72, 36, Palette.Green, 18).With(Disc(28, Palette.Text).At(18, 0));
        var off = Disc(28, Palette.Quiet).At(-18, 0);
        var toggle = AsButton(new Toggle(), Block(72, 36, Slate, 18).With(on, off), name);
        (toggle.OnMark, toggle.OffMark) = (on, off);
        return toggle;
    }

    public static Slider ProgressBar(float width, float height, Color color)
    {
        var fill = new Shape(GlossyPlate(color) with { OutlineWidth = 0, CornerRadius = 1 }) { FillAmount = 0 }.Sized(width, height);
        return Plate(width, height, Palette.Line, fill).Owner.Add(new Slider(fill) { Touchable = false });
    }

    /// <summary>A field to type in, named after the key of its placeholder. One taller than 64 takes several lines.</summary>
    public static TextInput TextField(string placeholderKey, float width, float height = 52)
    {
        var isMultiLine = height > 64;
        var label = Fitted(Body(size: 21).Literal());
        var placeholder = Fitted(Quiet(placeholderKey, 19));
        var well = new Shape(new(Palette.Ground) { Outline = Slate, OutlineWidth = 2, CornerRadius = 6 }).Sized(width, height);
        return well.With(placeholder, label).Named(placeholderKey).Owner
            .Add(new TextInput(label) { Placeholder = placeholder, IsMultiLine = isMultiLine });

        Label Fitted(Label text) => text.Sized(width - 32, height - (isMultiLine ? 28 : 20)).Aligned(0, isMultiLine ? 0 : 0.5f);
    }

    /// <summary>A ring that turns while something is awaited.</summary>
    public static Sprite Spinner(float size = 72) => Icon("ui-spinner", size).Carrying(new Spin(-1.1f));

    /// <summary>A fade that goes to and fro, to draw the eye. Add it with <c>Carrying</c> and switch it by <c>Enabled</c>.</summary>
    public static AlphaTween Pulse(float dimmest = 0.35f) =>
        new() { From = 1, To = dimmest, Duration = 0.6f, Curve = Ease.InOut, Style = TweenStyle.PingPong };

    static ShapeStyle GlossyPlate(Color color) => new(Color.Lerp(color, Color.White, 0.1f))
    {
        FillEnd = color.Shade(0.8f),
        Outline = Color.Lerp(color, Color.White, 0.22f),
        OutlineWidth = 1,
        CornerRadius = 4,
        Lean = LeanAngle,
    };
}
