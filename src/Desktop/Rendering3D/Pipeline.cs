using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>Sets the graphics card up for one material after another: the shader changes when it differs, the rest each call.</summary>
sealed unsafe class Pipeline(GpuStore store) : IDisposable
{
    readonly Dictionary<ShaderFeatures, SceneShader> shaders = [];
    SceneShader? shader;
    FrameUniforms uniforms;

    public void Begin(in FrameUniforms frame)
    {
        uniforms = frame;
        shader = null;
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.PolygonOffset(-2, -4);
    }

    /// <summary>Makes a material the present one, and returns the shader for the caller to pose.</summary>
    /// <param name="material">How to draw.</param>
    /// <param name="tint">The colour to use in place of the material's.</param>
    /// <param name="extra">What the shader must do besides what the material asks for.</param>
    /// <param name="drawnTexture">A picture that a camera has drawn, to use in place of the material's texture.</param>
    public SceneShader Use(Material material, Color tint, ShaderFeatures extra = default, uint drawnTexture = 0)
    {
        var texture = material.MainTexture is { } picture ? store[picture] : drawnTexture;
        var features = FeaturesOf(material) | extra | (texture != 0 ? ShaderFeatures.Textured : 0);
        if (!shaders.TryGetValue(features, out var wanted))
        {
            shaders[features] = wanted = new SceneShader(features);
        }

        if (shader != wanted)
        {
            (shader = wanted).Use(uniforms);
        }

        var isBlended = (features & ShaderFeatures.Blended) != 0;
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.Switch(Gl.Blend, isBlended);
        Gl.Switch(Gl.CullFace, !material.IsDoubleSided);
        Gl.Switch(Gl.PolygonOffsetFill, material.IsDecal);
        Gl.DepthMask(isBlended ? (byte)0 : (byte)1);
        wanted.SetSurface(tint.ToVector(), material.Glossiness, cover: material.Blending == Blending.Additive ? 0 : 1);
        return wanted;
    }

    public void Dispose()
    {
        foreach (var compiled in shaders.Values)
        {
            compiled.Dispose();
        }
    }

    static ShaderFeatures FeaturesOf(Material material)
    {
        var shading = material.Lighting switch
        {
            Lighting.Matte => ShaderFeatures.Lit,
            Lighting.Glossy => ShaderFeatures.Lit | ShaderFeatures.Glossy,
            _ => ShaderFeatures.None,
        };
        var blending = material.Blending switch
        {
            Blending.Opaque => ShaderFeatures.None,
            Blending.Cutout => ShaderFeatures.Cutout,
            _ => ShaderFeatures.Blended,
        };
        return shading | blending | (material.IsFogged ? ShaderFeatures.Fogged : 0);
    }
}
