/*
 * Axis-aligned bounds arithmetic on two corners whose order nothing enforces, so that an inverted
 * rectangle is a valid value and counts as empty.
 */
namespace Lapmoor.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that lie apart come out inverted, which IsEmpty reports: 0 to 2 with 3 to 5 gives
    /// 3 to 2.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The point at these fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The upright rectangle round this one's transformed corners.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values keep the reach positive under flips and turns: a half size of (2, 1)
        // turned by 90 degrees reaches (1, 2).
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return Around(Vector2.Transform(Center, matrix), 2 * reach);
    }
}
