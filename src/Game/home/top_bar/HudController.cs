namespace Lapmoor.Home;

/// <summary>The top bar: the wallet, the level, the race tickets and the unread count.</summary>
public sealed partial class HudController : Component
{
    static readonly (string Screen, Action Open)[] HelpByScreen =
    [
        ("OpenBuyBikes", BikesHelp),
        ("OpenGarage", GarageHelp),
        ("CompulsivePurchase", CompulsiveHelp),
        ("CollectSponsor", SponsorHelp),
        ("SponsorSelect", SponsorHelp),
        ("TournamentSelect", TournamentHelp),
        ("TournamentLeaderboard", TournamentHelp),
    ];

    public Label coinsLabel = null!;
    public Label diamondLabel = null!;
    public Label levelLabel = null!;
    public Slider progressbar = null!;
    public Picture profilePic = null!;

    /// <summary>Says that a race has not yet reached the server, so its coins are not in the wallet yet.</summary>
    public SceneObject waitingNote = null!;

    /// <summary>The unread marker in the sliding menu, and the one on the bar itself.</summary>
    public SceneObject redObj = null!;
    public Label redLabel = null!;
    public SceneObject hudRedObj = null!;
    public Label hudRedLabel = null!;

    /// <summary>A bar that is not on screen yet reads the count when it comes.</summary>
    public static void RefreshBadges() => World.Current.Find<HudController>()?.CheckHumberMenu();

    public void CheckHumberMenu()
    {
        var unread = SocialFeats.Instance.unreadMessages;
        redObj.SetActive(unread > 0);
        hudRedObj.SetActive(unread > 0);
        redLabel.Text = hudRedLabel.Text = unread.Grouped();
    }

    public void OnPlayerProfileClick() => ScoreCard.OpenDivision(new PlayerInfo(Player.Instance.UserInfo));

    public static void HomeHelp() => Game.Instance.PlayHomeClip();

    public static void GarageHelp() => Game.Instance.PlayGarageClip();

    public static void CompulsiveHelp() => Game.Instance.PlayCompulsiveClip();

    public static void BikesHelp() => Game.Instance.PlayBikeRiderClip();

    public static void SponsorHelp() => Game.Instance.PlaySponsorClip();

    public static void TournamentHelp() => Game.Instance.TournamentHelp();

    /// <summary>Opens the help for whichever screen is in front.</summary>
    public static void ScreenHelp() => (Array.Find(HelpByScreen, help => Menu.IsShown(help.Screen)).Open ?? HomeHelp)();

    public void UpdateCoinsUI(int coins) => coinsLabel.Text = coins.Grouped();

    public void UpdateDiamondUI(int diamonds) => diamondLabel.Text = diamonds.Grouped();

    public void UpdateLevelUI(int level)
    {
        levelLabel.Text = level.Digits();
        progressbar.Value = Game.Instance.UpdateProgressBar(level, Player.Instance.UserNextXp, Player.Instance.UserXp);
    }

    public void UpdateProfilePic(Texture picture) => profilePic.Texture = picture;

    public void UpdateWaitingNote() => waitingNote.SetActive(UnsentRecords.Current?.IsWaiting == true || WalletCheck.IsWaiting);

    protected override void OnEnable()
    {
        Player.updateCoinsUI += UpdateCoinsUI;
        Player.updateDiamondUI += UpdateDiamondUI;
        Player.updateLevelUI += UpdateLevelUI;
        Player.updateTicketsUI += UpdateTickets;
        Player.updatePic += UpdateProfilePic;
        UnsentRecords.Changed += UpdateWaitingNote;
        WalletCheck.Changed += UpdateWaitingNote;

        var player = Player.Instance;
        UpdateCoinsUI(player.playerCoins);
        UpdateDiamondUI(player.playerDiamond);
        UpdateLevelUI(player.UserLevel);
        UpdateTickets(player.raceTickets);
        profilePic.Texture = player.ProfilePix ?? PlayerStats.defaultPic;
        UpdateRaceTicketTimer();
        UpdateWaitingNote();
        CheckHumberMenu();
    }

    protected override void OnDisable()
    {
        Player.updateCoinsUI -= UpdateCoinsUI;
        Player.updateDiamondUI -= UpdateDiamondUI;
        Player.updateLevelUI -= UpdateLevelUI;
        Player.updateTicketsUI -= UpdateTickets;
        Player.updatePic -= UpdateProfilePic;
        UnsentRecords.Changed -= UpdateWaitingNote;
        WalletCheck.Changed -= UpdateWaitingNote;

        // The server may add a ticket during the race. Its count with our old due date would grant that ticket again.
        Game.Current?.isUsedServerCurrentTime = true;
    }
}
