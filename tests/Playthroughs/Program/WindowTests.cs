namespace Lapmoor.Playthroughs;

[Trait("Category", "Program")]
public sealed class WindowTests
{
    /// <summary>Room for a title bar, as a desktop leaves above and below a window that is as tall as it can be.</summary>
    const int TitleBar = 64;

    /// <summary>
    /// On a small and on a wide screen the window opens as large as the canvas's shape allows and wholly on the screen; a size
    /// that the player gave it and a full screen that they chose are both there at the next start.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheWindowFitsTheScreenAndOpensAgainAsItWasLeft(int screenWidth, int screenHeight)
    {
        using var _ = new PrivateScreen(screenWidth, screenHeight);
        var screen = RunningProgram.Screen;
        Assert.Equal((screenWidth, screenHeight), screen);
        var chosen = (Width: 800, Height: 450);
        string folder;
        using (var first = new RunningProgram { KeepsFolder = true })
        {
            folder = first.DataFolder;
            var window = AwaitWindow(first);
            Assert.True(window.X >= 0 && window.Y >= 0, $"The window opens at {window.X},{window.Y}.");
            Assert.True(window.X + window.Width <= screen.Width && window.Y + window.Height <= screen.Height,
                $"A window of {window.Width}x{window.Height} at {window.X},{window.Y} leaves a screen of {screen.Width}x{screen.Height}.");
            Assert.InRange(window.Width * 9 - window.Height * 16, -16, 16);
            Assert.True(window.Width == screen.Width || window.Height + TitleBar >= screen.Height,
                $"A window of {window.Width}x{window.Height} could be larger on a screen of {screen.Width}x{screen.Height}.");

            RunningProgram.Xdotool($"search --name Lapmoor windowsize --sync %1 {chosen.Width} {chosen.Height}");
            first.Insist(() => { }, _ => HasSize(first, chosen), "window of the size given");
            RunningProgram.PressKey("F11");
            first.Insist(() => { }, _ => HasSize(first, screen), "full screen");
            Assert.True(first.Quit() == 0, first.Terminal);
        }

        using var second = new RunningProgram(folder);
        AwaitWindow(second);
        second.Insist(() => { }, _ => HasSize(second, screen), "full screen after a restart");

        RunningProgram.PressKey("F11");
        second.Insist(() => { }, _ => HasSize(second, chosen), "window of the size given before full screen");
        Assert.True(second.Quit() == 0, second.Terminal);
    }

    static bool HasSize(RunningProgram program, (int Width, int Height) size) =>
        !program.HasExited && RunningProgram.Window is var window && (window.Width, window.Height) == size;

    static (int X, int Y, int Width, int Height) AwaitWindow(RunningProgram program)
    {
        program.Insist(() => { }, log => log.Exists(line => line.Contains(Rehearsal.ScreenChange)), "first screen");
        return RunningProgram.Window;
    }
}
