/*
 * Listens to Menu.updateError only while enabled; OnDisable unsubscribes, so enabling it again
 * does not handle an error twice.
 */
namespace Lapmoor.Core;

/// <summary>Says what went wrong.</summary>
public sealed class ErrorPopup : PopupTransition
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Menu.updateError += updateMessage;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Menu.updateError -= updateMessage;
    }
}
