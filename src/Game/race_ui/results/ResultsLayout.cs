/*
 * Builds the scene tree of the results screen and ties it to its controllers. Build creates the
 * controllers that the later panels need, then assembles the main panel from the private helpers,
 * which store the widgets that change later in fields of PostGameController. The main panel starts
 * hidden, with its counts at zero. Heights grow upward: the header stands near 310 and the bottom
 * buttons at -304.
 */
namespace Lapmoor.RaceUi;

/// <summary>The results: position, bike and rider on the left, the figures on the right, and the ways on below.</summary>
public static class ResultsLayout
{
    /// <summary>
    /// Shared by the figures, the dividers and the level row. Centred in a card 512 wide it leaves
    /// 28 on each side, and half of it, 228, is where captions begin and values end.
    /// </summary>
    const float RowWidth = 456;

    public static SceneObject Build(PostGameController results)
    {
        // These controllers have to exist before the trees below, which bind buttons to their
        // methods and fill their fields.
        results.raceresultadwatchcontroller = new RaceResultAdWatchController(results);
        results.levelupcontroller = new LevelUpController { key = "LevelUpPopUp" };
        results.challengeFriend = new ChallengeFriendController { postgamecontroller = results };
        results.challengeresolution = new ChallengeResolutionController();
        // Capture takes its snapshot of this object only, so what is added here can appear in the
        // shared picture. The challenge, level-up, rating and boost dialogs are therefore siblings
        // of it, added further down.
        results.panel = Group(
            Backdrop(Setting.Podium),
            Header(results),
            results.ResultObj = Group(
                Entrant(results),
                Position(results),
                Figures(results).At(344, 56),
                results.waitingNote = WaitingNote(420, out _).RightAt(600, -160),
                results.levelObj = Level(results).At(344, -208)),
            results.TelemetryObj = Group(results.telemetryResultBtnLabel = Title()),
            results.bottomButtonsObj = Group(Buttons(results), Standings(results)),
            results.forShareImageObj = Headline(Title("*Ravlex Lapmoor", 34)).At(230, -304).Hidden(),
            ResultPopupsLayout.DoublingOffer(results.raceresultadwatchcontroller))
            .Named("PostScreen").Carrying(new postgamescreenEnable(results)).Hidden();
        // The outer panel carries the controllers and is not hidden itself, unlike results.panel
        // inside it. The competition screens get the score as a function because m_score is set
        // only when the race ends, after this tree is built.
        return new Panel { Depth = Layers.Results }.Named("Results")
            .Carrying(results, results.raceresultadwatchcontroller)
            .With(
                results.panel,
                ChallengeLayout.Panel(results.challengeFriend),
                ChallengeLayout.Resolution(results.challengeresolution),
                ResultPopupsLayout.LevelUp(results.levelupcontroller),
                ResultPopupsLayout.Rating(new RateMyOskanController { key = "RateMyApp" }),
                ResultPopupsLayout.BoostNews(new PostOskanController()))
            .With([.. CompetitionScreens.ForRace(() => results.m_score)]);
    }

    /// <summary>
    /// The flag, 72 wide and centred at 564, spans 528 to 600. That leaves 12 between it and the
    /// track texts, which end at 516.
    /// </summary>
    static Widget Header(PostGameController results) => Group(
        Headline(Title("results_title").Within(460)).At(-600, 310),
        results.TrackNameLabel = Title(size: 24).Within(420).RightAt(516, 322),
        results.TracknameCountry = Quiet().Within(420).RightAt(516, 296),
        results.flagTexture = Image(72, 48).At(564, 310));

    /// <summary>
    /// The trophy and the track picture are made without an image, and the note for an unfinished
    /// race is not hidden here; the controller has to set them.
    /// </summary>
    static Widget Position(PostGameController results) => Group(
        results.PositionBG = Plate(340, 136, Palette.Red).At(-430, 192),
        results.TrophyImg = Icon().At(-520, 192),
        Caption("results_position").Tinted(Palette.Text).Within(170).At(-372, 234),
        results.PositionLabel = Heading(size: 66).Within(180).At(-376, 182),
        results.notFinishRaceObj =
            Plate(220, 32, Palette.Gold, Title("results_not_finished", 19).Within(196).Tinted(Palette.Ground)).At(-440, 118),
        results.TrackTexture = Image().At(-100, 192));

    static Widget Entrant(PostGameController results)
    {
        // The rider's name is made before the group because it belongs both to this array and to
        // the tree, so switching the array's members switches what is on screen.
        results.prodetailObj = [results.RiderName = Quiet(size: 19).Within(500).LeftAt(-600, -324)];
        return Group(
            Glow(760, 380, Palette.Ice.WithAlpha(0.13f)).At(-280, -110),
            results.bikeTexture = Image(520, 320).At(-350, -100),
            results.riderTexture = Image(166, 350).At(-40, -80),
            results.UsernameLabel = Heading(size: 28).Literal().Within(300).LeftAt(-600, -292),
            results.RiderName);
    }

    /// <summary>
    /// Go by the captions here: the bets' figure, for one, is kept in consecutiveCountLabel. The
    /// total stands below the two amounts that TotalCoinsEarn adds up.
    /// </summary>
    static Shape Figures(PostGameController results) => Card(512, 408, Column(
        6,
        Caption("results_score"),
        results.scorelLabel = Heading("*0", 62).Sized(RowWidth, 70),
        Figure("results_bets", results.consecutiveCountLabel = Count()),
        Figure("results_max_combo", results.maxComboLabel = Count()),
        results.chancesEarnedObj = Figure("results_chances", results.chancesEarnedLabel = Count()).Hidden(),
        Divider(RowWidth),
        Figure("results_race_coins", Coins(results.raceEarningsLabel = Count())),
        Figure("results_social_bonus", Coins(results.fbConnectionBonusLabel = Count())),
        Divider(RowWidth),
        Figure("results_total_coins", Coins(results.totalEarnedLabel = Heading("*0", 34)))));

    /// <summary>Says, without alarm, that the server has not yet heard of the race, and that its coins are still to come.</summary>
    public static Stack WaitingNote(float width, out Label words) =>
        Row(6, Icon("ui-clock", 18).Tinted(Palette.Quiet), words = Quiet("record_waiting", 15).Within(width));

    static Label Count() => Heading("*0");

    static Stack Coins(Label amount) => Row(amount, Icon("icon_coins", 26));

    /// <summary>
    /// The value is placed by its right edge, so figures of different lengths line up. A caption
    /// may take 250 of the 456, which leaves 206 for the value.
    /// </summary>
    static Widget Figure(string caption, Widget value) =>
        Group(Body(caption).Tinted(Palette.Quiet).Within(250).LeftAt(-RowWidth / 2, 0), value.RightAt(RowWidth / 2, 0)).Sized(RowWidth, 38);

    /// <summary>
    /// The label starts at -228 and may reach -92. The bar, 308 wide and centred at 74, spans -80
    /// to 228, so a wider label would run into it.
    /// </summary>
    static Shape Level(PostGameController results) => Card(
        512, 72,
        results.LevelLabel = Heading(size: 24).Within(136).LeftAt(-RowWidth / 2, 0),
        (results.progressbar = ProgressBar(308, 20, Palette.Ice)).At(74, 0));

    /// <summary>
    /// ShowShareLayout hides this whole row while the picture is taken, and the game's name appears
    /// at the same height instead. The sharing buttons form a row of their own, so they can be
    /// hidden without losing the continue button.
    /// </summary>
    static Widget Buttons(PostGameController results) => results.continueObj = Row(
        results.shareObj = Row(
            ChampionshipLayout.ResultsButton(),
            IconButton("ui-share", results.SendEmailToFriend).Sized(64, 56),
            IconButton("ui-mail", results.ProcessEmail).Sized(64, 56),
            SecondaryButton("challenge_open", results.SendChallengeToFriend).Sized(176, 56)),
        PrimaryButton("results_continue", results.OnExitContinue).Sized(216, 56).Carrying(Hotkey.Confirm())).RightAt(600, -304);

    /// <summary>
    /// At 496 the button, 208 wide, would end at 600 like the continue button; TournamentButtonRoom
    /// shifts it from there.
    /// </summary>
    static Widget Standings(PostGameController results) => results.tournamentObj =
        Group(SecondaryButton("results_standings", results.OnContinue).Sized(208, 56))
            .At(496 + PostGameController.TournamentButtonRoom, -304);
}
