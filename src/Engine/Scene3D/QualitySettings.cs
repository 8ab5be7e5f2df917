namespace Lapmoor.Engine;

/// <summary>How much effort goes into a 3D picture.</summary>
public sealed class QualitySettings
{
    /// <summary>The lowest <see cref="Level"/> at which a graphics card smooths edges.</summary>
    public const int SmoothEdgesLevel = 3;

    public static QualitySettings Current => Stage.Current.QualitySettings;

    public int Level { get; set; } = SmoothEdgesLevel;

    /// <summary>Multiplies the distances of every <see cref="LodGroup"/>.</summary>
    public float LodBias { get; set; } = 1;

    /// <summary>How many lights leave a highlight; the others only brighten.</summary>
    public int PixelLightCount { get; set; } = 1;
}
