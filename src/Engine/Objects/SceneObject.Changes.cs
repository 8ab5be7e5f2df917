namespace Lapmoor.Engine;

public sealed partial class SceneObject
{
    /// <summary>Counts every change that moves, shows, hides, sizes or alters a widget, across all objects.</summary>
    static long changes;

    /// <summary>The count of changes when something last changed here or anywhere under here.</summary>
    internal long ChangedAt { get; private set; }

    /// <summary>How the canvas placed this object and all under it the last time, so that it can do so again unchanged.</summary>
    internal Canvas.Placing Placing;

    /// <summary>The count of all changes so far.</summary>
    internal static long Changes => Interlocked.Read(ref changes);

    /// <summary>Marks this object and all above it as changed, so that the canvas places and paints them anew.</summary>
    internal void NoteChange()
    {
        var at = Interlocked.Increment(ref changes);
        for (var node = this; node is not null; node = node.Parent)
        {
            node.ChangedAt = at;
        }
    }
}
