namespace Lapmoor.Engine;

/// <summary>A machine with no desktop: it notes the addresses that it is asked to open.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Language { get; set; } = "en";

    public string Model => "Headless";

    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
