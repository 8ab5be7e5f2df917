namespace Lapmoor.Simulation;

/// <summary>A cross-section of the road in library space. Offsets and curvatures are positive to the rider's right.</summary>
/// <param name="Centre">The middle of the road. The road is level from side to side.</param>
/// <param name="Forward">The direction of travel, with its slope.</param>
/// <param name="Curvature">One over the radius of the centre line.</param>
/// <param name="LineOffset">Metres from the middle to the racing line.</param>
/// <param name="LineCurvature">One over the radius of the racing line.</param>
public readonly record struct TrackPoint(Vector3 Centre, Vector3 Forward, float Curvature, float LineOffset, float LineCurvature)
{
    /// <summary>The level direction to the rider's right.</summary>
    public Vector3 Right => Vector3.Normalize(new Vector3(Forward.Z, 0, -Forward.X));

    /// <summary>The angle about y that turns +Z into the direction of travel.</summary>
    public float Heading => MathF.Atan2(Forward.X, Forward.Z);

    public Vector3 RacingLine => Across(LineOffset);

    public Vector3 Across(float offset) => Centre + Right * offset;
}
