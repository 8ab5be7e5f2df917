namespace Lapmoor.Art;

/// <summary>Stretches cross-sections along one side of the lap. A section runs outwards or upwards, and faces up or the road.</summary>
public sealed class Sweeper(Course course, SceneryBatch batch, int side)
{
    /// <summary>The style of a stretch on which nothing is built.</summary>
    public const int Gap = -1;

    public void Sweep(SceneryPart part, Func<Station, Edge[]> section, Func<Station, bool>? where = null) =>
        Sweep(part, station => where?.Invoke(station) == false ? Gap : 0, (station, _) => section(station));

    /// <summary>Where the style changes, the strip is cut and begun anew, so that two looks never blend into each other.</summary>
    public void Sweep(SceneryPart part, Func<Station, int> style, Func<Station, int, Edge[]> section)
    {
        (MeshBuilder? Pen, int Style) open = (null, Gap);
        var behind = 0;
        for (var i = 1; i < course.Ribs.Count; i++)
        {
            var (from, to) = (course.Ribs[i - 1], course.Ribs[i]);
            var look = style(from);
            if (look == Gap)
            {
                open = (null, Gap);
                continue;
            }

            var pen = batch.Pen(from.Centre, part);
            if (open != (pen, look))
            {
                behind = AddRow(pen, from, section(from, look));
            }

            var ahead = AddRow(pen, to, section(to, look));
            for (var edge = 1; edge < pen.VertexCount - ahead; edge++)
            {
                var (near, far) = side > 0 ? (edge - 1, edge) : (edge, edge - 1);
                pen.Quad(behind + near, behind + far, ahead + far, ahead + near);
            }

            (open, behind) = ((pen, look), ahead);
        }
    }

    int AddRow(MeshBuilder pen, Station station, Edge[] edges)
    {
        var first = pen.VertexCount;
        for (var i = 0; i < edges.Length; i++)
        {
            var (before, after) = (edges[Math.Max(i - 1, 0)], edges[Math.Min(i + 1, edges.Length - 1)]);
            var normal = Vector3.UnitY * (after.Offset - before.Offset) - station.Right * side * (after.Height - before.Height);
            pen.Color = edges[i].Color;
            pen.Add(station.At(side * edges[i].Offset, edges[i].Height), normal, edges[i].Uv);
        }

        return first;
    }
}
