using Lapmoor.Common;

namespace Lapmoor.Simulation.Tests;

/// <summary>
/// The server holds races to flawless rides that it knows by heart. They must be the race library's own: no ride may be faster
/// than the server allows, and the server may allow no more than a second's grace, or a script races more often than a player.
/// </summary>
public class PaceTests
{
    public static IEnumerable<object[]> Rides =>
        from circuit in CircuitCatalogue.All
        from category in new[] { BikeCategory.Open, BikeCategory.Team, BikeCategory.Pro }
        select new object[] { circuit.SceneName, category };

    [Fact]
    public void TheServerKnowsARideForEveryCircuitAndTheLapsOfEveryClass()
    {
        Assert.Equal(CircuitCatalogue.All.Select(circuit => circuit.Id).Order(), RacePace.Circuits.Order());
        Assert.All(
            [BikeCategory.Open, BikeCategory.Team, BikeCategory.Pro],
            category => Assert.Equal(
                RacePace.LapsOf(category),
                new RaceSetup(CircuitCatalogue.All[0], 12, RacePace.LapsOf(category) - RacePace.FullDistanceLaps).Laps));
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void AFlawlessRaceOnTheBestBikeTakesWhatTheServerAllowsAndMarksNoMoreCorners(string scene, string category)
    {
        var race = new TestRace(scene, RacePace.LapsOf(category) - RacePace.FullDistanceLaps, upgrade: 1, fps: 30, gridSlot: 1);
        new ScriptedRider(race, 0).RideToTheEnd();

        var (id, summary) = (CircuitCatalogue.ByScene(scene).Id, race.Library.GetRaceSummary());
        Assert.True(race.Finished);
        var (fastest, lap) = (RacePace.FastestRaceSeconds(id, category), RacePace.FastestLapMilliseconds(id));
        Assert.InRange(race.State.mTimeElapsedSinceRaceStart, fastest, fastest + 1.5f);
        Assert.InRange(summary.mFastestLap, lap, lap + 1_500);
        Assert.InRange(race.State.mBrakeMarkerCount, 1, RacePace.LapsOf(category) * RaceScoring.MostCornersPerLap);
    }

    [Theory]
    [InlineData(-0.05f)]
    [InlineData(-0.02f)]
    [InlineData(0.02f)]
    [InlineData(0.05f)]
    public void PressingOffTheMarkIsNeverFaster(float bias)
    {
        float Ride(float error)
        {
            var race = new TestRace("qatar", TestRace.Open, upgrade: 1, fps: 30, gridSlot: 1);
            return new ScriptedRider(race, 0, bias: error).RideToTheEnd().State.mTimeElapsedSinceRaceStart;
        }

        Assert.True(Ride(bias) > Ride(0));
    }

    /// <summary>
    /// The server holds a score to the longest race there can be, so the table must be the clock's own: all that it grants, with
    /// the most time at the start and every continue. The slowest riders on the slowest bike, from the back, pressing nothing or
    /// every pedal as early as it listens, ride no longer, and no stretch that a continue holds takes them longer than is counted.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rides))]
    public void NoRaceRunsLongerThanTheServerAllows(string scene, string category)
    {
        var circuit = CircuitCatalogue.ByScene(scene);
        var lapsChange = RacePace.LapsOf(category) - RacePace.FullDistanceLaps;
        var clock = new CheckpointClock(new RaceSetup(circuit, 12, lapsChange));
        var longest = clock.LongestRun(RacePace.MostExtraStartSeconds, RacePace.MostContinues, RacePace.ContinueSeconds);
        Assert.Equal((int)MathF.Ceiling(longest), RacePace.LongestRaceSeconds(circuit.Id, category));

        foreach (var early in new[] { false, true })
        {
            var race = new TestRace(scene, lapsChange, upgrade: 0.2f, fps: 20);
            race.Library.SetPlayerCompulsives2(0, 0, 1, 100_000, RacePace.MostExtraStartSeconds, 0);
            var (longestStretch, stretchFrom, lastClock) = (0f, 0f, 0f);
            race.Ticked = () =>
            {
                var (now, remaining) = (race.State.mTimeElapsedSinceRaceStart, race.State.mTimeRemainingToCheckpoint);
                if (remaining - lastClock > 15 && now > 1)
                {
                    (longestStretch, stretchFrom) = (MathF.Max(longestStretch, now - stretchFrom), now);
                }

                lastClock = remaining;
            };

            var rider = early ? new ScriptedRider(race, 0, bias: -0.85f) : null;
            for (var continues = 0; ; continues++)
            {
                if (rider is null)
                {
                    race.Library.SetAccelerationPress();
                    race.RunUntil(() => race.Finished || race.OutOfTime);
                }
                else
                {
                    rider.RideToTheEnd();
                }

                if (race.Finished || continues == RacePace.MostContinues)
                {
                    break;
                }

                race.Library.SetPurchasedTime(RacePace.ContinueSeconds);
                race.Tick();
            }

            Assert.InRange(race.State.mTimeElapsedSinceRaceStart, 0, longest);
            Assert.InRange(longestStretch, clock.Stretch, CheckpointClock.HeldStretches * clock.Stretch);
        }
    }
}
