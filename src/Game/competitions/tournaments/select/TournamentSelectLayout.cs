/*
 * Builds the widgets of the tournament screen, the sponsor line and the promotion, and stores
 * those that change later in the public fields of their controllers. Build puts the list beside
 * the panel from Details, which in turn takes its bike slip from Rules, and hands ListRow to the
 * list as the maker of its rows. The controllers fill in the tournament's data afterwards and use
 * most of these fields without a null check, so a widget removed here must also go from their
 * code.
 */
using static Lapmoor.Competitions.CompetitionViews;

namespace Lapmoor.Competitions;

/// <summary>The running tournaments on the left, the selected one on the right.</summary>
static class TournamentSelectLayout
{
    const float RowWidth = 560;
    const float RowHeight = 100;
    /// <summary>
    /// The left edge of the panel's contents. The card is 624 wide, so its own edge lies at -312
    /// and this leaves a margin of 28.
    /// </summary>
    const float PanelLeft = -284;

    /// <summary>
    /// List sets screen.list before CenterOnChild reads its Grid, so the two cannot change places.
    /// A list 560 wide around -328 begins at -608, in line with the headline.
    /// </summary>
    public static Widget Build(TournamentSelectionController screen) => Group(
        Backdrop(Setting.PitLane),
        Headline(Title("tournaments_title", 34).Within(420)).At(-608, 252),
        HelpButton(() => Game.Instance.TournamentHelp()).At(-74, 252),
        List(out screen.list, RowWidth, 528, RowHeight, ListRow).At(-328, -44)
            .Carrying(screen.centeredChild = new CenterOnChild(screen.list.Grid) { Snaps = false }),
        Details(screen).At(296, -18));

    public static Widget SponsorLine(TournamentBotScreen line) => Group((line.sponsoredLabel = Quiet().Within(900)).At(0, -334));

    /// <summary>
    /// Both regional paragraphs go into the one dialog, and TournamentPopup.OnCreate leaves at most
    /// one of them active.
    /// </summary>
    public static Widget Promotion(TournamentPopup popup) =>
        Dialog("TournamentPromotion", Title("tournament_promo_title"), 640, CloseButton(popup.Close),
            Image("Prizes/masters_cup", 324, 180),
            popup.india = Paragraph("tournament_promo_india", 560),
            popup.indonesia = Paragraph("tournament_promo_indonesia", 560),
            PrimaryButton("ok_button", popup.Close));

    /// <summary>
    /// The prize plate is placed by its centre: adding 136, half its width of 272, brings its left
    /// edge to PanelLeft, level with the texts. The pitch label hangs on the requirement label,
    /// since ShowClubNotice switches only the latter on and off.
    /// </summary>
    static Shape Details(TournamentSelectionController screen) => Card(624, 580,
        (screen.tournamentTitle = Title(size: 34).Within(500)).LeftAt(PanelLeft, 250),
        (screen.tournamentCondition = Body(size: 21).Within(500)).LeftAt(PanelLeft, 212),
        (screen.paddockPass = Icon("paddock-pass")).At(262, 240),
        (screen.prizeBg = PrizePlate(out screen.tournamentPrize, 272, 240)).At(PanelLeft + 136, 60)
            .With((screen.tournamentRider = Image()).At(92, -4).Scaled(0.8f))
            .Do(_ => screen.tournamentPrize.Scaled(1.14f)),
        Caption("tournament_prizes_label").LeftAt(12, 168),
        Tiers(out screen.prizes, 4, 280).At(12, 148),
        screen.seePrizeBtn = SecondaryButton("tournament_see_prizes_label", screen.SeePrizes).Sized(232, 36).At(128, -40),
        Rules(screen).At(0, -122),
        Caption("tournament_entry_fee_label").LeftAt(PanelLeft, -202),
        Row(screen.entryIcon = Icon("icon_coins", 36), screen.entryFee = Heading(size: 34)).LeftAt(PanelLeft, -236),
        (screen.paddockRequirementLabel = Caption("paddock_club_requirement").Tinted(Palette.Gold).Within(150)).At(-80, -202)
            .With((screen.paddockPitchLabel = Quiet(size: 15).Sized(150, 48)).At(0, -36)),
        screen.raceBtn = PrimaryButton("tournament_enter_label", screen.EnterTournLeaderboard).Sized(280, 64).At(148, -226));

    // The rules' own colours are dark, so they are printed on a light slip.
    static Shape Rules(TournamentSelectionController screen) => Plate(576, 72, Palette.Text.Shade(0.94f),
        Icon("ui-bike", 44).Tinted(Palette.Panel).At(-244, 0),
        Caption("tournament_bikes_label").Tinted(Palette.Line).LeftAt(-208, 16),
        (screen.bikeList = Heading(size: 22).Tinted(Palette.Ground).Within(470)).LeftAt(-208, -11),
        (screen.perfBoostWarning = Title(size: 17).Within(220)).RightAt(264, 16));

    /// <summary>
    /// Returns a row without data, which TournamentSelectItem.Initialize must fill. The leader's
    /// strip and the score line have the same position because ShowLeader shows one at a time; move
    /// them together.
    /// </summary>
    static TournamentSelectItem ListRow()
    {
        // The picture plate is 160 wide around -194 and so ends at -114, which leaves a gap of 18
        // before the texts.
        const float textLeft = -96;
        var row = new TournamentSelectItem();
        return row.OnPlate(RowWidth, RowHeight, row.OnClick,
            row.highlight = Marker(RowWidth, RowHeight),
            (row.prizeBg = PrizePlate(out row.prize, 160, 88)).At(-194, 0),
            (row.tournamentName = Title(size: 24).Within(300)).LeftAt(textLeft, 28),
            Icon("ui-clock", 18).Tinted(Palette.Gold).At(textLeft + 9, -2),
            (row.tournamentDuration = Body(size: 18).Within(280)).LeftAt(textLeft + 26, -2),
            (row.scoreToBeatLabel = Quiet().Within(290)).LeftAt(textLeft, -30),
            row.topPlayer = Row(6, Quiet("playertobeat").Within(130), row.playerImage = Avatar(24),
                row.playerLabel = Body(size: 17).Within(140)).LeftAt(textLeft, -30),
            (row.entryFeePaidImage = Avatar(44)).At(240, 12)
                .With(Caption("tournament_entered_label").Tinted(Palette.Green).Within(70).At(0, -38)));
    }
}
