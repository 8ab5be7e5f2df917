using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>The brush strokes that liveries and logos are made of.</summary>
public static class Signwriting
{
    public static readonly Color Dark = Color.Hex(0x16181E);

    /// <summary>Black or white, whichever reads on this colour.</summary>
    public static Color Ink(this Color ground) => ground.Brightness > 0.6f ? Dark : Color.White;

    /// <summary>Fills path data, over an edge line when one is given.</summary>
    public static void Patch(this SKCanvas canvas, string outline, Color fill, Color? edge = null, float edgeWidth = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        Fill(canvas, path, fill, edge, edgeWidth);
    }

    /// <summary>Capitals of a given height centred on the origin, narrowed if they would be too wide.</summary>
    public static void Letters(this SKCanvas canvas, string text, float height, float maxWidth, Color fill, Color? edge = null)
    {
        const float Capitals = 100 * Fonts.CapHeight;
        using var font = Fonts.Font(FontStyle.BlackItalic, 100);
        using var path = font.GetTextPath(text.ToUpperInvariant());
        var box = path.TightBounds;
        var scale = height / Capitals;
        var squeeze = MathF.Min(scale, maxWidth / MathF.Max(1, box.Width));
        scale = MathF.Min(scale, squeeze * 1.35f);
        var fit = SKMatrix.CreateScaleTranslation(squeeze, scale, -box.MidX * squeeze, Capitals / 2 * scale);
        path.Transform(in fit);
        Fill(canvas, path, fill, edge, height / 5);
    }

    /// <summary>A livery's emblem centred on the origin.</summary>
    public static void Emblem(this SKCanvas canvas, Livery livery, float size, Color fill)
    {
        using var path = SKPath.ParseSvgPathData(livery.Emblem);
        path.FillType = SKPathFillType.EvenOdd;
        var fit = SKMatrix.CreateScaleTranslation(size / 100, size / 100, -size / 2, -size / 2);
        path.Transform(in fit);
        Fill(canvas, path, fill, null, 0);
    }

    /// <summary>Paints about another origin, with the given directions as right and down.</summary>
    public static void Placed(this SKCanvas canvas, Vector2 origin, Vector2 right, Vector2 down, Action paint)
    {
        canvas.Save();
        canvas.Concat(new SKMatrix(right.X, down.X, origin.X, right.Y, down.Y, origin.Y, 0, 0, 1));
        paint();
        canvas.Restore();
    }

    public static void Placed(this SKCanvas canvas, float x, float y, Action paint) =>
        canvas.Placed(new(x, y), Vector2.UnitX, Vector2.UnitY, paint);

    /// <summary>Paints one area of a square texture in units of its own, which run from a corner over an extent.</summary>
    public static void Within(this SKCanvas canvas, UvArea area, float size, Vector2 topLeft, Vector2 extent, Color ground, Action paint)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.Left * size, area.Top * size, area.Width * size, area.Height * size));
        canvas.DrawColor(ground);
        var scale = new Vector2(area.Width, area.Height) * size / extent;
        canvas.Placed(new Vector2(area.Left, area.Top) * size - topLeft * scale, new(scale.X, 0), new(0, scale.Y), paint);
        canvas.Restore();
    }

    static void Fill(SKCanvas canvas, SKPath path, Color fill, Color? edge, float edgeWidth)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = edgeWidth };
        if (edge is { } line)
        {
            (paint.Color, paint.IsStroke) = (line, true);
            canvas.DrawPath(path, paint);
        }

        (paint.Color, paint.IsStroke) = (fill, false);
        canvas.DrawPath(path, paint);
    }
}
