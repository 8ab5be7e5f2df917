/*
 * Runs the time-up screen along one of two paths. delayAnimatePauseObj slides the offer in and
 * hands over to StartCountDown, after which LateUpdate counts the seconds; ShowTimeUp brings the
 * banner alone and goes on through delayRaceResult. Both first clear the screen with openTimesUp,
 * and both end in goToPostRaceResult if the player does nothing. Continuescreenenable picks the
 * path when the holder is shown and calls StopTimer when it is hidden.
 */
namespace Lapmoor.RaceUi;

/// <summary>The time-up banner, and the few seconds in which the player may choose to ride on.</summary>
public sealed partial class ContinueController : Component
{
    const float countMax = 5;
    const float SlideSeconds = 0.2f;

    /// <summary>What the log says once the offer is in place and its seconds run.</summary>
    public const string CountdownLine = "The offer to ride on counts down";

    public SceneObject TimeUpLabel = null!;
    public SceneObject ContinueLabel = null!;
    public SceneObject Bike = null!;
    public Label countLabel = null!;
    public Label scorelabel = null!;
    public SceneObject postObj = null!;
    public SceneObject continueObj = null!;
    public GameUIContinueScreenController gameuicontcontroller = null!;

    float counter;
    /// <summary>
    /// Seconds until the next tick. The start value brings the first tick early, so a first count
    /// from 5 to 0 takes about 4.7 s, against 5 s after ResetCounter.
    /// </summary>
    float temptimer = 0.7f;
    /// <summary>
    /// Keeps AnimatePauseObj from starting a second run; the routine clears it at its end, and
    /// StopTimer clears it when the run is cut short.
    /// </summary>
    bool isAnimating;
    bool isStartTimer;

    /// <summary>A shop is open over the screen, so not even a countdown that is only about to begin may run.</summary>
    bool isHalted;

    public override int Order => RaceOrder.Hud;

    static RavlexGameplay Rules => RavlexGameplay.instance!;

    public void AnimatePauseObj(bool isExit)
    {
        if (!isAnimating)
        {
            isAnimating = true;
            StartRoutine(delayAnimatePauseObj(isExit));
        }
    }

    public IEnumerator<Wait> delayAnimatePauseObj(bool isExit)
    {
        openTimesUp(Rules.gGameScore);
        ShowOffer();
        if (isExit)
        {
            TimeUpLabel.SlideTo(0, 214, SlideSeconds);
            yield return Wait.Seconds(1.5f);
            ContinueLabel.SlideTo(0, -276, SlideSeconds);
            Bike.SlideTo(0, -184, SlideSeconds);
            // Longer than the 0.2 s slide, so the offer has come to rest before its seconds run.
            yield return Wait.Seconds(0.3f);
            StartRoutine(StartCountDown());
        }

        isAnimating = false;
    }

    public IEnumerator<Wait> StartCountDown()
    {
        ShowCount(countMax);
        yield return Wait.Seconds(0.1f);
        // A halt that is in force after the short wait keeps the count from starting;
        // ContinueTimer later lifts the halt and starts it.
        isStartTimer = !isHalted;
        if (isStartTimer)
        {
            Log.Info(CountdownLine);
        }
    }

    public void ShowTimeUp()
    {
        isStartTimer = false;
        openTimesUp(Rules.gGameScore);
        StartRoutine(delayRaceResult());
    }

    public void openTimesUp(int currentscore)
    {
        ResetOffer();
        ShowCount(countMax);
        // A missing game, a missing translation and an empty one all lead to the fixed caption.
        var caption = Game.Current?.GetTranslatedText("continue_screen_label2") is { Length: > 0 } text ? text : "YOUR SCORE:";
        scorelabel.Text = $"{caption} {currentscore.Grouped()}";

        // A tween of no length also ends one that an earlier showing left unfinished.
        TimeUpLabel.SlideTo(0, 1000, 0);
        ContinueLabel.SlideTo(0, -2127, 0);
        Bike.SlideTo(0, -2000, 0);
    }

    public IEnumerator<Wait> delayRaceResult()
    {
        yield return Wait.Seconds(0.05f);
        TimeUpLabel.SlideTo(0, 60, SlideSeconds);
        yield return Wait.Seconds(1.5f);
        goToPostRaceResult();
    }

    public void goToPostRaceResult()
    {
        GameSoundAndMusicManager.PlaySFX(GameSFX.fanfare);
        postObj.SetActive(true);
        // Hiding the holder leads through Continuescreenenable to StopTimer, which ends this
        // controller's routines, so it comes last.
        continueObj.SetActive(false);
    }

    public void ContinueTimer() => (isHalted, isStartTimer) = (false, true);

    public void ResetCounter()
    {
        ShowCount(countMax);
        temptimer = 1;
    }

    public void StopTimer()
    {
        StopAllRoutines();
        isStartTimer = isHalted = isAnimating = false;
        continueObj.SetActive(false);
    }

    protected override void LateUpdate()
    {
        // While the count is stopped the second test is not reached, so temptimer keeps the rest
        // of its second for when the count goes on.
        if (!isStartTimer || (temptimer -= Time.Delta) > 0)
        {
            return;
        }

        temptimer = 1;
        ShowCount(counter - 1);
        if (counter <= 0)
        {
            isStartTimer = false;
            goToPostRaceResult();
        }
    }

    /// <summary>
    /// Sets the number and its label in one step, so that the two agree.
    /// </summary>
    void ShowCount(float seconds) => countLabel.Text = (counter = seconds).Grouped();
}
