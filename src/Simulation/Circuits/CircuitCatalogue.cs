/*
 * Reads the circuit files embedded in this assembly on first use and keeps them, sorted by id, for
 * the life of the process. Both lookups search that one list and throw when nothing matches.
 */
namespace Lapmoor.Simulation;

/// <summary>The twenty circuits.</summary>
public static class CircuitCatalogue
{
    const string Folder = "circuits/";

    /// <summary>
    /// Lazy also keeps an exception from Load, so one broken file makes every later lookup fail
    /// with the same error.
    /// </summary>
    static readonly Lazy<Circuit[]> Circuits = new(Load);

    /// <summary>In the order of their ids, 1 to 20.</summary>
    public static IReadOnlyList<Circuit> All => Circuits.Value;

    public static Circuit ById(int id) =>
        All.FirstOrDefault(circuit => circuit.Id == id) ?? throw new ArgumentException($"There is no circuit {id}.", nameof(id));

    public static Circuit ByScene(string sceneName) =>
        All.FirstOrDefault(circuit => circuit.SceneName == sceneName)
        ?? throw new ArgumentException($"There is no circuit for the scene \"{sceneName}\".", nameof(sceneName));

    static Circuit[] Load()
    {
        var files = typeof(Circuit).Assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal));
        return [.. files.Select(Read).OrderBy(circuit => circuit.Id)];
    }

    /// <summary>
    /// The file name becomes the scene name: "circuits/x.json" gives "x".
    /// </summary>
    static Circuit Read(string resource)
    {
        using var reader = new StreamReader(typeof(Circuit).Assembly.GetManifestResourceStream(resource)!);
        return Circuit.Parse(Path.GetFileNameWithoutExtension(resource), reader.ReadToEnd());
    }
}
