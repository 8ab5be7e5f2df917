/*
 * Two benches of the whole program. Start launches the game as a child process and polls its log
 * until the login panel is named, so its figure includes the runtime's own start. Memory instead
 * steps the world in this process on a fixed step, without pacing, and compares the working set
 * after one race with that after twenty more.
 */
using System.Diagnostics;
using Lapmoor.Core;
using Lapmoor.Desktop;
using Lapmoor.Engine;
using Lapmoor.Race;
using Lapmoor.RaceUi;

namespace Lapmoor.Bench;

/// <summary>The program as a whole: how soon it takes a click, and what an evening of races costs in memory.</summary>
static class ProgramBench
{
    /// <summary>
    /// The name of the last figure in Memory spells this count out, so the two change together.
    /// </summary>
    const int Races = 20;
    const float FrameSeconds = 0.1f;
    /// <summary>
    /// Frames 0, 15, 30 and so on are drawn, one for each 1.5 seconds stepped.
    /// </summary>
    const int FramesPerDrawing = 15;
    const double Megabyte = 1024 * 1024;

    /// <summary>Starts the real program on an empty data folder and waits for its login panel.</summary>
    public static void Start()
    {
        var folder = Directory.CreateTempSubdirectory("lapmoor-");
        var log = Path.Combine(folder.FullName, "game.log");
        var watch = Stopwatch.StartNew();
        using var program = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder.FullName]);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains("[TransitionKeys] LoginPanel"))
        {
            // Waiting on the process also paces the polling, at up to 10 ms a turn, and ends it
            // early if the program dies.
            if (program.WaitForExit(10) || watch.Elapsed.TotalMinutes > 1)
            {
                throw new InvalidOperationException("The program never reached its login panel.");
            }
        }

        Figure.Print("start_ms", watch.ElapsedMilliseconds);
        program.Kill();
        program.WaitForExit();
        folder.Delete(recursive: true);
    }

    /// <summary>Races a full grid from the menus and back, with the window, the sound and the server all in this process.</summary>
    public static void Memory() => BenchGame.Run(scene: null, (world, window, server) =>
    {
        RunUntil(() => SceneNames.IsActive(SceneNames.Main));
        server.Arrange(call => Server.Garage.Bikes.Give(call, call.Me, BikeTables.ShopRows(BikeCategory.Pro).First().id));
        Backend.Endpoints.Instance.UserBikes(() => Backend.Endpoints.Instance.GetEquippedBikeLocal());
        RunUntil(() => Garage.Bikes.Instance.equippedBike?.id > 0);

        // This race comes before the baseline, so what is loaded once and kept does not count as
        // growth.
        Race();
        Figure.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        var before = SettledMemory();
        for (var i = 0; i < Races; i++)
        {
            Race();
        }

        Figure.Print("growth_mb", (SettledMemory() - before) / Megabyte);
        // The peak covers the life of the process, so it can't be lower than peak_mb.
        Figure.Print("peak_after_twenty_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);

        void Race()
        {
            Game.Instance.StartPlayRace();
            Menu.Open("ReloadScreen");
            RunUntil(() => !SceneNames.InMenus && !ReloadTransition.isLoading);
            BenchGame.RideAutomatically();
            var results = world.Find<PostGameController>()!;
            RunUntil(() => results.panel.ActiveSelf);
            var shownAt = Time.Elapsed;
            RunUntil(() => Time.Elapsed > shownAt + 10);
            RavlexGameplay.instance!.OnMainMenu();
            RunUntil(() => SceneNames.InMenus && !ReloadTransition.isLoading);
        }

        void RunUntil(Func<bool> done)
        {
            var sound = new System.Numerics.Vector2[64];
            for (var frame = 0; !done(); frame++)
            {
                var scenes = world.ScenesLoaded;
                world.Step(FrameSeconds, frame % FramesPerDrawing == 0 ? () => window.Draw(world) : null);
                if (world.ScenesLoaded != scenes)
                {
                    // As in the real loop, no scene goes by undrawn.
                    window.Draw(world);
                }

                world.Mixer.Mix(sound);
                world.AwaitBackgroundWork(TimeSpan.FromSeconds(20));
                // The limit is for each wait: 20,000 frames of 0.1 s, or 2,000 seconds stepped.
                _ = frame < 20_000 ? 0 : throw new InvalidOperationException($"The game is stuck in {world.ActiveScene}.");
            }
        }
    });

    static long SettledMemory()
    {
        // The first collection finds objects with finalizers, and the second frees what those
        // finalizers let go. The aggressive mode also hands memory back to the system, without
        // which the working set would still hold freed heap.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }
}
