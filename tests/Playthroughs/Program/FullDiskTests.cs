using Lapmoor.Desktop;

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
