namespace Lapmoor.Engine;

/// <summary>A rectangle of a texture, in fractions of its size from the top left corner.</summary>
public readonly record struct UvArea(float Left, float Top, float Width, float Height)
{
    public static UvArea Whole => new(0, 0, 1, 1);

    /// <summary>A single spot, for a plain-coloured shape on a textured material.</summary>
    public static UvArea Spot(float u, float v) => new(u, v, 0, 0);

    public Vector2 At(Vector2 fraction) => new(Left + fraction.X * Width, Top + fraction.Y * Height);
}
