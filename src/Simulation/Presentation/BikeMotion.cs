namespace Lapmoor.Simulation;

/// <summary>How a rider's progress looks: the bike's heading, lean and pitch, and the rider's stance on it.</summary>
sealed class BikeMotion
{
    const float FullLean = 1;
    const float LeanLag = 0.2f;
    const float FullDive = 0.055f;
    const float FullWheelie = 0.2f;

    /// <summary>A leaning tyre rolls onto its shoulder, which lifts the bike a little.</summary>
    const float TyreCrown = 0.09f;

    readonly Track track;
    Stance stance = new() { Tuck = 0.3f };
    float lastDrift;
    float swerve;

    public BikeMotion(Rider rider, Track track, int vehicle)
    {
        Rider = rider;
        this.track = track;
        Engine = new Powertrain(rider, vehicle);
    }

    public Rider Rider { get; }

    public Powertrain Engine { get; }

    /// <summary>Radians, positive to the right.</summary>
    public float Lean { get; private set; }

    public Stance Stance => stance;

    /// <summary>The point of the road under the bike.</summary>
    public Vector3 Ground => Rider.Road.Across(Rider.Offset);

    /// <summary>The angle between the bike and the road, positive to the right.</summary>
    public float Slip { get; private set; }

    public float Slope => MathF.Asin(Rider.Road.Forward.Y);

    public VehicleState State
    {
        get
        {
            var position = new Vector4(Ground + Vector3.UnitY * TyreCrown * (1 - MathF.Cos(Lean)), 1);
            var rotation = Quaternion.CreateFromYawPitchRoll(Rider.Road.Heading + Slip, -Slope, -Lean);
            var pace = Ease.Ramp(Rider.Speed, 0, Rider.Bike.TopSpeed);
            return new VehicleState
            {
                pos = position,
                velocity = new Vector4(Vector3.Transform(Vector3.UnitZ, rotation) * Rider.Speed, 0),
                orientation = rotation,
                riderPos = position,
                riderOrientation = rotation,
                color = new Vector4(1 - pace, pace, 0, 1),
                rollAngle = -Lean,
            };
        }
    }

    public void Update(float dt)
    {
        // Reading the road as far ahead as the lean lags puts the bike on its side just as the corner arrives.
        var curvature = track.At(Rider.Distance + Rider.Speed * LeanLag).LineCurvature;
        swerve = Ease.Follow(swerve, Math.Clamp((Rider.Drift - lastDrift) / dt, -6, 6), 0.15f, dt);
        lastDrift = Rider.Drift;
        var sideways = Rider.Speed * Rider.Speed * curvature + 0.6f * swerve * Ease.Ramp(Rider.Speed, 0, 20);
        Lean = Ease.Follow(Lean, Math.Clamp(BikeSpec.LeanFor(sideways), -FullLean, FullLean), LeanLag, dt);
        Slip = Ease.Follow(Slip, MathF.Atan2(Rider.SideSpeed, MathF.Max(Rider.Speed, 10)), 0.05f, dt);

        MoveRider(curvature, dt);
        Engine.Update(dt);
    }

    void MoveRider(float curvature, float dt)
    {
        var driving = Rider.Phase != RidePhase.Corner;
        var upright = 1 - Ease.Ramp(MathF.Abs(Lean), 0.35f, 0.9f);
        var dive = FullDive * Ease.Ramp(-Rider.Acceleration, 1, 11);
        var lift = FullWheelie * Ease.Ramp(Rider.Acceleration, 6.5f, 10.5f) * upright * (0.4f + 0.6f * Ease.Ramp(Rider.Surge, 0, 0.3f));
        var hang = MathF.CopySign(Ease.Smooth(Ease.Ramp(MathF.Abs(Lean), 0.2f, 0.85f)), Lean);

        stance.Tuck = Ease.Follow(stance.Tuck, driving ? 0.3f + 0.7f * Ease.Ramp(Rider.Speed, 5, 45) : 0, driving ? 0.4f : 0.16f, dt);
        stance.Hang = Ease.Follow(stance.Hang, hang, 0.14f, dt);
        stance.Pitch = Ease.Follow(stance.Pitch, lift - dive, 0.16f, dt);
        stance.Steer = Ease.Follow(stance.Steer, Rig.Wheelbase * curvature, 0.1f, dt);
        stance.WheelTurn = (stance.WheelTurn + Rider.Speed * dt / Rig.WheelRadius) % MathF.Tau;
    }
}
