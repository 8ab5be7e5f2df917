using Raylib_cs;

namespace Lapmoor.Desktop;

/// <summary>
/// Notices a click that begins and ends between two frames, as a tap on a touchpad does. The library keeps only the buttons' last
/// state, but its gestures leave a trace: any button event replaces the current gesture, and a press clears the drag vector.
/// </summary>
static class QuickClicks
{
    const uint SetGestureEvent = 17;

    // A mouse never makes this gesture.
    const Gesture Untouched = Gesture.PinchIn;

    static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    /// <summary>Whether there has been one since the last call, which must have been in the last frame.</summary>
    public static bool Take()
    {
        var wasPressed = Raylib.GetGestureDetected() != Untouched && Raylib.GetGestureDragVector() == Vector2.Zero;
        Arm();
        return wasPressed && !Array.Exists(Buttons, button => Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button));
    }

    public static unsafe void Arm()
    {
        var setGesture = new AutomationEvent { Type = SetGestureEvent };
        setGesture.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(setGesture);
    }
}
