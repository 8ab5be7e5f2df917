namespace Lapmoor.Simulation;

/// <summary>The rider's place across the road: the racing line, a lane beside it, and the room that others leave.</summary>
sealed partial class Rider
{
    /// <summary>The speed across the road for each metre left to a goal or a limit. With the lag, it settles without swinging.</summary>
    public const float Stiffness = 3;

    const float SideLag = 0.09f;
    const float EdgeMargin = 0.7f;
    const float SteeringSpeed = 5;
    const float FastestDrift = 3.6f;
    const float WidestRun = 5;
    const float LossPerMetreOffLine = 0.002f;

    /// <summary>Metres beside the racing line that the rider is making for.</summary>
    float lane;
    float runningWide;

    /// <summary>Metres to the right of the middle of the road.</summary>
    public float Offset { get; private set; }

    /// <summary>The speed across the road.</summary>
    public float SideSpeed { get; private set; }

    /// <summary>The part of <see cref="SideSpeed"/> that changes lane.</summary>
    public float Drift { get; private set; }

    /// <summary>The lane the rider returns to on an empty road.</summary>
    public float FavouriteLane { get; set; }

    /// <summary>Seconds it takes to return there.</summary>
    public float LaneLag { get; set; } = 1.6f;

    /// <summary>-1 to 1. While it is not 0 the rider neither returns to the line nor avoids anybody.</summary>
    public float Steer { get; set; }

    public Surroundings Around;

    /// <summary>How far from the middle of the road a bike may be.</summary>
    public float Reach => course.Track.Width / 2 - EdgeMargin;

    float OffLineLoss => LossPerMetreOffLine * MathF.Abs(Offset - Road.LineOffset);

    public void Shove(float metres) => Offset = Math.Clamp(Offset + metres, -Reach, Reach);

    void MoveAcross(float lineBefore, float dt)
    {
        ChooseLane(dt);
        var lineSpeed = (Road.LineOffset - lineBefore) / dt;
        var fastest = MathF.Min(FastestDrift, 1 + 0.1f * Speed);
        var wanted = lineSpeed + Math.Clamp(Stiffness * (Road.LineOffset + lane - Offset), -fastest, fastest);
        SideSpeed = Ease.Follow(SideSpeed, OnTheRoad(BetweenNeighbours(wanted)), SideLag, dt);
        Drift = SideSpeed - lineSpeed;
        Shove(SideSpeed * dt);
    }

    void ChooseLane(float dt)
    {
        if (Steer != 0)
        {
            lane = Math.Clamp(lane + Steer * SteeringSpeed * dt, -Reach - Road.LineOffset, Reach - Road.LineOffset);
        }
        else if (Around.PassAt is { } offset)
        {
            lane = Ease.Follow(lane, offset - Road.LineOffset, 0.2f, dt);
        }
        else
        {
            var outside = Distance < Zone.Apex ? -MathF.Sign(course.Track.At(Zone.Apex).LineCurvature) : 0;
            var settling = Ease.Ramp(Speed, 10, 45);
            lane = Ease.Follow(lane, FavouriteLane + outside * runningWide * WidestRun, LaneLag, dt * settling);
        }
    }

    float BetweenNeighbours(float sideSpeed)
    {
        var least = Steer < 0 ? float.MinValue : Around.LeastSideSpeed;
        var most = Steer > 0 ? float.MaxValue : Around.MostSideSpeed;
        return least <= most ? Math.Clamp(sideSpeed, least, most) : (least + most) / 2;
    }

    float OnTheRoad(float sideSpeed) => Math.Clamp(sideSpeed, -Stiffness * (Reach + Offset), Stiffness * (Reach - Offset));
}
