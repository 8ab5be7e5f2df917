namespace Lapmoor.Engine;

/// <summary>Draws a mesh where its object is, with one material for each part of the mesh.</summary>
public class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    public const int MaxBones = 24;

    public Mesh Mesh { get; set; } = mesh;

    public Material[] Materials { get; } = materials;

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>When there are any, each vertex follows the bone that it names instead of the renderer's own object.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space into the bone's. With none, vertices are given in their bone's own space.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>The mesh's box in the world. For a jointed mesh it is a generous guess: a cube about its first bone.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Bones.Length == 0)
            {
                return Mesh.Bounds.Transformed(Owner.WorldMatrix);
            }

            var (center, reach) = (Bones[0].Position, new Vector3(Mesh.Bounds.Extents.Length() + 1));
            return new(center - reach, center + reach);
        }
    }

    internal LodGroup? LodGroup { get; set; }

    /// <summary>One bit for each level of <see cref="LodGroup"/> that this renderer belongs to.</summary>
    internal int LodLevels { get; set; }

    /// <summary>Makes the present pose of the bones the one in which the mesh looks as it was built.</summary>
    public void Bind(params SceneObject[] bones)
    {
        Bones = bones;
        BindPoses = [.. bones.Select(bone => Matrix4x4.Invert(bone.WorldMatrix, out var inverse) ? Owner.WorldMatrix * inverse : default)];
    }

    public Matrix4x4 BoneMatrix(int bone) => BindPoses.Length > 0 ? BindPoses[bone] * Bones[bone].WorldMatrix : Bones[bone].WorldMatrix;

    /// <summary>Whether this is the level of detail to draw, for a camera that wants none finer than <paramref name="finest"/>.</summary>
    public bool IsLevelShown(int finest = 0) => LodGroup is null || (LodLevels >> LodGroup.LevelFor(finest) & 1) != 0;

    protected override void OnEnable() => Stage.Current.Renderers.Add(this);

    protected override void OnDisable() => Stage.Current.Renderers.Remove(this);
}
