namespace Lapmoor.Services;

/// <summary>Requests to the game server's identity, graph and support services. They report no progress and show no popup.</summary>
static class ServiceRequest
{
    public static void Post(string path, Dictionary<string, string> form, Action<ServerAnswer> handle) =>
        Send(path, new FormUrlEncodedContent(form), handle);

    public static void Send(string path, HttpContent? body, Action<ServerAnswer> handle) =>
        WwwHandler.Send(EnvironmentVariables.baseUrl + path, body, (answer, isError) => handle(new ServerAnswer(answer, isError)));

    /// <summary>A sentence for the player; empty when all went well.</summary>
    public static string Explain(ServerAnswer answer) => answer.TransportFailed ? Game.Text("service_unreachable") : answer.Error ?? "";
}
