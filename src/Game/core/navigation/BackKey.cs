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
        if (waysBack.LastOrDefault(widget => widget.IsExposed) is { } front)
        {
            return front.Owner.SendClick;
        }

        // A screen that hides its back button for a while must still let the player out, unless a dialog lies over it.
        var frontLayer = visible.Where(widget => widget.BlocksInput)
            .Select(widget => widget.Owner.GetInParents<Panel>()?.Depth)
            .LastOrDefault(depth => depth != Layers.TopBar);
        return registered is { IsActive: false } && frontLayer <= Layers.Screen ? Menu.Instance.TriggerBackButton : null;
    }
}
