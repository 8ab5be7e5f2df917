namespace Lapmoor.RaceUi;

/// <summary>
/// Lets keys click the button beside it, whenever the pointer could. The button wears the key's name, and the key works only while
/// that mark is in sight: a key never presses a button that nobody can tell it presses.
/// </summary>
public sealed class Hotkey(params Key[] keys) : Component
{
    /// <summary>One press of a key must not also click the button that its first click uncovered.</summary>
    static double lastUse = -1;

    Widget? mark;

    bool IsOnCanvas => MathF.Abs(Owner.Position.X) < Canvas.Size.X / 2 && MathF.Abs(Owner.Position.Y) < Canvas.Size.Y / 2;

    public static Hotkey Confirm() => new(Key.Enter, Key.PadA);

    /// <summary>What the keyboard's key is called on its cap; the pad's buttons have no mark of their own.</summary>
    static string? CapOf(Key key) => key switch
    {
        Key.Enter => "Enter",
        Key.Escape => "Esc",
        Key.Space => "Space",
        _ => null,
    };

    protected override void OnStart()
    {
        // Every key that presses the button is named on it.
        var cap = string.Join(" / ", keys.Select(CapOf).OfType<string>());
        if (cap.Length == 0 || Owner.Widget is not { } face)
        {
            return;
        }

        // A key cap on the button's top edge, near its right end.
        var (corner, width) = (face.Area.Max, 20 + (10 * cap.Length));
        mark = Badge(Caption("*" + cap).Tinted(Palette.Ground), Palette.Text, width).Named("Hotkey").At(corner.X - 16 - (width / 2), corner.Y);
        Owner.With(mark.Owner);
    }

    protected override void Update()
    {
        if (Array.Exists(keys, Input.WasPressed) && lastUse != Time.Elapsed && Owner.Get<Button>() is { Touchable: true } button
            && Owner.Widget!.IsExposed && IsOnCanvas && (mark?.IsExposed ?? !Array.Exists(keys, key => CapOf(key) is not null)))
        {
            lastUse = Time.Elapsed;
            button.OnClick();
        }
    }
}
