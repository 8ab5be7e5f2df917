namespace Lapmoor.RaceUi;

/// <summary>Lets keys click the button beside it, whenever the pointer could.</summary>
public sealed class Hotkey(params Key[] keys) : Component
{
    /// <summary>One press of a key must not also click the button that its first click uncovered.</summary>
    static double lastUse = -1;

    bool IsOnCanvas => MathF.Abs(Owner.Position.X) < Canvas.Size.X / 2 && MathF.Abs(Owner.Position.Y) < Canvas.Size.Y / 2;

    public static Hotkey Confirm() => new(Key.Enter, Key.PadA);

    protected override void Update()
    {
        if (Array.Exists(keys, Input.WasPressed) && lastUse != Time.Elapsed && Owner.Get<Button>() is { Touchable: true } button
            && Owner.Widget!.IsExposed && IsOnCanvas)
        {
            lastUse = Time.Elapsed;
            button.OnClick();
        }
    }
}
