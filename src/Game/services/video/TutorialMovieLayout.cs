/*
 * Builds the set of the movie and stores the parts that move or change in the given TutorialMovie.
 * The painted landscape and the road marks share one perspective, set by Horizon and RiderDrop,
 * which TutorialMovie also uses to place things on the road. A change to either constant therefore
 * moves the picture, the marks and the rider together.
 */
using SkiaSharp;

namespace Lapmoor.Services;

/// <summary>The set of the tutorial movie: a straight road seen from behind the rider, with the two pedals at the sides.</summary>
public static class TutorialMovieLayout
{
    /// <summary>
    /// Measured upwards from the middle of the screen, whereas PaintLandscape counts down from the
    /// top.
    /// </summary>
    public const float Horizon = 110;

    /// <summary>How far below the horizon the rider's wheel stands, where the road is twice as wide as this.</summary>
    public const float RiderDrop = 300;

    /// <summary>
    /// Kept in a static field, so that each showing uses the same painted texture.
    /// </summary>
    static readonly Texture Landscape = Texture.Painted(1280, 720, PaintLandscape);

    public static SceneObject Build(TutorialMovie movie)
    {
        // With a spacing of 4, the fourteenth mark starts 53 lengths ahead, where its scale is
        // about a tenth.
        movie.roadMarks = [.. Enumerable.Range(0, 14).Select(_ => RoadMark())];
        movie.lamps = [.. Enumerable.Range(0, 5).Select(_ => Disc(44, Palette.Red).With(Glow(120, 120, Palette.Red)))];
        return new Panel { Depth = Layers.Video }.Named("TutorialMovie").With(
            Block(Canvas.Size.X, Canvas.Size.Y, Color.Black).Blocking(),
            Image().Do(picture => picture.Texture = Landscape),
            Group([.. movie.roadMarks.Select(mark => mark.Owner)]),
            movie.line = Flat(2 * RiderDrop, 26, Color.White),
            movie.rider = Icon("movie-rider").Pivoted(0.5f, 0).At(0, Horizon - RiderDrop - 30),
            movie.lights = Block(340, 76, Palette.Ground, 12).With(Row(18, [.. movie.lamps.Select(Socket)])).At(0, 200),
            movie.praise = Plate(320, 68, Palette.Gold, Title("movie_perfect", 44).Within(280).Tinted(Palette.Ground)).At(0, 120),
            Pedal("movie_brake_pedal", "ui-down", "*Z", Palette.Red, out movie.brakeLight).At(-490, -110),
            Pedal("movie_throttle_pedal", "ui-up", "*X", Palette.Green, out movie.throttleLight).At(490, -110),
            Block(Canvas.Size.X, 88, Color.Black).With(movie.title = Title()).At(0, 316),
            Block(Canvas.Size.X, 112, Color.Black).With(movie.explanation = Body(size: 28).Sized(1160, 76)).At(0, -304),
            (movie.progress = ProgressBar(Canvas.Size.X, 6, Palette.Red)).At(0, -357));
    }

    /// <summary>
    /// The dark disc stays visible when the lamp on it has an alpha of 0.
    /// </summary>
    static SceneObject Socket(Widget lamp) => Disc(44, Palette.Raised).With(lamp);

    // Stretched plain white rather than a shape, which would be painted anew at every size that it passes through.
    static Picture Flat(float width, float height, Color colour) =>
        new Picture { Texture = Texture.White, Fit = Fit.Stretch, Color = colour }.Sized(width, height);

    /// <summary>
    /// At scale 1 the road reaches 300 to each side, so the red blocks cover 300 to 344, just where
    /// the kerb is painted. The posts stand further out, raised by half their height to put their
    /// feet on the mark's line.
    /// </summary>
    static Widget RoadMark() => Group(
        Flat(44, 22, Palette.Red).At(-RiderDrop - 22, 0), Flat(44, 22, Palette.Red).At(RiderDrop + 22, 0),
        Flat(8, 90, Palette.Text).At(-RiderDrop - 190, 45), Flat(8, 90, Palette.Text).At(RiderDrop + 190, 45));

    /// <summary>
    /// The light is a child beside the caption and the keys, not their parent, so fading it leaves
    /// them readable.
    /// </summary>
    static Shape Pedal(string caption, string arrow, string letter, Color colour, out Widget light) =>
        Block(200, 168, Palette.Panel, 16).With(
            light = Block(200, 168, colour, 16).With(Glow(380, 340, colour.WithAlpha(0.5f))),
            Title(caption, 28).Within(176).At(0, 44),
            Row(12, KeyCap(Icon(arrow, 30).Tinted(Palette.Ground)), KeyCap(Heading(letter, 32).Tinted(Palette.Ground))).At(0, -28));

    static Shape KeyCap(SceneObject legend) => Block(64, 64, Palette.Text, 10).With(legend);

    static void PaintLandscape(SKCanvas canvas)
    {
        // Horizon lies 110 above the middle, which is 250 from the top of a picture 720 high and
        // leaves a depth of 470.
        const float horizon = 360 - Horizon, depth = 720 - horizon;
        var haze = Color.Hex(0xCFE4F4);
        canvas.Wash(0, 0, 1280, horizon, Color.Hex(0x2C6CC4), haze);
        canvas.Polygon(
            Color.Hex(0x7C98B8), haze,
            0, horizon, 0, 190, 170, 150, 330, 205, 470, 180, 640, 235, 850, 165, 1020, 200, 1280, 140, 1280, horizon);
        canvas.Wash(0, horizon, 1280, depth, Color.Hex(0x7DB45E), Color.Hex(0x2F6E30));
        // The kerb is 44 wide at the rider, 300 below the horizon, and is scaled here to the
        // bottom edge: 470 * 344 / 300 is about 539.
        var kerb = depth * (RiderDrop + 44) / RiderDrop;
        canvas.Polygon(Palette.Text, 640, horizon, 640 + kerb, 720, 640 - kerb, 720);
        // Painted over the kerb, of which only the outer strips remain. The road's half width
        // equals the depth below the horizon, the proportion on which PlaceAhead and RoadMark
        // rely.
        canvas.Polygon(Color.Hex(0x69707C), Color.Hex(0x2A2E37), 640, horizon, 640 + depth, 720, 640 - depth, 720);
    }
}
