namespace Lapmoor.Core;

/// <summary>Tweens a screen's root between two positions or scales, and runs the root's one-shot callback at either end.</summary>
public sealed class AnimationController : Component
{
    const float SamePlace = 9.9999994e-11f;

    public AnimationType animationStyle = AnimationType.Position;
    public Vector3 StartingValue;
    public Vector3 EndingValue;
    public float duration = 0.5f;
    public Func<float, float> TweenerMethod = Ease.InOut;
    public bool isPlayOnEnable = true;

    Tween? tween;

    public enum AnimationType
    {
        Scale,
        Position,

        /// <summary>A sliding panel: it moves only when asked, and stays where it was left.</summary>
        CameraPosition,
    }

    public bool isPlayForward { get; private set; }

    public AnimatorCallback Completion => Owner.GetOrAdd<AnimatorCallback>();

    bool PlaysByItself => isPlayOnEnable && animationStyle != AnimationType.CameraPosition;

    public void StartAnimation() => SetUpComponents().PlayForward();

    public void ReturnPosition() => tween?.ResetToBeginning();

    public void AnimateForward() => AnimateBegin(true);

    public void AnimateReverse() => AnimateBegin(false);

    public void AnimateBegin(bool isForward)
    {
        isPlayForward = isForward;
        (tween ?? SetUpComponents()).Play(isForward);
    }

    /// <summary>Sends a sliding panel that rests at one end to the other.</summary>
    public void ForCameraAnimation()
    {
        if (animationStyle == AnimationType.CameraPosition && (IsAt(StartingValue) || IsAt(EndingValue)))
        {
            AnimateBegin(IsAt(StartingValue));
        }

        bool IsAt(Vector3 end) => Vector3.DistanceSquared(Owner.LocalPosition, end) < SamePlace;
    }

    protected override void OnEnable()
    {
        if (PlaysByItself)
        {
            StartAnimation();
        }
    }

    protected override void OnDisable()
    {
        if (PlaysByItself)
        {
            ReturnPosition();
        }
    }

    Tween SetUpComponents()
    {
        tween = animationStyle == AnimationType.Scale ? Between<ScaleTween>() : Between<PositionTween>();
        (tween.Duration, tween.Curve) = (duration, TweenerMethod);
        tween.ResetToBeginning();
        tween.AddOnFinished(Completion.TriggerCallback);
        return tween;
    }

    T Between<T>() where T : ValueTween<T, Vector3>, new() => Owner.GetOrAdd<T>().Do(ends => (ends.From, ends.To) = (StartingValue, EndingValue));
}
