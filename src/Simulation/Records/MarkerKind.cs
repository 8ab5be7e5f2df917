namespace Lapmoor.Simulation;

/// <summary>The values of <see cref="TrackMarkerData.markerType"/>.</summary>
public enum MarkerKind
{
    Brake,
    Accelerate,
    Checkpoint,
    Finish,
}
