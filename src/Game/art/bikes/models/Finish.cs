/*
 * Pairs colours with shines for Sculptor.Use, which copies both to the mesh pen, where they hold
 * until the next call. RiderSculptor combines the white finishes with livery areas of the texture,
 * and Carbon with the plain swatch.
 */
namespace Lapmoor.Art;

/// <summary>The colour and shine of a part that carries no livery.</summary>
public sealed record Finish(Color Color, float Shine)
{
    public static readonly Finish Paint = new(Color.White, 1);
    public static readonly Finish Leather = new(Color.White, 0.4f);
    public static readonly Finish Rubber = new(Color.Hex(0x26272B), 0.2f);
    /// <summary>
    /// The shines listed here run from 0, as for this one, to 1.
    /// </summary>
    public static readonly Finish Shadow = new(Color.Hex(0x0E0F12), 0);
    public static readonly Finish Carbon = new(Color.Hex(0x24272E), 0.7f);
    public static readonly Finish Casting = new(Color.Hex(0x4A4C52), 0.5f);
    public static readonly Finish Alloy = new(Color.Hex(0x8B929E), 1);
    public static readonly Finish Steel = new(Color.Hex(0x6C7078), 1);
    public static readonly Finish Titanium = new(Color.Hex(0x8F8378), 1);
    public static readonly Finish Gold = new(Color.Hex(0xD9A62E), 1);
    public static readonly Finish Glass = new(Color.Hex(0x22374F), 1);
    public static readonly Finish Lamp = new(Color.Hex(0xFF2418), 0.6f);
    public static readonly Finish Display = new(Color.Hex(0x57D3FF), 0.6f);
}
