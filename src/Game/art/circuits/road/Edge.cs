namespace Lapmoor.Art;

/// <summary>One point of a cross-section that is swept along the road.</summary>
/// <param name="Offset">Metres from the middle of the road towards the side that is being built.</param>
/// <param name="Height">Metres above the road.</param>
/// <param name="Color">The vertex colour.</param>
/// <param name="Uv">Where in the texture.</param>
public readonly record struct Edge(float Offset, float Height, Color Color, Vector2 Uv = default);
