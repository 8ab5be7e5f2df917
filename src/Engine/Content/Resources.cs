namespace Lapmoor.Engine;

/// <summary>Content by path and kind. Paths ignore case. A resource is made on first use and then shared for the run.</summary>
public static class Resources
{
    static ResourceRegistry Registry => World.Current.Resources;

    public static void Register<T>(string path, Func<T> make) where T : class => Registry.Add(path, make);

    /// <summary>Answers every path with the prefix. The maker gets the rest of the path, and gives none for unknown ones.</summary>
    public static void RegisterFolder<T>(string prefix, Func<string, T?> make) where T : class => Registry.AddFolder(prefix, make);

    /// <summary>Adds a sprite that is painted by code. Sprites are found by name alone, so no other may have its name.</summary>
    public static void RegisterSprite(string name, Func<Texture> make)
    {
        var path = ContentFiles.SpritePrefix + name;
        if (Registry.Has<Texture>(path) || ContentFiles.HasDrawing(path))
        {
            throw new ArgumentException($"There is a sprite \"{name}\" already.", nameof(name));
        }

        Register(path, make);
    }

    /// <summary>
    /// None when absent. What is not registered is looked for among the files: a texture as <c>art/pictures/PATH.svg</c>,
    /// a text as <c>PATH.txt</c>.
    /// </summary>
    public static T? Load<T>(string path) where T : class => Registry.Load<T>(path);

    /// <summary>A drawing anywhere under <c>art/sprites</c>, by its file's name.</summary>
    public static Texture? Sprite(string name) => Load<Texture>(ContentFiles.SpritePrefix + name);
}
