using System.Diagnostics;
using Lapmoor.Engine;
using Raylib_cs;

namespace Lapmoor.Desktop;

/// <summary>Runs a world in the window, at 60 frames a second at most.</summary>
public sealed class FrameLoop : IDisposable
{
    const int FramesPerSecond = 60;

    /// <summary>No frame takes this long, not even one that builds a scene on a slow machine.</summary>
    static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(15);

    readonly World world;
    readonly GameWindow window;
    readonly SoundDevice sound;
    readonly InputDevices devices;
    readonly Action draw;
    readonly Stopwatch frameTime = Stopwatch.StartNew();
    readonly FrameBeat beat = new(Stopwatch.Frequency / FramesPerSecond, Stopwatch.GetTimestamp());
    DateTimeOffset lastFrameAt;

    public FrameLoop(World world, GameWindow window)
    {
        (this.world, this.window) = (world, window);
        sound = new SoundDevice(world.Mixer);
        devices = new InputDevices(window.ToggleFullScreen);
        QuickClicks.Arm();
        draw = () => window.Draw(world);
        lastFrameAt = world.Options.Clock.GetUtcNow();
    }

    /// <summary>Returns when the window is closed, the game quits or the token is cancelled.</summary>
    public static void Run(World world, GameWindow window, CancellationToken stop)
    {
        using var loop = new FrameLoop(world, window);
        loop.RunWhile(() => !stop.IsCancellationRequested);
    }

    /// <summary>Runs frames for as long as the condition holds, the window is open and the game goes on.</summary>
    public void RunWhile(Func<bool> going)
    {
        while (!Raylib.WindowShouldClose() && !world.IsQuitRequested && going())
        {
            RunFrame();
        }
    }

    public void Dispose() => sound.Dispose();

    void RunFrame()
    {
        // The stopwatch stands still while the machine sleeps; only the calendar shows the gap.
        var now = world.Options.Clock.GetUtcNow();
        if (now - lastFrameAt > ShortestSleep)
        {
            world.WakeFromSleep(lastFrameAt);
            frameTime.Restart();
        }

        lastFrameAt = now;
        world.SetFocus(Raylib.IsWindowFocused());
        world.SetPaused(world.Mixer.IsMuted = Raylib.IsWindowMinimized());
        var seconds = (float)frameTime.Elapsed.TotalSeconds;
        frameTime.Restart();
        if (world.IsPaused)
        {
            Thread.Sleep(50);
            Raylib.PollInputEvents();
            window.Refresh();
            beat.Restart(Stopwatch.GetTimestamp());
        }
        else
        {
            devices.Read(world.Input, window.Viewport);
            world.Step(seconds, draw);
            if (beat.Wait(Stopwatch.GetTimestamp()) is { Ticks: > 0 } wait)
            {
                Thread.Sleep(wait);
            }
        }
    }
}
