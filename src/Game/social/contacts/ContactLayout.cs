/*
 * Builds the dialog and stores its label and text field in the controller, which fills them on
 * opening. The node also carries the AddressBookController that CheckContact reaches through
 * Instance.
 */
namespace Lapmoor.Social;

/// <summary>The popup that asks for a phone number.</summary>
static class ContactLayout
{
    public static SceneObject Build(ContactController popup)
    {
        // One button serves both the dialog and the screen node.
        var close = CloseButton(popup.CloseContactController);
        var dialog = Dialog("Contact", Title("contact_title"), 640, close,
            Icon("icon-contacts", 80).Tinted(Palette.Ice),
            popup.ownnumberLabel = Paragraph(null, 568),
            popup.inputnumberLabel = TextField("contact_number", 400).Do(field => field.MaxLength = 24),
            Quiet("contact_notice").Sized(568, 48),
            PrimaryButton("ok_button", popup.CheckContact));
        return Screens.Node(popup, "FindContact", Layers.SocialPopup, dialog, close).Carrying(new AddressBookController());
    }
}
