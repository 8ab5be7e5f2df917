namespace Lapmoor.Engine;

/// <summary>How a material covers what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes wherever the texture is more than half clear.</summary>
    Cutout,

    Alpha,
    Additive,
}
