namespace Lapmoor.Playthroughs;

/// <summary>A button on the way through the screens, and how many screens the log shows before it can be clicked.</summary>
sealed record RehearsedClick(string Name, Vector2 Point, int ChangesBefore);

/// <summary>Plays a way through the screens without a window, to learn where each button is and which screens come before it.</summary>
static class Rehearsal
{
    /// <summary>What the log writes as each screen comes.</summary>
    public const string ScreenChange = "[TransitionKeys] ";

    /// <summary>A screen's buttons come in over this time, as a player sees before clicking.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.5);

    /// <summary>Plays on to each button only when it is asked for, so that the program can be clicked as the rehearsal goes.</summary>
    /// <param name="logsBefore">How much of the game's log belongs to earlier runs, which the program's own log does not hold.</param>
    public static IEnumerable<RehearsedClick> Learn(Playthrough game, IEnumerable<string> buttons, int logsBefore = 0)
    {
        foreach (var name in buttons)
        {
            var log = game.WaitUntil(() => game.CanClick(name), what: name).Wait(1).Logs.Skip(logsBefore).Select(entry => entry.Message);
            var changes = ScreenChanges(log);
            yield return new RehearsedClick(name, game.Click(name).World.Input.Pointer, changes);
        }
    }

    // How often the busy overlay comes and goes depends on timing; the rest is the same in every run.
    public static int ScreenChanges(IEnumerable<string> log) =>
        log.Count(line => line.Contains(ScreenChange) && !line.Contains("ProcessingPopup"));

    /// <summary>
    /// Clicks the same way through the program's window, each button once its screen has come. A click has worked once the log
    /// shows the screens that the rehearsal saw before the next button, so the rehearsal keeps one button ahead.
    /// </summary>
    public static void Follow(this RunningProgram program, IEnumerable<RehearsedClick> clicks)
    {
        using var ahead = clicks.GetEnumerator();
        for (var hasNext = ahead.MoveNext(); hasNext;)
        {
            var (name, point, changesBefore) = ahead.Current;
            hasNext = ahead.MoveNext();
            var changesAfter = hasNext ? ahead.Current.ChangesBefore : changesBefore + 1;
            Assert.True(changesAfter > changesBefore, $"The log does not show whether {name} was clicked.");
            program.Insist(() => { }, log => ScreenChanges(log) >= changesBefore, $"screen of {name}");
            Thread.Sleep(Settling);
            program.Insist(() => RunningProgram.Click(point), log => ScreenChanges(log) >= changesAfter, $"answer to {name}");
        }
    }
}
