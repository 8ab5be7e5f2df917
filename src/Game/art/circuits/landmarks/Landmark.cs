namespace Lapmoor.Art;

/// <summary>Something large to steer by.</summary>
/// <param name="Radius">The ground that it needs, in metres.</param>
/// <param name="Build">Draws it about the origin, with its front towards +z.</param>
/// <param name="StandsInWater">It may be put out at sea.</param>
public sealed record Landmark(float Radius, Action<Mason> Build, bool StandsInWater = false);
