namespace Lapmoor.Engine;

/// <summary>Indexed triangles, counter-clockwise seen from the front. A mesh never changes, so many objects can share it.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[][] parts;

    internal Mesh(Vertex[] vertices, int[][] parts)
    {
        this.vertices = vertices;
        this.parts = parts;
        var bounds = vertices.Length > 0 ? new Bounds(vertices[0].Position, vertices[0].Position) : default;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public Bounds Bounds { get; }

    /// <summary>Each part is drawn with the renderer's material of the same number.</summary>
    public int PartCount => parts.Length;

    public int TriangleCount => parts.Sum(part => part.Length) / 3;

    public ReadOnlySpan<int> Indices(int part) => parts[part];
}
