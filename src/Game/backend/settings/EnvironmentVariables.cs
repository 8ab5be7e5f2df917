namespace Lapmoor.Backend;

/// <summary>Where the servers are and how they are recognised: the shipped settings, joined with the connection of this launch.</summary>
public sealed class EnvironmentVariables
{
    static EnvironmentVariables? instance;

    readonly Dictionary<string, object?> settings = JsonValues.ToObject(SettingsFile.Read(nameof(EnvironmentVariables)));
    readonly ServerConnection server = GameApp.Options.Server;

    public static string baseUrl => Init().server.GameUrl;

    public static string tournBaseUrl => Init().server.TournamentUrl;

    public static string authBaseToken => Init().server.TournamentToken;

    public static string certCN => Init().server.CertificateName;

    public static string certHash => Init().server.Pin;

    public static string analyticsEnvironmentkey => Setting("analyticsEnvironKey");

    /// <summary>The listener without TLS, which serves what is public.</summary>
    public static string plainUrl => Init().server.PlainUrl;

    public static string pingUrl => plainUrl + Setting("pingPath");

    public static string geoIpUrl => plainUrl + Setting("geoIpPath");

    /// <summary>The server's own thumbprint and three spare ones, for a certificate that is about to be replaced.</summary>
    public static IReadOnlyList<string> pins => [certHash, .. Init().settings.List("sparePins").Select(JsonValues.ToText)];

    public static string s_productionUrl => Setting("productionUrl");

    public static string s_stagingUrl => Setting("stagingUrl");

    public static string s_tournProductionUrl => Setting("tournProductionUrl");

    public static string s_tournStagingUrl => Setting("tournStagingUrl");

    public static string s_prodAuthToken => Setting("productionAuthToken");

    public static string s_staginAuthToken => Setting("stagingAuthToken");

    public static string s_analyticsDevEnvironKey => Setting("analyticsDevEnvironKey");

    public static string s_analyticsLivEnvironKey => Setting("analyticsLivEnvironKey");

    public static string s_certCNstaging => Setting("certCNstaging");

    public static string s_certHashStaging => Setting("certHashStaging");

    public static string s_certCNproduction => Setting("certCNproduction");

    public static string s_certHashProduction => Setting("certHashProduction");

    public static EnvironmentVariables Init() => instance ??= new EnvironmentVariables();

    /// <summary>A shipped setting, unless the process environment has <c>LAPMOOR_</c> followed by its name in capitals.</summary>
    public static string Setting(string name) =>
        Environment.GetEnvironmentVariable("LAPMOOR_" + name.ToUpperInvariant()) ?? Init().settings.Text(name);

    /// <summary>Has no effect: the values in use are fixed at launch.</summary>
    public static void UpdateEnvironmentVariables(
        string baseUrl, string tournBaseUrl, string authBaseToken, string analyticsEnvironKey, string certCN, string certHash)
    {
    }
}
