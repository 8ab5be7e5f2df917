namespace Lapmoor.Services;

/// <summary>The game server's own small social network: a profile with a picture, friends, invitations and shared photos.</summary>
public static class SocialNetwork
{
    public static string Token => Identity.Token;

    static IdentityProvider Identity => IdentityProvider.Network;

    public static void ResumeSession(Action done) => Identity.CheckSession(_ => done());

    /// <summary>Asks for a name and a passphrase, unless a session holds already.</summary>
    public static void SignIn(Action<bool> callback) => Identity.CheckSession(holds =>
    {
        if (holds)
        {
            callback(true);
        }
        else
        {
            SignInDialog.Open(Identity, nonce: "", credential => callback(credential is not null));
        }
    });

    public static void SignOut() => Identity.SignOut();

    /// <summary>A graph request: a POST of the body, or without one a GET. The callback receives the raw answer and the error.</summary>
    public static void Query(string query, HttpContent? body, Action<string, string>? callback) => ServiceRequest.Send(
        $"graph/{query.TrimStart('/')}{(query.Contains('?') ? '&' : '?')}access_token={Uri.EscapeDataString(Token)}",
        body,
        answer => callback?.Invoke(answer.Text, ServiceRequest.Explain(answer)));
}
