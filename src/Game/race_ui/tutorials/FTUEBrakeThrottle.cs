/*
 * Moves one state, FTUEStep, through two pedal lessons, one step per Update while the pause screen
 * is not interrupting. A lesson holds the race, opens its panel, waits a second, then prompts
 * until the pedal is pressed, which releases the race and closes the panel. If neither
 * StartBrakeFTUE nor StartThrottleFTUE is called, the lessons are passed over: reaching a brake
 * marker leads from Start straight to Throttle5. Throttle5 leads to End, which puts back the
 * timing threshold that OnStart saved.
 */
namespace Lapmoor.RaceUi;

/// <summary>Ends the first race's gentle grading at its first corner. It can also stop the race there to teach each pedal.</summary>
public sealed class FTUEBrakeThrottle : RaceTutorial<FTUEBrakeThrottle.FTUEState>
{
    const float gMinMarkerDistance = 10;
    const float EarliestCorner = 8;

    public required ThrottleBrakeFTUEController gThrottleBrakeFTUEController;

    float gOldTimingThreshold;

    public enum FTUEState
    {
        Start,
        Brake1,
        Brake2,
        Brake3,
        Brake4,
        AfterBrake,
        Throttle1,
        Throttle2,
        Throttle3,
        Throttle4,
        Throttle5,
        AfterThrottle,
        Scoring,
        End,
    }

    /// <summary>
    /// Both comparisons are strict: at 8.0 seconds, or at a distance of exactly 10, this is still
    /// false.
    /// </summary>
    static bool IsAtBrakeMarker => gGameplay.gPlayerGameState.mTimeElapsedSinceRaceStart > EarliestCorner
        && gGameplay.GetBrakeButtonState() == ButtonWord.Enabled && MarkerBillboard.BrakeMarkerDistance < gMinMarkerDistance;

    /// <summary>
    /// Needs one counted brake marker first, and accepts any button state but Disabled, where the
    /// brake test insists on Enabled.
    /// </summary>
    static bool IsAtAccelerateMarker => gGameplay.gPlayerGameState.mBrakeMarkerCount >= 1
        && gGameplay.GetAccelerateButtonState() != ButtonWord.Disabled && MarkerBillboard.AccelMarkerDistance < gMinMarkerDistance;

    public void StartBrakeFTUE() => FTUEStep = FTUEState.Brake1;

    public void StartThrottleFTUE() => FTUEStep = FTUEState.Throttle1;

    // Read once the rules have set this race's threshold, so that ending the tutorial does not take a trainer's help away.
    protected override void OnStart() => gOldTimingThreshold = RavlexGameplay.gTimingThreshold;

    protected override void Step()
    {
        if (RavlexGameplay.gEnableFTUE)
        {
            // Runs before the switch, so a state entered here is acted on in the same step.
            WatchMarkers();
        }

        switch (FTUEStep)
        {
            case FTUEState.Brake1:
                TeachBrake();
                break;
            case FTUEState.Brake3 or FTUEState.Brake4:
                AwaitPedal(gGameplay.gBrakeButtonPressed, gFtueController.ShowBrakeArrow, FTUEState.Brake4, FTUEState.AfterBrake);
                break;
            case FTUEState.Throttle1:
                TeachThrottle();
                break;
            case FTUEState.Throttle3 or FTUEState.Throttle4:
                AwaitPedal(gGameplay.gAccelButtonPressed, gFtueController.ShowThrottleArrow, FTUEState.Throttle4, FTUEState.Throttle5);
                break;
            // Until the accelerate button is Disabled no case matches, and Throttle5 simply waits.
            case FTUEState.Throttle5 when gGameplay.GetAccelerateButtonState() == ButtonWord.Disabled:
                End();
                break;
        }
    }

    void WatchMarkers() => FTUEStep = FTUEStep switch
    {
        FTUEState.Start when IsAtBrakeMarker => FTUEState.Throttle5,
        FTUEState.AfterBrake when IsAtAccelerateMarker => FTUEState.Throttle1,
        _ => FTUEStep,
    };

    void TeachBrake()
    {
        gThrottleBrakeFTUEController.ShowBrake();
        gThrottleBrakeFTUEController.BreakState1();
        BeginLesson(gGameplayHUD.BrakeButtonController, gGameplayHUD.AccelerateButtonController, FTUEState.Brake2, FTUEState.Brake3);
    }

    void TeachThrottle()
    {
        gThrottleBrakeFTUEController.ShowThrottle();
        gThrottleBrakeFTUEController.ThrottleState1();
        BeginLesson(gGameplayHUD.AccelerateButtonController, gGameplayHUD.BrakeButtonController, FTUEState.Throttle2, FTUEState.Throttle3);
    }

    /// <summary>
    /// The reading state has no case in Step, so nothing answers the pedals until the routine sets
    /// the prompting state a second later. That second also outlasts the 0.1 seconds that the panel
    /// needs before it can be closed.
    /// </summary>
    void BeginLesson(PedalButton taught, PedalButton other, FTUEState reading, FTUEState prompting)
    {
        HoldRace(true);
        taught.StateActivated();
        other.StateDisabled();
        FTUEStep = reading;
        StartRoutine(WaitForTime(1, prompting));
    }

    void AwaitPedal(bool isPressed, Action<bool> showArrow, FTUEState waiting, FTUEState done)
    {
        showArrow(!isPressed);
        FTUEStep = isPressed ? done : waiting;
        if (isPressed)
        {
            HoldRace(false);
            gThrottleBrakeFTUEController.CloseThrottlebrake();
        }
    }

    void End()
    {
        RavlexGameplay.gTimingThreshold = gOldTimingThreshold;
        RavlexGameplay.gEnableFTUE = false;
        FTUEStep = FTUEState.End;
        MarkSeen();
    }
}
