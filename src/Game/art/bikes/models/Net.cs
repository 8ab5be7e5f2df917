namespace Lapmoor.Art;

/// <summary>A smooth panel through a grid of control points: the left half of something symmetrical.</summary>
public sealed class Net(params Vector3[][] rows)
{
    const float Nudge = 0.02f;

    public int LastRow => rows.Length - 1;

    public int LastColumn => rows[0].Length - 1;

    /// <summary>A point given in centimetres.</summary>
    public static Vector3 Cm(float x, float y, float z) => new Vector3(x, y, z) / 100;

    /// <summary>A row of points from their x, y and z in centimetres.</summary>
    public static Vector3[] Row(params (float X, float Y, float Z)[] points) =>
        [.. points.Select(at => Cm(at.X, at.Y, at.Z))];

    /// <summary>A row across the bike at one z, from x and y in centimetres.</summary>
    public static Vector3[] Rib(float z, params (float X, float Y)[] points) => Row([.. points.Select(at => (at.X, at.Y, z))]);

    /// <summary>A level row at one y, from x and z in centimetres.</summary>
    public static Vector3[] Hoop(float y, params (float X, float Z)[] points) => Row([.. points.Select(at => (at.X, y, at.Z))]);

    public Net Bent(Func<Vector3, Vector3> bend) => new([.. rows.Select(row => row.Select(bend).ToArray())]);

    public Vector3 At(float row, float column)
    {
        var near = Math.Clamp((int)row, 0, LastRow - 1);
        var (from, to) = (Along(rows[near], column), Along(rows[near + 1], column));
        var before = near > 0 ? Along(rows[near - 1], column) : 2 * from - to;
        var after = near + 2 <= LastRow ? Along(rows[near + 2], column) : 2 * to - from;
        return Spline(before, from, to, after, row - near);
    }

    /// <summary>Outwards when the rows run backwards and the columns down the left flank.</summary>
    public Vector3 Normal(float row, float column) =>
        Vector3.Cross(At(row, column + Nudge) - At(row, column - Nudge), At(row + Nudge, column) - At(row - Nudge, column));

    static Vector3 Along(Vector3[] points, float column)
    {
        var near = Math.Clamp((int)column, 0, points.Length - 2);
        var (from, to) = (points[near], points[near + 1]);
        var before = near > 0 ? points[near - 1] : Beyond(from, to);
        var after = near + 2 < points.Length ? points[near + 2] : Beyond(to, from);
        return Spline(before, from, to, after, column - near);
    }

    // A row that ends on the centre line goes on into its mirror image, so the two halves meet without a ridge.
    static Vector3 Beyond(Vector3 end, Vector3 inner) => end.X == 0 ? inner with { X = -inner.X } : 2 * end - inner;

    static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
