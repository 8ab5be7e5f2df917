namespace Lapmoor.RaceUi;

/// <summary>Slides the three parts of a time-up screen to their places at once.</summary>
public sealed class TimeUpController : SlidingPanels
{
    public SceneObject[] ContinueObjs = [];
    public SceneObject[] TimeObjs = [];

    protected override IEnumerable<Wait> SlideAway()
    {
        Array.ForEach(pauseObjs, panel => panel.SlideTo(0, -200, SlideSeconds));
        Array.ForEach(ContinueObjs, panel => panel.SlideTo(0, 300, SlideSeconds));
        Array.ForEach(TimeObjs, panel => panel.SlideTo(-30, -300, SlideSeconds));
        yield return Wait.Seconds(0.3f);
    }
}
