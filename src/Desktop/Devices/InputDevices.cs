/*
 * Polls raylib and turns key and button states into presses and releases on an InputFeed. Read
 * first drains the queues of struck keys and typed characters, then compares each key with its
 * state from the previous call, kept in isDown, and last passes on stick, pointer and wheel.
 */
using Lapmoor.Engine;
using Raylib_cs;

namespace Lapmoor.Desktop;

/// <summary>Reads the keyboard, the mouse and the first game pad into a world's input.</summary>
/// <param name="toggleFullScreen">What F11 does.</param>
sealed class InputDevices(Action toggleFullScreen)
{
    const int Pad = 0;
    const float StickDeadZone = 0.12f;

    static readonly (Key Key, KeyboardKey[] Codes)[] Keyboard = [.. Enum.GetValues<Key>().Select(key => (key, CodesOf(key)))];

    /// <summary>
    /// Indexed by the key's numeric value, so the values of Key must run from 0 without gaps.
    /// </summary>
    readonly bool[] isDown = new bool[Keyboard.Length];
    readonly HashSet<KeyboardKey> tapped = [];

    public void Read(InputFeed input, Viewport viewport)
    {
        ReadTaps(input);
        foreach (var (key, codes) in Keyboard)
        {
            // Take re-arms its trace, so it is asked for the pointer alone; a second call in the
            // same frame would miss the click.
            var (isHeld, isStruck) = (IsHeldElsewhere(key), key == Key.Pointer && QuickClicks.Take());
            foreach (var code in codes)
            {
                isHeld |= Raylib.IsKeyDown(code);
                isStruck |= tapped.Contains(code) || Raylib.IsKeyPressedRepeat(code);
            }

            if (isStruck || (isHeld && !isDown[(int)key]))
            {
                input.Press(key);
            }

            // A key struck and let go between two calls gets its press and release in the same
            // call. A key held over three calls is pressed in the first and released in the
            // fourth.
            if (!isHeld && (isStruck || isDown[(int)key]))
            {
                input.Release(key);
            }

            isDown[(int)key] = isHeld;
        }

        var stick = Raylib.IsGamepadAvailable(Pad) ? Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX) : 0;
        // Beyond the dead zone the value passes unscaled: 0.1 becomes 0, but 0.2 stays 0.2.
        input.Stick = Math.Abs(stick) > StickDeadZone ? stick : 0;
        input.Pointer = viewport.ToCanvas(Raylib.GetMousePosition());
        input.Scroll(Raylib.GetMouseWheelMove());
        if (tapped.Contains(KeyboardKey.F11))
        {
            toggleFullScreen();
        }
    }

    /// <summary>
    /// Keys without a namesake in KeyboardKey get no codes and rely on IsHeldElsewhere.
    /// </summary>
    static KeyboardKey[] CodesOf(Key key) => key switch
    {
        Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper],
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        _ => Enum.TryParse<KeyboardKey>(key.ToString(), out var code) ? [code] : [],
    };

    static bool IsHeldElsewhere(Key key) => key switch
    {
        Key.Pointer => Raylib.IsMouseButtonDown(MouseButton.Left),
        Key.PadA => IsPadDown(GamepadButton.RightFaceDown),
        Key.PadB => IsPadDown(GamepadButton.RightFaceRight),
        Key.PadStart => IsPadDown(GamepadButton.MiddleRight),
        Key.PadLeftTrigger => IsPadDown(GamepadButton.LeftTrigger2),
        Key.PadRightTrigger => IsPadDown(GamepadButton.RightTrigger2),
        _ => false,
    };

    /// <summary>
    /// A pad that is unplugged reads as up, so Read releases its held buttons.
    /// </summary>
    static bool IsPadDown(GamepadButton button) => Raylib.IsGamepadAvailable(Pad) && Raylib.IsGamepadButtonDown(Pad, button);

    void ReadTaps(InputFeed input)
    {
        tapped.Clear();
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            tapped.Add((KeyboardKey)code);
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
        {
            input.Type(char.ConvertFromUtf32(character));
        }
    }
}
