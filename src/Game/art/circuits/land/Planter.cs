/*
 * Plants each side of the course with an avenue and an optional border, then scatters woods with a
 * fixed number of tries. TryTree decides whether a tree may stand and draws it as two crossed
 * cards, while border plants go straight to Card. Plots must be taken on the site before Build
 * runs, or trees will fill them. Random draws come from the site's one seeded sequence, so an
 * extra draw changes all that follow.
 */
namespace Lapmoor.Art;

/// <summary>Plants a circuit's trees: rows close behind the barriers, which give the sense of speed, and woods beyond.</summary>
public sealed class Planter(Site site, RoadMarks marks)
{
    const float WoodDepth = 230;
    const int WoodTries = 4200;

    readonly Course course = site.Course;
    readonly CircuitLook look = site.Look;

    public void Build()
    {
        foreach (var side in Course.Sides)
        {
            PlantAvenue(side);
            if (look.Border is { } border)
            {
                PlantBorder(side, border);
            }
        }

        for (var i = 0; i < WoodTries; i++)
        {
            // From the road outwards, so that the near trees are drawn first and hide the rest.
            var depth = (float)i / WoodTries;
            // Squaring the depth crowds the tries towards the road: they run from 34 to 264 m, and
            // the middle one is at 91.5 m.
            var point = course.At(site.Between(0, course.Length)).At(site.AnyOf(Course.Sides) * (34 + WoodDepth * depth * depth));
            // The extra 0.03 lets a few lone trees try to grow in the open.
            if (site.Between(0, 1) < site.Land.Woodedness(point) + 0.03f)
            {
                TryTree(point, site.AnyOf(look.Trees), clearance: 33);
            }
        }
    }

    void PlantAvenue(int side)
    {
        for (var distance = 0f; distance < course.Length; distance += site.Between(6, 13))
        {
            var station = course.At(distance);
            if (station[side].IsSeafront || ValueNoise.At(distance / 90, side * 7) > 0.28f + 0.75f * look.Woods)
            {
                continue;
            }

            var (offset, plant) = (station[side].Barrier + site.Between(5, 14), site.AnyOf(look.Trees));
            // The tree may be nearer to another stretch of road than to its own station, so its
            // measured clearance is checked against its offset. Only a planted tree gets a shadow.
            if (TryTree(station.At(side * offset), plant, clearance: offset - 1))
            {
                marks.TreeShadow(station, side * offset, PlantSheet.SizeOf(plant));
            }
        }
    }

    void PlantBorder(int side, Plant plant)
    {
        var size = PlantSheet.SizeOf(plant);
        // Steps of 0.8 of the width make neighbours overlap: plants 4 m wide stand every 3.2 m.
        for (var distance = 0f; distance < course.Length; distance += 0.8f * size.X)
        {
            var station = course.At(distance);
            if (!course.IsHomeStraight(distance) && ValueNoise.At(distance / 70, side * 3) > 0.42f)
            {
                var foot = course.Point(distance, side * (station[side].Barrier - 1.3f));
                // Each card is turned about 35 degrees from the direction of the road.
                Card(site.Trackside, foot, plant, Vector3.Normalize(station.Forward - station.Right * side * 0.7f), 1, Color.White);
            }
        }
    }

    bool TryTree(Vector3 point, Plant plant, float clearance)
    {
        var (ground, room) = (site.Land.Ground(point), course.Clearance(point));
        if (room < clearance || !site.Land.IsDry(ground) || !site.IsFree(point, 3))
        {
            return false;
        }

        // Far trees stand for whole clumps, so they are drawn larger.
        var scale = site.Between(0.75f, 1.25f) * (1 + room / 500);
        var light = site.Between(0.82f, 1.05f) * float.Lerp(1, look.Weather.Gloom, ValueNoise.Step(10, 90, room));
        var tint = new Color(light * site.Between(0.9f, 1.05f), light, light * site.Between(0.88f, 1));
        var bearing = site.Between(0, 360);
        Card(site.Trees, ground, plant, Panorama.Direction(bearing, 0), scale, tint);
        Card(site.Trees, ground, plant, Panorama.Direction(bearing + 90, 0), scale, tint);
        return true;
    }

    static void Card(SceneryBatch batch, Vector3 foot, Plant plant, Vector3 across, float scale, Color tint)
    {
        // Pen resets colour and area, so both are set after it.
        var pen = batch.Pen(foot, SceneryPart.Foliage);
        (pen.Color, pen.Area) = (tint, PlantSheet.AreaOf(plant));
        var (size, outline) = (PlantSheet.SizeOf(plant) * scale, PlantSheet.OutlineOf(plant));
        // The pen may already hold other cards, so the triangles count from here. They fan out
        // from the first point, which needs a convex outline.
        var first = pen.VertexCount;
        foreach (var uv in outline)
        {
            // Lit as if they faced the sky, the two cards of a tree never differ.
            pen.Add(foot + across * size.X * (uv.X - 0.5f) + Vector3.UnitY * size.Y * (0.985f - uv.Y), Vector3.UnitY, uv);
        }

        for (var corner = 2; corner < outline.Length; corner++)
        {
            pen.Triangle(first, first + corner - 1, first + corner);
        }
    }
}
