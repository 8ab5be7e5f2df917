using SkiaSharp;

namespace Lapmoor.Art;

// The few shapes of which flags are made.
public static partial class FlagArt
{
    static void Paint(SKCanvas cloth, Layer[] layers)
    {
        cloth.ClipRect(SKRect.Create(Width, Height));
        Array.ForEach(layers, layer => layer(cloth));
    }

    // Each band runs on to the far edge, so that no seam shows between two of them.
    static Layer Rows(params uint[] colours) => Group(colours.Select((colour, row) => Box(0, row * (float)Height / colours.Length, Width, Height, colour)));

    static Layer Columns(params uint[] colours) =>
        Group(colours.Select((colour, column) => Box(column * (float)Width / colours.Length, 0, Width, Height, colour)));

    static Layer Stripes(int count) => Rows([.. Enumerable.Range(0, count).Select(stripe => stripe % 2 == 0 ? Red : White)]);

    static Layer Group(IEnumerable<Layer> layers) => cloth => Paint(cloth, [.. layers]);

    static Layer Canton(Layer[] layers) => cloth =>
    {
        using var quarter = new SKAutoCanvasRestore(cloth);
        cloth.Scale(0.5f);
        Paint(cloth, layers);
    };

    static Layer Box(float x, float y, float width, float height, uint colour) =>
        Inked(colour, (cloth, ink) => cloth.DrawRect(x, y, width, height, ink));

    static Layer Disc(float x, float y, float radius, uint colour) => Inked(colour, (cloth, ink) => cloth.DrawCircle(x, y, radius, ink));

    static Layer Polygon(uint colour, params float[] corners) => Inked(colour, (cloth, ink) => DrawThrough(cloth, ink, corners));

    static Layer Line(uint colour, float width, params float[] points) => Inked(colour, (cloth, ink) =>
    {
        (ink.IsStroke, ink.StrokeWidth, ink.StrokeCap) = (true, width, SKStrokeCap.Square);
        DrawThrough(cloth, ink, points);
    });

    static Layer Star(float x, float y, float radius, uint colour, int points, float depth = 0.45f) =>
        Polygon(colour, [.. Enumerable.Range(0, 2 * points).SelectMany(corner =>
        {
            var (sin, cos) = float.SinCosPi((float)corner / points);
            var reach = corner % 2 == 0 ? radius : radius * depth;
            return new[] { x + reach * sin, y - reach * cos };
        })]);

    static Layer Serration(uint colour, int teeth)
    {
        var edge = Enumerable.Range(0, 2 * teeth + 1).SelectMany(corner => new[] { 24 + corner % 2 * 9, corner * Height / (2f * teeth) });
        return Polygon(colour, [0, 0, .. edge, 0, Height]);
    }

    static Layer Inked(uint colour, Action<SKCanvas, SKPaint> draw) => cloth =>
    {
        using var ink = new SKPaint();
        (ink.Color, ink.IsAntialias) = (new SKColor(0xFF000000 | colour), true);
        draw(cloth, ink);
    };

    static void DrawThrough(SKCanvas cloth, SKPaint ink, float[] coordinates)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. coordinates.Chunk(2).Select(point => new SKPoint(point[0], point[1]))], close: false);
        using var path = outline.Detach();
        cloth.DrawPath(path, ink);
    }
}
