/*
 * Builds the player's settings in layers and hands them to the simulation. OnStart first resets
 * everything to base values, then, for a race entered from the menus, lets the equipped bike and
 * the event's rules override them, and finally sends the result through SendSettings. The order
 * matters: the staff bonuses build on the levels read from the bike, and a change made after
 * sending does not reach the simulation unless it is sent again.
 */
namespace Lapmoor.Race;

// What happens before the first frame: bike, staff, boosts and tournament rules become the player's settings.
public sealed partial class RavlexGameplay
{
    const float gCullingLayerDistance = 400;
    /// <summary>
    /// Five levels of staff make 1, which is where ApplyStaff caps the bonus.
    /// </summary>
    const float StaffFactor = 0.2f;
    const float BlackListedStaffFactor = 0.02f;

    public int mRacerType;
    public int mTeamManager;
    public int mChiefEngineer;
    public int mPublicist;
    public int mPersonalTrainer;

    /// <summary>Whether boosts apply, which also decides whether continues are offered.</summary>
    public bool gCompulsivesAllowed;

    static BikeTemplate? EquippedBike => Bikes.Current?.equippedBike;

    /// <summary>
    /// False when there is no current player.
    /// </summary>
    static bool IsBlackListed => Player.Current is { BlackListed: true };

    /// <summary>0 for an open bike, 1 for a team's, 2 for a pro rider's and 3 for a sponsored open bike.</summary>
    public static int GetRacerType() => EquippedBike switch
    {
        { category: BikeCategory.Team } => 1,
        { category: BikeCategory.Pro } => 2,
        { sponsorship.Length: > 0 } => 3,
        _ => 0,
    };

    protected override void OnStart()
    {
        ResetSettings();
        TakeOverFromMenus();
        StartMusic();
        BindInterface();
        // The tutorial runs until the stored preference reads 1.
        gEnableFTUE = Prefs.GetInt(GamePlayFTUEController.SeenKey) != 1;
        gRaceStartLights = true;
        // Only ever adds a pause, so one that was already set survives.
        RavlexGamePlugin.gPauseSimulation |= gEnableFTUE;
        if (CameFromMenus)
        {
            MerchandisingPopupTriggers.Current?.UpdateRaceStart();
            ApplyEquippedBike();
            ApplyEventRules();
        }

        SendSettings();
        // Passes are measured from the starting place, so this has to wait until the event rules
        // have set it.
        gLastOfficialPosition = gPlayerSettings.qualifyingPosition;
        if (!gEnableFTUE && gStartRaceController != null)
        {
            RavlexGamePlugin.instance?.UpdateTick();
            gStartRaceController.ReadyLaunchLabelWithoutDelay();
        }
    }

    void ResetSettings()
    {
        // These values stand when the race was not entered from the menus or no bike is equipped.
        gPlayerSettings.braking = gBrakingUpgrade;
        gPlayerSettings.acceleration = gAccelUpgrade;
        gPlayerSettings.handling = gHandlingUpgrade;
        gPlayerSettings.pointsForPerfect = gPerfectComboBaseScore;
        gTimingThreshold = gBaseTimingThreshold;
        gTimingPerfectLaunchThreshold = gBaseTimingPerfectLaunchThreshold;
        mRacerType = GetRacerType();
        if (Owner.Get<Camera>() is { } camera)
        {
            camera.LayerCullDistances[RaceLayers.Trackside] = gCullingLayerDistance;
        }
    }

    void TakeOverFromMenus()
    {
        // A lookup that finds nothing leaves its field null, and the step that depends on it is
        // skipped.
        gManagers = World.Current.Find("Managers");
        gManagers?.Get<AudioListener>()?.Remove();
        gUILoader = World.Current.Find("UILoader");
        gAudioTrack = World.Current.Find("AudioTrack(Clone)");
        gAudioTrack?.SetActive(false);
        gSceneSetup = World.Current.Find("SceneSetup");
    }

    void BindInterface()
    {
        // The start and finish screens may be absent and are tested before use, but the HUD has to
        // exist, since grading and the clock use it without a test.
        gStartRaceController = World.Current.Find("StartRaceScreen")?.Get<StartRaceController>();
        gFinishLineController = World.Current.Find("FinishLine")?.Get<FinishLineController>();
        gGameplayHUD = GameplayHUDController.Instance!;
    }

    void ApplyEquippedBike()
    {
        if (EquippedBike is not { } bike)
        {
            return;
        }

        // Level 1 is the unimproved bike and gives 0; level 6 gives 0.5. Levels below 1 count as
        // 1.
        static float Upgrade(int level) => 0.1f * Math.Max(0, level - 1);
        gPlayerSettings.braking = Upgrade(bike.braking);
        gPlayerSettings.acceleration = Upgrade(bike.acceleration);
        gPlayerSettings.handling = Upgrade(bike.handling);

        mPersonalTrainer = bike.personal_trainer;
        mChiefEngineer = bike.head_mechanic;
        mPublicist = bike.publicist;
        mTeamManager = bike.general_manager;
        // The lower factor applies just to trainer and engineer, the two who affect timing grades
        // and points. At level 5 a blacklisted player's engineer is worth 0.1 and not 1.
        var scoringFactor = IsBlackListed ? BlackListedStaffFactor : StaffFactor;
        gPlayerSettings.personalTrainer = scoringFactor * mPersonalTrainer;
        gPlayerSettings.chiefEngineer = scoringFactor * mChiefEngineer;
        gPlayerSettings.managerUpgrade = StaffFactor * mTeamManager;
        gPlayerSettings.publicist = StaffFactor * mPublicist;
        Game.Instance.PopulateCoinAwards(bike.category);
        // Without a bike the limit stays at int.MaxValue.
        gCoinLimit = RaceCoinRules.MostFor(bike.category);
    }

    void ApplyEventRules()
    {
        // Boosts are barred only when the first entry is "none"; no tournament, no list or an
        // empty list all allow them.
        gCompulsivesAllowed = RacedTournament?.isCompulsivesAllowed is not ["none", ..];
        // The player starts last on the grid.
        gPlayerSettings.qualifyingPosition = RavlexGamePlugin.gGameSettings.numberOfPlayers;
        if (Store.Current is { } store)
        {
            // AnalyticsRecord reports this cost, so it is cleared for each race, whether or not
            // boosts are allowed.
            store.continuesCostC = 0;
            if (gCompulsivesAllowed)
            {
                ConsumeAllBoosts();
            }
        }

        ApplyStaff();
        // Has to follow ApplyStaff, which assigns the multiplier and would undo the zero.
        if (RacedTournament?.rulesModification.Contains("no_coins", StringComparison.Ordinal) == true)
        {
            gCoinPassMultiplier = 0;
        }
    }

    // After the boosts, because the engineer multiplies their points and the trainer's boost needs a trainer.
    void ApplyStaff()
    {
        if (gPlayerSettings.personalTrainer > 0)
        {
            // Starts again from the base: a trainer of level 3 gives 0.6 and widens the threshold
            // by 0.012, and level 5 or more by 0.02.
            gTimingThreshold = gBaseTimingThreshold + 0.02f * Math.Min(gPlayerSettings.personalTrainer, 1);
            gTimingThreshold += 0.01f * mTrainerPercentIncrease;
        }

        // A full engineer raises the points for a perfect by half.
        gPlayerSettings.pointsForPerfect *= 1 + 0.5f * Math.Min(gPlayerSettings.chiefEngineer, 1);
        // Passes pay half the listed award without a publicist and three quarters with a full one.
        gCoinPassMultiplier = 0.5f * (1 + 0.5f * Math.Min(gPlayerSettings.publicist, 1));
    }

    void SendSettings()
    {
        // Maps an upgrade onto 0.2 to 0.99: a level 1 bike sends 0.2, level 6 sends 0.6, and level
        // 11 would reach 1 but is cut to 0.99.
        static float Scaled(float upgrade) => Math.Min(0.8f * upgrade + 0.2f, 0.99f);
        var settings = gPlayerSettings;
        settings.braking = Scaled(settings.braking);
        settings.acceleration = Scaled(settings.acceleration);
        settings.handling = Scaled(settings.handling);
        Library.SetPlayerUpgrades(settings.braking, settings.acceleration, settings.handling);
        Library.SetPlayerCompulsives2(
            settings.perfectStartCombo, settings.comboShield, settings.raceStartErrorMultiplier,
            settings.pointsForPerfect, settings.extraTimeAtRaceStart, settings.qualifyingPosition);
        // The simulation gets the same thresholds and combo multiplier that the grading here uses,
        // so a change to one of them has to be sent to keep the two in step.
        Library.SetControlThresholds(
            gTimingThreshold, gTimingPerfectThreshold, gGameComboMultiplier,
            gTimingPerfectLaunchThreshold, gGameScorePerSecond, gCoinPassMultiplier);
    }
}
