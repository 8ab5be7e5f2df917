using System.Net;

namespace Lapmoor.Server;

/// <summary>How a server is to run. The defaults suit one embedded in the game.</summary>
public sealed record ServerOptions
{
    public required string DataDirectory { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The TLS port; the plain listener takes the one after it. With 0 the system picks both.</summary>
    public int Port { get; init; }

    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>The name under which players reach this machine, where that is not the address listened on.</summary>
    public string? PublicHost { get; init; }

    /// <summary>What the country lookup answers, in place of this machine's region.</summary>
    public string? CountryCode { get; init; }

    /// <summary>How many packs of each currency a player may take in a day.</summary>
    public int PacksPerDay { get; init; } = 1;

    /// <summary>
    /// How much room the pictures that players share may take in all; to make room for a new one, the line that holds the most
    /// gives up its oldest.
    /// </summary>
    public long PhotoBytesKept { get; init; } = 256 * 1024 * 1024;

    /// <summary>What one caller may try before it is asked to wait.</summary>
    public CallerLimits Limits { get; init; } = new();

    /// <summary>
    /// Lets a folder on which a server has run begin as a new server where its database is damaged, empty or without its keys.
    /// A damaged database is set aside, not overwritten.
    /// </summary>
    public bool StartAfresh { get; init; }

    /// <summary>Hears of faults in the server itself. Nothing that a request carried is ever passed to it.</summary>
    public Action<string>? LogFault { get; init; }

    /// <summary>Hears, once for each kind, that the database cannot be used while the server runs: a sentence with no trace.</summary>
    public Action<DataFolderException>? LogProblem { get; init; }
}
