/*
 * Joins the race interface to the rules in both directions. The rules call the Show methods, which
 * pass the event on to the controller of that part, while button events go back to gGameplay.
 * OnCreate claims the single instance, and OnStart then fetches the rules, ties the pedal hints to
 * their arrows and lets the refresh in every frame begin. The layout fills the public fields,
 * which must be done before OnStart uses them.
 */
namespace Lapmoor.RaceUi;

/// <summary>The display of a race. It reads the rules in every frame, and they call it when something happens.</summary>
public sealed partial class GameplayHUDController : Component
{
    const float StartCountdown = 3.5f;

    static GameplayHUDController? instance;

    public SceneObject HUDObject = null!;
    public SceneObject PostScreenHolder = null!;
    public Label TrackName = null!;
    public SceneObject scoreToBeatObj = null!;
    public Label ScoreToBeatLabel = null!;
    public TimingController gTimingController = null!;
    public MultiplierCenter gMultiplierCenter = null!;
    public GreenComboController greencombocontroller = null!;
    public PerfectController PerfectController = null!;
    public AnimateGameUI animategameui = null!;
    public TimeExtendedController timeextendedcontroller = null!;
    public StuckMeterController StuckMeterController = null!;
    public BrakeButtonController BrakeButtonController = null!;
    public AccelerateButtonController AccelerateButtonController = null!;
    public GameUIContinueScreenController ContinuePopup = null!;
    public GamePlayFTUEController gFtueController = null!;

    /// <summary>
    /// Switched on in OnStart, once gGameplay and both hints exist; turned off, it freezes the
    /// whole display, start countdown included.
    /// </summary>
    public bool EnableHUDUpdate;
    public float countDownTimer;
    RavlexGameplay gGameplay = null!;
    /// <summary>
    /// Holds null delegates until OnStart fills it, so UpdateHoldUI must not be called before then.
    /// </summary>
    PedalHint brakeHint;
    PedalHint throttleHint;

    /// <summary>
    /// Read this and not the field, since OrNull decides whether the held display still counts.
    /// </summary>
    public static GameplayHUDController? Instance => instance.OrNull();

    public override int Order => RaceOrder.Hud;

    public void Initialize() => countDownTimer = StartCountdown;

    public void ShowContinueScreen() => ContinuePopup.ShowScreen();

    public void ShowTimeUpScreen()
    {
        // Must come before ShowScreen, which passes the flag to contscreen and only then shows the
        // holder; on being shown, contscreen reads it to choose between the banner alone and the
        // offer.
        ContinuePopup.isOnlyTimeUP = true;
        ContinuePopup.ShowScreen();
    }

    public void ShowPostScreen() => PostScreenHolder.SetActive(true);

    public void ShowPerfectStartUI(bool isShow)
    {
        if (isShow)
        {
            animategameui.StartAnimation();
        }

        animategameui.ScaleObject(true);
    }

    public void ShowPerfectCombo(bool isShow)
    {
        // The plate is scaled in or out first, and its animation is started only when it is to be
        // seen.
        PerfectController.ScaleDown(!isShow);
        if (isShow)
        {
            PerfectController.StartEnable();
        }
    }

    public void ShowComboInsuranceActivated()
    {
        Log.Info("*************** COMBO INSURANCE ****************");
        greencombocontroller.ComboInsuranceActivated();
    }

    public void ShowTimeExtended(bool isShow)
    {
        // Scaled and not deactivated. The routine below runs on this component, not on the badge,
        // and is started only for showing.
        timeextendedcontroller.TimeExtObj.ScaleObj(isShow);
        if (isShow)
        {
            StartRoutine(timeextendedcontroller.delayAnimateTimeExtended(true));
        }
    }

    /// <summary>
    /// The refresh calls this in each frame, so a hint follows the rules' state without anyone
    /// having to take it down.
    /// </summary>
    public void UpdateHoldUI()
    {
        brakeHint.Show(gGameplay.GetBrakeHoldState(), gGameplay.GetBrakeReleaseState());
        throttleHint.Show(gGameplay.GetAccelerateHoldState(), gGameplay.GetAccelerateReleaseState());
    }

    public void OnAccelerateButtonDown(SceneObject go, bool state) => gGameplay.OnAccelerateButtonDown();

    public void OnAccelerateButtonRelease(SceneObject go) => gGameplay.OnAccelerateButtonRelease();

    public void OnBrakeButtonRelease() => gGameplay.OnBrakeButtonRelease();

    /// <summary>The figure of this race that the player's bonus goal follows.</summary>
    public string bonusCounter() => Player.Current?.generatedGoal.goalType switch
    {
        null => "none",
        "comboGoal" => gGameplay.gMaxCombo.Digits(),
        "scoreGoal" => gGameplay.gGameScore.Digits(),
        "speedGoal" => gGameplay.gMaxSpeed.Digits(),
        "perfectGoal" => gGameplay.gMaxPerfects.Digits(),
        "passGoal" => gGameplay.gMaxPassing.Digits(),
        _ => gGameplay.gCheckpointReached.Digits(),
    };

    protected override void OnCreate()
    {
        Initialize();
        // Asks the property and not the field, so a display that OrNull no longer accepts gives
        // way to a new one. While one is accepted, a second display destroys its own object.
        if (Instance is null)
        {
            instance = this;
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnStart()
    {
        gGameplay = RavlexGameplay.instance!;
        brakeHint = new(gFtueController.ShowBrakeArrow, gFtueController.ShowHoldBrake, gFtueController.ShowReleaseBrake);
        throttleHint = new(gFtueController.ShowThrottleArrow, gFtueController.ShowHoldThrottle, gFtueController.ShowReleaseThrottle);
        // Set before the check for a game, so a race without one still gets its running figures
        // and lacks only the track name and the score to beat.
        EnableHUDUpdate = true;
        if (Game.Current is not { } game)
        {
            return;
        }

        TrackName.Text = game.CircuitShortName(game.m_circuitId).ToUpperInvariant();
        // The score to beat appears only when the race answers an existing challenge; otherwise
        // its object is left as the layout made it.
        if (game.isExistingChallenge)
        {
            scoreToBeatObj.SetActive(true);
            ScoreToBeatLabel.Text = game.UserChallengeInfo.score.Grouped();
        }
    }

    /// <summary>
    /// The three switches of one pedal's hint, so that brake and throttle share the same logic.
    /// </summary>
    readonly record struct PedalHint(Action<bool> ShowArrow, Action<bool> ShowHold, Action<bool> ShowRelease)
    {
        /// <summary>
        /// The arrow shows for either request. If both come at once, hold wins and release is not
        /// called. Both are switched off only when neither is wanted: (true, true) calls
        /// ShowHold(true) alone, and (false, false) sends false to all three.
        /// </summary>
        public void Show(bool hold, bool release)
        {
            ShowArrow(hold || release);
            if (hold || release)
            {
                (hold ? ShowHold : ShowRelease)(true);
            }
            else
            {
                ShowHold(false);
                ShowRelease(false);
            }
        }
    }
}
