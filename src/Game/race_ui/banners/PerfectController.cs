/*
 * Runs the plate as a sprite sequence: frames 1 to 8 open it, a short hold follows, and frames 7
 * to 0 close it before the container is scaled away. StartEnable restarts a showing it began
 * earlier, whereas AnimatePerfect ignores calls while isAnimating is set. The routine itself
 * clears that flag at its end.
 */
namespace Lapmoor.RaceUi;

/// <summary>The golden plate that flashes up for a perfectly timed marker.</summary>
public sealed class PerfectController : Component
{
    public const string Frame = "perfectplate";
    public const int LastFrame = 8;

    public Sprite Perfect = null!;
    public SceneObject PerfectLabel = null!;
    public SceneObject PerfectContainer = null!;

    bool isAnimating;
    Routine? showing;

    /// <summary>
    /// The argument reads in reverse: true shrinks the container and false shows it.
    /// </summary>
    public void ScaleDown(bool isScale) => PerfectContainer.ScaleObj(!isScale);

    public void StartEnable()
    {
        showing?.Stop();
        showing = StartRoutine(delayAnimatePerfect(true));
    }

    public void AnimatePerfect(bool isExit)
    {
        if (!isAnimating)
        {
            isAnimating = true;
            StartRoutine(delayAnimatePerfect(isExit));
        }
    }

    public IEnumerator<Wait> delayAnimatePerfect(bool isExit)
    {
        if (!isExit)
        {
            yield break;
        }

        PerfectLabel.LocalScale = new Vector3(2);
        PerfectLabel.SwellTo(1, 0.05f);
        for (var frame = 1; frame <= LastFrame; frame++)
        {
            yield return Show(frame, 0.02f);
        }

        // With eight frames of 0.02 seconds before it and eight of 0.01 after it, this hold brings
        // the sequence to about 0.41 seconds, before the label's last swell.
        yield return Wait.Seconds(0.17f);
        for (var frame = LastFrame - 1; frame >= 0; frame--)
        {
            yield return Show(frame, 0.01f);
        }

        PerfectLabel.SwellTo(2, 0.05f);
        yield return Wait.Seconds(0.06f);
        ScaleDown(true);
        isAnimating = false;
    }

    Wait Show(int frame, float seconds)
    {
        Perfect.SpriteName = Frame + frame.Digits();
        return Wait.Seconds(seconds);
    }
}
