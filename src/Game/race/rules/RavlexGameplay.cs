namespace Lapmoor.Race;

/// <summary>The player's side of a race: the simulation measures, and these rules decide what the player earns.</summary>
public sealed partial class RavlexGameplay : Component
{
    public static float gTimingDisplayTime = 2;
    public static float gGameScorePerSecond = RaceScoring.PointsPerSecond;
    public static float gBaseTimingThreshold = 0.07f;
    public static float gTimingThreshold = 0.07f;
    public static float gTimingThresholdGreat = 0.04f;
    public static float gBaseTimingPerfectThreshold = 0.02f;
    public static float gTimingPerfectThreshold = gBaseTimingPerfectThreshold;
    public static float gBaseTimingPerfectLaunchThreshold = 0.04f;
    public static float gTimingPerfectLaunchThreshold = 0.04f;

    // The upgrades of a race that is started without the menus.
    public static float gBrakingUpgrade = 0.3f;
    public static float gAccelUpgrade = 0.3f;
    public static float gHandlingUpgrade = 0.3f;

    /// <summary>Whether the first-race tutorial is running.</summary>
    public static bool gEnableFTUE = true;

    static RavlexGameplay? registered;

    public RavlexGamePlayerState gPlayerGameState;
    public RavlexCameraState gCameraState;
    public readonly RavlexPlayerSettings gPlayerSettings = new();

    SceneObject? gManagers;
    SceneObject? gUILoader;
    SceneObject? gSceneSetup;
    SceneObject? gAudioTrack;
    SceneObject? AutoSteerMessageObj;
    SceneObject? AutoBrakeMessageObj;
    StartRaceController? gStartRaceController;
    FinishLineController? gFinishLineController;
    GameplayHUDController gGameplayHUD = null!;
    bool gRaceStartLights;

    /// <summary>The rules of the race that is on, if any.</summary>
    public static RavlexGameplay? instance => registered.OrNull();

    /// <summary>Automatic pedals and free restarts must not reach the leaderboards.</summary>
    public static bool PostsResults => !GameApp.Options.Developer;

    /// <summary>False for a circuit that was started on its own, with no player, garage or server.</summary>
    public bool CameFromMenus => gManagers != null;

    public override int Order => RaceOrder.Rules;

    static IRaceLibrary Library => RavlexGamePlugin.Library;

    static TournamentEntry? RacedTournament => Game.Current is { isTournament: true } ? Tournament.Current?.selectedTournament : null;

    public static void ScaleObj(SceneObject? go, bool isScale)
    {
        if (go != null)
        {
            go.LocalScale = isScale ? Vector3.One : Vector3.Zero;
        }
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Owner.Destroy();
            return;
        }

        registered = this;
        throttle = CruiseThrottle;
        AutoSteerMessageObj = World.Current.Find("AutoSteerMessage");
        AutoBrakeMessageObj = World.Current.Find("AutoBrakeMessage");
        ScaleObj(AutoSteerMessageObj, false);
        ScaleObj(AutoBrakeMessageObj, false);
    }

    protected override void OnDisable() => RavlexGamePlugin.gEngineAudioManager?.DisableAudio();

    /// <summary>One frame of the rules, run after the simulation has ticked.</summary>
    public void UpdatePlayerGameState()
    {
        if (gGameFinished)
        {
            return;
        }

        gPlayerGameState = Library.GetPlayerGameState();
        ShowPedalStates();
        if (RavlexGamePlugin.gPauseSimulation)
        {
            return;
        }

        ReadClock();
        PutOutStartLights();
        UpdateCombos();
        UpdateScore();
        RewardPasses();
        UpdateGradeTiming();
        UpdateOtherSettingBState();
        UpdateOtherSettingAState();
        Library.SetPlayerGameSetting(
            gPlayerSettings.enableAutoAccelerate, gPlayerSettings.enableAutoBrake, gPlayerSettings.enableTapControl);
        Library.SetCurrentGameState(gGameCombo, gGameScore, gCoinCount);
        WatchClockRunOut();
        WatchCheckpoints();
        gMaxSpeed = Math.Max(gMaxSpeed, (int)gPlayerGameState.mSpeedometerSpeed);
    }

    void PutOutStartLights()
    {
        if (gRaceStartLights && gPlayerGameState.mTimeElapsedSinceRaceStart >= 0)
        {
            gStartRaceController?.GoLaunchLabel();
            gRaceStartLights = false;
            Log.Info(">>>>> RaceStarted");
        }
    }

    /// <summary>Leaves the race for the menus.</summary>
    public void OnMainMenu()
    {
        Log.Info("Loading MainMenu..");
        gManagers?.Add(new AudioListener());
        gUILoader?.SetActive(true);
        gAudioTrack.OrNull()?.SetActive(true);
        RavlexGamePlugin.instance?.Release();
        if (CameFromMenus)
        {
            Game.Instance.SceneName = "Main";
            Menu.Open("ReloadScreen");
        }
        else
        {
            World.Current.LoadScene("Loader");
        }

        // Stops the frame loop, which would otherwise run over the released bikes while the curtain is up.
        gSceneSetup?.SetActive(false);
    }
}
