using SkiaSharp;

namespace Lapmoor.Art;

public static partial class Theme
{
    const float DialogPadding = 36;
    const float DialogTitleHeight = 64;

    static readonly ShapeStyle CardStyle = new(Palette.Panel.Shade(1.18f).WithAlpha(0.96f))
    {
        FillEnd = Palette.Panel.Shade(0.85f).WithAlpha(0.96f),
        Outline = Palette.Line.Shade(1.15f),
        OutlineWidth = 1,
        CornerRadius = 8,
    };

    static readonly Texture GlowTexture = Texture.Painted(128, 128, canvas =>
    {
        SKColor[] falloff = [Color.White, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.14f), Color.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 64, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    });

    /// <summary>The dark panel that content sits on.</summary>
    public static Shape Card(float width, float height, params SceneObject[] children) =>
        new Shape(CardStyle).Sized(width, height).With(children);

    /// <summary>A leaning plate. Its colour is its tint, so a controller can change it.</summary>
    public static Shape Plate(float width, float height, Color color, params SceneObject[] children) =>
        new Shape(new(Color.White) { Lean = LeanAngle, CornerRadius = 2 }).Sized(width, height).Tinted(color).With(children);

    /// <summary>An upright block of flat colour, rounded if wanted. Its colour is its tint.</summary>
    public static Shape Block(float width, float height, Color color, float cornerRadius = 0) =>
        new Shape(new(Color.White) { CornerRadius = cornerRadius }).Sized(width, height).Tinted(color);

    public static Shape Disc(float size, Color color) => Block(size, size, color, size / 2);

    /// <summary>An outline alone, to mark what is chosen.</summary>
    public static Shape Frame(float width, float height, Color color, float cornerRadius = 8) =>
        new Shape(new(Color.Clear) { Outline = Color.White, OutlineWidth = 3, CornerRadius = cornerRadius })
            .Sized(width, height).Tinted(color);

    /// <summary>A gradient from the top or the left, as for shading a picture under text.</summary>
    public static Shape Shading(float width, float height, Color from, Color to, Axis axis = Axis.Vertical) =>
        new Shape(new(from) { FillEnd = to, GradientAxis = axis }).Sized(width, height);

    public static Shape Divider(float width) => Block(width, 2, Palette.Line);

    /// <summary>A pool of light.</summary>
    public static Picture Glow(float width, float height, Color color) =>
        new Picture { Texture = GlowTexture, Fit = Fit.Stretch, IsAdditive = true, Color = color }.Sized(width, height);

    /// <summary>A small leaning tag round a label, such as "NEW" or a count.</summary>
    public static Shape Badge(Label label, Color color, float width = 0) =>
        Plate(width > 0 ? width : 36, 26, color, label.Within((width > 0 ? width : 36) - 10).Tinted(InkOn(color)));

    /// <summary>Dims the whole canvas and keeps input from what lies behind.</summary>
    public static Shape Scrim(float opacity = 0.78f) =>
        Block(Canvas.Size.X, Canvas.Size.Y, Color.Hex(0x05070A, opacity)).Named("Scrim").Blocking();

    /// <summary>An unseen layer, off at first, that keeps all input from a screen and from the top bar over it.</summary>
    public static Panel InputLock() => new Panel { Depth = Layers.Dialog }.Sized(Canvas.Size.X, Canvas.Size.Y).Blocking().Hidden();

    /// <summary>A whole-canvas scene behind a screen, which also keeps input from what lies behind it.</summary>
    public static Picture Backdrop(Setting setting) =>
        new Picture { Texture = Backdrops.Of(setting) }.Sized(Canvas.Size.X, Canvas.Size.Y).Named("Backdrop").Blocking();

    /// <summary>A screen's or section's name behind three red slashes. It is placed by its left edge.</summary>
    public static Stack Headline(Label title) =>
        Row(14, Icon("ui-slashes").Sized(0, title.FontSize * 0.72f).Tinted(Palette.Red), title).Pivoted(0, 0.5f);

    /// <summary>A modal card that pops in over a scrim, as tall as its title and its column of content.</summary>
    public static Widget Dialog(string name, string title, params SceneObject[] content) => Dialog(name, Title(title), 640, null, content);

    /// <param name="name">The name of the dialog's root.</param>
    /// <param name="title">A <see cref="Title"/>, which the dialog sizes and places.</param>
    /// <param name="width">The card's width; content has 72 less.</param>
    /// <param name="close">A <see cref="CloseButton"/> for the corner, or none.</param>
    /// <param name="content">Sized widgets, from the top down.</param>
    public static Widget Dialog(string name, Label title, float width, Button? close, params SceneObject[] content)
    {
        title.FontSize = 30;
        var header = Group(
            Block(width, 3, Palette.Red).At(0, -DialogTitleHeight / 2),
            Headline(title.Within(width - 2 * DialogPadding - 90)).At(DialogPadding - width / 2, 0)).Sized(width, DialogTitleHeight);
        if (close is not null)
        {
            header.With(close.At(width / 2 - DialogPadding, 0));
        }

        var body = Column(0, header, Spacer(28), Column(20, content), Spacer(32));
        return Group(Scrim(), Group(new Backing(CardStyle with { Fill = CardStyle.Fill.WithAlpha(1), FillEnd = Palette.Panel }, body), body)
            .Carrying(new PopIn())).Named(name);
    }

    /// <summary>The text colour that reads best on a plate.</summary>
    public static Color InkOn(Color plate) => plate.Brightness > 0.62f ? Palette.Ground : Palette.Text;
}
