/*
 * Lays out the level chooser and binds its controls to SceneLoader's handlers or straight to
 * static race fields. Since those fields are read back on refresh, the dials also show values set
 * elsewhere, such as the upgrades copied from the bike.
 */
using static Lapmoor.Race.DeveloperControls;
using static Lapmoor.Race.RavlexGameplay;
using static Lapmoor.Race.RavlexGamePlugin;

namespace Lapmoor.Race;

/// <summary>The level chooser: a button for each circuit, and the race switches beside them.</summary>
public static class SceneLoaderLayout
{
    public static SceneObject Build(SceneLoader chooser) => new SceneObject(
        SceneLoader.SceneName,
        chooser.controls = Group(
            Backdrop(Setting.Map),
            Headline(Title("*Level chooser")).At(-600, 310),
            CellGrid(212, 44, perLine: 2).With([.. SceneLoader.levelNames.Take(SceneLoader.maxLevels).Select(Level)]).At(-500, 220),
            Switches().At(200, 20),
            SecondaryButton("*Whole game", () => SceneLoader.Load(SceneNames.Loader)).At(476, -300))).Carrying(chooser);

    static SceneObject Level(string name) => Command(name, () => SceneLoader.Load(name));

    /// <summary>
    /// Players goes through a handler that rounds to whole numbers, while the other dials store the
    /// slider's value unchanged.
    /// </summary>
    static Stack Switches() => Column(
        14,
        Dial("Players:{0:F0}", 1, maxTrackVehicles, () => gNumberOfPlayers, SceneLoader.SetPlayers),
        Dial("Combo val:{0:F2}", 0, 0.2f, () => gTimingThreshold, value => gTimingThreshold = value),
        Dial("Perfect val:{0:F2}", 0, 0.1f, () => gTimingPerfectThreshold, value => gTimingPerfectThreshold = value),
        Flag("UseLocalData", () => gUsePersistentData == 1, SceneLoader.ToggleLocalData),
        Flag("Music", () => gEnableMusic == 1, SceneLoader.ToggleMusic),
        Flag("PluginCam", () => gUsePluginCamera == 1, SceneLoader.TogglePluginCamera),
        Dial("Brake/S/H:{0:F1}", 0, 1, () => gBrakingUpgrade, value => gBrakingUpgrade = value),
        Dial(" / {0:F1}", 0, 1, () => gAccelUpgrade, value => gAccelUpgrade = value),
        Dial(" / {0:F1}", 0, 1, () => gHandlingUpgrade, value => gHandlingUpgrade = value));
}
