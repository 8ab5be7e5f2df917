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

    // What the note under the wallet says for each reason the wallet may not be the server's; a race to be recorded comes
    // before a request, and a server that refuses the pin before both.
    static readonly Dictionary<WalletCheck.Waiting, string> WalletWaits = new()
    {
        [WalletCheck.Waiting.Refused] = "wallet_not_the_servers",
        [WalletCheck.Waiting.Outcome] = "wallet_outcome_waiting",
        [WalletCheck.Waiting.Reading] = "wallet_reading_waiting",
    };

    /// <summary>Says what the wallet waits for: a race that has not yet reached the server, or a request's outcome.</summary>
    public SceneObject waitingNote = null!;
    public LabelLocalizer waitingWords = null!;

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

    /// <summary>The text that the note under the wallet shows now; null while nothing waits.</summary>
    public static string? WaitingKey => WalletCheck.Reason switch
    {
        WalletCheck.Waiting.Refused => KeyOf(WalletCheck.Waiting.Refused),
        _ when UnsentRecords.Current?.IsWaiting == true => "record_waiting",
        WalletCheck.Waiting.None => null,
        var reason => KeyOf(reason),
    };

    /// <summary>What the note says while the wallet waits for that reason, and no race waits to be recorded.</summary>
    public static string KeyOf(WalletCheck.Waiting reason) => WalletWaits[reason];

    public void UpdateWaitingNote()
    {
        var key = WaitingKey;
        waitingNote.SetActive(key is not null);
        if (key is not null && key != waitingWords.key)
        {
            waitingWords.ChangeKey = key;
            waitingWords.label.Text = Game.Text(key);
        }
    }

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
