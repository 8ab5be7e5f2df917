namespace Lapmoor.Engine;

/// <summary>How a material answers to light.</summary>
public enum Lighting
{
    /// <summary>Sun and ambient light, worked out at the vertices: the cheap choice for scenery.</summary>
    Matte,

    /// <summary>Matte, with the sun's highlight and the sky's reflection on top.</summary>
    Glossy,

    /// <summary>Its own colours whatever the light.</summary>
    Unlit,
}
