/*
 * Follows a finished or abandoned race through the results screen and checks what it pays. Most
 * tests enter a scripted race from the menus, reach third place through RaceToThird, finish or
 * quit, and answer the offers by button or key. Payment is then compared in the running game and
 * on the server, and where AssertEverywhere is used, once more after a restart. The expected sums
 * start from an untouched wallet, which is why the races are entered without a visit to the hub.
 */
namespace Lapmoor.Playthroughs;

public sealed class ResultsTests
{
    const int StartingCoins = 10_000;

    /// <summary>
    /// Coins, diamonds and experience as the running game holds them, in the same order as
    /// OnServer, so that one expected tuple fits both.
    /// </summary>
    static (int Coins, int Diamonds, long Xp) InGame =>
        (Player.Instance.PlayerCoins, Player.Instance.PlayerDiamond, (long)Player.Instance.UserXp);

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void AVideoDoublesTheCoinsOnlyWhenItIsWatchedToItsEnd(bool watched, int factor)
    {
        using var race = RaceToThird(Racing.WithBike(), score: 400_000);
        // The tuple is evaluated from left to right, so the coins are read after the finish has
        // been stepped.
        var (game, coins) = (race.Finish().Game, race.Rules.gCoinCount);

        game.Click("results_double_watch").WaitFor("SponsorSpot");
        RewardVideoStatus? secondRequest = null;
        // Asked for while the first video is still on screen, this second request must be turned
        // down with NotReady and leave the first one running.
        RewardVideoManager.ShowRewardVideo(status => secondRequest = status);
        if (!watched)
        {
            // Closing the video one second before its end earns nothing, so the offer has to be
            // declined by hand and the factor stays 1.
            game.Wait(SponsorSpot.Seconds - 1).Click("CloseVideo").Click("results_no_thanks");
        }

        game.WaitUntil(() => game.CanClick("results_continue"));
        Assert.Equal(RewardVideoStatus.NotReady, secondRequest);
        Assert.Equal((factor * coins).Grouped(), game.Results.totalEarnedLabel.Text);
        // The 20 diamonds are the starting ones, and the experience gained equals the score.
        AssertEverywhere(game, (StartingCoins + factor * coins, 20, 400_000));
    }

    [Fact]
    public void PassingTheFieldAgainAndAgainCountsShowsAndPaysWhatPassingItOnceCanPay()
    {
        using var race = ScriptedRace.Enter(Racing.WithBike()).Launch().Earn(50_000);
        race.Game.Press(Key.Down);
        // Each round drops the rider to twelfth and takes the whole field again. Without a limit
        // on the total, three rounds would pay the same places three times.
        for (var time = 0; time < 3; time++)
        {
            race.MoveTo(12).MoveTo(1);
        }

        var most = RaceCoinRules.MostFor(BikeCategory.Open);
        Assert.Equal(most, race.Rules.gCoinCount);
        var game = race.Finish().Game;
        game.Click("results_double_watch").WaitFor("SponsorSpot");
        game.WaitUntil(() => game.CanClick("results_continue"));
        // Both labels must show the doubled limit, the same sum that reaches the wallet, so the
        // screen cannot promise more than is paid.
        Assert.Equal(((2 * most).Grouped(), (2 * most).Grouped()), (game.Results.raceEarningsLabel.Text, game.Results.totalEarnedLabel.Text));
        AssertEverywhere(game, (StartingCoins + 2 * most, 20, 50_000));
    }

    [Fact]
    public void ALevelUpPaysItsBonusAndRefillsTheTickets()
    {
        // One point short of the end of level nine, so the race's 1,000 points cross it and leave
        // the player 999 into level ten.
        var endOfNine = (long)LevelCurve.Standard.EndOf(9);
        using var race = RaceToThird(Racing.WithBike(arrange: call => call.Me.Xp = endOfNine - 1), score: 1_000);
        var (game, coins) = (race.Finish().Game, race.Rules.gCoinCount);

        game.WaitForText("Bonus reward: 10").SettleResults();
        Assert.Equal(("LEVEL 10", 5), (game.Results.LevelLabel.Text, Player.Instance.raceTickets));
        // The 30 diamonds are the 20 at the start and the bonus of 10.
        AssertEverywhere(game, (StartingCoins + coins, 30, endOfNine + 999));
    }

    [Theory]
    [InlineData(false, 8_500_000)]
    [InlineData(true, 0)]
    public void BetsPayAtTheFlagButNotWhenQuittingWhileCoinsAndExperienceAlwaysDo(bool quits, int winnings)
    {
        using var race = RaceToThird(Racing.WithBike(), score: 50_000);
        var (game, rules) = (race.Game, race.Rules);
        // A finish in third wins all four bets, which together add 8,500,000 to the score and so
        // to the experience. Quitting leaves both at the 50,000 that was ridden.
        rules.mBet12th = rules.mBet8th = rules.mBet5th = rules.mBet3rd = 1;

        (quits ? game.QuitFromPause() : race.Finish().Game).SettleResults();

        Assert.Equal((50_000 + winnings).Grouped(), game.Results.scorelLabel.Text);
        Assert.Equal(quits, game.ShowsText("Did not finish"));
        AssertEverywhere(game, (StartingCoins + rules.gCoinCount, 20, 50_000 + winnings));
    }

    [Fact]
    public void WithTheServerGoneThePlayerStillGetsBackToTheMenus()
    {
        using var race = RaceToThird(Racing.WithBike(), score: 50_000);
        var game = race.Game.StopServer();

        race.Finish();
        string[] wayOut = ["ErrorPopup/OK", "results_no_thanks", "results_continue"];
        // Which windows appear, and in what order, is left open: the loop presses whichever way
        // out can be clicked, the error first, until the menus start to load. The loading test
        // inside the wait matters too, since a press may start the loading while no button is
        // left.
        while (!ReloadTransition.isLoading)
        {
            game.WaitUntil(() => ReloadTransition.isLoading || wayOut.Any(game.CanClick));
            game = wayOut.FirstOrDefault(game.CanClick) is { } button ? game.Click(button).Wait(1) : game;
        }

        game.WaitForMenus();
    }

    [Fact]
    public void TheKeyboardAloneLeadsThroughTheResultsButSkipsNothing()
    {
        using var race = RaceToThird(Racing.WithBike(), score: 2_000_000);
        // This Enter comes while the results have just opened. The level-up and the offer must
        // still appear after it, each waiting for a key of its own.
        var game = race.Finish().Game.WaitFor("PostScreen").Press(Key.Enter);

        game.WaitFor("LevelUpPopUp").Wait(0.5f).Press(Key.Enter).WaitFor("DoublingOffer").Wait(0.5f);

        // Nothing on the offer wears Enter, so Enter starts no video; Esc is marked on the way out.
        Assert.False(game.Texts.Contains("Enter"), game.DescribeScreen());
        game.Press(Key.Enter).Wait(1);
        Assert.True(game.Shows("DoublingOffer") && !game.Shows("SponsorSpot"), game.DescribeScreen());
        Assert.Contains("Esc", game.Texts);
        game.Press(Key.Escape);
        game.WaitUntil(() => game.CanClick("results_continue"));
        Assert.Contains("Enter", game.Texts);
        game.Press(Key.Enter).WaitForMenus();
    }

    [Fact]
    public void AVideoThatCannotBeShownIsExplainedAndTheOfferStays()
    {
        using var race = RaceToThird(Racing.WithBike(), score: 50_000);
        var game = race.Finish().Game;
        // With the manager gone no video can start. The offer must outlive the notice, because the
        // next press declines it.
        game.Find<RewardVideoManager>().Remove();

        game.Click("results_double_watch").WaitForText("No video is ready").Click("NoticePopup/OK").Click("results_no_thanks");

        AssertEverywhere(game.SettleResults(), (StartingCoins + race.Rules.gCoinCount, 20, 50_000));
    }

    [Theory]
    [InlineData("https://store.example/lapmoor", "rateourapp_yes", "rateourapp_sure")]
    [InlineData("", "rateourapp_yes")]
    [InlineData("", "rateourapp_no", "rateourapp_sure")]
    public void ABestScoreBringsTheRatingPromptWhichIsAnsweredOnceAndLeadsHome(string store, params string[] answers)
    {
        using var race = RaceToThird(Racing.WithBike(arrange: call => call.Me.RaceCount = 5), score: 50_000);
        var game = race.Finish().Game.SettleResults().Click("results_continue");
        // The address is set once the prompt is open and before any answer. With an address, yes
        // leads on to a second question; with none, yes alone is the whole answer.
        game.Find<RateMyOskanController>().storeUrl = store;

        Array.ForEach(answers, answer => game.Click(answer));
        if (answers[0] == "rateourapp_no")
        {
            // The no path ends at a help window, which has to be closed before the menus can load.
            game.Wait(15).Click("HelpWindow/Close");
        }

        game.WaitForMenus();
        Assert.True(RateMyOskanController.IsAnswered);
        // Joining the opened addresses gives an empty text when nothing was opened, so one
        // comparison covers the rows with and without a store.
        Assert.Equal(store, string.Concat(game.Platform.Opened));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void ARaceThatSendsNoRecordCountsUpNoCoinsAndOffersNoDoubling(bool quits, bool outlastsItsTournament)
    {
        var game = Racing.WithBike();
        if (outlastsItsTournament)
        {
            var now = Time.UtcNow;
            // The tournament ends two seconds from now, and Launch moves the clock on by a whole
            // race, so the finish falls after its end.
            Tournament.Instance.selectedTournament = new() { currentTimeStamp = now.Stamp(), endTimestamp = now.AddSeconds(2).Stamp() };
            Game.Instance.isTournament = true;
        }

        // The first two cases send no record because their score is 0; the tournament case has a
        // score and is refused for its time alone.
        using var race = RaceToThird(game, score: outlastsItsTournament ? 50_000 : 0);
        // Coins were earned on the track, so the zeros checked below come from the missing record
        // and not from an empty race.
        Assert.True(race.Rules.gCoinCount > 0);

        (quits ? game.QuitFromPause() : race.Finish().Game).WaitFor("PostScreen");
        var offered = false;
        game.WaitUntil(() =>
        {
            // Remembered across all polls, since an offer that came and went before the last one
            // would otherwise be missed.
            offered |= game.Shows("DoublingOffer");
            return game.CanClick(outlastsItsTournament ? "results_standings" : "PostScreen/results_continue");
        });

        Assert.False(offered);
        Assert.Equal(("0", "0"), (game.Results.raceEarningsLabel.Text, game.Results.totalEarnedLabel.Text));
        Assert.Equal((StartingCoins, 20, 0), InGame);
        Assert.Equal((StartingCoins, 20, 0), OnServer(game));
    }

    [Fact]
    public void ARaceThatOutlastsItsTournamentEarnsNothing()
    {
        var game = Racing.WithBike();
        var now = Time.UtcNow;
        Tournament.Instance.selectedTournament = new() { currentTimeStamp = now.Stamp(), endTimestamp = now.AddSeconds(2).Stamp() };
        Game.Instance.isTournament = true;
        using var race = RaceToThird(game, score: 50_000);

        race.Finish().Game.WaitUntil(() => game.CanClick("results_standings"));

        // The ridden score is still shown, although neither coins nor experience are paid for it.
        Assert.Equal("50,000", game.Results.scorelLabel.Text);
        AssertEverywhere(game, (StartingCoins, 20, 0));
    }

    [Fact]
    public void ADevelopersRacePostsNothing()
    {
        var game = Racing.WithBike();
        game.Options = game.Options with { Developer = true };
        // The option takes effect with the restart, after which a choice of its own stands before
        // the menus.
        game.Restart().Click("Whole game").WaitForMenus();
        using var race = RaceToThird(game, score: 50_000, hidePanel: true);

        race.Finish().Game.SettleResults();

        Assert.Equal((StartingCoins, 20, 0), InGame);
        Assert.Equal((StartingCoins, 20, 0), OnServer(game));
    }

    /// <summary>
    /// Earns the score, brakes once and moves from twelfth to third. The brake has to come before
    /// the move, because passes pay only after it; without it the race would hold no coins. A
    /// developer's race hides its panel first.
    /// </summary>
    static ScriptedRace RaceToThird(Playthrough game, int score, bool hidePanel = false)
    {
        var race = ScriptedRace.Enter(game).Launch().Earn(score);
        (hidePanel ? game.Click("Panel") : game).Press(Key.Down);
        return race.MoveTo(3);
    }

    static (int, int, long) OnServer(Playthrough game) => game.Server.Arrange(call => (call.Me.Coins, call.Me.Diamonds, call.Me.Xp));

    /// <summary>
    /// Compares the game with the server, then restarts so that the wallet has to be loaded afresh.
    /// The level is compared as well, as a level-up shown only on the results screen would be lost
    /// here.
    /// </summary>
    static void AssertEverywhere(Playthrough game, (int Coins, int Diamonds, long Xp) expected)
    {
        Assert.Equal(expected, InGame);
        Assert.Equal(expected, OnServer(game));
        var level = Player.Instance.UserLevel;
        game.Restart().WaitForMenus();
        Assert.Equal((expected, level), (InGame, Player.Instance.UserLevel));
    }
}
