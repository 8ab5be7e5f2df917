namespace Lapmoor.Core;

/// <summary>Holds one action to run, once, when an animation on its object ends.</summary>
public sealed class AnimatorCallback : Component
{
    public Action? Callback;

    public void SetCallback(Action? callback) => Callback = callback;

    public void TriggerCallback()
    {
        var callback = Callback;
        Callback = null;
        callback?.Invoke();
    }
}
