/*
 * Builds a scene object from a list of rig nodes and hangs one skinned renderer per entry of
 * Detail.Levels beneath it. The levels share one array of bones in rig order, so the bone numbers
 * in a mesh must be positions in that list.
 */
namespace Lapmoor.Art;

/// <summary>Puts a jointed model together: the rig's nodes first, then one renderer for each level of detail.</summary>
public static class Skeleton
{
    public static SceneObject Build(
        string name, IReadOnlyList<RigNode> rig, string levelName, Func<Detail, Mesh> mesh, params Material[] materials)
    {
        var model = new SceneObject(name);
        var bones = rig.Select(node => new SceneObject(node.Name) { LocalPosition = node.Offset }).ToArray();
        // Parents are linked only once all bones exist, so a node may come before its parent. A
        // parent name that is not in the rig attaches the bone to the model itself.
        foreach (var (node, bone) in rig.Zip(bones))
        {
            bone.SetParent(bones.FirstOrDefault(other => other.Name == node.Parent) ?? model);
        }

        var levels = Detail.Levels.Select((detail, level) =>
        {
            var holder = new SceneObject(levelName + level);
            model.With(holder);
            return new LodLevel(detail.Distance, holder.Add(new MeshRenderer(mesh(detail), [.. materials]) { Bones = bones }));
        });
        // The query above is lazy, so the meshes and holders are made here; enumerating it twice
        // would add the holders twice.
        model.Add(new LodGroup([.. levels]));
        return model;
    }

    public static Material Glossy(Texture texture) => new() { Lighting = Lighting.Glossy, MainTexture = texture };
}
