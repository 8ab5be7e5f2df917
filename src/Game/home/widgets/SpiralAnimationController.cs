namespace Lapmoor.Home;

/// <summary>Sets its object upright.</summary>
public sealed class SpiralAnimationController : Component
{
    public void Rotate1() => Owner.LocalRotation = Quaternion.Identity;

    protected override void OnStart() => Rotate1();
}
