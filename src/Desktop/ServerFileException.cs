namespace Lapmoor.Desktop;

/// <summary>A client.json that the game cannot play with.</summary>
/// <param name="key">The text that says so, in which "&lt;AAA&gt;" stands for the file.</param>
public sealed class ServerFileException(string key, string path) : IOException($"{path} cannot be used ({key}).")
{
    public string Key { get; } = key;

    public string Path { get; } = path;
}
