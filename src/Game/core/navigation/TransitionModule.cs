/*
 * Supplies the shared steps of a transition. The overloads taking a callback store it and reset
 * the finished flag, and leaving also gives up the back button. Subclasses then call the
 * parameterless ones, which move the root in the way T dictates. The completions mark the
 * transition finished, and the one for showing registers the back button. Running the stored
 * callback is left to subclasses, through TriggerCallback.
 */
namespace Lapmoor.Core;

/// <summary>A node that shows and hides a root object of its own, while the node itself stays enabled.</summary>
/// <typeparam name="T">What does the showing: the plain object, or a colour tween, button or animation on it.</typeparam>
public class TransitionModule<T> : TransitionNode
{
    public SceneObject animatorObject = null!;
    public AnimatorCallback? animcallback;
    public bool transitionFinished;

    public bool IsShown => animatorObject.ActiveSelf;

    public override void TransitionIn(Action? callback)
    {
        Callback = callback;
        transitionFinished = false;
    }

    public override void TransitionOut(Action? callback)
    {
        transitionFinished = false;
        UnRegisterBackButton();
        Callback = callback;
    }

    public virtual void TransitionIn() => MoveElement(show: true, TransitionInCallback);

    public virtual void TransitionOut() => MoveElement(show: false, TransitionOutCallback);

    public virtual void TransitionInCallback()
    {
        RegisterBackButton();
        transitionFinished = true;
    }

    public virtual void TransitionOutCallback() => transitionFinished = true;

    public void TriggerCallback(bool clearCallback)
    {
        Callback?.Invoke();
        if (clearCallback)
        {
            Callback = null;
        }
    }

    void MoveElement(bool show, Action completion)
    {
        // Only the last two branches use the completion: an animated root hands it to
        // animcallback, if set, and a plain root runs it at once. For a ColorTween or Button,
        // finishing the transition is left to the subclass.
        if (typeof(T) == typeof(ColorTween))
        {
            animatorObject.Get<ColorTween>()!.Play(show);
        }
        else if (typeof(T) == typeof(Button))
        {
            animatorObject.Get<Button>()!.IsEnabled = show;
        }
        else if (typeof(T) == typeof(AnimationController))
        {
            animatorObject.Get<AnimationController>()!.AnimateBegin(show);
            animcallback?.SetCallback(completion);
        }
        else
        {
            animatorObject.SetActive(show);
            completion();
        }
    }
}
