namespace Lapmoor.Simulation;

/// <summary>A corner that is braked for: the distances of its brake marker, its slowest point and its accelerate marker.</summary>
readonly record struct BrakeZone(float Brake, float Apex, float Exit)
{
    public BrakeZone Shifted(float distance) => new(Brake + distance, Apex + distance, Exit + distance);
}
