using Lapmoor.Common;

namespace Lapmoor.Simulation.Tests;

/// <summary>The server holds races to figures of its own, which must be the race library's, and no faster than it rides.</summary>
public class PaceTests
{
    public static TheoryData<string> Scenes => [.. CircuitCatalogue.All.Select(circuit => circuit.SceneName)];

    [Fact]
    public void TheServerKnowsTheCircuitsTheClassesAndTheBestBikeAsTheLibraryDoes()
    {
        Assert.All(CircuitCatalogue.All, circuit => Assert.Equal(circuit.Length, CircuitPlan.ById(circuit.Id).LapLength, 0.5f));
        Assert.All(
            [BikeCategory.Open, BikeCategory.Team, BikeCategory.Pro],
            category => Assert.Equal(
                RacePace.LapsOf(category),
                new RaceSetup(CircuitCatalogue.All[0], 12, RacePace.LapsOf(category) - RacePace.FullDistanceLaps).Laps));

        var best = BikeSpec.Level(1);
        Assert.Equal((RacePace.FastestSpeed, RacePace.BestGrip, RacePace.BestBraking), (best.TopSpeed, best.Grip, best.Deceleration));
        Assert.Equal(RacePace.BestTraction, best.Drive(1));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AFlawlessRaceOnTheBestBikeTakesNoLessThanTheServerAllowsAndMarksNoMoreCorners(string scene)
    {
        var race = new TestRace(scene, TestRace.Open, upgrade: 1, fps: 20, gridSlot: 1);
        new ScriptedRider(race, 0).RideToTheEnd();

        var (id, summary) = (CircuitCatalogue.ByScene(scene).Id, race.Library.GetRaceSummary());
        Assert.True(race.Finished);
        Assert.InRange(race.State.mTimeElapsedSinceRaceStart, RacePace.FastestRaceSeconds(id, BikeCategory.Open), float.MaxValue);
        Assert.InRange(summary.mFastestLap, RacePace.FastestLapMilliseconds(id), int.MaxValue);
        Assert.InRange(race.State.mBrakeMarkerCount, 1, RacePace.LapsOf(BikeCategory.Open) * RaceScoring.MostCornersPerLap);
    }
}
