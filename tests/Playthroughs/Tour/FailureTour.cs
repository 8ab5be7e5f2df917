namespace Lapmoor.Playthroughs;

/// <summary>
/// What the player is told when the server is stopped, stands still past the time limit, comes back with a new certificate, or
/// fails a prize, a fee or a reward.
/// </summary>
[Trait("Category", "Tour")]
public sealed class FailureTour
{
    [Theory]
    [InlineData("en", "")]
    [InlineData("ja", "日本語")]
    [InlineData("ru", "Русский")]
    public void TheWordsOfEachFailure(string code, string language)
    {
        using var game = LuckyPickTests.AtTheTable(coins: 10_000, diamonds: 20);
        Playthrough Shot(string name) => game.Shot($"{code}-{name}", "failures");
        var tap = new Wiretap(game);
        game.Restart().WaitForMenus();
        if (code != "en")
        {
            game.FromMenu("menu_settings").Click("Language").Click($"Languages/{language}").Wait(1).Click("Close");
        }

        Routes.OpenLuckyPick.Follow();
        game.StopServer().Click("play_coins").WaitFor("ErrorPopup");
        Shot("lucky-pick-fee-server-stopped").Click("ErrorPopup/OK");
        game.StartServer().Click("play_coins").Answered().Click("Cards/Card(Clone)").WaitUntil(() => game.CanClick("lucky_pick_collect"));
        tap.Drop("LuckyPickCollect");
        game.Click("lucky_pick_collect").WaitFor("ErrorPopup", 150);
        Shot("lucky-pick-collect").Click("ErrorPopup/OK");
        tap.Restore("LuckyPickCollect");
        game.Click("lucky_pick_collect").Wait(12).Press(Key.Escape).Wait(1);

        game.ToHub().IntoShop().Click("shop_tab_open").Page();
        game.StopServer().Click("BuyRookie").WaitFor("ErrorPopup");
        Shot("purchase-server-stopped").Click("ErrorPopup/OK");

        var server = new TaskCompletionSource();
        tap.ArriveLate("PurchaseBike", server.Task);
        game.StartServer().Click("BuyRookie").WaitFor("ErrorPopup", 61 + WalletCheck.AskingSeconds);
        Shot("purchase-timed-out").Click("ErrorPopup/OK");
        Shot("purchase-waiting");
        server.SetResult();
        game.WaitUntil(() => tap.Arrived.IsCompleted).Wait(11);
        Shot("purchase-settled");

        // The same address, a new folder: a new certificate, which this game holds no pin for.
        game.Click("Coins").WaitFor("CoinShop").Wait(0.5f).StopServer().StartServer(afresh: true);
        game.Click("CoinShop/" + Store.Instance.coinItems[0].amount.Grouped()).WaitFor("ErrorPopup");
        Shot("pack-new-certificate").Click("ErrorPopup/OK");
        game.Click("CoinShop/Close").Wait(1);
        Shot("pack-new-certificate-wallet");
        game.StopServer().StartServer().Wait(11);

        game.Restart(TimeSpan.FromDays(1)).Click("welcome_play").WaitUntil(() => game.CanClick("daily_claim"));
        game.StopServer().Click("daily_claim").WaitFor("ErrorPopup");
        Shot("reward-claim-server-stopped").Click("ErrorPopup/OK");
        game.StartServer();

        game.Quit().StopServer().Start().WaitFor("ErrorPopup");
        Shot("start-server-stopped");
        game.StartServer().Click("ErrorPopup/OK").WaitFor("WelcomePage");
    }
}
