/*
 * Indexes the SVG and text files under the content folder once, before the first use, and answers
 * lookups from that index. List turns each file into a key, and the static constructor adapts it
 * to sprites, pictures or texts. A drawing is parsed at its first load and then kept, while a text
 * is read again at each Load.
 */
namespace Lapmoor.Engine;

/// <summary>An index of the shipped drawings and texts. Paths are only ever looked up in it, so none can lead out of the folder.</summary>
static class ContentFiles
{
    public const string SpritePrefix = "sprite:";

    static readonly Dictionary<string, Lazy<Texture>> Drawings = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, string> Texts = new(StringComparer.OrdinalIgnoreCase);

    static ContentFiles()
    {
        foreach (var (path, file) in List("art/sprites", "*.svg"))
        {
            // Subfolders are dropped here, so a/ship.svg becomes sprite:ship, and two sprites of
            // one name in different folders end in the exception of AddDrawing.
            AddDrawing(SpritePrefix + Path.GetFileName(path), file);
        }

        foreach (var (path, file) in List("art/pictures", "*.svg"))
        {
            AddDrawing(path, file);
        }

        foreach (var (path, file) in List("", "*.txt"))
        {
            Texts[path] = file;
        }
    }

    public static object? Load<T>(string path) =>
        typeof(T) == typeof(Texture) ? Drawings.GetValueOrDefault(path)?.Value
        : typeof(T) == typeof(string) && Texts.TryGetValue(path, out var file) ? File.ReadAllText(file)
        : null;

    public static bool HasDrawing(string path) => Drawings.ContainsKey(path);

    static void AddDrawing(string path, string file)
    {
        if (!Drawings.TryAdd(path, new(() => ReadDrawing(file))))
        {
            throw new InvalidDataException($"{file} has the name of another drawing.");
        }
    }

    static Texture ReadDrawing(string file)
    {
        var texture = Texture.FromSvg(File.ReadAllText(file));
        texture.Name = Path.GetFileNameWithoutExtension(file);
        return texture;
    }

    static IEnumerable<(string Path, string File)> List(string folder, string pattern)
    {
        var root = Path.Combine(Device.ContentFolder, folder);
        // A missing folder counts as empty. The key is the path below the root, without extension
        // and with forward slashes: a\b.txt becomes a/b.
        return (Directory.Exists(root) ? Directory.GetFiles(root, pattern, SearchOption.AllDirectories) : [])
            .Select(file => (Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'), file));
    }
}
