/*
 * Decides how strongly the race steers for the player and when that help pauses. While setting B
 * is on, it alone drives setting A; otherwise setting A is suspended by a collision and restored
 * after it. Both live in otherEnableSettings, A at index 0 and B at index 1.
 */
namespace Lapmoor.Race;

// The steering assist (setting A) and its variant that follows collisions (setting B); only the developer panel switches them on.
public sealed partial class RavlexGameplay
{
    const float gCornerAIAssist = 0.6f;
    const float gLowestTurnSpeed = 65;
    const float gAverageStartBrakingSpeed = 120;

    public float gDefaultAIAssist = 0.3f;
    public float gAIAssist;

    bool assistSuspendedByCollision;

    public bool IsSteeringAssistOn => gPlayerSettings.otherEnableSettings[0] == 1;

    public bool IsCollisionAssistOn => gPlayerSettings.otherEnableSettings[1] == 1;

    bool IsColliding => gPlayerGameState.mIsColliding == 1;

    bool IsBraking => IsActivated(gPlayerGameState.mBrakeButtonState);

    public void UpdateOtherSettingBState()
    {
        if (IsCollisionAssistOn)
        {
            // This overwrites whatever A held, including a choice made by hand.
            SetOtherSettingAValue(IsColliding || IsBraking ? 0 : 1);
        }
    }

    public void UpdateOtherSettingAState()
    {
        // Pace is 0 at speed 65 and 1 at 120. Braking at 92.5 with the assist on gives 0.5, so the
        // default 0.3 rises halfway to 0.6, to 0.45.
        var pace = (gPlayerGameState.mSpeedometerSpeed - gLowestTurnSpeed) / (gAverageStartBrakingSpeed - gLowestTurnSpeed);
        var cornering = IsBraking && IsSteeringAssistOn ? 1 - Math.Clamp(pace, 0, 1) : 0;
        gAIAssist = float.Lerp(gDefaultAIAssist, gCornerAIAssist, cornering);
        if (IsCollisionAssistOn)
        {
            return;
        }

        if (IsColliding && IsSteeringAssistOn)
        {
            SetOtherSettingAValue(0);
            // Remembers that the collision caused the switch-off, so an assist turned off by hand
            // isn't restored.
            assistSuspendedByCollision = true;
        }
        else if (!IsColliding && assistSuspendedByCollision)
        {
            SetOtherSettingAValue(1);
            assistSuspendedByCollision = false;
        }
    }

    public void SetOtherSettingAValue(int value)
    {
        gPlayerSettings.otherEnableSettings[0] = value;
        ScaleObj(AutoSteerMessageObj, value != 1);
    }

    public void ToggleSettingA()
    {
        if (IsSteeringAssistOn)
        {
            assistSuspendedByCollision = false;
            ScaleObj(AutoSteerMessageObj, false);
        }

        gPlayerSettings.otherEnableSettings[0] ^= 1;
        // Run at once, so that switching on during a collision suspends the assist again while B
        // is off.
        UpdateOtherSettingAState();
    }
}
