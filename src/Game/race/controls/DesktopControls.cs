namespace Lapmoor.Race;

/// <summary>Binds keys and the pad to the two pedals, and turns the arrow keys and the stick into tilt.</summary>
public sealed class DesktopControls : Component
{
    /// <summary>A key leans the bike over in this time, as a hand would tilt a device.</summary>
    const float SecondsToFullTilt = 0.12f;

    static readonly Key[] BrakeKeys = [Key.Down, Key.Z, Key.PadLeftTrigger];
    static readonly Key[] ThrottleKeys = [Key.Up, Key.X, Key.PadRightTrigger];

    /// <summary>From -1 (left) to 1.</summary>
    static float steering;

    bool brakeHeld;
    bool throttleHeld;

    public static float Tilt => steering * RavlexGameplay.MaxTilt;

    public override int Order => RaceOrder.Controls;

    protected override void OnCreate() => steering = 0;

    protected override void Update()
    {
        var hud = GameplayHUDController.Instance;
        Work(hud?.BrakeButtonController, BrakeKeys, ref brakeHeld);
        Work(hud?.AccelerateButtonController, ThrottleKeys, ref throttleHeld);

        var wanted = Math.Clamp(Input.Stick + (Input.IsDown(Key.Right) ? 1 : 0) - (Input.IsDown(Key.Left) ? 1 : 0), -1, 1);
        var step = Time.Delta / SecondsToFullTilt;
        steering += Math.Clamp(wanted - steering, -step, step);
    }

    // A pedal is down while any of its keys is; a tap or a quick re-press within one frame still counts.
    static void Work(PedalButton? pedal, Key[] keys, ref bool held)
    {
        var (isDown, wasStruck, staysDown) = (false, false, false);
        foreach (var key in keys)
        {
            isDown |= Input.IsDown(key);
            wasStruck |= Input.WasPressed(key);
            staysDown |= Input.IsDown(key) && !Input.WasPressed(key);
        }

        if (held && !staysDown)
        {
            pedal?.OnPress(held = false);
        }

        if (!held && (isDown || wasStruck))
        {
            pedal?.OnPress(held = true);
        }

        if (held && !isDown)
        {
            pedal?.OnPress(held = false);
        }
    }
}
