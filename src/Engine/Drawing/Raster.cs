namespace Lapmoor.Engine;

/// <summary>A texture at one size in pixels.</summary>
public readonly record struct Raster(Texture Texture, int Width, int Height);
