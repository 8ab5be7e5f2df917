/*
 * Brings about failures in a running game and photographs what the player is told, mostly into the
 * failures folder. The first three tests either stop and restart the game's own server, or have a
 * Wiretap drop, delay or replace the answer to a named call; the last one pictures ordinary popups
 * and a profile in other languages. Each picture depends on the clicks before it, because a popup
 * has to be dismissed before the next failure is set up. Only the friend's-server test asserts on
 * the wording; the others leave pictures to look at.
 */
using System.Text;
using Lapmoor.Server;
using Lapmoor.Server.Protocol;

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
        // The language code goes in front of each name so that the runs of the theory don't
        // overwrite one another, as in ja-lucky-pick-collect. It returns the game, so a chain of
        // clicks can go on after it.
        Playthrough Shot(string name) => game.Shot($"{code}-{name}", "failures");
        var tap = new Wiretap(game);
        game.Restart().WaitForMenus();
        if (code != "en")
        {
            game.FromMenu("menu_settings").Click("Language").Click($"Languages/{language}").Wait(1).Click("Close");
        }

        Routes.OpenLuckyPick.Follow();
        // The server goes down before the click, so it is the fee that fails. Once the popup is
        // dismissed and the server is back, the same button is clicked again and has to deal the
        // cards.
        game.StopServer().Click("play_coins").WaitFor("ErrorPopup");
        Shot("lucky-pick-fee-server-stopped").Click("ErrorPopup/OK");
        game.StartServer().Click("play_coins").Answered().Click("Cards/Card(Clone)").WaitUntil(() => game.CanClick("lucky_pick_collect"));
        tap.Drop("LuckyPickCollect");
        // With the server up and only this call dropped, the popup comes when the game gives up
        // waiting, hence the long limit of 150. After Restore the same button is clicked a second
        // time, so the prize must still be there to collect.
        game.Click("lucky_pick_collect").WaitFor("ErrorPopup", 150);
        Shot("lucky-pick-collect").Click("ErrorPopup/OK");
        tap.Restore("LuckyPickCollect");
        game.Click("lucky_pick_collect").Wait(12).Press(Key.Escape).Wait(1);

        game.ToHub().IntoShop().Click("shop_tab_open").Page();
        game.StopServer().Click("BuyRookie").WaitFor("ErrorPopup");
        Shot("purchase-server-stopped").Click("ErrorPopup/OK");

        // Holds back the purchase until SetResult. That allows three pictures of one purchase: the
        // popup when the time limit passes, the screen while the outcome is still open, and the
        // screen after the call has arrived.
        var server = new TaskCompletionSource();
        tap.ArriveLate("PurchaseBike", server.Task);
        // The limit is a sum that includes WalletCheck.AskingSeconds, so it grows with that value;
        // a bare number would fall short if the asking took longer.
        game.StartServer().Click("BuyRookie").WaitFor("ErrorPopup", 61 + WalletCheck.AskingSeconds + Playthrough.TimeOutSlack);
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

        // A day has to pass for the daily reward to be on offer again. The server is stopped only
        // once the claim button can be clicked, so that the claim fails and not the sign-in before
        // it.
        game.Restart(TimeSpan.FromDays(1)).Click("welcome_play").WaitUntil(() => game.CanClick("daily_claim"));
        game.StopServer().Click("daily_claim").WaitFor("ErrorPopup");
        Shot("reward-claim-server-stopped").Click("ErrorPopup/OK");
        game.StartServer();

        // Here the game itself starts with no server to answer. The server must be running before
        // OK is clicked, because that click is expected to lead on to the welcome page.
        game.Quit().StopServer().Start().WaitFor("ErrorPopup");
        Shot("start-server-stopped");
        game.StartServer().Click("ErrorPopup/OK").WaitFor("WelcomePage");
    }

    /// <summary>A friend's server that cannot use its database says so in the player's words, and names nothing of its machine.</summary>
    [Theory]
    [InlineData("en", "")]
    [InlineData("de", "Deutsch")]
    [InlineData("ja", "日本語")]
    public void ADatabaseProblemOnAFriendsServer(string code, string language)
    {
        using var game = Playthrough.Launch();
        var tap = new Wiretap(game);
        game.Options = game.Options with { ServerFile = "friends.json" };
        game.Restart().WaitForMenus();
        if (code != "en")
        {
            game.FromMenu("menu_settings").Click("Language").Click($"Languages/{language}").Wait(1).Click("Close");
        }

        var database = Path.Combine(game.ServerFolder, "server.db");
        // No database is really held. The exception goes through the dispatcher's own Told and
        // Refused and is sent as the answer to PurchaseBike, so the player sees the server's real
        // wording. It carries a path and a process number on purpose: the assertions below look
        // for both on the screen and must not find them.
        var held = new DataFolderException(DataFolderProblem.Held, database, holder: "sqlite3 (pid 4242)");
        var answer = Dispatcher.Refused(game.Server.Dispatcher.Told(held), caller: null);
        tap.Answer("PurchaseBike", Encoding.UTF8.GetString(Wire.Json(answer)));
        game.ToHub().IntoShop().Click("shop_tab_open").Page();
        game.Click("BuyRookie").WaitFor("ErrorPopup");
        game.Shot($"{code}-database-held", "failures");

        Assert.True(game.ShowsText(Notices.Translate(held.ForCallers)), game.DescribeScreen());
        Assert.False(game.ShowsText(game.ServerFolder) || game.ShowsText("4242"));
        // The refusal has to stay a popup over the running game and must not lead to the start
        // failure scene.
        Assert.False(SceneNames.IsActive("StartFailure"));
    }

    /// <summary>A purchase that meets a full disk under the server, and one that finds the server's database gone.</summary>
    [Theory]
    [InlineData("en", "")]
    [InlineData("ja", "日本語")]
    [InlineData("ru", "Русский")]
    public void TheWordsOfADatabaseThatCannotBeUsed(string code, string language)
    {
        using var game = new Playthrough();
        var tap = new Wiretap(game);
        game.Start().WithOpenBike();
        if (code != "en")
        {
            game.FromMenu("menu_settings").Click("Language").Click($"Languages/{language}").Wait(1).Click("Close");
        }

        var database = Path.Combine(game.ServerFolder, "server.db");
        foreach (var problem in (string[])["DiskFull", "Missing"])
        {
            // The problem's name serves twice, as the enum value and in the picture's name.
            // Enum.Parse throws if DataFolderProblem has no such member, so renaming one there
            // breaks this test at run time, not when it is built.
            var told = new DataFolderException(Enum.Parse<DataFolderProblem>(problem), database);
            tap.Answer("PurchaseBike", Encoding.UTF8.GetString(Wire.Json(Dispatcher.Refused(game.Server.Dispatcher.Told(told), caller: null))));
            game.ToHub().IntoShop().Click("shop_tab_open").Page().Click("BuyRookie").Wait(1);
            game.Shot($"{code}-purchase-{problem}", "failures");
            // The disk-full popup is cleared away so that the second pass can walk to the shop
            // again. Missing comes last and is left on the screen, so the order of the two
            // matters.
            if (problem == "DiskFull")
            {
                game.Click("ErrorPopup/OK").Wait(1).Press(Key.Escape).Wait(1);
            }
        }
    }

    /// <summary>The popups that name the staff, the lucky pick as it deals, and a rider's profile opened from a circuit.</summary>
    [Theory]
    [InlineData("ja", "日本語")]
    [InlineData("ru", "Русский")]
    public void TheStaffTheLuckyPickAndAProfileFromACircuit(string code, string language)
    {
        using var game = Playthrough.Launch().WithOpenBike();
        game.FromMenu("menu_settings").Click("Language").Click($"Languages/{language}").Wait(1).Click("Close").ToHub();
        foreach (var type in (MerchandisingPopUpController.MerchPopupType[])[MerchandisingPopUpController.MerchPopupType.GeneralManager, MerchandisingPopUpController.MerchPopupType.Personaltrainer])
        {
            // The content is chosen before the popup is opened, so that it opens with this member
            // of the staff.
            game.Find<MerchandisingPopUpController>().SetContent(type);
            Menu.Open("MerchPopUp");
            game.Shot($"{code}-staff-{type}", "languages").Click("MerchPopUp/Close");
        }

        Routes.OpenLuckyPick.Follow();
        game.Wait(1).Click("play_coins").WaitUntil(() => game.ShowsText(Game.Text("lucky_pick_shuffling")), what: "shuffling");
        game.Shot($"{code}-lucky-pick-shuffling", "languages", settleSeconds: 0.1f);
        game.Click("Cards/Card(Clone)").WaitUntil(() => game.CanClick("lucky_pick_collect")).Click("lucky_pick_collect").Wait(1);
        game.Click("GatchaScreen/Back").ToHub();

        game.Click("home_friends").Answered().Click(SocialFeats.Instance.rankList.First(row => row.userId != Player.Instance.Id).name);
        // Picks a rider who has a bike but no rank on this circuit, shown as a dash. First throws
        // if the circuit lists no such row.
        var unraced = game.Answered().World.FindAll<ScoreCardItem>().First(row => row.itemDetails.rank == "-" && row.itemDetails.userBikeId != 0);
        game.Click(unraced.Owner).WaitFor("OpenRankedFriendStats").Answered().Shot($"{code}-profile-from-circuit", "languages", settleSeconds: 1.5f);
    }
}
