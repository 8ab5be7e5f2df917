using static Lapmoor.Art.Net;

namespace Lapmoor.Art;

/// <summary>What the builders of bikes and riders share: panels from control nets, pipes and finishes, at one level of detail.</summary>
public abstract class Sculptor(Detail detail)
{
    /// <summary>Where in the texture a point of a panel lies; it is told the side, so that lettering reads on both flanks.</summary>
    protected delegate Vector2 Mapping(Vector3 point, bool left);

    protected MeshBuilder Pen { get; } = new();

    protected Detail Detail { get; } = detail;

    protected MeshBuilder Use(Finish finish) => Use(finish, Swatches.Plain);

    protected MeshBuilder Use(Finish finish, UvArea area)
    {
        (Pen.Color, Pen.Shine, Pen.Area) = (finish.Color, finish.Shine, area);
        return Pen;
    }

    /// <summary>Both halves of a net, between two of its columns.</summary>
    protected void Panel(Net net, int from, int to, Mapping map, bool inside = false)
    {
        Half(net, from, to, point => map(point, left: true), inside);
        Pen.At(Matrix4x4.CreateScale(-1, 1, 1), () => Half(net, from, to, point => map(point with { X = -point.X }, left: false), inside));
    }

    protected void Panel(Net net, bool inside = false) => Panel(net, 0, net.LastColumn, (_, _) => default, inside);

    /// <summary>Closes the first or last row of a net.</summary>
    protected void Lid(Net net, bool last)
    {
        var steps = Detail.Steps(net.LastColumn);
        var edge = Enumerable.Range(0, steps + 1).Select(i => net.At(last ? net.LastRow : 0, net.LastColumn * i / (float)steps)).ToList();
        List<Vector3> outline = [.. edge, .. edge.Where(point => point.X > 0.001f).Reverse().Select(point => point with { X = -point.X })];
        if (!last)
        {
            outline.Reverse();
        }

        Pen.Polygon(outline);
    }

    protected void Pipe(float radius, params Vector3[] path) => Pen.Tube(path, radius / 100, Detail.PipeSides);

    /// <summary>A beam of oval section that runs mostly along z; each station has a half width and half height in centimetres.</summary>
    protected void Beam(params (Vector3 At, float Width, float Height)[] stations) => Pen.Loft([.. stations.Select(station =>
        MeshBuilder.Ring(station.At, Cm(0, station.Height, 0), Cm(station.Width, 0, 0), Math.Max(4, Detail.PipeSides)))]);

    protected void Blob(Vector3 center, Vector3 radii) => Pen.Ellipsoid(center, radii, Detail.PipeSides, Detail.PipeSides * 2 / 3);

    void Half(Net net, int from, int to, Func<Vector3, Vector2> map, bool inside)
    {
        var (rows, columns, first) = (Detail.Steps(net.LastRow), Detail.Steps(to - from), Pen.VertexCount);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (v, u) = (net.LastRow * row / (float)rows, float.Lerp(from, to, column / (float)columns));
                var point = net.At(v, u);
                Pen.Add(point, net.Normal(v, u) * (inside ? -1 : 1), map(point));
            }
        }

        for (var cell = 0; cell < rows * columns; cell++)
        {
            var near = first + cell + cell / columns;
            var (across, behind) = inside ? (near + columns + 1, near + 1) : (near + 1, near + columns + 1);
            Pen.Quad(near, across, near + columns + 2, behind);
        }
    }
}
