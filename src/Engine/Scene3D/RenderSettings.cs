namespace Lapmoor.Engine;

/// <summary>The air, sky and ambient light of the scene on show.</summary>
public sealed class RenderSettings
{
    public static RenderSettings Current => Stage.Current.RenderSettings;

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1);

    public FogMode FogMode { get; set; } = FogMode.ExponentialSquared;

    public float FogDensity { get; set; } = 0.01f;

    public float FogStart { get; set; }

    public float FogEnd { get; set; } = 300;

    public Color AmbientLight { get; set; } = new(0.2f, 0.2f, 0.2f, 1);

    /// <summary>Its texture is a <see cref="Panorama"/>, and its colour the sky overhead as paint reflects it.</summary>
    public Material? Skybox { get; set; }

    public float HaloStrength { get; set; } = 0.5f;

    /// <summary>How strongly the lights glint on glossy surfaces.</summary>
    public float FlareStrength { get; set; } = 1;
}
