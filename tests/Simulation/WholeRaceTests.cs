/*
 * Rides races over long distances to check that the simulation holds together as a whole. A
 * RaceContract checks the rules during the ride, and the tests then compare its counters with the
 * race summary. One rider follows the markers and another presses at random, while the remaining
 * tests compare races across frame rates and seeds.
 */
namespace Lapmoor.Simulation.Tests;

public class WholeRaceTests
{
    public static TheoryData<string> Scenes => [.. CircuitCatalogue.All.Select(circuit => circuit.SceneName)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AFullFieldKeepsTheContractFromGridToFinish(string scene)
    {
        var race = new TestRace(scene, TestRace.Pro, upgrade: 0.7f, fps: 20, gridSlot: 9);
        var contract = new RaceContract(race);

        new ScriptedRider(race, 0.05f).RideToTheEnd();

        var summary = race.Library.GetRaceSummary();
        Assert.True(race.Finished);
        // Four laps of four checkpoints make 16; the clock also rises once at the lights, and a
        // seventeenth rise is the limit because no continue is bought.
        Assert.Equal((16, 17), (contract.Checkpoints, contract.ClockRises));
        Assert.Equal((race.State.mOfficialPosition, 100), (summary.mFinalPosition, summary.mFinalTrackProgress));
        Assert.Equal(race.State.mBrakeMarkerCount + race.State.mAccelerateMarkerCount, summary.mNumInteractions);
        // Whole-number division by the four laps gives the corners braked for per lap.
        Assert.InRange(race.State.mBrakeMarkerCount / 4, 6, 10);
        Assert.InRange(summary.mFastestLap, 65_000, 90_000);

        // Riding on for 20 s after the flag must leave the summary untouched while the bike keeps
        // moving.
        race.RunTo(race.State.mTimeElapsedSinceRaceStart + 20);
        Assert.Equal(summary, race.Library.GetRaceSummary());
        Assert.True(race.State.mSpeedometerSpeed > 40);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void RandomPressesAndSteeringBreakNothing(string scene)
    {
        var race = new TestRace(scene, fps: 30, gridSlot: 3);
        // Seeding from the name's length makes the random presses repeat from run to run.
        var (contract, library, random) = (new RaceContract(race), race.Library, new Random(scene.Length));
        Action[] moves =
        [
            library.SetBrakePress, library.SetBrakeRelease, library.SetAccelerationPress, library.SetAccelerationRelease,
            () => library.SetInput(1.5f, 0, (random.Next(3) - 1) * 20 * race.FrameTime, 0, 0.3f),
        ];

        race.RunUntil(() => race.Finished, () =>
        {
            // Each pass has a one in five chance, so most frames bring no move but some bring
            // several before a single tick.
            while (random.Next(5) == 0)
            {
                moves[random.Next(moves.Length)]();
            }

            // Bought before the tick, so that the race can go on; a rise this small is not taken
            // for a checkpoint.
            if (race.OutOfTime)
            {
                library.SetPurchasedTime(2.2f);
            }
        });

        Assert.Equal(8, contract.Checkpoints);
        // Eight checkpoints over two laps, one rise at the lights, and one for each continue.
        Assert.Equal(9 + library.GetRaceSummary().mContinuesUsed, contract.ClockRises);
    }

    [Theory]
    [InlineData("qatar")]
    [InlineData("austin")]
    [InlineData("thailand")]
    public void TheSameTimingGivesTheSameLapAtAnyFrameRate(string scene)
    {
        var laps = Array.ConvertAll([20f, 60, 144], fps =>
        {
            var race = new TestRace(scene, fps: fps);
            // The instance can be discarded because its constructor has already hooked it to the
            // race.
            _ = new RaceContract(race);
            return new ScriptedRider(race, 0.03f).RideToTheEnd().Library.GetRaceSummary().mFastestLap;
        });

        // The slowest lap may exceed the fastest by 1%: 700 ms on a lap of 70,000.
        Assert.InRange(laps.Max(), laps.Min(), laps.Min() * 1.01);
    }

    [Fact]
    public void TheSeedDecidesTheRace()
    {
        static VehicleState RivalAfterHalfAMinute(int seed) => new TestRace(seed: seed).RunTo(30).Library.GetVehicleState(5);

        // Two separate races from one seed must match exactly, so nothing may carry over between
        // library instances or depend on real time.
        Assert.Equal(RivalAfterHalfAMinute(7), RivalAfterHalfAMinute(7));
        Assert.NotEqual(RivalAfterHalfAMinute(7), RivalAfterHalfAMinute(8));
    }
}
