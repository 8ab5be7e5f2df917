/*
 * Builds the championship's widget trees and, in the same expressions, stores the labels, pictures
 * and lists in the controller's fields, so a controller can use them only after its layout method
 * has run. Screen joins two halves, the round and the season, while Contributors and PostRace fill
 * dialogs. Their lists take a row method as template, and each of those goes through StandingRow
 * for the plate, rank badge and click. Positions count from the centre of the enclosing group,
 * with y growing upwards.
 */
using static Lapmoor.Competitions.CompetitionViews;

namespace Lapmoor.Competitions;

/// <summary>The championship screen, its contributors popup, its block on the home page and its panel after a race.</summary>
static class ChampionshipLayout
{
    const float RiderWidth = 520;
    const float ContributionWidth = 640;
    const float SeasonWidth = 1200;
    /// <summary>
    /// CompetitionViews.List adds a gap of 4, so rows repeat every 60 units and a list 536 high
    /// shows almost nine.
    /// </summary>
    const float RowHeight = 56;
    const float TickerY = 268;

    static readonly Color Blue = Color.Hex(0x1767C9);

    /// <summary>
    /// Both halves are built at once over the same area, from x -600. The controller receives their
    /// containers and the red plates of both tabs, which lets it switch between them.
    /// </summary>
    public static Widget Screen(ZEVController screen, Button close) => Group(
        Backdrop(Setting.Podium),
        Row(14, Icon("series-championship", 48), Title("zev_title", 34).Within(330)).LeftAt(-600, 312),
        Row(-4, HalfTab("zev_round_tab", screen.LeftButton, out screen.extraLeftObj),
            HalfTab("zev_season_tab", screen.RightButton, out screen.extraRightObj)).At(30, 312),
        SecondaryButton("tournament_prizes_label", screen.ShowZEVPrizes).Sized(160, 40).At(400, 312),
        HelpButton(screen.PlayZEVClip).At(510, 312),
        close.At(580, 312),
        screen.extraLeftContainerObj = RoundHalf(screen),
        screen.extraRightContainerObj = SeasonHalf(screen),
        Quiet("zev_how_to").Within(1200).At(0, -330));

    public static Widget Contributors(ContributorController popup, Button close) =>
        Dialog("Contributors", popup.RacerSurnameLabel = Title(), ContributionWidth + 72, close,
            List(out popup.contributorGrid, ContributionWidth, 416, RowHeight, PopupRow),
            Quiet("zev_contributors_note").Within(ContributionWidth));

    /// <summary>
    /// The content is 1008 wide, and 72 of margin makes the dialog's 1080. The round's plate spans
    /// y 236 to 196 and the list 184 to -236, which together use the full height of 472.
    /// </summary>
    public static Widget PostRace(ZEVPostRaceController panel, Button close) =>
        Dialog("ChampionshipResult", Title("zev_title"), 1080, close, Group(
            Glow(380, 420, Palette.Ice.WithAlpha(0.25f)).At(-340, 40),
            (panel.riderTexture = Image()).At(-340, 44),
            (panel.bottomDescription = Heading(size: 23).Sized(320, 84)).At(-340, -194),
            Plate(ContributionWidth, 40, Palette.Text, panel.roundLabel = Heading(size: 21).Within(600)).At(176, 216),
            List(out panel.grid, ContributionWidth, 420, RowHeight, ContributionRow).At(176, -26)).Sized(1008, 472));

    /// <summary>The strip on the home page in which the riders' order runs by.</summary>
    public static Widget Ticker()
    {
        const float width = 1216;
        // The window is 1216 - 288 = 928 wide. Centred at 96 it runs from -368 to 560, which
        // leaves 8 units after the blue title plate and room for the arrow on the right.
        const float window = width - 288;
        var ticker = new ZevTickerController { tickerLabel = Heading(size: 19) };
        var scroll = new AutoScrollText { startpos = Group().At(window / 2, 0), endpos = Group().At(-window / 2, 0), endObj = Spacer(1) };
        // The text starts with its left edge at 464, the window's right edge, where the panel
        // clips it from view. The spacer endObj follows the label in the same row and so marks
        // where the text ends, however long it is.
        scroll.textObj = Row(0, ticker.tickerLabel, scroll.endObj).LeftAt(window / 2, 0);
        return Group(AsButton(
            Plate(width, 40, Palette.Panel.WithAlpha(0.94f),
                Plate(232, 40, Blue, Row(Icon("series-championship", 30), Title("zev_title", 19).Within(164))).At(116 - width / 2, 0),
                new Panel { Clips = true }.Sized(window, 40).At(96, 0).With(scroll.startpos, scroll.endpos, scroll.textObj),
                Icon("ui-right", 16).At(width / 2 - 24, 0)),
            "Championship", Routes.OpenChampionship.Follow).At(0, TickerY)).Carrying(ticker, scroll);
    }

    /// <summary>Opens the panel from the results; shown only after a quick race that counts for a professional.</summary>
    public static Button ResultsButton()
    {
        // Worked out once, when the button is built. Without a current game or an equipped bike it
        // is false, and the button is still returned, only inactive, so the caller's layout needs
        // no null check.
        var counts = Game.Current is { isTournament: false } && Bikes.Instance.equippedBike?.category == BikeCategory.Pro;
        return PlateButton("Championship", Blue, Icon("series-championship", 36), Routes.OpenRaceContribution.Follow).Sized(64, 56)
            .Do(button => button.SetActive(counts));
    }

    /// <summary>
    /// The order of the layers matters: the red plate covers the plain one but lies under the
    /// title, so the title stays readable whether the tab is lit or not.
    /// </summary>
    static Button HalfTab(string key, Action choose, out SceneObject lit) =>
        AsButton(Plate(200, 44, Palette.Raised, lit = Plate(200, 44, Palette.Red), Title(key, 19).Within(168)), key, choose);

    /// <summary>
    /// The right list is 72 shorter than the left to make room for the player's own line: it ends
    /// at y -234, the line runs from -242 to -306, and the left list ends at -306 too.
    /// </summary>
    static Widget RoundHalf(ZEVController screen) => Group(
        (screen.liveRoundLabel = Title(size: 21).Within(250)).LeftAt(-600, 254),
        Row(screen.roundLabel = Quiet(), screen.timeLeftLabel = Body(size: 17).Tinted(Palette.Gold).Within(150)).RightAt(-80, 254),
        List(out screen.leftGrid, RiderWidth, 536, RowHeight, RiderRow).At(-340, -38),
        Title("zev_top_contributors_label", 21).Within(ContributionWidth).LeftAt(-40, 254),
        List(out screen.rightGrid, ContributionWidth, 464, RowHeight, ContributionRow).At(280, -2),
        OwnLine(screen).At(280, -274));

    /// <summary>
    /// Repeats the x positions of ContributionRow, so that the player's badge, picture, name and
    /// points stand in line with the list above. Move both together.
    /// </summary>
    static Shape OwnLine(ZEVController screen) => Block(ContributionWidth, 64, Palette.Panel, 6).With(
        Marker(ContributionWidth, 64),
        screen.socialObj = Icon("11").At(-278, 0),
        (screen.playerRank = Heading(size: 21).Within(48)).At(-278, 0),
        (screen.profilePic = Avatar(44)).At(-214, 0),
        (screen.playerUsername = Body(size: 21).Within(210)).LeftAt(-182, 0),
        (screen.playerPoints = Heading(size: 20).Within(264)).RightAt(304, 0));

    static Widget SeasonHalf(ZEVController screen) => Group(
        Row(16, screen.seasonRoundLabel = Title(size: 21).Within(380), screen.seasonTimeLeftLabel = Body(size: 17).Tinted(Palette.Gold))
            .LeftAt(-600, 254),
        Title("zev_top_fan_label", 21).Within(500).LeftAt(80, 254),
        List(out screen.seasonGrid, SeasonWidth, 536, RowHeight, SeasonRow).At(0, -38));

    static ZEVContrainerItemView RiderRow() => StandingRow(RiderWidth, row =>
    [
        (row.profilePicture = Avatar(48)).At(-152, 0),
        (row.username = Title(size: 22).Within(190)).LeftAt(-118, 0),
        (row.pointsLabel = Heading(size: 22).Within(160)).RightAt(244, 0),
    ]);

    static ZEVContrainerItemView ContributionRow() => StandingRow(ContributionWidth, row =>
    [
        (row.profilePicture = Avatar(44)).At(-214, 0),
        (row.username = Body(size: 21).Within(210)).LeftAt(-182, 0),
        (row.pointsLabel = Heading(size: 20).Within(264)).RightAt(304, 0),
    ]);

    /// <summary>
    /// Fills riderName and riderPointsLabel, where RiderRow and ContributionRow fill username and
    /// pointsLabel; SeasonRow fills both pairs. Code that writes to a row must keep to the fields
    /// its layout has set.
    /// </summary>
    static ZEVContrainerItemView PopupRow() => StandingRow(ContributionWidth, row =>
    [
        (row.profilePicture = Avatar(44)).At(-214, 0),
        (row.riderName = Body(size: 21).Within(300)).LeftAt(-182, 0),
        (row.riderPointsLabel = Heading(size: 22).Within(170)).RightAt(304, 0),
    ]);

    static ZEVContrainerItemView SeasonRow() => StandingRow(SeasonWidth, row =>
    [
        (row.riderPicture = Avatar(48)).At(-492, 0),
        (row.riderName = Title(size: 22).Within(260)).LeftAt(-458, 0),
        (row.riderPointsLabel = Heading(size: 22).Within(200)).RightAt(20, 0),
        Block(2, 36, Palette.Quiet.WithAlpha(0.3f)).At(52, 0),
        (row.profilePicture = Avatar(44)).At(102, 0),
        (row.username = Body(size: 21).Within(260)).LeftAt(136, 0),
        (row.pointsLabel = Heading(size: 20).Within(170)).RightAt(584, 0),
    ]);

    static ZEVContrainerItemView StandingRow(float width, Func<ZEVContrainerItemView, SceneObject[]> content)
    {
        var row = new ZEVContrainerItemView { rankColor = [Palette.Gold, Palette.Silver, Palette.Bronze] };
        // Keeps the badge's centre 42 from the left edge at any width: -218 in a row of 520, -278
        // in one of 640.
        var badge = RankBadge(out row.rankBG, out row.rankLabel).At(42 - width / 2, 0);
        return row.OnPlate(width, RowHeight, row.OnClick, [badge, .. content(row)]);
    }
}
