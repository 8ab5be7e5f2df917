using System.Globalization;
using System.Text.Json;
using Lapmoor.Common;
using Lapmoor.Engine;
using Lapmoor.Scenes;
using Lapmoor.Server;

namespace Lapmoor.Desktop;

/// <summary>One run of the program, from opening the data folder to closing the window.</summary>
sealed record GameRun(string DataFolder, FileInfo? ServerFile, string? Scene, bool Developer)
{
    public void Play(CancellationToken stop)
    {
        using var claim = ClaimDataFolder();
        using var log = new GameLog(DataFolder);
        var remote = ServerFile is null ? null : ReadConnection(ServerFile);

        // The server starts while the window opens.
        var serverOptions = new ServerOptions
        {
            DataDirectory = Path.Combine(DataFolder, "server"),
            LogFault = fault => log.Write(new LogEntry(LogLevel.Exception, fault)),
        };
        var embedded = remote is null ? Task.Run(() => GameServer.StartAsync(serverOptions)) : null;
        using var window = new GameWindow();
        var server = embedded?.GetAwaiter().GetResult();
        try
        {
            Play(window, remote ?? server!.Connection, log, stop);
        }
        finally
        {
            server?.DisposeAsync().AsTask().Wait(CancellationToken.None);
        }
    }

    static ServerConnection ReadConnection(FileInfo file)
    {
        try
        {
            return JsonSerializer.Deserialize<ServerConnection>(File.ReadAllText(file.FullName)) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new IOException($"{file} is not the client.json of a Ravlex Lapmoor server.");
        }
    }

    void Play(GameWindow window, ServerConnection server, GameLog log, CancellationToken stop)
    {
        var platform = new DesktopPlatform();
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        using var world = new World(new WorldOptions { DataFolder = DataFolder, Platform = platform, Log = log.Write });
        GameApp.Start(world, new LaunchOptions { Server = server, Developer = Developer, Scene = Scene });
        window.SetIcon(Resources.Sprite("app-icon")!);
        FrameLoop.Run(world, window, stop);
    }

    FileStream ClaimDataFolder()
    {
        Directory.CreateDirectory(DataFolder);
        try
        {
            return File.Open(Path.Combine(DataFolder, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new IOException($"Another copy of Ravlex Lapmoor is running on {DataFolder}.");
        }
    }
}
