/*
 * Builds the widget trees of the two popups and stores the widgets that change in fields of the
 * controllers, which fill or toggle them later. Panel and Resolution each take a controller that
 * already exists and return the node that holds it. A controller's labels and buttons are null
 * until its builder has run, so the builder comes before any use.
 */
using static Lapmoor.Social.SocialParts;

namespace Lapmoor.Social;

/// <summary>The two challenge popups of the results screen.</summary>
public static class ChallengeLayout
{
    const float RowWidth = 640;

    public static SceneObject Panel(ChallengeFriendController panel)
    {
        panel.rowTemplate = new(() => RivalRow(new ChallengeFriendItem()));
        panel.grid = ListGrid(RowPitch);
        panel.ChallengeObj = Sheet("challenge_title", CloseButton(panel.CloseChallenge),
            Block(376, SheetHeight, Palette.Ground, 8).At(-344, 0).With(
                panel.circuitPicture = Image(336, 189).Do(picture => picture.CornerRadius = 6).At(0, 138),
                panel.circuitLabel = Title(size: 22).Tinted(Palette.Silver).Sized(336, 56).At(0, 0),
                panel.scoreLabel = Title(size: 34).Tinted(Palette.Gold).Sized(336, 96).At(0, -84),
                panel.sendButton = PrimaryButton("challenge_send", panel.SendChallenge).Sized(336, 56).At(0, -200)),
            panel.scrollview = ScrollList(RowWidth + 24, SheetHeight, panel.grid.At(-12, 0)).At(200, 0),
            panel.emptyLabel = EmptyNote("friends_empty").At(188, 0)).Hidden();
        // Only the sheet in ChallengeObj starts hidden; the outer node that carries the controller
        // is not hidden here.
        return new Panel { Depth = Layers.SocialPopup }.Named("ChallengePanel").With(panel.ChallengeObj).Carrying(panel);
    }

    public static SceneObject Resolution(ChallengeResolutionController popup)
    {
        // Made before the dialog because the same button goes both into the dialog and to the
        // screen node.
        var close = PrimaryButton("ok_button", popup.CloseResolution);
        var dialog = Dialog("ChallengeResult", "challenge_result",
            popup.WinObj = Outcome(Icon("trophy-1", 160), Title("challenge_won", 48).Tinted(Palette.Gold), out popup.messageLabel),
            popup.LoseObj = Outcome(Icon("ui-flag", 120).Tinted(Palette.Quiet), Title("challenge_lost", 48), out popup.messageLoseLabel),
            close);
        return Screens.Node(popup, "ChallengeResolution", Layers.SocialPopup, dialog, close);
    }

    /// <summary>
    /// The label is created inside the argument list, so one call both places it in the column and
    /// hands it back for the controller.
    /// </summary>
    static Stack Outcome(Sprite emblem, Label verdict, out Label message) =>
        Column(12, emblem, verdict.Within(560), message = Paragraph(null, 560, 22).Literal());

    static ChallengeFriendItem RivalRow(ChallengeFriendItem row)
    {
        // Hidden at first, so no row looks picked until ShowOutline runs with its index.
        row.outline = Frame(RowWidth, 92, Palette.Gold, 6).With(Icon("ui-check", 32).Tinted(Palette.Gold).At(280, 0)).Hidden();
        return AsButton(FriendCard(row, RowWidth, levelX: 200).With(row.outline), "Rival", row.OnPick).Owner.Add(row);
    }
}
