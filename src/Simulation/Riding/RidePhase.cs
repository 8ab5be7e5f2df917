namespace Lapmoor.Simulation;

/// <summary>Where a rider is in the rhythm of a lap: off the grid, then throttle and brake in turn.</summary>
enum RidePhase
{
    Grid,
    Drive,
    Corner,
}
