/*
 * Holds the state of the signed-in player and tells the screens about changes through static
 * events. Setters that matter to a screen go through Announce, which stores the value and then
 * invokes the event; the remaining properties just forward to UserInfo. Some setters also have a
 * side effect, such as storing the GUID, updating an endpoint or fetching a picture. Writing a
 * public backing field directly skips both the event and the side effect.
 */
namespace Lapmoor.Core;

/// <summary>The signed-in player: identity, wallet and profile. Every change that a screen shows is announced.</summary>
public sealed partial class Player : Singleton<Player>
{
    public bool BlackListed;

    /// <summary>The profile has a picture, which is taken as the sign of a social sign-in.</summary>
    public bool SocialConnection;

    public string guid = "";
    public string accessToken = "";
    public int RaceOrdinal;

    /// <summary>1 when the hub shows the division board, 0 for the friends board.</summary>
    public int HomeScreenPreference = 1;

    public int playerCoins;
    public int playerDiamond;
    public int raceTickets;
    public int raceTicketsTotal;
    public RaceTicketTimer raceTicketTimerValues = new();
    /// <summary>
    /// The object is never replaced, only its fields change, so a reference to it stays current.
    /// </summary>
    public readonly PlayerInfo UserInfo = new();
    public Texture? profilePicTexture;
    public PostRaceResultContainer PostRaceResult = new();
    public string FBEmail = "";

    /// <summary>
    /// These events are static, so a handler stays attached, and its target reachable, until it is
    /// removed.
    /// </summary>
    public static event Action<string>? OnUpdateGUID;
    public static event Action<string>? OnUpdateAccessToken;
    public static event Action<int>? updateCoinsUI;
    public static event Action<int>? updateDiamondUI;
    public static event Action<int>? updateTicketsUI;
    public static event Action<RaceTicketTimer>? updateRaceTicketTimer;
    public static event Action<int>? updateUserId;
    public static event Action<Texture>? updatePic;
    public static event Action<int>? updateLevelUI;

    /// <summary>Empty until a ticket is spent: a run's first race can be entered without one.</summary>
    public string Nonce { get; set; } = "";

    public string GUID
    {
        get => guid;
        set
        {
            // The value is stored before it is announced, so a handler that reads the preference
            // already finds the new GUID.
            SecurePrefs.SetString(GameApp.PerServerKey("guid"), value);
            Announce(ref guid, value, OnUpdateGUID);
        }
    }

    public string AccessToken
    {
        get => accessToken;
        set
        {
            // The leaderboard endpoint carries its own access_token field, which has to follow
            // each new token. When there is no current Endpoints, the token is still kept and
            // announced.
            Endpoints.Current?.EditEndpointFieldValue("FriendChallengeLeaderboard", "access_token", value);
            Announce(ref accessToken, value, OnUpdateAccessToken);
        }
    }

    public int PlayerCoins { get => playerCoins; set => Announce(ref playerCoins, value, updateCoinsUI); }

    public int PlayerDiamond { get => playerDiamond; set => Announce(ref playerDiamond, value, updateDiamondUI); }

    /// <summary>
    /// The backing field is raceTickets, which ChangeScene reads before it lets the player into the
    /// Game scene.
    /// </summary>
    public int PlayerRaceTickets { get => raceTickets; set => Announce(ref raceTickets, value, updateTicketsUI); }

    /// <summary>
    /// The field inside UserInfo is passed by reference, so Announce writes straight into the
    /// profile.
    /// </summary>
    public int Id { get => UserInfo.id; set => Announce(ref UserInfo.id, value, updateUserId); }

    public int UserLevel { get => UserInfo.level; set => Announce(ref UserInfo.level, value, updateLevelUI); }

    public string ProfilePicUrl
    {
        get => UserInfo.profilePic;
        set
        {
            UserInfo.profilePic = value;
            // An empty address is stored but starts no download.
            if (value != "")
            {
                UpdatePic(value);
            }
        }
    }

    /// <summary>The profile picture, or null while none has arrived.</summary>
    public Texture? ProfilePix => profilePicTexture;

    public int PlayerRaceTicketsTotal { get => raceTicketsTotal; set => raceTicketsTotal = value; }

    public string Username { get => UserInfo.username; set => UserInfo.username = value; }

    public string Secret { get => UserInfo.secret; set => UserInfo.secret = value; }

    public int Rank { get => UserInfo.rank; set => UserInfo.rank = value; }

    public int Division { get => UserInfo.division; set => UserInfo.division = value; }

    public int IAP { get => UserInfo.iap; set => UserInfo.iap = value; }

    public ulong Score { get => UserInfo.score; set => UserInfo.score = value; }

    public ulong UserXp { get => UserInfo.xp; set => UserInfo.xp = value; }

    public ulong UserNextXp { get => UserInfo.nextXp; set => UserInfo.nextXp = value; }

    public ulong UserBaseXp { get => UserInfo.baseXp; set => UserInfo.baseXp = value; }

    public float UserXpMultiplier { get => UserInfo.multiplier; set => UserInfo.multiplier = value; }

    public Trophies PlayerTrophies { get => UserInfo.trophies; set => UserInfo.trophies = value; }

    /// <summary>
    /// Passes the record on without storing it; PopulateRaceTicketInfo copies the values into
    /// raceTicketTimerValues before it calls this.
    /// </summary>
    public void PlayerUpdateRaceTicketTimer(RaceTicketTimer record) => updateRaceTicketTimer?.Invoke(record);

    /// <summary>
    /// The picture is stored before the event is raised, so a handler that reads ProfilePix gets
    /// the same texture it was handed.
    /// </summary>
    public void UpdatePic(string url) => ProfilePictureCache.Fetch(url, picture =>
    {
        profilePicTexture = picture;
        updatePic?.Invoke(picture);
    });

    /// <summary>
    /// The slot is written first, so handlers that read the property see the new value. Nothing is
    /// compared: setting 50 coins over 50 still raises the event. The event arrives as a plain
    /// delegate, null when it has no subscribers.
    /// </summary>
    static void Announce<TValue>(ref TValue slot, TValue value, Action<TValue>? changed)
    {
        slot = value;
        changed?.Invoke(value);
    }
}
