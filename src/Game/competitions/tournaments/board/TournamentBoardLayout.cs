/*
 * Builds the widget tree of the tournament leaderboard screen and hands its parts to the
 * TournamentLbController, which fills them later. Build composes the whole from helpers for
 * prizes, bike, entry buttons and rows, and each helper assigns the controller's fields as it
 * creates the widgets. Build therefore has to run before any controller code that uses those
 * fields.
 */
using static Lapmoor.Competitions.CompetitionViews;

namespace Lapmoor.Competitions;

/// <summary>A tournament's prizes and the player's bike on the left, its leaderboard and the way in on the right.</summary>
static class TournamentBoardLayout
{
    const float RowWidth = 672;
    const float RowHeight = 54;
    /// <summary>
    /// Centre of the board; its captions start at the left edge, 272 - 672 / 2 = -64.
    /// </summary>
    const float BoardX = 272;

    public static Widget Build(TournamentLbController screen)
    {
        screen.lotteryRow = new Template<TournamentLbItem>(BoardRow);
        // Arguments are evaluated in order, and this relies on it: List assigns screen.list before
        // CenterOnChild reads its grid.
        return Group(
            Backdrop(Setting.Podium),
            Headline(screen.tournamentTitle = Title(size: 34).Within(450)).At(-608, 252),
            Prizes(screen).At(-352, 124),
            Entrant(screen).At(-352, -128),
            Row(Caption("tournament_ranked_by_label"), screen.rankedbyLabel = Heading(size: 21).Within(520))
                .LeftAt(BoardX - RowWidth / 2, 252),
            List(out screen.list, RowWidth, 452, RowHeight, BoardRow).At(BoardX, -2)
                .Carrying(screen.centeredChild = new CenterOnChild(screen.list.Grid) { Snaps = false }),
            Caption("tournament_endsin_label").LeftAt(BoardX - RowWidth / 2, -258),
            Row(Icon("ui-clock", 24).Tinted(Palette.Gold), screen.leaderboardTimer = Heading()).LeftAt(BoardX - RowWidth / 2, -288),
            EntryButtons(screen).At(448, -276),
            screen.ColliderObj = InputLock());
    }

    static Shape Prizes(TournamentLbController screen)
    {
        // Two alternative tables, of one line and of four, laid over nearly the same spot, so
        // showing one calls for hiding the other.
        screen.prizeType = [Tiers(out var single, 1, 296).At(-52, 44), Tiers(out screen.prizesType2, 4, 296).At(-52, 60)];
        screen.prizesType1 = single[0];
        return Card(512, 200,
            Caption("tournament_prizes_label").LeftAt(-236, 74),
            (screen.prizeBg = PrizePlate(out screen.tournamentPrize, 168, 104)).At(-152, 0),
            screen.seePrizeBtn = SecondaryButton("tournament_see_prizes_label", screen.SeePrizes).Sized(176, 32).At(-152, -76))
            .With(screen.prizeType);
    }

    static Widget Entrant(TournamentLbController screen)
    {
        // Kept on the screen as a list, so that the controller can reach both groups together.
        screen.bikeRiders =
        [
            Group(
                Glow(520, 120, Palette.Text.WithAlpha(0.22f)).At(0, -84),
                (screen.bikeImage = Image(377, 232)).At(-56, 10),
                (screen.riderImage = Image()).Scaled(0.66f).At(170, 14)),
            BikeViews.Details(out screen.bikeDetails).Scaled(0.9f).At(0, -148),
        ];
        return Group(screen.bikeRiders);
    }

    static Widget EntryButtons(TournamentLbController screen)
    {
        // The base class closes the buttons of this list at the cut-off, so a new way in belongs
        // here too. All four share one place, and ShowEntryButtons shows the one that fits: fee or
        // no fee due, own bike by way of the garage or lent bike straight to the race.
        screen.enableBtns =
        [
            screen.entryFeeBtn = EntryButton("tournament_pay_label", Palette.Green.Shade(0.92f), screen.ProceedToGarage, Fee(screen)),
            screen.garageScreenBtn = EntryButton("tournament_garage_label", Palette.Red, screen.OpenGarage),
            screen.raceBtn = EntryButton("tournament_race_label", Palette.Red, screen.ProceedToRace, Ticket()),
            screen.raceAndEntryFeeBtn = EntryButton("tournament_race_label", Palette.Red, screen.ProceedToRace, Fee(screen), Ticket()),
        ];
        return Group([.. screen.enableBtns.Select(button => button.Owner)]);
    }

    /// <summary>
    /// Each cost takes 60 from the caption's width: 270 without costs, 210 with one, 150 with two.
    /// </summary>
    static Button EntryButton(string key, Color color, Action action, params SceneObject[] costs) =>
        PlateButton(key, color, Row(16, [Title(key, 27).Within(270 - 60 * costs.Length), .. costs]), action).Sized(320, 64);

    static Stack Fee(TournamentLbController screen)
    {
        // Two buttons show the fee, so each call appends its own icon and label; [^1] picks the
        // pair just added, and ShowEntryButtons fills them all alike.
        screen.entryFeeCurrencySprite.Add(Icon("coins", 30));
        screen.entryFeeLabel.Add(Heading());
        return Row(6, screen.entryFeeCurrencySprite[^1], screen.entryFeeLabel[^1]);
    }

    static Stack Ticket()
    {
        // On enabling, the marker moves its row to starty; 0 replaces the default of 15.2 and
        // keeps the row level with the caption.
        var marker = new CheckerRaceTicket { starty = 0 };
        var cost = Row(6, marker.rObj = Icon("icon-ticket", 34), marker.rLabel = Heading("*1")).Carrying(marker);
        // The marker rides on the very row it moves, so this can be set only once the row exists,
        // and must be set before the marker is enabled.
        marker.startObj = cost;
        return cost;
    }

    static TournamentLbItem BoardRow()
    {
        // Created ahead of its plate, since the plate needs its click handler and the parts below
        // are stored in its fields.
        var row = new TournamentLbItem();
        return row.OnPlate(RowWidth, RowHeight, row.OnClick,
            row.ownMarker = Marker(RowWidth, RowHeight),
            RankBadge(out row.rankSprite, out row.rank).At(-294, 0),
            (row.picture = Avatar(42)).At(-230, 0),
            (row.name = Body(size: 21).Within(236)).LeftAt(-198, 0),
            (row.bike = Image(90, 50)).At(90, 0),
            (row.score = Heading(size: 23).Within(150)).RightAt(294, 0),
            row.infoObj = Icon("ui-right", 16).Tinted(Palette.Quiet).At(316, 0));
    }
}
