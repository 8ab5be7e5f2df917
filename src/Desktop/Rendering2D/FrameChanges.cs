using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>
/// Remembers what the window shows, and tells which parts of the next frame differ from it. A still menu then costs next to
/// nothing, and a ticker or a pulsing icon costs only its own patch of the window, as often as it changes.
/// </summary>
public sealed class FrameChanges
{
    /// <summary>Beyond this many patches they become one; beyond this share of the window, the frame is drawn whole.</summary>
    const int MostPatches = 8;
    const float LargestShare = 0.5f;

    /// <summary>Patches this close, in pixels, become one, as the words of a line of text do.</summary>
    const float Nearness = 24;

    readonly List<Quad> shown = [];
    readonly List<Rect> patches = [];
    readonly HashSet<Quad> before = [];
    readonly HashSet<Quad> after = [];
    Viewport shownViewport;
    bool isStale = true;

    /// <summary>Has the next frame drawn whole, as when the window has been uncovered or brought back.</summary>
    public void Invalidate() => isStale = true;

    /// <summary>
    /// The areas of the window, in pixels, that a frame with these quads would change: none if it looks as the shown one does, and
    /// null if it must be drawn whole. A frame with a 3D stage, whose every frame moves, is always drawn whole. The frame becomes
    /// the one shown.
    /// </summary>
    public IReadOnlyList<Rect>? Changes(IReadOnlyList<Quad> quads, Viewport viewport, bool showsStage)
    {
        var isWhole = isStale || showsStage || viewport != shownViewport || !FindPatches(quads, viewport);
        shown.Clear();
        shown.AddRange(quads);
        (shownViewport, isStale) = (viewport, showsStage);
        return isWhole ? null : patches;
    }

    /// <summary>The pixels that a quad can touch, with a pixel more on each side for filtering.</summary>
    public static Rect Reach(in Quad quad)
    {
        var min = Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position));
        var max = Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position));
        var drawn = new Rect(Floor(min) - Vector2.One, Ceiling(max) + Vector2.One).Intersect(quad.Clip);
        return new Rect(Floor(drawn.Min), Ceiling(drawn.Max));
    }

    static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    static Vector2 Ceiling(Vector2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));

    // Quads that stay the same keep their place in the list from either end, so only the stretch between the first and the last
    // difference is compared. Where both frames hold as many quads, as when something moves or fades, they are compared place by
    // place. Otherwise the stretches are compared as sets; where they hold the same quads in another order, all of it is redrawn.
    bool FindPatches(IReadOnlyList<Quad> quads, Viewport viewport)
    {
        patches.Clear();
        var common = Math.Min(quads.Count, shown.Count);
        var first = 0;
        while (first < common && quads[first] == shown[first])
        {
            first++;
        }

        var last = 0;
        while (last < common - first && quads[quads.Count - 1 - last] == shown[shown.Count - 1 - last])
        {
            last++;
        }

        if (quads.Count == shown.Count)
        {
            for (var i = first; i < quads.Count - last; i++)
            {
                if (quads[i] != shown[i])
                {
                    Add(Reach(shown[i]));
                    Add(Reach(quads[i]));
                }
            }
        }
        else
        {
            CompareAsSets(quads, first, last);
        }

        if (patches.Count > MostPatches)
        {
            var whole = patches.Aggregate((one, other) => one.Union(other));
            patches.Clear();
            patches.Add(whole);
        }

        return patches.Sum(patch => patch.Size.X * patch.Size.Y) <= LargestShare * viewport.Width * viewport.Height;
    }

    void CompareAsSets(IReadOnlyList<Quad> quads, int first, int last)
    {
        before.Clear();
        after.Clear();
        for (var i = first; i < shown.Count - last; i++)
        {
            before.Add(shown[i]);
        }

        for (var i = first; i < quads.Count - last; i++)
        {
            after.Add(quads[i]);
        }

        var isReordered = before.SetEquals(after);
        for (var i = first; i < shown.Count - last; i++)
        {
            if (isReordered || !after.Contains(shown[i]))
            {
                Add(Reach(shown[i]));
            }
        }

        for (var i = first; i < quads.Count - last; i++)
        {
            if (isReordered || !before.Contains(quads[i]))
            {
                Add(Reach(quads[i]));
            }
        }
    }

    void Add(Rect patch)
    {
        if (patch.IsEmpty)
        {
            return;
        }

        // Overlapping and neighbouring patches are merged, so that few pixels are drawn twice and few patches are drawn.
        var reach = new Vector2(Nearness / 2);
        for (var i = patches.Count - 1; i >= 0; i--)
        {
            if (!new Rect(patches[i].Min - reach, patches[i].Max + reach).Intersect(new Rect(patch.Min - reach, patch.Max + reach)).IsEmpty)
            {
                patch = patch.Union(patches[i]);
                patches.RemoveAt(i);
            }
        }

        patches.Add(patch);
    }
}
