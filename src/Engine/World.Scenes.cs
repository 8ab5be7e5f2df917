namespace Lapmoor.Engine;

public sealed partial class World
{
    readonly Dictionary<string, (Func<IEnumerable<SceneObject>> Build, Action? Prepare)> scenes = [];
    SceneObject[] roots = [];
    SceneLoad? pendingLoad;

    public string ActiveScene { get; private set; } = "";

    /// <summary>Counts every load, also of the scene that was already active.</summary>
    public int ScenesLoaded { get; private set; }

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;

    public ReadOnlySpan<SceneObject> Roots => roots;

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Makes the scene's roots.</param>
    /// <param name="prepare">Slow work that an asynchronous load does first, on another thread. It must not touch the world.</param>
    public void RegisterScene(string name, Func<IEnumerable<SceneObject>> build, Action? prepare = null) => scenes[name] = (build, prepare);

    /// <summary>Changes scene at the end of this frame; the caller's code goes on in the old one.</summary>
    public void LoadScene(string name) => pendingLoad = new SceneLoad(Known(name), Frame);

    public SceneLoad LoadSceneAsync(string name)
    {
        var preparation = scenes[Known(name)].Prepare is { } prepare ? Task.Run(prepare) : Task.CompletedTask;
        Track(preparation);
        return pendingLoad = new SceneLoad(name, Frame + 1) { Preparation = preparation };
    }

    /// <summary>Makes an object a root of the active scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        AddRoot(root);
        SceneObject.Refresh([root]);
        return root;
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(node => node.Name == name);

    /// <summary>The first such component on an active object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var root in roots)
        {
            if (FindUnder<T>(root) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public IEnumerable<T> FindAll<T>() where T : class => ActiveObjects().SelectMany(node => node.GetAll<T>());

    internal void AddRoot(SceneObject root)
    {
        if (!root.IsWorldRoot && root.Parent is null)
        {
            root.IsWorldRoot = true;
            roots = [.. roots, root];
        }
    }

    internal void RemoveRoot(SceneObject root)
    {
        root.IsWorldRoot = false;
        roots = Array.FindAll(roots, other => other != root);
    }

    // Absent managers are asked for every frame, so this search makes no garbage.
    static T? FindUnder<T>(SceneObject node) where T : class
    {
        if (!node.IsActive)
        {
            return null;
        }

        var match = node.Get<T>();
        for (var i = 0; match is null && i < node.ChildSpan.Length; i++)
        {
            match = FindUnder<T>(node.ChildSpan[i]);
        }

        return match;
    }

    IEnumerable<SceneObject> ActiveObjects() => roots.Where(root => root.IsActive).SelectMany(root => root.Tree());

    string Known(string name) => scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    void FinishSceneLoad()
    {
        if (pendingLoad is not { AllowActivation: true, IsReady: true } load)
        {
            return;
        }

        pendingLoad = null;
        if (load.Preparation.Exception is { } failure)
        {
            Log.Exception(failure, $"Preparing {load.Scene}");
        }

        DestroyRoots(includeKept: false);
        ActiveScene = load.Scene;
        ScenesLoaded++;
        SceneObject[] fresh = [.. scenes[load.Scene].Build()];
        Array.ForEach(fresh, AddRoot);
        SceneObject.Refresh(fresh);
        load.IsDone = true;
        Broadcast(Signal.SceneLoaded);
    }

    void DestroyRoots(bool includeKept)
    {
        // The newest go first: their handlers still find the managers that were there before them.
        while (Array.FindLast(roots, root => includeKept || !root.IsKept) is { } root)
        {
            root.Destroy();
            Lifecycle.FinishDestruction();
        }
    }
}
