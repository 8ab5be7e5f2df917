namespace Lapmoor.Art;

/// <summary>Stands a circuit's landmarks where a rider looks: beyond the corners, and at the ends of the straights.</summary>
public sealed class LandmarkSiter(Site site)
{
    /// <summary>Degrees off the line of sight, into the turn, in the order in which they are tried.</summary>
    static readonly float[] Bearings = [12, -12, 26, -26, 0];

    static readonly float[] Distances = [110, 140, 175, 215];

    readonly Course course = site.Course;

    public void Build()
    {
        foreach (var corner in course.Corners)
        {
            TryPlace(corner, site.Look.Landmarks[site.Sights.Count % site.Look.Landmarks.Length]);
        }
    }

    void KeepViewOpen(Vector3 from, Vector3 to)
    {
        for (var share = 0f; share < 1; share += 0.2f)
        {
            site.Take(Vector3.Lerp(from, to, share), float.Lerp(10, 22, share));
        }
    }

    void TryPlace(Station corner, Landmark landmark)
    {
        foreach (var (distance, bearing) in Distances.SelectMany(distance => Bearings.Select(bearing => (distance, bearing))))
        {
            var (aside, ahead) = float.SinCosPi(bearing * MathF.Sign(corner.Curvature) / 180);
            var sight = corner.Forward * ahead + corner.Right * aside;
            var ground = site.Land.Ground(corner.Centre + sight * (distance + landmark.Radius));
            if (course.Clearance(ground) < landmark.Radius + 26 || !site.IsFree(ground, landmark.Radius + 12)
                || (!landmark.StandsInWater && !site.Land.IsDry(ground)))
            {
                continue;
            }

            // What rises from the sea must be the taller, the higher the cliff that it is seen from.
            var stretch = landmark.StandsInWater ? 1 + Math.Max(corner.Centre.Y - ground.Y, 0) / 45 : 1;
            var frame = Matrix4x4.CreateScale(1, stretch, 1) * Matrix4x4.CreateWorld(ground, sight with { Y = 0 }, Vector3.UnitY);
            site.Erect(site.Country, frame, landmark.Build);

            site.Take(ground, landmark.Radius);
            KeepViewOpen(corner.Centre + sight * 40, ground);
            site.Sights.Add((corner, ground));
            return;
        }
    }
}
