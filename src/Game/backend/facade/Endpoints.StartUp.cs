namespace Lapmoor.Backend;

// The chain from the installation id to an initialised game. Each step is the callback of the one before.
public sealed partial class Endpoints
{
    /// <summary>How many requests a complete start reports. The bonus goals ship with the game and are not one of them.</summary>
    public const int StartUpReports = 11;

    // Which server the game's own account is on, kept beside the accounts of any other server the player has used.
    const string OwnServerKey = "own_server";

    public string certFile = "";
    public string certKey = "";

    /// <summary>Loads the client certificate's files, which no server asks for at present.</summary>
    public IEnumerator<Wait> InitializeCert() => InitializeCert(SettingsFile.Folder);

    public void InitializeGUID(Action? callback = null)
    {
        if (IsOwnServerMissing())
        {
            return;
        }

        Audio.Instance.PlayGameBGM();
        var storedId = InstallationId.Find(GameApp.PerServerKey("guid"));
        Player.Instance.GUID = storedId ?? Guid.NewGuid().ToString();
        FileNotices.SayAtStart(isAccountLost: storedId is null);

        if (FacebookApi.IsLoggedIn && FacebookApi.IsInitialized)
        {
            SocialFeats.Instance.InitializeFBUser(OnFacebookInitializationSuccess, SignInAsGuest);
        }
        else if (AppleLogin.IsUserAllowedToPerformAppleLogin)
        {
            AppleLogin.AppleUserIdAvailableStatus(SignInWithStoredAppleId);
        }
        else
        {
            SignInAsGuest();
        }
    }

    public void OnFacebookInitializationSuccess()
    {
        Log.Info("InitializeFBUser on complete ");
        OnLinkedLoginAnswered();
    }

    public void OnCreateAnonymousSuccess() => RequestStartUp(isLinked: false);

    public void AfterInitialize() => LoadSystemData(() => LoadSocialData(() => GetUserSecret(() => PostTournamentList(Finish, Finish))));

    public void LoadSystemData(Action? callback)
    {
        Action<Action?, Action?>[] requests =
            [GetBonusGoalList, GetSponsors, GetStoreDiamond, GetStoreCoins, GetPerfBoostList, GetBikePrices];
        var chain = Enumerable.Reverse(requests).Aggregate(callback, (next, request) => () => request(next, FailedLoad));
        chain!();
    }

    public void LoadSocialData(Action? callback) => GetFriendChallengeLeaderboard(callback, FailedLoad);

    /// <summary>Begins again, from the connectivity check.</summary>
    public void FailedLoad()
    {
        if (RoutineCarrier.HasRefusedServerCertificate)
        {
            SayTheServerFileIsStale();
            return;
        }

        Game.Instance.hasInitialized = false;
        World.Current.LoadScene("Start");
    }

    internal IEnumerator<Wait> InitializeCert(string folder)
    {
        var (certificate, key) = (Path.Join(folder, "staging_client_crt.p12"), Path.Join(folder, "staging_client_key.key"));
        if (!certificate.Contains("://"))
        {
            certFile = certificate;
            certKey = ReadOrEmpty(key);
            yield break;
        }

        var certificateRequest = PolledRequest.Start(certificate);
        yield return Wait.Until(() => certificateRequest.IsDone);
        certFile = certificateRequest.Url;
        var keyRequest = PolledRequest.Start(key);
        yield return Wait.Until(() => keyRequest.IsDone);
        certKey = keyRequest.Text;
    }

    static string ReadOrEmpty(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>
    /// The game's own server is not the one that its player's account was made on: its database was deleted, so a new server
    /// began in its place. Signing in would make a new guest beside the old one, so the game stops and says what to do, unless
    /// the player asked for a new server.
    /// </summary>
    static bool IsOwnServerMissing()
    {
        if (GameApp.Options is not { ServerDatabase: { } database } options)
        {
            return false;
        }

        var current = options.Server.ServerId;
        var kept = SecurePrefs.GetString(OwnServerKey);
        if (kept.Length == 0 || kept == current || options.NewServer)
        {
            SecurePrefs.SetString(OwnServerKey, current);
            return false;
        }

        StartFailure.AtStart("Missing", database);
        return true;
    }

    // Trying again cannot help: the server has a new certificate, and only a fresh client.json carries its pin.
    static void SayTheServerFileIsStale()
    {
        var sentence = TransportFailures.NamingTheServerFile("start_server_file_stale");
        Log.Notice(sentence);
        Menu.Instance.UpdateErrorMessage(
            Game.Text("start_failed_title"), sentence, Device.Quit, xCallback: true, btn: Game.Text("start_failed_quit"));
    }

    void SignInAsGuest() => userEndpoint.CreateAnonymous(OnCreateAnonymousSuccess, FailedLoad);

    // An id that is stored but no longer authorised asks the server to forget the personal data behind it.
    void SignInWithStoredAppleId(bool isAuthorised)
    {
        if (AppleLogin.UserAppleId.Length == 0)
        {
            SignInAsGuest();
            return;
        }

        SocialFeats.InitializeAppleUser(OnLinkedLoginAnswered, Player.Instance.GUID, AppleLogin.UserAppleId, deleteFlag: !isAuthorised);
    }

    // A stored sign-in that the server turned down has brought no token, and without one the start would fail for ever.
    void OnLinkedLoginAnswered()
    {
        if (string.IsNullOrEmpty(Player.Instance.AccessToken))
        {
            SignInAsGuest();
        }
        else
        {
            RequestStartUp(isLinked: true);
        }
    }

    void RequestStartUp(bool isLinked)
    {
        LoadStartup(KeyCheckedThen(AfterInitialize), FailedLoad);
        Game.Instance.friendsRankingInvalidated = isLinked;
    }

    // A client.json whose key is not the server's would have every race refused unread, so the start ends there.
    static Action KeyCheckedThen(Action then) => () =>
    {
        if (FileNotices.HasAnotherKey)
        {
            FileNotices.SayTheServerFileHasAnotherKey();
        }
        else
        {
            then();
        }
    };

    void Finish()
    {
        Game.Instance.hasInitialized = true;
        SetLanguage();
    }
}
