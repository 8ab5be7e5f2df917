namespace Lapmoor.RaceUi;

/// <summary>Lets its object fade soon after it appears, to make way for the grade of the launch.</summary>
public sealed class FadeWhenShown(float seconds) : Component
{
    protected override void OnEnable()
    {
        Owner.Widget!.Alpha = 1;
        AlphaTween.Begin(Owner, 0.15f, 0).Delay = seconds;
    }
}
