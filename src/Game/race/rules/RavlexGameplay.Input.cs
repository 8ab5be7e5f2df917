/*
 * Carries pedals and tilt to the simulation, and reads the pedal words in gPlayerGameState to
 * decide how the buttons look. Screen buttons come in by name through On_ButtonDown and
 * On_ButtonUp, pad buttons through GetInput, and both routes end in the same press and release
 * handlers, which set the flags and then tell Library. The brake handler also opens the rewards
 * for passes and starts the time of the brake prompt that the grading code counts down.
 */
namespace Lapmoor.Race;

// The two pedals, the tilt and the camera choice, on their way to the simulation.
public sealed partial class RavlexGameplay
{
    public const float MaxTilt = 0.4f;

    const float gThrottleMultiplier = 6;
    const float CruiseThrottle = gThrottleMultiplier * 0.25f;
    const float gSteerDampen = 0.5f;

    /// <summary>The keys whose place in this list is sent to the simulation.</summary>
    static readonly Key[] DeveloperKeys = [Key.Space, Key.A, Key.D, Key.S];

    public float gSteerMultiplier = 10;
    /// <summary>
    /// Pressed and released are separate flags because both are false until the pedal is first
    /// touched; after that each handler sets them as opposites.
    /// </summary>
    public bool gBrakeButtonPressed;
    public bool gAccelButtonPressed;
    public bool gBrakeButtonReleased;
    public bool gAccelButtonReleased;

    /// <summary>On from the first braking of the race; passes before it earn nothing.</summary>
    public bool gEnablePlayerUIFeedback;

    float throttle;
    float steer;
    /// <summary>
    /// The brake flag as UpdateGradeTiming last saw it.
    /// </summary>
    bool gLastBrakeButtonPressed;

    public enum CameraMode
    {
        Follow,
        Front,
        Leaning,
    }

    /// <summary>
    /// Follow shares the default arm, so an undefined mode gets 0.3 as well.
    /// </summary>
    public static void SetCameraMode(CameraMode mode) => RavlexGamePlugin.gCameraFOVScale = mode switch
    {
        CameraMode.Front => 0.6f,
        CameraMode.Leaning => 0,
        _ => 0.3f,
    };

    public void UpdateCameraState()
    {
        gCameraState = Library.GetCameraState();
        // Position and target take the same factor; flipping only one would turn the view away
        // from the track.
        gCameraState.mCameraPosition.X *= RavlexGamePlugin.gFlipXAxis;
        gCameraState.mCameraLookAt.X *= RavlexGamePlugin.gFlipXAxis;
    }

    /// <summary>
    /// The pedal word holds a state together with hint bits, so it has to be masked before it is
    /// compared with Disabled, Enabled or Automatic.
    /// </summary>
    public int GetBrakeButtonState() => gPlayerGameState.mBrakeButtonState & ButtonWord.StateMask;

    public int GetAccelerateButtonState() => gPlayerGameState.mAccelerateButtonState & ButtonWord.StateMask;

    public bool GetBrakeHoldState() => (gPlayerGameState.mBrakeButtonState & ButtonWord.HoldHint) != 0;

    public bool GetBrakeReleaseState() => (gPlayerGameState.mBrakeButtonState & ButtonWord.ReleaseHint) != 0;

    public bool GetAccelerateHoldState() => (gPlayerGameState.mAccelerateButtonState & ButtonWord.HoldHint) != 0;

    public bool GetAccelerateReleaseState() => (gPlayerGameState.mAccelerateButtonState & ButtonWord.ReleaseHint) != 0;

    public void OnBrakeButtonDown()
    {
        (gBrakeButtonPressed, gBrakeButtonReleased) = (true, false);
        Library.SetBrakePress();
        // The press has already been sent by now; this test only decides about the feedback. While
        // paused, a disabled brake counts too.
        if (RavlexGamePlugin.gPauseSimulation || GetBrakeButtonState() != ButtonWord.Disabled)
        {
            // Once on, this stays on. The clock reads -100 until it runs, so a press before then
            // does not switch it on.
            gEnablePlayerUIFeedback |= gCheckpointTimer > 0;
            gMenuDisplayBrakeTiming = gTimingDisplayTime;
        }
    }

    public void OnBrakeButtonRelease()
    {
        (gBrakeButtonPressed, gBrakeButtonReleased) = (false, true);
        Library.SetBrakeRelease();
    }

    public void OnAccelerateButtonDown()
    {
        (gAccelButtonPressed, gAccelButtonReleased) = (true, false);
        Library.SetAccelerationPress();
    }

    public void OnAccelerateButtonRelease()
    {
        (gAccelButtonPressed, gAccelButtonReleased) = (false, true);
        Library.SetAccelerationRelease();
    }

    public void On_ButtonDown(string buttonName) => ForPedal(buttonName, OnBrakeButtonDown, OnAccelerateButtonDown);

    public void On_ButtonUp(string buttonName) => ForPedal(buttonName, OnBrakeButtonRelease, OnAccelerateButtonRelease);

    public static void On_ButtonPress(string buttonName) => Log.Info($"Button held: {buttonName}");

    /// <summary>The input step of a frame; it also runs while the race is paused.</summary>
    public void GetInput()
    {
        // Both pedals are let go on each call after the finish, so one still held down cannot keep
        // acting on the simulation.
        if (gGameFinished)
        {
            OnAccelerateButtonRelease();
            OnBrakeButtonRelease();
            return;
        }

        // With the simulation reading the pad itself, no axes are sent from here and only the
        // pad's two buttons are handled, further down.
        var simulationOwnsPad = RavlexGamePlugin.gGameSettings.xboxGamePadCreated == 1;
        if (!simulationOwnsPad)
        {
            Library.SetInput(throttle, brake: 0, steer, lean: 0, gAIAssist);
        }

        // Comes to 50 times the tilt times the frame time at the default multiplier: full tilt of
        // 0.4 in a frame of 1/60 second gives about 0.33. SetInput above has sent the value from
        // the previous call.
        steer = Math.Clamp(DesktopControls.Tilt, -MaxTilt, MaxTilt) * Time.Delta * gSteerMultiplier * 10 * gSteerDampen;
        SendDeveloperKeys();
        if (simulationOwnsPad)
        {
            ReadPadButtons();
        }
    }

    static bool IsActivated(int pedalWord) => (pedalWord & ButtonWord.Activated) != 0;

    /// <summary>
    /// The names must match those the buttons send exactly; any other name gives null and is
    /// ignored.
    /// </summary>
    static void ForPedal(string buttonName, Action onBrake, Action onThrottle) => (buttonName switch
    {
        "brake button" => onBrake,
        "acceleration button" => onThrottle,
        _ => null,
    })?.Invoke();

    static void SendDeveloperKeys()
    {
        for (var id = 0; id < DeveloperKeys.Length; id++)
        {
            if (Input.WasPressed(DeveloperKeys[id]))
            {
                // Reordering the list would change the numbers sent: D goes out as 2.
                Library.SetKeyPress(id);
            }
        }
    }

    static void ShowPedalState(PedalButton? pedal, int state)
    {
        switch (state)
        {
            case ButtonWord.Disabled:
                pedal?.StateDisabled();
                break;
            case ButtonWord.Enabled:
                pedal?.StateEnabled();
                break;
            // Takes in every remaining state, so a brake in the Automatic state is shown as
            // activated.
            default:
                pedal?.StateActivated();
                break;
        }
    }

    void ReadPadButtons()
    {
        // A pedal already down, for instance from the screen button, is not pressed a second time.
        if (Input.WasPressed(Key.PadA) && !gBrakeButtonPressed)
        {
            OnBrakeButtonDown();
        }
        else if (Input.WasReleased(Key.PadA))
        {
            OnBrakeButtonRelease();
        }

        if (Input.WasPressed(Key.PadB) && !gAccelButtonPressed)
        {
            OnAccelerateButtonDown();
        }
        else if (Input.WasReleased(Key.PadB))
        {
            OnAccelerateButtonRelease();
        }
    }

    void ShowPedalStates()
    {
        ShowPedalState(gGameplayHUD.BrakeButtonController, GetBrakeButtonState());
        // While the throttle is automatic its button is left as it last looked.
        if (GetAccelerateButtonState() != ButtonWord.Automatic)
        {
            ShowPedalState(gGameplayHUD.AccelerateButtonController, GetAccelerateButtonState());
        }
    }
}
