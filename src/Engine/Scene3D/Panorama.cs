namespace Lapmoor.Engine;

/// <summary>How a sky's texture is hung: once round, over a band of elevations whose outer rows carry on to the poles.</summary>
public static class Panorama
{
    /// <summary>The elevation of the top row, in degrees.</summary>
    public const float Top = 40;

    public const float Bottom = -5;

    /// <summary>The texture's v at an elevation. It stays clear of the very edges, where the texture would wrap round.</summary>
    public static float RowOf(float elevation) => Math.Clamp((Top - elevation) / (Top - Bottom), 0.01f, 0.99f);

    /// <summary>A bearing runs clockwise seen from above, from +z towards -x. Both angles are in degrees.</summary>
    public static Vector3 Direction(float bearing, float elevation)
    {
        var (up, level) = float.SinCosPi(elevation / 180);
        var (right, ahead) = float.SinCosPi(bearing / 180);
        return new(-right * level, up, ahead * level);
    }
}
