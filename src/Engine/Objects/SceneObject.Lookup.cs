namespace Lapmoor.Engine;

public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of this object and all below it, in tree order.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).SelectMany(node => node.GetAll<T>());

    /// <summary>A direct child, active or not.</summary>
    public SceneObject? Child(string name) => Array.Find(children, child => child.Name == name);

    /// <summary>This object or any below it, active or not.</summary>
    public SceneObject? Descendant(string name) => Tree(includeInactive: true).FirstOrDefault(node => node.Name == name);

    /// <summary>This object, then all below it, parents first. Only the switches below it count, so it may be hidden itself.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            var below = node.children;
            for (var i = below.Length - 1; i >= 0; i--)
            {
                if (includeInactive || below[i].ActiveSelf)
                {
                    pending.Push(below[i]);
                }
            }
        }
    }

    /// <summary>Tells this object's components of a click, as the pointer would.</summary>
    public void SendClick()
    {
        foreach (var receiver in GetAll<Interactive>().Where(receiver => receiver.Enabled))
        {
            receiver.OnClick();
        }
    }

    /// <summary>Whether this is that object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
