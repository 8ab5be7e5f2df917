namespace Lapmoor.Core;

/// <summary>Fades its object in only once it has been active for a moment.</summary>
sealed class LateReveal : Component
{
    protected override void OnEnable()
    {
        Owner.Widget!.Alpha = 0;
        AlphaTween.Begin(Owner, 0.2f, 1).Delay = 0.25f;
    }
}
