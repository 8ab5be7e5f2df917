namespace Lapmoor.Simulation;

/// <summary>A point of the map where two straights would meet, the radius that rounds it off and the road's height there.</summary>
readonly record struct Bend(float X, float Z, float Radius, float Height)
{
    public Vector2 Point => new(X, Z);
}
