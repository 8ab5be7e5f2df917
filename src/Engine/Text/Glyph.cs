using SkiaSharp;

namespace Lapmoor.Engine;

/// <summary>One character of one font, as an outline.</summary>
sealed class Glyph
{
    const float OutlineSize = 256;
    const int MaxImages = 96;

    readonly SKPath outline;
    readonly Dictionary<(int QuarterPixels, int QuarterStroke, int Shift), GlyphImage> images = [];

    // The images at the size and stroke last drawn, by shift. Text is mostly drawn at one size, and moving text asks for its
    // letters again every frame.
    readonly GlyphImage?[] recent = new GlyphImage?[GlyphImage.Shifts];
    (int QuarterPixels, int QuarterStroke) recentSize = (-1, -1);

    /// <summary>Takes the font over and disposes of it.</summary>
    public Glyph(SKFont font, int codePoint)
    {
        using (font)
        {
            font.Size = OutlineSize;
            var id = font.GetGlyph(codePoint);
            Exists = id != 0;
            Advance = font.GetGlyphWidths([id])[0] / OutlineSize;
            outline = font.GetGlyphPath(id) ?? new SKPath();
        }

        var bounds = outline.Bounds;
        Box = new Rect(new Vector2(bounds.Left, -bounds.Bottom) / OutlineSize, new Vector2(bounds.Right, -bounds.Top) / OutlineSize);
        Slack = Vector2.Max(Vector2.Abs(Box.Min), Vector2.Abs(Box.Max)).Length() / 8;
    }

    /// <summary>The outline's bounds from the pen, in font sizes, y up.</summary>
    public Rect Box { get; }

    /// <summary>How far, in pixels, an image can reach beyond the box for the rounding of its size.</summary>
    public float Slack { get; }

    public bool Exists { get; }

    /// <summary>As a share of the font size.</summary>
    public float Advance { get; }

    /// <summary>None for a blank. A stroke fattens the glyph by that many pixels all round.</summary>
    public GlyphImage? ImageAt(float pixelSize, float stroke, int shift)
    {
        var size = ((int)MathF.Round(pixelSize * 4), (int)MathF.Round(stroke * 4));
        var isRecent = size == recentSize;
        if (isRecent && (uint)shift < (uint)recent.Length && recent[shift] is { } known)
        {
            return known;
        }

        var key = (size.Item1, size.Item2, shift);
        if (images.TryGetValue(key, out var image) || outline.IsEmpty)
        {
            return Remember(image);
        }

        if (images.Count >= MaxImages)
        {
            images.Clear();
            isRecent = false;
        }

        return Remember(images[key] = Draw(key));

        GlyphImage? Remember(GlyphImage? found)
        {
            if (!isRecent)
            {
                Array.Clear(recent);
                recentSize = size;
            }

            if ((uint)shift < (uint)recent.Length)
            {
                recent[shift] = found;
            }

            return found;
        }
    }

    // An image let go and drawn again is the same picture, and so an equal texture: a label painted with the first still shows what
    // it would paint now.
    GlyphImage Draw((int QuarterPixels, int QuarterStroke, int Shift) key)
    {
        var (scale, stroke, shift) = (key.QuarterPixels / 4f / OutlineSize, key.QuarterStroke / 4f, (float)key.Shift / GlyphImage.Shifts);
        var bounds = outline.Bounds;
        var min = Vector2.Round(new Vector2(bounds.Left, bounds.Top) * scale - new Vector2(stroke + 1.5f));
        var max = Vector2.Round(new Vector2(bounds.Right, bounds.Bottom) * scale + new Vector2(stroke + 2.5f, stroke + 1.5f));
        var texture = Texture.Painted((int)(max.X - min.X), (int)(max.Y - min.Y), (this, key), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = 2 * stroke / scale;
            canvas.Translate(shift - min.X, -min.Y);
            canvas.Scale(scale);
            canvas.DrawPath(outline, paint);
        });
        return new GlyphImage(texture, new Rect(new(min.X, -max.Y), new(max.X, -min.Y)));
    }
}
