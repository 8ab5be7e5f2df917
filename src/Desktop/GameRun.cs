using System.Globalization;
using Lapmoor.Common;
using Lapmoor.Core;
using Lapmoor.Engine;
using Lapmoor.Scenes;
using Lapmoor.Server;

namespace Lapmoor.Desktop;

/// <summary>One run of the program, from opening the data folder to closing the window.</summary>
/// <param name="ChecksDrawing">Compares the menus' drawing with the driver's, and each painting with one made anew, and logs the tally.</param>
/// <param name="DrawsWhole">Draws every menu frame whole and swaps it, as where a graphics card draws.</param>
sealed record GameRun(
    string DataFolder, FileInfo? ServerFile, string? Scene, bool Developer, bool NewServer = false, bool ChecksDrawing = false,
    bool DrawsWhole = false)
{
    /// <returns>The exit code: 1 when the game could not start.</returns>
    public int Play(CancellationToken stop)
    {
        FileStream claim;
        try
        {
            claim = ClaimDataFolder();
        }
        catch (DataFolderException refused)
        {
            // The folder is another copy's, or cannot be written, so its log is left alone.
            using var window = new GameWindow();
            ShowFailure(window, refused, log: null, stop);
            return 1;
        }

        using (claim)
        {
            return PlayOnClaimedFolder(stop);
        }
    }

    int PlayOnClaimedFolder(CancellationToken stop)
    {
        using var log = new GameLog(DataFolder);
        ServerConnection? remote;
        try
        {
            remote = ServerFile is null ? null : ServerFileReader.Read(ServerFile);
        }
        catch (ServerFileException refused)
        {
            using var plainWindow = new GameWindow();
            ShowFailure(plainWindow, refused.Key, refused.Path, log, stop);
            return 1;
        }

        // The server starts while the window opens.
        var serverOptions = new ServerOptions
        {
            DataDirectory = Path.Combine(DataFolder, "server"),
            StartAfresh = NewServer,
            LogFault = fault => log.Write(new LogEntry(LogLevel.Exception, fault)),
        };
        var embedded = remote is null ? Task.Run(() => GameServer.StartAsync(serverOptions)) : null;

        // A drawing that is checked is also painted anew and compared with what the canvas painted as it was.
        Canvas.ChecksPlacing |= ChecksDrawing;
        using var window = new GameWindow(Path.Combine(DataFolder, "window.json"))
        {
            Check = ChecksDrawing ? new DrawingCheck() : null,
            DrawsWhole = DrawsWhole,
        };
        GameServer? server;
        try
        {
            server = embedded?.GetAwaiter().GetResult();
        }
        catch (DataFolderException refused)
        {
            ShowFailure(window, refused, log, stop);
            return 1;
        }
        catch (Exception fault)
        {
            return ShowFault(window, fault, log, stop);
        }

        try
        {
            var database = server is null ? null : Path.Combine(serverOptions.DataDirectory, "server.db");
            return Play(window, remote ?? server!.Connection, server, database, log, stop, window.PlacementSetAsideAs);
        }
        finally
        {
            server?.DisposeAsync().AsTask().Wait(CancellationToken.None);
        }
    }

    /// <returns>The exit code: 1 when the game could not start.</returns>
    int Play(
        GameWindow window, ServerConnection server, GameServer? own, string? database, GameLog log, CancellationToken stop,
        string? windowFileSetAsideAs)
    {
        var world = NewWorld(log);
        try
        {
            GameApp.Start(world, new LaunchOptions
            {
                Server = server,
                ServerFile = ServerFile?.FullName,
                OwnServerProblem = own is null ? null : () => own.Problem is { } problem ? (problem.Path, problem.Holder) : null,
                ServerDatabase = database,
                NewServer = NewServer,
                Developer = Developer,
                Scene = Scene,
                WindowFileSetAsideAs = windowFileSetAsideAs,
            });
            window.SetIcon(Resources.Sprite("app-icon")!);
        }
        catch (Exception fault)
        {
            world.Dispose();
            return ShowFault(window, fault, log, stop);
        }

        using (world)
        {
            FrameLoop.Run(world, window, stop);
            window.KeepPlacement();
        }

        return 0;
    }

    /// <summary>Says in the window, in the log and on the terminal why the game cannot start, until the player quits.</summary>
    void ShowFailure(GameWindow window, DataFolderException refused, GameLog? log, CancellationToken stop)
    {
        if (StartFailure.KeyOf(refused.Problem.ToString()) is { } key)
        {
            ShowFailure(window, key, refused.Path, log, stop, refused.Holder);
        }
        else
        {
            ShowFault(window, refused, log, stop);
        }
    }

    // A fault that has no sentence of its own is told as one that names the log, which alone keeps the whole of it.
    int ShowFault(GameWindow window, Exception fault, GameLog? log, CancellationToken stop)
    {
        log?.Write(new LogEntry(LogLevel.Error, $"The game could not start: {fault}"));
        ShowFailure(window, StartFailure.FaultKey, Path.Combine(DataFolder, GameLog.FileName), log, stop);
        return 1;
    }

    void ShowFailure(GameWindow window, string key, string path, GameLog? log, CancellationToken stop, string? holder = null)
    {
        using var world = NewWorld(log);
        var sentence = StartFailure.Show(world, key, path, holder);
        log?.Write(new LogEntry(LogLevel.Notice, sentence));
        if (log is null)
        {
            Console.Error.WriteLine(sentence);
        }

        FrameLoop.Run(world, window, stop);
    }

    World NewWorld(GameLog? log)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        return new World(new WorldOptions { DataFolder = DataFolder, Platform = new DesktopPlatform(), Log = entry => log?.Write(entry) });
    }

    FileStream ClaimDataFolder()
    {
        try
        {
            Directory.CreateDirectory(DataFolder);
            return File.Open(Path.Combine(DataFolder, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            throw DataFolderException.OfLock(DataFolder, refused);
        }
    }
}
