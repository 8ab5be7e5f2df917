namespace Lapmoor.Simulation;

/// <summary>The road of a circuit in library space. Distances run along the centre line from the start line, and wrap round.</summary>
public sealed class Track
{
    public const int GridSlots = 24;

    const float NominalSpacing = 2;
    const int GridColumns = 3;
    const float GridRowGap = 9;
    const float GridStagger = 2;
    const float PoleSetback = 6;

    readonly TrackPoint[] points;

    internal Track(Layout layout, float width)
    {
        var count = RacingLine.CoarsestStride * (int)MathF.Round(layout.Length / NominalSpacing / RacingLine.CoarsestStride);
        Length = layout.Length;
        Width = width;
        Spacing = Length / count;

        var centre = SmoothCentre(layout, count);
        var plan = Array.ConvertAll(centre, point => new Vector2(point.X, point.Z));
        var curvature = Loop.Curvature(plan);
        var line = new RacingLine(plan, width);
        points = new TrackPoint[count];
        for (var i = 0; i < count; i++)
        {
            var forward = Vector3.Normalize(centre.Around(i + 1) - centre.Around(i - 1));
            points[i] = new TrackPoint(centre[i], forward, curvature[i], line.Offsets[i], line.Curvature[i]);
        }
    }

    public float Length { get; }

    public float Width { get; }

    /// <summary>The distance between two of the <see cref="Points"/>, about 2 m.</summary>
    public float Spacing { get; }

    /// <summary>The whole lap; the first is on the start line and the last joins up with it.</summary>
    public IReadOnlyList<TrackPoint> Points => points;

    public TrackPoint StartLine => points[0];

    /// <summary>The cross-section at any distance, on a smooth curve through the <see cref="Points"/>.</summary>
    public TrackPoint At(float distance)
    {
        var index = Loop.Wrap(distance, Length) / Spacing;
        var t = index - (int)index;
        var (a, b) = (points.Around((int)index), points.Around((int)index + 1));
        var bulge = (a.Forward - b.Forward) * (Spacing * t * (1 - t) / 2);
        return new TrackPoint(
            Vector3.Lerp(a.Centre, b.Centre, t) + bulge,
            Vector3.Normalize(Vector3.Lerp(a.Forward, b.Forward, t)),
            float.Lerp(a.Curvature, b.Curvature, t),
            float.Lerp(a.LineOffset, b.LineOffset, t),
            float.Lerp(a.LineCurvature, b.LineCurvature, t));
    }

    /// <summary>Where the middle of a bike stands on the grid; slot 1 is pole position, and the distance is negative.</summary>
    public (float Distance, float Offset) GridSlot(int slot)
    {
        var (row, column) = Math.DivRem(slot - 1, GridColumns);
        return (-PoleSetback - row * GridRowGap - column * GridStagger, (column - 1) * Width * 0.27f);
    }

    // Blurring eases every straight into its arc, and rounds crests and dips.
    static Vector3[] SmoothCentre(Layout layout, int count)
    {
        var raw = Enumerable.Range(0, count).Select(i => layout.At(i * layout.Length / count)).ToArray();
        var x = Loop.Blur(Array.ConvertAll(raw, point => point.X), 2);
        var y = Loop.Blur(Array.ConvertAll(raw, point => point.Y), 24);
        var z = Loop.Blur(Array.ConvertAll(raw, point => point.Z), 2);
        return [.. x.Select((_, i) => new Vector3(x[i], y[i], z[i]))];
    }
}
