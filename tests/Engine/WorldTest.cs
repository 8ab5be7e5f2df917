/*
 * Runs a test against an engine world stepped by hand, whose data folder, fake clock and log list
 * carry over to the next world after a restart, and fails it if an exception was logged.
 */
using Microsoft.Extensions.Time.Testing;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lapmoor.Engine.Tests;

/// <summary>Gives each test a world of its own in a temporary folder.</summary>
public abstract class WorldTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Restart finds the folder, clock and log
    /// ready.
    /// </summary>
    protected WorldTest() => Restart();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("lapmoor-").FullName;

    protected World World { get; private set; } = null!;

    protected List<LogEntry> Logged { get; } = [];

    protected FakeTimeProvider Clock { get; } = new();

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Exception);
    }

    protected void Restart() => World = new World(new WorldOptions { DataFolder = Folder, Clock = Clock, Log = Logged.Add });

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(1f / 60);
        }
    }

    protected void Tap(Key key)
    {
        // Both come before the step, so a single frame receives the whole tap.
        World.Input.Press(key);
        World.Input.Release(key);
        Step();
    }

    /// <summary>Like a player, lets what was just added come into sight first.</summary>
    protected void Click(float x, float y)
    {
        Step(2);
        World.Input.Pointer = new Vector2(x, y);
        Tap(Key.Pointer);
    }
}
