namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public sealed class CircuitTour
{
    const string Folder = "circuits";
    const string ViewsFolder = "race";

    static float Lean => MathF.Abs(RavlexGamePlugin.gVehicleState[0].rollAngle);

    static float Speed => RavlexGamePlugin.gVehicleState[0].velocity.Length();

    static int RidersCloseAhead => RavlexGamePlugin.gVehiclePosition[1..RavlexGamePlugin.numberOfVehicles]
        .Count(rider => Camera.Main!.ViewportDepth(rider) > 5 && Vector3.Distance(rider, RavlexGamePlugin.gVehiclePosition[0]) < 19);

    [Fact]
    public void EveryCircuitMidCorner()
    {
        foreach (var circuit in CircuitCatalogue.All)
        {
            using var game = Racing.OnItsOwn(circuit.SceneName);
            Snap(IntoACorner(game), circuit.SceneName, Folder);
        }
    }

    [Fact]
    public void GridMarkersAndCameras()
    {
        using var game = Racing.OnItsOwn("mugello");
        Snap(game.Wait(1), "grid");
        Snap(Ride(game, () => MarkerBillboard.BrakeMarkerDistance < 110), "brake-marker-far");
        Snap(Ride(game, () => MarkerBillboard.BrakeMarkerDistance < 25), "brake-marker-near");
        IntoACorner(game);
        foreach (var mode in Enum.GetValues<RavlexGameplay.CameraMode>())
        {
            RavlexGameplay.SetCameraMode(mode);
            Snap(game.Step(2), $"camera-{mode}".ToLowerInvariant());
        }

        RavlexGameplay.SetCameraMode(RavlexGameplay.CameraMode.Follow);
        Snap(Ride(game, () => MarkerBillboard.AccelMarkerDistance < 25), "throttle-marker");
        Snap(Ride(game, () => MarkerBillboard.CheckpointMarkerDistance < 60), "checkpoint");
        Snap(FromTheSide(Ride(game, () => Lean < 0.05f)), "bike-side");
    }

    // The field spreads out as the race goes on, so fewer riders will do the longer the wait.
    static Playthrough IntoACorner(Playthrough game)
    {
        var start = Time.Elapsed;
        Ride(game, () => Lean > 0.88f && Speed < 56 && RidersCloseAhead >= Math.Max(1, 4 - (Time.Elapsed - start) / 12));
        Assert.False(game.Results.panel.ActiveSelf, "The race ended before a corner was taken in company.");
        return game;
    }

    // With longer frames the game would take the machine for a slow one and lower the quality.
    static Playthrough Ride(Playthrough game, Func<bool> until) => game.RideUntil(until, frameSeconds: 1f / 32);

    static Playthrough FromTheSide(Playthrough game)
    {
        var (camera, bike) = (Camera.Main!, game.World.Find("vehicle1")!);
        camera.FieldOfView = 34;
        camera.Owner.Position = bike.ToWorld(new Vector3(3.6f, 1, 0.9f));
        camera.Owner.LookAt(bike.ToWorld(new Vector3(0, 0.65f, 0)));
        return game;
    }

    static void Snap(Playthrough game, string name, string folder = ViewsFolder) => game.Shot(name, folder, settleSeconds: 0);
}
