/*
 * Covers the pause menu: resuming through a countdown, leaving after a confirmation, and choosing
 * a camera. The tests drive it by clicks and keys, then compare the race clock, the results or the
 * static camera scale.
 */
namespace Lapmoor.Playthroughs;

public sealed class PauseTests
{
    [Fact]
    public void ResumingCountsTheRaceBackInUnlessItIsPausedAgain()
    {
        using var game = Racing.OnItsOwn().Wait(5).Click("Pause");
        var stoppedAt = game.Rules.gPlayerGameState.mTimeElapsedSinceRaceStart;

        // Enter resumes as Esc does, and the button names both.
        Assert.Contains("Esc / Enter", game.Texts);
        game.Press(Key.Enter).Wait(2).Press(Key.Escape).Wait(5);
        Assert.True(game.Shows("pause_title"));
        // The second pause cancels the first countdown, and the 2 already waited do not count
        // towards the next. The clock still stands after 2.9 and moves by 3.2, so a full countdown
        // lies between those.
        game.Press(Key.Escape).Wait(2.9f);
        Assert.Equal(stoppedAt, game.Rules.gPlayerGameState.mTimeElapsedSinceRaceStart);

        game.Wait(0.3f);
        Assert.True(game.Rules.gPlayerGameState.mTimeElapsedSinceRaceStart > stoppedAt);
    }

    [Fact]
    public void LeavingIsConfirmedAndEndsInTheResultsOfAnUnfinishedRace()
    {
        using var game = Racing.WithBike().EnterRace().Wait(8).Click("Pause");

        game.Click("pause_exit").Click("pause_stay").Click("pause_exit").Wait(1).Click("pause_leave").SettleResults();

        Assert.True(game.Results.isQuit);
        Assert.False(game.Press(Key.Escape).Shows("ResumeCountdown"));
    }

    [Fact]
    public void TheChosenCameraAppliesAtOnceAndInTheNextRace()
    {
        using var game = Racing.WithBike().EnterRace().Click("Pause").Click("pause_camera").Click("camera_front");
        Assert.Equal(0.6f, RavlexGamePlugin.gCameraFOVScale);
        game.Press(Key.Escape).Wait(0.5f);
        Assert.True(game.CanClick("pause_resume"));

        game.Click("pause_exit").Wait(1).Click("pause_leave").LeaveResults();
        // Changing the mode directly means that 0.6 in the next race has to come from the
        // remembered choice, not from a leftover static value.
        RavlexGameplay.SetCameraMode(RavlexGameplay.CameraMode.Follow);
        game.EnterRace();

        Assert.Equal(0.6f, RavlexGamePlugin.gCameraFOVScale);
    }
}
