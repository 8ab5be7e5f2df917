namespace Lapmoor.Art;

/// <summary>
/// The parts that layouts are written in. Each returns its component under its own type, so a layout can place it (<c>At</c>,
/// <c>Sized</c>, <c>With</c>), hand it to a controller and nest it, all in one expression.
/// </summary>
public static partial class Theme
{
    /// <summary>The degrees by which plates lean.</summary>
    public const float LeanAngle = 12;

    /// <summary>Holds children together so that they move, fade and hide as one. Give it a size to use it in a row or column.</summary>
    public static Widget Group(params SceneObject[] children) => new Widget().With(children);

    public static Stack Row(params SceneObject[] children) => Row(8, children);

    public static Stack Row(float gap, params SceneObject[] children) => new Stack(Axis.Horizontal) { Gap = gap }.With(children);

    public static Stack Column(params SceneObject[] children) => Column(8, children);

    public static Stack Column(float gap, params SceneObject[] children) => new Stack(Axis.Vertical) { Gap = gap }.With(children);

    public static Widget Spacer(float size) => new Widget().Sized(size, size);

    /// <summary>A grid of cells that run downwards, for rows.</summary>
    public static Grid ListGrid(float rowHeight) => new() { Axis = Axis.Vertical, CellHeight = rowHeight };

    /// <summary>A grid of cells that run to the right, in lines of a given length if there is one.</summary>
    public static Grid CellGrid(float cellWidth, float cellHeight, int perLine = 0) =>
        new() { CellWidth = cellWidth, CellHeight = cellHeight, MaxPerLine = perLine };

    /// <summary>A list that scrolls up and down. The content's top comes to the view's top by itself; its x stays as placed.</summary>
    public static ScrollView ScrollList(float width, float height, params SceneObject[] content) =>
        new ScrollView(Axis.Vertical, content) { BarColor = Palette.Quiet.WithAlpha(0.5f) }.Sized(width, height);

    /// <summary>A strip that scrolls sideways, freely.</summary>
    public static ScrollView ScrollStrip(float width, float height, params SceneObject[] content) =>
        new ScrollView(Axis.Horizontal, content).Sized(width, height);

    /// <summary>A strip that settles on one of the grid's cells; its <see cref="CenterOnChild"/> is on the same object.</summary>
    public static ScrollView Carousel(float width, float height, Grid cells) =>
        ScrollStrip(width, height, cells).Carrying(new CenterOnChild(cells));

    /// <summary>A sprite that fits a square, or has its own size if none is given.</summary>
    public static Sprite Icon(string sprite = "", float size = 0) => new Sprite(sprite).Named(sprite).Sized(size, size);

    /// <summary>An empty frame that a controller puts a texture in.</summary>
    public static Picture Image(float width = 0, float height = 0) => new Picture().Sized(width, height);

    /// <summary>A shipped picture by its resource path.</summary>
    public static Picture Image(string path, float width = 0, float height = 0) =>
        Image(width, height).Do(picture => picture.Texture = ShippedTexture(path));

    /// <summary>A round picture of a player.</summary>
    public static Picture Avatar(float size) => new Picture { Fit = Fit.Cover, CornerRadius = size / 2 }.Sized(size, size);

    static Texture? ShippedTexture(string path)
    {
        var texture = Resources.Load<Texture>(path);
        if (texture is null)
        {
            Log.Missing("picture", path);
        }

        return texture;
    }
}
