namespace Lapmoor.Engine;

/// <summary>A recipe for a tree of objects. Every copy is built anew, so its inner references are its own.</summary>
/// <typeparam name="T">The <see cref="SceneObject"/> at the top of the tree, or a <see cref="Component"/> that it carries.</typeparam>
public sealed class Template<T>(Func<T> build) where T : class
{
    /// <summary>Builds a copy under a parent, or as a root of the scene. Its create and enable handlers run before this returns.</summary>
    public T Copy(SceneObject? parent = null)
    {
        var copy = build();
        var root = copy as SceneObject ?? ((Component)(object)copy).Owner;
        root.Name += "(Clone)";
        if (parent is null)
        {
            World.Current.Add(root);
        }
        else
        {
            root.SetParent(parent);
        }

        return copy;
    }
}
