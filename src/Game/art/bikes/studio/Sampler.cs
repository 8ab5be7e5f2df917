/*
 * Rasterizes a texture once into a square of bytes, then blends the four pixels around a point
 * into a colour from 0 to 1.
 */
namespace Lapmoor.Art;

/// <summary>A texture's pixels, read smoothly.</summary>
sealed class Sampler
{
    readonly int size;
    readonly byte[] pixels;

    public Sampler(Texture texture, int size)
    {
        using var bitmap = texture.Rasterize(size, size);
        (this.size, pixels) = (size, bitmap.Bytes);
    }

    public Vector3 At(Vector2 uv)
    {
        // Pixel centres lie at halves, hence the shift. The upper limit keeps the right and lower
        // neighbours inside: at size 100 it is 98.999, so x + 1 is at most 99.
        var at = Vector2.Clamp(uv * size - new Vector2(0.5f), Vector2.Zero, new(size - 1.001f));
        var (x, y) = ((int)at.X, (int)at.Y);
        var upper = Vector3.Lerp(Pixel(x, y), Pixel(x + 1, y), at.X - x);
        var lower = Vector3.Lerp(Pixel(x, y + 1), Pixel(x + 1, y + 1), at.X - x);
        return Vector3.Lerp(upper, lower, at.Y - y) / 255;
    }

    Vector3 Pixel(int x, int y)
    {
        var first = 4 * (y * size + x);
        return new(pixels[first], pixels[first + 1], pixels[first + 2]);
    }
}
