/*
 * Ties four resource folders to painters, so that a folder and a circuit's scene name together
 * lead to a picture. Register hands each folder a callback that finds the circuit and paints it on
 * a texture of fixed size. Landscapes come from CircuitPhoto and maps from PaintMap, which has
 * FitInto turn track points into canvas points; a thumbnail lays the second over the first.
 */
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>The circuits as the menus show them: maps drawn from the real tracks, and landscapes. All go by scene name.</summary>
public static class CircuitPictures
{
    public const string BackgroundFolder = "LoadingScreens/circutiBg/";
    public const string CardMapFolder = "LoadingScreens/circuit/";
    public const string SmallMapFolder = "Tracks/";
    public const string ThumbnailFolder = "Circuit/";

    /// <summary>Every so many track points make one corner of the drawn outline.</summary>
    const int MapStride = 3;

    public static void Register()
    {
        Register(BackgroundFolder, 1280, 720, (canvas, circuit) => CircuitPhoto.Draw(canvas, new SKSize(1280, 720), circuit.SceneName));
        Register(CardMapFolder, 520, 400, (canvas, circuit) => PaintMap(canvas, circuit.Track, new SKSize(520, 400), roadWidth: 11));
        Register(SmallMapFolder, 220, 150, (canvas, circuit) => PaintMap(canvas, circuit.Track, new SKSize(220, 150), roadWidth: 5));
        Register(ThumbnailFolder, 240, 135, PaintThumbnail);
    }

    /// <summary>
    /// A name that matches no circuit gives null. The painters carry the picture's size as well, so
    /// a change of width or height has to be made in both places.
    /// </summary>
    static void Register(string folder, int width, int height, Action<SKCanvas, Circuit> paint) =>
        Resources.RegisterFolder(folder, name => CircuitCatalogue.All.FirstOrDefault(circuit => circuit.SceneName == name) is { } circuit
            ? Texture.Painted(width, height, canvas => paint(canvas, circuit))
            : null);

    static void PaintThumbnail(SKCanvas canvas, Circuit circuit)
    {
        var size = new SKSize(240, 135);
        canvas.ClipRect(SKRect.Create(size));
        CircuitPhoto.Draw(canvas, size, circuit.SceneName);
        canvas.DrawColor(SKColors.Black.WithAlpha(90), SKBlendMode.SrcOver);
        PaintMap(canvas, circuit.Track, size, roadWidth: 4.5f);
    }

    static void PaintMap(SKCanvas canvas, Track track, SKSize size, float roadWidth)
    {
        var lap = FitInto(size, 2.2f * roadWidth, [.. track.Points.Where((_, index) => index % MapStride == 0)]);
        canvas.Trace(Color.Black.WithAlpha(0.55f), 2 * roadWidth, [.. lap, lap[0]]);
        canvas.Trace(Color.White, roadWidth, [.. lap, lap[0]]);

        // The start line, and an arrow beyond it for the direction of the race.
        var ahead = Vector2.Normalize(lap[1] - lap[0]) * roadWidth;
        var across = new Vector2(-ahead.Y, ahead.X);
        var tip = lap[0] + 4 * ahead;
        canvas.Trace(Palette.Red, 0.6f * roadWidth, [lap[0] - 1.3f * across, lap[0] + 1.3f * across]);
        canvas.Polygon(Palette.Red, [tip, tip - 2.2f * ahead + 1.2f * across, tip - 2.2f * ahead - 1.2f * across]);
    }

    static Vector2[] FitInto(SKSize size, float margin, TrackPoint[] points)
    {
        // Z is negated because a canvas counts Y downwards; without it the map would come out
        // mirrored.
        var plan = Array.ConvertAll(points, point => new Vector2(point.Centre.X, -point.Centre.Z));
        var (min, max) = (plan.Aggregate(Vector2.Min), plan.Aggregate(Vector2.Max));
        var room = new Vector2(size.Width, size.Height);
        var fit = (room - new Vector2(2 * margin)) / (max - min);
        // The smaller of the two scales is used for both axes, which keeps the track's
        // proportions. With 472 by 352 of room, a track of 1000 by 500 gets min(0.472, 0.704) =
        // 0.472.
        return Array.ConvertAll(plan, point => room / 2 + (point - (min + max) / 2) * Math.Min(fit.X, fit.Y));
    }
}
