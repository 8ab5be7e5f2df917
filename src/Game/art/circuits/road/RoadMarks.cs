namespace Lapmoor.Art;

/// <summary>What lies on the road: the start line, the grid, tyre marks and the shadows of things that stand still.</summary>
public sealed class RoadMarks(Site site)
{
    static readonly Color Paint = Color.Hex(0xF0F0EC, 0.92f);

    readonly Course course = site.Course;

    public void Build(Track track)
    {
        StartLine();
        for (var slot = 1; slot <= Track.GridSlots; slot++)
        {
            GridBox(track.GridSlot(slot));
        }

        foreach (var corner in course.Corners)
        {
            TyreMarks(corner);
        }
    }

    /// <summary>The shadow of something that spans the road at a height.</summary>
    public void SpanShadow(Station station, float height, float depth)
    {
        var light = site.Look.KeyLight;
        var distance = station.Distance - Vector3.Dot(light, station.Forward) * height / light.Y;
        Mark(distance, depth, -station[-1].Barrier, station[1].Barrier, Color.Black.WithAlpha(site.ShadowStrength));
    }

    /// <summary>A dappled patch of shade, for a tree whose shadow reaches over the barrier.</summary>
    public void TreeShadow(Station station, float offset, float height, float radius)
    {
        var light = site.Look.KeyLight;
        var cast = -light * (0.6f * height / light.Y);
        var (distance, across) = (station.Distance + Vector3.Dot(cast, station.Forward), offset + Vector3.Dot(cast, station.Right));
        var under = course.At(distance);
        var reach = radius + 0.4f * MathF.Abs(Vector3.Dot(cast, station.Right));
        var (left, right) = (Math.Max(across - reach, -under[-1].Barrier), Math.Min(across + reach, under[1].Barrier));
        if (right - left > 3)
        {
            var area = new UvArea((left - across + reach) / (2 * reach), 0, (right - left) / (2 * reach), 1);
            Mark(distance - radius, 2 * radius, left, right, Color.Black.WithAlpha(site.ShadowStrength), area);
        }
    }

    void StartLine()
    {
        const int Squares = 24;
        var size = 2 * course.HalfWidth / Squares;
        for (var square = 0; square < Squares; square++)
        {
            var left = square * size - course.HalfWidth;
            Mark(square % 2 * size, size, left, left + size, Paint);
        }

        Mark(-0.7f, 0.3f, -course.HalfWidth, course.HalfWidth, Paint);
    }

    void GridBox((float Distance, float Offset) slot)
    {
        var front = slot.Distance + 1.25f;
        Mark(front, 0.2f, slot.Offset - 0.7f, slot.Offset + 0.7f, Paint);
        foreach (var side in Course.Sides)
        {
            Mark(front - 1, 1, slot.Offset + side * 0.65f - 0.05f, slot.Offset + side * 0.65f + 0.05f, Paint);
        }
    }

    void TyreMarks(Station corner)
    {
        const float Piece = 4;
        const int Pieces = 7;
        for (var mark = 0; mark < 9; mark++)
        {
            var (start, aside) = (corner.Distance + site.Between(-110, 40), site.Between(-1.2f, 1.2f));
            var pen = site.Trackside.Pen(course.At(start).Centre, SceneryPart.Marks);
            pen.Area = GroundTextures.SolidMark;
            for (var piece = 0; piece <= Pieces; piece++)
            {
                var station = course.At(start + piece * Piece);
                pen.Color = Color.Black.WithAlpha(0.3f * float.SinPi((float)piece / Pieces));
                var left = pen.Add(station.At(station.Line + aside));
                pen.Add(station.At(station.Line + aside + 0.11f));
                if (piece > 0)
                {
                    pen.Quad(left - 2, left - 1, left + 1, left);
                }
            }
        }
    }

    void Mark(float distance, float length, float left, float right, Color color, UvArea? area = null)
    {
        var pen = site.Trackside.Pen(course.At(distance).Centre, SceneryPart.Marks);
        (pen.Color, pen.Area) = (color, area ?? GroundTextures.SolidMark);
        var end = distance + length;
        pen.Quad(course.Point(distance, left), course.Point(distance, right), course.Point(end, right), course.Point(end, left));
    }
}
