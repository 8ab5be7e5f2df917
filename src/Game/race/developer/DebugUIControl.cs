/*
 * Flips debugging switches in the running race, its plugin and the HUD, and refreshes a text
 * read-out while the panel is open. The static handlers act on shared race state, while the
 * instance handlers also need the scene objects and labels that the layout assigns. Handlers that
 * go through Rules need a live RavlexGameplay instance. Most switches pass through Toggle and the
 * sliders through Selected, which log the action before it takes effect.
 */
using System.Text;

namespace Lapmoor.Race;

/// <summary>The developer's panel in a race: driving aids, views, scenery switches and a read-out.</summary>
public sealed class DebugUIControl : Component
{
    const int ReadOutLength = 255;

    public SceneObject DebugUIObj = null!;
    public SceneObject DebugUIObjToggle = null!;
    public SceneObject topDownView = null!;
    public Label FloatStringLabel = null!;
    public Label FPSLabel = null!;

    readonly FrameRateMeter frameRate = new(updateInterval: 0.5f, assumedRate: 30);
    readonly StringBuilder readOut = new(ReadOutLength);
    /// <summary>
    /// Set once the panel has been shown again, and not cleared afterwards.
    /// </summary>
    bool secondTimeDebugToggle;
    int gBikesToggleCount;
    int toggleScene;

    static RavlexGameplay Rules => RavlexGameplay.instance!;

    public static void OnRestart()
    {
        Log.Info("Restarting..");
        // The plugin is released before the active scene is loaded again, so the new race doesn't
        // start on top of the old one's plugin state.
        RavlexGamePlugin.instance?.Release();
        World.Current.LoadScene(World.Current.ActiveScene);
    }

    public static void OnMainMenu() => Rules.OnMainMenu();

    public static void OnSplineToggle() => Toggle("Splines", () => RavlexGamePlugin.showSplines ^= true);

    public static void OnSpeedColorToggle() => Toggle("Speed Color", () => RavlexGamePlugin.speedColor ^= true);

    public static void OnAutoAccelerateToggle() => Toggle("Auto Accel", () => Rules.gPlayerSettings.enableAutoAccelerate ^= 1);

    public static void OnAutoBrakeToggle() => Toggle("Auto Brake", () => Rules.gPlayerSettings.enableAutoBrake ^= 1);

    public static void OnSwitchBikeToggle() => Toggle("Switch bike", () => CarCamera.switchCarBool = true);

    public static void OnSetting1Toggle() => Toggle("other setting1", Rules.ToggleSettingA);

    public static void OnSetting2Toggle() => Toggle("other setting2", () =>
    {
        var settings = Rules.gPlayerSettings;
        // Auto-accelerate takes the new value of the collision assist, so the two switch together
        // whatever auto-accelerate was before.
        settings.enableAutoAccelerate = settings.otherEnableSettings[1] ^= 1;
        // Switching the collision assist off clears the steering assist too. Switching it on
        // leaves that bit to the update below, which sets it from the current collision and brake
        // state.
        settings.otherEnableSettings[0] &= settings.otherEnableSettings[1];
        Rules.UpdateOtherSettingBState();
    });

    public static void OnPauseToggle() => Toggle("Pause", () => RavlexGamePlugin.gPauseSimulation ^= true);

    public static void OnAudioToggle() => RavlexGamePlugin.gEnableAudio ^= 1;

    public static void OnHUDUpdateToggle()
    {
        var hud = GameplayHUDController.Instance!;
        // The flag flips first and its new value decides whether the HUD object is active, so the
        // two stay in step.
        hud.HUDObject.SetActive(hud.EnableHUDUpdate ^= true);
    }

    public static void OnCameraScrollBarChanged(float value) => RavlexGamePlugin.gCameraFOVScale = Selected("Camera", value);

    public static void OnAIAssistScrollBarChanged(float value) => Rules.gDefaultAIAssist = Selected("AI Assist", value);

    public static void OnSlider1BarChanged(float value) => RavlexGamePlugin.gSlider1Value = Selected("Slider", value);

    /// <summary>
    /// The slider's share is stretched tenfold: 0.35 gives a multiplier of 3.5. The layout divides
    /// by ten to place the slider, so both must change together.
    /// </summary>
    public static void OnSlider2BarChanged(float value) => Rules.gSteerMultiplier = 10 * Selected("Slider2", value);

    /// <summary>Hiding the panel a second time also hides its toggle, for a clean picture.</summary>
    public void OnDebugUIToggle()
    {
        // Starting from a visible panel, the first hide keeps the toggle, the next show sets the
        // flag, and the second hide removes the toggle as well.
        var show = !DebugUIObj.ActiveSelf;
        DebugUIObj.SetActive(show);
        DebugUIObjToggle.SetActive(show || !secondTimeDebugToggle);
        secondTimeDebugToggle |= show;
    }

    public void OnTopDownToggle()
    {
        // Car IDs count from 1 and vehicle positions from 0. The view is placed 80 units above the
        // current car on each press, which also undoes earlier dragging.
        topDownView.Position = RavlexGamePlugin.gVehiclePosition[CarCamera.gCurrCarID - 1] + 80 * Vector3.UnitY;
        topDownView.SetActive(!topDownView.ActiveSelf);
    }

    /// <summary>Shows in turn: nobody, the player alone, everybody but the player, everybody.</summary>
    public void OnBikesToggle()
    {
        gBikesToggleCount = (gBikesToggleCount + 1) % 4;
        RavlexGamePlugin.gEnableBikes = gBikesToggleCount == 0 ? 1 : 0;
        Log.Info($"enableBikes {RavlexGamePlugin.gEnableBikes}");
        for (var slot = 0; slot < RavlexGamePlugin.numberOfVehicles; slot++)
        {
            // Count 0 shows every slot, 2 matches slot 0 alone and 3 matches the others. Count 1
            // matches no slot, so all bikes are hidden.
            RavlexGamePlugin.instance?.SetBikeRiderActive(slot, gBikesToggleCount == 0 || gBikesToggleCount == (slot == 0 ? 2 : 3));
        }
    }

    public void OnScenesToggle()
    {
        toggleScene = (toggleScene + 1) % 7;
        Log.Info($"toggleScene {toggleScene}");
        // The chosen arm flips its flag here, before the call below logs and applies it. A missing
        // scene part still has its flag changed.
        var (part, shown) = toggleScene switch
        {
            <= 2 => (RavlexGamePlugin.gSceneGrandstands, RavlexGamePlugin.gEnableSceneGrandstands ^= 1),
            <= 4 => (RavlexGamePlugin.gSceneTrees, RavlexGamePlugin.gEnableSceneTrees ^= 1),
            _ => (RavlexGamePlugin.gScene, RavlexGamePlugin.gEnableScene ^= 1),
        };
        Toggle("Scene", () => part?.SetActive(shown == 1));
    }

    protected override void Update()
    {
        // A hidden panel skips the native read-out and the frame count, so the meter measures just
        // the frames in which the panel is open.
        if (DebugUIObj.ActiveSelf)
        {
            frameRate.Count(Time.Delta);
            RavlexGamePlugin.Library.FillFloatString(readOut, ReadOutLength);
            FloatStringLabel.Text = readOut.ToString();
            FPSLabel.Text = FormattableString.Invariant(
                $"{frameRate.fps:F0}f ac: {(Rules.gAccelButtonPressed ? 1 : 0)} bk: {(Rules.gBrakeButtonPressed ? 1 : 0)}");
        }
    }

    static void Toggle(string what, Action flip)
    {
        Log.Info($"Toggle {what}..");
        flip();
    }

    static float Selected(string slider, float value)
    {
        Log.Info(FormattableString.Invariant($"{slider} Scroll selection {value}"));
        return value;
    }
}
