/*
 * Aims the race camera at the watched vehicle. Update handles requests to switch vehicles and
 * samples the target's movement; LateUpdate then either adopts the view kept by the rules or calls
 * Follow, which works out its own from that movement, the bike's roll and the camera mode. The
 * followed view is smoothed by filters that carry their state from frame to frame, and the sky
 * camera is moved along with it.
 */
namespace Lapmoor.Race;

/// <summary>Places the race camera: where the simulation says, or, for developers, by following the watched bike itself.</summary>
public sealed class CarCamera(Camera camera) : Component
{
    /// <summary>The filters take this step in every frame, however long it was.</summary>
    const float FilterStep = 0.0166667f;
    const float gDeltaOffsetDistance = 0.05f;
    /// <summary>
    /// Five degrees, in radians.
    /// </summary>
    const float LeanThreshold = 0.0872666f;

    /// <summary>The watched vehicle, counted from 1, which is the player.</summary>
    public static int gCurrCarID = 1;

    /// <summary>Asks for the next vehicle to be watched.</summary>
    public static bool switchCarBool;

    /// <summary>When off, the own camera keeps its height and aim and only moves over the ground.</summary>
    public bool useFollowCamera = true;

    readonly LowPassFilter offsetFilter = Filter(0.5f);
    readonly LowPassFilter heightFilter = Filter(0.5f);
    readonly LowPassFilter velocityXFilter = Filter(0.05f);
    readonly LowPassFilter velocityZFilter = Filter(0.05f);
    SceneObject? target;
    SceneObject? skyCamera;
    /// <summary>
    /// A displacement between two samples, not a speed; SmoothTravelDirection then overwrites it
    /// with a flat unit direction.
    /// </summary>
    Vector3 currentVelocity;
    Vector3 lastTargetPosition;

    enum Gaze
    {
        Ahead,
        Sideways,
        Down,
    }

    public static void On_ButtonUp(string buttonName) => switchCarBool |= buttonName == "switchbike";

    public SceneObject? GetTargetTransform() => target;

    public void SwitchCar()
    {
        // Wraps round after the last vehicle: with 22 of them, 21 gives 22 and 22 gives 1.
        gCurrCarID = gCurrCarID % RavlexGamePlugin.numberOfVehicles + 1;
        RavlexGamePlugin.Library.FollowNextRacer();
        FindTarget();
    }

    protected override void OnStart()
    {
        FindTarget();
        lastTargetPosition = target?.Position ?? default;
        skyCamera = World.Current.Find("SkyCamera");
    }

    protected override void Update()
    {
        if (switchCarBool)
        {
            switchCarBool = false;
            SwitchCar();
        }

        // Smaller moves leave lastTargetPosition alone, so slow travel adds up until it passes
        // half a unit, and jitter at a standstill does not turn the camera.
        if (target != null && Vector3.Distance(target.Position, lastTargetPosition) > 0.5f)
        {
            currentVelocity = target.Position - lastTargetPosition;
            lastTargetPosition = target.Position;
        }
    }

    protected override void LateUpdate()
    {
        if (RavlexGamePlugin.gUsePluginCamera == 1 && RavlexGameplay.instance is { } rules)
        {
            rules.UpdateCameraState();
            Adopt(rules.gCameraState);
        }
        else if (target != null)
        {
            Follow(target.Position, BandOf(RavlexGamePlugin.gCameraFOVScale, RavlexGamePlugin.gVehicleState[gCurrCarID - 1].rollAngle));
        }
    }

    static LowPassFilter Filter(float timeConstant)
    {
        var filter = new LowPassFilter();
        filter.SetTimeConstant(timeConstant);
        return filter;
    }

    static Band BandOf(float mode, float roll)
    {
        var (sin, cos) = MathF.SinCos(roll);
        // The first arm that fits wins, and a value exactly on a bound falls to the next one. The
        // default mode 0.3 gives a field of view of 80, two units back, with a side offset that
        // grows with the lean.
        return mode switch
        {
            > 0.85f => new(20, Back: 50, Height: 50, Side: 0, Gaze.Down),
            > 0.75f => new(80, Back: 1.6f, Height: 1.3f * cos - 0.4f, Side: 0, Gaze.Sideways),
            > 0.5f => new(100, Back: 1.1f, Height: 0.8f, Side: -0.3f * sin),
            > 0.25f => new(80, Back: 2, Height: 0.2f, Side: -0.6f * sin),
            > 0.09f => new(80, Back: 1.6f, Height: 1.3f * cos - 0.4f, Side: -0.7f * sin),
            _ => new(80, Back: 1.4f, Height: 0.2f, Side: Math.Abs(roll) > LeanThreshold ? -1.2f * Math.Sign(roll) : 0),
        };
    }

    void FindTarget() => target = RavlexGamePlugin.instance?.gVehicleObjTable[gCurrCarID - 1];

    void Adopt(in RavlexCameraState view)
    {
        camera.FieldOfView = float.RadiansToDegrees(view.mCameraFOV);
        camera.NearPlane = view.mCameraNearPlane;
        Owner.Position = view.mCameraPosition.AsVector3();
        Owner.LookAt(view.mCameraLookAt.AsVector3());

        // The simulation's roll is about the viewing direction, which is the camera's negative z.
        Owner.Roll(-view.mCameraRoll);
    }

    void Follow(Vector3 bike, Band band)
    {
        var smoothed = offsetFilter.UpdateFilter(FilterStep, band.Side);
        // Moves the filtered offset up to 0.05 closer to its goal. For a goal of -0.3, a filtered
        // -0.1 becomes -0.15, while -0.27 reaches -0.3 exactly.
        var side = smoothed + Math.Clamp(band.Side - smoothed, -gDeltaOffsetDistance, gDeltaOffsetDistance);
        var travel = SmoothTravelDirection();
        var across = new Vector3(-travel.Z, 0, travel.X);
        // Looking straight down needs another up vector, since the y axis would be parallel to the
        // gaze.
        var (gaze, up) = band.Gaze switch
        {
            Gaze.Down => (-50 * Vector3.UnitY, Vector3.UnitZ),
            Gaze.Sideways => (200 * across, Vector3.UnitY),
            _ => (200 * travel, Vector3.UnitY),
        };
        // Backs off along the level part of the gaze, so a sideways view stands beside the bike.
        // Looking down has no level part, so Back has no effect and the camera stays directly
        // overhead.
        var back = Unit(gaze with { Y = 0 }) * band.Back;
        var stand = bike - back + heightFilter.UpdateFilter(FilterStep, band.Height) * Vector3.UnitY;
        // The side offset moves only the camera; the point looked at is still reckoned from stand.
        var point = stand + side * across;

        camera.FieldOfView = band.FieldOfView;
        Owner.Position = useFollowCamera ? point : point with { Y = Owner.Position.Y };
        if (useFollowCamera)
        {
            Owner.LookAt(stand + gaze, up);
        }

        skyCamera?.Position = point;
        skyCamera?.LookAt(stand + gaze, up);
    }

    /// <summary>
    /// The result is stored back, so until Update takes a new sample the filters are fed their own
    /// last direction. Height is dropped to keep the direction level.
    /// </summary>
    Vector3 SmoothTravelDirection() => currentVelocity = Unit(new Vector3(
        velocityXFilter.UpdateFilter(FilterStep, currentVelocity.X), 0, velocityZFilter.UpdateFilter(FilterStep, currentVelocity.Z)));

    /// <summary>
    /// Normalizing a zero vector would give NaN, so a bike that has not moved yet gets no
    /// direction.
    /// </summary>
    static Vector3 Unit(Vector3 direction) => direction.Length() > 1e-5f ? Vector3.Normalize(direction) : Vector3.Zero;

    readonly record struct Band(float FieldOfView, float Back, float Height, float Side, Gaze Gaze = Gaze.Ahead);
}
