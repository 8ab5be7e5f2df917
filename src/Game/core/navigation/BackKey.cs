namespace Lapmoor.Core;

/// <summary>Makes Escape press the frontmost way back that the player could also click.</summary>
public sealed class BackKey : Component
{
    Action? press;

    // The choice is made before any screen has reacted to the same key, and acted on after all have.
    public override int Order => -2000;

    protected override void Update() => press = Input.WasPressed(Key.Escape) || Input.WasPressed(Key.PadB) ? Choose() : null;

    protected override void LateUpdate() => press?.Invoke();

    static Action? Choose()
    {
        var registered = Menu.Instance.GetBackButton();
        var visible = World.Current.Canvas.Visible().ConvertAll(shown => shown.Widget);
        var waysBack = visible.Where(widget => widget.Owner == registered || widget.Owner.Get<BackControl>() is not null);
        return waysBack.LastOrDefault(widget => widget.IsExposed) is { } front ? front.Owner.SendClick : null;
    }
}
