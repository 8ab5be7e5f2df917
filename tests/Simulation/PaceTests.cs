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
}
