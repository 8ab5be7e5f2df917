/*
 * Photographs what the rider sees during a race: one run from the tutorial to the finish, and one
 * that runs out of time.
 */
namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public sealed class RaceHudTour
{
    [Fact]
    public void AFirstRace()
    {
        using var game = Racing.WithBike().EnterRace(withTutorial: true).Shot("race-tutorial");
        game.Hold(Key.Down).Hold(Key.Up).WaitFor("start_as_soon").Shot("race-lights").WaitUntil(() => !RavlexGamePlugin.gPauseSimulation);

        // The distance to the brake marker counts only after the first checkpoint. The picture
        // then takes no settling time, which would carry the bike out of the range of 30 to 60.
        game.RideUntil(() => game.Rules.gCheckpointReached == 1).RideUntil(() => MarkerBillboard.BrakeMarkerDistance is > 30 and < 60);
        game.Shot("race-hud", settleSeconds: 0);
        game.RideUntil(() => game.Rules.gPerfectCombo == 1, frameSeconds: 1 / 60f).Shot("race-perfect", settleSeconds: 0.3f);

        game.Click("Pause").Shot("race-pause").Click("pause_camera").Shot("CameraScreen").Click("CameraScreen/Close").Click("pause_resume");
        game.WaitUntil(() => !RavlexGamePlugin.gPauseSimulation).RideUntil(() => game.Rules.gGameFinished);
        game.Shot("race-finish", settleSeconds: 1.3f);
    }

    [Fact]
    public void ARaceThatRunsOutOfTime()
    {
        using var game = Racing.WithBike().EnterRace();
        // Nothing rides the bike here; the test just waits for the time to run out.
        game.WaitFor("continue_time_up", 120).Shot("race-continue", settleSeconds: 2.2f);
    }
}
