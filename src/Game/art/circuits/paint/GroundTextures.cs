namespace Lapmoor.Art;

/// <summary>The tiling textures of the road and the land. Most are shades of grey, for the vertices to colour.</summary>
public static class GroundTextures
{
    /// <summary>How much of the kerb texture's width is striped; the rest is the painted apron.</summary>
    public const float KerbShare = 0.5f;

    const int Size = 256;

    public static Texture Asphalt { get; } = PixelSheet.Paint(Size, (u, v) =>
        Grey(0.66f + 0.2f * Grain(u, v) + 0.1f * Tile(u, v, 32) + 0.07f * Tile(u, v, 8) + 0.13f * ValueNoise.At(u * 16, 0, 16)));

    /// <summary>Mown in bands across the road.</summary>
    public static Texture Grass { get; } = PixelSheet.Paint(Size, (u, v) =>
    {
        var shade = 0.6f + 0.2f * Grain(u, v) + 0.14f * Tile(u, v, 64) + 0.1f * Tile(u, v, 16) + (v < 0.5f ? 0.08f : 0);
        return new(shade + 0.12f * (Tile(u, v, 8) - 0.5f), shade, shade, 1);
    });

    public static Texture Grit { get; } = PixelSheet.Paint(Size, (u, v) =>
        Grey(0.64f + 0.22f * Grain(u, v) + 0.14f * Tile(u, v, 64) + 0.1f * Tile(u, v, 16) + 0.08f * Tile(u, v, 4)));

    public static Texture Fence { get; } = PixelSheet.Paint(32, (u, v) =>
        new(0.62f, 0.65f, 0.68f, v < 0.06f ? 0.8f : u % 0.25f < 0.03f ? 0.4f : 0.06f));

    public static Texture Kerb(CircuitLook look) => PixelSheet.Paint(Size, (u, v) =>
    {
        var color = Color.Hex(u >= KerbShare ? look.Colors.Apron : v < 0.5f ? look.Colors.Kerb : look.Colors.Stripe);
        var scuffs = 0.16f * ValueNoise.At(u * 32, v * 2, 2) * (1 - u);
        return color.Shade(0.9f + 0.07f * Grain(u, v) - scuffs).ToVector();
    });

    static Vector4 Grey(float shade) => new(shade, shade, shade, 1);

    static float Grain(float u, float v) => ValueNoise.Hash((int)(u * Size), (int)(v * Size));

    static float Tile(float u, float v, int bumps) => ValueNoise.At(u * bumps, v * bumps, bumps);
}
