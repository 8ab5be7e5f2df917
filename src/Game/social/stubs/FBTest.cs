/*
 * Both social network checks go through Init, so the network is ready before a login or query
 * starts; a successful login then reads the profile once. TestToOBJECT needs no login and sends a
 * single request to the address in baseUrl.
 */
namespace Lapmoor.Social;

/// <summary>A developer's check of the social network and of one request. It logs outcomes, never contents.</summary>
public sealed class FBTest : Component
{
    public void CallFBActivateApp() => Init(() => Log.Info("The app is active on the social network."));

    public void Init(Action? callback) => FacebookApi.Initialize(callback);

    public void Login() => Init(() => FacebookApi.Login("public_profile", (_, error, cancelled) =>
    {
        Log.Info($"is fb user logged in? {FacebookApi.IsLoggedIn}");
        // FacebookApi.Login reports a cancelled sign-in with an empty error, so the flag must be
        // tested as well.
        if (cancelled || error.Length > 0)
        {
            Log.Info("The login failed.");
            return;
        }

        FacebookApi.CallApi("me", HttpMethod.Get, (_, fault) => Log.Info($"The profile was read: {fault.Length == 0}"));
    }));

    public void TestToOBJECT() => WwwHandler.GetRequest<string>(
        $"{EnvironmentVariables.baseUrl}TournamentList?access_token="
        + Uri.EscapeDataString(EnvironmentVariables.Setting("testAccessToken")),
        null);
}
