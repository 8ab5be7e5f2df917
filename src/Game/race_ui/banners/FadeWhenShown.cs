namespace Lapmoor.RaceUi;

/// <summary>Lets its object fade soon after it appears, to make way for the grade of the launch.</summary>
public sealed class FadeWhenShown : Component
{
    protected override void OnEnable()
    {
        Owner.Widget!.Alpha = 1;
        AlphaTween.Begin(Owner, 0.2f, 0).Delay = 0.3f;
    }
}
