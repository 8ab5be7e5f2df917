/*
 * Runs the canvas fade through the ColorTween on the node's root. Both transitions store their
 * callback through the base, hook a finish handler, then start the tween through the inherited
 * parameterless method.
 */
namespace Lapmoor.Core;

/// <summary>The fade over the whole canvas with which the game starts.</summary>
public sealed class FadeTransition : TransitionModule<ColorTween>
{
    const float FadeSeconds = 2;

    ColorTween Tween => animatorObject.Get<ColorTween>()!;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        Tween.Duration = FadeSeconds;
        Tween.AddOnFinished(TransitionInCall);
        TransitionIn();
    }

    public override void TransitionOut(Action? callback)
    {
        base.TransitionOut(callback);
        Tween.AddOnFinished(TransitionOutCall);
        TransitionOut();
    }

    /// <summary>
    /// Only the fade-in runs the stored callback. The handler unhooks itself so that the next tween
    /// to end does not run it again.
    /// </summary>
    void TransitionInCall()
    {
        TransitionInCallback();
        TriggerCallback(true);
        Tween.RemoveOnFinished(TransitionInCall);
    }

    void TransitionOutCall()
    {
        TransitionOutCallback();
        Tween.RemoveOnFinished(TransitionOutCall);
    }
}
