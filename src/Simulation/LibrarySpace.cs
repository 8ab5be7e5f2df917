namespace Lapmoor.Simulation;

/// <summary>Library space is the scene mirrored in x. Seen from above it reads like a map: x to the east, z to the north.</summary>
public static class LibrarySpace
{
    /// <summary>Takes a point or direction from library space to the scene, or back.</summary>
    public static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    /// <summary>Takes a rotation from library space to the scene, or back.</summary>
    public static Quaternion Mirror(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);
}
