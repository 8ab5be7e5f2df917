/*
 * Opening the popup empties the field; confirming either shows an error and keeps the popup open,
 * when nothing was typed, or asks the address book for permission and closes it.
 */
namespace Lapmoor.Social;

/// <summary>Asks for a phone number to find friends by. The number is neither stored nor sent.</summary>
public sealed class ContactController : RavlexPopup
{
    public Label ownnumberLabel = null!;
    public TextInput inputnumberLabel = null!;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        (ownnumberLabel.Text, inputnumberLabel.Value) = (Game.Text("contact_enter_phone_label"), "");
    }

    public void CheckContact()
    {
        // Only the length is tested, and the text itself goes no further than this check.
        if (inputnumberLabel.Value.Length == 0)
        {
            Menu.Instance.UpdateErrorMessage(
                Game.Text("contact_label_1"), Game.Text("contact_label_2"), null, true, Game.Text("ok_button"));
            return;
        }

        AddressBookController.Instance.RequestPermission();
        CloseContactController();
    }

    public void CloseContactController() => Menu.Close("FindContact");
}
