namespace Lapmoor.Simulation;

/// <summary>One marker slot: an upright billboard across the road.</summary>
public record struct TrackMarkerData
{
    /// <summary>The middle of the billboard's foot, in library space.</summary>
    public Vector4 position;

    /// <summary>A scene-space rotation stored as (w, x, y, z), so <c>X</c> holds w. It turns +Z to face the oncoming rider.</summary>
    public Vector4 rotation;
    public float width;
    public float height;

    /// <summary>A <see cref="MarkerKind"/>.</summary>
    public int markerType;
    public int display;
}
