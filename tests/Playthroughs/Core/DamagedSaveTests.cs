using System.Text;
using Lapmoor.Server;
using Lapmoor.Server.Protocol;
using Lapmoor.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Lapmoor.Playthroughs;

/// <summary>
/// A database found unusable during play: what may pass is told by the request that met it and the game plays on; what cannot
/// stops the game with the sentence that the start would have given.
/// </summary>
public sealed class DamagedSaveTests
{
    /// <summary>Each fault of the file that the server tells apart, as the server tells it, and what the game does with it.</summary>
    [Fact]
    public void EveryReasonTheDatabaseCannotBeUsedIsToldOnceAndStopsTheGameOnlyWhereItMust()
    {
        using var game = new Playthrough();
        var tap = new Wiretap(game);
        game.Start().WithOpenBike();
        var database = Path.Combine(game.ServerFolder, "server.db");
        var reasons = Database.FaultsOfTheFile.Values.Concat(Enum.GetValues<DataFolderProblem>()).Distinct().ToList();
        Assert.All(Database.FaultsOfTheFile, fault =>
            Assert.Equal(fault.Value, Database.Unusable(new SqliteException("From the disk.", fault.Key), database)!.Problem));

        // At start-up every reason has its sentence; a missing text fails the playthrough.
        Assert.All(reasons, reason => Assert.Contains(database, Game.Text(StartFailure.KeyOf(reason.ToString()), ("<AAA>", database))));

        foreach (var reason in reasons)
        {
            var told = new DataFolderException(reason, database, holder: reason == DataFolderProblem.Held ? "sqlite3 (pid 4242)" : null);
            var answer = Dispatcher.Refused(game.Server.Dispatcher.Told(told), caller: null);
            tap.Answer("PurchaseBike", Encoding.UTF8.GetString(Wire.Json(answer)));
            game.Restart().ToHub().IntoShop().Click("shop_tab_open").Page();
            var coins = Player.Instance.PlayerCoins;
            var notices = game.Logs.Count(entry => entry.Level == LogLevel.Notice);
            game.Click("BuyRookie").Wait(1);

            var key = StartFailure.PassingKeyOf(reason.ToString()) ?? StartFailure.KeyOf(reason.ToString());
            Assert.True(key is not null, $"{reason} has no sentence.");
            var sentence = Game.Text(key, ("<AAA>", database), ("<BBB>", told.Holder ?? ""));
            Assert.True(game.ShowsText(sentence), $"{reason}: {game.DescribeScreen()}");
            Assert.Equal(notices + 1, game.Logs.Count(entry => entry.Level == LogLevel.Notice));
            Assert.Equal(coins, Player.Instance.PlayerCoins);
            if (StartFailure.PassingKeyOf(reason.ToString()) is null)
            {
                Assert.True(game.ShowsText("The game cannot go on") && game.CanClick("Quit"), $"{reason}: {game.DescribeScreen()}");
                Assert.False(game.Shows("ErrorPopup") || game.Shows("NoticePopup"), $"{reason}: {game.DescribeScreen()}");
                continue;
            }

            // Only the request's own popup says it, with the one button that closes it; then the game plays on.
            Assert.False(game.ShowsText("Get more") || game.Shows("NoticePopup") || game.Shows("StartFailure"), $"{reason}: {game.DescribeScreen()}");
            game.Click("ErrorPopup/OK").Wait(1);
            Assert.False(game.Shows("ErrorPopup") || game.Shows("NoticePopup") || game.Shows("StartFailure"), $"{reason}: {game.DescribeScreen()}");
        }

        // Once the server can write again, the same purchase goes through.
        tap.Restore("PurchaseBike");
        game.Restart().ToHub().IntoShop().Click("shop_tab_open").Page().Click("BuyRookie").Wait(1);
        Assert.Contains(Bikes.Instance.ownedBikes, bike => bike.id == 26);
    }

    [Fact]
    public void APageFoundDamagedWhilePlayingIsNamedInTheWindowAndTheLog()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");

        // After a restart the pages lie in the file itself, and the start-up check has read them all. Then the server lets go of
        // the pages it holds in memory, as it does of most in a database larger than its cache, and they are overwritten.
        game.StopServer().StartServer().Click("login_guest").Answered();
        game.Server.Transact(call => call.Db.Run($"PRAGMA shrink_memory"));
        var database = Path.Combine(game.ServerFolder, "server.db");
        using (var file = File.OpenWrite(database))
        {
            file.Position = 4096;
            file.Write(Enumerable.Range(0, (int)file.Length - 4096).Select(n => (byte)(n * 37 % 251)).ToArray());
        }

        game.Click("welcome_play").WaitFor("StartFailure");
        var sentence = $"{database} is damaged and cannot be read.";
        Assert.True(game.ShowsText(sentence), game.DescribeScreen());
        Assert.True(game.ShowsText("The game cannot go on"));
        Assert.Single(game.Logs, entry => entry.Level == LogLevel.Notice && entry.Message.StartsWith(sentence, StringComparison.Ordinal));
        game.Click("Quit");
        Assert.True(game.World.IsQuitRequested);
    }
}
