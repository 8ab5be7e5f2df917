namespace Lapmoor.Simulation;

/// <summary>Turns a <see cref="Stance"/> into the pose of every node.</summary>
public static partial class Rig
{
    // Places in Nodes. A limb is three nodes in a row.
    const int Frame = 0, Body = 1, Steering = 2, Fork = 3, FrontWheel = 4, RearWheel = 5;
    const int RiderRoot = 6, Pelvis = 7, Torso = 8, Head = 9, LeftArm = 10, LeftLeg = 13, RightArm = 16, RightLeg = 19;

    const float SittingPitch = 0.78f;
    const float TuckedPitch = 1.3f;
    const float PelvisPitch = 0.45f;

    /// <summary>Writes the local scene-space pose of each of the <see cref="Nodes"/>, hands on the grips and feet on the pegs.</summary>
    public static void Pose(in Stance stance, Span<NodePose> local)
    {
        PoseBike(stance, local);
        PoseSpine(stance, local);
        PoseLimbs(stance, local, 1, LeftArm, LeftLeg);
        PoseLimbs(stance, local, -1, RightArm, RightLeg);
    }

    /// <summary>The pose of each of the <see cref="Nodes"/> relative to the roots, for still pictures.</summary>
    public static NodePose[] Assemble(in Stance stance)
    {
        var poses = new NodePose[Nodes.Count];
        Pose(stance, poses);
        for (var i = 0; i < poses.Length; i++)
        {
            poses[i] = Nodes[i].Parent is { } parent ? poses[IndexOf(parent)].Apply(poses[i]) : poses[i];
        }

        return poses;
    }

    static Quaternion Euler(float yaw, float pitch, float roll) => Quaternion.CreateFromYawPitchRoll(yaw, pitch, roll);

    static void PoseBike(in Stance stance, Span<NodePose> local)
    {
        var pitch = Euler(0, -stance.Pitch, 0);
        var spin = Euler(0, stance.WheelTurn, 0);

        // In a dive the forks give way by just enough to keep the front tyre on the road.
        var travel = MathF.Max(0, -stance.Pitch) * Wheelbase / ForkAxis.Y;
        local[Frame] = NodePose.Identity;
        local[Body] = new NodePose(RearAxle - Vector3.Transform(RearAxle, pitch), pitch);
        local[Steering] = new NodePose(SteeringHead, Quaternion.CreateFromAxisAngle(ForkAxis, -stance.Steer));
        local[Fork] = new NodePose(Nodes[Fork].Offset + ForkAxis * travel, Quaternion.Identity);
        local[FrontWheel] = new NodePose(Vector3.Zero, spin);
        local[RearWheel] = new NodePose(RearAxle, spin);
    }

    static void PoseSpine(in Stance stance, Span<NodePose> local)
    {
        var hang = stance.Hang;
        var hanging = MathF.Abs(hang);
        var crouch = float.Lerp(SittingPitch, TuckedPitch, MathF.Max(stance.Tuck, 0.7f * hanging));
        var shift = new Vector3(-0.19f * hang, -0.04f * hanging * hanging, 0.05f * hanging - 0.08f * stance.Tuck * (1 - hanging));
        var pelvis = Euler(0.15f * hang, PelvisPitch, 0.12f * hang);
        var torso = Euler(-0.26f * hang, crouch, 0);

        // The head stays nearer to level than the bike, and looks through the corner.
        var head = Euler(-0.3f * hang, 0.12f, -0.35f * hang);
        local[RiderRoot] = NodePose.Identity;
        local[Pelvis] = local[Body].Apply(new NodePose(Nodes[Pelvis].Offset + shift, pelvis));
        local[Torso] = new NodePose(Vector3.Zero, Quaternion.Conjugate(pelvis) * torso);
        local[Head] = new NodePose(Nodes[Head].Offset, Quaternion.Conjugate(torso) * head);
    }

    static void PoseLimbs(in Stance stance, Span<NodePose> local, float side, int arm, int leg)
    {
        var inside = MathF.Max(0, -stance.Hang * side);
        var bars = local[Body].Apply(local[Steering]);
        var hand = new NodePose(bars.Apply(OnSide(Grip, side) - SteeringHead), bars.Rotation);
        var elbow = new Vector3(side * (0.9f - 0.4f * stance.Tuck), -0.6f - 0.4f * inside, -0.3f);
        Reach(local, arm, local[Pelvis].Apply(local[Torso]), hand, elbow);

        var foot = local[Body].Apply(new NodePose(OnSide(Peg + AnkleFromPeg, side), Euler(side * (0.1f + 0.5f * inside), 0.35f, 0)));
        var knee = new Vector3(side * (0.32f + 1.5f * inside), 0, 1);
        Reach(local, leg, local[Pelvis], foot, knee);
    }

    /// <summary>Bends a limb of two bones so that it ends at <paramref name="end"/>, its joint towards <paramref name="pole"/>.</summary>
    static void Reach(Span<NodePose> local, int limb, NodePose parent, NodePose end, Vector3 pole)
    {
        var (first, second) = (-Nodes[limb + 1].Offset.Y, -Nodes[limb + 2].Offset.Y);
        var span = end.Position - parent.Apply(Nodes[limb].Offset);
        var along = Vector3.Normalize(span);
        var hinge = Vector3.Normalize(Vector3.Cross(pole, along));
        var length = MathF.Min(span.Length(), first + second - 0.001f);

        var toJoint = (first * first - second * second + length * length) / (2 * length);
        var joint = along * toJoint + Vector3.Cross(along, hinge) * MathF.Sqrt(MathF.Max(0, first * first - toJoint * toJoint));
        var upper = Bone(joint, hinge);
        var lower = Bone(along * length - joint, hinge);
        local[limb] = new NodePose(Nodes[limb].Offset, Quaternion.Conjugate(parent.Rotation) * upper);
        local[limb + 1] = new NodePose(Nodes[limb + 1].Offset, Quaternion.Conjugate(upper) * lower);
        local[limb + 2] = new NodePose(Nodes[limb + 2].Offset, Quaternion.Conjugate(lower) * end.Rotation);
    }

    /// <summary>The rotation that points -Y along a bone and X along its hinge.</summary>
    static Quaternion Bone(Vector3 direction, Vector3 hinge)
    {
        var y = -Vector3.Normalize(direction);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -Vector3.Cross(hinge, y), y));
    }
}
