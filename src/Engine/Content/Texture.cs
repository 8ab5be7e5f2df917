using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Lapmoor.Engine;

/// <summary>
/// An image that never changes. It keeps how it is painted, not its pixels, so it is sharp at whatever size it is shown. Two are
/// equal when they are one, or when both were painted from the same look: a glyph's image made again, once the first was let go,
/// is the same picture, and what was painted with the one need not be painted again for the other.
/// </summary>
public sealed class Texture : IEquatable<Texture>
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly Action<SKCanvas> paint;

    /// <summary>What decides every pixel of the painting, or none where only this texture is known to paint as it does.</summary>
    readonly object? look;
    readonly int hash;

    Texture(int width, int height, Action<SKCanvas> paint, object? look = null)
    {
        (Width, Height, this.paint, this.look) = (width, height, paint, look);
        hash = look?.GetHashCode() ?? RuntimeHelpers.GetHashCode(this);
    }

    public static Texture White { get; } = Painted(4, 4, canvas => canvas.Clear(SKColors.White));

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public string Name { get; set; } = "";

    /// <summary>The painter works in width by height units, y down, and runs only when pixels are wanted.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint) => new(width, height, paint);

    /// <summary>A painting that any other painted from an equal look is equal to. The look must settle every pixel.</summary>
    internal static Texture Painted(int width, int height, object look, Action<SKCanvas> paint) => new(width, height, paint, look);

    public bool Equals(Texture? other) => ReferenceEquals(this, other)
        || (look is not null && other is not null && (Width, Height) == (other.Width, other.Height) && look.Equals(other.look));

    public override bool Equals(object? obj) => Equals(obj as Texture);

    public override int GetHashCode() => hash;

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
