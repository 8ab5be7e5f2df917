/*
 * Tests boxes against the six planes that the last call of Set drew from a view-projection matrix.
 */
namespace Lapmoor.Engine;

/// <summary>The space that a camera sees.</summary>
public sealed class Frustum
{
    readonly Vector4[] planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            // Inside means -w <= x <= w on each clip axis, hence w + x and w - x.
            planes[2 * axis] = columns.W + columns[axis];
            planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    public bool Touches(in Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        foreach (var plane in planes)
        {
            // Adds the box's farthest reach along the normal, so only boxes wholly behind one
            // plane fail.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }
}
