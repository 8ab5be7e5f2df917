namespace Lapmoor.Services;

/// <summary>One of the game server's two kinds of identity: a name and a passphrase, and a session that is kept across runs.</summary>
public sealed class IdentityProvider(string kind)
{
    public static readonly IdentityProvider Network = new("network");
    public static readonly IdentityProvider Platform = new("platform");

    /// <summary>Empty while nobody is signed in.</summary>
    public string Token => Prefs.GetString(Key("token"));

    public string UserId => Prefs.GetString(Key("id"));

    /// <summary>Answers with the credential, or with a sentence that says why not. The passphrase is never kept.</summary>
    public void SignIn(string name, string passphrase, bool create, string nonce, Action<Credential> signedIn, Action<string> refused)
    {
        Dictionary<string, string> form = new()
        {
            ["provider"] = kind,
            ["name"] = name,
            ["passphrase"] = passphrase,
            ["create"] = create ? "1" : "0",
            ["nonce"] = nonce,
        };
        ServiceRequest.Post("identity/signin", form, answer =>
        {
            Credential? credential = null;
            if (answer.Applies(_ => credential = new(answer.Json.Text("id"), answer.Json.Text("name"), "", answer.Json.Text("token"))))
            {
                Keep(credential!.UserId, credential.Token);
                signedIn(credential);
            }
            else
            {
                refused(Notices.Translate(ServiceRequest.Explain(answer)));
            }
        });
    }

    /// <summary>Answers whether the session holds. It is forgotten only when the server itself turns it down.</summary>
    public void CheckSession(Action<bool> callback)
    {
        if (Token.Length == 0)
        {
            callback(false);
            return;
        }

        ServiceRequest.Post("identity/status", new() { ["access_token"] = Token }, answer =>
        {
            if (answer is { Error: not null, TransportFailed: false })
            {
                Keep("", "");
            }

            callback(Token.Length > 0);
        });
    }

    public void SignOut()
    {
        ServiceRequest.Post("identity/signout", new() { ["access_token"] = Token }, _ => { });
        Keep("", "");
    }

    void Keep(string userId, string token)
    {
        Prefs.SetString(Key("id"), userId);
        Prefs.SetString(Key("token"), token);
    }

    string Key(string part) => GameApp.PerServerKey($"{kind}-session-{part}");
}
