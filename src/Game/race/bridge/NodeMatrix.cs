namespace Lapmoor.Race;

/// <summary>Reads the simulation's node matrices, whose axes and position are in the columns.</summary>
public static class NodeMatrix
{
    public static Vector3 GetPosition(Matrix4x4 matrix) => Column(matrix, 3);

    public static Vector3 GetScale(Matrix4x4 matrix) =>
        new(Column(matrix, 0).Length(), Column(matrix, 1).Length(), Column(matrix, 2).Length());

    /// <summary>The rotation, worked out from the trace.</summary>
    public static Quaternion QuaternionFromMatrix1(Matrix4x4 matrix) => Quaternion.CreateFromRotationMatrix(Matrix4x4.Transpose(matrix));

    /// <summary>The rotation, worked out from the forward and up axes.</summary>
    public static Quaternion QuaternionFromMatrix2(Matrix4x4 matrix) => LookRotation(Column(matrix, 2), Column(matrix, 1));

    /// <summary>Poses a node by 16 floats, given row by row in library space.</summary>
    public static void UpdateNodeTransform(SceneObject xform, float[] buffer)
    {
        var matrix = Matrix4x4.Identity;
        for (var entry = 0; entry < 16; entry++)
        {
            matrix[entry / 4, entry % 4] = buffer[entry];
        }

        xform.LocalRotation = LibrarySpace.Mirror(QuaternionFromMatrix2(matrix));
        xform.LocalPosition = LibrarySpace.Mirror(GetPosition(matrix));
    }

    static Vector3 Column(Matrix4x4 matrix, int column) => new(matrix[0, column], matrix[1, column], matrix[2, column]);

    static Quaternion LookRotation(Vector3 zAxis, Vector3 up) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -zAxis, up));
}
