namespace Lapmoor.Engine;

/// <summary>A tween of one property of its object.</summary>
/// <typeparam name="TSelf">The kind of tween, of which <see cref="Begin"/> keeps one per object.</typeparam>
/// <typeparam name="TValue">The property's type.</typeparam>
public abstract class ValueTween<TSelf, TValue> : Tween where TSelf : ValueTween<TSelf, TValue>, new() where TValue : struct
{
    public TValue From { get; set; }

    public TValue To { get; set; }

    public abstract TValue Value { get; set; }

    /// <summary>
    /// Tweens an object from where it stands. This replaces its earlier tween of the kind, with that one's delay, curve and finish
    /// handlers. With no duration the value is set at once.
    /// </summary>
    public static TSelf Begin(SceneObject target, float duration, TValue to, Func<float, float>? curve = null)
    {
        var tween = target.GetOrAdd<TSelf>();
        (tween.From, tween.To, tween.Duration, tween.Delay) = (tween.Value, to, duration, 0);
        (tween.Curve, tween.Style) = (curve ?? Ease.Linear, TweenStyle.Once);
        tween.SetOnFinished(null);
        tween.Sample(duration > 0 ? 0 : 1);
        tween.PlayForward();
        return tween;
    }

    protected abstract TValue Blend(float progress);

    protected override void Apply(float progress) => Value = progress == 1 ? To : Blend(progress);
}
