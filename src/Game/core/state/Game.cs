namespace Lapmoor.Core;

/// <summary>What the whole app shares for as long as it runs. It starts the app from the first scene.</summary>
public sealed partial class Game : Singleton<Game>
{
    public const int FullRaceTickets = TicketRules.Capacity;

    public string? backendVersionTextFile;
    public string buildVersion = "";

    /// <summary>The scene that the curtain loads next.</summary>
    public string? SceneName;

    public TournamentObject? TournamentReference;
    public int raceTicketRefillPrice = TicketRules.RefillPrice;
    public string? RaceID;
    public string? mCountryCode;
    public bool isSupportPrompted;
    public bool isSupportReady;
    public bool isPlayingAds;
    public int m_circuitId;
    public bool isMainLeaderboard;
    public bool storedOpened;
    public bool friendsRankingInvalidated = true;
    public bool friendInfoInvalidated;
    public List<boosterIcon> BoosterIcons = BoostOffers.Icons();
    public List<sponsorCollect> SponsorCollectProperties = [];
    public userChallengeInfo UserChallengeInfo = new();
    public zevReawardInfo ZEVRewardInfo = new();
    public zevReawardInfo TournamentRewardInfo = new();
    public bool isExistingChallenge;

    /// <summary>Seconds that one race ticket takes to come back.</summary>
    public float RaceTicketMaxTime = TicketRules.SecondsPerTicket;

    /// <summary>The next ticket record from the server is taken whole, with its dates.</summary>
    public bool isUsedServerCurrentTime = true;

    /// <summary>A race could not start for lack of a ticket, so a watched video starts it.</summary>
    public bool isRTAdWatch;

    bool _isTournament;
    bool _hasInitialized;

    public static event Action<bool>? initializeCheck;
    public static event Action<bool>? tournamentCheck;
    public static event Action<string>? updateCountryCode;

    // The preference store cannot be used until this has been created.
    public override int Order => -1000;

    public int CircuitId { get => m_circuitId; set => m_circuitId = value; }

    public bool showFirstWatchAd { get; set; }

    public bool FriendsRankingInvalidated { get => friendsRankingInvalidated; set => friendsRankingInvalidated = value; }

    public bool FriendInfoInvalidated { get => friendInfoInvalidated; set => friendInfoInvalidated = value; }

    /// <summary>The start-up chain has finished.</summary>
    public bool hasInitialized
    {
        get => _hasInitialized;
        set
        {
            _hasInitialized = value;
            initializeCheck?.Invoke(value);
        }
    }

    /// <summary>The next race is a tournament race.</summary>
    public bool isTournament
    {
        get => _isTournament;
        set
        {
            _isTournament = value;
            CheckIfInTournament();
        }
    }

    public string? countryCode
    {
        get => mCountryCode;
        set
        {
            mCountryCode = string.IsNullOrEmpty(value) ? "ALL" : value;
            updateCountryCode?.Invoke(mCountryCode);
        }
    }

    public void CheckIfInTournament() => tournamentCheck?.Invoke(_isTournament);

    public void ClearAllMyData() => Prefs.DeleteAll();

    public void LoadProfilePicture(Picture? destination, string? url, Texture? defaultPic)
    {
        if (destination.IsAlive())
        {
            destination.Owner.GetOrAdd<ProfilePictureLoader>().Show(destination, url, defaultPic);
        }
    }

    protected override void OnCreate()
    {
        backendVersionTextFile ??= Resources.Load<string>("backendVersion");
        buildVersion = backendVersionTextFile ?? "";
        Player.Instance.raceTicketsTotal = FullRaceTickets;
        Owner.KeepAcrossScenes();
        SecurePrefs.keys = [.. GameApp.Settings.PreferenceSalts];
        Audio.Instance.MuteAllBgm(Audio.Instance.muteBgm);
        Audio.Instance.MuteAllSfx(Audio.Instance.muteSfx);
        if (SceneNames.IsActive(SceneNames.Loader))
        {
            World.Current.LoadScene(SceneNames.Start);
        }
    }

    protected override void OnStart()
    {
        WelcomeTip();
        SecurePrefs.EnsureInt("FirstLanguage");
        isFirstTip = SecurePrefs.EnsureInt("FirstTip") == 1;
        LoadCircuits();
        LoadLanguageCodes();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            Audio.Instance.ReturnSound();
        }
        else
        {
            Audio.Instance.RemoveSound();
        }
    }
}
