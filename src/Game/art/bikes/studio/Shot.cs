namespace Lapmoor.Art;

/// <summary>A camera set-up: where it stands, what it looks at, and how many metres fill the picture's height there.</summary>
public sealed record Shot(Vector3 Eye, Vector3 Target, float Span)
{
    /// <summary>From the world to pixels, before the division by depth.</summary>
    public Matrix4x4 Projection(int width, int height)
    {
        var focal = height * Vector3.Distance(Eye, Target) / Span;
        var lens = new Matrix4x4(focal, 0, 0, 0, 0, -focal, 0, 0, -width / 2f, -height / 2f, 0, -1, 0, 0, 0, 0);
        return Matrix4x4.CreateLookAt(Eye, Target, Vector3.UnitY) * lens;
    }
}
