namespace Lapmoor.Art;

/// <summary>The rider's nodes as he stands for a photograph, feet apart and hands on hips.</summary>
static class Standing
{
    const float HipHeight = 0.92f;

    // Roll, then a turn about the limb's own axis, for the left side; the right side mirrors it.
    static readonly Dictionary<string, (float Roll, float Twist)> Turns = new()
    {
        ["upper_arm"] = (0.55f, 1.5f),
        ["forearm"] = (-0.52f, 1.5f),
        ["thigh"] = (0.1f, 0.15f),
        ["shin"] = (0.06f, 0.15f),
        ["foot"] = (0, 0.3f),
    };

    public static IReadOnlyList<NodePose> Pose { get; } = Assemble();

    static NodePose[] Assemble()
    {
        var poses = new NodePose[Rig.Rider.Count];
        foreach (var (index, node) in Rig.Rider.Index())
        {
            var (roll, twist) = Turns.GetValueOrDefault(node.Name[..^2]);
            var side = node.Name.EndsWith("_r", StringComparison.Ordinal) ? -1 : 1;
            var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * side);
            rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, twist * side);
            var position = node.Parent is null or "rider_root"
                ? Vector3.UnitY * HipHeight
                : poses[RiderSculptor.BoneOf(node.Parent)].Apply(node.Offset);
            poses[index] = new(position, rotation);
        }

        return poses;
    }
}
