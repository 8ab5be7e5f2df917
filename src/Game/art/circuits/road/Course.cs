using System.Runtime.CompilerServices;

namespace Lapmoor.Art;

/// <summary>A circuit as the scenery sees it: the simulation's road in scene space, with its kerbs, traps and barriers laid out.</summary>
public sealed class Course
{
    public static readonly int[] Sides = [-1, 1];

    const float KerbCurvature = 1f / 260;
    const float TrapCurvature = 1f / 140;
    const float NarrowRunOff = 6;
    const float ApexRunOff = 10;
    const float WideRunOff = 19;

    readonly Station[] stations;
    readonly Vector3[] outline;
    readonly Track track;

    public Course(Track track, CircuitLook look)
    {
        this.track = track;
        stations = [.. track.Points.Select((point, i) => StationOf(point, i * track.Spacing))];
        outline = [.. stations.Where((_, i) => i % 4 == 0).Select(station => station.Centre)];
        Extent = outline.Aggregate(new Bounds(outline[0], outline[0]), (bounds, point) => bounds.Including(point));
        Corners = [.. FindCorners()];
        var (left, right) = (LayVerges(-1, look), LayVerges(1, look));
        stations = [.. stations.Select((station, i) => station with { LeftVerge = left[i], RightVerge = right[i] })];
        Corners = [.. Corners.Select(corner => At(corner.Distance))];
        Ribs = [.. stations.Where(IsRib), stations[0] with { Distance = Length }];
        Infield = IsInside(stations[0].At(20)) ? 1 : -1;
    }

    public float Length => track.Length;

    /// <summary>The distance from one station to the next.</summary>
    public float Spacing => track.Spacing;

    public float HalfWidth => track.Width / 2;

    public Bounds Extent { get; }

    /// <summary>The side of the road that the inside of the lap is on.</summary>
    public int Infield { get; }

    /// <summary>The stations that meshes are stretched over: close in bends, sparse on straights, with the first repeated last.</summary>
    public IReadOnlyList<Station> Ribs { get; }

    /// <summary>The middle of each proper corner.</summary>
    public IReadOnlyList<Station> Corners { get; }

    /// <summary>The centre line, a point about every eight metres.</summary>
    public ReadOnlySpan<Vector3> Outline => outline;

    /// <summary>The station nearest to a distance from the start line.</summary>
    public Station At(float distance) => Around(stations, (int)MathF.Round(distance / track.Spacing));

    /// <summary>The exact point of the road's surface.</summary>
    public Vector3 Point(float distance, float offset) => LibrarySpace.Mirror(track.At(distance).Across(offset));

    /// <summary>Whether a distance lies along the pits and the grid.</summary>
    public bool IsHomeStraight(float distance) => distance < 140 || distance > Length - 100;

    /// <summary>The level distance to the middle of the nearest road.</summary>
    [MethodImpl(ValueNoise.Hot)]
    public float Clearance(Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var centre in outline)
        {
            nearest = float.MinNative(nearest, (centre.X - point.X) * (centre.X - point.X) + (centre.Z - point.Z) * (centre.Z - point.Z));
        }

        return MathF.Sqrt(nearest);
    }

    [MethodImpl(ValueNoise.Hot)]
    public bool IsInside(Vector3 point)
    {
        var (isInside, a) = (false, outline[^1]);
        foreach (var b in outline)
        {
            isInside ^= a.Z > point.Z != b.Z > point.Z && point.X < float.Lerp(a.X, b.X, (point.Z - a.Z) / (b.Z - a.Z));
            a = b;
        }

        return isInside;
    }

    static T Around<T>(T[] values, int index) => values[(index % values.Length + values.Length) % values.Length];

    static Station StationOf(TrackPoint point, float distance) => new(
        distance,
        LibrarySpace.Mirror(point.Centre),
        LibrarySpace.Mirror(point.Forward),
        LibrarySpace.Mirror(point.Right),
        point.Curvature,
        point.LineOffset);

    /// <summary>Each value replaced by a summary of its neighbours, from so many stations behind to so many ahead.</summary>
    static float[] Window(float[] values, int behind, int ahead, Func<float[], float> summary)
    {
        float[] padded = [.. values[^behind..], .. values, .. values[..ahead]];
        return [.. values.Select((_, i) => summary(padded[i..(i + behind + ahead + 1)]))];
    }

    static float[] Eased(float[] values, int reach) => Window(values, reach, reach, Enumerable.Average);

    bool IsRib(Station station, int index) => index % (MathF.Abs(station.Curvature) switch
    {
        > 1f / 70 => 1,
        > 1f / 900 => 2,
        _ => 4,
    }) == 0;

    IEnumerable<Station> FindCorners()
    {
        var start = -1;
        for (var i = 0; i < stations.Length; i++)
        {
            var isBent = MathF.Abs(stations[i].Curvature) > TrapCurvature;
            if (start >= 0 && !isBent)
            {
                yield return stations[(start + i) / 2];
            }

            start = !isBent ? -1 : start < 0 ? i : start;
        }
    }

    Verge[] LayVerges(int side, CircuitLook look)
    {
        float[] Where(Func<float, bool> test) => [.. stations.Select(station => test(station.Curvature * side) ? 1f : 0)];

        var apex = Window(Where(bend => bend > KerbCurvature), 6, 6, Enumerable.Max);
        var exit = Window(Where(bend => bend < -KerbCurvature), 24, 18, Enumerable.Max);
        var kerb = Eased([.. apex.Zip(exit, Math.Max)], 2);
        var trap = Eased(Window(Where(bend => bend < -TrapCurvature), 34, 16, Enumerable.Max), 10);
        var runOff = Eased(kerb, 12)
            .Zip(trap, (kerbed, trapped) => float.Lerp(float.Lerp(NarrowRunOff, ApexRunOff, kerbed), WideRunOff, trapped));
        float[] room = [.. stations.Zip(runOff, (station, width) => Room(station, side, HalfWidth + width))];
        var barrier = Eased(Window(room, 6, 6, Enumerable.Min), 6);
        return [.. stations.Select((station, i) => new Verge(barrier[i], kerb[i], trap[i], IsSeafront(station, side, look)))];
    }

    /// <summary>As much of the wanted width as can be had without nearing another stretch of road.</summary>
    float Room(Station station, int side, float wanted)
    {
        const float Gap = 2;
        while (wanted > HalfWidth + 3 && Clearance(station.At(side * (wanted + Gap))) < wanted + Gap - 0.5f)
        {
            wanted--;
        }

        return wanted;
    }

    bool IsSeafront(Station station, int side, CircuitLook look)
    {
        var offshore = station.At(side * 70);
        return look.Seaward(offshore) > 0.1f && !IsHomeStraight(station.Distance) && Clearance(offshore) > 65 && !IsInside(offshore);
    }
}
