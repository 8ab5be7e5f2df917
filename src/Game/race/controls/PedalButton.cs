/*
 * Gates pedal input on an active race, then hands it to the subclass's Press or Release. The look
 * travels the other way: a press changes no sprite here, and the State methods must be called to
 * do so.
 */
namespace Lapmoor.Race;

/// <summary>An on-screen pedal: it passes presses to the rules and shows the state that they give it.</summary>
public abstract class PedalButton(string disabledLook, string enabledLook, string activatedLook) : Interactive
{
    public Sprite sprite = null!;

    public void StateDisabled() => Show(disabledLook);

    public void StateEnabled() => Show(enabledLook);

    public void StateActivated() => Show(activatedLook);

    public void ButtonStatus(bool isEnable) => Touchable = isEnable;

    public override void OnPress(bool isDown)
    {
        if (RavlexGameplay.instance is not { IsActive: true } rules)
        {
            return;
        }

        if (isDown)
        {
            Press(rules);
        }
        else
        {
            Release(rules);
        }
    }

    protected abstract void Press(RavlexGameplay rules);

    protected abstract void Release(RavlexGameplay rules);

    void Show(string look)
    {
        // Resizing follows a change of sprite, so repeating the current state costs nothing.
        if (sprite.SpriteName != look)
        {
            sprite.SpriteName = look;
            sprite.SizeToPixels();
        }
    }
}
