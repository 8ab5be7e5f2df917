namespace Lapmoor.Simulation;

/// <summary>A position and a rotation, relative to a parent.</summary>
public readonly record struct NodePose(Vector3 Position, Quaternion Rotation)
{
    public static NodePose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Apply(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    /// <summary>Where a child with this local pose ends up.</summary>
    public NodePose Apply(NodePose child) => new(Apply(child.Position), Rotation * child.Rotation);
}
