using System.Runtime.InteropServices;
using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>
/// Remembers which quads lay under the parts of the menus that move, and where a picture of them is kept. A ticker's text that
/// scrolls over a panel over the backdrop then costs the text alone, laid on a copy of the panel and the backdrop as they were
/// drawn before, pixel for pixel.
/// </summary>
public sealed class Underlays
{
    /// <summary>No more pictures are kept than this; the oldest goes first.</summary>
    const int MostKept = 8;

    /// <summary>The kept picture may reach over the moving quads' whole clip, if that is at most this many times the patch.</summary>
    const float LargestReach = 4;

    /// <summary>
    /// It may also, whatever the patch, if the clip is at most this share of the window: a long line of text, of which a few words
    /// change at a time, as where letters scroll into sight at its end.
    /// </summary>
    const float LargestShareOfWindow = 1f / 16;

    readonly List<Quad> previous = [];
    readonly List<Kept> kept = [];

    /// <summary>Forgets every kept picture, as when the window changes its size or the menus leave it.</summary>
    public void Clear()
    {
        kept.Clear();
        previous.Clear();
    }

    /// <summary>Remembers the quads of the frame just drawn, to tell next time which of them stayed.</summary>
    public void Remember(IReadOnlyList<Quad> quads)
    {
        FrameChanges.CopyInto(previous, quads);
    }

    /// <summary>
    /// Finds a kept picture that holds all that this frame draws under part of its quads within the area: the quads from the
    /// first on (over black, if it clears) up to the returned index, which the caller then draws on top; the picture was drawn from
    /// those below. -1 if no picture holds them.
    /// </summary>
    public int Find(IReadOnlyList<Quad> quads, int first, bool clears, Rect area, out IReadOnlyList<Quad> below) =>
        Find(quads, first, clears, area, out below, out _);

    /// <summary>As the other, and also tells the area of the kept picture that holds them.</summary>
    public int Find(IReadOnlyList<Quad> quads, int first, bool clears, Rect area, out IReadOnlyList<Quad> below, out Rect keptArea) =>
        Find(quads, FrameChanges.Reaches(quads, first), first, clears, area, out below, out keptArea);

    /// <summary>As the other, where the pixels that each quad can touch are known already, as <see cref="FrameChanges.Reach"/> tells
    /// them, by the quad's place from the first on.</summary>
    internal int Find(
        IReadOnlyList<Quad> quads, ReadOnlySpan<Rect> reaches, int first, bool clears, Rect area, out IReadOnlyList<Quad> below, out Rect keptArea)
    {
        foreach (var picture in kept)
        {
            if (picture.Clears == clears && picture.Area.Intersect(area) == area && picture.Lays(quads, reaches, first, area) is var top and >= 0)
            {
                (below, keptArea) = (picture.Quads, picture.Area);
                return top;
            }
        }

        (below, keptArea) = ([], default);
        return -1;
    }

    /// <summary>
    /// What to keep of this area: the quads below the first that differs from the last frame, and where to draw them, which may
    /// reach over the clip of the quads that move, so that the next frames find it kept wherever they move within it. Null if no
    /// quad lies below the moving ones here.
    /// </summary>
    public (Rect Area, int End)? Plan(IReadOnlyList<Quad> quads, int first, bool clears, Rect area, Viewport viewport)
    {
        var end = first;
        var hasBelow = clears;
        for (; end < quads.Count; end++)
        {
            if (!FrameChanges.Touches(quads[end], area))
            {
                continue;
            }

            if (end >= previous.Count || quads[end] != previous[end])
            {
                break;
            }

            hasBelow = true;
        }

        if (!hasBelow || end == quads.Count)
        {
            return null;
        }

        var window = new Rect(Vector2.Zero, new Vector2(viewport.Width, viewport.Height));
        var clip = FrameChanges.Outward(quads[end].Clip.Intersect(window)).Union(area);
        var clipPixels = clip.Size.X * clip.Size.Y;
        var isNear = clipPixels <= LargestReach * area.Size.X * area.Size.Y || clipPixels <= LargestShareOfWindow * viewport.Width * viewport.Height;
        return (isNear ? clip : area, end);
    }

    /// <summary>Notes that the quads from the first up to the end are now drawn within the area of the kept picture.</summary>
    public void Keep(IReadOnlyList<Quad> quads, int first, int end, bool clears, Rect area)
    {
        kept.RemoveAll(picture => !picture.Area.Intersect(area).IsEmpty);
        if (kept.Count == MostKept)
        {
            kept.RemoveAt(0);
        }

        var below = new List<Quad>();
        var reaches = new List<Rect>();
        for (var i = first; i < end; i++)
        {
            var reach = FrameChanges.Reach(quads[i]);
            if (!reach.Intersect(area).IsEmpty)
            {
                below.Add(quads[i]);
                reaches.Add(reach);
            }
        }

        kept.Add(new Kept(area, clears, below, [.. reaches]));
    }

    sealed record Kept(Rect Area, bool Clears, List<Quad> Quads, Rect[] Reaches)
    {
        // Within the area, the frame must draw the kept quads that touch it, in their order, before any other. The index of the
        // first other quad, or -1 if the frame draws something else below.
        public int Lays(IReadOnlyList<Quad> list, ReadOnlySpan<Rect> reaches, int first, Rect area)
        {
            var quads = FrameChanges.Span(list);
            ReadOnlySpan<Quad> keptQuads = CollectionsMarshal.AsSpan(Quads);
            var next = 0;
            var i = first;
            for (; i < quads.Length; i++)
            {
                if (reaches[i].Intersect(area).IsEmpty)
                {
                    continue;
                }

                while (next < keptQuads.Length && Reaches[next].Intersect(area).IsEmpty)
                {
                    next++;
                }

                if (next == keptQuads.Length || quads[i] != keptQuads[next])
                {
                    break;
                }

                next++;
            }

            while (next < keptQuads.Length && Reaches[next].Intersect(area).IsEmpty)
            {
                next++;
            }

            return next == keptQuads.Length ? i : -1;
        }
    }
}
