namespace Lapmoor.Engine;

/// <summary>A layer of widgets, which may cut them off at its edges.</summary>
public class Panel : Widget
{
    /// <summary>Higher is nearer, across the whole canvas. With none, the panel lies at its parent's depth.</summary>
    public int? Depth { get; set => Change(ref field, value); }

    public bool Clips { get; set => Change(ref field, value); }
}
