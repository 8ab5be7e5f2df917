/*
 * Slides one card in and out and swaps its text and picture for each stage of a pedal lesson.
 * Every opening goes through OpenThrottlebrake, which clears isReadyToClose, and
 * CloseThrottlebrake does nothing until that flag is set again. The flag is set by the timer that
 * Introduce starts, or at once by CloseState.
 */
namespace Lapmoor.RaceUi;

/// <summary>The sliding panel that explains a pedal, with a picture of its keys.</summary>
public sealed class ThrottleBrakeFTUEController : Component
{
    const float HiddenY = -900;
    const float SlideSeconds = 0.1f;

    public SceneObject go = null!;
    public Label bodyLabel = null!;
    public SceneObject ThrottleObj = null!;
    public SceneObject brakeObj = null!;
    public SceneObject deviceObj = null!;
    public Picture uitexture = null!;

    /// <summary>The keys of the throttle, then those of the brake.</summary>
    public Texture?[] texture2d = [];

    bool isReadyToClose;

    public void OpenThrottlebrake()
    {
        go.At(0, HiddenY).SetActive(true);
        go.SlideTo(0, 0, SlideSeconds);
        isReadyToClose = false;
        HidePictures();
    }

    public void ShowBrake() => Introduce(brakeObj, "gameplay_throttle_ftue_2");

    public void ShowThrottle() => Introduce(ThrottleObj, "gameplay_throttle_ftue_1");

    public void BreakState1() => ShowKeys(texture2d[1], "gameplay_throttle_ftue_3");

    public void ThrottleState1() => ShowKeys(texture2d[0], "gameplay_throttle_ftue_4");

    public void GreatState() => Open("gameplay_throttle_ftue_5");

    public void CloseState()
    {
        isReadyToClose = true;
        CloseThrottlebrake();
    }

    /// <summary>
    /// A call that comes too early is dropped, not queued, so the caller has to ask again.
    /// </summary>
    public void CloseThrottlebrake()
    {
        if (isReadyToClose)
        {
            HidePictures();
            go.SlideTo(0, HiddenY, SlideSeconds);
        }
    }

    public IEnumerator<Wait> delayCanClose()
    {
        yield return Wait.Seconds(0.1f);
        isReadyToClose = true;
    }

    void HidePictures() => Array.ForEach([ThrottleObj, brakeObj, deviceObj], part => part.SetActive(false));

    void Open(string textKey)
    {
        OpenThrottlebrake();
        bodyLabel.Text = Game.Text(textKey);
    }

    /// <summary>
    /// The timer starts after Open, which has just cleared the flag. If ShowKeys follows at once,
    /// it clears the flag again, but the same timer still sets it.
    /// </summary>
    void Introduce(SceneObject pedal, string textKey)
    {
        Open(textKey);
        pedal.SetActive(true);
        StartRoutine(delayCanClose());
    }

    /// <summary>
    /// Starts no timer of its own, so closing relies on an earlier Introduce or on CloseState.
    /// </summary>
    void ShowKeys(Texture? keys, string textKey)
    {
        Open(textKey);
        deviceObj.SetActive(true);
        uitexture.Texture = keys;
    }
}
