namespace Lapmoor.Engine;

// Shapes with smooth normals.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A sheet through <paramref name="point"/>(u, v), with u and v from 0 to 1, which are also its texture coordinates.
    /// Its front is the side from which u runs to the right and v downwards.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point) =>
        Sheet(columns, rows, (column, row) => point((float)column / columns, (float)row / rows), isReversed: false);

    /// <summary>
    /// A skin over closed rings of equally many points, facing outwards whichever way they are wound.
    /// The texture's u goes round a ring and its v from the first ring to the last.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        var turn = 0f;
        for (var i = 1; i < rings.Count; i++)
        {
            turn += Vector3.Dot(Facing(rings[i - 1]) + Facing(rings[i]), Middle(rings[i]) - Middle(rings[i - 1]));
        }

        var sides = rings[0].Length;
        Sheet(sides, rings.Count - 1, (column, row) => rings[row][column % sides], isReversed: turn > 0);
        if (capped)
        {
            Cap(rings[0], isReversed: turn > 0);
            Cap(rings[^1], isReversed: turn <= 0);
        }

        return this;
    }

    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, bool capped = true) =>
        Tube(path, [.. path.Select(_ => radius)], sides, capped);

    /// <summary>A round pipe along a path, with a radius for each of its points.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, IReadOnlyList<float> radii, int sides = 8, bool capped = true)
    {
        var rings = new Vector3[path.Count][];
        var across = Vector3.Zero;
        for (var i = 0; i < path.Count; i++)
        {
            var along = UnitOrUp(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            if (i == 0)
            {
                across = MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            }

            // Carrying the last ring's direction along keeps the pipe from twisting.
            across = UnitOrUp(across - along * Vector3.Dot(across, along));
            rings[i] = Ring(path[i], across * radii[i], Vector3.Cross(along, across) * radii[i], sides);
        }

        return Loft(rings, capped);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, bool capped = true) =>
        Tube([from, to], radius, sides, capped);

    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8, bool capped = true) =>
        Tube([from, to], [fromRadius, toRadius], sides, capped);

    /// <summary>A profile of (radius, height) points turned about the y axis; a profile that climbs faces outwards.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 12)
    {
        var rings = profile.Select(at => Ring(Vector3.UnitY * at.Y, Vector3.UnitZ * at.X, Vector3.UnitX * at.X, sides)).ToArray();
        return Sheet(sides, rings.Length - 1, (column, row) => rings[^(row + 1)][column % sides], isReversed: false);
    }

    /// <summary>The texture's v runs from top to bottom; its u starts at -z, so the middle of the picture faces +z.</summary>
    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 10, int rings = 6) =>
        Surface(sides, rings, (u, v) =>
        {
            var (girth, height) = float.SinCosPi(v);
            var (x, z) = float.SinCosPi(2 * u);
            return center + radii * new Vector3(-x * girth, height, -z * girth);
        });

    /// <summary>Points on an ellipse, from the end of its first axis towards the end of its second.</summary>
    public static Vector3[] Ring(Vector3 center, Vector3 firstAxis, Vector3 secondAxis, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            ring[i] = center + firstAxis * float.CosPi(2f * i / sides) + secondAxis * float.SinPi(2f * i / sides);
        }

        return ring;
    }

    MeshBuilder Sheet(int columns, int rows, Func<int, int, Vector3> point, bool isReversed)
    {
        var first = VertexCount;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                Add(point(column, row), default, new((float)column / columns, (float)row / rows));
            }
        }

        for (var cell = 0; cell < columns * rows; cell++)
        {
            var top = first + cell + cell / columns;
            var bottom = top + columns + 1;
            if (isReversed)
            {
                Quad(top, top + 1, bottom + 1, bottom);
            }
            else
            {
                Quad(top, bottom, bottom + 1, top + 1);
            }
        }

        return SmoothNormals(first);
    }

    void Cap(Vector3[] ring, bool isReversed)
    {
        if (Facing(ring).LengthSquared() > 0)
        {
            Polygon(isReversed ? [.. Enumerable.Reverse(ring)] : ring);
        }
    }
}
