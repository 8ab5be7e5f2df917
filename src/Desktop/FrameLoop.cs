using System.Diagnostics;
using Lapmoor.Engine;
using Raylib_cs;

namespace Lapmoor.Desktop;

/// <summary>Runs a world in the window, at 60 frames a second at most.</summary>
static class FrameLoop
{
    const int FramesPerSecond = 60;

    /// <summary>No frame takes this long, not even one that builds a scene on a slow machine.</summary>
    static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(15);

    /// <summary>Returns when the window is closed, the game quits or the token is cancelled.</summary>
    public static void Run(World world, GameWindow window, CancellationToken stop)
    {
        using var sound = new SoundDevice(world.Mixer);
        var devices = new InputDevices(window.ToggleFullScreen);
        QuickClicks.Arm();
        var draw = () => window.Draw(world);
        var frameTime = Stopwatch.StartNew();
        var lastFrameAt = world.Options.Clock.GetUtcNow();
        Raylib.SetTargetFPS(FramesPerSecond);
        while (!Raylib.WindowShouldClose() && !world.IsQuitRequested && !stop.IsCancellationRequested)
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
            }
            else
            {
                devices.Read(world.Input, window.Viewport);
                world.Step(seconds, draw);
            }
        }
    }
}
