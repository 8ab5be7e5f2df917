/*
 * Switches a button between its open and locked looks by colour and enabled state, leaving the
 * root object alone. Both transitions store the callback through the base and end in ShowOpen.
 */
namespace Lapmoor.Core;

/// <summary>A button that greys out and shows a lock instead of hiding.</summary>
public sealed class RavlexButtonFunction : TransitionModule<Button>
{
    public Label BikeLabel = null!;
    public Sprite BikeSprite = null!;
    public Color defaultColor = Palette.Text;
    public Color grayColor = Palette.Quiet;
    public Color alphaColor = Color.Clear;
    public Sprite LockedSprite = null!;
    public Button LockedButton = null!;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        TransitionIn();
    }

    public override void TransitionOut(Action? callback)
    {
        base.TransitionOut(callback);
        TransitionOut();
    }

    /// <summary>
    /// These overrides bypass the base's move and its completion, so the callback stays stored,
    /// transitionFinished stays false and opening registers no back button.
    /// </summary>
    public override void TransitionIn() => ShowOpen(true);

    public override void TransitionOut() => ShowOpen(false);

    void ShowOpen(bool isOpen)
    {
        BikeLabel.Color = BikeSprite.Color = isOpen ? defaultColor : grayColor;
        LockedSprite.Color = isOpen ? alphaColor : defaultColor;
        LockedButton.IsEnabled = isOpen;
    }
}
