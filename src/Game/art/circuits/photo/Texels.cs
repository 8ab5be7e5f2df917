/*
 * Rasterizes a texture once into bytes, from which At blends the four pixels around a coordinate
 * into a colour from 0 to 1.
 */
using System.Runtime.CompilerServices;

namespace Lapmoor.Art;

/// <summary>The pixels of a tiling texture whose sides are powers of two, with premultiplied alpha.</summary>
sealed class Texels
{
    readonly int width;
    readonly int height;
    readonly byte[] bytes;

    public Texels(Texture texture)
    {
        using var bitmap = texture.Rasterize(texture.Width, texture.Height);
        (width, height, bytes) = (texture.Width, texture.Height, bitmap.Bytes);
    }

    [MethodImpl(ValueNoise.Hot)]
    public Vector4 At(Vector2 uv)
    {
        // Pixel centres lie at halves: in a width of 8, u = 0 gives x = -0.5, an even blend of
        // columns -1 and 0.
        var (x, y) = (uv.X * width - 0.5f, uv.Y * height - 0.5f);
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var upper = Vector4.Lerp(Pixel(left, top), Pixel(left + 1, top), x - left);
        var lower = Vector4.Lerp(Pixel(left, top + 1), Pixel(left + 1, top + 1), x - left);
        return Vector4.Lerp(upper, lower, y - top) / 255;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector4 Pixel(int x, int y)
    {
        // The masks wrap negative positions too: -1 becomes 7 in a width of 8.
        var first = 4 * ((y & height - 1) * width + (x & width - 1));
        return new(bytes[first], bytes[first + 1], bytes[first + 2], bytes[first + 3]);
    }
}
