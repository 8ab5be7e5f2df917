namespace Lapmoor.Engine;

/// <summary>
/// A named node of the scene tree that carries components. A new object is inert, so a whole tree can be put together in peace;
/// it comes to life when it is given to the <see cref="World"/> or put under an object that lives there.
/// </summary>
public sealed partial class SceneObject
{
    // Both arrays are replaced, never changed, so whoever walks them may add and destroy as they go.
    SceneObject[] children = [];
    Component[] components = [];

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        With(children);
    }

    /// <summary>A grid may order its cells by it, so a new one marks the object changed, and has such a grid lay them out again.</summary>
    public string Name
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                NoteChange();
                if (Parent?.Widget is Grid { SortByName: true } grid)
                {
                    grid.RepositionNextUpdate = true;
                }
            }
        }
    }

    /// <summary>The render layer, by which cameras choose and cull.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public ReadOnlySpan<SceneObject> ChildSpan => children;

    public IReadOnlyList<SceneObject> Children => children;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>The widget among the components, if there is one.</summary>
    public Widget? Widget { get; private set; }

    /// <summary>This object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the world, switched on, and under parents that all are.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    internal bool IsWorldRoot { get; set; }

    internal bool IsKept { get; private set; }

    public SceneObject With(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
        {
            child.SetParent(this);
        }

        return this;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components = [.. components, component];
        if (component is Widget widget)
        {
            Widget = Widget is null ? widget : throw new InvalidOperationException($"{this} already has a widget.");
            NoteChange();
        }

        if (IsActive)
        {
            Lifecycle.Wake([component]);
        }

        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            Refresh([this]);
        }
    }

    /// <summary>Moves the object under a parent; with none, an object of the world becomes one of its roots.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        var pose = keepWorldPose ? WorldMatrix : default;
        var wasInWorld = Root.IsWorldRoot;
        Detach();
        Parent = parent;
        parent?.children = [.. parent.children, this];
        NoteChange();
        if (parent is null && wasInWorld)
        {
            World.Current.AddRoot(this);
        }

        InvalidatePose();
        if (keepWorldPose)
        {
            SetWorldPose(pose);
        }

        Refresh([this]);
    }

    /// <summary>Lets a root outlive scene loads. It does nothing for a child.</summary>
    public void KeepAcrossScenes() => IsKept = Parent is null;

    /// <summary>The object leaves the tree and is disabled at once; its destroy handlers run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        Refresh([this]);
        Detach();
        InvalidatePose();
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
        {
            child.Destroy();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        Widget = Get<Widget>();
        NoteChange();
    }

    /// <summary>Brings the trees' activity up to date, and only then runs handlers, so that each sees the finished state.</summary>
    internal static void Refresh(ReadOnlySpan<SceneObject> trees)
    {
        List<Component> changed = [];
        foreach (var tree in trees)
        {
            tree.CollectChanges(changed);
        }

        Lifecycle.Wake(changed);
    }

    void CollectChanges(List<Component> changed)
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? IsWorldRoot);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        NoteChange();
        foreach (var component in components)
        {
            changed.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in children)
        {
            child.CollectChanges(changed);
        }
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
        {
            component.MarkDestroyed();
        }

        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    void Detach()
    {
        if (IsWorldRoot)
        {
            World.Current.RemoveRoot(this);
        }

        Parent?.NoteChange();
        Parent?.children = Array.FindAll(Parent.children, child => child != this);
        Parent = null;
    }
}
