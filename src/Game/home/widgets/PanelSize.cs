namespace Lapmoor.Home;

/// <summary>Keeps its widget as large as a panel.</summary>
public sealed class PanelSize : Component
{
    public Panel roopanel = null!;

    protected override void Update() => Owner.Widget!.Size = Vector2.Truncate(roopanel.Size);
}
