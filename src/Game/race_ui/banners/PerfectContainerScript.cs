namespace Lapmoor.RaceUi;

/// <summary>Plays the perfect plate whenever its own object is shown.</summary>
public sealed class PerfectContainerScript(PerfectController PerfectCombo) : Component
{
    protected override void OnEnable() => StartRoutine(PerfectCombo.delayAnimatePerfect(true));
}
