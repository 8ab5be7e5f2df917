/*
 * Holds the rules that the random play is tested against. Check runs after each move of Play: it
 * looks for screens that overlap and for a lack of anything to click, and compares wallets when
 * the home screen is free. FindTheWayHome is called now and then to prove that a player can get
 * back there. Time limits are measured in SecondsPlayed, which the other half of the class moves
 * forward.
 */
namespace Lapmoor.Playthroughs;

// What must hold however the game is played.
sealed partial class Monkey
{
    const float LongestDeadEnd = 100;
    const float LongestMuddle = 3;

    static readonly string[] MainScreens =
    [
        "LoginPanel", "WelcomePage", "HomePage", "OpenGarage", "CompulsivePurchase", "CollectSponsor", "SponsorSelect", "TournamentSelect",
        "TournamentLeaderboard",
    ];

    /// <summary>The buttons of the screens that Escape does not leave.</summary>
    static readonly string[] WaysOn =
    [
        "OK", "HintOk", "login_guest", "welcome_play", "daily_claim", "hourly_claim", "shop_continue", "lucky_pick_collect", "Card(Clone)",
    ];

    readonly HashSet<string> seenScreens = [];
    readonly HashSet<string> knownScreens = [];
    float lastOrderlyAt;

    public int WalletChecks { get; private set; }

    public IEnumerable<string> UnseenScreens => knownScreens.Except(seenScreens).Order();

    // Until the first bike is bought, the shop offers no way back.
    static bool HasABike => Bikes.Instance.ownedBikes.Count > 0;

    void Check()
    {
        var screens = game.World.FindAll<TransitionModule<SceneObject>>().ToList();
        var shown = screens.Where(screen => screen.IsShown).Select(screen => screen.key).ToList();
        knownScreens.UnionWith(screens.Select(screen => screen.key));
        seenScreens.UnionWith(shown);
        // The mark moves on while at most one main screen shows. If two show from second 10 on,
        // the checks pass until second 13, which leaves time for one screen to replace another.
        lastOrderlyAt = shown.Count(MainScreens.Contains) <= 1 ? SecondsPlayed : lastOrderlyAt;

        Require(SecondsPlayed - lastOrderlyAt < LongestMuddle, $"Screens lie over each other: {string.Join(", ", shown)}.");
        Require(SecondsPlayed - lastChoiceAt < LongestDeadEnd, "There has been nothing to click for too long.");
        // After a missed answer the two wallets may rightly differ, so the comparison waits until
        // a restart has cleared the flag.
        if (!hasMissedAnswers && game.CanClick("home_race"))
        {
            game.Step(4);
            CompareWallets();
        }
    }

    void FindTheWayHome()
    {
        SetFault(BadLine.Fault.None);
        BringServerBack();
        Note("look for the way home");
        for (var tries = 0; SceneNames.IsActive(SceneNames.Main) && !game.CanClick("home_race") && HasABike; tries++)
        {
            // Ninety tries with 0.7 seconds after each give about 63 seconds. One try in three
            // clicks a way on if there is one; the others press Escape.
            Require(tries < 90, "There is no way back to the home screen.");
            _ = Array.Find(WaysOn, game.CanClick) is { } button && tries % 3 == 2 ? game.Click(button) : game.Press(Key.Escape);
            game.Wait(0.7f);
        }
    }

    void CompareWallets()
    {
        WalletChecks++;
        Assert.Equal(
            game.Server.Arrange(call => (call.Me.Coins, call.Me.Diamonds), Player.Instance.UserInfo.id),
            (Player.Instance.PlayerCoins, Player.Instance.PlayerDiamond));
    }

    void Require(bool holds, string fault)
    {
        if (!holds)
        {
            Assert.Fail($"{fault}\n{game.DescribeScreen()}");
        }
    }
}
