namespace Lapmoor.Playthroughs;

/// <summary>A database found damaged after the start-up check stops the game with the sentence that the start would have given.</summary>
public sealed class DamagedSaveTests
{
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
