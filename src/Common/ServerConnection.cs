namespace Lapmoor.Common;

/// <summary>All that a game needs to reach one server. A server on its own writes this as <c>client.json</c>.</summary>
public sealed record ServerConnection
{
    /// <summary>Names the server for good, whatever its address: credentials are kept apart by it.</summary>
    public required string ServerId { get; init; }

    /// <summary>The game API, over TLS. Like every address here it ends in '/'.</summary>
    public required string GameUrl { get; init; }

    public required string TournamentUrl { get; init; }

    /// <summary>The listener without TLS, for what is public: pictures, the ping and the country lookup.</summary>
    public required string PlainUrl { get; init; }

    public required string CertificateName { get; init; }

    /// <summary>The certificate's SHA-1 thumbprint in upper case.</summary>
    public required string Pin { get; init; }

    public required string TournamentToken { get; init; }

    /// <summary>The payload cipher's key, as 32 ASCII characters.</summary>
    public required string CipherKey { get; init; }

    /// <summary>The payload cipher's vector, as 32 ASCII characters.</summary>
    public required string CipherVector { get; init; }

    // A record would print its secrets into any log line that mentions it.
    public override string ToString() => GameUrl;
}
