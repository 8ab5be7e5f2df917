using System.Runtime.InteropServices;

namespace Lapmoor.Engine;

/// <summary>Builds a mesh like a pen: set the colour, part, bone or transform, then add shapes.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<List<int>> parts = [[]];
    Matrix4x4 transform = Matrix4x4.Identity;
    Matrix4x4 normalTransform = Matrix4x4.Identity;
    bool isMirrored;

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="Vertex.Shine"/>
    public float Shine { get; set; } = 1;

    /// <inheritdoc cref="Vertex.Bone"/>
    public int Bone { get; set; }

    /// <summary>The number of the material that draws the next shapes.</summary>
    public int Part { get; set; }

    /// <summary>The rectangle of the texture that the next shapes are mapped onto.</summary>
    public UvArea Area { get; set; } = UvArea.Whole;

    /// <summary>Places the next shapes. A mirroring transform keeps their faces pointing outwards.</summary>
    public Matrix4x4 Transform
    {
        get => transform;
        set
        {
            transform = value;
            isMirrored = value.GetDeterminant() < 0;
            normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    }

    public int VertexCount => vertices.Count;

    /// <summary>The vertices so far, to recolour, remap or bend them in place.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Add(Vector3 position, Vector3 normal = default, Vector2 uv = default) =>
        Place(new Vertex { Position = position, Normal = normal, Uv = Area.At(uv), Color = Color, Shine = Shine, Bone = Bone });

    public void Triangle(int a, int b, int c)
    {
        while (parts.Count <= Part)
        {
            parts.Add([]);
        }

        var indices = parts[Part];
        indices.Add(a);
        indices.Add(isMirrored ? c : b);
        indices.Add(isMirrored ? b : c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Adds shapes under a further transform, then goes back to the present one.</summary>
    public MeshBuilder At(Matrix4x4 placement, Action shapes)
    {
        var outer = Transform;
        Transform = placement * outer;
        shapes();
        Transform = outer;
        return this;
    }

    /// <summary>Adds shapes twice: as they are, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action shapes)
    {
        shapes();
        return At(Matrix4x4.CreateScale(-1, 1, 1), shapes);
    }

    /// <summary>Merges a mesh in, tinted by the pen's colour. Its parts and bones are numbered on from the pen's.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var (first, firstPart) = (VertexCount, Part);
        foreach (var source in mesh.Vertices)
        {
            Place(source with { Color = source.Color * Color, Bone = source.Bone + Bone });
        }

        for (var part = 0; part < mesh.PartCount; part++)
        {
            Part = firstPart + part;
            var indices = mesh.Indices(part);
            for (var i = 0; i < indices.Length; i += 3)
            {
                Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            }
        }

        Part = firstPart;
        return this;
    }

    /// <summary>Gives the vertices from <paramref name="first"/> on the mean normal of all faces that meet at their position.</summary>
    public MeshBuilder SmoothNormals(int first = 0)
    {
        var sums = new Dictionary<Vector3, Vector3>(VertexCount - first);
        foreach (var indices in parts)
        {
            // Triangles are only ever appended, so those of the newest vertices are the last of each part.
            for (var i = indices.Count - 3; i >= 0 && indices[i] >= first; i -= 3)
            {
                var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
                var face = Vector3.Cross(b - a, c - a);
                foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
                {
                    CollectionsMarshal.GetValueRefOrAddDefault(sums, Welded(corner), out _) += face;
                }
            }
        }

        foreach (ref var vertex in Vertices[first..])
        {
            vertex.Normal = UnitOrUp(sums.GetValueOrDefault(Welded(vertex.Position)));
        }

        return this;
    }

    public Mesh Build() => new([.. vertices], [.. parts.Select(indices => indices.ToArray())]);

    int Place(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, transform);
        vertex.Normal = UnitOrUp(Vector3.TransformNormal(vertex.Normal, normalTransform));
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    static Vector3 Welded(Vector3 position) => Vector3.Round(position * 4096) + Vector3.Zero;

    static Vector3 UnitOrUp(Vector3 vector) => vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.UnitY;
}
