namespace Lapmoor.Simulation;

/// <summary>
/// The skeleton that bikes and riders are built on, in scene space and metres: +Z forward, +Y up, +X to the rider's left, with the
/// origin of both roots on the ground midway between the wheels.
/// Bike nodes rest unrotated, and wheels spin about X. Pelvis, torso and head extend along their +Y and face their +Z.
/// A limb extends along its -Y, with its knee or elbow pointing along +Z. Hands and feet point along +Z.
/// </summary>
public static partial class Rig
{
    public const float WheelRadius = 0.31f;
    public const float Wheelbase = 1.44f;
    public const float TorsoLength = 0.5f;
    public const float UpperArmLength = 0.31f;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public const float ForearmLength = 0.34f;
    public const float ThighLength = 0.42f;
    public const float ShinLength = 0.41f;

    // Places on the resting bike; of a pair, the left one.
    public static readonly Vector3 FrontAxle = new(0, WheelRadius, Wheelbase / 2);
    public static readonly Vector3 RearAxle = new(0, WheelRadius, -Wheelbase / 2);
    public static readonly Vector3 SteeringHead = new(0, 0.9f, 0.455f);
    public static readonly Vector3 Grip = new(0.28f, 0.88f, 0.4f);
    public static readonly Vector3 Peg = new(0.21f, 0.42f, -0.4f);
    public static readonly Vector3 Seat = new(0, 0.83f, -0.31f);

    /// <summary>From the ball of the foot, which is on the peg, to the ankle.</summary>
    public static readonly Vector3 AnkleFromPeg = new(0.02f, 0.11f, -0.08f);

    /// <summary>Up along the fork legs.</summary>
    public static readonly Vector3 ForkAxis = Vector3.Normalize(SteeringHead - FrontAxle);

    static readonly Vector3 Shoulder = new(0.19f, 0.44f, 0);
    static readonly Vector3 Hip = new(0.1f, 0, 0);

    /// <summary>"Body" is the chassis with the swingarm; "Steering" the bars and upper forks; "Fork" the sliders and mudguard.</summary>
    public static IReadOnlyList<RigNode> Bike { get; } =
    [
        new("Frame", null, Vector3.Zero),
        new("Body", "Frame", Vector3.Zero),
        new("Steering", "Body", SteeringHead),
        new("Fork", "Steering", FrontAxle - SteeringHead),
        new("FrontWheel", "Fork", Vector3.Zero),
        new("RearWheel", "Frame", RearAxle),
    ];

    public static IReadOnlyList<RigNode> Rider { get; } =
    [
        new("rider_root", null, Vector3.Zero),
        new("pelvis", "rider_root", Seat + new Vector3(0, 0.11f, 0)),
        new("torso", "pelvis", Vector3.Zero),
        new("head", "torso", new Vector3(0, TorsoLength, 0)),
        .. Limbs("l", 1),
        .. Limbs("r", -1),
    ];

    /// <summary>The bike's nodes, then the rider's; a parent always comes before its children.</summary>
    public static IReadOnlyList<RigNode> Nodes { get; } = [.. Bike, .. Rider];

    /// <summary>A node's place in <see cref="Nodes"/>, or -1.</summary>
    public static int IndexOf(string? name) => Enumerable.Range(0, Nodes.Count).FirstOrDefault(i => Nodes[i].Name == name, -1);

    static Vector3 OnSide(Vector3 left, float side) => left with { X = left.X * side };

    static RigNode[] Limbs(string suffix, float side) =>
    [
        new($"upper_arm_{suffix}", "torso", OnSide(Shoulder, side)),
        new($"forearm_{suffix}", $"upper_arm_{suffix}", -Vector3.UnitY * UpperArmLength),
        new($"hand_{suffix}", $"forearm_{suffix}", -Vector3.UnitY * ForearmLength),
        new($"thigh_{suffix}", "pelvis", OnSide(Hip, side)),
        new($"shin_{suffix}", $"thigh_{suffix}", -Vector3.UnitY * ThighLength),
        new($"foot_{suffix}", $"shin_{suffix}", -Vector3.UnitY * ShinLength),
    ];
}
