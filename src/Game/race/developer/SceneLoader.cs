/*
 * Lists the loadable scenes, loads one on request and holds the handlers for the chooser's race
 * switches. The switches write static plugin and gameplay fields, so their values outlive the
 * chooser's scene. On creation it may skip the menu and load a circuit by itself, and it copies
 * the equipped bike's upgrades into the race settings.
 */
namespace Lapmoor.Race;

/// <summary>The developer's level chooser: it sets a few race switches and loads any circuit directly.</summary>
public sealed class SceneLoader : Component
{
    public const string SceneName = "LevelChooser";
    /// <summary>How many of the levels are circuits of the rotation, which come first.</summary>
    public static int maxLevels => CircuitIds.Rotation.Count;

    /// <summary>The rotation's circuits by name, then the newest, then the whole game.</summary>
    public static readonly string[] levelNames =
    [
        .. CircuitIds.Rotation.Select(id => CircuitCatalogue.ById(id).SceneName).Order(StringComparer.Ordinal),
        .. CircuitCatalogue.All.Where(circuit => !CircuitIds.Rotation.Contains(circuit.Id)).Select(circuit => circuit.SceneName),
        SceneNames.Loader,
    ];

    public SceneObject controls = null!;

    public static void Load(string level)
    {
        Log.Info("Loading " + level);
        World.Current.LoadScene(level);
    }

    /// <summary>
    /// The slider gives fractions, and halves round up: 2.5 becomes 3 players.
    /// </summary>
    public static void SetPlayers(float count) =>
        RavlexGamePlugin.gNumberOfPlayers = (int)MathF.Round(count, MidpointRounding.AwayFromZero);

    public static void ToggleLocalData()
    {
        RavlexGamePlugin.gUsePersistentData ^= 1;
        Log.Info($"sceneLoader toggles useLocalData:{RavlexGamePlugin.gUsePersistentData == 1}");
    }

    public static void ToggleMusic()
    {
        RavlexGameplay.ToggleMusic();
        Log.Info($"music is {RavlexGamePlugin.gEnableMusic == 1}");
    }

    public static void TogglePluginCamera()
    {
        var isOn = (RavlexGamePlugin.gUsePluginCamera ^= 1) == 1;
        // The field-of-view scale is overwritten along with the switch, so an earlier camera
        // setting is lost.
        RavlexGamePlugin.gCameraFOVScale = isOn ? 0.3f : 0.1f;
        Log.Info($"pluginCam is {isOn}");
    }

    protected override void OnCreate()
    {
        // When a UILoader object is present, the controls are hidden and a random rotation circuit
        // is loaded. The rotation comes first in levelNames, which lets maxLevels bound the index.
        if (World.Current.Find("UILoader") != null)
        {
            controls.SetActive(false);
            Load(levelNames[Rng.Range(0, maxLevels - 1)]);
        }

        if (Bikes.Current?.equippedBike is { } bike)
        {
            // Bike levels become tenths, so level 3 gives 0.3. Without an equipped bike the static
            // values stay as they were.
            RavlexGameplay.gBrakingUpgrade = 0.1f * bike.braking;
            RavlexGameplay.gAccelUpgrade = 0.1f * bike.acceleration;
            RavlexGameplay.gHandlingUpgrade = 0.1f * bike.handling;
        }
    }
}
