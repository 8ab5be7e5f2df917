namespace Lapmoor.Engine;

/// <summary>The machine's services and folders.</summary>
public static class Device
{
    /// <summary>What ships with the game. Never written to.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string DataFolder => World.Current.Options.DataFolder;

    public static string Language => Platform.Language;

    public static string Model => Platform.Model;

    public static string Clipboard { get => Platform.Clipboard; set => Platform.Clipboard = value; }

    static IPlatform Platform => World.Current.Options.Platform;

    /// <summary>
    /// Opens a web page or a mail draft, and says whether a program took it. Addresses can come from a server, so anything else
    /// is refused.
    /// </summary>
    public static bool OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
        {
            return Platform.Open(address);
        }

        Log.Warning("An address that is neither a web page nor a mail link was not opened.");
        return false;
    }

    public static void Quit() => World.Current.IsQuitRequested = true;
}
