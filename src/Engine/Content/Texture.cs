using SkiaSharp;
using Svg.Skia;

namespace Lapmoor.Engine;

/// <summary>An image that never changes. It keeps how it is painted, not its pixels, so it is sharp at whatever size it is shown.</summary>
public sealed class Texture
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly Action<SKCanvas> paint;

    Texture(int width, int height, Action<SKCanvas> paint) => (Width, Height, this.paint) = (width, height, paint);

    public static Texture White { get; } = Painted(4, 4, canvas => canvas.Clear(SKColors.White));

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public string Name { get; set; } = "";

    /// <summary>The painter works in width by height units, y down, and runs only when pixels are wanted.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint) => new(width, height, paint);

    /// <summary>From rows of straight-alpha RGBA bytes, top row first.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<byte> rgba) =>
        FromImage(SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba));

    /// <summary>From a PNG file's bytes; none if they are not a picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        return bitmap is null ? null : FromImage(SKImage.FromBitmap(bitmap));
    }

    public static Texture FromSvg(string markup)
    {
        var svg = new SKSvg();
        var size = (svg.FromSvg(markup) ?? throw new FormatException("That is not an SVG drawing.")).CullRect;
        return new((int)MathF.Ceiling(size.Width), (int)MathF.Ceiling(size.Height), canvas => canvas.DrawPicture(svg.Picture));
    }

    /// <summary>Paints the image into a rectangle of another painting.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var depth = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Width, area.Height / Height);
        paint(canvas);
        canvas.RestoreToCount(depth);
    }

    /// <summary>RGBA pixels with premultiplied alpha. The caller disposes of them.</summary>
    public SKBitmap Rasterize(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, new SKRect(0, 0, width, height));
        return bitmap;
    }

    public byte[] EncodePng()
    {
        using var bitmap = Rasterize(Width, Height);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    static Texture FromImage(SKImage image) => new(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, Smooth));
}
