using System.Runtime.InteropServices;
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

    List<Quad> shown = [];
    List<Quad> spare = [];
    readonly List<(Widget Widget, int First)> shownRuns = [];
    readonly List<long> shownMarks = [];
    readonly List<Rect> patches = [];

    /// <summary>The patch that the last few reaches have grown, while each has come near it; it is added when one does not.</summary>
    Rect growing;
    readonly Dictionary<Quad, int> firstUnmatched = new(ByCorners.Instance);
    readonly List<int> nextLikeIt = [];
    Viewport shownViewport;
    bool isStale = true;

    /// <summary>Has the next frame drawn whole, as when the window has been uncovered or brought back.</summary>
    public void Invalidate() => isStale = true;

    /// <summary>
    /// A list that the next frame's quads may be painted into. It is not the one that holds the frame shown, so a frame painted
    /// into it need not be copied to be kept: the two lists change places.
    /// </summary>
    public List<Quad> Spare => spare;

    /// <summary>
    /// The areas of the window, in pixels, that a frame with these quads would change: none if it looks as the shown one does, and
    /// null if it must be drawn whole. A frame with a 3D stage, whose every frame moves, is always drawn whole. The frame becomes
    /// the one shown. Where the widgets that painted the quads are given, each with its first quad, and they are the ones that
    /// painted the shown frame, each widget's quads are compared with its own; and where each also comes with a mark that it
    /// painted the very same quads as a widget with that mark did, as the canvas tells them, a widget with the mark it had is
    /// known to be as it was.
    /// </summary>
    public IReadOnlyList<Rect>? Changes(
        IReadOnlyList<Quad> quads, Viewport viewport, bool showsStage, IReadOnlyList<(Widget Widget, int First)>? runs = null,
        IReadOnlyList<long>? marks = null)
    {
        marks = runs is not null && marks?.Count == runs.Count ? marks : null;
        var isWhole = isStale || showsStage || viewport != shownViewport || !FindPatches(quads, runs, marks, viewport);
        if (ReferenceEquals(quads, spare))
        {
            (shown, spare) = (spare, shown);
        }
        else
        {
            CopyInto(shown, quads);
        }

        CopyInto(shownRuns, runs ?? []);
        CopyInto(shownMarks, marks ?? []);

        (shownViewport, isStale) = (viewport, showsStage);
        return isWhole ? null : patches;
    }

    /// <summary>The pixels that a quad can touch, with a pixel more on each side for filtering.</summary>
    public static Rect Reach(in Quad quad)
    {
        var min = Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position));
        var max = Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position));
        var drawn = new Rect(Floor(min) - Vector2.One, Ceiling(max) + Vector2.One).Intersect(quad.Clip);
        return Outward(drawn);
    }

    /// <summary>Whether the quad can touch a pixel of the area.</summary>
    public static bool Touches(in Quad quad, Rect area) => !Reach(quad).Intersect(area).IsEmpty;

    /// <summary>The reach of each quad from the first on, by its place in the list, written into the array given if it is long enough.</summary>
    internal static Rect[] Reaches(IReadOnlyList<Quad> quads, int first, Rect[]? into = null)
    {
        var all = Span(quads);
        var reaches = into is not null && into.Length >= all.Length ? into : new Rect[all.Length];
        for (var i = first; i < all.Length; i++)
        {
            reaches[i] = Reach(all[i]);
        }

        return reaches;
    }

    /// <summary>The area grown to whole pixels.</summary>
    internal static Rect Outward(Rect area) => new(Floor(area.Min), Ceiling(area.Max));

    static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    static Vector2 Ceiling(Vector2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));

    /// <summary>The items as they lie in their list or array, without a copy where they lie in one.</summary>
    internal static ReadOnlySpan<T> Span<T>(IReadOnlyList<T> items) => items switch
    {
        List<T> list => CollectionsMarshal.AsSpan(list),
        T[] array => array,
        _ => items.ToArray(),
    };

    // Written over in place: a list that is cleared first would have its every quad wiped, and then written again.
    internal static void CopyInto<T>(List<T> list, IReadOnlyList<T> items)
    {
        CollectionsMarshal.SetCount(list, items.Count);
        Span(items).CopyTo(CollectionsMarshal.AsSpan(list));
    }

    bool FindPatches(
        IReadOnlyList<Quad> list, IReadOnlyList<(Widget Widget, int First)>? runList, IReadOnlyList<long>? markList, Viewport viewport)
    {
        patches.Clear();
        growing = default;
        var quads = Span(list);
        ReadOnlySpan<Quad> shown = CollectionsMarshal.AsSpan(this.shown);
        var runs = runList is null ? default : Span(runList);
        ReadOnlySpan<(Widget Widget, int First)> shownRuns = CollectionsMarshal.AsSpan(this.shownRuns);
        if (runList is not null && PaintedAsShown(runs, shownRuns, quads.Length))
        {
            var marks = markList is null ? default : Span(markList);
            ReadOnlySpan<long> shownMarks = CollectionsMarshal.AsSpan(this.shownMarks);
            var hasMarks = marks.Length == runs.Length && shownMarks.Length == runs.Length;

            // A widget's quads stand together, so one whose text grows or whose letters scroll in and out of sight leaves the
            // widgets after it where they were.
            for (var i = 0; i < runs.Length; i++)
            {
                if (hasMarks && marks[i] != 0 && marks[i] == shownMarks[i])
                {
                    continue;
                }

                var (end, shownEnd) = i + 1 < runs.Length ? (runs[i + 1].First, shownRuns[i + 1].First) : (quads.Length, shown.Length);
                Compare(quads, runs[i].First, end, shown, shownRuns[i].First, shownEnd);
            }
        }
        else
        {
            Compare(quads, 0, quads.Length, shown, 0, shown.Length);
        }

        Add(growing);
        if (patches.Count > MostPatches)
        {
            var whole = patches.Aggregate((one, other) => one.Union(other));
            patches.Clear();
            patches.Add(whole);
        }

        return patches.Sum(patch => patch.Size.X * patch.Size.Y) <= LargestShare * viewport.Width * viewport.Height;
    }

    static bool PaintedAsShown(
        ReadOnlySpan<(Widget Widget, int First)> runs, ReadOnlySpan<(Widget Widget, int First)> shownRuns, int count)
    {
        if (runs.Length != shownRuns.Length || (runs.Length > 0 ? runs[0].First != 0 || runs[^1].First > count : count > 0))
        {
            return false;
        }

        for (var i = 0; i < runs.Length; i++)
        {
            if (runs[i].Widget != shownRuns[i].Widget)
            {
                return false;
            }
        }

        return true;
    }

    // Quads that stay the same keep their place in the list from either end, so only the stretch between the first and the last
    // difference is compared. Where both frames hold as many quads, as when something moves or fades, they are compared place by
    // place. Otherwise the quads of the stretches are matched one with another, whatever their places.
    void Compare(ReadOnlySpan<Quad> quads, int start, int end, ReadOnlySpan<Quad> shown, int shownStart, int shownEnd)
    {
        var common = Math.Min(end - start, shownEnd - shownStart);
        var first = 0;
        while (first < common && quads[start + first].Equals(shown[shownStart + first]))
        {
            first++;
        }

        var last = 0;
        while (last < common - first && quads[end - 1 - last].Equals(shown[shownEnd - 1 - last]))
        {
            last++;
        }

        if (end - start == shownEnd - shownStart)
        {
            for (var i = start + first; i < end - last; i++)
            {
                if (!quads[i].Equals(shown[i - start + shownStart]))
                {
                    Grow(Reach(shown[i - start + shownStart]));
                    Grow(Reach(quads[i]));
                }
            }
        }
        else
        {
            CompareMatched(quads[(start + first)..(end - last)], shown[(shownStart + first)..(shownEnd - last)]);
        }
    }

    // Each new quad is matched with the first old one like it that is not matched yet, so a quad drawn twice, as the scrims of two
    // dialogs one over the other are, counts twice. What is matched stays, unless it now lies over a quad that lay over it before:
    // it is then drawn again where it lies, in the new order. What is not matched, old or new, is drawn again.
    void CompareMatched(ReadOnlySpan<Quad> quads, ReadOnlySpan<Quad> shown)
    {
        firstUnmatched.Clear();
        CollectionsMarshal.SetCount(nextLikeIt, shown.Length);
        var nextLike = CollectionsMarshal.AsSpan(nextLikeIt);
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            nextLike[i] = firstUnmatched.TryGetValue(shown[i], out var next) ? next : -1;
            firstUnmatched[shown[i]] = i;
        }

        var highest = -1;
        foreach (var quad in quads)
        {
            if (firstUnmatched.TryGetValue(quad, out var old) && old >= 0)
            {
                firstUnmatched[quad] = nextLike[old];
                if (old > highest)
                {
                    highest = old;
                    continue;
                }
            }

            Grow(Reach(quad));
        }

        foreach (var old in firstUnmatched.Values)
        {
            for (var i = old; i >= 0; i = nextLike[i])
            {
                Grow(Reach(shown[i]));
            }
        }
    }

    /// <summary>Quads told apart by where two opposite corners lie, which is cheaper to hash than all that a quad holds.</summary>
    sealed class ByCorners : IEqualityComparer<Quad>
    {
        public static readonly ByCorners Instance = new();

        public bool Equals(Quad one, Quad other) => one.Equals(other);

        public int GetHashCode(Quad quad) => HashCode.Combine(quad.A.Position, quad.C.Position);
    }

    // Successive reaches, as those of the letters of a line, mostly lie near one another: they are grown into one patch, which
    // is merged with the others once.
    void Grow(Rect reach)
    {
        if (reach.IsEmpty)
        {
            return;
        }

        if (!growing.IsEmpty && !AreNear(growing, reach))
        {
            Add(growing);
            growing = reach;
            return;
        }

        growing = growing.IsEmpty ? reach : growing.Union(reach);
    }

    static bool AreNear(Rect one, Rect other)
    {
        var reach = new Vector2(Nearness / 2);
        return !new Rect(one.Min - reach, one.Max + reach).Intersect(new Rect(other.Min - reach, other.Max + reach)).IsEmpty;
    }

    void Add(Rect patch)
    {
        if (patch.IsEmpty)
        {
            return;
        }

        // Overlapping and neighbouring patches are merged, so that few pixels are drawn twice and few patches are drawn.
        for (var i = patches.Count - 1; i >= 0; i--)
        {
            if (AreNear(patches[i], patch))
            {
                patch = patch.Union(patches[i]);
                patches.RemoveAt(i);
            }
        }

        patches.Add(patch);
    }
}
