namespace Lapmoor.Engine;

/// <summary>Renderers that are drawn up to a distance from the camera, which <see cref="QualitySettings.LodBias"/> multiplies.</summary>
public sealed record LodLevel(float Distance, params MeshRenderer[] Renderers);
