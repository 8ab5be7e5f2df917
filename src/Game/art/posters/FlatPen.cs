/*
 * Draws filled shapes, lines, ovals and glows on a canvas it is given, each with a new antialiased
 * paint that is disposed afterwards, so no setting leaks from one shape to the next. Fill and
 * Stroke differ only in how they prepare that paint; Draw builds the path, calls them back and
 * then draws.
 */
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>Draws the flat shapes of posters and maps.</summary>
public readonly struct FlatPen(SKCanvas canvas)
{
    public void Fill(Color colour, Vector2[] corners) => Draw(corners, ink => ink.Color = colour);

    /// <summary>Fills with one colour at the shape's top that turns into another at its bottom.</summary>
    public void Fill(Color top, Color bottom, Vector2[] corners) => Draw(corners, ink =>
    {
        // The gradient spans the shape's own height, not the canvas. An empty array throws here,
        // as Min has nothing to compare.
        var (from, to) = (new SKPoint(0, corners.Min(corner => corner.Y)), new SKPoint(0, corners.Max(corner => corner.Y)));
        using var gradient = SKShader.CreateLinearGradient(from, to, [top, bottom], SKShaderTileMode.Clamp);
        // Drawing happens after this callback has returned and disposed the wrapper. That works
        // because the paint holds its own native reference to the shader.
        ink.Shader = gradient;
    });

    public void Stroke(Color colour, float width, Vector2[] points) => Draw(points, ink =>
        (ink.Color, ink.IsStroke, ink.StrokeWidth, ink.StrokeJoin, ink.StrokeCap) = (colour, true, width, SKStrokeJoin.Round, SKStrokeCap.Round));

    public void Oval(Color colour, Vector2 centre, float halfWidth, float halfHeight)
    {
        using var ink = NewInk();
        ink.Color = colour;
        canvas.DrawOval(centre.X, centre.Y, halfWidth, halfHeight, ink);
    }

    /// <summary>A disc that fades out towards its rim.</summary>
    public void Glow(Color colour, Vector2 centre, float radius)
    {
        using var ink = NewInk();
        // Opacity falls to a quarter at 35% of the radius and to nothing at the rim.
        using var gradient = SKShader.CreateRadialGradient(
            centre, radius, [colour, colour.WithAlpha(colour.A / 4), colour.WithAlpha(0)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        ink.Shader = gradient;
        canvas.DrawCircle(centre, radius, ink);
    }

    public static Vector2[] Box(float x, float y, float width, float height) =>
        [new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height)];

    static SKPaint NewInk() => new() { IsAntialias = true };

    void Draw(Vector2[] points, Action<SKPaint> prepare)
    {
        using var outline = new SKPathBuilder();
        // The path stays open, so a stroked ring must repeat its first point; a fill closes
        // itself.
        outline.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), close: false);
        using var path = outline.Detach();
        using var ink = NewInk();
        prepare(ink);
        canvas.DrawPath(path, ink);
    }
}
