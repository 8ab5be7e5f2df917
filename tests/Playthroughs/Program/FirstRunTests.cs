namespace Lapmoor.Playthroughs;

[Trait("Category", "Program")]
public sealed class FirstRunTests
{
    const string ScreenChange = "[TransitionKeys] ";

    static readonly string[] WayToTheGrid =
    [
        "login_guest", "welcome_play", "daily_claim", "hourly_claim", "HintOk", "BuyWithCoins", "home_race", "garage_to_boosts", "boosts_race",
    ];

    [Fact]
    public void TheRealProgramGoesFromLaunchThroughARaceToTheResults()
    {
        var clicks = Rehearse();
        using var program = new RunningProgram();
        foreach (var (name, point, changesBefore) in clicks)
        {
            program.Insist(() => { }, log => ScreenChanges(log) >= changesBefore, $"screen for {name}");
            var lines = program.Log.Count(IsScreenChange);
            program.Insist(() => RunningProgram.Click(point), log => log.Count(IsScreenChange) > lines, $"answer to {name}");
        }

        // Both pedals release the first race. With no timing at all, the rider then runs out of time, and the results follow.
        program.Insist(
            () => RunningProgram.Xdotool("keydown Up keydown Down sleep 1.5 keyup Down keyup Up"),
            log => log.Exists(line => line.Contains("QuickRacePostRace")),
            "race record");

        Assert.Equal(0, program.Quit());
        Assert.DoesNotContain(program.Log, line => line.StartsWith("[Exception]") || line.StartsWith("[MissingContent]"));
    }

    static bool IsScreenChange(string line) => line.Contains(ScreenChange);

    // How often the busy overlay comes and goes depends on timing; the rest is the same in every first run.
    static int ScreenChanges(IEnumerable<string> log) => log.Count(line => IsScreenChange(line) && !line.Contains("ProcessingPopup"));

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
