/*
 * Pins down how the pedals, steering, checkpoint clock and restart answer the player. The tests
 * build a TestRace and drive it through its library, either by direct calls or through a
 * ScriptedRider, whose spread of 0 makes its presses miss by exactly the bias. They then compare
 * the state the library reports. Button words and bought time are read back with no tick in
 * between, so those calls must take effect at once.
 */
using System.Numerics;

namespace Lapmoor.Simulation.Tests;

public class ControlTests
{
    [Theory]
    [InlineData(-0.3f)]
    [InlineData(-0.03f)]
    [InlineData(0f)]
    [InlineData(0.15f)]
    public void ErrorsAreMeasuredAgainstTheLightsAndTheMarkersOnShow(float error)
    {
        var race = new TestRace(fps: 20);

        // Stopping at the first accelerate marker leaves one launch, one brake and one accelerate
        // error to read. The launch is timed off the race clock, hence its tight tolerance; the
        // other two are extrapolated from speed and position.
        var state = new ScriptedRider(race, 0, bias: error).RideUntil(() => race.State.mAccelerateMarkerCount == 1).State;

        Assert.Equal(error, state.mLaunchTimingError, 0.001f);
        Assert.Equal(error, state.mBrakeTimingError, 0.015f);
        Assert.Equal(error, state.mAccelerateTimingError, 0.015f);
    }

    [Fact]
    public void AnEarlyLaunchMovesNobodyBeforeTheLightsAndAnIdlePlayerLaunchesLate()
    {
        var race = new TestRace();
        var grid = race.Position(0);
        // The press lands at -0.5 s and the run stops just after -0.05 s, so the launch is
        // registered while the bike must still stand on its grid position.
        new ScriptedRider(race, 0, bias: -0.5f).RideUntil(() => race.State.mTimeElapsedSinceRaceStart > -0.05f);
        Assert.True(race.State.mPlayerHasLaunched);
        Assert.Equal(grid, race.Position(0));

        var idle = new TestRace();
        // With no press, the launch comes by itself about 2 s after the lights, and that delay is
        // reported as the error.
        Assert.Equal(2, idle.RunUntil(() => idle.State.mPlayerHasLaunched).State.mLaunchTimingError, 0.02f);
    }

    [Fact]
    public void APedalHeldThroughoutScoresNothingAndTheBikeBrakesItself()
    {
        var race = new TestRace();
        race.Library.SetAccelerationPress();
        race.RunTo(1).Library.SetBrakePress();
        Assert.NotEqual(0, race.RunTo(2).State.mBrakeButtonState & ButtonWord.ReleaseHint);

        // Pressing again on each frame must not count as a fresh, well-timed press.
        var state = race.RunUntil(() => race.State.mBrakeMarkerCount == 1, race.Library.SetBrakePress).State;

        Assert.Equal(ButtonWord.Automatic, state.mBrakeButtonState);
        Assert.True(state.mBrakeTimingError > 0.2f);
    }

    [Fact]
    public void ButtonWordsFollowTheFingerWithoutATick()
    {
        var race = new TestRace().RunTo(3);
        Assert.Equal(ButtonWord.Enabled | ButtonWord.HoldHint, race.State.mAccelerateButtonState);

        race.Library.SetAccelerationPress();

        Assert.Equal(ButtonWord.Activated, race.State.mAccelerateButtonState);
    }

    [Fact]
    public void SteeringRightMovesTheBikeToTheRightOfTheScreen()
    {
        // Both races share a seed and setup, so the difference in position one second later comes
        // from the steering alone.
        var (straight, steered) = (new TestRace(gridSlot: 2).RunTo(4), new TestRace(gridSlot: 2).RunTo(4));
        steered.Library.SetInput(1.5f, 0, 0.333f, 0, 0.3f);

        var moved = LibrarySpace.Mirror(steered.RunTo(5).Position(0) - straight.RunTo(5).Position(0));

        var camera = straight.Library.GetCameraState();
        var sight = LibrarySpace.Mirror((camera.mCameraLookAt - camera.mCameraPosition).AsVector3());
        // Sight crossed with up gives screen right: looking along -Z with Y up yields +X.
        Assert.True(Vector3.Dot(moved, Vector3.Normalize(Vector3.Cross(sight, Vector3.UnitY))) > 1);
    }

    [Fact]
    public void BoughtTimeStandsUntilTheNextCheckpoint()
    {
        var race = new TestRace();
        race.RunUntil(() => race.OutOfTime).Library.SetPurchasedTime(2.2f);

        // The clock must hold at exactly 2.2 until a checkpoint adds more than 15, hence the 17.2
        // below.
        race.RunUntil(() => race.State.mTimeRemainingToCheckpoint != 2.2f);

        Assert.True(race.State.mTimeRemainingToCheckpoint > 17.2f);
        Assert.Equal(1, race.Library.GetRaceSummary().mContinuesUsed);
    }

    [Fact]
    public void ANewRaceForgetsTheLastOneAndItsHeldPedals()
    {
        var race = new TestRace();
        race.Library.SetAccelerationPress();
        race.RunTo(20);

        var settings = race.Library.PluginMain2("", "", 0, "brno", 22, TestRace.Team);

        Assert.Equal(22, settings.numberOfPlayers);
        Assert.Equal((-3.5f, 3, 22), (race.State.mTimeElapsedSinceRaceStart, race.State.mNumRaceLaps, race.State.mOfficialPosition));
        // An idle player launches at about 2 s, so a launch by 1 s would mean the old pedal press
        // had survived.
        Assert.False(race.RunTo(1).State.mPlayerHasLaunched);
    }
}
