namespace Lapmoor.Engine;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IPlatform
{
    /// <summary>The two-letter code of the system's language.</summary>
    string Language { get; }

    string Model { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an address to the program that opens its kind, and says whether one took it.</summary>
    bool Open(Uri address);
}
