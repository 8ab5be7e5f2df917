namespace Lapmoor.Art;

/// <summary>A cross-section of the circuit in scene space. A side is -1 for the rider's left and 1 for the right.</summary>
public sealed record Station(float Distance, Vector3 Centre, Vector3 Forward, Vector3 Right, float Curvature, float Line)
{
    public Verge LeftVerge { get; init; }

    public Verge RightVerge { get; init; }

    public Verge this[int side] => side < 0 ? LeftVerge : RightVerge;

    public Vector3 At(float offset, float height = 0) => Centre + Right * offset + Vector3.UnitY * height;

    /// <summary>A level frame beside the road, whose +z looks at the road.</summary>
    public Matrix4x4 Beside(int side, float offset) => Matrix4x4.CreateWorld(At(side * offset), Right * side, Vector3.UnitY);

    /// <summary>A level frame whose +z looks at the oncoming riders and whose +x is their right.</summary>
    public Matrix4x4 Facing(float offset = 0) => Matrix4x4.CreateWorld(At(offset), Forward with { Y = 0 }, Vector3.UnitY);
}
