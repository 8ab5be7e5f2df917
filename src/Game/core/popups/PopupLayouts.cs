/*
 * Builds the object trees of the error, notice and busy popups. Error and Notice pass their own
 * popup, key, icon and colour to Message, which creates the shared dialog and stores its controls
 * on the popup. PopupTransition.updateMessage later writes into those controls, so they must all
 * be set here.
 */
namespace Lapmoor.Core;

/// <summary>The plain message popups and the busy overlay.</summary>
public static class PopupLayouts
{
    /// <summary>
    /// The untitledKey supplies the heading when a plain message arrives with an empty header.
    /// </summary>
    public static SceneObject Error(string key) =>
        Message(new ErrorPopup { untitledKey = "attention_label" }, key, "ui-warning", Palette.Gold);

    public static SceneObject Notice() => Message(new NoticePopup(), "NoticePopup", "ui-info", Palette.Ice);

    /// <summary>It blocks input at once, but shows only after a moment, so that quick answers cause no flicker.</summary>
    public static SceneObject Busy() => Screens.Node(new RavlexPopup(), "ProcessingPopup", Layers.Busy, Group(
        Group().Sized(Canvas.Size.X, Canvas.Size.Y).Blocking(),
        Group(Scrim(0.55f), Card(168, 168, Spinner(80).At(0, 16), Caption("processing_label").Within(144).At(0, -54)))
            .Carrying(new LateReveal())));

    static SceneObject Message(PopupTransition popup, string key, string icon, Color color)
    {
        popup.okbtn = PrimaryButton(null, popup.OkButton).Named("OK");
        popup.msgbtn = popup.okbtn.Caption;
        popup.closeBtn = CloseButton(popup.Closebutton);
        // The header and content labels are assigned inside the argument list, so the popup holds
        // the very labels that the dialog shows.
        return Screens.Node(popup, key, Layers.Popup, Dialog("Message", popup.msgHeader = Title(), 640, popup.closeBtn,
            Row(24,
                Disc(88, color.WithAlpha(0.14f)).With(Icon(icon, 46).Tinted(color)),
                popup.msgContent = Body(size: 22).Sized(456, 140).Aligned(0)),
            popup.okbtn));
    }
}
