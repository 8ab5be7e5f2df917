/*
 * Rides simulated races with a scripted rider, or with no input at all, and compares speed
 * profiles, to hold the game's balance within set bands. Upgrade and spread set the bike and the
 * rider; the last two numbers of a row bound the expected places.
 */
namespace Lapmoor.Simulation.Tests;

/// <summary>One race from the back of the grid on every circuit. The figures are printed for <c>docs/balance.md</c>.</summary>
public class BalanceTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Theory]
    [InlineData(TestRace.Open, 0.2f, 0.06f, 4, 9)]
    [InlineData(TestRace.Open, 0.2f, 0.025f, 1, 3)]
    [InlineData(TestRace.Pro, 0.44f, 0.06f, 6, 22)]
    [InlineData(TestRace.Pro, 0.92f, 0.015f, 1, 1)]
    public void SkillDecidesThePlace(int raceClass, float upgrade, float spread, int best, int worst)
    {
        // The index of a circuit is its rider's seed, so each run of the test uses the same seeds.
        var races = CircuitCatalogue.All
            .Select(circuit => new TestRace(circuit.SceneName, raceClass, upgrade, circuit.Id, fps: 20))
            .Select((race, seed) => new ScriptedRider(race, spread, seed).RideToTheEnd());
        // The query is lazy: the races are ridden here, and once only, because the places are kept
        // in an array.
        var places = races.Where(race => race.Finished).Select(race => race.State.mOfficialPosition).Order().ToArray();
        output.WriteLine($"upgrade {upgrade}, spread {spread}: {places.Length} finished: {string.Join(' ', places)}");

        Assert.InRange(places.Length, 18, 20);
        Assert.InRange(places.Count(place => place >= best && place <= worst), 15, 20);
    }

    [Theory]
    [InlineData(TestRace.Open, 0.68f)]
    [InlineData(TestRace.Pro, 0.99f)]
    public void WithoutPressesEvenTheBestBikeRunsOutOfTime(int raceClass, float upgrade)
    {
        Assert.All(CircuitCatalogue.All, circuit =>
        {
            var race = new TestRace(circuit.SceneName, raceClass, upgrade, fps: 10);
            // The run stops at the finish or at the time limit, whichever comes first, and it must
            // be the limit.
            Assert.True(race.RunUntil(() => race.Finished || race.OutOfTime).OutOfTime);
        });
    }

    /// <summary>
    /// Each row raises one upgrade from 0.2 to 0.6 and is compared with a bike at 0.2 throughout,
    /// so the gain in lap time comes from that upgrade alone.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.2f, 0.2f)]
    [InlineData(0.2f, 0.6f, 0.2f)]
    [InlineData(0.2f, 0.2f, 0.6f)]
    public void EachUpgradeIsWorthHalfASecondALap(float braking, float acceleration, float handling)
    {
        var track = CircuitCatalogue.ById(1).Track;
        var upgraded = new SpeedProfile(track, new BikeSpec(braking, acceleration, handling));

        Assert.True(new SpeedProfile(track, BikeSpec.Level(0.2f)).LapTime - upgraded.LapTime > 0.5f);
    }
}
