/*
 * Builds the inbox's screen and ties its controls to InboxController and InboxMessageView. Build
 * creates the list and the message page as separately named parts, so that the controller can
 * switch between them with Menu.Open and Menu.Close. The helper methods store labels, pictures and
 * button groups in the fields of the controller, view or row while laying them out, and those
 * classes rely on the fields being filled. Reading and replying share the page area, with ReadView
 * swapping the buttons beneath.
 */
using static Lapmoor.Social.SocialParts;

namespace Lapmoor.Social;

/// <summary>The inbox: a list of messages, and in its place the open message with its reply.</summary>
static class InboxLayout
{
    const int LongestMessage = 500;
    /// <summary>
    /// With the grid shifted by -12, a row starts at the sheet's left edge and ends 24 short of the
    /// right one.
    /// </summary>
    const float RowWidth = SheetWidth - 24;
    const float PageWidth = 768;
    /// <summary>
    /// Centre of a page flush with the sheet's right edge: PageX + 768 / 2 = SheetWidth / 2. The
    /// sender's block of 264 is flush with the left edge in the same way.
    /// </summary>
    const float PageX = (SheetWidth - PageWidth) / 2;

    public static SceneObject Build(InboxController inbox)
    {
        var close = CloseButton(() => Menu.Close("OpenInbox"), new TransitionButton { isOpen = true }.OpenMainNavBtn, inbox.UpdateInbox);
        var back = AsButton(Disc(40, Palette.Red).With(Icon("ui-back", 20)), "Back", InboxController.ShowList).Carrying(new BackControl());
        inbox.inboxItemTemplate = new(() => MessageRow(new InboxItemView()));
        inbox.messageView = new InboxMessageView();
        inbox.grid = ListGrid(RowPitch);
        var list = Group(
            inbox.scrollviewObj = ScrollList(SheetWidth, SheetHeight, inbox.grid.At(-12, 0)),
            inbox.emptyLabel = EmptyNote("inbox_empty"));
        // Close and back sit on the same spot; ShowList and ShowMessage open one and close the
        // other.
        var sheet = Sheet("inbox_title", null,
            Part(new RavlexPopup(), "OpenInboxScrollView", list),
            Part(new RavlexPopup(), "OpenInboxMessage", Message(inbox, inbox.messageView)),
            Part(new RavlexPopup { backBtn = close }, "InboxBackBtn", close).At(SheetWidth / 2, 312),
            Part(new RavlexPopup { backBtn = back }, "InboxMsgBackBtn", back).At(SheetWidth / 2, 312));
        return Screens.Node(inbox, "OpenInbox", Layers.Social, sheet, close);
    }

    public static TextInput MessageField(float width, float height) =>
        TextField("inbox_message_4", width, height).Do(field => field.MaxLength = LongestMessage);

    static InboxItemView MessageRow(InboxItemView row)
    {
        var card = PersonCard(row, RowWidth, 600).With(
            row.subjectLabel = Body().Literal().Tinted(Palette.Silver).Within(640).LeftAt(134 - RowWidth / 2, -18),
            row.dateLabel = Quiet().Literal().Within(180).RightAt(RowWidth / 2 - 60, -18),
            row.markerObj = Badge(Title("inbox_new", 16), Palette.Red, 72).At(RowWidth / 2 - 96, 16),
            Icon("ui-right", 20).Tinted(Palette.Quiet).At(RowWidth / 2 - 28, 0));
        row.button = AsButton(card, "Message", row.OnClick);
        return card.Owner.Add(row);
    }

    /// <summary>
    /// The view is attached last, when the fields that its SetDetails writes to have been filled;
    /// writeInput has to exist before the writing part is built around it.
    /// </summary>
    static Widget Message(InboxController inbox, InboxMessageView view)
    {
        // The two button rows lie outside the reading part, so ReadView has to switch them itself.
        // The reply row starts hidden because a message opens for reading.
        var reading = new ReadView { readButtons = ReadButtons(inbox, view), replyButtons = ReplyButtons(inbox, view).Hidden() };
        view.writeInput = MessageField(PageWidth, 416);
        return Group(
            Sender(view).At(132 - SheetWidth / 2, 0),
            Part(reading, "OpenReadMessage", Page(view)).At(PageX, 44),
            Part(new WriteMessage(view), "OpenWriteMessage", view.writeInput).At(PageX, 44),
            reading.readButtons,
            reading.replyButtons).Carrying(view);
    }

    static Shape Sender(InboxMessageView view) => Block(264, SheetHeight, Palette.Ground, 8).With(
        Glow(264, 280, Palette.Ice.WithAlpha(0.18f)).At(0, 90),
        view.UpperLabel = Title(size: 22).Tinted(Palette.Gold).Within(232).At(0, 212),
        view.profilePicture = Avatar(160).At(0, 90),
        view.FromToLabel = Caption().Within(232).At(0, -24),
        view.username = Heading(size: 28).Literal().Within(232).At(0, -56),
        view.dateLabel = Quiet().Literal().Within(232).At(0, -92));

    static Shape Page(InboxMessageView view)
    {
        view.messageLabel = Paragraph(null, PageWidth - 72, 23).Literal().Aligned(0, 0);
        view.rewardObj = Row(24,
            view.rewardTrophy = Icon("trophy-1", 128),
            Column(view.rewardTitleLabel = Title(size: 24), Row(Icon("icon_coins", 40), view.rewardLabel = Heading(size: 48))));
        // readObj and scrollview stand for the same list, so hiding readObj for a challenge hides
        // the text and the reward together.
        view.readObj = view.scrollview = ScrollList(PageWidth - 40, 368, Column(40, view.messageLabel, view.rewardObj));
        view.readChallengeObj = view.messageChallengeLabel = Body(size: 23).Literal().Sized(PageWidth - 72, 120).Aligned(0, 0).At(0, 124);
        view.circuitObj = Group(
            view.circuitTexture = Image(384, 216).Do(picture => picture.CornerRadius = 8).At(-156, 0),
            view.circuitName = Title(size: 32).Within(280).LeftAt(64, 16),
            view.circuitCountry = Quiet(size: 21).Within(280).LeftAt(64, -22)).At(0, -68);
        return Block(PageWidth, 416, Palette.Raised, 8).With(view.readObj, view.readChallengeObj, view.circuitObj);
    }

    /// <summary>
    /// The four groups overlap at one position, and InboxMessageView.Offer shows one of them.
    /// Delete is a function because three groups each need a button of their own.
    /// </summary>
    static Widget ReadButtons(InboxController inbox, InboxMessageView view)
    {
        return Group(
            view.DeleteButton = Actions(Delete()),
            view.NormalButton = Actions(Delete(), PrimaryButton("inbox_reply", BeginReply)),
            view.NormalRewardButton = Actions(Delete(), GoButton("inbox_claim", view.OpenSendReplyReward)),
            view.RejectAcceptButton = Actions(
                SecondaryButton("inbox_reject_label", inbox.OnRejectChallenge), GoButton("inbox_accept_label", inbox.AcceptChallenge)));

        Button Delete() => SecondaryButton("inbox_delete_label", inbox.OnClickDelete);

        static void BeginReply()
        {
            // WriteMessage empties the field as it opens, and closing the reading half makes
            // ReadView bring up the clear and send buttons.
            Menu.Open("OpenWriteMessage");
            Menu.Close("OpenReadMessage");
        }
    }

    /// <summary>
    /// OnClickReply stands before OnClickSend because the text must be stored before the request
    /// goes out.
    /// </summary>
    static Stack ReplyButtons(InboxController inbox, InboxMessageView view) =>
        Actions(SecondaryButton("inbox_clear", inbox.OnClickClear), PrimaryButton("friends_send", view.OnClickReply, inbox.OnClickSend));

    static Stack Actions(params SceneObject[] buttons) => Row(12, buttons).RightAt(SheetWidth / 2, -224);
}
