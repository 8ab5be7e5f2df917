namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public sealed class CircuitTour
{
    const string Folder = "circuits";
    const string ViewsFolder = "race";

    static float Lean => MathF.Abs(RavlexGamePlugin.gVehicleState[0].rollAngle);

    static int RidersCloseAhead => RavlexGamePlugin.gVehiclePosition[1..RavlexGamePlugin.numberOfVehicles]
        .Count(rider => Camera.Main!.ViewportDepth(rider) > 5 && Vector3.Distance(rider, RavlexGamePlugin.gVehiclePosition[0]) < 20);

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
        Snap(game.RideUntil(() => MarkerBillboard.BrakeMarkerDistance < 110, frameSeconds: 0.02f), "brake-marker-far");
        Snap(game.RideUntil(() => MarkerBillboard.BrakeMarkerDistance < 25, frameSeconds: 0.02f), "brake-marker-near");
        IntoACorner(game);
        foreach (var mode in Enum.GetValues<RavlexGameplay.CameraMode>())
        {
            RavlexGameplay.SetCameraMode(mode);
            Snap(game.Step(2), $"camera-{mode}".ToLowerInvariant());
        }

        RavlexGameplay.SetCameraMode(RavlexGameplay.CameraMode.Follow);
        Snap(game.RideUntil(() => MarkerBillboard.AccelMarkerDistance < 25, frameSeconds: 0.02f), "throttle-marker");
        Snap(game.RideUntil(() => MarkerBillboard.CheckpointMarkerDistance < 60, frameSeconds: 0.02f), "checkpoint");
        Snap(FromTheSide(game.RideUntil(() => Lean < 0.05f)), "bike-side");
    }

    static Playthrough IntoACorner(Playthrough game) => game.RideUntil(() => Lean > 0.85f && RidersCloseAhead >= 2);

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
