using System.Runtime.InteropServices;

namespace Lapmoor.Engine;

/// <summary>
/// The 2D layer over the scene: 1280 by 720, centred on the origin, y up. Widgets are drawn by the depth of their panel and,
/// within one depth, in tree order.
/// </summary>
public sealed class Canvas
{
    public static readonly Vector2 Size = new(1280, 720);
    public static readonly Rect Area = Rect.Around(Vector2.Zero, Size);

    const float Invisible = 0.002f;

    readonly List<int> orderedDepths = [];
    readonly List<long> keys = [];
    readonly List<PlacedWidget> sorted = [];
    readonly List<PlacedWidget> checkedAgainst = [];
    readonly Painter painter = new();
    readonly Painter checkPainter = new();

    /// <summary>The widgets of this placing and the last, in tree order; an object that has not changed is placed as it was.</summary>
    List<PlacedWidget> inTreeOrder = [];
    List<PlacedWidget> lastInTreeOrder = [];

    /// <summary>The widgets of the last placing, back to front.</summary>
    List<PlacedWidget> placed = [];

    /// <summary>Counts the placings; an object's last placing can be used again only if it was in the placing just before.</summary>
    int placing;
    bool mayReuse;

    /// <summary>Counts the paintings, and holds the list of the last.</summary>
    int paintings;
    List<Quad>? lastPainted;

    /// <summary>
    /// Counts the windows, languages and versions of the resources painted for: a widget's kept quads are good for the one that they
    /// were painted for.
    /// </summary>
    int looks;
    Viewport paintedViewport;
    string paintedLanguage = "";
    string language = "";
    int paintedResources = -1;
    int resources = -1;

    /// <summary>
    /// Has each placing and painting compared with one made anew, and throw where an object placed or a widget painted as it was
    /// last time should not have been: for the tests, which so learn of any change that does not mark its object.
    /// </summary>
    public static bool ChecksPlacing { get; set; }

    /// <summary>The text input that receives typing.</summary>
    public TextInput? Focus { get; set; }

    /// <summary>
    /// The quads of the whole canvas, back to front, written over the list given, or else over a list that is reused by the next
    /// call. The list of the call before is read again where it is not the one given, so it must be left as it was painted.
    /// </summary>
    public IReadOnlyList<Quad> Paint(Viewport viewport, SceneObject? only = null, List<Quad>? into = null)
    {
        Place();
        if (viewport != paintedViewport || (object)paintedLanguage != language || paintedResources != resources)
        {
            (looks, paintedViewport, paintedLanguage, paintedResources) = (looks + 1, viewport, language, resources);
        }

        var changes = SceneObject.Changes;
        painter.Clear(into);

        // The quads of the last painting lie in a row where it was painted, and are read there while this one goes elsewhere.
        paintings++;
        var last = lastPainted is { } list && list != painter.Target ? CollectionsMarshal.AsSpan(list) : default;
        lastPainted = painter.Target;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(placed))
        {
            var widget = entry.Widget;
            if (!widget.Enabled || entry.Area.IsEmpty || (only is not null && !widget.Owner.IsWithin(only)))
            {
                continue;
            }

            // A widget that has not changed, and stands where it stood, paints what it painted last time.
            ref var kept = ref widget.KeptAs;
            if (kept.Mark != 0 && kept.Looks == looks && widget.Owner.ChangedAt <= kept.Changes && kept.Placed == entry)
            {
                var isInLast = kept.Number == paintings - 1 && kept.Start + kept.Count <= last.Length;
                var start = painter.Count;
                painter.Repeat(widget, isInLast ? last.Slice(kept.Start, kept.Count) : CollectionsMarshal.AsSpan(widget.Kept), kept.Mark);
                (kept.Number, kept.Start) = (paintings, start);
                continue;
            }

            painter.Begin(entry, viewport);
            var first = painter.Count;
            widget.Paint(painter);
            var mark = painter.KeepSince(first, widget.Kept);
            kept = new Painting(entry, looks, changes, mark, paintings, first, painter.Count - first);
        }

        painter.End();
        if (ChecksPlacing)
        {
            CheckPainting(viewport, only);
        }

        return painter.Quads;
    }

    /// <summary>
    /// What a widget's kept quads were painted from: where it was placed, the window and the language as counted by the canvas,
    /// and when; the mark is 0 until it has painted. The quads also lie in the list of the painting so counted, from the start
    /// given.
    /// </summary>
    internal record struct Painting(PlacedWidget Placed, int Looks, long Changes, long Mark, int Number, int Start, int Count);

    void CheckPainting(Viewport viewport, SceneObject? only)
    {
        var anew = checkPainter;
        anew.Clear();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(placed))
        {
            if (entry.Widget.Enabled && !entry.Area.IsEmpty && (only is null || entry.Widget.Owner.IsWithin(only)))
            {
                anew.Begin(entry, viewport);
                entry.Widget.Paint(anew);
            }
        }

        anew.End();
        var (kept, fresh) = (painter.Quads, anew.Quads);
        for (var run = 0; run < anew.Runs.Count; run++)
        {
            var (widget, start) = anew.Runs[run];
            var end = run + 1 < anew.Runs.Count ? anew.Runs[run + 1].First : fresh.Count;
            if (painter.Runs.Count <= run || painter.Runs[run] != (widget, start)
                || !kept.Skip(start).Take(end - start).SequenceEqual(fresh.Skip(start).Take(end - start)))
            {
                throw new InvalidOperationException($"{widget} painted what it painted before, but it has changed since.");
            }
        }

        if (painter.Runs.Count != anew.Runs.Count || kept.Count != fresh.Count)
        {
            throw new InvalidOperationException("The canvas painted as before, but it has changed since.");
        }
    }

    /// <summary>The widgets of the last painting, back to front, each with the index of its first quad.</summary>
    public IReadOnlyList<(Widget Widget, int First)> Painted => painter.Runs;

    /// <summary>For each widget of the last painting, a mark that stays the same while it paints the very same quads, or 0.</summary>
    public IReadOnlyList<long> PaintedKeptAs => painter.RunsKeptAs;

    /// <summary>The widgets that show on the canvas, back to front, with the area of each.</summary>
    public List<(Widget Widget, Rect Area)> Visible()
    {
        Place();
        return [.. placed.Where(entry => entry.Widget.Enabled && !entry.Area.IsEmpty).Select(entry => (entry.Widget, entry.Area))];
    }

    /// <summary>Whether a widget shows with no input-blocking layer of another's over its middle. Keys go only to such widgets.</summary>
    public bool IsExposed(Widget widget)
    {
        Place();
        var index = placed.FindIndex(entry => entry.Widget == widget);
        return index >= 0 && IsExposed(index);
    }

    internal Widget? PlacedAt(Vector2 point)
    {
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            if (placed[i].TakesPointerAt(point))
            {
                return IsInert(placed[i].Widget.Owner) ? null : placed[i].Widget;
            }
        }

        return null;
    }

    internal ScrollView? FrontScrollView(Axis axis)
    {
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            if (placed[i].Widget is ScrollView view && view.Axis == axis && IsExposed(i))
            {
                return view;
            }
        }

        return null;
    }

    internal void Place()
    {
        // A change of language changes the size of every text, and so the places of all that stands round them; a maker of art
        // added since may change any sprite.
        var version = World.Current.Resources.Version;
        mayReuse = (object)language == Fonts.Language && resources == version;
        (language, resources) = (Fonts.Language, version);
        (inTreeOrder, lastInTreeOrder) = (lastInTreeOrder, inTreeOrder);
        placing++;
        var (at, frame, filled) = (SceneObject.Changes, World.Current.Frame, 0);
        foreach (var root in World.Current.Roots)
        {
            Place(root, Area, 1, 0, at, frame, inTreeOrder, ref filled);
        }

        CollectionsMarshal.SetCount(inTreeOrder, filled);

        if (ChecksPlacing)
        {
            CheckPlacing(frame);
        }

        // The widgets come in tree order, so ordering them by depth alone keeps that order within a depth. Where the depths come
        // in the same sequence as last time, so does that order.
        var entries = CollectionsMarshal.AsSpan(inTreeOrder);
        if (IsInOrder(entries))
        {
            placed = inTreeOrder;
            return;
        }

        if (entries.Length != orderedDepths.Count || !HasDepthsAsOrdered(entries))
        {
            Order(entries);
        }

        CollectionsMarshal.SetCount(sorted, entries.Length);
        var inOrder = CollectionsMarshal.AsSpan(sorted);
        for (var i = 0; i < inOrder.Length; i++)
        {
            inOrder[i] = entries[(int)keys[i]];
        }

        placed = sorted;
    }

    void CheckPlacing(long frame)
    {
        var filled = 0;
        foreach (var root in World.Current.Roots)
        {
            Place(root, Area, 1, 0, -1, frame, checkedAgainst, ref filled);
        }

        CollectionsMarshal.SetCount(checkedAgainst, filled);

        var kept = CollectionsMarshal.AsSpan(inTreeOrder);
        var anew = CollectionsMarshal.AsSpan(checkedAgainst);
        for (var i = 0; i < Math.Max(kept.Length, anew.Length); i++)
        {
            if (i >= kept.Length || i >= anew.Length || kept[i] != anew[i])
            {
                var widget = i < kept.Length ? kept[i].Widget : anew[i].Widget;
                throw new InvalidOperationException($"{widget} was placed as it was, but it has changed since.");
            }
        }
    }

    bool HasDepthsAsOrdered(ReadOnlySpan<PlacedWidget> entries)
    {
        var depths = CollectionsMarshal.AsSpan(orderedDepths);
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Depth != depths[i])
            {
                return false;
            }
        }

        return true;
    }

    // By depth, then by place in the tree.
    void Order(ReadOnlySpan<PlacedWidget> entries)
    {
        orderedDepths.Clear();
        keys.Clear();
        for (var i = 0; i < entries.Length; i++)
        {
            orderedDepths.Add(entries[i].Depth);
            keys.Add(((long)entries[i].Depth << 32) | (uint)i);
        }

        keys.Sort();
    }

    static bool IsInOrder(ReadOnlySpan<PlacedWidget> entries)
    {
        for (var i = 1; i < entries.Length; i++)
        {
            if (entries[i - 1].Depth > entries[i].Depth)
            {
                return false;
            }
        }

        return true;
    }

    static bool IsInert(SceneObject? node) => node is not null && (node.Widget is { IsInert: true } || IsInert(node.Parent));

    bool IsExposed(int index)
    {
        var (owner, area) = (placed[index].Widget.Owner, placed[index].Area);
        return !area.IsEmpty && !IsInert(owner) && !placed.Skip(index + 1)
            .Any(over => over.Widget.BlocksInput && over.TakesPointerAt(area.Center) && !over.Widget.Owner.IsWithin(owner));
    }

    // An object placed the time before, at the same place, under the same clip and fade, and unchanged since, is placed as it was
    // with all under it: its widgets are copied, not arranged and measured again. With a count of changes of -1, as for a check,
    // everything is placed anew and nothing is remembered.
    // The list is written over in place, and cut to what was filled at the end: emptying it first would wipe every entry, only to
    // write it again.
    void Place(SceneObject node, Rect clip, float alpha, int depth, long changes, long frame, List<PlacedWidget> into, ref int filled)
    {
        if (!node.IsActive)
        {
            return;
        }

        ref var last = ref node.Placing;
        var pose = node.WorldMatrix;
        if (mayReuse && changes >= 0 && last.Number == placing - 1 && node.ChangedAt <= last.Changes && last.Clip == clip && last.Alpha == alpha
            && last.Depth == depth && last.Pose == pose)
        {
            var start = filled;
            var room = Reserve(into, ref filled, last.Count);
            CollectionsMarshal.AsSpan(lastInTreeOrder).Slice(last.Start, last.Count).CopyTo(room);
            foreach (ref readonly var entry in room)
            {
                entry.Widget.NoteShown(frame);
            }

            (last.Number, last.Start, last.Changes) = (placing, start, changes);
            return;
        }

        var first = filled;
        var (clipAbove, alphaAbove, depthAbove) = (clip, alpha, depth);
        if (node.Widget is { } widget)
        {
            alpha *= widget.Alpha;
            if (alpha < Invisible)
            {
                return;
            }

            widget.Arrange();
            var panel = widget as Panel;
            depth = panel?.Depth ?? depth;
            var isShown = widget.Color.A >= Invisible;
            var clips = panel is { Clips: true };
            if (isShown || clips)
            {
                // The area is worked out here once, for the painting, the pointer and the clip of what lies under a panel.
                var toCanvas = Flatten(node.WorldMatrix);
                var area = widget.Area.Transform(toCanvas).Intersect(clip);
                if (isShown)
                {
                    widget.NoteShown(frame);
                    Reserve(into, ref filled, 1)[0] = new PlacedWidget(widget, toCanvas, clip, alpha, depth, area);
                }

                clip = clips ? area : clip;
            }
        }

        foreach (var child in node.ChildSpan)
        {
            Place(child, clip, alpha, depth, changes, frame, into, ref filled);
        }

        if (node.Widget is { FollowsOthers: true })
        {
            node.NoteChange();
        }

        if (changes >= 0)
        {
            // The pose is the one that the widgets were placed at: an arrangement above may have moved the object since it was read.
            last = new Placing(placing, first, filled - first, changes, clipAbove, alphaAbove, depthAbove, node.WorldMatrix);
        }
    }

    static Span<PlacedWidget> Reserve(List<PlacedWidget> list, ref int filled, int more)
    {
        if (filled + more > list.Count)
        {
            CollectionsMarshal.SetCount(list, Math.Max(filled + more, 2 * list.Count));
        }

        var room = CollectionsMarshal.AsSpan(list).Slice(filled, more);
        filled += more;
        return room;
    }

    /// <summary>How an object and all under it were placed: in which placing, where their widgets lie in it, and from what.</summary>
    internal record struct Placing(int Number, int Start, int Count, long Changes, Rect Clip, float Alpha, int Depth, Matrix4x4 Pose);

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
