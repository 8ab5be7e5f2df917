using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>
/// Draws a patch of the menus on the processor itself, where the processor draws in place of a graphics card anyway. A ticker's
/// letters laid on the kept picture of what lies under them are a few thousand pixels to copy and blend; handed to the driver,
/// the same patch wakes every one of its threads, each frame. Only what can be drawn here exactly as the driver draws it is
/// taken: upright quads on whole pixels, their art one texel to a pixel (or plain white), each quad in a single tint, blended
/// with premultiplied alpha as the menus are. Pixels are kept as the window takes them: blue in the lowest byte, then green,
/// red and alpha.
/// </summary>
public sealed class PatchComposer
{
    /// <summary>Art kept for drawing here, in pixels; beyond this it is all let go, and made again as it is needed.</summary>
    const int MostArtPixels = 1 << 20;

    /// <summary>How many pixels are laid at a time.</summary>
    const int Lanes = 8;

    readonly Func<Raster, uint[]> rasterize;
    readonly Dictionary<Raster, uint[]> art = [];
    readonly Dictionary<Raster, (uint Tint, uint[] Pixels)> tinted = [];
    readonly Dictionary<Rect, Picture> below = [];
    readonly List<Raster> laid = [];
    readonly List<(int Index, uint Tint)> touching = [];
    Quad? refused;
    uint[] composed = [];
    uint[] composedRow = [];
    long artPixels;

    /// <param name="rasterize">Makes a raster's pixels as the graphics card has them, in the window's order of bytes.</param>
    public PatchComposer(Func<Raster, uint[]> rasterize) => this.rasterize = rasterize;

    /// <summary>A picture of part of the window, in whole pixels from its top left, row after row; the pixels may hold more after it.</summary>
    public sealed record Picture(PixelBox Box, uint[] Pixels);

    /// <summary>Why the last patch refused was not drawn here: the quad that is not drawn here exactly, or the missing copy.</summary>
    public string Refusal => refused is { } quad
        ? $"{quad.Raster.Width}x{quad.Raster.Height} at {quad.A.Position}-{quad.C.Position}"
        : "no copy of what lies below";

    /// <summary>The art of the quads laid on the last picture composed.</summary>
    internal ReadOnlySpan<Raster> Laid => CollectionsMarshal.AsSpan(laid);

    /// <summary>Whether a picture of what lies under the moving quads is kept here for this area.</summary>
    public bool HasBelow(Rect area) => below.ContainsKey(area);

    /// <summary>Keeps a copy of the picture that lies under the moving quads in this area.</summary>
    public void KeepBelow(Rect area, Picture picture) => below[area] = picture;

    /// <summary>Forgets the kept copies that reach into this area, whose pictures are drawn again.</summary>
    public void ForgetBelow(Rect area)
    {
        foreach (var kept in below.Keys.Where(kept => !kept.Intersect(area).IsEmpty).ToList())
        {
            below.Remove(kept);
        }
    }

    /// <summary>Forgets every kept copy and all art, as when the menus leave the window or the art is let go.</summary>
    public void Clear()
    {
        below.Clear();
        art.Clear();
        tinted.Clear();
        artPixels = 0;
    }

    /// <summary>
    /// Draws the patch as the driver would: the copy kept of what lies below in the kept area, then the quads from the top on that
    /// reach the patch, each within its clip, and the black bars where the canvas does not fill the window. Null, and nothing
    /// drawn, where a quad is not one that is drawn here exactly or no copy of the picture below is kept. The picture is good
    /// until the next is composed, whose pixels take its place.
    /// </summary>
    public Picture? Compose(IReadOnlyList<Quad> quads, int top, Rect patch, Rect keptArea, Viewport viewport) =>
        Compose(quads, FrameChanges.Reaches(quads, top), top, patch, keptArea, viewport);

    /// <summary>As the other, where the pixels that each quad can touch are known already, as <see cref="FrameChanges.Reach"/> tells
    /// them, by the quad's place from the top on.</summary>
    internal Picture? Compose(IReadOnlyList<Quad> quads, ReadOnlySpan<Rect> reaches, int top, Rect patch, Rect keptArea, Viewport viewport)
    {
        var box = PixelBox.Of(patch);
        if (box.IsEmpty || !below.TryGetValue(keptArea, out var under) || !under.Box.Holds(box))
        {
            refused = null;
            return null;
        }

        var all = FrameChanges.Span(quads);
        touching.Clear();
        for (var i = top; i < all.Length; i++)
        {
            ref readonly var quad = ref all[i];
            if (!reaches[i].Intersect(patch).IsEmpty)
            {
                if (!IsExact(quad, out var tint))
                {
                    refused = quad;
                    return null;
                }

                touching.Add((i, tint));
            }
        }

        // A row's last pixels are laid eight at a time as well, reaching past the row's end with clear colours; the picture
        // has room for them after its last row.
        if (composed.Length < (box.Width * box.Height) + Lanes)
        {
            composed = new uint[(box.Width * box.Height) + Lanes];
        }

        var pixels = composed;
        for (var row = 0; row < box.Height; row++)
        {
            var from = ((box.Y + row - under.Box.Y) * under.Box.Width) + box.X - under.Box.X;
            under.Pixels.AsSpan(from, box.Width).CopyTo(pixels.AsSpan(row * box.Width, box.Width));
        }

        var picture = new Picture(box, pixels);
        laid.Clear();
        foreach (var (i, tint) in CollectionsMarshal.AsSpan(touching))
        {
            ref readonly var quad = ref all[i];
            Lay(picture, quad, tint, PixelBox.Of(quad.Clip.Intersect(patch)));
            laid.Add(quad.Raster);
        }

        var (one, other) = Bars(viewport);
        Fill(picture, one.Intersect(box), 0xFF000000);
        Fill(picture, other.Intersect(box), 0xFF000000);

        return picture;
    }

    /// <summary>
    /// Whether the quad is drawn here exactly as the driver draws it: upright, on whole pixels, in one tint, its art one texel to a
    /// pixel or plain white. Its tint comes as the driver has it, one byte for each part.
    /// </summary>
    public static bool IsExact(in Quad quad, out uint tint)
    {
        tint = 0;
        var (min, max) = (quad.A.Position, quad.C.Position);
        var isUpright = quad.B.Position == new Vector2(min.X, max.Y) && quad.D.Position == new Vector2(max.X, min.Y)
            && max.X > min.X && max.Y > min.Y && IsWhole(min) && IsWhole(max);
        var isStraight = quad.A.Uv == Vector2.Zero && quad.B.Uv == Vector2.UnitY && quad.C.Uv == Vector2.One && quad.D.Uv == Vector2.UnitX;
        var isOneTint = quad.A.Tint == quad.B.Tint && quad.A.Tint == quad.C.Tint && quad.A.Tint == quad.D.Tint;
        var isTexelForPixel = quad.Raster.Texture == Texture.White
            || (quad.Raster.Width == (int)(max.X - min.X) && quad.Raster.Height == (int)(max.Y - min.Y));
        if (!(isUpright && isStraight && isOneTint && isTexelForPixel))
        {
            return false;
        }

        // The driver is given each part of the tint as a byte, cut short rather than rounded.
        var parts = Vector4.Clamp(quad.A.Tint, Vector4.Zero, Vector4.One) * 255f;
        tint = ((uint)(byte)parts.W << 24) | ((uint)(byte)parts.X << 16) | ((uint)(byte)parts.Y << 8) | (byte)parts.Z;
        return true;
    }

    /// <summary>The black bars beside or above and below the canvas, where its shape is not the window's.</summary>
    internal static (PixelBox One, PixelBox Other) Bars(Viewport viewport)
    {
        var inset = Vector2.Round(viewport.CanvasArea.Min);
        var size = new Vector2(viewport.Width, viewport.Height);
        var bar = inset.X > 0 ? size with { X = inset.X } : size with { Y = inset.Y };
        return (PixelBox.Of(new Rect(Vector2.Zero, bar)), PixelBox.Of(new Rect(size - bar, size)));
    }

    static bool IsWhole(Vector2 point) => point.X == MathF.Floor(point.X) && point.Y == MathF.Floor(point.Y);

    static void Fill(Picture picture, PixelBox area, uint color)
    {
        for (var y = area.Y; y < area.Y + area.Height; y++)
        {
            picture.Pixels.AsSpan(((y - picture.Box.Y) * picture.Box.Width) + area.X - picture.Box.X, area.Width).Fill(color);
        }
    }

    // The unit's product of two bytes, rounded to the nearest, as the driver's shading has it.
    static uint Times(uint one, uint other) => ((one * other) + 127) / 255;

    // A raster's texels in a tint, as the driver's shading gives them. Each raster keeps them for the last tint it was laid in.
    // They are followed by room for a row's last pixels, read eight at a time.
    uint[] TintedArtOf(Raster raster, uint tint)
    {
        if (tinted.TryGetValue(raster, out var kept) && kept.Tint == tint)
        {
            return kept.Pixels;
        }

        if (!art.TryGetValue(raster, out var texels))
        {
            if (artPixels > MostArtPixels)
            {
                artPixels = 0;
                art.Clear();
                tinted.Clear();
            }

            var made = rasterize(raster);
            texels = new uint[made.Length + Lanes];
            made.CopyTo(texels, 0);
            art[raster] = texels;
            artPixels += 2 * made.Length;
        }

        if (tint == 0xFFFFFFFF)
        {
            tinted[raster] = (tint, texels);
            return texels;
        }

        // Art whose tint changes every frame, as an icon that pulses, is tinted again in the same place.
        var pixels = kept.Pixels is { } last && last != texels && last.Length == texels.Length ? last : new uint[texels.Length];
        Tint(texels, pixels, tint);
        tinted[raster] = (tint, pixels);
        return pixels;
    }

    // Each part of each texel times the tint's, as the unit's product; eight texels at a time where the processor can.
    static void Tint(ReadOnlySpan<uint> texels, Span<uint> into, uint tint)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var parts = Vector256.Create(tint).AsByte();
            var (low, high) = (Vector256.WidenLower(parts), Vector256.WidenUpper(parts));
            for (; i + Lanes <= texels.Length; i += Lanes)
            {
                var texel = Vector256.Create(texels.Slice(i, Lanes)).AsByte();
                Vector256.Narrow(Product(Vector256.WidenLower(texel), low), Product(Vector256.WidenUpper(texel), high)).AsUInt32()
                    .CopyTo(into.Slice(i, Lanes));
            }
        }

        for (; i < texels.Length; i++)
        {
            into[i] = Tinted(texels[i], tint);
        }
    }

    // The unit's product of parts in sixteen bits, rounded to the nearest, as Times has it.
    static Vector256<ushort> Product(Vector256<ushort> one, Vector256<ushort> other)
    {
        var product = (one * other) + Vector256.Create((ushort)127);
        return Vector256.ShiftRightLogical(product + Vector256.Create((ushort)1) + Vector256.ShiftRightLogical(product, 8), 8);
    }

    static uint Tinted(uint texel, uint tint) =>
        (Times(texel >> 24, tint >> 24) << 24) | (Times((texel >> 16) & 0xFF, (tint >> 16) & 0xFF) << 16)
        | (Times((texel >> 8) & 0xFF, (tint >> 8) & 0xFF) << 8) | Times(texel & 0xFF, tint & 0xFF);

    void Lay(Picture picture, in Quad quad, uint tint, PixelBox clip)
    {
        var quadBox = PixelBox.Of(new Rect(quad.A.Position, quad.C.Position));
        var box = picture.Box;
        var drawn = quadBox.Intersect(clip).Intersect(box);
        if (drawn.IsEmpty)
        {
            return;
        }

        // Plain white in a tint is the tint all along: the same row of it is laid on every row.
        uint[] colors;
        int from, step;
        if (quad.Raster.Texture == Texture.White)
        {
            if (composedRow.Length < drawn.Width + Lanes)
            {
                composedRow = new uint[drawn.Width + Lanes];
            }

            composedRow.AsSpan(0, drawn.Width).Fill(tint);
            (colors, from, step) = (composedRow, 0, 0);
        }
        else
        {
            colors = TintedArtOf(quad.Raster, tint);
            (from, step) = (((drawn.Y - quadBox.Y) * quadBox.Width) + drawn.X - quadBox.X, quadBox.Width);
        }

        // The rows are read past their ends, up to the next whole eight.
        if (from + ((drawn.Height - 1) * step) + drawn.Width + Lanes - 1 > colors.Length)
        {
            throw new InvalidOperationException($"The art of {quad.Raster.Width}x{quad.Raster.Height} has too few pixels.");
        }

        ref var into = ref MemoryMarshal.GetArrayDataReference(picture.Pixels);
        ref var color = ref MemoryMarshal.GetArrayDataReference(colors);
        var at = ((drawn.Y - box.Y) * box.Width) + drawn.X - box.X;
        for (var row = 0; row < drawn.Height; row++, at += box.Width, from += step)
        {
            LayRow(ref Unsafe.Add(ref into, at), ref Unsafe.Add(ref color, from), drawn.Width);
        }
    }

    // Lays a row of colours over what lies under them: each part is the colour's, and what its alpha lets through of the part
    // below. A clear colour leaves the pixel as it is, exactly. Eight pixels go at a time where the processor can, the row's
    // last few too: the colours beyond its end are taken as clear, so the pixels there are written as they were. Both rows
    // must have room for a whole eight from each start.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void LayRow(ref uint into, ref uint colors, int count)
    {
        if (!Vector256.IsHardwareAccelerated)
        {
            for (var i = 0; i < count; i++)
            {
                var color = Unsafe.Add(ref colors, i);
                if (color != 0)
                {
                    Unsafe.Add(ref into, i) = Over(color, Unsafe.Add(ref into, i));
                }
            }

            return;
        }

        var whole = count & ~(Lanes - 1);
        for (var i = 0; i < whole; i += Lanes)
        {
            LayEight(ref Unsafe.Add(ref into, i), Vector256.LoadUnsafe(ref Unsafe.Add(ref colors, i)));
        }

        if (whole < count)
        {
            var kept = Vector256.LoadUnsafe(ref MemoryMarshal.GetReference(LanesKept), (nuint)(Lanes - (count - whole)));
            LayEight(ref Unsafe.Add(ref into, whole), Vector256.LoadUnsafe(ref Unsafe.Add(ref colors, whole)) & kept);
        }
    }

    // From the eighth on, no part of a colour is kept: eight of these, from the one that leaves as many lanes as are wanted.
    static ReadOnlySpan<uint> LanesKept => [~0u, ~0u, ~0u, ~0u, ~0u, ~0u, ~0u, ~0u, 0, 0, 0, 0, 0, 0, 0, 0];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void LayEight(ref uint into, Vector256<uint> color)
    {
        if (color == Vector256<uint>.Zero)
        {
            return;
        }

        var (full, half, spread) = (Vector256.Create((ushort)255), Vector256.Create((ushort)128), Vector256.Create(0x01010101u));
        var rest = (Vector256.Create(255u) - Vector256.ShiftRightLogical(color, 24)) * spread;
        var (under, through) = (Vector256.LoadUnsafe(ref into).AsByte(), rest.AsByte());
        var low = Vector256.Min(Vector256.WidenLower(color.AsByte()) + Scaled(Vector256.WidenLower(under), Vector256.WidenLower(through), half), full);
        var high = Vector256.Min(Vector256.WidenUpper(color.AsByte()) + Scaled(Vector256.WidenUpper(under), Vector256.WidenUpper(through), half), full);
        Vector256.Narrow(low, high).AsUInt32().StoreUnsafe(ref into);
    }

    static Vector256<ushort> Scaled(Vector256<ushort> one, Vector256<ushort> other, Vector256<ushort> half)
    {
        var product = one * other;
        return Vector256.ShiftRightLogical(product + Vector256.ShiftRightLogical(product, 8) + half, 8);
    }

    // A colour laid over another, which shows through as much as the colour's alpha leaves. The four parts go two at a time,
    // red with blue and alpha with green, each in sixteen bits, and a part that would pass a byte is held at its greatest.
    static uint Over(uint color, uint under)
    {
        const uint Parts = 0x00FF00FF;
        var rest = 255 - (color >> 24);
        var redBlue = Scaled((under & Parts) * rest) + (color & Parts);
        var alphaGreen = Scaled(((under >> 8) & Parts) * rest) + ((color >> 8) & Parts);
        return Held(redBlue) | (Held(alphaGreen) << 8);
    }

    // Two parts' products with the unit, each as the driver's blending has it: close to the nearest, a little short now and then.
    static uint Scaled(uint products) => ((products + ((products >> 8) & 0x00FF00FF) + 0x00800080) >> 8) & 0x00FF00FF;

    static uint Held(uint parts)
    {
        var over = parts & 0x01000100;
        return (parts | (over - (over >> 8))) & 0x00FF00FF;
    }
}

/// <summary>An area of whole pixels, counted from the top left.</summary>
[StructLayout(LayoutKind.Auto)]
public readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The pixels that the driver's scissor keeps of an area: its corners rounded to the nearest pixel.</summary>
    public static PixelBox Of(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new PixelBox((int)min.X, (int)min.Y, (int)Math.Max(max.X - min.X, 0), (int)Math.Max(max.Y - min.Y, 0));
    }

    public bool Holds(PixelBox other) => Intersect(other) == other;

    public PixelBox Intersect(PixelBox other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        var (right, bottom) = (Math.Min(X + Width, other.X + other.Width), Math.Min(Y + Height, other.Y + other.Height));
        return right > x && bottom > y ? new PixelBox(x, y, right - x, bottom - y) : default;
    }
}
