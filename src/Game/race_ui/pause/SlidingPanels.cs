/*
 * Runs a screen's slide as a routine while its buttons are locked. AnimatePauseObj picks the
 * direction, the subclass yields the movement as a series of waits, and WithButtonsLocked steps
 * through them.
 */
namespace Lapmoor.RaceUi;

/// <summary>Panels that slide away or back, with the screen's buttons locked meanwhile.</summary>
public abstract class SlidingPanels : Component
{
    protected const float SlideSeconds = 0.2f;

    public SceneObject[] pauseObjs = [];
    public Interactive[] buttonsCollider = [];

    bool isAnimating;

    /// <summary>
    /// A call during a slide is dropped, not queued.
    /// </summary>
    public void AnimatePauseObj(bool isExit)
    {
        if (!isAnimating)
        {
            StartRoutine(WithButtonsLocked(isExit ? SlideAway() : SlideBack()));
        }
    }

    public void EnableBoxCollider() => Array.ForEach(buttonsCollider, button => button.Touchable = !isAnimating);

    protected abstract IEnumerable<Wait> SlideAway();

    protected virtual IEnumerable<Wait> SlideBack() => [];

    /// <summary>
    /// It also waits after the last panel, so three panels take 0.6 seconds.
    /// </summary>
    protected IEnumerable<Wait> SlideOneByOne(float x, float y)
    {
        foreach (var panel in pauseObjs)
        {
            panel.SlideTo(x, y, SlideSeconds);
            yield return Wait.Seconds(SlideSeconds);
        }
    }

    IEnumerator<Wait> WithButtonsLocked(IEnumerable<Wait> slide)
    {
        // Set before EnableBoxCollider, which derives Touchable from it.
        isAnimating = true;
        EnableBoxCollider();
        foreach (var wait in slide)
        {
            yield return wait;
        }

        isAnimating = false;
        EnableBoxCollider();
    }
}
