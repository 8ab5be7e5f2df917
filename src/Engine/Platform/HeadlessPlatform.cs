namespace Lapmoor.Engine;

/// <summary>A machine with no desktop: it notes the addresses that it is asked to open.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Language { get; set; } = "en";

    public string Model => "Headless";

    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    /// <summary>The schemes that no program here opens, as "mailto" on a machine without a mail program.</summary>
    public HashSet<string> Unopened { get; } = [];

    public bool Open(Uri address)
    {
        if (Unopened.Contains(address.Scheme))
        {
            return false;
        }

        Opened.Add(address);
        return true;
    }
}
