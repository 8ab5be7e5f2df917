/*
 * Gives ValueTween the owner's LocalPosition to start from and write to; the unclamped blend lets
 * Ease.Overshoot pass To.
 */
namespace Lapmoor.Engine;

/// <summary>Tweens its object's local position.</summary>
public sealed class PositionTween : ValueTween<PositionTween, Vector3>
{
    public override Vector3 Value { get => Owner.LocalPosition; set => Owner.LocalPosition = value; }

    protected override Vector3 Blend(float progress) => Vector3.Lerp(From, To, progress);
}
