/*
 * Draws triangles into a grid in software: the constructor projects the vertices, then Draw keeps
 * the nearest triangle at each pixel centre. After that the grid is only read, by TriangleAt and
 * WeightsAt for a picture and by Visibility for shadows. Nearness is one over depth, so larger is
 * nearer and zero means that nothing was drawn.
 */
namespace Lapmoor.Art;

/// <summary>Which triangle is nearest at each pixel of a shot, and how near.</summary>
sealed class DepthMap
{
    readonly Matrix4x4 projection;
    readonly int width;
    readonly int height;
    readonly Vector3[] points;
    readonly int[] indices;
    readonly float[] nearness;
    /// <summary>
    /// Zero is also the place of the first triangle, so an owner counts only where nearness is
    /// above zero.
    /// </summary>
    readonly int[] owners;

    public DepthMap(Shot shot, int width, int height, Vertex[] vertices, int[] indices)
    {
        (projection, this.width, this.height, this.indices) = (shot.Projection(width, height), width, height, indices);
        points = Array.ConvertAll(vertices, vertex => Project(vertex.Position));
        nearness = new float[width * height];
        owners = new int[width * height];
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            Draw(corner);
        }
    }

    /// <summary>The place in the indices of the triangle seen at a pixel.</summary>
    public int? TriangleAt(int x, int y) => nearness[y * width + x] > 0 ? owners[y * width + x] : null;

    /// <summary>The shares that a triangle's three corners have in a pixel.</summary>
    public Vector3 WeightsAt(int corner, int x, int y)
    {
        var (a, b, c) = (points[indices[corner]], points[indices[corner + 1]], points[indices[corner + 2]]);
        // Multiplying by one over depth allows for perspective: halfway on screen between corners
        // at depths 2 and 4, the shares are 2/3 and 1/3.
        var weights = Edges(a, b, c, x + 0.5f, y + 0.5f) * new Vector3(a.Z, b.Z, c.Z);
        return weights / Vector3.Sum(weights);
    }

    /// <summary>How much of the neighbourhood of a point the camera sees, from 0 to 1.</summary>
    public float Visibility(Vector3 point)
    {
        var at = Project(point);
        // Kept two pixels from the border, so that the nine samples stay inside the grid.
        var (x, y) = (Math.Clamp((int)at.X, 2, width - 3), Math.Clamp((int)at.Y, 2, height - 3));
        // The margin of 0.3 per cent helps a surface not to hide itself: at a depth of 8 metres,
        // whatever hides the point must be about 2.4 centimetres nearer. Empty pixels hold zero
        // and count as seen.
        var (seen, limit) = (0, at.Z * 1.003f);
        for (var row = y - 2; row <= y + 2; row += 2)
        {
            for (var column = x - 2; column <= x + 2; column += 2)
            {
                seen += nearness[row * width + column] <= limit ? 1 : 0;
            }
        }

        return seen / 9f;
    }

    /// <summary>
    /// Twice the signed areas that the point makes with the sides opposite a, b and c. Their sum is
    /// twice the triangle's area, wherever the point is.
    /// </summary>
    static Vector3 Edges(Vector3 a, Vector3 b, Vector3 c, float x, float y) => new(
        (c.X - x) * (b.Y - y) - (c.Y - y) * (b.X - x),
        (a.X - x) * (c.Y - y) - (a.Y - y) * (c.X - x),
        (b.X - x) * (a.Y - y) - (b.Y - y) * (a.X - x));

    Vector3 Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, projection);
        return new Vector3(clip.X, clip.Y, 1) / clip.W;
    }

    void Draw(int corner)
    {
        var (a, b, c) = (points[indices[corner]], points[indices[corner + 1]], points[indices[corner + 2]]);
        var area = Vector3.Sum(Edges(a, b, c, a.X, a.Y));
        // Triangles that run clockwise on screen face away and are skipped, as are those of no
        // area, which would divide by zero below.
        if (area <= 0)
        {
            return;
        }

        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var depths = new Vector3(a.Z, b.Z, c.Z) / area;
        var (left, right) = (Math.Max(0, (int)low.X), Math.Min(width - 1, (int)high.X));
        var stride = new Vector3(c.Y - b.Y, a.Y - c.Y, b.Y - a.Y);
        for (var y = Math.Max(0, (int)low.Y); y <= Math.Min(height - 1, (int)high.Y); y++)
        {
            var edges = Edges(a, b, c, left + 0.5f, y + 0.5f);
            for (var x = left; x <= right; x++, edges += stride)
            {
                if (edges is { X: >= 0, Y: >= 0, Z: >= 0 } && Vector3.Dot(edges, depths) is var near && near > nearness[y * width + x])
                {
                    (nearness[y * width + x], owners[y * width + x]) = (near, corner);
                }
            }
        }
    }
}
