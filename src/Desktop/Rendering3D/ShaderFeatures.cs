namespace Lapmoor.Desktop;

/// <summary>What one variant of the scene shader does. Each feature left out is work saved on every pixel.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Glossy = 2,
    Textured = 4,
    Cutout = 8,
    Blended = 16,
    Jointed = 32,
    Fogged = 64,
    Softened = 128,
}
