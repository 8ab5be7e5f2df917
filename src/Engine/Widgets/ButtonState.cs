/*
 * Tells Button.ShowState which colour, highlight and caption alpha to use.
 */
namespace Lapmoor.Engine;

public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
