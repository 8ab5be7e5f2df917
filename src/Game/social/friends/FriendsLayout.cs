/*
 * Builds the friends screen and its two code popups around a single FriendsScreenController. Build
 * creates that controller first, because the popups' close buttons call its methods and the
 * add-by-code popup reloads its list. Each helper assigns the controllers' widget fields while it
 * assembles the tree, so the controllers can be used only afterwards. The node names
 * PlayerSecretCode and FriendSecretCode must stay equal to those that the controllers pass to
 * Menu.Open and Menu.Close.
 */
using static Lapmoor.Social.SocialParts;

namespace Lapmoor.Social;

/// <summary>The friends screen with its list and its compose panel, and the two popups for friend codes.</summary>
static class FriendsLayout
{
    const float RowWidth = 720;

    public static SceneObject[] Build()
    {
        var screen = new FriendsScreenController();
        return [Screen(screen), OwnCode(new PlayerSecretPopUpController(), screen), AddByCode(new(screen), screen)];
    }

    static SceneObject Screen(FriendsScreenController screen)
    {
        var close = CloseButton(screen.CloseFriendsScreen);
        // FriendRow is here the method below, not the base class of the rows.
        screen.rowTemplate = new(() => FriendRow(new FriendListItem()));
        // The rows are ordered by the names that FriendListItem gives them: the prefix "a" for
        // favourites, "b" for other friends and "z" for the load-more row, which therefore comes
        // last.
        screen.grid = ListGrid(RowPitch).Do(grid => grid.SortByName = true);
        screen.ContentObj = Group(
            screen.scrollview = ScrollList(RowWidth + 24, SheetHeight, screen.grid.At(-12, 0)).At(-160, 0),
            screen.emptyLabel = EmptyNote("friends_empty").At(-172, 0),
            CodeCard(screen).At(380, 0));
        // Hidden to begin with, because the list is the first view; from then on the isComposing
        // setter shows one of the two and hides the other.
        screen.composeObj = Compose(screen).Hidden();
        var sheet = Sheet("friends_title", close, screen.ContentObj, screen.composeObj);
        return Screens.Node(screen, "OpenFriends", Layers.Social, sheet, close);
    }

    static Shape CodeCard(FriendsScreenController screen) => Block(304, SheetHeight, Palette.Ground, 8).With(
        Glow(300, 260, Palette.Ice.WithAlpha(0.2f)).At(0, 130),
        Image("Social/two-riders", 256, 176).At(0, 140),
        Caption("friends_my_code").Within(264).At(0, 20),
        screen.secretCode = Heading(size: 38).Tinted(Palette.Gold).Within(264).At(0, -16),
        Quiet("friends_code_hint").Sized(264, 44).At(0, -68),
        SecondaryButton("friends_show_code", screen.OpenPlayerSecretCode).Sized(264, 48).At(0, -136),
        PrimaryButton("friends_add", screen.OpenFriendSecretCode).Sized(264, 56).At(0, -200));

    static Widget Compose(FriendsScreenController screen) => Group(
        screen.friendPic = Avatar(88).At(-372, 196),
        Caption("inbox_message_3").LeftAt(-308, 220),
        screen.ToLabel = Heading(size: 32).Literal().Within(700).LeftAt(-308, 186),
        screen.inputLabel = InboxLayout.MessageField(832, 280).At(0, -12),
        SecondaryButton("inbox_clear", screen.ResetWriteMessage).At(28, -208),
        PrimaryButton("friends_send", screen.OnClickSend).At(292, -208));

    /// <summary>
    /// Every row gets both the friend card and the load-more button, and SetUpFriends activates one
    /// of them. The two share one group of fixed size, so either kind fills the same cell of the
    /// grid.
    /// </summary>
    static FriendListItem FriendRow(FriendListItem row)
    {
        row.favoriteSprite = Icon("ico-star-0", 36);
        row.friendContent = FriendCard(row, RowWidth, levelX: 96).With(
            AsButton(Group(row.favoriteSprite).Sized(56, 56), "Favourite", row.ToggleFavorites).At(184, 0),
            IconButton("ui-write", row.MessageFriend).Named("Write").At(252, 0),
            IconButton("ui-trash", row.DeleteFriends).Named("Remove").At(316, 0));
        row.loadMoreButton = SecondaryButton("friends_load_more", row.LoadMore).Sized(320, 56);
        return Group(row.friendContent, row.loadMoreButton).Sized(RowWidth, 92).Owner.Add(row);
    }

    static SceneObject OwnCode(PlayerSecretPopUpController popup, FriendsScreenController screen)
    {
        var close = CloseButton(screen.ClosePlayerSecretCode);
        // The copy button reads the label when it is pressed, not when it is built, so it copies
        // the code that TransitionIn has put there, and then closes the popup.
        var dialog = Dialog("OwnCode", Title("friends_my_code"), 640, close,
            Image("Social/two-riders", 232, 160),
            Block(568, 104, Palette.Ground, 8).With(popup.secretcode = Heading(size: 64).Tinted(Palette.Gold).Within(520)),
            Paragraph("friends_code_hint", 568),
            PrimaryButton("friends_copy_code", () => Device.Clipboard = popup.secretcode.Text, screen.ClosePlayerSecretCode));
        return Screens.Node(popup, "PlayerSecretCode", Layers.SocialPopup, dialog, close);
    }

    static SceneObject AddByCode(FriendScretCodePopUpController popup, FriendsScreenController screen)
    {
        var close = CloseButton(screen.CloseFriendSecretCode);
        var dialog = Dialog("AddByCode", Title("friends_add"), 640, close,
            Icon("ico-addfriend", 88).Tinted(Palette.Ice),
            Paragraph("friends_add_hint", 568),
            popup.uiinput = TextField("friends_code_field", 400, 60).Do(field => field.MaxLength = 32),
            PrimaryButton("friends_add_confirm", popup.CheckFriendCode));
        // Submitting the field does the same as the button. The subscription has to follow the
        // dialog, whose construction assigns uiinput.
        popup.uiinput.Submitted += popup.CheckFriendCode;
        return Screens.Node(popup, "FriendSecretCode", Layers.SocialPopup, dialog, close);
    }
}
