namespace Lapmoor.Backend;

/// <summary>Reads how a request failed from the transport's answer, and says it in the player's language.</summary>
public static class TransportFailures
{
    /// <summary>The key beside "error" in the transport's own answer.</summary>
    public const string Key = "failure";

    public static TransportFailure Of(Dictionary<string, object?> json) =>
        Enum.TryParse<TransportFailure>(json.GetValueOrDefault(Key) as string, out var failure) && failure != TransportFailure.None
            ? failure
            : TransportFailure.Lost;

    /// <summary>What failed, and what therefore did or did not happen.</summary>
    public static string Sentence(TransportFailure failure) => failure switch
    {
        TransportFailure.Unsent => Game.Text("server_nothing_changed"),
        TransportFailure.TimedOut => Game.Text("server_too_slow"),
        TransportFailure.Refused => NamingTheServerFile("server_certificate_changed"),
        _ => Game.Text("server_connection_lost"),
    };

    /// <summary>A sentence about the file that gave this game its server, and that server's address.</summary>
    public static string NamingTheServerFile(string key) => Game.Text(
        key, ("<AAA>", GameApp.Options.ServerFile ?? "client.json"), ("<BBB>", new Uri(EnvironmentVariables.baseUrl).Authority));
}
