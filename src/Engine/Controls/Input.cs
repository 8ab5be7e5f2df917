namespace Lapmoor.Engine;

/// <summary>This frame's input. A tap within one frame is both pressed and released.</summary>
public static class Input
{
    public static Vector2 Pointer => Feed.Pointer;

    public static float Wheel => Feed.ThisFrame.Wheel;

    public static float Stick => Feed.Stick;

    public static string TypedText => Feed.ThisFrame.Text;

    static InputFeed Feed => World.Current.Input;

    public static bool IsDown(Key key) => Has(Feed.Held, key);

    public static bool WasPressed(Key key) => Has(Feed.ThisFrame.Pressed, key);

    /// <summary>Pressed, or repeated by being held.</summary>
    public static bool WasStruck(Key key) => Has(Feed.ThisFrame.Struck, key);

    public static bool WasReleased(Key key) => Has(Feed.ThisFrame.Released, key);

    static bool Has(ulong keys, Key key) => (keys & InputFeed.Bit(key)) != 0;
}
