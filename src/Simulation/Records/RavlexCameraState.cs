namespace Lapmoor.Simulation;

/// <summary>The race camera, in library space.</summary>
public record struct RavlexCameraState
{
    public Vector4 mCameraPosition;
    public Vector4 mCameraLookAt;

    /// <summary>Radians, right-handed about the viewing direction in the scene: positive tips the camera's top to its right.</summary>
    public float mCameraRoll;
    public float mCameraFOV;
    public float mCameraNearPlane;
    public float mCameraFarPlane;
}
