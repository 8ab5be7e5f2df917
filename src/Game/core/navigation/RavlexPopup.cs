namespace Lapmoor.Core;

/// <summary>A node that shows and hides its root at once. It stores the callback without running it.</summary>
public class RavlexPopup : TransitionModule<SceneObject>
{
    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        TransitionIn();
    }

    public override void TransitionOut(Action? callback)
    {
        base.TransitionOut(callback);
        TransitionOut();
    }
}
