using System.Globalization;

namespace Lapmoor.Server.Hosting;

/// <summary>What stays the same for every request while one server runs.</summary>
sealed class Site(ServerOptions options, ServerConnection connection)
{
    const string FallbackCountry = "GB";

    public ServerOptions Options => options;

    public ServerConnection Connection => connection;

    public AesEncryptionWrapper Cipher { get; } = new(connection);

    public AttemptLimiter Attempts { get; } = new();

    public SettlementClock Settlement { get; } = new();

    /// <summary>Seconds since 1970 by the server's clock.</summary>
    public long Now => options.Clock.GetUtcNow().ToUnixTimeSeconds();

    public TopRows TopRows { get; } = new();

    /// <summary>Read at the start, because the game then makes its process's culture the invariant one.</summary>
    public string CountryCode { get; } = options.CountryCode?.ToUpperInvariant() ?? MachineRegion();

    /// <summary>Ports change between runs, so pictures are stored as paths and given their address in each answer.</summary>
    public string PictureUrl(string path) => path == "" ? "" : connection.PlainUrl + path;

    static string MachineRegion() =>
        RegionInfo.CurrentRegion.TwoLetterISORegionName is { Length: 2 } code and not "IV" ? code : FallbackCountry;
}
