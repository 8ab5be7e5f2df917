namespace Lapmoor.Simulation;

/// <summary>The markers on show: the next few brake and accelerate markers in turn, then the next checkpoint.</summary>
static class MarkerSlots
{
    /// <summary>Any more, and markers from across the infield would be mistaken for the next one.</summary>
    const int PedalSlots = 3;
    const float PedalSight = 420;
    const float CheckpointSight = 600;
    const float PedalHeight = 2.4f;
    const float GateHeight = 7;
    const float GateOverhang = 2;

    public static TrackMarkerData Read(Race race, int slot)
    {
        if (race.Clock.Finished || slot is < 0 or > PedalSlots)
        {
            return default;
        }

        var (track, clock) = (race.Course.Track, race.Clock);
        if (slot == PedalSlots)
        {
            var gate = clock.IsFinish(clock.Passed) ? MarkerKind.Finish : MarkerKind.Checkpoint;
            return Place(race, gate, clock.DistanceOf(clock.Passed), CheckpointSight, track.Width + GateOverhang, GateHeight);
        }

        // A press is perfect when the front wheel touches the marker.
        var marker = FirstAhead(race) + slot;
        var kind = marker % 2 == 0 ? MarkerKind.Brake : MarkerKind.Accelerate;
        return Place(race, kind, DistanceOf(race.Course, marker) + Rig.Wheelbase / 2, PedalSight, track.Width, PedalHeight);
    }

    static float DistanceOf(Course course, int marker) => marker % 2 == 0 ? course.Zone(marker / 2).Brake : course.Zone(marker / 2).Exit;

    /// <summary>A marker stays until the whole bike is through it, however early its pedal was pressed.</summary>
    static int FirstAhead(Race race)
    {
        var marker = Math.Max(0, 2 * race.Player.ZoneIndex - 1);
        while (DistanceOf(race.Course, marker) < race.Player.Distance - Traffic.BikeLength)
        {
            marker++;
        }

        return marker;
    }

    static TrackMarkerData Place(Race race, MarkerKind kind, float distance, float sight, float width, float height)
    {
        var road = race.Course.Track.At(distance);
        var facing = LibrarySpace.Mirror(Quaternion.CreateFromAxisAngle(Vector3.UnitY, road.Heading + MathF.PI));
        return new TrackMarkerData
        {
            position = new Vector4(road.Centre, 1),
            rotation = new Vector4(facing.W, facing.X, facing.Y, facing.Z),
            width = width,
            height = height,
            markerType = (int)kind,
            display = distance - race.Player.Distance < sight ? 1 : 0,
        };
    }
}
