namespace Lapmoor.Playthroughs;

[Trait("Category", "Program")]
public sealed class ReturnTests
{
    static readonly string[] WayToTheRace = ["welcome_play", "home_race", "garage_to_boosts", "boosts_race"];

    const string ContinueQuit = "continue_quit";

    /// <summary>
    /// The first run is played without a window, up to the grid of the first race, where the player closes the game. The real
    /// program then opens that data folder, and the player races from the menus to the results.
    /// </summary>
    [Fact]
    public void TheRealProgramTakesAReturningPlayerFromTheMenusThroughARaceToTheResults()
    {
        // The program keeps the real time, so the first run is played at it, though never from yesterday, which would bring the
        // day's rewards back.
        var now = DateTimeOffset.UtcNow;
        using var game = new Playthrough(Max(now.AddMinutes(-2), new DateTimeOffset(now.UtcDateTime.Date, TimeSpan.Zero))).Start();
        foreach (var button in FirstRunTests.WayToTheGrid)
        {
            game.WaitUntil(() => game.CanClick(button), what: button).Click(button);
        }

        game.WaitForRace().WaitUntil(() => Prefs.GetInt(GamePlayFTUEController.SeenKey) == 1).Quit().StopServer();
        using var program = new RunningProgram(CopyOfInstallation(game));

        // The program starts while the rehearsal of its run plays.
        game.Clock.SetUtcNow(Max(game.Clock.GetUtcNow(), DateTimeOffset.UtcNow));
        var logsBefore = game.Logs.Count;
        program.Follow(Rehearsal.Learn(game.StartServer().Start(), WayToTheRace, logsBefore));

        // With no timing at all, the rider runs out of time. The player rides on no further, and the results follow.
        var quit = game.WaitUntil(() => game.CanClick(ContinueQuit), withinSeconds: 120, what: ContinueQuit)
            .Click(ContinueQuit).World.Input.Pointer;
        // The offer comes in after the banner; its five seconds run from the moment the log says so.
        program.Insist(() => { }, log => log.Exists(line => line.Contains(GameUIContinueScreenController.ShownLine)), "time up");
        program.Insist(() => { }, log => log.Exists(line => line.Contains(ContinueController.CountdownLine)), "offer to ride on");
        program.Insist(
            () => RunningProgram.Click(quit),
            log => log.Exists(line => line.Contains(GameUIContinueScreenController.QuitLine)),
            $"answer to {ContinueQuit}");
        program.Insist(() => { }, log => log.Exists(line => line.Contains("QuickRacePostRace")), "race record");

        Assert.Equal(0, program.Quit());
        Assert.DoesNotContain(program.Log, line => line.StartsWith("[Exception]") || line.StartsWith("[MissingContent]"));
    }

    static DateTimeOffset Max(DateTimeOffset one, DateTimeOffset other) => one > other ? one : other;

    /// <summary>A data folder for the program, as it keeps one: the game's files, and the server's below them.</summary>
    static string CopyOfInstallation(Playthrough game)
    {
        var folder = Directory.CreateTempSubdirectory("lapmoor-").FullName;
        Copy(game.DataFolder, folder);
        Copy(game.ServerFolder, Path.Combine(folder, "server"));
        return folder;
    }

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
