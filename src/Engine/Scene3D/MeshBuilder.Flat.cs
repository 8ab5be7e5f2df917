namespace Lapmoor.Engine;

// Shapes with flat faces and hard edges.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        Triangle(Add(a, normal, new(0, 1)), Add(b, normal, new(1, 1)), Add(c, normal, new(0.5f, 0)));
        return this;
    }

    /// <summary>A face that shows the texture upright; the corners are named as seen from its front.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft)
    {
        var normal = Vector3.Cross(topRight - bottomLeft, topLeft - bottomRight);
        Quad(
            Add(bottomLeft, normal, new(0, 1)),
            Add(bottomRight, normal, new(1, 1)),
            Add(topRight, normal, new(1, 0)),
            Add(topLeft, normal, new(0, 0)));
        return this;
    }

    /// <summary>A rectangle that reaches <paramref name="right"/> and <paramref name="up"/> each way from its centre.</summary>
    public MeshBuilder Rectangle(Vector3 center, Vector3 right, Vector3 up) =>
        Quad(center - right - up, center + right - up, center + right + up, center - right + up);

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2, Vector3.UnitZ * size.Z / 2);
        Rectangle(center + z, x, y).Rectangle(center - z, -x, y);
        Rectangle(center + x, -z, y).Rectangle(center - x, z, y);
        return Rectangle(center + y, x, -z).Rectangle(center - y, x, z);
    }

    /// <summary>A flat face whose every corner can be seen from its middle; counter-clockwise from the front.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector3> outline)
    {
        var (middle, normal) = (Middle(outline), Facing(outline));
        var hub = Add(middle, normal, new(0.5f));
        foreach (var corner in outline)
        {
            Add(corner, normal, new(0.5f));
        }

        for (var i = 0; i < outline.Count; i++)
        {
            Triangle(hub, hub + 1 + i, hub + 1 + (i + 1) % outline.Count);
        }

        return this;
    }

    /// <summary>A flat outline, given in either direction, pushed along <paramref name="depth"/> into a solid.</summary>
    public MeshBuilder Prism(IReadOnlyList<Vector3> outline, Vector3 depth)
    {
        Vector3[] near = Vector3.Dot(Facing(outline), depth) > 0 ? [.. outline] : [.. outline.Reverse()];
        for (var i = 0; i < near.Length; i++)
        {
            var next = near[(i + 1) % near.Length];
            Quad(near[i], next, next + depth, near[i] + depth);
        }

        return Polygon([.. near.Select(corner => corner + depth)]).Polygon([.. Enumerable.Reverse(near)]);
    }

    static Vector3 Middle(IReadOnlyList<Vector3> outline) => outline.Aggregate(Vector3.Add) / outline.Count;

    static Vector3 Facing(IReadOnlyList<Vector3> outline)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < outline.Count; i++)
        {
            sum += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        }

        return sum;
    }
}
