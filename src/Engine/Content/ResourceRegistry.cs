/*
 * Finds a resource by kind and path, first among the entries, then from the folder makers and last
 * from the shipped files. What a folder or file yields becomes an entry itself, so later loads
 * share it.
 */
namespace Lapmoor.Engine;

/// <summary>The makers of one world's resources, and what they have made.</summary>
sealed class ResourceRegistry
{
    readonly Dictionary<(Type, string), Lazy<object?>> entries = [];
    readonly List<(Type Kind, string Prefix, Func<string, object?> Make)> folders = [];

    /// <summary>Counts the makers added, each of which may answer a path otherwise than before.</summary>
    public int Version { get; private set; }

    public void Add<T>(string path, Func<T> make) where T : class
    {
        entries[Key<T>(path)] = new(make);
        Version++;
    }

    public void AddFolder<T>(string prefix, Func<string, T?> make) where T : class
    {
        folders.Add((typeof(T), prefix, make));
        Version++;
    }

    public bool Has<T>(string path) => entries.ContainsKey(Key<T>(path));

    public T? Load<T>(string path) where T : class
    {
        // A miss is not remembered, so a maker added later can still answer the path. An entry
        // whose own maker gives null ends the search without trying folders or files.
        if (!entries.TryGetValue(Key<T>(path), out var entry) && (FromFolders<T>(path) ?? ContentFiles.Load<T>(path)) is { } found)
        {
            entries[Key<T>(path)] = entry = new(found);
        }

        return (T?)entry?.Value;
    }

    static (Type, string) Key<T>(string path) => (typeof(T), path.ToLowerInvariant());

    /// <summary>
    /// Folders are asked in the order they were added, and those after the first answer are not
    /// run.
    /// </summary>
    object? FromFolders<T>(string path) => folders
        .Where(folder => folder.Kind == typeof(T) && path.StartsWith(folder.Prefix, StringComparison.OrdinalIgnoreCase))
        .Select(folder => folder.Make(path[folder.Prefix.Length..]))
        .FirstOrDefault(made => made is not null);
}
