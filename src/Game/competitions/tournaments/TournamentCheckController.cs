/*
 * Runs the countdown of the selected tournament for the screens that lead into a race.
 * InitializeTournCheck starts it, Update counts each frame while the game is in a tournament, and
 * TransitionOut stops it. Two flags steer this: isStartCheckingLeaderboard lets the clock run, and
 * uiActive lets the cut-off and the end take effect. The end is raised through endTournament,
 * whose handler can be overridden.
 */
namespace Lapmoor.Competitions;

/// <summary>A screen on the way into a tournament race. It closes its entry buttons at the cut-off and announces the end.</summary>
public class TournamentCheckController : RavlexTweenPopup
{
    public bool uiActive;
    public bool isStartCheckingLeaderboard;
    public float tournamentDuration;
    public Label? leaderboardTimer;

    /// <summary>The keeper of the server's clock; looked up when the layout does not set it.</summary>
    public TournamentSelectionController? tournSelCon;

    public readonly TournamentCountdown timeCounter = new();
    public List<Button> enableBtns = [];

    public event Action? endTournament;

    public TournamentEntry tournament => Tournament.Instance.selectedTournament;

    /// <summary>
    /// Entry closes this many seconds before the end: 5 minutes give 300.
    /// </summary>
    public float lastEntrySeconds => tournament.lastEntryInMinutes * 60;

    public void InitializeTournCheck()
    {
        tournSelCon ??= World.Current.Find<TournamentSelectionController>();
        timeCounter.Start(tournament, tournSelCon?.currentTime ?? "");
        tournamentDuration = timeCounter.Remaining;
        isStartCheckingLeaderboard = true;
        // Opened past the cut-off, the screen still counts down, but this call neither sets
        // uiActive nor subscribes the end popup.
        if (tournamentDuration < lastEntrySeconds)
        {
            EnableButtons(false);
            return;
        }

        uiActive = true;
        // Removing before adding keeps a single subscription when the screen is initialised again.
        endTournament -= TournamentEndPopUp;
        endTournament += TournamentEndPopUp;
    }

    public void EnableButtons(bool isEnabled)
    {
        foreach (var button in enableBtns)
        {
            button.IsEnabled = isEnabled;
            // Tints labels and currency icons but leaves the caption and other sprites alone.
            // Inactive ones are included, so a cost shown later already has the right colour.
            var contents = button.Owner.GetAllInChildren<Widget>(includeInactive: true)
                .Where(widget => widget is Label or Sprite { SpriteName: "coins" or "icon_diamonds" } && widget != button.Caption);
            foreach (var widget in contents)
            {
                widget.Color = isEnabled ? button.NormalColor : button.DisabledColor;
            }
        }
    }

    public virtual void TournamentEndPopUp()
    {
        endTournament -= TournamentEndPopUp;
        Menu.Instance.UpdateErrorMessage(Game.Text("attention_label"), Game.Text("tournament_ended"));
        EnableButtons(false);
    }

    /// <summary>Draws the curtain on a race. Before a player's very first one, the tutorial movie plays.</summary>
    public void ShowReloadScreen()
    {
        if (Prefs.GetInt(GamePlayFTUEController.SeenKey) != 0)
        {
            DrawCurtain();
            return;
        }

        Prefs.SetInt(GamePlayFTUEController.SeenKey, 0);
        PlayTutorialVideo();
    }

    public void PlayTutorialVideo()
    {
        RewardVideoManager.PlayTutorialVideo();
        After(0.1f, DrawCurtain);
    }

    public override void TransitionIn(Action? callback)
    {
        // Undoes an earlier closing. InitializeTournCheck has to come later, or a late opening
        // would get its buttons back.
        EnableButtons(true);
        base.TransitionIn(callback);
    }

    public override void TransitionOut(Action? callback)
    {
        base.TransitionOut(callback);
        uiActive = isStartCheckingLeaderboard = false;
        endTournament -= TournamentEndPopUp;
    }

    public override void TransitionOutCallback()
    {
        EnableButtons(true);
        base.TransitionOutCallback();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // InitializeTournCheck must run after this, or uiActive stays false and neither the
        // cut-off nor the end is acted on.
        uiActive = false;
    }

    protected override void Update()
    {
        if (!isStartCheckingLeaderboard || !Game.Instance.isTournament)
        {
            return;
        }

        // Tick gives the seconds left before this frame, so the end is noticed one frame after the
        // count reaches it.
        tournamentDuration = timeCounter.Tick(tournament);
        leaderboardTimer?.Text = FunUtility.ConvertTime(tournamentDuration, typeOfTimer.hms);
        if (uiActive && tournamentDuration < lastEntrySeconds)
        {
            EnableButtons(false);
        }

        if (uiActive && tournamentDuration <= 0)
        {
            // Cleared before the event is raised, so the end is announced once.
            uiActive = false;
            endTournament?.Invoke();
        }
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (IsShown && uiActive)
        {
            // Rearming copies the running flag instead of setting true, so a screen that closed
            // during the short delay stays inactive.
            timeCounter.Idle.Follow(isPaused, this, () => uiActive = isStartCheckingLeaderboard);
        }
    }

    static void DrawCurtain()
    {
        // Ends the busy overlay that an entry keeps up until the race's curtain takes over.
        Waiting.End();
        Menu.Open("ReloadScreen");
    }
}
