/*
 * Lets ValueTween read and write the owner's LocalScale, blended between From and To by the
 * curve's progress.
 */
namespace Lapmoor.Engine;

/// <summary>Tweens its object's local scale.</summary>
public sealed class ScaleTween : ValueTween<ScaleTween, Vector3>
{
    public override Vector3 Value { get => Owner.LocalScale; set => Owner.LocalScale = value; }

    protected override Vector3 Blend(float progress) => Vector3.Lerp(From, To, progress);
}
