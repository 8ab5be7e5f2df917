using Lapmoor.Desktop;
using Lapmoor.Server;
using Microsoft.Data.Sqlite;

namespace Lapmoor.Playthroughs;

/// <summary>A full disk is named in a sentence, and never ends the game.</summary>
[Trait("Category", "Program")]
public sealed class FullDiskTests
{
    [Fact]
    public void TheLogKeepsTheLastRunAndLosesOnlyTheLinesThatDoNotFit()
    {
        // The note of a full disk is the process's, as in a new one; a playthrough before this may have left one.
        GameStatics.Reset();
        using var disk = new TinyDisk(kilobytes: 64);
        using (var first = new GameLog(disk.Folder))
        {
            first.Write(new LogEntry(LogLevel.Info, "The run that failed"));
        }

        using var log = new GameLog(disk.Folder);
        log.Write(new LogEntry(LogLevel.Info, "The next run"));
        Assert.Equal("[Info] The run that failed\n", File.ReadAllText(Path.Combine(disk.Folder, GameLog.PreviousFileName)));

        disk.Fill();
        for (var line = 0; line < 100; line++)
        {
            log.Write(new LogEntry(LogLevel.Info, new string('x', 1000)));
        }

        Assert.Equal(Path.Combine(disk.Folder, GameLog.FileName), DiskSpace.TakeNews());
        disk.Empty();
        log.Write(new LogEntry(LogLevel.Info, "Room again"));
        Assert.EndsWith("[Info] Room again\n", File.ReadAllText(Path.Combine(disk.Folder, GameLog.FileName)));
    }

    /// <param name="files">With room for no file beside the data folder, even the game's lock does not fit, and the folder is named.</param>
    [Theory]
    [InlineData(null, "/server/server.db")]
    [InlineData(2, "")]
    public void AFullDiskAtStartUpIsNamedInTheWindowAndOnTheTerminal(int? files, string named)
    {
        using var disk = new TinyDisk(kilobytes: 64, files);
        var folder = Path.Combine(disk.Folder, "game");
        using var program = new RunningProgram(folder);
        var sentence = $"The disk that holds {folder}{named} is full. Make room on it, then start the game again.";
        program.Insist(() => { }, _ => program.Terminal.Contains(sentence), "sentence on the terminal");
        Assert.Equal(sentence, program.Terminal.Trim());
        if (files is null)
        {
            // The terminal can show the sentence a moment before the log has it written.
            program.Insist(() => { }, log => log.Contains("[Notice] " + sentence), "sentence in the log");
        }

        program.Insist(() => RunningProgram.Click(StartUpFailureTests.QuitButton), _ => program.HasExited, "quit");
        Assert.Equal(1, program.Exited());
    }

    /// <summary>
    /// On a full disk every file that the game keeps saving holds on to its changes and writes them once there is room, or at
    /// quit; the notice promises that for such a file and for no other. A race recorded meanwhile, with the server stopped, is
    /// paid once at the next start.
    /// </summary>
    [Fact]
    public void EverySavedFileIsWrittenOnceThereIsRoomOrAtQuit()
    {
        using var disk = new TinyDisk(kilobytes: 4096);
        using var game = new Playthrough { DataFolderAt = Path.Combine(disk.Folder, "game") };
        game.Start().WaitForMenus().Give(GarageShortcuts.OpenBike);
        game.Restart().ToHub();
        var race = ScriptedRace.Enter(game).Launch().Earn(50_000);
        race.MoveTo(3).Game.StopServer();
        disk.Fill();

        race.Finish().Game.WaitForText(Game.Text("disk_full_title"), 90);
        var saved = game.World.SavedFiles;
        Assert.Contains(game.Texts, shown => saved.Any(file => shown == Game.Text("disk_full_playing", ("<AAA>", file.Path))));
        game.Click("NoticePopup/OK").SettleResults();

        var changes = 0;
        void ChangeEverySavedFile()
        {
            Prefs.SetInt("full-disk-changes", ++changes);
            saved.OfType<SavedFile>().ToList().ForEach(file => file.Save());
            game.Step();
            Assert.All(saved, file => Assert.True(file.HasUnsaved, file.Path));
        }

        ChangeEverySavedFile();
        Assert.True(saved.Count > 2, string.Join(", ", saved.Select(file => file.Path)));
        disk.Empty();
        game.Wait(3);
        Assert.All(saved, file => Assert.False(file.HasUnsaved || !File.Exists(file.Path) || File.Exists(file.Path + ".new"), file.Path));

        disk.Fill();
        ChangeEverySavedFile();
        disk.Empty();
        game.Quit();
        Assert.All(saved, file => Assert.False(file.HasUnsaved || !File.Exists(file.Path), file.Path));

        game.StartServer().Start().WaitForMenus().Wait(11);
        Assert.Equal((changes, 1), (Prefs.GetInt("full-disk-changes"), game.Server.Arrange(call => call.Me.RaceCount)));
        Assert.Empty(UnsentRecords.Instance.Kept);

        // A file that is not saved again, such as a picture kept only to save fetching it, is told without the promise.
        var picture = Path.Combine(game.DataFolder, "pictures", "a.png");
        Assert.DoesNotContain(game.World.SavedFiles, file => file.Path == picture);
        DiskSpace.Noted(new IOException("No space left on device", 28), picture);
        game.WaitForText(Game.Text("disk_full_not_saved", ("<AAA>", picture)));
    }

    /// <summary>
    /// A returning player's database is there already; what no longer fits is the journal and the shared memory that a start opens
    /// beside it, which the database's library reports as a fault of the disk.
    /// </summary>
    [Fact]
    public async Task AFullDiskUnderAnExistingDatabaseIsNamedInTheWindowTheLogAndTheTerminal()
    {
        using var disk = new TinyDisk(kilobytes: 8 * 1024);
        var folder = Path.Combine(disk.Folder, "game");
        var server = Path.Combine(folder, "server");
        await (await GameServer.StartAsync(new ServerOptions { DataDirectory = server })).DisposeAsync();
        disk.Fill();
        using var program = new RunningProgram(folder);
        var sentence = $"The disk that holds {server}/server.db is full. Make room on it, then start the game again.";
        program.Insist(() => { }, _ => program.Terminal.Contains(sentence), "sentence on the terminal");
        Assert.Equal(sentence, program.Terminal.Trim());
        program.Shot("start-disk-full-existing-save");
        program.Insist(() => RunningProgram.Click(StartUpFailureTests.QuitButton), _ => program.HasExited, "quit");
        Assert.Equal(1, program.Exited());
    }

    /// <summary>
    /// The server's database fills its disk during a purchase: one popup says that nothing was bought and what to do, its one
    /// button closes it, and once there is room the same purchase goes through, with nothing that said the game cannot go on.
    /// </summary>
    [Fact]
    public void APurchaseOnAFullDiskIsToldOnceAndGoesThroughOnceThereIsRoom()
    {
        using var disk = new TinyDisk(kilobytes: 32 * 1024);
        using var game = Playthrough.Launch().WithOpenBike().IntoShop().Click("shop_tab_open").Page();
        MoveServerOnto(game, disk);
        var coins = Player.Instance.PlayerCoins;

        disk.Fill();
        game.Click("BuyRookie").WaitFor("ErrorPopup");
        var database = Path.Combine(game.ServerFolder, "server.db");
        var sentence = $"The disk that holds {database} is full, so nothing was saved or changed. Make room on it, then try again.";
        Assert.True(game.ShowsText(sentence), game.DescribeScreen());
        Assert.False(game.ShowsText("Get more") || game.ShowsText("cannot go on") || game.Shows("NoticePopup"), game.DescribeScreen());
        Assert.Equal(coins, Player.Instance.PlayerCoins);
        game.Click("ErrorPopup/OK").Wait(2);
        Assert.False(game.Shows("ErrorPopup") || game.Shows("NoticePopup") || game.Shows("StartFailure"), game.DescribeScreen());

        disk.Empty();
        game.Click("BuyRookie").Wait(1);
        Assert.Contains(Bikes.Instance.ownedBikes, bike => bike.id == 26);
        Assert.Equal(coins - 7000, Player.Instance.PlayerCoins);
        Assert.Single(game.Logs, entry => entry.Level == LogLevel.Notice && entry.Message == sentence);
    }

    /// <summary>
    /// In the real program the game's log shares the full disk with the server's database: the purchase's popup is the one thing
    /// that tells of it, and once there is room the same purchase goes through.
    /// </summary>
    [Fact]
    public void TheRealProgramTellsAPurchaseOnAFullDiskOnceAndMakesItOnceThereIsRoom()
    {
        using var disk = new TinyDisk(kilobytes: 64 * 1024);
        var folder = Path.Combine(disk.Folder, "game");
        using var program = new RunningProgram(folder);
        List<RehearsedClick> clicks;
        using (var game = Playthrough.Launch())
        {
            clicks = [.. Rehearsal.Learn(game, FirstRunTests.WayToTheGrid.TakeWhile(name => name != "BuyRookie").Append("BuyRookie"))];
        }

        program.Follow(clicks[..^1]);
        var buy = clicks[^1];
        program.Insist(() => { }, log => Rehearsal.ScreenChanges(log) >= buy.ChangesBefore, "bike shop");
        Thread.Sleep(1000);
        disk.Fill();
        var sentence = $"The disk that holds {folder}/server/server.db is full, so nothing was saved or changed. Make room on it, then try again.";
        program.Insist(() => RunningProgram.Click(buy.Point), _ => program.Terminal.Contains(sentence), "sentence on the terminal");
        program.Shot("purchase-disk-full");
        Assert.DoesNotContain("the game keeps trying", program.Terminal);
        Assert.DoesNotContain("start the game again", program.Terminal);

        // The popup's one button lies where that of every error popup does.
        disk.Empty();
        RunningProgram.Click(new Vector2(0, -110));
        Thread.Sleep(1000);
        program.Insist(() => RunningProgram.Click(buy.Point), _ => BikesOfPlayers(folder) == 1, "purchase");
        Assert.Equal(0, program.Quit());
        Assert.Single(program.Terminal.Split('\n'), line => line.Contains(sentence));
    }

    static long BikesOfPlayers(string folder)
    {
        using var connection = new SqliteConnection($"Data Source={folder}/server/server.db;Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var bikes = new SqliteCommand(
            "SELECT COUNT(*) FROM bikes JOIN users ON users.id = bikes.user_id WHERE users.is_computer = 0", connection);
        return (long)bikes.ExecuteScalar()!;
    }

    // The server's folder is put on the small disk, and found there by its old path.
    static void MoveServerOnto(Playthrough game, TinyDisk disk)
    {
        game.StopServer();
        var moved = Path.Combine(disk.Folder, "server");
        Directory.CreateDirectory(moved);
        foreach (var file in Directory.GetFiles(game.ServerFolder))
        {
            File.Move(file, Path.Combine(moved, Path.GetFileName(file)));
        }

        Directory.Delete(game.ServerFolder);
        Directory.CreateSymbolicLink(game.ServerFolder, moved);
        game.StartServer();
    }

    [Fact]
    public void ADiskThatFillsWhilePlayingIsToldAndTheGamePlaysOn()
    {
        using var disk = new TinyDisk(kilobytes: 64 * 1024);
        var folder = Path.Combine(disk.Folder, "game");
        using var program = new RunningProgram(folder);
        RehearsedClick guest;
        using (var game = Playthrough.Launch())
        {
            guest = Rehearsal.Learn(game, ["login_guest"]).First();
        }

        program.Insist(() => { }, log => log.Exists(line => line.Contains("[TransitionKeys] TopHUDpopup")), "login panel");
        Thread.Sleep(500);

        // The next screen's line in the log is the first thing that does not fit.
        disk.Fill();
        var sentence = $"The disk that holds {folder}/";
        program.Insist(
            () => RunningProgram.Click(guest.Point),
            _ => program.Terminal.Contains(sentence) && program.Terminal.Contains("is full, so the game cannot save there."),
            "sentence on the terminal");
        Thread.Sleep(500);
        Assert.False(program.HasExited);

        disk.Empty();
        Assert.Equal(0, program.Quit());
    }
}
