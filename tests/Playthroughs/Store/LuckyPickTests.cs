/*
 * Plays the card game from fee to prize and checks that the wallet changes once for each, on the
 * client and on the server. AtTheTable gives a bike and an exact wallet and opens the screen.
 * Tests that need a Wiretap or a prepared deal set it up afterwards, restart and open the screen
 * again. A round then runs as stake, card, collect, and ends when the stake can be clicked again.
 */
namespace Lapmoor.Playthroughs;

public sealed class LuckyPickTests
{
    /// <summary>
    /// Read from the player at each use, so the same name gives the balance before and after a
    /// step.
    /// </summary>
    static (int Coins, int Diamonds) Wallet => (Player.Instance.PlayerCoins, Player.Instance.PlayerDiamond);

    [Theory]
    [InlineData("play_coins", 100, 0)]
    [InlineData("play_diamonds", 0, 100)]
    public void EachFeePaysOnePrizeEvenIfCollectingFailsAtFirst(string stake, int coins, int diamonds)
    {
        using var game = AtTheTable(coins, diamonds);
        var line = new Wiretap(game);
        // The game was already running when the wiretap was made, so it is restarted and the
        // screen opened once more.
        game.Restart().WaitForMenus();
        Routes.OpenLuckyPick.Follow();
        game.Click(stake).Answered();
        // The wallet held exactly the fee of 100, so zero in both currencies shows that it was
        // taken once and that no prize is credited yet.
        Assert.Equal((0, 0), Wallet);
        game.Click("Cards/Card(Clone)").WaitUntil(() => game.CanClick("lucky_pick_collect"));
        var card = game.Find<GatchaPitboardItem>();

        // The first collect is lost and must credit nothing. The button has to stay usable, so
        // that the second press, with the line restored, pays the prize.
        line.Drop("LuckyPickCollect");
        game.Click("lucky_pick_collect").WaitFor("ErrorPopup").Press(Key.Escape);
        line.Restore("LuckyPickCollect");
        Assert.Equal((0, 0), Wallet);
        game.Click("lucky_pick_collect").WaitUntil(() => game.CanClick(stake));
        // Collects once more after the prize was paid; the checks below would show a second
        // credit.
        GachaScreenController.Instance.OnCollectButtonClicked();

        // A prize counts only in its own currency: 40 coins give (40, 0), and a prize of another
        // type gives (0, 0).
        int Won(GachaPrizeType type) => card.prizeType == type ? card.rewardAmount : 0;
        Assert.Equal((Won(GachaPrizeType.COIN), Won(GachaPrizeType.DIAMOND)), Wallet);
        Assert.Equal(Wallet, game.Step(3).Server.Arrange(call => (call.Me.Coins, call.Me.Diamonds)));
    }

    [Fact]
    public void NoFeeIsTakenAndNothingDealtForAGameThatIsNotPaidFor()
    {
        // One coin short of the fee of 100, but with exactly enough diamonds, so the diamond game
        // can fail only because its request is dropped.
        using var game = AtTheTable(coins: 99, diamonds: 100);
        var line = new Wiretap(game);
        game.Restart().WaitForMenus();
        Routes.OpenLuckyPick.Follow();
        game.Click("play_coins").WaitForText("Not enough coins").Press(Key.Escape);
        line.Drop("LuckyPickFeeD");
        game.Click("play_diamonds").WaitForText(Game.Text("server_outcome_waiting")).Press(Key.Escape);

        Assert.Equal((99, 100), Wallet);
        Assert.False(game.IsBusy || game.Shows("Cards/Card(Clone)"));
        Assert.False(game.Click("GatchaScreen/Back").Wait(0.5f).Shows("GatchaScreen"));
    }

    /// <summary>
    /// Tickets won at a full set are given whole and shown as held, and a race spends one of them. The server keeps a game that
    /// was dealt and never collected, so the test deals this one there.
    /// </summary>
    [Fact]
    public void TicketsWonAtAFullSetAreGivenWholeAndShown()
    {
        using var game = AtTheTable(coins: 0, diamonds: 100);
        // The prize 0 picks the first card of the list, "4:5", which the check below reads as five
        // race tickets.
        game.Server.Arrange(call => call.Db.Run($"""
            INSERT INTO lucky_picks (user_id, fee_currency, cards, prize) VALUES ({call.Me.Id}, 2, '4:5,2:20,2:40,2:60,2:80', 0)
            """));
        game.Restart().WaitForMenus();
        Routes.OpenLuckyPick.Follow();
        game.Click("play_diamonds").Answered();
        game.Click("Cards/Card(Clone)").WaitUntil(() => game.CanClick("lucky_pick_collect"));
        Assert.Equal((GachaPrizeType.RACETICKET, 5), (game.Find<GatchaPitboardItem>().prizeType, game.Find<GatchaPitboardItem>().rewardAmount));

        game.Click("lucky_pick_collect").WaitUntil(() => game.CanClick("play_diamonds"));
        // Five tickets come on top of a full set of five. The total of ten goes over the limit and
        // must not be cut, hence "10/5" on the screen.
        Assert.Equal((10, 10), (Player.Instance.raceTickets, game.Server.Arrange(call => call.Me.Tickets)));
        Assert.True(game.ShowsText("10/5"));
        Assert.True(game.ComeBack().ShowsText("10/5"));

        game.EnterRace();
        Assert.Equal((9, 9), (Player.Instance.raceTickets, game.Server.Arrange(call => call.Me.Tickets)));
    }

    /// <summary>
    /// Sets the wallet on the server to exactly these amounts. The caller owns the returned game
    /// and must dispose of it.
    /// </summary>
    internal static Playthrough AtTheTable(int coins, int diamonds)
    {
        var game = Racing.WithBike(arrange: call => (call.Me.Coins, call.Me.Diamonds) = (coins, diamonds));
        Routes.OpenLuckyPick.Follow();
        return game;
    }
}
