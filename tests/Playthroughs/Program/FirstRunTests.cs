namespace Lapmoor.Playthroughs;

[Trait("Category", "Program")]
public sealed class FirstRunTests
{
    const string ScreenChange = "[TransitionKeys] ";

    static readonly string[] WayToTheGrid =
    [
        "login_guest", "welcome_play", "daily_claim", "hourly_claim", "HintOk", "BuyRookie", "home_race", "garage_to_boosts", "boosts_race",
    ];

    [Fact]
    public void TheRealProgramGoesFromLaunchThroughARaceToTheResults()
    {
        // The program starts while the rehearsal plays, since neither needs the other until the first click.
        using var program = new RunningProgram();
        var clicks = Rehearse();
        program.Insist(() => { }, log => ScreenChanges(log) >= clicks[0].ChangesBefore, "login panel");
        foreach (var (index, (name, point, changesBefore)) in clicks.Index())
        {
            var changesAfter = index + 1 < clicks.Count ? clicks[index + 1].ChangesBefore : changesBefore + 1;
            Assert.True(changesAfter > changesBefore, $"The log does not show whether {name} was clicked.");
            program.Insist(() => RunningProgram.Click(point), log => ScreenChanges(log) >= changesAfter, $"answer to {name}");
        }

        // Both pedals release the first race. With no timing at all, the rider then runs out of time, and the results follow.
        program.Insist(
            () => RunningProgram.Xdotool("keydown Up keydown Down sleep 1.5 keyup Down keyup Up"),
            log => log.Exists(line => line.Contains("QuickRacePostRace")),
            "race record");

        Assert.Equal(0, program.Quit());
        Assert.DoesNotContain(program.Log, line => line.StartsWith("[Exception]") || line.StartsWith("[MissingContent]"));
    }

    // How often the busy overlay comes and goes depends on timing; the rest is the same in every first run.
    static int ScreenChanges(IEnumerable<string> log) =>
        log.Count(line => line.Contains(ScreenChange) && !line.Contains("ProcessingPopup"));

    /// <summary>Plays the same way without a window, to learn where each button is and which screens come before it.</summary>
    static List<(string Name, Vector2 Point, int ChangesBefore)> Rehearse()
    {
        using var game = Playthrough.Launch();
        return [.. WayToTheGrid.Select(name =>
        {
            var changes = ScreenChanges(game.WaitUntil(() => game.CanClick(name), what: name).Wait(1).Logs.Select(entry => entry.Message));
            return (name, game.Click(name).World.Input.Pointer, changes);
        })];
    }
}
