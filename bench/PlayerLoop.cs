using System.Diagnostics;
using Lapmoor.Desktop;
using Lapmoor.Engine;

namespace Lapmoor.Bench;

/// <summary>
/// The game's own frame loop, paced as a player has it, with speakers that take the mix as a sound card would. It measures what
/// the whole process spends, and what the window shows.
/// </summary>
sealed class PlayerLoop : IDisposable
{
    const int SamplesPerBuffer = 1024;

    readonly World world;
    readonly GameWindow window;
    readonly FrameLoop loop;
    readonly Thread speakers;
    volatile bool isOpen = true;

    public PlayerLoop(World world, GameWindow window)
    {
        (this.world, this.window) = (world, window);
        world.Mixer.HasOutput = true;
        loop = new FrameLoop(world, window);
        speakers = new Thread(Play) { IsBackground = true, Name = "Speakers" };
        speakers.Start();
    }

    /// <summary>Runs frames until the condition holds; throws if it takes longer than the patience.</summary>
    public void RunUntil(Func<bool> done, TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        loop.RunWhile(() => !done() && (watch.Elapsed < patience ? true : throw new TimeoutException($"The game is stuck in {world.ActiveScene}.")));
    }

    /// <summary>Clicks with the real pointer whichever of these buttons shows, until the condition holds.</summary>
    public void ClickThrough(string[] buttons, Func<bool> done, TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            _ = watch.Elapsed < patience ? 0 : throw new TimeoutException($"The game is stuck in {world.ActiveScene}.");
            var shown = world.Canvas.Visible().Find(entry =>
                buttons.Contains(entry.Widget.Owner.Name) && entry.Widget.Owner.Get<Interactive>() is not null && world.Canvas.IsExposed(entry.Widget));
            if (shown.Widget is not null)
            {
                var point = System.Numerics.Vector2.Transform(shown.Area.Center, window.Viewport.CanvasToPixels);
                Point((int)point.X, (int)point.Y, "click", "1");
            }

            RunFor(TimeSpan.FromSeconds(0.5));
        }

        // Out of the way, so that nothing is lit by the pointer.
        Point(window.Viewport.Width - 1, window.Viewport.Height - 1);
    }

    public void RunFor(TimeSpan span)
    {
        var watch = Stopwatch.StartNew();
        loop.RunWhile(() => watch.Elapsed < span);
    }

    /// <summary>Runs for a span, and tells the processor time that the whole process took and the frames that were shown.</summary>
    public (TimeSpan Processor, long Frames) Measure(TimeSpan span)
    {
        var process = Process.GetCurrentProcess();
        var (processor, frames) = (process.TotalProcessorTime, window.FramesShown);
        RunFor(span);
        process.Refresh();
        return (process.TotalProcessorTime - processor, window.FramesShown - frames);
    }

    public void Dispose()
    {
        isOpen = false;
        speakers.Join();
        loop.Dispose();
    }

    // The window need not stand at the screen's corner, so the pointer moves within it.
    static void Point(int x, int y, params string[] then)
    {
        using var tool = Process.Start("xdotool", ["search", "--name", "Lapmoor", "mousemove", "--window", "%1", $"{x}", $"{y}", .. then]);
        tool.WaitForExit();
    }

    void Play()
    {
        var buffer = new System.Numerics.Vector2[SamplesPerBuffer];
        var clock = Stopwatch.StartNew();
        for (long played = 0; isOpen; played += SamplesPerBuffer)
        {
            world.Mixer.Mix(buffer);
            var due = TimeSpan.FromSeconds((double)played / Mixer.SampleRate) - clock.Elapsed;
            if (due > TimeSpan.Zero)
            {
                Thread.Sleep(due);
            }
        }
    }
}
