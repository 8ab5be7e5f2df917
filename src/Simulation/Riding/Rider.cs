namespace Lapmoor.Simulation;

/// <summary>A bike and its rider on the course. Player and computer ride by the same rules; they differ in who times the pedals.</summary>
sealed partial class Rider
{
    /// <summary>The error that still counts as faultless, and the further error that gives away two thirds of what can be lost.</summary>
    const float FreeError = 0.012f, CostlyError = 0.07f;

    // What the worst timing costs, as shares of corner speed, of the speed out of a corner and of the drive down the next straight.
    const float CornerLoss = 0.13f;
    const float ExitLoss = 0.09f;
    const float DriveLoss = 0.26f;

    const float SurgeError = 0.02f;
    const float SurgeSeconds = 1.3f;
    const float SurgeDrive = 0.14f;
    const float ClosedThrottleDrive = 0.3f;
    const float LooseBrakeLoss = 0.02f;
    const float SlipstreamShelter = 0.22f;
    const float EarlyBraking = 0.5f;
    const float HardestBraking = 1.7f;

    readonly Course course;
    readonly float gripRatio;
    float loss;

    public Rider(Course course, BikeSpec bike, int number, int gridSlot)
    {
        this.course = course;
        Bike = bike;
        Number = number;
        gripRatio = MathF.Sqrt(bike.Grip / course.Profile.Bike.Grip);
        (Distance, Offset) = course.Track.GridSlot(gridSlot);
        Road = course.Track.At(Distance);
        lane = Offset - Road.LineOffset;
        Zone = course.Zone(0);
    }

    public BikeSpec Bike { get; }

    public int Number { get; }

    /// <summary>Metres of centre line since the start line, over all laps.</summary>
    public float Distance { get; set; }

    public float Speed { get; set; }

    public float Acceleration { get; private set; }

    public TrackPoint Road { get; private set; }

    public RidePhase Phase { get; private set; }

    public float SecondsInPhase { get; private set; }

    /// <summary>The corner being ridden, or the one ahead.</summary>
    public BrakeZone Zone { get; private set; }

    public int ZoneIndex { get; private set; }

    /// <summary>Whether the pedal of the present phase is down; on the grid, the throttle.</summary>
    public bool OnPedal { get; set; } = true;

    /// <summary>A share of pace added or held back on purpose.</summary>
    public float Effort { get; set; }

    /// <summary>1 right after a perfect throttle, fading to 0.</summary>
    public float Surge { get; private set; }

    /// <summary>The error of a press made now: seconds since the next marker was reached, negative before it.</summary>
    public float MarkerError => (Distance - NextMarker) * course.Profile.StretchAt(NextMarker) / MathF.Max(Speed, 1);

    float NextMarker => Phase == RidePhase.Corner ? Zone.Exit : Zone.Brake;

    float Pace => gripRatio * (1 + Effort - OffLineLoss);

    /// <summary>Takes the next pedal, or launches. The timing error decides the pace until the marker after.</summary>
    public void ChangePedal(float error)
    {
        loss = 1 - MathF.Exp(-MathF.Max(0, MathF.Abs(error) - FreeError) / CostlyError);
        if (Phase == RidePhase.Corner)
        {
            Zone = course.Zone(++ZoneIndex);
        }

        Phase = Phase == RidePhase.Drive ? RidePhase.Corner : RidePhase.Drive;
        SecondsInPhase = 0;
        Surge = Phase == RidePhase.Drive && MathF.Abs(error) <= SurgeError ? 1 : 0;
        runningWide = Phase == RidePhase.Corner && error > 0 ? loss * loss : 0;
    }

    public void Step(float dt)
    {
        if (Phase == RidePhase.Grid)
        {
            return;
        }

        var wanted = Phase == RidePhase.Drive ? DriveSpeed(dt) : CornerSpeed(dt);
        var speed = MathF.Max(MathF.Min(wanted, Around.SpeedLimit), Speed - HardestBraking * Bike.Deceleration * dt);
        Acceleration = (MathF.Max(0, speed) - Speed) / dt;
        Speed = MathF.Max(0, speed);
        Distance += Speed * dt / course.Profile.StretchAt(Distance);
        SecondsInPhase += dt;
        Surge = MathF.Max(0, Surge - dt / SurgeSeconds);

        var lineBefore = Road.LineOffset;
        Road = course.Track.At(Distance);
        MoveAcross(lineBefore, dt);
    }

    float DriveSpeed(float dt)
    {
        var throttle = OnPedal ? 1 - DriveLoss * loss + SurgeDrive * Surge + 3 * Effort : ClosedThrottleDrive;
        var drag = Bike.Drag(Speed * (1 - Around.Slipstream * SlipstreamShelter / 2), Road.Forward.Y);
        var limit = course.DriveLimitAt(Distance) * Pace * (1 - ExitLoss * loss);
        return MathF.Min(Speed + (Bike.Drive(Speed) * throttle - drag) * dt, MathF.Max(limit, Speed - Bike.Deceleration * dt));
    }

    float CornerSpeed(float dt)
    {
        if (Distance < Zone.Brake)
        {
            return MathF.Max(Speed - EarlyBraking * Bike.Deceleration * dt, MathF.Min(Speed, course.Profile.SpeedAt(Zone.Apex)));
        }

        var pace = Pace * (1 - CornerLoss * loss - (OnPedal ? 0 : LooseBrakeLoss));
        var travel = Speed * dt / course.Profile.StretchAt(Distance);
        var ideal = course.Profile.SpeedAt(MathF.Min(Distance + travel, Zone.Exit));
        if (Distance >= Zone.Apex || Speed < pace * course.Profile.SpeedAt(Zone.Apex))
        {
            return MathF.Min(pace * ideal, Speed + Bike.Drive(Speed) * dt);
        }

        // Whatever the speed at the marker, the brakes are eased or squeezed so that the apex is met at the pace that was earned.
        var share = Speed / course.Profile.SpeedAt(Distance);
        return MathF.Min(Speed, ideal * float.Lerp(share, pace, MathF.Min(1, 2 * travel / (Zone.Apex - Distance))));
    }
}
