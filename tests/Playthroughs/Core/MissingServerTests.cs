/*
 * Starts the game against its own server, takes the server's database away, and checks that the
 * game names the missing file on a failure screen instead of going on with an empty one.
 * Playthrough runs both game and server, and the tests act on its two folders directly between
 * those calls. One test loses the database around a restart and then asks for a new server; the
 * other loses it with the shop open and tries to buy. Guests reads the database file itself, past
 * the game.
 */
using Microsoft.Data.Sqlite;

namespace Lapmoor.Playthroughs;

/// <summary>
/// The game's own server has lost its database, before a start or during play. A new server in its place would hand the player
/// a new guest and leave the account behind, so the game says what is missing instead, and takes nothing more as saved.
/// </summary>
public sealed class MissingServerTests
{
    [Theory]
    [InlineData("the server's folder, between two runs")]
    [InlineData("the whole data folder, during play")]
    public void AnAccountWhoseServerIsGoneIsToldSoAtStartAndKeptUntilANewServerIsAskedFor(string removed)
    {
        using var game = new Playthrough();
        game.Options = game.Options with { ServerDatabase = Path.Combine(game.ServerFolder, "server.db") };
        game.Start().WaitFor("LoginPanel");
        var guid = Player.Instance.GUID;
        // Taken while the first server is still connected, because the connection is replaced
        // below; the last assertion looks for this same key.
        var key = "guid@" + game.Server.Connection.ServerId;
        if (removed.EndsWith("during play", StringComparison.Ordinal))
        {
            // Whatever preferences were on disk go too, so the key found at the end must have been
            // written after this point.
            Directory.Delete(game.DataFolder, recursive: true);
            game.StopServer().Quit();
        }
        else
        {
            game.Quit().StopServer();
        }

        Directory.Delete(game.ServerFolder, recursive: true);
        game.StartServer();
        game.Options = game.Options with { Server = game.Server.Connection };

        game.Start().WaitFor("StartFailure").Wait(1);
        Assert.True(game.CanClick("Quit"), game.DescribeScreen());
        var sentence = $"{game.Options.ServerDatabase} is missing, though the game has saved there before.";
        Assert.True(game.ShowsText(sentence), game.DescribeScreen());
        Assert.Contains(game.Logs, entry => entry.Level == LogLevel.Notice && entry.Message.StartsWith(sentence, StringComparison.Ordinal));
        // The refused start must not have registered a guest with the new server either.
        Assert.Equal(0L, Guests(game));

        // The left side runs first, so the game has quit before its options are replaced.
        game.Quit().Options = game.Options with { NewServer = true };
        game.Start().WaitFor("LoginPanel");
        Assert.NotEqual(guid, Player.Instance.GUID);
        game.Restart().WaitFor("LoginPanel");
        Assert.Contains($"\"{key}\"", File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));
    }

    [Fact]
    public void ADatabaseDeletedDuringPlayIsFoundBeforeAPurchaseIsTakenAsMade()
    {
        using var game = Playthrough.Launch().WithOpenBike().IntoShop().Click("shop_tab_open").Page();
        var coins = Player.Instance.PlayerCoins;
        var database = Path.Combine(game.ServerFolder, "server.db");
        File.Delete(database);

        game.Click("BuyRookie").WaitFor("StartFailure");
        Assert.True(game.ShowsText($"{database} is missing, though the game has saved there before."), game.DescribeScreen());
        Assert.True(game.ShowsText("The game cannot go on"));
        Assert.False(game.Shows("ErrorPopup") || game.Shows("NoticePopup"), game.DescribeScreen());
        Assert.True(game.CanClick("Quit"), game.DescribeScreen());
        // The purchase is applied neither to the purse nor to the owned bikes once the server
        // cannot record it.
        Assert.Equal(coins, Player.Instance.PlayerCoins);
        Assert.DoesNotContain(Bikes.Instance.ownedBikes, bike => bike.id == 26);
    }

    /// <summary>
    /// Pooling is off so that disposal really closes the file instead of leaving it held by the
    /// pool. SQLite returns a count as a long, which the unboxing cast needs exactly.
    /// </summary>
    static long Guests(Playthrough game)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(game.ServerFolder, "server.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT COUNT(*) FROM installations", connection);
        return (long)command.ExecuteScalar()!;
    }
}
