/*
 * Takes pictures of races: one from a corner on every circuit, and a series of markers, cameras
 * and the bike from the side. For the circuits each race is ridden twice with the same seed:
 * Rehearse scores every frame by Drama and returns the best frame's number, and the second ride
 * stops there for the picture. Ride moves the game on until a condition holds, and Snap then takes
 * the shot without letting more time pass.
 */
namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public sealed class CircuitTour
{
    const string Folder = "circuits";
    const string ViewsFolder = "race";
    const float RehearsalSeconds = 45;

    /// <summary>
    /// The roll of the player's bike without its sign, so left and right corners count alike.
    /// </summary>
    static float Lean => MathF.Abs(RavlexGamePlugin.gVehicleState[0].rollAngle);

    /// <summary>How good a picture this frame makes: the bike must be on its side, and near rivals ahead count most.</summary>
    static float Drama => Lean < 0.85f || Math.Min(MarkerBillboard.BrakeMarkerDistance, MarkerBillboard.AccelMarkerDistance) < 24
        ? 0
        : RavlexGamePlugin.gVehiclePosition[1..RavlexGamePlugin.numberOfVehicles]
            .Select(Camera.Main!.Owner.ToLocal)
            .Where(seen => -seen.Z > 5.5f && MathF.Abs(seen.X) < -0.65f * seen.Z)
            .Sum(seen => 1 / MathF.Pow(seen.Length(), 1.5f));

    [Fact]
    public void EveryCircuitMidCorner()
    {
        foreach (var circuit in CircuitCatalogue.All)
        {
            // The rehearsal's game is disposed of before the second one is entered, and only the
            // frame number is carried over.
            var moment = Rehearse(circuit);
            using var game = Enter(circuit);
            Snap(Ride(game, () => Time.Frame >= moment), circuit.SceneName, Folder);
        }
    }

    [Fact]
    public void GridMarkersAndCameras()
    {
        using var game = Racing.OnItsOwn("mugello");
        Snap(game.Wait(1), "grid");
        Snap(Ride(game, () => MarkerBillboard.BrakeMarkerDistance < 110), "brake-marker-far");
        // Follows the far shot because the same marker is being approached: the ride stops below
        // 110 first and then below 25.
        Snap(Ride(game, () => MarkerBillboard.BrakeMarkerDistance < 25), "brake-marker-near");
        // A single rival about 13 units away is enough, at 1 / 13^1.5 = 0.021; at 14 units it
        // gives 0.019 and the ride goes on.
        Ride(game, () => Drama > 0.02f);
        foreach (var mode in Enum.GetValues<RavlexGameplay.CameraMode>())
        {
            RavlexGameplay.SetCameraMode(mode);
            Snap(game.Step(2), $"camera-{mode}".ToLowerInvariant());
        }

        // The loop leaves the last mode switched on, so the following camera is put back for the
        // remaining shots.
        RavlexGameplay.SetCameraMode(RavlexGameplay.CameraMode.Follow);
        Snap(Ride(game, () => MarkerBillboard.AccelMarkerDistance < 25), "throttle-marker");
        Snap(Ride(game, () => MarkerBillboard.CheckpointMarkerDistance < 60), "checkpoint");
        Snap(FromTheSide(Ride(game, () => Lean < 0.05f)), "bike-side");
    }

    /// <summary>
    /// Both rides must come through here with the same seed, or the rehearsed frame would belong to
    /// another race.
    /// </summary>
    static Playthrough Enter(Circuit circuit) => Racing.OnItsOwn(circuit.SceneName, seed: circuit.Id);

    /// <summary>The same seed and presses give the same race, so a first ride finds the frame for the second to stop at.</summary>
    static long Rehearse(Circuit circuit)
    {
        using var game = Enter(circuit);
        var (best, moment) = (0f, 0L);
        // The condition doubles as a probe run during the ride: it notes the best frame so far and
        // ends the ride only after 45 seconds. Of equal scores the earlier frame is kept.
        Ride(game, () =>
        {
            (best, moment) = Drama > best ? (Drama, Time.Frame) : (best, moment);
            return Time.Elapsed > RehearsalSeconds;
        });
        Assert.True(best > 0, $"No corner of {circuit.SceneName} was taken in company.");
        return moment;
    }

    // With longer frames the game would take the machine for a slow one and lower the quality.
    static Playthrough Ride(Playthrough game, Func<bool> until) => game.RideUntil(until, frameSeconds: 1f / 32);

    static Playthrough FromTheSide(Playthrough game)
    {
        var (camera, bike) = (Camera.Main!, game.World.Find("vehicle1")!);
        camera.FieldOfView = 34;
        // The offsets are in the bike's own space, so the view is from its side whichever way the
        // track runs.
        camera.Owner.Position = bike.ToWorld(new Vector3(3.6f, 1, 0.9f));
        camera.Owner.LookAt(bike.ToWorld(new Vector3(0, 0.65f, 0)));
        return game;
    }

    /// <summary>
    /// No settling time, since further frames would move the race on from the moment that was
    /// picked.
    /// </summary>
    static void Snap(Playthrough game, string name, string folder = ViewsFolder) => game.Shot(name, folder, settleSeconds: 0);
}
