namespace Lapmoor.Art;

/// <summary>
/// A word from the mentor on a screen. While any window lies in front of it, it waits out of sight, and it comes back when they
/// have closed: a tip is never read through another window's shade. Its object keeps its size, so that it can tell.
/// </summary>
public sealed class WaitingTip(SceneObject face) : Component
{
    protected override void LateUpdate()
    {
        var isInFront = World.Current.Find<ServiceWindow>() is null && Owner.Widget is { IsExposed: true };
        if (face.IsActive != isInFront)
        {
            face.SetActive(isInFront);
        }
    }
}
