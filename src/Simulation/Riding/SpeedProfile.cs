namespace Lapmoor.Simulation;

/// <summary>A faultless flying lap of one bike along the racing line.</summary>
sealed class SpeedProfile
{
    readonly float[] stretch;

    public SpeedProfile(Track track, BikeSpec bike)
    {
        Track = track;
        Bike = bike;
        var points = track.Points.ToArray();
        stretch = [.. points.Select((point, i) => Vector3.Distance(point.RacingLine, points.Around(i + 1).RacingLine) / track.Spacing)];
        Limits = Array.ConvertAll(points, point => MathF.Sqrt(bike.Grip / MathF.Max(MathF.Abs(point.LineCurvature), 1e-4f)));
        BrakeForCorners();
        Speeds = [.. Limits];
        DriveOutOfCorners(points);

        Times = new float[points.Length + 1];
        for (var i = 0; i < points.Length; i++)
        {
            Times[i + 1] = Times[i] + Step(i) / Speeds[i];
        }
    }

    public Track Track { get; }

    public BikeSpec Bike { get; }

    /// <summary>At each track point, the highest speed from which the bike still makes every corner ahead.</summary>
    public float[] Limits { get; }

    public float[] Speeds { get; }

    public float LapTime => Times[^1];

    float[] Times { get; }

    public float SpeedAt(float distance) => Speeds.Between(distance / Track.Spacing);

    /// <summary>Metres of racing line for each metre of centre line.</summary>
    public float StretchAt(float distance) => stretch.Between(distance / Track.Spacing);

    /// <summary>Seconds from the start line to a distance, which may be laps away.</summary>
    public float TimeAt(float distance)
    {
        var laps = MathF.Floor(distance / Track.Length);
        return laps * LapTime + Times.Between(Math.Clamp((distance - laps * Track.Length) / Track.Spacing, 0, Speeds.Length));
    }

    /// <summary>How far the bike has come after a share of the lap's time.</summary>
    public float DistanceAfter(float share) => Array.FindIndex(Times, time => time >= share * LapTime) * Track.Spacing;

    float Step(int i) => stretch.Around(i) * Track.Spacing;

    // Both passes go round twice, so that the end of the lap agrees with its beginning.
    void BrakeForCorners()
    {
        for (var k = 2 * Limits.Length; k >= 0; k--)
        {
            var (i, next) = (k % Limits.Length, Limits.Around(k + 1));
            Limits[i] = MathF.Min(Limits[i], MathF.Sqrt(next * next + 2 * Bike.Deceleration * Step(i)));
        }
    }

    void DriveOutOfCorners(TrackPoint[] points)
    {
        var speed = Limits.Min();
        for (var k = 0; k < 2 * Speeds.Length; k++)
        {
            var i = k % Speeds.Length;
            Speeds[i] = speed = MathF.Min(speed, Limits[i]);
            speed = MathF.Sqrt(speed * speed + 2 * (Bike.Drive(speed) - Bike.Drag(speed, points[i].Forward.Y)) * Step(i));
        }
    }
}
