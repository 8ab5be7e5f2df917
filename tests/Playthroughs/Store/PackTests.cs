/*
 * Takes the daily free packs in the coin and diamond shops and checks that each list closes for
 * the day once one of its packs is taken. Packs are clicked by the grouped amount on their row,
 * read from Store. The tests differ in how the second request arises: through the screen, by a
 * direct call to Endpoints, or as an answer so late that the wallet check has to settle it.
 * Restarts show what the server kept.
 */
namespace Lapmoor.Playthroughs;

public sealed class PackTests
{
    [Fact]
    public void OnePackADayOfEachCurrencyIsCreditedAndEitherScreenReplacesTheOther()
    {
        using var game = Racing.WithBike();
        var (coinPack, diamondPack) = (Store.Instance.coinItems[2].amount, Store.Instance.diamondItems[1].amount);

        Menu.Open("CoinShop");
        game.Wait(0.5f);
        // Shows that the search does find prices while the list is open; without it the empty
        // result after the purchase would prove nothing.
        Assert.NotEmpty(GreenPrices());
        game.Click("CoinShop/" + coinPack.Grouped()).WaitUntil(() => !game.IsBusy);
        // Looks at another pack than the one taken, since taking one closes the whole list.
        Assert.False(game.CanClick("CoinShop/" + Store.Instance.coinItems[0].amount.Grouped()), "A taken list still invites a click.");
        Assert.True(game.ShowsText("Tomorrow"));
        Assert.Empty(GreenPrices());
        game.Click("CoinShop/Close").Wait(0.5f);
        Menu.Open("DiamondShop");
        game.Click("DiamondShop/" + diamondPack.Grouped()).Click("DiamondShop/Close").Wait(0.5f);

        Assert.False(game.Shows("CoinShop") || game.Shows("DiamondShop"));
        game.Restart().WaitForMenus();
        // The wallet starts with 10,000 coins and 20 diamonds. Both packs are credited, so the
        // coin pack doesn't use up the diamond pack's turn.
        Assert.Equal((10_000 + coinPack, 20 + diamondPack), (Player.Instance.PlayerCoins, Player.Instance.PlayerDiamond));

        // What a player reads as a button to press.
        IEnumerable<Widget> GreenPrices() =>
            game.World.Canvas.Visible().Select(shown => shown.Widget).Where(widget => widget.Color == StoreItems.PriceColor);
    }

    [Fact]
    public void ASecondPackIsANoticeAndTheListThenWaitsForTomorrow()
    {
        using var game = Racing.WithBike();
        var pack = Store.Instance.coinItems[0].amount.Grouped();
        Menu.Open("CoinShop");
        game.Click("CoinShop/" + pack).Answered();

        // After a restart the lists say so, and a pack asked for all the same is refused in a notice.
        game.Restart().WaitForMenus();
        Menu.Open("CoinShop");
        game.Wait(0.5f);
        Assert.False(game.CanClick("CoinShop/" + pack));
        // Goes past the closed list, which can't be clicked, to get the server's own refusal. That
        // must come as a notice and not as an error.
        Endpoints.Instance.TakePack(PackList.Coins, 0);
        game.WaitForText("today's free pack");
        Assert.True(game.Shows("NoticePopup") && !game.Shows("ErrorPopup"), game.DescribeScreen());
        game.Click("NoticePopup/OK").Answered();

        // A day later the list is open again.
        game.Click("CoinShop/Close").Restart(TimeSpan.FromDays(1)).WaitForMenus();
        Menu.Open("CoinShop");
        game.WaitUntil(() => game.CanClick("CoinShop/" + pack));
    }

    [Fact]
    public void APackTakenOverAFrozenServerShowsAsTakenOnceTheWalletHasIt()
    {
        using var game = Racing.WithBike();
        var tap = new Wiretap(game);
        game.Restart().WaitForMenus();
        var server = new TaskCompletionSource();
        tap.ArriveLate("TakePack", server.Task);
        var (pack, other) = (Store.Instance.coinItems[2].amount, Store.Instance.coinItems[0].amount.Grouped());

        Menu.Open("CoinShop");
        // The popup appears only after the request has timed out and the wallet has been asked for
        // a while, so the limit adds up both periods and some slack.
        game.Wait(0.5f).Click("CoinShop/" + pack.Grouped()).WaitForText(Game.Text("server_outcome_waiting"), 61 + WalletCheck.AskingSeconds + Playthrough.TimeOutSlack);
        game.Click("ErrorPopup/OK");
        // As long as the outcome is unknown the list stays open; it may close only when the wallet
        // shows the pack.
        Assert.True(game.CanClick("CoinShop/" + other));
        server.SetResult();
        // Both must be over: the late request has reached the server, and the client has stopped
        // asking for the wallet.
        game.WaitUntil(() => tap.Arrived.IsCompleted && !WalletCheck.IsWaiting, 20);

        Assert.Equal(10_000 + pack, Player.Instance.PlayerCoins);
        Assert.False(game.CanClick("CoinShop/" + other), "A list taken from late still invites a click.");
        Assert.True(game.ShowsText("Tomorrow"));
    }
}
