namespace Lapmoor.Core;

/// <summary>A node whose root tweens in and out. The callback runs when the root has gone.</summary>
public class RavlexTweenPopup : TransitionModule<SceneObject>
{
    public AnimationController? animationCon;

    AnimationController Animation => animationCon ??= animatorObject.Get<AnimationController>()!;

    public override void TransitionIn(Action? callback)
    {
        // A hide that is overtaken must not complete when the show's tween ends.
        if (Animation.animatorCallback.Callback == TransitionOutCallback)
        {
            Animation.animatorCallback.SetCallback(null);
        }

        animatorObject.Widget?.IsInert = false;
        base.TransitionIn(callback);
        TransitionIn();
        Animation.AnimateBegin(true);
    }

    public override void TransitionOut(Action? callback)
    {
        // A click on a screen that is already leaving would open a second screen over the one that is coming.
        animatorObject.Widget?.IsInert = true;
        base.TransitionOut(callback);
        if (IsShown)
        {
            Animation.animatorCallback.SetCallback(TransitionOutCallback);
        }

        Animation.AnimateBegin(false);
    }

    public override void TransitionOutCallback()
    {
        base.TransitionOutCallback();
        Animation.animatorCallback.SetCallback(null);
        animatorObject.SetActive(false);
        TriggerCallback(true);
    }
}
