/*
 * Builds the widgets of the hub and ties them to a new HomeScreenController. ForMain creates the
 * controller and passes it to the helpers, which store in its fields the widgets it changes later.
 * Those fields start as null, so all the helpers must have run before the screen opens. Parts that
 * depend on the player's bike or on a hint start hidden, and the controller reveals them.
 */
namespace Lapmoor.Home;

/// <summary>The hub: the bike and its rider on the left over the race button, the board on the right.</summary>
public static class HomeLayout
{
    const float StageX = -216;
    const float BoardX = 408;
    const float BoardWidth = 400;
    const float HeadlineY = 208;
    const float FootY = -300;
    const float HelpX = 160;

    public static IEnumerable<SceneObject> ForMain()
    {
        var hub = new HomeScreenController();
        var root = Group(Backdrop(Setting.PitLane), Stage(hub), Masthead(hub), Buttons(hub), Board(hub), Hint(hub), HintArrow(hub));
        return [Screens.Node(hub, "HomePage", Layers.Screen, root), Screens.Back("HomeToWelcomeBack", Routes.HomeToWelcome.Follow)];
    }

    /// <summary>
    /// The name is built without a text key, since Appear writes the player's name into it.
    /// </summary>
    static Widget Masthead(HomeScreenController hub) => Group(
        Headline(hub.riderName = Title(size: 30).Literal().Within(420)).At(-608, HeadlineY),
        HelpButton(hub.HomeHelp).At(HelpX, HeadlineY));

    static Widget Stage(HomeScreenController hub) => Group(
        Glow(1100, 620, Palette.Red.WithAlpha(0.26f)).At(40, -10),
        Icon("home-stand").At(4, -140),
        hub.riderImage = Image().Pivoted(0.5f, 0).At(-262, -178).Hidden(),
        hub.bikeImage = Image().Pivoted(0.5f, 0).At(84, -190).Hidden(),
        hub.noImage = Image("BikesAndRiders/Bikes/" + BikeTables.ShopRows(BikeCategory.Open).First().image_url)
            .Tinted(hub.shadedColor).Pivoted(0.5f, 0).At(0, -190).Hidden(),
        hub.hasEquipped = Group(BikeViews.Details(out hub.bikeDetails).Scaled(0.8f)).At(4, -229).Hidden()).At(StageX, 0);

    static Widget Buttons(HomeScreenController hub)
    {
        var trophy = Icon("ui-trophy", 30).Tinted(Palette.Gold);
        // The tween sits on the trophy but PulseTournament sits on the button, because
        // EnableButtons looks it up on tournBtn and reaches the tween through it.
        var pulse = new PulseTournament { tweenalpha = Pulse() };
        hub.tournLabel = Title("home_tournaments", 24).Within(200);
        hub.tournBtn = PlateButton("home_tournaments", Palette.Line.Shade(1.3f), Row(12, trophy.Carrying(pulse.tweenalpha), hub.tournLabel),
            Routes.HomeToTournaments.Follow).Sized(304, 72).At(-456, FootY).Carrying(pulse);
        // Has no text key because ChangeRaceLabel picks the caption by the category of the bike.
        hub.garageLabel = Title(size: 38).Within(330);
        hub.garageBtn = PlateButton("home_race", Palette.Red, Row(16, Icon("ui-flag", 38), hub.garageLabel),
            Routes.HomeToGarage.Follow).Sized(484, 72).At(-56, FootY);
        return Group(hub.tournBtn, hub.garageBtn);
    }

    static Shape Board(HomeScreenController hub)
    {
        // 400 less 24 gives rows 376 wide.
        const float rowWidth = BoardWidth - 24;
        hub.toggleOffColor = Palette.Quiet.WithAlpha(0.7f);
        // The row templates use the same heights that the populate methods give the grid cells,
        // 100 for friends and 70 for the division; a change to one side alone would make rows
        // overlap or gape.
        hub.rankPrefab = ScoreRowLayout.Template(rowWidth, HomeScreenController.FriendRowHeight);
        hub.prefThin = ScoreRowLayout.Template(rowWidth, HomeScreenController.DivisionRowHeight);
        hub.rankGrid = ListGrid(HomeScreenController.DivisionRowHeight);
        hub.centerOnChild = new CenterOnChild(hub.rankGrid) { Snaps = false };
        return Card(BoardWidth, 568,
            BoardTab("home_division", hub, () => !hub.showGlobalLeaderboard, out hub.DivisionToggleLabel, out hub.DivisionToggleSprite)
                .At(-94, 256),
            BoardTab("home_friends", hub, () => hub.showGlobalLeaderboard, out hub.FriendToggleLabel, out hub.FrinedToggleSprite)
                .At(94, 256),
            hub.scrollView = ScrollList(BoardWidth - 8, 476, hub.rankGrid).At(0, -12).Carrying(hub.centerOnChild),
            hub.taplabel = Quiet("home_board_note", 15).Within(rowWidth).At(0, -266),
            hub.label = Quiet().At(0, 296).Hidden()).At(BoardX, -52);
    }

    /// <summary>
    /// The two tabs are 184 wide with their middles 188 apart, which leaves a gap of 4.
    /// </summary>
    static Button BoardTab(string key, HomeScreenController hub, Func<bool> isOther, out Label caption, out Graphic underline)
    {
        caption = Title(key, 21).Within(164);
        underline = Shading(176, 4, Palette.Red, Palette.Red).At(0, -21);
        return AsButton(Block(184, 48, Palette.Panel, 6).With(caption, underline), key, () =>
        {
            // OnLBToggleClicked flips to the other board whichever tab was pressed, so a press on
            // the tab already in front must stop here. The check is a function because the board
            // in front changes after the tab is built.
            if (isOther())
            {
                Audio.Play(Route.Forward);
                hub.OnLBToggleClicked();
            }
        });
    }

    /// <summary>
    /// OK and the cross both call CloseInfoPopUp; SetInfoPopUp decides which of them is visible.
    /// </summary>
    static SceneObject Hint(HomeScreenController hub)
    {
        var face = Group(
            Block(680, 216, Palette.Panel, 8).Blocking(),
            Frame(680, 216, Palette.Gold),
            Icon("mentor").Sized(0, 248).Pivoted(0.5f, 0).At(-232, -105),
            Caption("home_mentor").Tinted(Palette.Gold).LeftAt(-116, 80),
            hub.Infolabel = Body(size: 21).Sized(420, 112).LeftAt(-116, 4).Aligned(0, 0),
            hub.OkInfo = GoButton("ok_button", hub.CloseInfoPopUp).Named("HintOk").Sized(168, 48).At(232, -70),
            hub.CloseInfo = CloseButton(hub.CloseInfoPopUp).Named("HintClose").At(308, 78));
        return hub.InfoObj = Group(face).Sized(680, 216).Named("HomeHint").At(StageX, -136)
            .Carrying(new PopIn(), new WaitingTip(face.Owner)).Hidden();
    }

    /// <summary>
    /// Shares HelpX with the help button and sits 52 lower, at 156, to point up at it. It is no
    /// child of InfoObj, so HideHint has to switch it off separately.
    /// </summary>
    static SceneObject HintArrow(HomeScreenController hub) =>
        hub.ArrowObj = Icon("ui-up", 48).Tinted(Palette.Gold).At(HelpX, HeadlineY - 52).Carrying(Pulse()).Hidden();
}
