/*
 * Opens the help centre's articles, sections and conversation for the player, and silences the
 * game while a session lasts. Manager supplies the shared desk; OnCreate records it, keeps it
 * across scenes and calls Init, which does the wiring once. The Show methods for articles and
 * conversation then pass straight to the help centre, which calls back for metadata and at the
 * start and end of a session.
 */
using System.Globalization;

namespace Lapmoor.Social;

/// <summary>The game's one access to the help centre. It is made on first use and lasts for the run.</summary>
public sealed class SupportDesk : Component
{
    public static bool hasLoggedIn;

    static SupportDesk? instance;

    public readonly string apiKey = EnvironmentVariables.Setting("supportApiKey");
    public readonly string domain = EnvironmentVariables.Setting("supportDomain");
    public readonly string iOSAppID = EnvironmentVariables.Setting("supportOtherAppId");
    public readonly string androidAppID = EnvironmentVariables.Setting("supportAppId");
    public string appID = "";

    readonly HelpCentre help = new();

    /// <summary>
    /// Looks first at the recorded desk, then for one already in the world, and only then makes
    /// one. Neither of the last two steps sets instance here, since OnCreate does that.
    /// </summary>
    public static SupportDesk Manager => instance.OrNull() ?? World.Current.Find<SupportDesk>() ?? Create();

    public bool isReady { get; private set; }

    /// <summary>The token goes no further: the conversation is opened with the game's current one.</summary>
    public void Login(string userId, string name, string? email, string userAuthToken)
    {
        help.UserName = name;
        hasLoggedIn = true;
    }

    public void Logout() => help.UserName = "";

    public void ShowFaq() => help.ShowArticles();

    public void showSingleFAQ(string publishId) => help.ShowArticle(publishId);

    public void ShowFAQSection(string publishId) => help.ShowSection(publishId);

    public void ShowConversation() => help.ShowConversation();

    public int GetCountOfUnreadMessages() => 0;

    // The help centre has no inbox, properties, rating alert or push notifications, so these only bring the desk into being.
    public void ShowInbox() => Init();

    public void onAddPropertiesDictionary(Dictionary<string, object?> properties) => Init();

    public void onAddPropertyInteger(string key, int value) => Init();

    public void onAddPropertyString(string key, string value) => Init();

    public void onAddPropertyBool(string key, bool value) => Init();

    public void onAddPropertyDateandTime(string key, DateTime value) => Init();

    public void showAlertToRateAppWithURL(string url) => Init();

    public void pushNotificationAddProperties(Dictionary<string, object?> properties) => Init();

    protected override void OnCreate()
    {
        instance = instance.OrNull() ?? this;
        Owner.KeepAcrossScenes();
        Init();
    }

    static SupportDesk Create() => World.Current.Add(new SceneObject("SupportDeskManager")).Add(new SupportDesk());

    static void SetVolumes(float music, float sounds)
    {
        // With no current audio object the call does nothing.
        Audio.Current?.UpdateBgmVolume(music);
        Audio.Current?.UpdateSfxVolume(sounds);
    }

    /// <summary>What is filed with a message, so that its reader knows whom it is about.</summary>
    static Dictionary<string, string> Metadata()
    {
        // Init hands over this method and not its result, so the values are read from the player
        // whenever the help centre asks. The timestamp is a UTC time of day without a date.
        var player = Player.Instance;
        return new()
        {
            ["Level"] = player.UserLevel.Digits(),
            ["id"] = player.Id.Digits(),
            ["Device Timestamp"] = Time.UtcNow.ToString("T", CultureInfo.InvariantCulture),
            ["rank"] = player.Rank.Digits(),
            ["division"] = player.Division.Digits(),
            ["score"] = player.Score.Digits(),
            ["xp"] = player.UserXp.Digits(),
            ["Coin"] = player.PlayerCoins.Digits(),
            ["Diamond"] = player.PlayerDiamond.Digits(),
            ["RaceTickets"] = player.PlayerRaceTickets.Digits(),
        };
    }

    void Init()
    {
        // A second pass would add the session handlers again, so the calls that only need the desk
        // to exist can use Init freely.
        if (isReady)
        {
            return;
        }

        // The player and the game must already exist when the desk is first made, as both are used
        // below.
        var player = Player.Instance;
        appID = androidAppID;
        help.Metadata = Metadata;
        help.SessionBegan += () => SetVolumes(0, 0);
        // The volumes are read when the session ends, not when this handler is added.
        help.SessionEnded += () => SetVolumes(Audio.Instance.BgmVolume, Audio.Instance.SfxVolume);
        Login(player.Id.Digits(), player.Username, player.FBEmail != "" ? player.FBEmail : player.UserInfo.email, "");
        // Both flags are raised last, so code that tests them finds the metadata, the handlers and
        // the user name in place.
        isReady = true;
        Game.Instance.isSupportReady = true;
    }
}
