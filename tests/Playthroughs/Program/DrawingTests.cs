using System.Globalization;
using System.Text.RegularExpressions;
using Lapmoor.Desktop;
using Xunit.Abstractions;

namespace Lapmoor.Playthroughs;

[Trait("Category", "Program")]
public sealed partial class DrawingTests(ITestOutputHelper output)
{
    static readonly string[] WayToTheHub = ["login_guest", "welcome_play", "daily_claim", "hourly_claim", "HintOk", "BuyRookie"];

    const string Unshared = "Pictures go to the window over the display's connection from now on";

    /// <summary>The hub's ticker and trophy move for this many comparisons of the window, which come every thirtieth frame.</summary>
    const int WindowsOnTheHub = 10;

    const int FramesBetweenWindows = 30;

    /// <summary>Where the top bar's buttons lie on the canvas, counted from its centre, upwards.</summary>
    const float TopBar = 328;

    const float TopBarReach = 592;

    /// <summary>Waits for the frames to be drawn, however slowly, but not for ever.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// On a 1920x1080 screen the window opens at 1848x1040, where the canvas lies between whole pixels. There the hub's moving parts
    /// are laid on the processor, and every patch laid so, and the whole window now and then, is what the driver draws for the same
    /// frame from scratch, to the pixel. The laid pictures reach the window through memory shared with the display; where the
    /// display has none to share, or refuses it as one on another machine does, they go over its connection, which is told in the
    /// log once. Drawn whole and swapped, as a graphics card has it, the window is that too. The pointer goes along the top bar
    /// meanwhile, so that its buttons light up under it one after another.
    /// </summary>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(false, "MIT-SHM", false)]
    [InlineData(false, null, true)]
    [InlineData(true, null, false)]
    public void TheHubShowsWhatTheDriverDrawsForTheFrameAtAPlayersWindowSize(bool drawsWhole, string? leftOut, bool overTheNetwork)
    {
        using var _ = new PrivateScreen(1920, 1080, leftOut, overTheNetwork);
        string[] arguments = drawsWhole ? ["--check-drawing", "--draw-whole"] : ["--check-drawing"];
        using var program = new RunningProgram(Directory.CreateTempSubdirectory("lapmoor-").FullName, arguments);
        using (var game = Playthrough.Launch())
        {
            program.Follow(Rehearsal.Learn(game, WayToTheHub));
        }

        var window = RunningProgram.Window;
        Assert.Equal((1848, 1040), (window.Width, window.Height));

        var before = Tally(program.Log);
        for (var x = -TopBarReach; x <= TopBarReach; x += TopBarReach / 8)
        {
            RunningProgram.Point(new Vector2(x, TopBar));
        }

        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (Tally(program.Log).Windows < before.Windows + WindowsOnTheHub && waited.Elapsed < Patience)
        {
            Thread.Sleep(100);
        }

        var after = Tally(program.Log);
        var frames = (after.Windows - before.Windows) * FramesBetweenWindows;
        Assert.Equal(0, program.Quit());
        output.WriteLine(before.Line);
        output.WriteLine(after.Line);

        Assert.True(after.Windows >= before.Windows + WindowsOnTheHub, $"The window was not compared on the hub. The log ends:\n{string.Join('\n', program.Log.TakeLast(8))}");
        Assert.True(after.Differing == 0, after.Line);
        if (drawsWhole)
        {
            Assert.Equal(0, after.Laid);
        }
        else
        {
            // The ticker and the pulse move every few frames at least, however fast they come, and hardly a patch of theirs is
            // left to the driver.
            Assert.True(after.Laid - before.Laid > frames / 6, $"{frames} frames: {after.Line}");
            Assert.True(after.LeftToDriver - before.LeftToDriver < (after.Laid - before.Laid) / 4, after.Line);
        }

        var isShared = leftOut is null && !overTheNetwork;
        Assert.Equal(drawsWhole || isShared ? 0 : 1, program.Log.Count(line => line.Contains(Unshared)));
        Assert.DoesNotContain(program.Log, line => line.StartsWith("[Exception]") || line.StartsWith("[MissingContent]"));
    }

    static (long Laid, long LeftToDriver, long Windows, long Differing, string Line) Tally(List<string> log)
    {
        var line = log.LastOrDefault(line => line.Contains(DrawingCheck.Line)) ?? "";
        var found = Figures().Match(line);
        long Figure(int group) => found.Success ? long.Parse(found.Groups[group].Value, CultureInfo.InvariantCulture) : 0;
        return (Figure(1), Figure(2), Figure(3), Figure(4), line);
    }

    [GeneratedRegex(@"(\d+) patches laid on the processor, (\d+) left to the driver, \d+ drawn by it, (\d+) windows; (\d+) of")]
    private static partial Regex Figures();
}
