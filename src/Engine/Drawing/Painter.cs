using System.Runtime.InteropServices;

namespace Lapmoor.Engine;

/// <summary>Turns what widgets draw, in their own space, into a list of quads in window pixels.</summary>
public sealed class Painter
{
    const int MaxRasterSide = 4096;

    /// <summary>Less than this beside a whole pixel is the rounding of the scale, not a place between pixels.</summary>
    const float Hair = 1f / 512;

    // The list is written over in place from frame to frame: emptying it first would wipe every quad, only to write it again.
    // Beyond the count lie the last painting's quads, which the list is cut down to the count before anyone reads it.
    readonly List<Quad> own = [];
    List<Quad> quads;
    int count;
    readonly List<(Widget Widget, int First)> runs = [];
    readonly List<long> keptAs = [];

    /// <summary>Where the current widget's quads are all repeated or kept ones, the mark of those kept quads and where they end.</summary>
    long runKeptAs;
    int runKeptEnd = -1;

    static long marks;

    public Painter() => quads = own;
    Matrix3x2 toPixels;
    Rect clip;
    float alpha;
    bool isPixelAligned;

    /// <summary>Where the canvas stands upright, the clip's left and right in the current widget's own space.</summary>
    bool isUpright;
    float clipLeft;
    float clipRight;

    public IReadOnlyList<Quad> Quads
    {
        get
        {
            CollectionsMarshal.SetCount(quads, count);
            return quads;
        }
    }

    /// <summary>The widgets painted, in order, each with the index of its first quad.</summary>
    public IReadOnlyList<(Widget Widget, int First)> Runs => runs;

    /// <summary>
    /// For each widget painted, a mark that stays the same for as long as it paints the very same quads, as a widget that the
    /// canvas has paint again what it kept does; 0 where that is not known.
    /// </summary>
    public IReadOnlyList<long> RunsKeptAs => keptAs;

    /// <summary>The pixels per unit at which the current widget's art should be made.</summary>
    public float Density { get; private set; }

    /// <summary>Adds light instead of covering.</summary>
    public bool IsAdditive { get; set; }

    public void Fill(Rect area, Color color) => Fill(area, color, color);

    public void Fill(Rect area, Color top, Color bottom) => Add(new Raster(Texture.White, 4, 4), Snap(area), Rect.Unit, top, bottom);

    /// <summary>Draws part of a texture, given as fractions with y up, where it lies when the whole fills the area.</summary>
    public void Draw(Texture texture, Rect area, Rect part, Color tint)
    {
        var raster = RasterFor(texture, area);
        area = Snap(area, new Vector2(raster.Width, raster.Height));
        Add(raster, new Rect(area.At(part.Min), area.At(part.Max)), part, tint, tint);
    }

    /// <summary>Draws a slice of a texture, clockwise from twelve o'clock.</summary>
    public void DrawSector(Texture texture, Rect area, float turns, Color tint)
    {
        var raster = RasterFor(texture, area);
        var paint = Premultiplied(tint);
        var center = CornerAt(area, new Vector2(0.5f));
        for (var from = 0f; from < turns; from += 0.125f)
        {
            var end = CornerAt(area, Rim(Math.Min(from + 0.125f, turns)));
            Put(new Quad(raster, clip, center, end, end, CornerAt(area, Rim(from))));
        }

        Corner CornerAt(Rect whole, Vector2 fraction) => MakeCorner(whole.At(fraction), fraction, paint);

        static Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    internal int Count => count;

    /// <summary>Starts a painting, into the list given or else the painter's own.</summary>
    internal void Clear(List<Quad>? into = null)
    {
        quads = into ?? own;
        count = 0;
        runs.Clear();
        keptAs.Clear();
        runKeptEnd = -1;
    }

    /// <summary>Ends a painting: the last widget's quads are all painted.</summary>
    internal void End() => EndRun();

    /// <summary>Has a widget paint again the quads that it kept from an earlier frame, with the mark that they were kept with.</summary>
    internal void Repeat(Widget widget, ReadOnlySpan<Quad> kept, long mark)
    {
        EndRun();
        runs.Add((widget, count));
        kept.CopyTo(Reserve(kept.Length));
        (runKeptAs, runKeptEnd) = (mark, count);
    }

    /// <summary>The list that this painting goes into.</summary>
    internal List<Quad> Target => quads;

    /// <summary>Keeps the quads added since the count was this, and tells the mark that they are kept with.</summary>
    internal long KeepSince(int first, List<Quad> kept)
    {
        var since = CollectionsMarshal.AsSpan(quads)[first..count];
        CollectionsMarshal.SetCount(kept, since.Length);
        since.CopyTo(CollectionsMarshal.AsSpan(kept));
        var mark = Interlocked.Increment(ref marks);
        (runKeptAs, runKeptEnd) = runs.Count > 0 && runs[^1].First == first ? (mark, count) : (0, -1);
        return mark;
    }

    // A widget's quads are known by their mark only if the kept ones are all that it painted.
    void EndRun()
    {
        if (keptAs.Count < runs.Count)
        {
            keptAs.Add(runKeptEnd == count ? runKeptAs : 0);
        }

        runKeptEnd = -1;
    }

    internal void Begin(in PlacedWidget placed, Viewport viewport)
    {
        EndRun();
        runs.Add((placed.Widget, count));
        var pose = placed.ToCanvas;
        toPixels = pose * viewport.CanvasToPixels;
        clip = placed.Clip.Transform(viewport.CanvasToPixels);
        alpha = placed.Alpha;
        IsAdditive = false;
        isPixelAligned = pose is { M11: 1, M22: 1, M12: 0, M21: 0 };
        isUpright = toPixels is { M12: 0, M21: 0, M11: > 0 };
        (clipLeft, clipRight) = isUpright ? ((clip.Min.X - toPixels.M31) / toPixels.M11, (clip.Max.X - toPixels.M31) / toPixels.M11) : (0, 0);

        // Art is made at a few fixed magnifications, so that a scale tween does not remake it every frame.
        var zoom = new Vector2(pose.M11, pose.M12).Length();
        Density = viewport.Scale * (zoom > 1.2f ? 2 : 1);
    }

    /// <summary>
    /// Whether a glyph whose image reaches no further than this from its pen, either way along the line, surely lies wholly to
    /// the left or the right of the clip: so cheaply told that a long line scrolling through a window need not visit each letter.
    /// </summary>
    internal bool IsBesideClip(float penX, float reach) => isUpright && (penX + reach < clipLeft || penX - reach > clipRight);

    internal bool IsLeftOfClip(float penX, float reach) => isUpright && penX + reach < clipLeft;

    internal bool IsRightOfClip(float penX, float reach) => isUpright && penX - reach > clipRight;

    /// <summary>Draws a glyph with its baseline on a pixel row, choosing among its sub-pixel shifts.</summary>
    internal void DrawGlyph(Glyph glyph, Vector2 pen, float size, float stroke, Color top, Color bottom)
    {
        var shift = 0;
        if (isPixelAligned)
        {
            var pixel = Vector2.Transform(pen, toPixels);
            shift = (int)((pixel.X - MathF.Floor(pixel.X)) * GlyphImage.Shifts);
            pen += new Vector2(MathF.Floor(pixel.X) - pixel.X, pixel.Y - MathF.Round(pixel.Y)) / Density;
        }

        // Text that scrolls by has most of its letters out of sight, and those need no image. The box holds the image for sure: it
        // takes the stroke, the image's own margin of a couple of pixels, the rounding of the size and the shift within a pixel.
        var box = glyph.Box;
        var margin = new Vector2((stroke * Density + 6 + glyph.Slack) / Density);
        if (new Rect(pen + box.Min * size - margin, pen + box.Max * size + margin).Transform(toPixels).Intersect(clip).IsEmpty)
        {
            return;
        }

        if (glyph.ImageAt(size * Density, stroke * Density, shift) is { } image)
        {
            var area = new Rect(pen + image.Area.Min / Density, pen + image.Area.Max / Density);
            Add(new Raster(image.Texture, image.Texture.Width, image.Texture.Height), area, Rect.Unit, top, bottom);
        }
    }

    Raster RasterFor(Texture texture, Rect area)
    {
        var size = Vector2.Clamp(Vector2.Round(area.Size * Density), Vector2.One, new Vector2(MaxRasterSide));
        return new Raster(texture, (int)size.X, (int)size.Y);
    }

    Rect Snap(Rect area) => Snap(area, Vector2.Max(Vector2.Round(area.Size * Density), Vector2.One));

    // Unscaled art lies exactly on the pixel grid, or filtering would blur it.
    Rect Snap(Rect area, Vector2 pixels)
    {
        if (!isPixelAligned || area.IsEmpty || Math.Max(pixels.X, pixels.Y) >= MaxRasterSide)
        {
            return area;
        }

        var corner = Vector2.Transform(area.Min, toPixels);
        var min = area.Min + (Vector2.Round(corner) - corner) * new Vector2(1, -1) / Density;
        return new Rect(min, min + pixels / Density);
    }

    void Add(Raster raster, Rect area, Rect part, Color top, Color bottom)
    {
        if (!area.Transform(toPixels).Intersect(clip).IsEmpty && !area.IsEmpty)
        {
            var over = Premultiplied(top);
            var under = top == bottom ? over : Premultiplied(bottom);
            Put(new Quad(raster, clip, At(0, 1, over), At(0, 0, under), At(1, 0, under), At(1, 1, over)));
        }

        Corner At(float x, float y, Vector4 paint) => MakeCorner(area.At(new Vector2(x, y)), part.At(new Vector2(x, y)), paint);
    }

    void Put(in Quad quad) => Reserve(1)[0] = quad;

    /// <summary>Room for this many more quads, after those painted so far.</summary>
    Span<Quad> Reserve(int more)
    {
        if (count + more > quads.Count)
        {
            CollectionsMarshal.SetCount(quads, count + more);
        }

        var room = CollectionsMarshal.AsSpan(quads).Slice(count, more);
        count += more;
        return room;
    }

    /// <summary>The tint as the quads hold it, faded with the widget and multiplied through by its opacity.</summary>
    Vector4 Premultiplied(Color tint)
    {
        var opacity = tint.A * alpha;
        return new Vector4(tint.R * opacity, tint.G * opacity, tint.B * opacity, IsAdditive ? 0 : opacity);
    }

    Corner MakeCorner(Vector2 point, Vector2 fraction, Vector4 premultiplied)
    {
        var pixel = Vector2.Transform(point, toPixels);
        return new Corner(isPixelAligned ? OnWholePixels(pixel) : pixel, new Vector2(fraction.X, 1 - fraction.Y), premultiplied);
    }

    // Art put on the pixel grid comes back from the canvas's scale a hair beside it, as 123.99998; it is put back on it, so
    // that a letter or an icon lies on whole pixels at every size of the window, as it does at the canvas's own.
    static Vector2 OnWholePixels(Vector2 pixel)
    {
        var whole = Vector2.Round(pixel);
        return new Vector2(
            MathF.Abs(pixel.X - whole.X) < Hair ? whole.X : pixel.X,
            MathF.Abs(pixel.Y - whole.Y) < Hair ? whole.Y : pixel.Y);
    }
}
