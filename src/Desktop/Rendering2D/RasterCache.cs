using Lapmoor.Engine;
using Raylib_cs;
using SkiaSharp;

namespace Lapmoor.Desktop;

/// <summary>
/// Keeps rasterised art on the graphics card. Glyphs and small pieces share one atlas, so that most of a screen is a single draw;
/// large pictures have textures of their own, of which the longest unused go when memory runs over.
/// </summary>
sealed unsafe class RasterCache : IDisposable
{
    const int SmallAtlasSide = 1024;
    const int LargeAtlasSide = 2048;
    const int LargestInAtlas = 160 * 160;

    readonly Dictionary<Raster, Slot> packed = [];
    readonly Dictionary<Raster, Slot> large = [];
    readonly List<Shelf> shelves = [];
    Texture2D atlas = Upload(null, SmallAtlasSide, SmallAtlasSide);
    long largePixels;
    long frame;

    public Slot this[Raster raster]
    {
        get
        {
            var isSmall = IsSmall(raster);
            var slots = isSmall ? packed : large;
            if (!slots.TryGetValue(raster, out var slot))
            {
                slots[raster] = slot = isSmall ? Pack(raster) : UploadWhole(raster);
            }

            slot.LastUsed = frame;
            return slot;
        }
    }

    /// <summary>
    /// Notes that the raster is in use, as though it were drawn, if it is kept here. Only a large picture is let go when it has not
    /// been used for a while, so a small one need not be looked for.
    /// </summary>
    public void Touch(Raster raster)
    {
        if (!IsSmall(raster) && large.TryGetValue(raster, out var slot))
        {
            slot.LastUsed = frame;
        }
    }

    static bool IsSmall(Raster raster) =>
        raster is { Width: < SmallAtlasSide - 2, Height: < 200 } && raster.Width * raster.Height <= LargestInAtlas;

    /// <summary>A raster's pixels as they are on the graphics card, each as a whole number: blue lowest, then green, red, alpha.</summary>
    public static uint[] Pixels(Raster raster)
    {
        using var bitmap = raster.Texture.Rasterize(raster.Width, raster.Height);
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = pixels[i];
            pixels[i] = (pixel & 0xFF00FF00) | ((pixel & 0xFF) << 16) | ((pixel >> 16) & 0xFF);
        }

        return pixels;
    }

    /// <summary>How many atlases have been made since this was. Art moved to a new one samples a shade otherwise than before.</summary>
    public int AtlasesMade { get; private set; }

    public void EndFrame(long pixelBudget)
    {
        Evict(pixelBudget, usedBefore: frame);
        frame++;
    }

    /// <summary>Frees every large picture that the last frame did not show, and starts again on a small atlas.</summary>
    public void ReleaseUnseen()
    {
        Evict(0, usedBefore: frame - 1);
        ReplaceAtlas(SmallAtlasSide);
    }

    public void Dispose()
    {
        Evict(0, usedBefore: long.MaxValue);
        Raylib.UnloadTexture(atlas);
    }

    static Texture2D Upload(void* pixels, int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(pixels, width, height, format, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Format = format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    static bool IsOpaque(SKBitmap bitmap) =>
        !System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);

    void Evict(long pixelBudget, long usedBefore)
    {
        while (largePixels > pixelBudget && large.MinBy(entry => entry.Value.LastUsed) is var (raster, slot) && slot.LastUsed < usedBefore)
        {
            Raylib.UnloadTexture(slot.Texture);
            large.Remove(raster);
            largePixels -= raster.Width * raster.Height;
        }
    }

    void ReplaceAtlas(int side)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadTexture(atlas);
        atlas = Upload(null, side, side);
        AtlasesMade++;
        shelves.Clear();
        packed.Clear();
    }

    Slot UploadWhole(Raster raster)
    {
        using var bitmap = raster.Texture.Rasterize(raster.Width, raster.Height);
        largePixels += raster.Width * raster.Height;
        return new Slot(Upload((void*)bitmap.GetPixels(), raster.Width, raster.Height), Rect.Unit, IsOpaque(bitmap));
    }

    // Each piece gets a clear border of one pixel, so that filtering never picks up a neighbour.
    Slot Pack(Raster raster)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        using var art = raster.Texture.Rasterize(raster.Width, raster.Height);
        using var bordered = new SKBitmap(art.Info.WithSize(width, height));
        bordered.Erase(SKColors.Transparent);
        for (var row = 0; row < raster.Height; row++)
        {
            art.GetPixelSpan().Slice(row * art.RowBytes, art.RowBytes).CopyTo(bordered.GetPixelSpan(1, row + 1));
        }

        var corner = Reserve(width, height);
        Raylib.UpdateTextureRec(atlas, new Rectangle(corner, width, height), (void*)bordered.GetPixels());
        var area = new Rect((corner + Vector2.One) / atlas.Width, (corner + new Vector2(width - 1, height - 1)) / atlas.Width);
        var isFlat = raster.Texture == Texture.White;
        return new Slot(atlas, isFlat ? new Rect(area.Center, area.Center) : area, isFlat);
    }

    Vector2 Reserve(int width, int height)
    {
        var shelfHeight = (height + 7) / 8 * 8;
        var shelf = shelves.Find(shelf => shelf.Height == shelfHeight && shelf.Used + width <= atlas.Width);
        if (shelf is null)
        {
            if (shelves.Sum(other => other.Height) + shelfHeight > atlas.Width)
            {
                ReplaceAtlas(Math.Min(atlas.Width + SmallAtlasSide / 2, LargeAtlasSide));
            }

            shelves.Add(shelf = new Shelf(shelves.Sum(other => other.Height), shelfHeight));
        }

        shelf.Used += width;
        return new Vector2(shelf.Used - width, shelf.Top);
    }

    public sealed record Slot(Texture2D Texture, Rect Area, bool IsOpaque)
    {
        public long LastUsed { get; set; }
    }

    sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
