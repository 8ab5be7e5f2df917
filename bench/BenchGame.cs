using Lapmoor.Desktop;
using Lapmoor.Engine;
using Lapmoor.Race;
using Lapmoor.Scenes;
using Lapmoor.Server;
using Raylib_cs;

namespace Lapmoor.Bench;

/// <summary>The game in its window, with its server, on a temporary data folder and past the tutorial.</summary>
static class BenchGame
{
    public static void Run(string? scene, Action<World, GameWindow, GameServer> measure)
    {
        ProcessMemory.LimitHoarding();
        var folder = Directory.CreateTempSubdirectory("lapmoor-");
        var server = GameServer.StartAsync(new ServerOptions { DataDirectory = folder.FullName }).GetAwaiter().GetResult();
        using (var window = new GameWindow())
        using (var world = new World(new WorldOptions { DataFolder = folder.FullName, Seed = 1, Log = ShowFault }))
        {
            // Every figure is taken at the canvas's own size, whatever size a player's screen would give the window.
            Raylib.SetWindowPosition(0, 0);
            Raylib.SetWindowSize((int)Canvas.Size.X, (int)Canvas.Size.Y);

            // As on a machine with speakers, where every sound is made and mixed.
            world.Mixer.HasOutput = scene is null;
            Prefs.SetInt("PlayerFTUE", 1);
            GameApp.Start(world, new LaunchOptions { Server = server.Connection, Scene = scene });
            measure(world, window, server);
        }

        server.DisposeAsync().AsTask().Wait();
        folder.Delete(recursive: true);
    }

    public static void RideAutomatically()
    {
        var settings = RavlexGameplay.instance!.gPlayerSettings;
        settings.enableAutoAccelerate = settings.enableAutoBrake = 1;
    }

    static void ShowFault(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
