/*
 * Builds the widgets of the score card and ties them to a ScoreCardController. Build puts together
 * the banner, the profile strip, the column headings and the circuit list, and on the way the
 * created widgets are assigned to the controller's fields. The controller uses those fields when
 * it shows a card, so Build has to run first. Texts and visibility left open here are set later by
 * the controller and by ScoreCardItem.
 */
using static Lapmoor.Competitions.CompetitionViews;

namespace Lapmoor.Competitions;

/// <summary>A score card: the table's banner, the player, and a line for each circuit.</summary>
static class ScoreCardLayout
{
    /// <summary>
    /// A row of 1104 in the panel of 1160 leaves 28 free on either side. Positions count from the
    /// row's middle, so it runs from -552 to 552 and the circuit name at -536 starts 16 inside its
    /// edge.
    /// </summary>
    const float RowWidth = 1104;
    const float RowHeight = 46;

    // The middle of each column, or for the first its left edge and for the score its right.
    const float CircuitX = -536;
    const float RankX = -222;
    const float ScoreX = -52;
    const float OpenX = 8;
    const float TeamX = 72;
    const float ProX = 136;
    const float LapX = 228;
    const float SpeedX = 334;
    const float ComboX = 424;
    const float PerfectsX = 506;

    /// <summary>
    /// Pairs the heading keys with the X constants that CircuitRow also uses, so that moving a
    /// constant moves a heading and its values together. The circuit and best-score headings are
    /// made in Headings, because they align to an edge and not to a middle.
    /// </summary>
    static readonly (string Key, float X, float Width)[] Columns =
    [
        ("board_rank_label", RankX, 70), ("open_label", OpenX, 60), ("scorecard_team_label", TeamX, 60), ("scorecard_pro_label", ProX, 60),
        ("scorecard_lap_label", LapX, 108), ("scorecard_speed_label", SpeedX, 96), ("scorecard_combo_label", ComboX, 76),
        ("scorecard_perfects_label", PerfectsX, 84),
    ];

    /// <summary>
    /// List hands the row list out to the controller and takes CircuitRow as a method, not a
    /// finished row, so that a new row can be built for each circuit.
    /// </summary>
    public static Widget Build(ScoreCardController card, Button close) => Group(
        Scrim(),
        Block(1160, 648, Palette.Panel, 8).With(
            Banner(card, close).At(0, 288),
            Profile(card).At(0, 190),
            Headings().At(0, 92),
            List(out card.trackGrid, RowWidth, 380, RowHeight, CircuitRow).At(0, -116)).Carrying(new PopIn()));

    /// <summary>
    /// The row holds the sprites and labels of the different card types side by side, and
    /// ShowHeader later hides those that don't belong to the card's type.
    /// </summary>
    static Sprite Banner(ScoreCardController card, Button close) => card.BackplateSprite = Icon("sc_graybar").With(
        Row(16,
            card.SeriesSpriteRed = Icon("series-red"),
            card.SeriesSpriteWhite = Icon("series-white"),
            card.ZEVSprite = Icon("series-championship"),
            card.LapmoorLabel = Title("*Lapmoor", 32).Tinted(Palette.Quiet),
            card.DivisionLabel = Title(size: 32).Within(620),
            card.tournamentLabel = Title(size: 32).Within(800)).LeftAt(-552, 0),
        HelpButton(card.ShowScorecardHelp).At(470, 0),
        close.At(536, 0));

    /// <summary>
    /// The follow button and the following label have the same size, 232 by 40, and at most one of
    /// them is shown, so either can take the other's place in the column.
    /// </summary>
    static Widget Profile(ScoreCardController card) => Group(
        Disc(96, Palette.Line).At(-504, 0).With(card.ProfilePicTexture = Avatar(88)),
        (card.UserNameLabel = Heading(size: 30).Within(290)).LeftAt(-440, 22),
        Row(Caption("scorecard_level_label"), card.UserLevelLabel = Heading(size: 22),
            card.ProgressBarSlider = ProgressBar(170, 12, Palette.Ice)).LeftAt(-440, -20),
        Figure(Caption("board_score_label"), card.ScoreOverallActualLabel = Heading(size: 30).Tinted(Palette.Gold).Within(190)).At(-40, 0),
        (card.RankHeaderLabel = Caption("scorecard_this_week_label").Tinted(Palette.Red).Within(220)).At(180, 46),
        Figure(card.RankOverallLabel = Caption("board_rank_label"), card.RankOverallActualLabel = Heading(size: 30)).At(120, 0),
        Figure(card.PointsLabel = Caption("scorecard_points_label").Within(124), card.PointsActualLabel = Heading(size: 30)).At(240, 0),
        Column(
            card.FollowButton = SecondaryButton("scorecard_follow_label", card.OnFollowButtonClicked).Sized(232, 40),
            card.FollowingActiveLabel = Title("scorecard_following_label", 20).Tinted(Palette.Green).Sized(232, 40),
            card.TelemetryBuyButton = UnlockButton(card)).At(438, 0));

    /// <summary>
    /// The icon and the price are left empty here, because ShowPlayer fills them from the current
    /// unlock price.
    /// </summary>
    static Button UnlockButton(ScoreCardController card) => PlateButton("scorecard_unlock_label", Palette.Green.Shade(0.92f),
        Row(6, Title("scorecard_unlock_label", 16).Sized(124, 44), card.TelemetryCurrencyIcon = Icon(size: 26),
            card.TelemetryBuyLabel = Heading(size: 22).Within(52)),
        card.OnTelemetryBuyButtonClicked).Sized(232, 52);

    // The value hangs from its caption, so the two are hidden together.
    static Widget Figure(Label caption, Label value) => Group(caption.At(0, 20).With(value.At(0, -32)));

    /// <summary>
    /// The best-finish caption spans three columns: it sits at TeamX, 72, the middle between the
    /// open column at 8 and the pro column at 136, and 20 above their own headings.
    /// </summary>
    static Widget Headings() => Group(
    [
        Divider(RowWidth).At(0, 38),
        Caption("scorecard_circuit_label").LeftAt(CircuitX, 0),
        Caption("scorecard_best_score_label").Within(130).RightAt(ScoreX, 0),
        Caption("scorecard_best_finish_label").Tinted(Palette.Text).Within(190).At(TeamX, 20),
        .. Columns.Select(column => Caption(column.Key).Within(column.Width).At(column.X, 0).Owner),
    ]);

    /// <summary>
    /// The row object comes first, because the plate needs its OnClick and the widgets are assigned
    /// to its fields. The padlock block is 564 wide around 258 and so reaches from -24 to 540. It
    /// covers the detail columns from OpenX to PerfectsX but not the score, which ends at -52 and
    /// stays readable on a locked row.
    /// </summary>
    static ScoreCardItem CircuitRow()
    {
        var row = new ScoreCardItem();
        return row.OnPlate(RowWidth, RowHeight, row.OnClick,
            (row.track = Title(size: 19).Within(190)).LeftAt(CircuitX, 0),
            (row.bike = Image(76, 42)).At(-300, 0),
            (row.rank = Heading(size: 20)).At(RankX, 0),
            (row.highScore = Heading(size: 20).Within(136)).RightAt(ScoreX, 0),
            row.rookiePos = Detail(OpenX),
            row.teamPos = Detail(TeamX),
            row.proPos = Detail(ProX),
            row.lapTime = Detail(LapX),
            row.topSpeed = Detail(SpeedX),
            row.bestCombo = Detail(ComboX),
            row.perfects = Detail(PerfectsX),
            row.padlock = Block(564, 30, Palette.Ground.WithAlpha(0.45f), 4).At(258, 0).With(Icon("ui-lock", 18).Tinted(Palette.Quiet)));

        // Gives the seven detail columns one style. SetDetails empties these labels on a locked
        // row, where the padlock stands in their place.
        static Label Detail(float x) => Body(size: 19).Within(100).At(x, 0);
    }
}
