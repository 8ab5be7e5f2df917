/*
 * Draws flat marks over the finished road, in pens that it takes from the site's trackside batch
 * by position. Build lays the paint and the tyre marks; the two shadow methods are called
 * separately, for each thing that casts one. Places are given as a distance along the lap and an
 * offset from the centre line, and are turned into scene points only when vertices are added.
 */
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
        // A point at a height throws its shadow against the light, by height / light.Y times the
        // light's level part. With 0.6 along the road, 0.8 upwards and a height of 8, the shadow
        // lies 6 metres back.
        var distance = station.Distance - Vector3.Dot(light, station.Forward) * height / light.Y;
        Mark(distance, depth, -station[-1].Barrier, station[1].Barrier, Color.Black.WithAlpha(site.ShadowStrength));
    }

    /// <summary>A ragged patch of shade, for a tree whose shadow reaches over the barrier.</summary>
    public void TreeShadow(Station station, float offset, Vector2 size)
    {
        const int Sides = 12;
        var light = site.Look.KeyLight;
        // The patch is centred on the shadow of a point at 55% of the tree's height.
        var cast = -light * (0.55f * size.Y / light.Y);
        var middle = new Vector2(Vector3.Dot(cast, station.Forward), Vector3.Dot(cast, station.Right));
        // From here on, x runs along the road and y across it. The patch is an ellipse, stretched
        // in the direction of the shadow.
        var (along, across) = (middle * 0.4f + Vector2.Normalize(middle) * 2, Vector2.Normalize(new(middle.Y, -middle.X)) * size.X * 0.3f);
        middle += new Vector2(station.Distance, offset);
        // Skips a patch whose near edge doesn't reach at least two metres inside the barrier.
        if (MathF.Abs(middle.Y) - MathF.Abs(along.Y) > course.At(middle.X)[MathF.Sign(offset)].Barrier - 2)
        {
            return;
        }

        var pen = site.Trackside.Pen(station.Centre, SceneryPart.Marks);
        var hub = Shade(pen, middle, 0.8f);
        // Each spoke adds two vertices, the inner one first, so spoke n begins at hub + 1 + 2n.
        // The faces may therefore name the next spoke before it is added, and the last one closes
        // on the first. Adding another vertex in the loop would break this count.
        for (var side = 0; side < Sides; side++)
        {
            var reach = (along * float.CosPi(2f * side / Sides) + across * float.SinPi(2f * side / Sides)) * site.Between(0.75f, 1.2f);
            var (inner, next) = (Shade(pen, middle + reach * 0.8f, 0.7f), hub + 1 + 2 * ((side + 1) % Sides));
            pen.Quad(inner, Shade(pen, middle + reach * 1.1f, 0), next + 1, next);
            pen.Triangle(hub, inner, next);
        }
    }

    /// <summary>Adds a vertex of shadow at a distance and an offset, kept within the barriers.</summary>
    int Shade(MeshBuilder pen, Vector2 place, float depth)
    {
        var under = course.At(place.X);
        pen.Color = Color.Black.WithAlpha(depth * site.ShadowStrength);
        return pen.Add(course.Point(place.X, Math.Clamp(place.Y, -under[-1].Barrier, under[1].Barrier)) + Vector3.UnitY * 0.05f);
    }

    void StartLine()
    {
        const int Squares = 24;
        var size = 2 * course.HalfWidth / Squares;
        for (var square = 0; square < Squares; square++)
        {
            var left = square * size - course.HalfWidth;
            // Odd squares start one square further on, which makes two chequered rows.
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
            // The strokes run back one metre from the front bar, flush with its ends.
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
            // One pen serves the whole mark, even if it runs into another pen's area, because its
            // quads refer to the vertices of the piece before.
            var pen = site.Trackside.Pen(course.At(start).Centre, SceneryPart.Marks);
            for (var piece = 0; piece <= Pieces; piece++)
            {
                var station = course.At(start + piece * Piece);
                // The sine is zero at the first and last piece, so a mark fades in and out over
                // its 28 metres.
                pen.Color = Color.Black.WithAlpha(0.24f * float.SinPi((float)piece / Pieces));
                var left = pen.Add(station.At(station.Line + aside));
                pen.Add(station.At(station.Line + aside + 0.08f));
                if (piece > 0)
                {
                    pen.Quad(left - 2, left - 1, left + 1, left);
                }
            }
        }
    }

    void Mark(float distance, float length, float left, float right, Color color)
    {
        var pen = site.Trackside.Pen(course.At(distance).Centre, SceneryPart.Marks);
        pen.Color = color;
        var end = distance + length;
        pen.Quad(course.Point(distance, left), course.Point(distance, right), course.Point(end, right), course.Point(end, left));
    }
}
