using System.Diagnostics;
using Lapmoor.Desktop;
using Lapmoor.Engine;
using Lapmoor.Race;
using Lapmoor.Simulation;
using Raylib_cs;

namespace Lapmoor.Bench;

/// <summary>
/// Loads every circuit in the real window, and rides a full grid away from the start of the most crowded ones: on a fixed step,
/// with no cap and no sound, to time the frame's own work; and on the heaviest circuit as a player has it, paced and heard.
/// </summary>
static class RaceBench
{
    const float FrameSeconds = 1f / 60;
    const int WarmUpFrames = 420;
    const int TimedFrames = 720;

    /// <summary>Floodlights with their halos, and the thickest forest.</summary>
    static readonly string[] Ridden = ["qatar", "sachsenring"];

    /// <summary>The circuit with the most pixels to fill in a frame.</summary>
    static readonly string Heaviest = Environment.GetEnvironmentVariable("BENCH_HEAVIEST") ?? "brno";

    static readonly TimeSpan PlayerWarmUp = TimeSpan.FromSeconds(7);
    static readonly TimeSpan PlayerTimed = TimeSpan.FromSeconds(12);

    public static void Run() => BenchGame.Run(Ridden[0], (world, window, _) =>
    {
        // The first scene of a process also pays for compiling the game and its shaders, so it is counted apart.
        var firstLoad = Load(world, window, Ridden[0]);
        var slowestLoad = CircuitCatalogue.All.Max(circuit => Load(world, window, circuit.SceneName));
        var frames = RideSlowest(world, window);
        Figure.Print("race_fps", 1000 / Median(frames, frame => frame.Total));
        Figure.Print("race_update_ms", Median(frames, frame => frame.Total - frame.Drawing));
        Figure.Print("race_alloc_bytes", frames.Average(frame => frame.Bytes));
        Figure.Print("race_load_ms", slowestLoad);
        Figure.Print("race_first_load_ms", firstLoad);

        PrintAsAPlayer(world, window, "");

        // Again in the window that a 1920x1080 screen gives, as a player there has it.
        var (name, screenWidth, screenHeight) = MenuBench.Screens[0];
        var size = WindowPlacement.Largest(screenWidth, screenHeight);
        Raylib.SetWindowSize(size.Width, size.Height);
        Figure.Print($"race_fps_{name}", 1000 / Median(RideSlowest(world, window), frame => frame.Total));
        PrintAsAPlayer(world, window, $"_{name}");
    });

    /// <summary>The frames of whichever ridden circuit draws slowest, drawn as fast as they can be.</summary>
    static Frame[] RideSlowest(World world, GameWindow window)
    {
        window.WaitsForDisplay = false;
        var frames = Ridden.Select(scene => Ride(world, window, scene)).MaxBy(ride => Median(ride, frame => frame.Total))!;
        window.WaitsForDisplay = true;
        return frames;
    }

    /// <summary>The processor time per frame and the frames a second on the heaviest circuit, raced in the game's own loop.</summary>
    static void PrintAsAPlayer(World world, GameWindow window, string suffix)
    {
        var (processor, shown) = RideAsAPlayer(world, window, Heaviest);
        Figure.Print($"race_cpu_ms{suffix}", processor.TotalMilliseconds / shown);
        Figure.Print($"race_fps_heavy{suffix}", shown / PlayerTimed.TotalSeconds);
    }

    /// <summary>The processor time of the whole process, and the frames shown, while a full grid races in the game's own loop.</summary>
    static (TimeSpan Processor, long Frames) RideAsAPlayer(World world, GameWindow window, string scene)
    {
        Load(world, window, scene);
        BenchGame.RideAutomatically();
        using var player = new PlayerLoop(world, window);
        player.RunFor(PlayerWarmUp);
        var measured = player.Measure(PlayerTimed);
        return RavlexGamePlugin.Library.GetPlayerGameState().mSpeedometerSpeed > 1
            ? measured
            : throw new InvalidOperationException("The player never left the grid.");
    }

    /// <summary>From asking for the scene to having drawn its first frame.</summary>
    static double Load(World world, GameWindow window, string scene)
    {
        var watch = Stopwatch.StartNew();
        world.LoadScene(scene);
        world.Step(FrameSeconds);
        world.Step(FrameSeconds, () => window.Draw(world));
        return watch.Elapsed.TotalMilliseconds;
    }

    static Frame[] Ride(World world, GameWindow window, string scene)
    {
        Load(world, window, scene);
        BenchGame.RideAutomatically();
        var (frames, total, drawing) = (new Frame[WarmUpFrames + TimedFrames], new Stopwatch(), new Stopwatch());
        var draw = () =>
        {
            drawing.Restart();
            window.Draw(world);
            drawing.Stop();
        };
        for (var i = 0; i < frames.Length; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            total.Restart();
            world.Step(FrameSeconds, draw);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames[i] = new Frame(total.Elapsed.TotalMilliseconds, drawing.Elapsed.TotalMilliseconds, bytes);
        }

        return RavlexGamePlugin.Library.GetPlayerGameState().mSpeedometerSpeed > 1
            ? frames[WarmUpFrames..]
            : throw new InvalidOperationException("The player never left the grid.");
    }

    static double Median(Frame[] frames, Func<Frame, double> figure) => frames.Select(figure).Order().ElementAt(frames.Length / 2);

    /// <summary>Times are in milliseconds.</summary>
    readonly record struct Frame(double Total, double Drawing, long Bytes);
}
