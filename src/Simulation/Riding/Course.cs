namespace Lapmoor.Simulation;

/// <summary>A track with its markers, which are placed where a faultless lap of the player's bike brakes and opens the throttle.</summary>
sealed class Course
{
    const int MostZones = 10;

    /// <summary>A corner that takes off less speed than this is ridden with the throttle eased, and has no markers.</summary>
    const float SmallestDrop = 4.5f;

    /// <summary>The corner is over once the bike is this much faster than at the apex.</summary>
    const float ExitRise = 1.04f;

    // Seconds between markers, so that there is always time to see the next one and change pedals.
    const float ShortestCorner = 1.6f;
    const float ShortestStraight = 1.5f;

    /// <summary>To make room for the next corner, an accelerate marker may come this many seconds before its apex.</summary>
    const float EarliestExit = 0.3f;

    readonly BrakeZone[] zones;
    readonly float[] driveLimits;

    public Course(Track track, BikeSpec bike)
    {
        Track = track;
        Profile = new SpeedProfile(track, bike);
        zones = [.. SpaceOut(FindCorners())];
        driveLimits = LimitsBetweenZones();
    }

    public Track Track { get; }

    public SpeedProfile Profile { get; }

    /// <summary>The zones in the order they are met, lap after lap.</summary>
    public BrakeZone Zone(int index) => zones[index % zones.Length].Shifted(index / zones.Length * Track.Length);

    /// <summary>The speed that grip allows on the throttle. It leaves the marked corners to the rider.</summary>
    public float DriveLimitAt(float distance) => driveLimits.Between(distance / Track.Spacing);

    float Drop(BrakeZone zone) => Profile.SpeedAt(zone.Brake) - Profile.SpeedAt(zone.Apex);

    float Seconds(float from, float to) => Profile.TimeAt(to) - Profile.TimeAt(from);

    List<BrakeZone> FindCorners()
    {
        var speeds = Profile.Speeds;
        var found = new List<BrakeZone>();
        for (var peak = 0; peak < speeds.Length; peak++)
        {
            if (speeds[peak] < speeds.Around(peak - 1) || speeds[peak] <= speeds.Around(peak + 1))
            {
                continue;
            }

            var apex = WalkWhile(peak, i => speeds.Around(i + 1) < speeds.Around(i));
            var exit = WalkWhile(apex, i => speeds.Around(i) < speeds.Around(apex) * ExitRise);
            var zone = new BrakeZone(peak * Track.Spacing, apex * Track.Spacing, exit * Track.Spacing);
            if (Drop(zone) >= SmallestDrop)
            {
                var missing = MathF.Max(0, ShortestCorner - Seconds(zone.Brake, zone.Exit));
                found.Add(zone with { Exit = zone.Exit + missing * speeds.Around(exit) });
            }
        }

        return found;
    }

    int WalkWhile(int from, Func<int, bool> goOn) => from + Enumerable.Range(from, Profile.Speeds.Length).TakeWhile(goOn).Count();

    /// <summary>Makes room between close corners, or else joins them, and drops the slightest when there are too many.</summary>
    List<BrakeZone> SpaceOut(List<BrakeZone> corners)
    {
        for (var i = corners.Count - 1; i > 0; i--)
        {
            var (first, second) = (corners[i - 1], corners[i]);
            var exit = first.Exit;
            while (Seconds(exit, second.Brake) < ShortestStraight)
            {
                exit -= Track.Spacing;
            }

            var apart = exit == first.Exit || Seconds(first.Apex, exit) > -EarliestExit && Seconds(first.Brake, exit) >= ShortestCorner;
            corners[i - 1] = apart ? first with { Apex = MathF.Min(first.Apex, exit), Exit = exit } : first with { Exit = second.Exit };
            if (!apart)
            {
                corners.RemoveAt(i);
            }
        }

        while (corners.Count > MostZones)
        {
            corners.Remove(corners.MinBy(Drop));
        }

        return corners;
    }

    float[] LimitsBetweenZones()
    {
        var limits = Profile.Limits.ToArray();
        foreach (var zone in zones)
        {
            var i = (int)MathF.Round(zone.Apex / Track.Spacing) - 1;
            for (; Profile.Limits.Around(i) > Profile.Limits.Around(i + 1); i--)
            {
                limits[Loop.Wrap(i, limits.Length)] = 2 * Profile.Bike.TopSpeed;
            }
        }

        return limits;
    }
}
