/*
 * Parses the named file anew on each call; a missing file throws, while malformed JSON gives null.
 */
namespace Lapmoor.Backend;

/// <summary>Reads the JSON files of <c>content/endpoints</c>.</summary>
static class SettingsFile
{
    public static string Folder => Path.Combine(Device.ContentFolder, "endpoints");

    public static object? Read(string name) => JsonValues.Parse(File.ReadAllText(Path.Combine(Folder, name + ".json")));
}
