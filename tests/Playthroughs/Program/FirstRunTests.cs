using Lapmoor.Desktop;

namespace Lapmoor.Playthroughs;

[Trait("Category", "Program")]
public sealed class FirstRunTests
{
    public static readonly string[] WayToTheGrid =
    [
        "login_guest", "welcome_play", "daily_claim", "hourly_claim", "HintOk", "BuyRookie", "home_race", "garage_to_boosts", "boosts_race",
    ];

    /// <summary>A race to its results follows in <see cref="ReturnTests"/>, which runs beside this in a process of its own.</summary>
    [Fact]
    public void TheRealProgramGoesFromLaunchToTheStartOfTheFirstRace()
    {
        // The program starts while the rehearsal plays, which keeps a button ahead of the clicks.
        using var program = new RunningProgram();
        using (var game = Playthrough.Launch())
        {
            program.Follow(Rehearsal.Learn(game, WayToTheGrid));
        }

        // Both pedals release the first race from the grid, and the lights go out.
        program.Insist(
            () => RunningProgram.Xdotool("keydown Up keydown Down sleep 1.5 keyup Down keyup Up"),
            log => log.Exists(line => line.Contains(">>>>> RaceStarted")),
            "start of the race");

        // Where the processor draws, it does with no more threads than pay for themselves.
        Assert.InRange(program.ThreadNames.Count(name => name.StartsWith("llvmpipe", StringComparison.Ordinal)), 0, RasterizerThreads.Most);

        Assert.Equal(0, program.Quit());
        Assert.DoesNotContain(program.Log, line => line.StartsWith("[Exception]") || line.StartsWith("[MissingContent]"));
    }
}
