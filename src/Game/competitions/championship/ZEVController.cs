/*
 * Opens the championship screen, fetching the data first when the model has no contributors yet.
 * Show then lets the model merge and rank the player's contributions, and the model calls Populate
 * back to draw the lists, the round labels and the chosen half. Both halves are filled together,
 * so switching between them only toggles objects. While enabled, the screen also follows changes
 * of the player's picture.
 */
namespace Lapmoor.Competitions;

/// <summary>The championship screen. One half has the round's riders and contributions, the other the season's standings.</summary>
public sealed partial class ZEVController : RavlexTweenPopup, ITimedObject
{
    public Label roundLabel = null!;
    public Label timeLeftLabel = null!;
    public Label liveRoundLabel = null!;
    public Label seasonRoundLabel = null!;
    public Label seasonTimeLeftLabel = null!;
    public Picture profilePic = null!;
    public SceneObject extraLeftObj = null!;
    public SceneObject extraLeftContainerObj = null!;
    public SceneObject extraRightObj = null!;
    public SceneObject extraRightContainerObj = null!;

    /// <summary>
    /// Outlives a redraw: Populate ends with SetCover, which shows the half last chosen.
    /// </summary>
    bool showsLeftHalf = true;

    // The time left is the server's own text, so nothing counts these down.
    public float CurrentTime { get; set; }

    public float EndTime { get; set; }

    public int TimerID { get; set; }

    public bool isLoading => MainUpdate.Manager?.Contains(this) ?? false;

    static Leaderboard Model => Leaderboard.Instance;

    public override void TransitionIn(Action? callback)
    {
        if (Model.contributorsObtained)
        {
            Show();
            return;
        }

        Waiting.Begin();
        // The screen appears only once the reply is in. On failure Show does not run, and the main
        // navigation is brought back instead.
        Endpoints.Instance.GetZEV("contributors,season_entries", Waiting.EndAfter(Show), Waiting.EndAfter(RestoreNavigation));

        void Show()
        {
            base.TransitionIn(callback);
            // Populate is handed over as a callback so that it runs after the merge and ranking,
            // on which the lists depend.
            Model.UpdateLocalZEV(Populate);
            Counter.Current?.SetUpZEV();
        }
    }

    public void UpdateRound()
    {
        liveRoundLabel.Text = ChampionshipTexts.OfRound(info => Game.Text("liveround_header", ("<ROUND>", info.round.Digits())));
        // The colon is added inside OfRound, so the label stays empty, without a stray colon,
        // until the round is known.
        roundLabel.Text = ChampionshipTexts.OfRound(_ => ChampionshipTexts.Round + ":");
        seasonRoundLabel.Text = ChampionshipTexts.OfRound(info => $"{Game.Text("label_season_overall")}({info.round}/{info.maxRound})");
        seasonTimeLeftLabel.Text = timeLeftLabel.Text =
            ChampionshipTexts.OfRound(info => Game.Text("zev_leftpage_remaining_time_label", ("<TIME>", info.timeLeft)));
    }

    public void LeftButton() => ShowHalf(left: true);

    public void RightButton() => ShowHalf(left: false);

    public void SetCover() => ShowHalf(showsLeftHalf);

    public void CloseZEV()
    {
        Menu.Close("ZEVScreen");
        RestoreNavigation();
    }

    public void PlayZEVClip() => Game.Instance.PlayZEVClip();

    public void ShowZEVPrizes() => Game.Instance.ZEVPrizes();

    public void UpdateProfilePic(Texture? texture) => profilePic.Texture = texture ?? PlayerStats.defaultPic;

    public void OnEndTime()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event reports only later changes, so the current picture is also set by hand below.
        Player.updatePic += UpdateProfilePic;
        UpdateProfilePic(Player.Instance.ProfilePix);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Must mirror OnEnable: the static event would otherwise keep calling a hidden screen, and
        // enabling it again would subscribe twice.
        Player.updatePic -= UpdateProfilePic;
    }

    /// <summary>
    /// Leaves the navigation closed while either of these two screens is showing.
    /// </summary>
    static void RestoreNavigation()
    {
        if (!Menu.IsShown("GatchaScreen") && !Menu.IsShown("WelcomePage"))
        {
            Menu.Open("MainNavBtn");
        }
    }

    void Populate()
    {
        // Must come before the right list, which reads the rider ranks set here to choose the
        // medal names.
        PopulteLeftGrid();
        PopulteRightGrid();
        PopulteSeasonGrid();
        UpdateRound();
        SetCover();
    }

    void ShowHalf(bool left)
    {
        showsLeftHalf = left;
        extraLeftObj.SetActive(left);
        extraLeftContainerObj.SetActive(left);
        extraRightObj.SetActive(!left);
        extraRightContainerObj.SetActive(!left);
    }
}
