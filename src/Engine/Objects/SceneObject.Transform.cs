/*
 * Keeps an object's place relative to its parent and works out its place in the world from that.
 * WorldMatrix is computed on first request and cached, which asks each parent for its own in turn,
 * so a known pose implies known poses all the way up. A setter that changes a local value drops
 * the cached pose here and below, and notes the change for the canvas. Setters of world values
 * convert into the parent's space and go through the local ones.
 */
using System.Runtime.InteropServices;

namespace Lapmoor.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 worldMatrix;
    bool isPoseKnown;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // Compared by bits, so setting NaN again is no change, while -0 over 0 is one.
            if (!IsSame(value, localPosition))
            {
                localPosition = value;
                InvalidatePose();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (!IsSame(value, localRotation))
            {
                localRotation = value;
                InvalidatePose();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (!IsSame(value, localScale))
            {
                localScale = value;
                InvalidatePose();
            }
        }
    }

    public float LocalX { get => localPosition.X; set => LocalPosition = localPosition with { X = value }; }

    public float LocalY { get => localPosition.Y; set => LocalPosition = localPosition with { Y = value }; }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            // Set after scale and rotation are combined, so neither of them affects the position.
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!isPoseKnown)
            {
                // Vectors are rows here, so the left matrix applies first: local, then parent.
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                isPoseKnown = true;
            }

            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Quaternions apply the right factor first, the reverse of the matrices above. Scale plays
        // no part.
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Where the object looks. Space is right-handed with y up, and an unturned object looks along -z.</summary>
    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>A point of the world in this object's space; the origin when a scale of zero leaves no such space.</summary>
    public Vector3 ToLocal(Vector3 point) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : default;

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var direction = target - Position;
        // The cross product vanishes when the target is at this position or straight along up, as
        // (0, 5, 0) seen from the origin with up y. No facing follows from that, so the rotation
        // stays.
        if (Vector3.Cross(direction, up).LengthSquared() > 1e-12f)
        {
            Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, direction, up));
        }
    }

    /// <summary>Turns about the object's own z axis, anticlockwise for someone who looks along <see cref="Forward"/>.</summary>
    public void Roll(float radians) => LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);

    /// <summary>
    /// Finds the local values that give this world pose under the current parent: with the parent
    /// at x = 10, a pose at x = 12 gives a local x of 2. If the parent's matrix has no inverse or
    /// the result cannot be decomposed, the local values stay.
    /// </summary>
    void SetWorldPose(Matrix4x4 pose)
    {
        if (Matrix4x4.Invert(Parent?.WorldMatrix ?? Matrix4x4.Identity, out var inverse)
            && Matrix4x4.Decompose(pose * inverse, out var scale, out var rotation, out var position))
        {
            (LocalScale, LocalRotation, LocalPosition) = (scale, rotation, position);
        }
    }

    // Layouts set the same positions again every frame; the pose they give is the one already worked out, to the bit.
    static bool IsSame<T>(in T one, in T other) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in one)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in other)));

    void InvalidatePose()
    {
        // Noted even when the pose is already unknown, since the canvas must still hear of the
        // move.
        NoteChange();
        InvalidateKnownPose();
    }

    void InvalidateKnownPose()
    {
        // An unknown pose here means that none below is known, so the walk can stop.
        if (!isPoseKnown)
        {
            return;
        }

        isPoseKnown = false;
        foreach (var child in children)
        {
            child.InvalidateKnownPose();
        }
    }
}
