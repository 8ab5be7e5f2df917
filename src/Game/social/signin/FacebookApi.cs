namespace Lapmoor.Social;

/// <summary>The game's one access to the social network, which the game server provides. An empty error means success.</summary>
public static class FacebookApi
{
    public static bool FacebookPermissionDeleted;

    static Action? _facebookCallBack;
    static bool isInitializing;

    public static bool IsInitialized { get; private set; }

    public static bool IsLoggedIn => AccessToken.Length > 0;

    /// <summary>Never to be logged.</summary>
    public static string AccessToken => SocialNetwork.Token;

    /// <summary>Of several calls before the network is ready, only the last one's callback runs.</summary>
    public static void Initialize(Action? callback)
    {
        _facebookCallBack = callback;
        if (IsInitialized)
        {
            OnInitComplete();
        }
        else if (!isInitializing)
        {
            isInitializing = true;
            SocialNetwork.ResumeSession(OnInitComplete);
        }
    }

    /// <summary>The callback receives the raw result, the error and whether the player cancelled.</summary>
    public static void Login(string permissions, Action<string, string, bool> callback) =>
        SocialNetwork.SignIn(signedIn => callback("", "", !signedIn));

    /// <summary>Asks the player to sign in unless they already have, and answers whether they can post now.</summary>
    public static void LogInWithPublishPermissions(string permissions, Action<bool> callback) => SocialNetwork.SignIn(callback);

    public static void Logout(Action? callback)
    {
        SocialNetwork.SignOut();
        callback?.Invoke();
    }

    public static void CallApi(string query, HttpMethod method, Action<string, string> callback, Dictionary<string, string>? form = null) =>
        SocialNetwork.Query(query, method == HttpMethod.Get ? null : new FormUrlEncodedContent(form ?? []), callback);

    /// <summary>Posts a picture. A successful answer holds its "link".</summary>
    public static void UploadPhoto(byte[] png, string caption, Action<string, string> callback) => SocialNetwork.Query(
        "me/photos?fields=id,link",
        new MultipartFormDataContent
        {
            { new ByteArrayContent(png), "file", "screenshot.png" },
            { new StringContent(caption), "message" },
            { new StringContent("true"), "published" },
        },
        callback);

    /// <summary>Shows the player a link to pass on.</summary>
    public static void ShareLink(string link, string description, Action? done) => ShareDialog.Open(link, description, done);

    public static void CallAppRequest(
        string message,
        string? actionType,
        string? objectId,
        IEnumerable<string>? to,
        string? data,
        string? title,
        Action<string, string>? callback) =>
        InviteDialog.Open(title, message, [.. to ?? []], callback);

    /// <summary>The address of the picture in a profile record; empty when it has none.</summary>
    public static string PictureUrl(Dictionary<string, object?> profile) =>
        profile.ObjectOrNull("picture")?.ObjectOrNull("data")?.Text("url", "") ?? "";

    static void OnInitComplete()
    {
        IsInitialized = true;
        Log.Info($"The social network is ready; signed in: {IsLoggedIn}");
        try
        {
            _facebookCallBack?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Exception(fault, nameof(FacebookApi));
        }
    }
}
