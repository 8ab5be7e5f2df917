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

    public static string Sentence(TransportFailure failure) => Game.Text(failure switch
    {
        TransportFailure.Unsent => "server_not_answering",
        TransportFailure.TimedOut => "server_too_slow",
        _ => "server_connection_lost",
    });
}
