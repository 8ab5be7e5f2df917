/*
 * Runs the monkey once as a test, with seed and length read from the environment. The run fails
 * through whatever the monkey's checks or the game throw.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Lapmoor.Playthroughs;

/// <summary>A short random run. SHAKE_SEED and SHAKE_MINUTES choose another, or a long one.</summary>
[Trait("Category", "Shake")]
public sealed class ShakeTests(ITestOutputHelper output)
{
    [Fact]
    public void RandomPlayNeverThrowsOrSticksAndKeepsTheServersWallet()
    {
        using var game = new Playthrough();
        var monkey = new Monkey(game, Setting("SHAKE_SEED", 1));
        try
        {
            monkey.Play(TimeSpan.FromMinutes(Setting("SHAKE_MINUTES", 30)));
        }
        finally
        {
            // Written in a finally block, so a failed run also reports its counts and the last
            // moves that led to the failure.
            output.WriteLine($"{monkey.SecondsPlayed / 60:0} minutes, {monkey.Races} races, {monkey.Restarts} restarts, {monkey.ServerStops} server stops, "
                + $"{monkey.ControlsClicked} different controls, {monkey.WalletChecks} wallet checks. "
                + $"Never opened: {string.Join(", ", monkey.UnseenScreens)}. The last moves:\n{monkey.Trail}");
        }
    }

    /// <summary>
    /// An unset variable gives the fallback. One that is set but is not a whole number makes
    /// int.Parse throw, so a mistyped seed fails the test instead of quietly running another.
    /// </summary>
    static int Setting(string name, int fallback) =>
        Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
