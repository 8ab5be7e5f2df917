/*
 * Compares the simulation's marker counts with those of the last call and sorts the timing error
 * of each new marker into perfect, great, good or miss. UpdateCombos does this for the braking and
 * throttle markers, while UpdateGradeTiming grades the launch once and keeps the brake prompt
 * going. Both work from gPlayerGameState. UpdateScore turns the combo and the perfect flag into
 * points, and it has to run once for each UpdateCombos call, because the next call clears the
 * flag.
 */
using System.Globalization;

namespace Lapmoor.Race;

// Timing errors become grades, grades build the combo, and the combo multiplies the score.
public sealed partial class RavlexGameplay
{
    public const float gGameComboMultiplier = 0.25f;
    public const int gGameCombosForPerfectLaunch = 6;
    public const int gPerfectComboBaseScore = RaceScoring.PerfectBase;
    public const int gPerfectStartScore = RaceScoring.PerfectStart;

    // The tutorial lets nobody miss.
    const float TutorialBrakeError = 0.05f;
    const float TutorialThrottleError = 0.03f;
    const int NormalColour = 0;
    const int MissColour = 1;

    public int gGameScore;

    /// <summary>What the last perfect grade was worth.</summary>
    public int gPerfectScore;
    public float gGameScoreMultiplier;
    public int gGameCombo;

    /// <summary>1 in the frame of a perfect grade.</summary>
    public int gPerfectCombo;
    public int gMaxPerfects;
    public int gMaxCombo;
    public int gMaxSpeed;

    int gLastBrakeMarkerCount;
    int gLastAccelerateMarkerCount;
    float gMenuDisplayBrakeTiming;
    bool gLaunchMessageDisplayed;

    /// <summary>
    /// Strictly below the threshold, whereas the marker grades include their limits.
    /// </summary>
    bool IsPerfectLaunch => Math.Abs(gPlayerGameState.mLaunchTimingError) < gTimingPerfectLaunchThreshold;

    public int GetScore() => gGameScore;

    /// <summary>Grades the markers whose result came in with this frame.</summary>
    public void UpdateCombos()
    {
        ref var state = ref gPlayerGameState;
        gPerfectCombo = 0;
        if (state.mBrakeMarkerCount > gLastBrakeMarkerCount && GetBrakeButtonState() != ButtonWord.Disabled)
        {
            GradeMarker(ref state.mBrakeTimingError, TutorialBrakeError);
        }

        if (state.mAccelerateMarkerCount > gLastAccelerateMarkerCount && GetAccelerateButtonState() != ButtonWord.Disabled)
        {
            GradeMarker(ref state.mAccelerateTimingError, TutorialThrottleError);
        }

        // Taken over even when the pedal was disabled, so a marker passed in that state is dropped
        // and not graded later.
        gLastBrakeMarkerCount = state.mBrakeMarkerCount;
        gLastAccelerateMarkerCount = state.mAccelerateMarkerCount;
        gMaxCombo = Math.Max(gMaxCombo, gGameCombo);
    }

    public void UpdateGradeTiming()
    {
        UpdateAutoBrakeMessage();
        if (gPlayerGameState.mPlayerHasLaunched && !gLaunchMessageDisplayed)
        {
            GradeLaunch(gPlayerGameState.mLaunchTimingError);
            gLaunchMessageDisplayed = true;
        }

        // Stored last, because UpdateAutoBrakeMessage needs the old value to tell a new press from
        // a held one.
        gLastBrakeButtonPressed = gBrakeButtonPressed;
    }

    public void InitializeCombos()
    {
        // A boost's combo replaces the usual 6 and is not added to it. The combo that stood before
        // is overwritten either way.
        var earned = gPlayerSettings.perfectStartCombo > 0 ? gPlayerSettings.perfectStartCombo : gGameCombosForPerfectLaunch;
        gGameCombo = IsPerfectLaunch ? earned : 0;
    }

    /// <summary>
    /// Only the size counts, not the sign: -0.03 and 0.03 both play comboSE3.
    /// </summary>
    static GameSFX ComboSound(float error) => (double)Math.Abs(error) switch
    {
        <= 0.02 => GameSFX.comboSE2,
        <= 0.04 => GameSFX.comboSE3,
        <= 0.06 => GameSFX.comboSE4,
        _ => GameSFX.comboSE5,
    };

    /// <summary>
    /// The English text stands in when there is no game object or the translation comes back null.
    /// </summary>
    static string GradeText(string grade, string english) => Game.Current?.TranslateString("gameplay_score_threshold_" + grade) ?? english;

    void GradeMarker(ref float error, float tutorialError)
    {
        if (gEnableFTUE)
        {
            // The error is a reference into gPlayerGameState, so later readers of the state see
            // the tutorial's value as well.
            error = tutorialError;
        }

        // Reset first, because an earlier miss may have left its colour behind.
        gGameplayHUD.gTimingController.changeTimingColor(NormalColour);
        var size = Math.Abs(error);
        if (size <= gTimingPerfectThreshold)
        {
            GradePerfect();
            return;
        }

        var message = size <= gTimingThreshold ? GradeCombo(error) : GradeMiss(error);
        ShowTiming(message, (error > 0 ? "+" : "") + error.ToString("F3", CultureInfo.InvariantCulture));
    }

    void GradePerfect()
    {
        gPerfectCombo = 1;
        gMaxPerfects++;
        // Raised here at once, so the multiplier that UpdateScore works out for this perfect
        // already includes these three.
        gGameCombo += 3;
        gGameplayHUD.ShowPerfectCombo(true);
        CelebratePerfect();
    }

    string GradeCombo(float error)
    {
        GameSoundAndMusicManager.PlaySFX(ComboSound(error));
        var isGreat = Math.Abs(error) <= gTimingThresholdGreat;
        gGameCombo += isGreat ? 2 : 1;
        return isGreat ? GradeText("great", "GREAT") : GradeText("good", "GOOD");
    }

    string GradeMiss(float error)
    {
        // Chosen before the combo changes, since the sound depends on how much combo was at stake.
        GameSoundAndMusicManager.PlaySFX(gGameCombo < 2 ? GameSFX.comboLossLow : GameSFX.comboLoss);
        // One insurance is used up for each miss and keeps the combo whole, so the shield is not
        // consulted.
        if (mComboInsurance > 0)
        {
            mComboInsurance--;
            GameSoundAndMusicManager.PlaySFX(GameSFX.comboInsurance);
            gGameplayHUD.ShowComboInsuranceActivated();
        }
        else
        {
            // The shield holds only a combo that has reached it. With a shield of 4, a combo of 10
            // falls to 4, but a combo of 3 falls to 0.
            gGameCombo = gGameCombo < gPlayerSettings.comboShield ? 0 : gPlayerSettings.comboShield;
        }

        gGameplayHUD.gTimingController.changeTimingColor(MissColour);
        return error < 0 ? GradeText("too_early", "TOO EARLY") : GradeText("too_late", "TOO LATE");
    }

    void GradeLaunch(float error)
    {
        InitializeCombos();
        if (IsPerfectLaunch)
        {
            gGameplayHUD.ShowPerfectStartUI(true);
            // A flat award without the multiplier. The perfect flag is left alone, so UpdateScore
            // does not pay for the launch and gMaxPerfects does not count it.
            AddScore(gPerfectStartScore);
            CelebratePerfect();
            return;
        }

        GameSoundAndMusicManager.PlaySFX(Math.Abs(error) <= gTimingThreshold ? ComboSound(error) : GameSFX.comboLossLow);
        var message = error < 0 ? GradeText("launch_early", "Launch Early") : GradeText("launch_late", "Launch Late");
        ShowTiming(message, error.ToString("F2", CultureInfo.InvariantCulture));
    }

    // A perfect has a plate of its own, so the timing box stays empty.
    void CelebratePerfect()
    {
        GameSoundAndMusicManager.PlaySFX(GameSFX.comboSE1);
        gGameplayHUD.gTimingController.exitTiming();
        ShowTiming("", "");
    }

    void ShowTiming(string message, string value)
    {
        gGameplayHUD.TimingHUDMessage.Text = message;
        gGameplayHUD.TimingHUDValue.Text = value;
        gGameplayHUD.gTimingController.entranceTiming();
    }

    void UpdateScore()
    {
        // Each step of the combo adds 0.025, so a combo of 12 gives 1.3.
        gGameScoreMultiplier = 1 + gGameComboMultiplier * gGameCombo * 0.1f;
        if (gPerfectCombo == 1)
        {
            // Adding a half before the cast rounds to the nearest point.
            gPerfectScore = (int)(gGameScoreMultiplier * gPlayerSettings.pointsForPerfect + 0.5f);
            AddScore(gPerfectScore);
        }

        var increment = gPlayerGameState.mScoreIncrement;
        if (increment > 0)
        {
            // A blacklisted player gets a quarter and the cast drops the fraction, so 10 becomes
            // 2.
            AddScore((int)(IsBlackListed ? increment / 4 : increment));
        }
    }

    void UpdateAutoBrakeMessage()
    {
        // Hiding comes before showing, so that automatic braking wins when both conditions hold in
        // the same frame.
        if (IsActivated(gPlayerGameState.mAccelerateButtonState) || gMenuDisplayBrakeTiming <= 0)
        {
            ScaleObj(AutoBrakeMessageObj, false);
        }

        if (GetBrakeButtonState() == ButtonWord.Automatic)
        {
            ScaleObj(AutoBrakeMessageObj, true);
            gMenuDisplayBrakeTiming = gTimingDisplayTime;
        }

        // A new press prolongs a prompt whose time is still running, but does not bring back one
        // that has run out.
        if (gEnablePlayerUIFeedback && gMenuDisplayBrakeTiming > 0 && gBrakeButtonPressed && !gLastBrakeButtonPressed)
        {
            gMenuDisplayBrakeTiming = gTimingDisplayTime;
        }

        gMenuDisplayBrakeTiming -= Time.Delta;
    }
}
