/*
 * Keeps one vehicle's node poses and engine-clip settings in arrays that are allocated once and
 * then overwritten. Write poses the rig from the bike's stance, mirrors each node, then lets the
 * engine fill volume, pitch and play. Rotations and Positions follow the order of Rig.Nodes.
 */
namespace Lapmoor.Simulation;

/// <summary>The arrays of one vehicle that the game holds on to and reads in place.</summary>
sealed class VehicleBuffers
{
    public float[][] Rotations { get; } = [.. Rig.Nodes.Select(_ => new float[] { 1, 0, 0, 0 })];

    public float[][] Positions { get; } = [.. Rig.Nodes.Select(_ => new float[4])];

    public float[] Volume { get; } = new float[EngineClips.Count];

    public float[] Pitch { get; } = new float[EngineClips.Count];

    public int[] Play { get; } = new int[EngineClips.Count];

    public int[] Frequency { get; } = new int[EngineClips.Count];

    public float[] Duration { get; } = new float[EngineClips.Count];

    public int[] IsPlaying { get; } = new int[EngineClips.Count];

    public void Write(BikeMotion motion)
    {
        Span<NodePose> poses = stackalloc NodePose[Rotations.Length];
        Rig.Pose(motion.Stance, poses);
        for (var node = 0; node < poses.Length; node++)
        {
            var rotation = LibrarySpace.Mirror(poses[node].Rotation);
            // W goes first, as in the initial 1, 0, 0, 0; copying into the existing array keeps
            // held references current.
            new Vector4(rotation.W, rotation.X, rotation.Y, rotation.Z).CopyTo(Rotations[node]);
            LibrarySpace.Mirror(poses[node].Position).CopyTo(Positions[node]);
        }

        motion.Engine.Voice(Volume, Pitch, Play);
    }
}
