/*
 * Sets up a race in the library and steps it forward for the tests. The constructor makes the
 * library calls in a fixed order, after which tests act through Library, read State and advance
 * with Tick or the Run methods. The library gets its frame length from a delegate over FrameTime,
 * which is how a single tick can be made shorter.
 */
using System.Numerics;

namespace Lapmoor.Simulation.Tests;

/// <summary>A race set up the way the game does it, and ridden through the entry points alone.</summary>
sealed class TestRace
{
    /// <summary>
    /// Added to the full distance of four laps: Open rides two, Team three and Pro four.
    /// </summary>
    public const int Open = -2, Team = -1, Pro = 0;

    public TestRace(string scene = "qatar", int lapsChange = Open, float upgrade = 0.2f, int seed = 1, float fps = 60, int gridSlot = 0)
    {
        FrameTime = 1 / fps;
        Riders = lapsChange == Open ? 12 : 22;
        Library = new RavlexPlugin2(() => FrameTime, seed);
        for (var rank = 0; rank < 22; rank++)
        {
            Library.SetRacerRank(rank, 100 + rank);
        }

        Library.PluginMain2("", "", 0, scene, Riders, lapsChange);
        for (var vehicle = 0; vehicle < Riders; vehicle++)
        {
            // Vehicle 0 is the player, marked by -1. Rivals count from 100, so vehicle 1 carries
            // the number given to rank 0 above.
            Library.SetRacerNumber(vehicle, vehicle == 0 ? -1 : 99 + vehicle);
        }

        Library.SetPlayerUpgrades(upgrade, upgrade, upgrade);
        Library.SetPlayerCompulsives2(0, 0, 1, 100000, 0, gridSlot);
        Library.SetControlThresholds(0.07f, 0.02f, 0.25f, 0.04f, 300, 0.5f);
        Track = CircuitCatalogue.ByScene(scene).Track;
    }

    public IRaceLibrary Library { get; }

    public Track Track { get; }

    public int Riders { get; }

    /// <summary>The length of an ordinary frame, or of the one being ticked.</summary>
    public float FrameTime { get; private set; }

    public RavlexGamePlayerState State => Library.GetPlayerGameState();

    /// <summary>
    /// The lap counter runs past the distance: a two-lap race is over when it shows 3.
    /// </summary>
    public bool Finished => State.mCurrentLap > State.mNumRaceLaps;

    /// <summary>
    /// Values of -100 and below belong to the wait for the lights, not to a clock that ran out.
    /// </summary>
    public bool OutOfTime => State.mTimeRemainingToCheckpoint is < 0 and > -100;

    /// <summary>Called after every tick.</summary>
    public Action? Ticked { get; set; }

    public Vector3 Position(int vehicle) => Library.GetVehicleState(vehicle).pos.AsVector3();

    public void Tick() => Tick(FrameTime);

    public void Tick(float seconds)
    {
        // Restored afterwards, so a shortened tick does not change later ones; the Ticked callback
        // still sees the short length.
        var ordinary = FrameTime;
        FrameTime = seconds;
        Library.HandleTick();
        Ticked?.Invoke();
        FrameTime = ordinary;
    }

    public TestRace RunUntil(Func<bool> done, Action? eachFrame = null)
    {
        // The condition is tested first, so a race already there does not tick at all. The
        // callback runs before the tick and may tick the race itself.
        while (!done())
        {
            Assert.True(State.mTimeElapsedSinceRaceStart < 900, "The race never got there.");
            eachFrame?.Invoke();
            Tick();
        }

        return this;
    }

    public TestRace RunTo(float raceTime) => RunUntil(() => State.mTimeElapsedSinceRaceStart >= raceTime);
}
