/*
 * Slides the panels off to the left one by one before the confirmation comes in from the right,
 * and brings them back in reverse order.
 */
namespace Lapmoor.RaceUi;

/// <summary>Swaps a menu for a confirmation, and back.</summary>
public class TimerAnimationScript : SlidingPanels
{
    public const float OffScreenX = 2000;

    const float ConfirmSeconds = 0.3f;

    public SceneObject confirmObj = null!;

    protected override IEnumerable<Wait> SlideAway()
    {
        foreach (var wait in SlideOneByOne(-OffScreenX, 0))
        {
            yield return wait;
        }

        confirmObj.SetActive(true);
        confirmObj.SlideTo(0, 0, ConfirmSeconds);
    }

    protected override IEnumerable<Wait> SlideBack()
    {
        confirmObj.SlideTo(OffScreenX, 0, ConfirmSeconds);
        foreach (var panel in Enumerable.Reverse(pauseObjs))
        {
            yield return Wait.Seconds(SlideSeconds);
            panel.SlideTo(0, 0, SlideSeconds);
        }

        // With three panels 0.6 seconds have passed by now, so the card's 0.3-second slide is over
        // before it is hidden.
        confirmObj.SetActive(false);
    }
}
