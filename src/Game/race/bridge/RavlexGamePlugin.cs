namespace Lapmoor.Race;

/// <summary>The bridge between a race scene and the simulation: it sets the race up, ticks it and mirrors it into the scene.</summary>
/// <param name="library">The simulation that runs this race.</param>
public sealed partial class RavlexGamePlugin(IRaceLibrary library) : Component
{
    public const int maxTrackVehicles = RaceCoinRules.LargestGrid;

    /// <summary>The bike of a race that is started without the menus.</summary>
    public const int DeveloperRaceNumber = 93;

    const int NoRaceNumber = -1;

    public static int gNumberOfPlayers = maxTrackVehicles;
    public static int gNumberOfProRiders = maxTrackVehicles;
    public static int numberOfVehicles = maxTrackVehicles;
    public static int gUsePersistentData;
    public static RavlexGameSettings gGameSettings;
    public static EngineAudioManager? gEngineAudioManager;
    public static SceneObject? gScene;
    public static SceneObject? gSceneGrandstands;
    public static SceneObject? gSceneTrees;

    /// <summary>While set, the simulation does not tick and the rules stand still; the interface runs on.</summary>
    public static bool gPauseSimulation;

    static RavlexGamePlugin? registered;

    public AudioClip?[] gEngineAudioClip = [];

    readonly IRaceLibrary simulation = library;
    SceneObject? gBikeSetup;
    int gNumberOfLapsChange;

    /// <summary>The bridge of the race that is on, if any.</summary>
    public static RavlexGamePlugin? instance => registered.OrNull();

    public static IRaceLibrary Library => registered!.simulation;

    public override int Order => RaceOrder.Bridge;

    public static int lookupRiderID(int riderId) => FindRow(row => row.id == riderId);

    public static int lookupRiderNumber(int riderNumber) => FindRow(row => row.number == riderNumber);

    public static string lookupRiderAbbreviation(int riderNumber) => BikeTables.ByNumber(riderNumber)?.abbreviation ?? riderNumber.Digits();

    public void Initialize()
    {
        registered = this;
        gPauseSimulation = false;
        gUsePersistentData = 0;
        FindScenery();
        StartQualityWatch();

        var equipped = World.Current.Find("Managers") == null ? null : Bikes.Current?.equippedBike;
        var playerRow = equipped == null ? lookupRiderNumber(DeveloperRaceNumber) : lookupRiderID(equipped.id);
        gNumberOfProRiders = SetUpProRiders();
        gNumberOfPlayers = equipped == null ? Math.Min(gNumberOfPlayers, gNumberOfProRiders) : gNumberOfProRiders;
        FitRaceToClass(BikeTables.items[playerRow].category);
        ArrangeRiders();
        StartSimulation();
        FillGrid(playerRow, equipped);

        gEngineAudioManager = new EngineAudioManager(simulation);
        gEngineAudioManager.SetupAudio(gEngineAudioClip);
    }

    /// <summary>Lets go of the bikes and riders at the end of a race; everything else goes with the scene.</summary>
    public void Release()
    {
        for (var slot = 0; slot < maxTrackVehicles; slot++)
        {
            gRiderObjTable[slot]?.Destroy();
            gVehicleObjTable[slot]?.Destroy();
            gRiderObjTable[slot] = gVehicleObjTable[slot] = null;
        }

        gBikeSetup?.Destroy();
        gBikeSetup = null;
    }

    protected override void OnCreate() => Initialize();

    protected override void OnStart() => QualitySettings.Current.PixelLightCount = 1;

    // The static references would otherwise keep a whole circuit in memory while the menus are up.
    protected override void OnDestroy()
    {
        gScene = gSceneGrandstands = gSceneTrees = null;
        gEngineAudioManager = null;
    }

    static int FindRow(Func<BikeInfoTable, bool> matches, int from = 0) =>
        Enumerable.Range(from, BikeTables.items.Length - from).FirstOrDefault(index => matches(BikeTables.items[index]), -1);

    void FindScenery()
    {
        gScene = World.Current.Find("Scene");
        gSceneGrandstands = World.Current.Find("grandstands");
        gSceneTrees = World.Current.Find("trees");
        gBikeSetup = Resources.Load<Template<SceneObject>>("BikeSetup_20" + BikeTables.RavlexSeason.Digits())?.Copy();
        gBikeSetup?.Name = "BikeSetup";
        gBikeSetup?.SetActive(true);
    }

    // The lower classes race fewer laps, and the lowest also has a smaller field.
    void FitRaceToClass(string category)
    {
        gNumberOfLapsChange = RacePace.LapsOf(category) - RacePace.FullDistanceLaps;
        if (category == BikeCategory.Open)
        {
            gNumberOfPlayers = RaceCoinRules.OpenClassRiders;
        }
    }

    void StartSimulation()
    {
        var scene = World.Current.ActiveScene;
        Log.Info($"Starting a race of {gNumberOfPlayers} on {scene}; device {Device.Model}, {Environment.ProcessorCount} processors");
        gGameSettings = simulation.PluginMain2(
            Device.ContentFolder, Device.DataFolder, gUsePersistentData, scene, gNumberOfPlayers, gNumberOfLapsChange);
        numberOfVehicles = gNumberOfPlayers;
        CarCamera.gCurrCarID = 1;
        speedColor = false;
        Array.Clear(gTrackMarkerData);
    }
}
