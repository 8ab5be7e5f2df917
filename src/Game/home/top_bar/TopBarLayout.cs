/*
 * Lays out the top bar and connects its labels, badges and buttons to one HudController, which the
 * bar's group carries. ForMain creates that controller first and passes it to each builder, the
 * sliding menu's included, and the builders store the widgets they make in its fields. The result
 * is four scene objects: the bar, the navigation, the shop button's node and the menu. The shop
 * button itself is hung on the bar, so the bar must be built before ShopButton is called.
 */
namespace Lapmoor.Home;

/// <summary>The top bar, and the navigation that sits in it. Its left corner is kept free for the back controls.</summary>
public static class TopBarLayout
{
    const float Y = 328;
    const float ControlHeight = 44;
    const float NoteWidth = 340;

    public static IEnumerable<SceneObject> ForMain()
    {
        var hud = new HudController();
        var menu = SlidingMenuLayout.Build(hud);
        var bar = Group(Strip(), Profile(hud), Wallet(hud), MenuButton(hud), WaitingNote(hud)).At(0, Y).Named("HUD").Carrying(hud);
        return
        [
            Screens.Node(new RavlexPopup(), "TopHUDpopup", Layers.TopBar, bar),
            Screens.Node(new RavlexPopup(), "MainNavBtn", Layers.TopBar + 1, Navigation()),
            ShopButton(bar),
            menu,
        ];
    }

    static Shape Strip() =>
        Shading(Canvas.Size.X, Screens.TopBarHeight, Palette.Panel, Palette.Ground).With(Divider(Canvas.Size.X).At(0, -31));

    static Button Profile(HudController hud) => AsButton(
        Group(
            Disc(50, Palette.Line).At(-56, 0),
            hud.profilePic = Avatar(46).At(-56, 0),
            Row(6, Caption("hud_level").Within(64), hud.levelLabel = Heading(size: 22)).LeftAt(-22, 9),
            (hud.progressbar = ProgressBar(100, 8, Palette.Ice)).At(28, -14)).Sized(164, 56).At(-456, 0),
        "Profile", hud.OnPlayerProfileClick);

    static Widget Wallet(HudController hud)
    {
        // Holder and label are the same widget here, so hiding the holder hides the text.
        hud.raceTicketTimerHolder = hud.raceTicketTimerLabel = Quiet(size: 15).Within(126);
        var tickets = Column(-4, hud.raceTickets = Heading(size: 21), hud.raceTicketTimerHolder);
        // The Within limits keep long figures clear of the plus icon. For coins, 180 wide, the
        // figure starts at -46 and the icon at 62, which leaves 108 for a label of at most 100.
        return Group(
            Purse("Tickets", "icon-ticket", 204, tickets, Routes.OpenTicketShop).At(-256, 0),
            Purse("Coins", "icon_coins", 180, hud.coinsLabel = Heading(size: 21).Within(100), Routes.OpenCoinPacks).At(-60, 0),
            Purse("Diamonds", "icon_diamonds", 148, hud.diamondLabel = Heading(size: 21).Within(68), Routes.OpenDiamondPacks).At(108, 0));
    }

    // Under the coins, which a waiting race or request has yet to change.
    static SceneObject WaitingNote(HudController hud)
    {
        var note = ResultsLayout.WaitingNote(NoteWidth - 48, out var words);
        hud.waitingWords = words.Owner.Get<LabelLocalizer>()!;
        // Placed against the bar's centre: 28 high at -50, it reaches from -36 down to -64 and so
        // clears the divider at -31.
        return hud.waitingNote = Plate(NoteWidth, 28, Palette.Panel, note).At(-60, -50).Hidden();
    }

    /// <summary>
    /// Offsets are counted from the plate's edges, so a purse of another width keeps its margins:
    /// the icon's centre is 24 from the left, the figure starts at 44 and the plus is 20 from the
    /// right.
    /// </summary>
    static Button Purse(string name, string icon, float width, Widget figure, Route route) => AsButton(
        Plate(width, ControlHeight, Palette.Raised,
            Icon(icon, 30).At(24 - width / 2, 0),
            figure.LeftAt(44 - width / 2, 0),
            Icon("ui-plus", 16).Tinted(Palette.Green).At(width / 2 - 20, 0)),
        name, route.Follow);

    static Button MenuButton(HudController hud)
    {
        hud.hudRedObj = Disc(24, Palette.Red).With(hud.hudRedLabel = Heading(size: 15).Within(22)).At(26, 16);
        return IconButton("ui-menu", Routes.OpenMenu.Follow).Named("Menu").Sized(68, 48).At(592, 0).With(hud.hudRedObj);
    }

    /// <summary>
    /// This group is not a child of the bar, so it adds Y itself. At 468 and 176 wide, the button
    /// meets the shop button at 292 edge to edge.
    /// </summary>
    static Widget Navigation() => Group(
        NavigationButton("nav_lucky_pick", Icon("ui-cards", 26).Tinted(Palette.Gold), Title("nav_lucky_pick", 18), Routes.OpenLuckyPick)
            .At(468, Y));

    // Screens lock and unlock this button whether or not the bar is on show, so it is a node of its own.
    static SceneObject ShopButton(SceneObject bar)
    {
        var node = new RavlexButtonFunction { key = "BuyBikesBtn", BikeSprite = Icon("ui-cart", 26), BikeLabel = Title("nav_shop", 18) };
        node.LockedSprite = Icon("ui-lock", 18).At(72, 10);
        // One button serves as both animatorObject and LockedButton. Its Y is 0 because it becomes
        // a child of the bar, which is already at Y.
        node.animatorObject = node.LockedButton =
            NavigationButton("nav_shop", node.BikeSprite, node.BikeLabel, Routes.OpenShop).With(node.LockedSprite).At(292, 0);
        node.TransitionOut();
        bar.With(node.LockedButton);
        // The component sits on an object named by its key, while the button it drives belongs to
        // the bar.
        return new SceneObject(node.key).Carrying(node);
    }

    static Button NavigationButton(string name, Sprite icon, Label caption, Route route) =>
        PlateButton(name, Palette.Line.Shade(1.3f), Row(icon, caption.Within(112)), route.Follow).Sized(176, ControlHeight);
}
