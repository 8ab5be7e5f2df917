/*
 * Plays races from entry to results and checks score, reset, steering, pausing and memory use. The
 * tests enter through Racing, advance the game by riding or waiting, then read the rules object
 * and static state of RavlexGamePlugin. Since static state outlives a race, the first test runs
 * two in one game.
 */
namespace Lapmoor.Playthroughs;

public sealed class WholeRaceTests
{
    [Fact]
    public void ARaceEarnsWhatItsPressesDeserveAndTheNextOneStartsClean()
    {
        using var game = Racing.WithBike().EnterRace();
        Assert.Equal(("qatar", 12), (game.World.ActiveScene, RavlexGamePlugin.numberOfVehicles));

        var rules = game.RideToResults().Rules;
        var markers = rules.gPlayerGameState.mBrakeMarkerCount + rules.gPlayerGameState.mAccelerateMarkerCount;
        // The combo counts from 6 and gains 3 per perfect marker, so marker 1 is worth 100,000 +
        // 2,500 * 9 = 122,500 and marker 2 130,000. Two markers would sum to 252,500 with a top
        // combo of 12.
        var perfectAwards = Enumerable.Range(1, markers).Sum(marker => 100_000 + 2_500 * (6 + 3 * marker));
        Assert.True(rules.gGameFinished);
        Assert.Equal((markers, 6 + 3 * markers, 7), (rules.gMaxPerfects, rules.gMaxCombo, rules.gCheckpointReached));
        Assert.InRange(rules.gGameScore - 1_000_000 - perfectAwards, 50_000, 200_000);
        Assert.InRange(rules.gPlayerGameState.mOfficialPosition, 1, 3);
        Assert.InRange(rules.gCoinCount, 200, 1_000);

        rules = game.LeaveResults().EnterRace().Rules;
        Assert.Equal("riohondo", game.World.ActiveScene);
        Assert.Equal((0, 0, 0, 12), (rules.gGameScore, rules.gGameCombo, rules.gCoinCount, rules.gPlayerGameState.mStanding));
        Assert.Equal(12, game.World.FindAll<CharacterShadow>().Count());

        // The lambda reads the reassigned variable, so it watches the second race. Presses 0.055
        // late earn no perfect and leave the combo at its base of 6.
        game.RideUntil(() => rules.gPlayerGameState.mAccelerateMarkerCount == 3, lateBy: 0.055f);
        Assert.Equal((0, 6), (rules.gMaxPerfects, rules.gGameCombo));
    }

    [Fact]
    public void RightSteersToTheRightOfThePictureAndAPauseHoldsTheBikes()
    {
        using var game = Racing.OnItsOwn();
        game.RideUntil(() => game.Rules.gPlayerGameState.mTimeElapsedSinceRaceStart > 1.5f);
        float Drift(Key key)
        {
            var start = RavlexGamePlugin.gVehiclePosition[0];
            // Mirroring the catalogue's direction and checking it against the camera makes a
            // positive drift mean right on the screen.
            var right = LibrarySpace.Mirror(CircuitCatalogue.ById(1).Track.StartLine.Right);
            Assert.True(Vector3.Dot(right, Camera.Main!.Owner.Right) > 0.9f);
            game.Hold(key).Wait(0.8f).Release(key);
            return Vector3.Dot(RavlexGamePlugin.gVehiclePosition[0] - start, right);
        }

        Assert.True(Drift(Key.Right) > 0.3f);
        // Steering left before the start position is sampled keeps the remaining rightward swing
        // out of the measurement.
        game.Hold(Key.Left).Wait(0.4f);
        Assert.True(Drift(Key.Left) < -0.3f);

        var held = game.Press(Key.Escape).World.Find("vehicle1")!.Position;
        Assert.Equal(held, game.Wait(1).World.Find("vehicle1")!.Position);
        Assert.All(game.World.Find("vehicle1")!.GetAll<AudioSource>(), engine => Assert.True(engine.Mute));
    }

    [Fact]
    public void BridgeAndRulesMakeNoGarbageBetweenEvents()
    {
        using var game = Racing.OnItsOwn();
        game.RideUntil(() => game.Rules.gPlayerGameState.mTimeElapsedSinceRaceStart > 2);
        var (bridge, rules) = (RavlexGamePlugin.instance!, game.Rules);

        // The counter covers this thread alone, and both objects were fetched beforehand, so a
        // single byte allocated by the ten rounds of calls fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            bridge.UpdateTick();
            bridge.UpdateBikeTransform();
            rules.UpdatePlayerGameState();
            rules.GetInput();
            RavlexGamePlugin.gEngineAudioManager!.UpdateAudio();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
