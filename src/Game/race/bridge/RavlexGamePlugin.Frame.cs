/*
 * Runs the race frame by frame. Unless the game is paused, Update ticks the simulation, copies
 * vehicle states and road markers into static tables, places and poses bikes and riders from them,
 * and only then calls the rules. Placing has to come before posing, because the switch to coarse
 * models and the sharing of shadows go by the positions just stored. Tables are indexed by slot,
 * with the player in slot 0.
 */
namespace Lapmoor.Race;

// One frame: tick the simulation, copy its world into the scene with x mirrored, and hand over to the rules.
public sealed partial class RavlexGamePlugin
{
    public const int gMaxMarkerPositions = 20;
    public const float gFlipXAxis = -1;

    const float gShadowCullDistance = 13;
    const float gBikeLOD2SwitchDistance = 12.5f;
    const int SliderFloat = 50;
    const int CameraModeFloat = 51;

    /// <summary>As the simulation gives them, not mirrored.</summary>
    public static VehicleState[] gVehicleState = new VehicleState[maxTrackVehicles];
    /// <summary>
    /// In scene space, so already mirrored, unlike the positions inside gVehicleState.
    /// </summary>
    public static Vector3[] gVehiclePosition = new Vector3[maxTrackVehicles];
    public static TrackMarkerData[] gTrackMarkerData = new TrackMarkerData[gMaxMarkerPositions];
    public static bool gEnableRoadMarker = true;

    /// <summary>The camera mode, as the simulation knows it.</summary>
    public static float gCameraFOVScale = 0.3f;

    readonly CharacterShadow?[] shadows = new CharacterShadow?[maxTrackVehicles];
    readonly PosedHierarchy?[] bikeJoints = new PosedHierarchy?[maxTrackVehicles];
    readonly PosedHierarchy?[] riderJoints = new PosedHierarchy?[maxTrackVehicles];
    bool gFrameMatrixCacheInitialized;

    public static Vector3 Mirror(Vector4 point) => new(point.X * gFlipXAxis, point.Y, point.Z);

    /// <summary>
    /// Mirroring x should negate Y and Z of the quaternion. Negating X and W instead gives the same
    /// rotation, since a quaternion and its negative turn alike.
    /// </summary>
    public static Quaternion Mirror(Quaternion rotation) => rotation with { X = rotation.X * gFlipXAxis, W = rotation.W * gFlipXAxis };

    /// <summary>
    /// Without a main camera the distance is measured from the world's origin.
    /// </summary>
    public static float DistanceFromCamera(Vector3 point) => Vector3.Distance(Camera.Main?.Owner.Position ?? default, point);

    public static void setObjectShadowEnable(CharacterShadow? characterShadow, bool enable) => characterShadow?.SetProjecting(enable);

    public void UpdateTick()
    {
        simulation.HandleTick();
        UpdateVehicleState();
    }

    public void UpdateVehicleState()
    {
        for (var slot = 0; slot < numberOfVehicles; slot++)
        {
            PlaceVehicle(slot);
        }

        // With road markers switched off the loop ends at once and the table keeps its previous
        // contents.
        for (var slot = 0; slot < gMaxMarkerPositions && gEnableRoadMarker; slot++)
        {
            gTrackMarkerData[slot] = simulation.GetTrackMarkerData(slot);
            gTrackMarkerData[slot].position.X *= gFlipXAxis;
        }
    }

    public void UpdateBikeTransform()
    {
        // Binding waits for the first posed frame and needs the object tables filled by then: a
        // slot that is empty when bound gets null and is skipped by PoseVehicle.
        if (!gFrameMatrixCacheInitialized)
        {
            BindJoints();
        }

        for (var slot = 0; slot < numberOfVehicles; slot++)
        {
            PoseVehicle(slot);
        }

        ShareOutShadows();
    }

    protected override void Update()
    {
        // These settings go out even while paused, and before the tick, so that a change counts in
        // the same frame.
        simulation.SetForceZeroWidth(RaceForceZeroWidth);
        simulation.SetDebugFloat(SliderFloat, gSlider1Value);
        simulation.SetDebugFloat(CameraModeFloat, gCameraFOVScale);
        var rules = RavlexGameplay.instance;
        if (!gPauseSimulation)
        {
            UpdateTick();
            UpdateBikeTransform();
            rules?.UpdatePlayerGameState();
        }

        UpdateDeveloperViews();
        rules?.GetInput();
        if (gEnableAudio == 1 && gEnableBikes == 1 && !gPauseSimulation)
        {
            gEngineAudioManager?.UpdateAudio();
        }

        // Called in each frame with the current answer, so that the sound also comes back once the
        // pause ends.
        gEngineAudioManager?.MuteEngineAudio(gPauseSimulation || rules is { gGameFinished: true });
        UpdatePerformance();
    }

    void PlaceVehicle(int slot)
    {
        var state = gVehicleState[slot] = simulation.GetVehicleState(slot);
        var position = gVehiclePosition[slot] = Mirror(state.pos);
        gBikeRiderGroupTable[slot]?.Position = position;
        if (gVehicleObjTable[slot] is { } bike)
        {
            // Clears the offset that PoseVehicle may have put on the bike in the frame before.
            bike.LocalPosition = Vector3.Zero;
            bike.Rotation = Mirror(state.orientation);
        }

        if (gRiderObjTable[slot] is { } rider)
        {
            // The group already stands at the bike's position, so the rider only gets the
            // difference: bike at x 10 and rider at 10.2 become -10 and -10.2, which leaves -0.2.
            rider.LocalPosition = Mirror(state.riderPos) - position;
            rider.Rotation = Mirror(state.riderOrientation);
        }
    }

    // Joints are looked up by name once, so that a frame only copies numbers.
    void BindJoints()
    {
        for (var slot = 0; slot < numberOfVehicles; slot++)
        {
            bikeJoints[slot] = Bind(slot, gVehicleObjTable[slot]?.Child("Frame"));
            riderJoints[slot] = Bind(slot, gRiderObjTable[slot]?.Child("rider_root"));
        }

        gFrameMatrixCacheInitialized = true;

        PosedHierarchy? Bind(int slot, SceneObject? root) => root == null ? null : new PosedHierarchy(simulation, slot, root);
    }

    void PoseVehicle(int slot)
    {
        riderJoints[slot]?.Update();
        if (bikeJoints[slot] is not { } joints || gVehicleObjTable[slot] is not { } bike)
        {
            return;
        }

        joints.Update();

        // A coarse model does not follow the joints, so the frame's offset has to move the bike as a whole.
        if (slot != 0 || DistanceFromCamera(gVehiclePosition[slot]) > gBikeLOD2SwitchDistance)
        {
            bike.LocalPosition = joints.Root.LocalPosition;
            joints.Root.LocalPosition = Vector3.Zero;
        }
    }

    // The watched bike comes first; the others that are near and in view get what is left, in slot order.
    void ShareOutShadows()
    {
        var watched = CarCamera.gCurrCarID - 1;
        setObjectShadowEnable(shadows[watched], gMaxNumberOfShadows > 0);
        // Starts at 1 for the watched bike, which is not tested for distance or view. A limit of 3
        // thus leaves two shadows for the others, and a limit of 1 leaves none.
        var used = 1;
        for (var slot = 0; slot < numberOfVehicles; slot++)
        {
            if (slot != watched)
            {
                var position = gVehiclePosition[slot];
                // Without a main camera the depth is null, the comparison is false, and the bike
                // casts no shadow.
                var casts = used < gMaxNumberOfShadows
                    && DistanceFromCamera(position) < gShadowCullDistance && Camera.Main?.ViewportDepth(position) >= 0;
                setObjectShadowEnable(shadows[slot], casts);
                used += casts ? 1 : 0;
            }
        }
    }
}
