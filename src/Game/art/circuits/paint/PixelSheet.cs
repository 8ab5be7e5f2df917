using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>A texture that is worked out pixel by pixel.</summary>
public sealed class PixelSheet(int width, int height)
{
    readonly byte[] bytes = new byte[width * height * 4];

    public Vector4 this[int x, int y]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        set
        {
            var scaled = Vector4.ClampNative(value, Vector4.Zero, Vector4.One) * 255.9f;
            for (var channel = 0; channel < 4; channel++)
            {
                bytes[(y * width + x) * 4 + channel] = float.ConvertToIntegerNative<byte>(scaled[channel]);
            }
        }
    }

    /// <summary>A square texture from a function of u and v, which run from 0 to 1.</summary>
    public static Texture Paint(int size, Func<float, float, Vector4> color)
    {
        var sheet = new PixelSheet(size, size);
        for (var i = 0; i < size * size; i++)
        {
            sheet[i % size, i / size] = color((float)(i % size) / size, (float)(i / size) / size);
        }

        return sheet.ToTexture();
    }

    public Texture ToTexture() => Texture.FromPixels(width, height, bytes);

    /// <summary>The caller disposes of it.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), bytes);
}
