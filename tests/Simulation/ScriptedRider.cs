/*
 * Plays the race as a person would, timing presses by the lights and then by the markers on
 * display. RideUntil hands Act to the race's frame loop; Act works out how long remains until the
 * intended press and does nothing until that falls within the coming frame. It then ticks just
 * that far and switches pedals, after which the loop adds its ordinary tick. The drawn error and
 * the chosen marker are kept between frames and cleared once the press is made.
 */
using System.Numerics;

namespace Lapmoor.Simulation.Tests;

/// <summary>Rides as a player does, by the markers on show, with a normally distributed error on every press.</summary>
sealed class ScriptedRider(TestRace race, float spread, int seed = 1, float bias = 0)
{
    readonly Random random = new(seed);
    /// <summary>
    /// Drawn once per press and not per frame, so the same seed gives the same errors at any frame
    /// rate.
    /// </summary>
    float? error;
    (Vector3 Position, Vector3 Forward)? marker;

    public TestRace RideUntil(Func<bool> done)
    {
        if (!race.State.mPlayerHasLaunched)
        {
            race.Library.SetBrakePress();
            race.Library.SetAccelerationPress();
        }

        return race.RunUntil(done, Act);
    }

    public TestRace RideToTheEnd() => RideUntil(() => race.Finished || race.OutOfTime);

    void Act()
    {
        var state = race.State;
        // Markers alternate, brake first: equal counts mean a brake is next, and 1 against 0 means
        // accelerate.
        var braking = state.mPlayerHasLaunched && state.mBrakeMarkerCount == state.mAccelerateMarkerCount;
        // Box-Muller turns two uniform draws into a normal one. Subtracting from 1 keeps the
        // logarithm away from zero, and a spread of 0 leaves exactly the bias.
        error ??= bias + spread * MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());
        var wait = error.Value + (state.mPlayerHasLaunched ? SecondsToMarker(braking) : -state.mTimeElapsedSinceRaceStart);
        if (wait >= race.FrameTime)
        {
            return;
        }

        // Cutting the frame short lands the press when it was meant, whatever the frame rate.
        race.Tick(MathF.Max(0, wait));
        (error, marker) = (null, null);
        if (braking)
        {
            race.Library.SetAccelerationRelease();
            race.Library.SetBrakePress();
        }
        else
        {
            race.Library.SetBrakeRelease();
            race.Library.SetAccelerationPress();
        }
    }

    float SecondsToMarker(bool braking)
    {
        var word = braking ? race.State.mBrakeButtonState : race.State.mAccelerateButtonState;
        // Without an enabled button there is no marker to aim at, and at zero speed the velocity
        // could not be normalised below.
        if ((word & ButtonWord.StateMask) != ButtonWord.Enabled || race.State.mSpeedometerSpeed == 0)
        {
            marker = null;
            return float.MaxValue;
        }

        marker ??= Find(braking ? MarkerKind.Brake : MarkerKind.Accelerate);
        var velocity = race.Library.GetVehicleState(0).velocity.AsVector3();
        var frontWheel = race.Position(0) + Vector3.Normalize(velocity) * Rig.Wheelbase / 2;
        var (position, forward) = marker.Value;
        // Distance along the marker's facing over speed along it: 6 ahead at 60 gives 0.1 s, and a
        // marker already passed gives a negative time, which late presses need.
        return Vector3.Distance(position, frontWheel) > 30
            ? float.MaxValue
            : Vector3.Dot(position - frontWheel, forward) / Vector3.Dot(velocity, forward);
    }

    (Vector3, Vector3) Find(MarkerKind kind)
    {
        var slot = Enumerable.Range(0, 20).Select(race.Library.GetTrackMarkerData).First(m => m.display == 1 && m.markerType == (int)kind);
        // The record keeps the scalar part first, while Quaternion's constructor takes it last.
        var facing = new Quaternion(slot.rotation.Y, slot.rotation.Z, slot.rotation.W, slot.rotation.X);
        return (slot.position.AsVector3(), LibrarySpace.Mirror(Vector3.Transform(-Vector3.UnitZ, facing)));
    }
}
