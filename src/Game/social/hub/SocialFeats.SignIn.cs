/*
 * Each route gets an identity, writes it into the fields of the "apple" or "Facebook" endpoint and
 * then sends the login, so the writing has to come first. Sign-ins from a button, through
 * ConnectToApple and ConnectToFacebook, go on to GetUserData once the server accepts them. The
 * logins at the start, through InitializeAppleUser and the InitializeFBUser overloads, skip that
 * reload. Ending wraps the callbacks of both.
 */
namespace Lapmoor.Social;

// Linking an identity to the account, silently at the start or from a button. Every ending takes the busy overlay away.
public sealed partial class SocialFeats
{
    const string ProfileQuery = "me?fields=id,first_name,last_name,email,picture.width(90).height(56)";

    /// <summary>Signs in with the platform's identity. The callback runs on success and on failure alike.</summary>
    public static void ConnectToApple(Action? callback)
    {
        Waiting.Begin();
        AppleLogin.SignInWithApple((_, credential, _) =>
        {
            // No credential means that the sign-in did not succeed: nothing is written or sent,
            // and the caller still gets its callback.
            if (credential is null)
            {
                Ending(callback)();
                return;
            }

            AppleInfoLoadFirstTime(
                callback, Player.Instance.guid, credential.UserId, credential.Name, credential.Email, false, credential.Token);
        });
    }

    public static void InitializeAppleUser(Action? callback, string guid, string appleId, bool deleteFlag) =>
        AppleInfoLoad(callback, guid, appleId, "", "", deleteFlag);

    /// <summary>The login at the start. It carries no proof: the server accepts it from an installation that is already linked.</summary>
    public static void AppleInfoLoad(Action? callback, string guid, string appleId, string name, string email, bool deleteFlag)
    {
        WriteFields("apple", ("guid", guid), ("apple_id", appleId), ("delete", deleteFlag ? "1" : "0"), ("proof", ""));
        // Only a name or email with text in it is written. InitializeAppleUser passes neither, so
        // its login leaves both fields as they were.
        WriteFields("apple", [.. new[] { ("name", name), ("email", email) }.Where(field => field is (_, not ""))]);
        // Combined delegates run in order: first the support login, then the end of the wait, then
        // the callback.
        Endpoints.Instance.ServerAppleLogin((() => LogInToSupport("")) + Ending(callback), Ending(callback));
    }

    public static void AppleInfoLoadFirstTime(
        Action? callback, string guid, string appleId, string name, string email, bool deleteFlag, string proof)
    {
        WriteFields(
            "apple",
            ("guid", guid),
            ("apple_id", appleId),
            ("name", name),
            ("email", email),
            ("delete", deleteFlag ? "1" : "0"),
            ("proof", proof));
        // The account is reloaded only after acceptance; a refusal goes straight to the callback.
        Endpoints.Instance.ServerAppleLogin((() => LogInToSupport(email)) + Ending(() => GetUserData(callback)), Ending(callback));
    }

    /// <summary>A developer's check of the login at the start, with made-up values.</summary>
    public static void TestAppleInfoLoad(Action? callback) =>
        AppleInfoLoad(callback, Guid.NewGuid().ToString(), Guid.NewGuid().ToString("N"), "Test Rider", "rider@example.com", false);

    /// <summary>Reloads all that belongs to the account after a sign-in, which may have switched to another one.</summary>
    public static void GetUserData(Action? callback)
    {
        // The steps run one after another, each started by the success of the one before: startup,
        // bike, coins, diamonds, secret, tournaments. A step that fails with this shared ending
        // skips the rest, so the callback cannot tell a full reload from a partial one.
        var (server, end) = (Endpoints.Instance, Ending(callback));
        server.LoadStartup(FindBike, end);

        void FindBike()
        {
            Game.Instance.friendsRankingInvalidated = false;
            server.GetEquippedBikeLocal(ReadCoins, end);
        }

        // Adding 0 leaves the balance unchanged, so the request serves to fetch the current
        // amount.
        void ReadCoins() => server.UpdateCurrencyAmount(Currency.Coins, 0, "add", ReadDiamonds, end);

        void ReadDiamonds() => server.UpdateCurrencyAmount(Currency.Diamonds, 0, "add", () => server.GetUserSecret(ListTournaments), end);

        void ListTournaments()
        {
            Tournament.Instance.updateLeaderboards = true;
            server.PostTournamentList(end, end);
        }
    }

    /// <summary>Signs in to the social network and answers whether the account is now linked.</summary>
    public void ConnectToFacebook(Action<bool>? callback)
    {
        // One refusal covers a cancelled login, a login error and a profile that cannot be read:
        // it ends the wait and answers false.
        var refuse = Ending(() => callback?.Invoke(false));
        Waiting.Begin();
        FacebookApi.Login("email,public_profile,user_friends", (_, error, cancelled) =>
        {
            if (cancelled || !string.IsNullOrEmpty(error))
            {
                refuse();
            }
            else
            {
                QueryProfile(profile => PlayerFbInfo(profile, "", callback), refuse);
            }
        });
    }

    /// <summary>The login at the start, with the stored session. The callback runs whether or not the server accepts it.</summary>
    public void InitializeFBUser(Action? callback, Action? noProfile) =>
        QueryProfile(profile => PlayerFbInfoLoadf(profile, "", callback), Ending(noProfile));

    /// <summary>
    /// The answer tells whether a profile was read, not whether the server accepted it: a refused
    /// login still gives true, and only a missing profile gives false.
    /// </summary>
    public void InitializeFBUser(Action<bool> callback) => InitializeFBUser(() => callback(true), () => callback(false));

    public void PlayerFbInfoLoadf(string profile, string? error, Action? callback)
    {
        WriteProfile(profile);
        // The email is read when the server has answered, by which time WriteProfile has updated
        // it.
        Endpoints.Instance.ServerFbLogin((() => LogInToSupport(Player.Instance.FBEmail)) + Ending(callback), Ending(callback));
    }

    /// <summary>
    /// Unlike PlayerFbInfoLoadf, this reloads the account after acceptance and tells the caller of
    /// a refusal with false.
    /// </summary>
    public void PlayerFbInfo(string profile, string? error, Action<bool>? callback)
    {
        WriteProfile(profile);
        Endpoints.Instance.ServerFbLogin(
            () =>
            {
                // True is answered when the reload ends, even if one of its steps failed, because
                // the server has already accepted the link.
                GetUserData(() => callback?.Invoke(true));
                LogInToSupport(Player.Instance.FBEmail);
            },
            Ending(() => callback?.Invoke(false)));
    }

    /// <summary>
    /// Ends the wait before the callback runs, so a callback may begin a new one. With a null
    /// callback only Waiting.End remains.
    /// </summary>
    static Action Ending(Action? callback) => Waiting.End + callback;

    static void QueryProfile(Action<string> received, Action failed) =>
        FacebookApi.CallApi(ProfileQuery, HttpMethod.Get, (profile, error) =>
        {
            // An answer without an error is not enough; the session must also still be logged in.
            if (FacebookApi.IsLoggedIn && string.IsNullOrEmpty(error))
            {
                received(profile);
            }
            else
            {
                failed();
            }
        });

    static void WriteProfile(string answer)
    {
        var profile = WwwHandler.ConvertJsonToDict(answer);
        var (firstName, lastName) = (profile.Text("first_name", ""), profile.Text("last_name", ""));
        var picture = FacebookApi.PictureUrl(profile);
        // A profile without an email leaves the player's known one in place, while the endpoint's
        // email field below is written as empty.
        Player.Instance.FBEmail = profile.Text("email", Player.Instance.FBEmail);
        Player.Instance.ProfilePicUrl = picture;
        // The username is both names with the spaces taken out: "Ann Marie" and "Lee" give
        // "AnnMarieLee".
        WriteFields(
            "Facebook",
            ("facebook_id", profile.Text("id", "")),
            ("first_name", firstName),
            ("last_name", lastName),
            ("username", (firstName + lastName).Replace(" ", "")),
            ("email", profile.Text("email", "")),
            ("profile_image_url", picture),
            ("proof", FacebookApi.AccessToken));
    }

    static void WriteFields(string endpoint, params ReadOnlySpan<(string Key, string Value)> fields)
    {
        foreach (var (key, value) in fields)
        {
            Endpoints.Instance.EditEndpointFieldValue(endpoint, key, value);
        }
    }

    static void LogInToSupport(string email) =>
        SupportDesk.Manager.Login(Player.Instance.Id.Digits(), Player.Instance.Username, email, Player.Instance.AccessToken);
}
