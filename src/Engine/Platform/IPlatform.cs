namespace Lapmoor.Engine;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IPlatform
{
    /// <summary>The two-letter code of the system's language.</summary>
    string Language { get; }

    string Model { get; }

    string Clipboard { get; set; }

    void Open(Uri address);
}
