namespace Lapmoor.Race;

/// <summary>The joints of one bike or rider, each tied to the buffers in which the simulation keeps its pose.</summary>
public sealed class PosedHierarchy
{
    /// <summary>Joints beyond this many are posed once and then stay as they are.</summary>
    public const int MAX_MATRIX_FRAMES = 75;

    readonly List<Joint> joints = [];

    public PosedHierarchy(IRaceLibrary library, int vehicle, SceneObject root)
    {
        Root = root;
        Bind(library, vehicle, root);
    }

    public SceneObject Root { get; }

    public void Update()
    {
        foreach (var joint in joints)
        {
            joint.Apply();
        }
    }

    void Bind(IRaceLibrary library, int vehicle, SceneObject node)
    {
        foreach (var child in node.ChildSpan)
        {
            Bind(library, vehicle, child);
        }

        library.GetVehicleFrameOrientationPosition(vehicle, node.Name, out var rotation, out var position);
        var joint = new Joint(node, rotation, position);
        joint.Apply();
        if (joints.Count < MAX_MATRIX_FRAMES)
        {
            joints.Add(joint);
        }
    }

    readonly record struct Joint(SceneObject Node, float[] Wxyz, float[] Position)
    {
        public void Apply()
        {
            Node.LocalRotation = RavlexGamePlugin.Mirror(new Quaternion(Wxyz[1], Wxyz[2], Wxyz[3], Wxyz[0]));
            Node.LocalPosition = RavlexGamePlugin.Mirror(new Vector4(Position));
        }
    }
}
