/*
 * Packs a camera's view, up to two lights, the fog and the sky colour into one block of floats for
 * the shader. The constructor fills it from the stage, while Flat leaves all but an identity
 * matrix at zero. The matrix and nine vectors make 13 groups of four floats, 208 bytes without
 * padding, so moving a field moves its value within the block.
 */
using System.Runtime.InteropServices;
using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>What the scene shader is told once for each camera: the view, the lights and the air.</summary>
[StructLayout(LayoutKind.Sequential)]
struct FrameUniforms
{
    public Matrix4x4 ViewProjection;
    Vector4 eye;
    Vector4 sun;
    Vector4 sunColor;
    Vector4 fill;
    Vector4 fillColor;
    Vector4 ambient;
    Vector4 fogColor;
    Vector4 fog;
    Vector4 skyColor;

    public FrameUniforms(Stage stage, Camera camera, float aspect)
    {
        var settings = stage.RenderSettings;
        ViewProjection = camera.View * camera.Projection(aspect);
        eye = new(camera.Owner.Position, 1);
        (sun, sunColor) = Describe(stage, 0);
        (fill, fillColor) = Describe(stage, 1);
        ambient = settings.AmbientLight.ToVector();
        fogColor = settings.FogColor.ToVector();
        fog = settings.Fog && !camera.IsOrthographic ? FogTerms(settings) : Vector4.Zero;
        skyColor = (settings.Skybox?.Color ?? camera.Background).ToVector();
    }

    /// <summary>For drawing straight onto the picture, whose corners are (-1, -1) and (1, 1).</summary>
    public static FrameUniforms Flat => new() { ViewProjection = Matrix4x4.Identity };

    static (Vector4 Towards, Vector4 ColorAndGlint) Describe(Stage stage, int index)
    {
        // A stage with fewer lights gets zeros, which add no light.
        if (index >= stage.Lights.Count)
        {
            return default;
        }

        var light = stage.Lights[index];
        // Only lights within the quality setting's pixel light count get a glint, which travels in
        // the colour's W.
        var glint = index < stage.QualitySettings.PixelLightCount ? light.Intensity * stage.RenderSettings.FlareStrength : 0;
        return (new(-light.Owner.Forward, 0), (light.Color.ToVector() * light.Intensity) with { W = glint });
    }

    /// <summary>
    /// Each mode fills its own components and leaves the others 0. Linear fog from 10 to 60 gives
    /// (10, 0.02, 0, 0); the floor of 0.01 avoids dividing by zero when start and end meet.
    /// </summary>
    static Vector4 FogTerms(RenderSettings settings) => settings.FogMode switch
    {
        FogMode.Linear => new(settings.FogStart, 1 / Math.Max(settings.FogEnd - settings.FogStart, 0.01f), 0, 0),
        FogMode.Exponential => new(0, 0, settings.FogDensity, 0),
        _ => new(0, 0, 0, settings.FogDensity * settings.FogDensity),
    };
}
