using System.Runtime.InteropServices;
using Lapmoor.Engine;
using Raylib_cs;

namespace Lapmoor.Desktop;

/// <summary>Reads the keyboard, the mouse and the first game pad into a world's input.</summary>
sealed class InputDevices
{
    const int Pad = 0;
    const float StickDeadZone = 0.12f;

    static readonly (Key Key, KeyboardKey[] Codes)[] Keyboard = [.. Enum.GetValues<Key>().Select(key => (key, CodesOf(key)))];

    readonly bool[] isDown = new bool[Keyboard.Length];
    readonly HashSet<KeyboardKey> tapped = [];

    public InputDevices() => KeepQuickClicks();

    public void Read(InputFeed input, Viewport viewport)
    {
        ReadTaps(input);
        foreach (var (key, codes) in Keyboard)
        {
            var (isHeld, isStruck) = (IsHeldElsewhere(key), false);
            foreach (var code in codes)
            {
                isHeld |= Raylib.IsKeyDown(code);
                isStruck |= tapped.Contains(code) || Raylib.IsKeyPressedRepeat(code);
            }

            if (isStruck || (isHeld && !isDown[(int)key]))
            {
                input.Press(key);
            }

            if (!isHeld && (isStruck || isDown[(int)key]))
            {
                input.Release(key);
            }

            isDown[(int)key] = isHeld;
        }

        var stick = Raylib.IsGamepadAvailable(Pad) ? Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX) : 0;
        input.Stick = Math.Abs(stick) > StickDeadZone ? stick : 0;
        input.Pointer = viewport.ToCanvas(Raylib.GetMousePosition());
        input.Scroll(Raylib.GetMouseWheelMove());
        if (tapped.Contains(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    static KeyboardKey[] CodesOf(Key key) => key switch
    {
        Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper],
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        _ => Enum.TryParse<KeyboardKey>(key.ToString(), out var code) ? [code] : [],
    };

    static bool IsHeldElsewhere(Key key) => key switch
    {
        Key.Pointer => IsPointerDown(),
        Key.PadA => IsPadDown(GamepadButton.RightFaceDown),
        Key.PadB => IsPadDown(GamepadButton.RightFaceRight),
        Key.PadStart => IsPadDown(GamepadButton.MiddleRight),
        Key.PadLeftTrigger => IsPadDown(GamepadButton.LeftTrigger2),
        Key.PadRightTrigger => IsPadDown(GamepadButton.RightTrigger2),
        _ => false,
    };

    static bool IsPadDown(GamepadButton button) => Raylib.IsGamepadAvailable(Pad) && Raylib.IsGamepadButtonDown(Pad, button);

    // A touchpad's tap goes down and up between two frames, and Raylib keeps only the last state. Where its window library can
    // be reached, that is asked to hold a press until it has been seen.
    static unsafe void KeepQuickClicks()
    {
        const int stickyMouseButtons = 0x00033003;
        if (NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            && NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out var getWindow)
            && NativeLibrary.TryGetExport(library, "glfwSetInputMode", out var setMode)
            && NativeLibrary.TryGetExport(library, "glfwGetMouseButton", out var getButton))
        {
            var window = ((delegate* unmanaged<nint>)getWindow)();
            ((delegate* unmanaged<nint, int, int, void>)setMode)(window, stickyMouseButtons, 1);
            IsPointerDown = () => ((delegate* unmanaged<nint, int, int>)getButton)(window, 0) != 0;
        }
    }

    static Func<bool> IsPointerDown { get; set; } = () => Raylib.IsMouseButtonDown(MouseButton.Left);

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
