/*
 * Supplies the shapes from which flags are composed, each returned as a Layer that draws only when
 * it is given a canvas. Paint runs layers in order, so later ones cover earlier ones. Rows,
 * Columns and Canton wrap other layers and go through Paint again, and the rest draw a single
 * shape in the cloth's 90 by 60 units.
 */
using SkiaSharp;

namespace Lapmoor.Art;

// The few shapes of which flags are made.
public static partial class FlagArt
{
    static void Paint(SKCanvas cloth, Layer[] layers)
    {
        // Cuts off thick lines that overshoot the cloth. Within a Canton the scale applies here
        // too, so the inner flag is held to its 45 by 30 quarter.
        cloth.ClipRect(SKRect.Create(Width, Height));
        Array.ForEach(layers, layer => layer(cloth));
    }

    // Each band runs on to the far edge, so that no seam shows between two of them.
    static Layer Rows(params uint[] colours) =>
        Layered(colours.Select((colour, row) => Box(0, row * (float)Height / colours.Length, Width, Height, colour)));

    static Layer Columns(params uint[] colours) =>
        Layered(colours.Select((colour, column) => Box(column * (float)Width / colours.Length, 0, Width, Height, colour)));

    /// <summary>
    /// Starts with red, so 13 stripes also end in red, while 14 end in white.
    /// </summary>
    static Layer Stripes(int count) => Rows([.. Enumerable.Range(0, count).Select(stripe => stripe % 2 == 0 ? Red : White)]);

    /// <summary>
    /// The sequence is run through anew at each painting, so it must give the same layers every
    /// time.
    /// </summary>
    static Layer Layered(IEnumerable<Layer> layers) => cloth => Paint(cloth, [.. layers]);

    static Layer Canton(Layer[] layers) => cloth =>
    {
        // Puts the scale and clip back at the end, or the layers after the canton would shrink
        // too.
        using var quarter = new SKAutoCanvasRestore(cloth);
        cloth.Scale(0.5f);
        Paint(cloth, layers);
    };

    static Layer Box(float x, float y, float width, float height, uint colour) =>
        cloth => cloth.Box(x, y, width, height, Color.Hex(colour));

    static Layer Disc(float x, float y, float radius, uint colour) =>
        cloth => cloth.Oval(Color.Hex(colour), new Vector2(x, y), radius, radius);

    static Layer Polygon(uint colour, params float[] corners) => cloth => cloth.Polygon(Color.Hex(colour), corners);

    static Layer Line(uint colour, float width, params float[] points) =>
        cloth => cloth.Trace(Color.Hex(colour), width, Points(points));

    static Layer Star(float x, float y, float radius, uint colour, int points, float depth = 0.45f) =>
        Polygon(colour, [.. Enumerable.Range(0, 2 * points).SelectMany(corner =>
        {
            // Corners alternate between tip and notch, starting with a tip straight up. Five
            // points give a corner every 36 degrees.
            var (sin, cos) = float.SinCosPi((float)corner / points);
            var reach = corner % 2 == 0 ? radius : radius * depth;
            return new[] { x + reach * sin, y - reach * cos };
        })]);

    static Layer Serration(uint colour, int teeth)
    {
        // Nine teeth give 19 corners, 3.33 apart in y, with x going 24, 33, 24; the first and last
        // are both at 24.
        var edge = Enumerable.Range(0, 2 * teeth + 1).SelectMany(corner => new[] { 24 + corner % 2 * 9, corner * Height / (2f * teeth) });
        return Polygon(colour, [0, 0, .. edge, 0, Height]);
    }

    /// <summary>
    /// Takes x and y in turn. An odd count leaves a lone number, which the Vector2 constructor
    /// rejects when the line is painted.
    /// </summary>
    static Vector2[] Points(float[] coordinates) => [.. coordinates.Chunk(2).Select(point => new Vector2(point))];
}
