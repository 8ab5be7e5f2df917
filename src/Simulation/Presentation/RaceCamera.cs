namespace Lapmoor.Simulation;

/// <summary>The three views of the watched bike. They share their smoothing, so a change of view shows at once.</summary>
sealed class RaceCamera(Track track)
{
    const float NearPlane = 0.2f;
    const float FarPlane = 4000;
    const float Degree = MathF.PI / 180;

    /// <summary>The camera turns part of the way towards the road this many seconds ahead, where the next marker is.</summary>
    const float GlanceSeconds = 1.1f, GlanceShare = 0.28f;

    static readonly View Follow = new(Back: 4, Height: 1.82f, Dip: 7 * Degree, Fov: 52 * Degree, Roll: 0.09f, Sway: 0.85f);
    static readonly View Leaning = new(Back: 3.1f, Height: 1.55f, Dip: 8 * Degree, Fov: 60 * Degree, Roll: 0.4f, Sway: 1.05f);
    static readonly View Front = new(Back: -1.15f, Height: 1.15f, Dip: 3 * Degree, Fov: 62 * Degree, Roll: 0.3f, Sway: 0.6f);

    float glance;
    float slip;
    float lean;
    float slope;
    float rush;
    float pull;

    public void Update(BikeMotion bike, float dt)
    {
        var rider = bike.Rider;
        var ahead = track.At(rider.Distance + 20 + rider.Speed * GlanceSeconds);
        var sight = ahead.Across(ahead.LineOffset + rider.Offset - rider.Road.LineOffset) - bike.Ground;
        var turn = MathF.IEEERemainder(MathF.Atan2(sight.X, sight.Z) - rider.Road.Heading - slip, MathF.Tau);

        slip = Ease.Follow(slip, bike.Slip, 0.1f, dt);
        glance = Ease.Follow(glance, GlanceShare * turn * Ease.Ramp(rider.Speed, 0, 15), 0.35f, dt);
        lean = Ease.Follow(lean, bike.Lean, 0.15f, dt);
        slope = Ease.Follow(slope, bike.Slope, 0.25f, dt);
        rush = Ease.Follow(rush, Ease.Ramp(rider.Speed, 20, 85) + 0.3f * rider.Surge, 0.3f, dt);
        pull = Ease.Follow(pull, Math.Clamp(rider.Acceleration / 12, -1, 1), 0.45f, dt);
    }

    public RavlexCameraState State(BikeMotion bike, float mode)
    {
        var view = mode > 0.5f ? Front : mode > 0.25f ? Follow : Leaning;
        var frame = Quaternion.CreateFromYawPitchRoll(bike.Rider.Road.Heading + slip, -slope, 0);

        // The bike draws away under power and comes back under braking; the camera closes in as the view widens, to keep it large.
        var back = view.Back > 0 ? view.Back * (1 - 0.14f * rush) + 0.3f * pull : view.Back;
        var place = new Vector3(view.Sway * MathF.Sin(lean), view.Height - 0.7f * (1 - MathF.Cos(lean)), -back);
        var position = bike.Ground + Vector3.Transform(place, frame);
        var sight = new Vector3(MathF.Tan(glance), -MathF.Tan(view.Dip), 1);
        return new RavlexCameraState
        {
            mCameraPosition = new Vector4(position, 1),
            mCameraLookAt = new Vector4(position + Vector3.Transform(sight * 30, frame), 1),
            mCameraRoll = view.Roll * lean,
            mCameraFOV = view.Fov + 13 * Degree * rush,
            mCameraNearPlane = NearPlane,
            mCameraFarPlane = FarPlane,
        };
    }

    /// <summary>Metres behind and above the bike, radians down and across, and how much it rolls and moves over with the lean.</summary>
    sealed record View(float Back, float Height, float Dip, float Fov, float Roll, float Sway);
}
