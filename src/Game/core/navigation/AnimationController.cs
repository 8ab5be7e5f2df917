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

    /// <summary>Shapes the eased progress further.</summary>
    public Func<float, float> animationCurve = Ease.Linear;
    public bool isPlayOnEnable = true;
    public ScaleTween? tweenscale;
    public PositionTween? tweenposition;

    public enum AnimationType
    {
        Scale,
        Position,

        /// <summary>A sliding panel: it moves only when asked, and stays where it was left.</summary>
        CameraPosition,
    }

    public bool isPlayForward { get; private set; }

    public AnimatorCallback animatorCallback => Owner.GetOrAdd<AnimatorCallback>();

    Tween? CurrentTween => animationStyle == AnimationType.Scale ? tweenscale : tweenposition;

    bool PlaysByItself => isPlayOnEnable && animationStyle != AnimationType.CameraPosition;

    public void StartAnimation() => SetUpComponents().PlayForward();

    public void ReturnPosition() => CurrentTween?.ResetToBeginning();

    public void AnimateForward() => AnimateBegin(true);

    public void AnimateReverse() => AnimateBegin(false);

    public void AnimateBegin(bool isForward)
    {
        isPlayForward = isForward;
        (CurrentTween ?? SetUpComponents()).Play(isForward);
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

    public Tween SetUpComponents()
    {
        Tween tween = animationStyle == AnimationType.Scale ? tweenscale = Between<ScaleTween>() : tweenposition = Between<PositionTween>();
        (tween.Duration, tween.Curve) = (duration, progress => animationCurve(TweenerMethod(progress)));
        tween.ResetToBeginning();
        tween.AddOnFinished(SetEventDelegate);
        return tween;
    }

    /// <summary>The tween has ended. A sliding panel must rest exactly on an end, or it would never be sent back.</summary>
    public void SetEventDelegate()
    {
        animatorCallback.TriggerCallback();
        if (animationStyle == AnimationType.CameraPosition)
        {
            Owner.LocalPosition = isPlayForward ? EndingValue : StartingValue;
        }
    }

    protected override void OnStart()
    {
        if (animationStyle == AnimationType.CameraPosition && tweenposition is null)
        {
            SetUpComponents().Enabled = false;
        }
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

    T Between<T>() where T : ValueTween<T, Vector3>, new() =>
        Owner.GetOrAdd<T>().Do(ends => (ends.From, ends.To) = (StartingValue, EndingValue));
}
