/*
 * Builds the tree of buttons, flags, dials and labels that drives a DebugUIControl. Build stores
 * the objects that the panel later shows, hides or writes to in the panel's own fields, so it must
 * run before those handlers do. Settings are read through lambdas when the controls refresh, and
 * changes go back through the panel's handlers.
 */
using static Lapmoor.Race.DebugUIControl;
using static Lapmoor.Race.DeveloperControls;

namespace Lapmoor.Race;

/// <summary>The developer panel, in two columns at the sides of the road.</summary>
public static class DebugUILayout
{
    static RavlexGameplay Rules => RavlexGameplay.instance!;

    /// <summary>
    /// The panel's toggle sits outside DebugUIObj, so hiding that group leaves a button to bring it
    /// back. The component rides on the outer object for the same reason: its handlers and Update
    /// don't depend on the group being visible.
    /// </summary>
    public static SceneObject Build(DebugUIControl panel) =>
        new Panel { Depth = Layers.DeveloperPanel }.Named("DebugUI").Carrying(panel).With(
            panel.DebugUIObjToggle = Command("Panel", panel.OnDebugUIToggle).At(0, -340),
            Command("Switch bike", OnSwitchBikeToggle).At(0, -306),
            panel.topDownView = TopDownCamera().Hidden(),
            panel.DebugUIObj = Group(
                Views(panel).At(-330, -70),
                Aids().At(330, -70),
                panel.FPSLabel = Body(size: 16).Outlined().At(0, -276),
                panel.FloatStringLabel = Paragraph(null, 420, 15).Literal().Outlined().At(0, -228)));

    /// <summary>
    /// Flags show a state that can be read back; Bikes and Scenery step through several states and
    /// so are plain commands.
    /// </summary>
    static Stack Views(DebugUIControl panel) => Column(
        4,
        Command("Restart", OnRestart),
        Command("Main menu", OnMainMenu),
        Flag("Pause", () => RavlexGamePlugin.gPauseSimulation, OnPauseToggle),
        Flag("HUD", () => GameplayHUDController.Instance is { EnableHUDUpdate: true }, OnHUDUpdateToggle),
        Flag("Splines", () => RavlexGamePlugin.showSplines, OnSplineToggle),
        Flag("Speed colour", () => RavlexGamePlugin.speedColor, OnSpeedColorToggle),
        Flag("Engines", () => RavlexGamePlugin.gEnableAudio == 1, OnAudioToggle),
        Flag("Top-down", () => panel.topDownView.ActiveSelf, panel.OnTopDownToggle),
        Command("Bikes", panel.OnBikesToggle),
        Command("Scenery", panel.OnScenesToggle));

    /// <summary>
    /// The dials run from 0 to 1, and Steering is scaled down by ten to match its handler: a
    /// multiplier of 3.5 puts the slider at 0.35.
    /// </summary>
    static Stack Aids() => Column(
        4,
        Flag("Auto accelerate", () => Rules.gPlayerSettings.enableAutoAccelerate == 1, OnAutoAccelerateToggle),
        Flag("Auto brake", () => Rules.gPlayerSettings.enableAutoBrake == 1, OnAutoBrakeToggle),
        Flag("Steering assist", () => Rules.IsSteeringAssistOn, OnSetting1Toggle),
        Flag("Collision assist", () => Rules.IsCollisionAssistOn, OnSetting2Toggle),
        Dial("Camera {0:F2}", 0, 1, () => RavlexGamePlugin.gCameraFOVScale, OnCameraScrollBarChanged),
        Dial("Assist {0:F2}", 0, 1, () => Rules.gDefaultAIAssist, OnAIAssistScrollBarChanged),
        Dial("Debug value {0:F2}", 0, 1, () => RavlexGamePlugin.gSlider1Value, OnSlider1BarChanged),
        Dial("Steering {0:F2}", 0, 1, () => Rules.gSteerMultiplier / 10, OnSlider2BarChanged));

    // The newest camera is the one that draws, so showing this one takes over the view.
    static SceneObject TopDownCamera()
    {
        var camera = new Camera { IsOrthographic = true, OrthographicSize = 30 };
        // The controller takes the camera's size of 30 as its base when it starts, so the size has
        // to be set beforehand.
        var view = new SceneObject("TopdownCamera").Carrying(camera, new TopdownCameraController(camera));
        // Looking straight down leaves Y parallel to the line of sight, so Z serves as the up
        // direction.
        view.LookAt(-Vector3.UnitY, Vector3.UnitZ);
        return view;
    }
}
