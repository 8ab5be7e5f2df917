/*
 * Builds a window around a link and its description; the copy button puts the link on the
 * clipboard and then closes the window.
 */
namespace Lapmoor.Services;

/// <summary>Shows a link for the player to copy and pass on.</summary>
public sealed class ShareDialog : ServiceWindow
{
    public static void Open(string link, string description, Action? done)
    {
        var dialog = new ShareDialog();
        var close = CloseButton(dialog.Close);
        // Hung on Closed, not on the copy button, so done runs whether or not the link was copied.
        dialog.Closed += done;
        dialog.Show(
            Dialog("Share", Title("share_title"), 720, close,
                Paragraph("share_hint", 648),
                Block(648, 72, Palette.Ground, 6).With(Body("*" + link, 18).Literal().Tinted(Palette.Ice).Sized(616, 60)),
                Quiet("*" + description).Literal().Sized(648, 24),
                PrimaryButton("share_copy", () => Device.Clipboard = link, dialog.Close)));
    }
}
