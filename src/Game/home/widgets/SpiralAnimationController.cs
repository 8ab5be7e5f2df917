/*
 * Clears its object's local rotation on start, and again on each call to Rotate1.
 */
namespace Lapmoor.Home;

/// <summary>Sets its object upright.</summary>
public sealed class SpiralAnimationController : Component
{
    public void Rotate1() => Owner.LocalRotation = Quaternion.Identity;

    public void Rotate2()
    {
    }

    protected override void OnStart() => Rotate1();
}
