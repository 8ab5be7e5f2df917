/*
 * Copies the state of the race into the labels once a frame. Update calls one method for each
 * group of the display, and these read gGameplay directly or its player state through State. It
 * does nothing until OnStart has fetched the rules and set EnableHUDUpdate. Two highlights and the
 * start countdown also advance here, so they stand still while the refresh is off.
 */
using static System.FormattableString;

namespace Lapmoor.RaceUi;

// What is copied from the rules in every frame, paused or not.
public sealed partial class GameplayHUDController
{
    const float UrgentSeconds = 6;

    static readonly Color UrgentColor = new(1, 0, 0);
    static readonly Color NewLapColor = new(0, 1, 0);

    public Label ScoreLabel = null!;
    public Label PerfectScoreLabel = null!;
    public Label TimeSecondsLabel = null!;
    public Label TimeMSLabel = null!;
    public Label GreenComboLabel = null!;
    public Label SpeedLabel = null!;
    public Label GearLabel = null!;
    public Label CoinHUDLabel = null!;
    public Label StandingLabel = null!;
    public Color StandingLabelColor = Color.White;
    public SceneObject TimingHUD = null!;
    public Label TimingHUDMessage = null!;
    public Label TimingHUDValue = null!;
    public SceneObject aheadAIBox = null!;
    public SceneObject behindAIBox = null!;
    public Label aheadAILabel = null!;
    public Label behindAILabel = null!;
    public SceneObject LapObject = null!;
    public Label LapCaptionLabel = null!;
    public Label LapLabel = null!;

    /// <summary>Frames left of the highlight after a pass.</summary>
    public float gPassPlayerDisplayTime;

    /// <summary>Frames left of the highlight of a new lap.</summary>
    public float gLapChangeDisplayTime;

    readonly Readout<int> score = new(InvariantText.Grouped);
    readonly Readout<int> perfectScore = new(InvariantText.Grouped);
    readonly Readout<int> coins = new(InvariantText.Grouped);
    readonly Readout<int> tenths = new(digit => "." + digit.Digits());
    /// <summary>
    /// Formatted without regard to the player's culture, as are the gaps.
    /// </summary>
    readonly Readout<(int Lap, int Of)> laps = new(race => Invariant($"{race.Lap}/{race.Of}"));
    readonly Readout<(int Rider, float Seconds)> gapAhead = GapReadout(" ");
    readonly Readout<(int Rider, float Seconds)> gapBehind = GapReadout(" + ");

    /// <summary>
    /// A reference into the rules' own state, so nothing is copied and each read sees the present
    /// values. It needs gGameplay, which OnStart sets.
    /// </summary>
    ref readonly RavlexGamePlayerState State => ref gGameplay.gPlayerGameState;

    protected override void Update()
    {
        // Leaving here also holds the countdown and the highlight counters, which go down only in
        // the methods below.
        if (!EnableHUDUpdate)
        {
            return;
        }

        ShowFigures();
        ShowClock();
        ShowCombo();
        // The box shows while either of its labels holds text, so emptying both is what hides it.
        TimingHUD.SetActive(TimingHUDMessage.Text != "" || TimingHUDValue.Text != "");
        ShowStanding();
        ShowGaps();
        ShowPassingMeter();
        ShowLap();
        UpdateHoldUI();
    }

    static Readout<(int Rider, float Seconds)> GapReadout(string separator) =>
        new(gap => Invariant($"{RavlexGamePlugin.lookupRiderAbbreviation(gap.Rider)}{separator}{gap.Seconds:F2}"));

    /// <summary>
    /// Halves go away from zero, so 2.5 gives "3"; the default rounding would go to the even number
    /// and give "2".
    /// </summary>
    static string Rounded(float value) => ((int)MathF.Round(value, MidpointRounding.AwayFromZero)).Digits();

    static void Style(Label label, float size, Color color) => (label.FontSize, label.Color) = (size, color);

    void ShowFigures()
    {
        ScoreLabel.Text = score.Of(gGameplay.gGameScore);
        PerfectScoreLabel.Text = perfectScore.Of(gGameplay.gPerfectScore);
        CoinHUDLabel.Text = coins.Of(gGameplay.gCoinCount);
        SpeedLabel.Text = Rounded(State.mSpeedometerSpeed);
        GearLabel.Text = State.mGear.Digits();
    }

    void ShowClock()
    {
        // The checkpoint clock has precedence; the start countdown gets the seconds label only
        // while that clock is not running.
        if (gGameplay.gCheckpointTimer > RavlexGameplay.ClockNotRunning)
        {
            // A clock that has run slightly below zero still reads 0.
            var seconds = MathF.Max(0, gGameplay.gCheckpointTimer);
            var isUrgent = seconds <= UrgentSeconds;
            TimeSecondsLabel.Text = gGameplay.gPurchasedContinue ? "- -" : ((int)seconds).Digits();
            // Cut off, not rounded, to agree with the whole seconds: 5.37 shows "5" and ".3", and
            // 5.98 shows ".9" where rounding would give a tenth of 10.
            TimeMSLabel.Text = gGameplay.gPurchasedContinue ? "" : tenths.Of((int)(seconds % 1 * 10));
            Style(TimeSecondsLabel, isUrgent ? 101 : 65, isUrgent ? UrgentColor : Color.White);
            Style(TimeMSLabel, isUrgent ? 71 : 35, isUrgent ? UrgentColor : Color.White);
        }
        else if (countDownTimer > 0)
        {
            // Starting from 3.5, the label reads 4 for an instant, then 3, 2 and 1, and 0 in the
            // last half second.
            TimeSecondsLabel.Text = Rounded(countDownTimer);
        }

        // Runs on below zero and while the checkpoint clock is shown; Initialize sets it back.
        countDownTimer -= Time.Delta;
    }

    /// <summary>
    /// Called in every frame and not only when the combo changes, so the animation methods must
    /// bear being called again with the same combo.
    /// </summary>
    void ShowCombo()
    {
        var combo = gGameplay.gGameCombo;
        gMultiplierCenter.MultiplierAnimation(combo);
        GreenComboLabel.Text = combo.Digits();
        // The multiplier lights and the label have already been given the 0; only the plate's
        // animation differs from here on.
        if (combo == 0)
        {
            greencombocontroller.ComboBreak();
            return;
        }

        greencombocontroller.MoveOffScreen(false);
        if (combo == 1)
        {
            greencombocontroller.InitAnimate();
        }
        else
        {
            greencombocontroller.ScaleAnimate();
        }
    }

    void ShowStanding()
    {
        StandingLabel.Text = State.mOfficialPosition.Digits();
        // Tested before it is lowered, so a value of 3 gives three highlighted frames. It then
        // goes on below zero until a new value is set.
        StandingLabel.Color = gPassPlayerDisplayTime-- > 0 ? StandingLabelColor : Color.White;
    }

    void ShowGaps()
    {
        // A gap shows only after the first checkpoint, and a time of exactly 0 counts as no gap.
        aheadAIBox.ScaleObj(gGameplay.gCheckpointReached > 0 && State.mTimeAhead != 0);
        behindAIBox.ScaleObj(gGameplay.gCheckpointReached > 0 && State.mTimeBehind != 0);
        // Rounded to the two decimals that the text shows, so 1.231 and 1.234 both become 1.23.
        aheadAILabel.Text = gapAhead.Of((State.mAheadPlayerAI, MathF.Round(State.mTimeAhead, 2)));
        behindAILabel.Text = gapBehind.Of((State.mBehindPlayerAI, MathF.Round(State.mTimeBehind, 2)));
    }

    void ShowPassingMeter()
    {
        // Places won but not yet official: an official 5 with a standing of 3 gives 2 and an
        // upward arrow. Without the meter it is 0.
        var places = State.mShowPassingMeter ? State.mOfficialPosition - State.mStanding : 0;
        // The bar gets the remainder, so it shrinks as the meter's value grows.
        StuckMeterController.ShowStuckMeterBar(State.mShowPassingMeter, 1 - State.mPassingMeterValue);
        StuckMeterController.ShowArrow(State.mShowPassingMeter, places > 0, places);
    }

    void ShowLap()
    {
        LapObject.SetActive(State.mCurrentLap > 0);
        // Held at the last lap, so a fourth lap in a race of three still reads "3/3".
        LapLabel.Text = laps.Of((Math.Min(State.mCurrentLap, gGameplay.gMaxLaps), gGameplay.gMaxLaps));
        // Counts down like the highlight after a pass, one for each frame, and enlarges both the
        // number and its caption.
        var (size, color) = gLapChangeDisplayTime-- > 0 ? (45, NewLapColor) : (35, Color.White);
        Style(LapLabel, size, color);
        Style(LapCaptionLabel, size, color);
    }
}
