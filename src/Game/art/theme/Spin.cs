namespace Lapmoor.Art;

/// <summary>Turns its object steadily; positive is anticlockwise.</summary>
public sealed class Spin(float turnsPerSecond) : Component
{
    protected override void Animate() =>
        Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (float)(Time.Elapsed * turnsPerSecond % 1) * MathF.Tau);
}
