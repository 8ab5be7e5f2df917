/*
 * Copies its fields into the current render settings once, on creation, so changing a field
 * afterwards has no effect through this component. Every setting is written whatever the fog mode,
 * and a null skyboxMaterial replaces the sky that was set before.
 */
namespace Lapmoor.Art;

/// <summary>Applies a scene's fog, ambient light and sky when the scene loads.</summary>
public sealed class RenderSettingComponent : Component
{
    public bool fog;
    public Color fogColor = Color.Gray;
    public FogMode fogMode = FogMode.ExponentialSquared;
    public float fogDensity = 0.01f;
    public float linearFogStart;
    public float linearFogEnd = 300;
    public Color ambientLight = new(0.2f, 0.2f, 0.2f);
    public Material? skyboxMaterial;
    public float haloStrength = 0.5f;
    public float flareStrength = 1;

    protected override void OnCreate()
    {
        var settings = RenderSettings.Current;
        settings.Fog = fog;
        settings.FogColor = fogColor;
        settings.FogMode = fogMode;
        settings.FogDensity = fogDensity;
        settings.FogStart = linearFogStart;
        settings.FogEnd = linearFogEnd;
        settings.AmbientLight = ambientLight;
        settings.Skybox = skyboxMaterial;
        settings.HaloStrength = haloStrength;
        settings.FlareStrength = flareStrength;
    }
}
