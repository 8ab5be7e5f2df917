namespace Lapmoor.Playthroughs;

[Trait("Category", "Program")]
public sealed class WindowTests
{
    [Fact]
    public void TheWindowFitsTheScreenAndOpensAgainAsItWasLeft()
    {
        var screen = RunningProgram.Screen;
        string folder;
        using (var first = new RunningProgram { KeepsFolder = true })
        {
            folder = first.DataFolder;
            var window = AwaitWindow(first);
            Assert.True(window.X >= 0 && window.Y >= 0, $"The window opens at {window.X},{window.Y}.");
            Assert.True(window.X + window.Width <= screen.Width && window.Y + window.Height <= screen.Height,
                $"A window of {window.Width}x{window.Height} at {window.X},{window.Y} leaves a screen of {screen.Width}x{screen.Height}.");
            Assert.InRange(window.Width * 9 - window.Height * 16, -16, 16);

            RunningProgram.PressKey("F11");
            first.Insist(() => { }, _ => FillsScreen(screen), "full screen");
            Assert.Equal(0, first.Quit());
        }

        using var second = new RunningProgram(folder);
        AwaitWindow(second);
        second.Insist(() => { }, _ => FillsScreen(screen), "full screen after a restart");

        RunningProgram.PressKey("F11");
        second.Insist(() => { }, _ => !FillsScreen(screen), "the window's own size after full screen");
        Assert.Equal(0, second.Quit());
    }

    static bool FillsScreen((int Width, int Height) screen) => RunningProgram.Window is var window
        && (window.Width, window.Height) == screen;

    static (int X, int Y, int Width, int Height) AwaitWindow(RunningProgram program)
    {
        program.Insist(() => { }, log => log.Exists(line => line.Contains("[TransitionKeys] ")), "first screen");
        return RunningProgram.Window;
    }
}
