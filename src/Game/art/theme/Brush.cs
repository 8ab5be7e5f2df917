/*
 * Adds drawing calls to SKCanvas that create their Skia objects, draw once and dispose of them on
 * return, so callers own nothing. Flat and shaded polygons, given as numbers or as vectors, and
 * Wash all end in the one Polygon that builds a vertical gradient. Coordinates are canvas pixels,
 * with y growing downwards.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>Short strokes for painting with Skia, each of which cleans up after itself.</summary>
public static class Brush
{
    extension(SKCanvas canvas)
    {
        public void Box(float x, float y, float width, float height, Color color, float radius = 0)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            canvas.DrawRoundRect(SKRect.Create(x, y, width, height), radius, radius, paint);
        }

        /// <summary>A filled polygon through x, y pairs.</summary>
        public void Polygon(Color color, params ReadOnlySpan<float> points) => canvas.Polygon(color, color, points);

        /// <summary>The same, shaded from its top to its bottom.</summary>
        public void Polygon(Color top, Color bottom, params ReadOnlySpan<float> points)
        {
            // Needs at least one pair and an even count, as an empty list or a lone last number
            // throws an index error. The outline need not return to its start, because filling
            // closes it.
            using var builder = new SKPathBuilder();
            builder.MoveTo(points[0], points[1]);
            for (var i = 2; i < points.Length; i += 2)
            {
                builder.LineTo(points[i], points[i + 1]);
            }

            using var path = builder.Detach();
            // The gradient spans the path's own bounds, so top and bottom mean its highest and
            // lowest points, in whatever order the corners come.
            var (from, to) = (new SKPoint(0, path.Bounds.Top), new SKPoint(0, path.Bounds.Bottom));
            using var shader = SKShader.CreateLinearGradient(from, to, [top, bottom], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
            canvas.DrawPath(path, paint);
        }

        /// <summary>A rectangle shaded from its top to its bottom.</summary>
        public void Wash(float x, float y, float width, float height, Color top, Color bottom) =>
            canvas.Polygon(top, bottom, x, y, x + width, y, x + width, y + height, x, y + height);

        public void Stroke(float x1, float y1, float x2, float y2, Color color, float width)
        {
            // Round caps reach half the width past both ends.
            using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
            canvas.DrawLine(x1, y1, x2, y2, paint);
        }

        public void Polygon(Color color, Vector2[] corners) => canvas.Polygon(color, color, corners);

        // A Vector2 is two floats, X then Y, so the array can be read as x, y pairs without a
        // copy.
        public void Polygon(Color top, Color bottom, Vector2[] corners) =>
            canvas.Polygon(top, bottom, MemoryMarshal.Cast<Vector2, float>(corners));

        /// <summary>A line through several points, with round joints.</summary>
        public void Trace(Color color, float width, Vector2[] points)
        {
            using var builder = new SKPathBuilder();
            // Left open, so that no line is drawn from the last point back to the first.
            builder.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), close: false);
            using var path = builder.Detach();
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, Color = color, StrokeWidth = width };
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        public void Oval(Color color, Vector2 center, float radiusX, float radiusY)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            canvas.DrawOval(center.X, center.Y, radiusX, radiusY, paint);
        }

        /// <summary>An oval of colour that fades to nothing at its rim.</summary>
        public void Light(float x, float y, float radiusX, float radiusY, Color color)
        {
            // With no positions given, the four colours are spaced evenly from centre to rim. An
            // alpha of 0.3 falls to 0.126 at a third of the way, 0.036 at two thirds and 0 at the
            // rim.
            SKColor[] falloff = [color, color.WithAlpha(color.A * 0.42f), color.WithAlpha(color.A * 0.12f), color.WithAlpha(0)];
            // The gradient is a circle of radius 1 at the origin, which this stretches to the two
            // radii and moves to x, y.
            var placement = SKMatrix.CreateScaleTranslation(radiusX, radiusY, x, y);
            using var shader = SKShader.CreateRadialGradient(default, 1, falloff, null, SKShaderTileMode.Clamp, placement);
            using var paint = new SKPaint { Shader = shader, IsDither = true };
            // The corners of this rectangle lie outside the oval, where Clamp repeats the last
            // colour. That must stay at alpha 0 or the box would show.
            canvas.DrawRect(x - radiusX, y - radiusY, 2 * radiusX, 2 * radiusY, paint);
        }
    }
}
