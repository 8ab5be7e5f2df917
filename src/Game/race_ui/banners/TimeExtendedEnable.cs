namespace Lapmoor.RaceUi;

/// <summary>Plays the time-extended badge whenever its own object is shown.</summary>
public sealed class TimeExtendedEnable(TimeExtendedController TimeExtended) : Component
{
    protected override void OnEnable() => StartRoutine(TimeExtended.delayAnimateTimeExtended(true));
}
