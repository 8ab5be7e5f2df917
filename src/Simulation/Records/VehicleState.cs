namespace Lapmoor.Simulation;

/// <summary>Where one bike and its rider are, in library space.</summary>
public record struct VehicleState
{
    public Vector4 pos;
    public Vector4 velocity;
    public Quaternion orientation;
    public Vector4 riderPos;
    public Quaternion riderOrientation;
    public Vector4 color;

    /// <summary>Radians, positive when leaning to the rider's left.</summary>
    public float rollAngle;
}
