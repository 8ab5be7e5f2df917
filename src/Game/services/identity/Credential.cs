namespace Lapmoor.Services;

/// <summary>Who has signed in, and the token that proves it to the server.</summary>
public sealed record Credential(string UserId, string Name, string Email, string Token)
{
    // A record would print its token into any log line that mentions it.
    public override string ToString() => nameof(Credential);
}
