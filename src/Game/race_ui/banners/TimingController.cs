namespace Lapmoor.RaceUi;

/// <summary>Slides the box with the last grade in, and out again after a while.</summary>
public sealed class TimingController : Component
{
    const float HiddenY = -500;
    const float SlideSeconds = 0.1f;
    const float StaySeconds = 3.5f;

    public Widget go = null!;
    public Label label = null!;

    /// <summary>The colours of a hit and of a miss.</summary>
    public Color[] color = [];

    public void entranceTiming()
    {
        go.SetActive(true);
        go.Alpha = 1;
        go.Owner.LocalY = HiddenY;
        SlideTo(0, SlideSeconds);
        After(SlideSeconds, () =>
        {
            // On a slow frame the way in may not have ended yet.
            go.Owner.LocalY = 0;
            SlideTo(HiddenY, SlideSeconds).Delay = StaySeconds;
        });
    }

    public void exitTiming() => SlideTo(HiddenY, 0);

    public void changeTimingColor(int index) => label.Color = color[index < color.Length ? index : 0];

    PositionTween SlideTo(float y, float seconds) => go.Owner.SlideTo(go.Owner.LocalX, y, seconds);
}
