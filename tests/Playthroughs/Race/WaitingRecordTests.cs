/*
 * Takes the server away, delays it or breaks it at chosen moments and checks that each race,
 * doubling, purchase or reward is paid exactly once, or not at all where that is right. StopServer
 * cuts the connection, while a Wiretap, set before the game starts again, holds back single
 * requests or answers. The tests then wait past the time limit, read the note or popup, bring the
 * server back and wait for the next try. InGame and OnServer must agree in the end, often after
 * one more restart, and RaceCount shows a race paid twice.
 */
using System.Text.Json.Nodes;

namespace Lapmoor.Playthroughs;

/// <summary>What the player sees when the server does not hear of a race, a doubling, a purchase or a reward in time.</summary>
public sealed class WaitingRecordTests
{
    const int StartingCoins = 10_000;
    const string Note = "Waiting to be recorded";

    /// <summary>Longer than a request is waited for, and than the pause before a record is sent again.</summary>
    const float PastTheTimeOut = 61;
    const float PastTheNextTry = 11;

    /// <summary>
    /// With ServerStopped the game keeps running and sends the record again itself; with
    /// ServerRestartedWithTheGame the record has to survive on disk. With AnswerLate the server has
    /// heard the race and only its answer is late, so sending it again must not pay again.
    /// </summary>
    public enum Outage
    {
        ServerStopped,
        ServerRestartedWithTheGame,
        AnswerLate,
    }

    static int InGame => Player.Instance.PlayerCoins;

    [Theory]
    [InlineData(Outage.ServerStopped)]
    [InlineData(Outage.ServerRestartedWithTheGame)]
    [InlineData(Outage.AnswerLate)]
    public void ARaceThatTheServerMissesWaitsVisiblyAndIsPaidOnceWhenItIsHeard(Outage outage)
    {
        var game = Racing.WithBike();
        var tap = new Wiretap(game);
        // The game restarts after the tap is in place, so that the session which sends the race
        // runs through it.
        using var race = RaceToThird(game.Restart().WaitForMenus(), score: 50_000);
        if (outage == Outage.AnswerLate)
        {
            tap.AnswerLate("QuickRacePostRace");
        }
        else
        {
            game.StopServer();
        }

        // The note may appear only once the request has been given up, so the wait is longer than
        // the time limit.
        var coins = race.Finish().Game.WaitForText(Note, PastTheTimeOut + 10).SettleResults().Rules.gCoinCount;
        Assert.True(coins > 0);
        // Coins that the server has not confirmed are left out of the wallet, even though the
        // results are already settled.
        Assert.Equal(StartingCoins, InGame);
        Assert.True(game.ShowsText(Note));

        if (outage == Outage.ServerRestartedWithTheGame)
        {
            game.Quit().StartServer().Start().WaitForMenus();
        }
        else if (outage == Outage.ServerStopped)
        {
            game.Click("PostScreen/results_continue").WaitForMenus().DeclineUpsell();
            // Back in the menus the note must still be there, beside the old amount and not the
            // hoped-for one.
            Assert.True(game.Shows("HUD") && game.ShowsText(Note) && game.ShowsText(StartingCoins.Grouped()));
            game.StartServer().Wait(PastTheNextTry);
            Assert.False(game.ShowsText(Note));
            Assert.True(game.ShowsText((StartingCoins + coins).Grouped()));
        }
        else
        {
            // The second sending is answered in time and clears the note, although the server knew
            // the race already.
            game.Wait(PastTheNextTry);
            Assert.False(game.ShowsText(Note));
            game.LeaveResults();
        }

        Assert.Equal(StartingCoins + coins, InGame);
        Assert.Equal(StartingCoins + coins, OnServer(game));
        // A restart reads the wallet from the server again, so a sum that was merely added on
        // screen would show here. The race count of 1 rules out a second record.
        game.Restart().WaitForMenus();
        Assert.Equal((StartingCoins + coins, StartingCoins + coins), (InGame, OnServer(game)));
        Assert.Equal(1, game.Server.Arrange(call => call.Me.RaceCount));
    }

    [Fact]
    public void ARaceWaitingForItsPlayerIsNotSentUnderAnotherAccountAndIsPaidOnceThatPlayerIsBack()
    {
        using var race = RaceToThird(Racing.WithBike(), score: 50_000);
        var game = race.Game.StopServer();
        var coins = race.Finish().Game.WaitForText(Note, PastTheTimeOut + 10).SettleResults().Rules.gCoinCount;
        var first = Player.Instance.Id;
        // The game quits before its preferences are moved, since they hold what ties it to the
        // first player; starting without them makes a new guest.
        var preferences = Path.Combine(game.Quit().DataFolder, "preferences.json");
        File.Move(preferences, preferences + ".away");

        // A new guest, as after preferences that were lost, plays through several tries while the race waits.
        game.StartServer().Start().WaitForMenus().Wait(3 * PastTheNextTry);
        Assert.NotEqual(first, Player.Instance.Id);
        // The guest sees no note, as the waiting race is not theirs, yet the record stays in the
        // list. Neither the first account nor the guest's has been paid after three tries' time.
        Assert.False(game.ShowsText(Note));
        Assert.Single(UnsentRecords.Instance.Kept);
        Assert.Equal((StartingCoins, 0), game.Server.Arrange(call => (call.Account(first).Coins, call.Account(first).RaceCount)));
        Assert.Equal(StartingCoins, OnServer(game));

        game.Quit();
        // The guest's session has written preferences of its own, so the first player's have to
        // overwrite them.
        File.Move(preferences + ".away", preferences, overwrite: true);
        game.Start().WaitForMenus().Wait(PastTheNextTry);
        Assert.Equal(first, Player.Instance.Id);
        Assert.Empty(UnsentRecords.Instance.Kept);
        Assert.Equal((StartingCoins + coins, StartingCoins + coins), (InGame, OnServer(game)));
        // One more start and one more try's time would bring out a record sent twice.
        game.Restart().WaitForMenus().Wait(PastTheNextTry);
        Assert.Equal(1, game.Server.Arrange(call => call.Me.RaceCount));
        Assert.Equal(StartingCoins + coins, OnServer(game));
    }

    [Fact]
    public void ARaceThatMeetsAFaultOnTheServerIsKeptAndPaidOnceTheServerIsWell()
    {
        const string fault = "no such table: races";
        using var race = RaceToThird(Racing.WithBike().Forgiving(fault), score: 50_000);
        var game = race.Game;
        // With its table renamed the server still answers but cannot store a race. Here the
        // failure is an answer and not a silence, so the note comes without waiting for the time
        // limit.
        game.Server.Arrange(call => call.Db.Run($"ALTER TABLE races RENAME TO races_away"));

        var coins = race.Finish().Game.WaitForText(Note).SettleResults().Rules.gCoinCount;
        Assert.True(coins > 0);
        // The failed attempt must leave nothing half done: neither coins nor a counted race.
        Assert.Equal((StartingCoins, StartingCoins, 0), (InGame, OnServer(game), game.Server.Arrange(call => call.Me.RaceCount)));

        game.Server.Arrange(call => call.Db.Run($"ALTER TABLE races_away RENAME TO races"));
        game.Wait(PastTheNextTry);
        Assert.False(game.ShowsText(Note));
        Assert.Equal((StartingCoins + coins, StartingCoins + coins), (InGame, OnServer(game)));
        Assert.Equal(1, game.Server.Arrange(call => call.Me.RaceCount));
    }

    [Fact]
    public void ADamagedListOfWaitingRacesIsPutAsideAndTheWalletIsTheServers()
    {
        using var race = RaceToThird(Racing.WithBike(), score: 50_000);
        var game = race.Game.StopServer();
        race.Finish().Game.WaitForText(Note, PastTheTimeOut + 10).SettleResults().Quit();
        var kept = Path.Combine(game.DataFolder, "unsent-records.json");
        // The first 20 characters are no complete JSON, so not a single record can be read from
        // the list.
        File.WriteAllText(kept, File.ReadAllText(kept)[..20]);

        game.StartServer().Start().WaitFor("NoticePopup");
        // The damaged file is moved and not deleted, and the popup and the log both name where it
        // went.
        Assert.True(File.Exists(kept + ".damaged") && !File.Exists(kept));
        Assert.True(game.ShowsText("Races could not be read") && game.ShowsText(kept + ".damaged"));
        Assert.Contains(game.Logs, entry => entry.Level == LogLevel.Notice && entry.Message.Contains(kept + ".damaged"));
        game.Click("NoticePopup/OK").WaitForMenus();
        Assert.False(game.ShowsText(Note));
        // The lost race is not paid, and the game falls back to the server's amount instead of
        // keeping a sum of its own.
        Assert.Equal((StartingCoins, StartingCoins, 0), (InGame, OnServer(game), game.Server.Arrange(call => call.Me.RaceCount)));
    }

    // The same record twice stands for a list of two: the server pays it once, whichever copy it reads.
    [Theory]
    [InlineData("a torn write in the first record")]
    [InlineData("a cut in the second record")]
    public void EveryWholeRaceInADamagedListIsStillPaidAndNoEarlierCopyIsOverwritten(string damage)
    {
        using var race = RaceToThird(Racing.WithBike(), score: 50_000);
        var game = race.Game.StopServer();
        var coins = race.Finish().Game.WaitForText(Note, PastTheTimeOut + 10).SettleResults().Rules.gCoinCount;
        var kept = Path.Combine(game.Quit().DataFolder, "unsent-records.json");
        var records = JsonNode.Parse(File.ReadAllText(kept))!.AsArray();
        records.Add(records[0]!.DeepClone());
        var text = records.ToJsonString();
        // The text starts with a bracket, so the first record begins at index 1; searching from 2
        // finds the second.
        var second = text.IndexOf("{\"Kind\"", 2, StringComparison.Ordinal);
        // An earlier damaged list already has the usual name, so the new one must be put aside as
        // .damaged2.
        File.WriteAllText(kept + ".damaged", "an earlier list");
        // The torn write replaces characters 20 to 35 with 16 zero characters and keeps the
        // length, which spoils the first record and leaves the second whole. The cut ends 30
        // characters into the second and leaves the first whole.
        File.WriteAllText(kept, damage.Contains("torn") ? text[..20] + new string('\0', 16) + text[36..] : text[..(second + 30)]);

        game.StartServer().Start().WaitFor("NoticePopup");
        Assert.True(game.ShowsText(kept + ".damaged2"));
        game.Click("NoticePopup/OK").WaitForMenus().Wait(PastTheNextTry);
        Assert.Equal("an earlier list", File.ReadAllText(kept + ".damaged"));
        // One whole copy remains in either case, and it must be paid once.
        Assert.Equal(1, game.Server.Arrange(call => call.Me.RaceCount));
        Assert.Equal((StartingCoins + coins, StartingCoins + coins), (InGame, OnServer(game)));
        Assert.Empty(UnsentRecords.Instance.Kept);
    }

    [Fact]
    public void ARaceThatTheServerCouldNotReadIsKeptAndSaidSoUntilAKeyThatFitsCarriesIt()
    {
        using var race = RaceToThird(Racing.WithBike(), score: 50_000);
        var game = race.Game.StopServer();
        var coins = race.Finish().Game.WaitForText(Note, PastTheTimeOut + 10).SettleResults().Rules.gCoinCount;
        var kept = Path.Combine(game.Quit().DataFolder, "unsent-records.json");
        // Kept aside so that the readable record can be put back at the end.
        var whole = File.ReadAllText(kept);

        // Kept as a game with another key wrote it, before records kept their own text.
        var records = JsonNode.Parse(whole)!.AsArray();
        records[0]!["Text"] = "";
        // Encrypted with a key and a vector that are not the server's, so it arrives but cannot be
        // read. With its own text empty, the record offers nothing else to send.
        records[0]!["Data"] = new AesEncryptionWrapper(new string('k', 32), new string('v', 32)).AES_encrypt("a race");
        File.WriteAllText(kept, records.ToJsonString());

        game.StartServer().Start().WaitFor("ErrorPopup");
        Assert.True(game.ShowsText("Race kept"));
        Assert.Contains(game.Logs, entry => entry.Level == LogLevel.Notice && entry.Message.Contains("could not read a race"));
        game.Click("ErrorPopup/OK").WaitForMenus().Wait(2 * PastTheNextTry);
        // Two more tries change nothing: a race that cannot be read is neither dropped nor paid.
        Assert.Single(UnsentRecords.Instance.Kept);
        Assert.Equal((StartingCoins, StartingCoins, 0), (InGame, OnServer(game), game.Server.Arrange(call => call.Me.RaceCount)));

        game.Quit();
        // The game is closed while the file is replaced, as it reads the list when it starts. The
        // server has been running all along and needs no new start.
        File.WriteAllText(kept, whole);
        game.Start().WaitForMenus().Wait(PastTheNextTry);
        Assert.Empty(UnsentRecords.Instance.Kept);
        Assert.Equal((StartingCoins + coins, StartingCoins + coins), (InGame, OnServer(game)));
    }

    [Fact]
    public void AGameWhoseKeyIsNotTheServersSaysItsClientFileIsDamagedBeforeARaceIsLost()
    {
        // A first session with the right key sets up the server; the changed options count from
        // the next start.
        using var game = Playthrough.Launch().WaitForMenus().Quit();
        game.Options = game.Options with
        {
            Server = game.Options.Server with { CipherKey = new string('k', 32) },
            ServerFile = "/friends/client.json",
        };

        game.Start().WaitFor("ErrorPopup");
        // The message names the file that the player was given, which is what has to be replaced,
        // and comes before any menu.
        Assert.True(game.ShowsText("/friends/client.json is damaged: its key is not the one of the server at"));
        Assert.Contains(game.Logs, entry => entry.Level == LogLevel.Notice && entry.Message.Contains("/friends/client.json is damaged"));
        // Start-up stops at the popup, so no race can be ridden that the server could never read.
        Assert.False(Game.Instance.hasInitialized);
    }

    [Fact]
    public void ADoublingThatTheServerMissesWaitsAndIsPaidOnceWhenItIsBack()
    {
        using var race = RaceToThird(Racing.WithBike(), score: 400_000);
        var game = race.Finish().Game.WaitFor("DoublingOffer").Wait(0.5f);
        var coins = race.Rules.gCoinCount;
        // The race itself is paid before the server stops, so only the doubling is left waiting.
        Assert.Equal(StartingCoins + coins, InGame);

        game.StopServer().Click("results_double_watch").WaitUntil(() => game.CanClick("results_continue"));
        // The results show the doubled sum while the wallet holds the single one; the note
        // explains the difference.
        Assert.Equal((2 * coins).Grouped(), game.Results.totalEarnedLabel.Text);
        Assert.Equal(StartingCoins + coins, InGame);
        Assert.True(game.ShowsText(Note));

        game.StartServer().Wait(PastTheNextTry);
        Assert.False(game.ShowsText(Note));
        Assert.Equal((StartingCoins + 2 * coins, StartingCoins + 2 * coins), (InGame, OnServer(game)));
        game.LeaveResults().Restart().WaitForMenus();
        // The doubling adds the same coins once more, and neither the second sending nor the
        // restart adds them a third time.
        Assert.Equal((StartingCoins + 2 * coins, StartingCoins + 2 * coins), (InGame, OnServer(game)));
    }

    /// <summary>The server pays no race before it could have been ridden, so one left early waits, and is paid in its own time.</summary>
    [Fact]
    public void ARaceLeftEarlyWaitsVisiblyUntilItCouldHaveBeenRiddenAndIsThenPaidOnce()
    {
        // The real simulation is ridden here, because the scripted launch moves the clock on by a
        // whole race and nothing would be early any more.
        var game = Racing.WithBike().EnterRace();
        // Some score is needed, as a race without any sends no record, and 20 seconds is well
        // short of a full race.
        game.RideUntil(() => game.Rules.gGameScore > 0 && RavlexGameplay.instance!.gPlayerGameState.mTimeElapsedSinceRaceStart > 20);
        game.QuitFromPause().SettleResults();
        // The count is read while the race waits, so that the payment below shows as exactly one
        // more.
        var (coins, raced) = (game.Rules.gCoinCount, RaceCount(game));
        Assert.True(game.ShowsText(Note));

        // After the fastest possible time for this circuit the record is acceptable, and the rest
        // of the wait leaves room for the next try.
        game.Wait(RacePace.FastestRaceSeconds(Game.Instance.CircuitId, BikeCategory.Open) + PastTheNextTry);
        Assert.False(game.ShowsText(Note));
        Assert.Equal((raced + 1, StartingCoins + coins), (RaceCount(game), OnServer(game)));
        game.LeaveResults().Restart().WaitForMenus();
        Assert.Equal((raced + 1, StartingCoins + coins, StartingCoins + coins), (RaceCount(game), OnServer(game), InGame));
    }

    /// <summary>
    /// A race that the server cannot pay yet holds up nothing: the race button, or the ticket shop's video on the last ticket,
    /// starts the next race at once, and each is paid once, in its own time.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARaceLeftEarlyHoldsUpNoRaceAfterItAndEachIsPaidOnce(bool onTheLastTicket)
    {
        // The next free ticket is set an hour ahead, so that none arrives during the test and
        // alters the counts.
        var game = Racing.WithBike(arrange: call => (call.Me.Tickets, call.Me.NextTicketAt) = (onTheLastTicket ? 1 : 5, call.Now + 3600));
        game.EnterRace().RideUntil(() => game.Rules.gGameScore > 0 && RavlexGameplay.instance!.gPlayerGameState.mTimeElapsedSinceRaceStart > 20);
        var firstCoins = game.QuitFromPause().SettleResults().Rules.gCoinCount;
        game.LeaveResults().ToHub();
        // Read after the hub, which may have added a reward, so that the sums below start from the
        // real amount.
        var (coins, tickets) = game.Server.Arrange(call => (call.Me.Coins, call.Me.Tickets));
        // The ticket has been spent, 5 to 4 or 1 to 0, although the race itself is not counted
        // yet.
        Assert.Equal((0, onTheLastTicket ? 0 : 4), (RaceCount(game), tickets));
        Assert.True(game.ShowsText(Note));

        using var race = ScriptedRace.Enter(game, () =>
        {
            game.IntoGarage().Wait(1).Click("garage_to_boosts").Wait(1);
            // This offer does not have to appear, so it is closed only if it is there.
            if (game.CanClick("UpsellLater"))
            {
                game.Click("UpsellLater").Wait(0.5f);
            }

            game.Click("boosts_race");
            if (onTheLastTicket)
            {
                // With no ticket left the race button leads to the ticket shop, where a watched
                // video brings the one that is needed.
                game.Click("Watch");
            }

            // The race that waits would hold this one for more than a minute and a half.
            game.WaitUntil(() => RavlexGameplay.instance != null, onTheLastTicket ? 60 : 30, "the next race");
        });
        // Launch moves the clock on by a whole race, so by the time the second race ends the first
        // can be paid too.
        var secondCoins = race.Launch().Earn(1_000).Finish().Game.SettleResults().Rules.gCoinCount;
        game.Wait(PastTheNextTry);
        Assert.False(game.ShowsText(Note));
        Assert.Equal((2, coins + firstCoins + secondCoins), (RaceCount(game), OnServer(game)));
        // Tickets are compared as well, since each race and the video changed them on the server
        // while a record was waiting.
        Assert.Equal((Player.Instance.raceTickets, InGame), game.Server.Arrange(call => (call.Me.Tickets, call.Me.Coins)));

        game.LeaveResults().Restart().WaitForMenus().Wait(PastTheNextTry);
        var paid = coins + firstCoins + secondCoins;
        Assert.Equal((2, paid, paid), (RaceCount(game), OnServer(game), InGame));
    }

    [Fact]
    public void ARaceLeftAtOnceByASocialPlayerPostsNothingAndShowsNoBonus()
    {
        var game = Racing.WithBike();
        // A social connection normally brings a bonus on the results. This race is left before its
        // launch with nothing scored, so no record is sent and the bonus must read 0.
        Player.Instance.SocialConnection = true;
        using var race = ScriptedRace.Enter(game);

        game.QuitFromPause().SettleResults();

        Assert.Equal(("0", "0"), (game.Results.fbConnectionBonusLabel.Text, game.Results.totalEarnedLabel.Text));
        Assert.Equal((StartingCoins, StartingCoins), (InGame, OnServer(game)));
        Assert.False(game.ShowsText(Note));
    }

    /// <summary>
    /// In the first case the server sells the bike in time and only its answer is late. In the
    /// second the request itself is held until the game has given up, and the sale happens after
    /// that.
    /// </summary>
    public enum Delay
    {
        AnswerComesLate,
        RequestArrivesLate,
    }

    [Theory]
    [InlineData(Delay.AnswerComesLate)]
    [InlineData(Delay.RequestArrivesLate)]
    public void ABikeBoughtOverATimeOutIsPaidForOnceAndShownAsTheServerHoldsIt(Delay delay)
    {
        using var game = Playthrough.Launch().WithOpenBike();
        var tap = new Wiretap(game);
        game.Restart().ToHub().IntoShop().Click("shop_tab_open").Page();
        // Completing this lets the held request through to the server. In the other case nothing
        // waits for it, and completing it has no effect.
        var server = new TaskCompletionSource();
        if (delay == Delay.AnswerComesLate)
        {
            tap.AnswerLate("PurchaseBike");
        }
        else
        {
            tap.ArriveLate("PurchaseBike", server.Task);
        }

        // Long enough for the request to run into its time limit before it is let go.
        game.Click("BuyRookie").Wait(PastTheTimeOut + 3);
        server.SetResult();
        // The game may still be asking how the purchase ended; the wallet is compared only after
        // that, and after the request has arrived.
        game.WaitUntil(() => !game.IsBusy, 70).WaitUntil(() => tap.Arrived.IsCompleted).Wait(1);
        // Whether a popup is shown depends on how soon the outcome became known, so both are
        // accepted.
        if (game.Shows("ErrorPopup"))
        {
            game.Click("ErrorPopup/OK");
        }

        var onServer = OnServer(game);
        // The bike costs 7,000; a purchase carried out twice would leave 14,000 less.
        Assert.Equal(StartingCoins - 7_000, onServer);
        Assert.Equal(onServer, InGame);
        Assert.Contains(Bikes.Instance.ownedBikes, bike => bike.id == 26);
        Assert.True(game.ShowsText(onServer.Grouped()));
        // The shop must not go on offering a bike that is owned, and a late purchase must not be
        // shown as a waiting race.
        Assert.False(game.Shows("OpenBuyBikes") || game.ShowsText(Note));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseThatMeetsNoAnswerSaysSoInWordsAndTheWalletFollowsTheServer(bool serverStopped)
    {
        using var game = Playthrough.Launch().WithOpenBike();
        var tap = new Wiretap(game);
        game.Restart().ToHub().IntoShop().Click("shop_tab_open").Page();
        var server = new TaskCompletionSource();
        if (serverStopped)
        {
            game.StopServer();
        }
        else
        {
            tap.ArriveLate("PurchaseBike", server.Task);
        }

        // A stopped server is known not to have bought anything; one that stands still may yet do so.
        game.Click("BuyRookie").WaitFor("ErrorPopup", (2 * PastTheTimeOut) + 10);
        Assert.True(game.ShowsText(Game.Text(serverStopped ? "server_nothing_changed" : "server_outcome_waiting")), game.DescribeScreen());
        // A brace on screen would mean a text whose placeholder was never filled in.
        Assert.DoesNotContain(game.Texts, shown => shown.Contains('{'));
        game.Click("ErrorPopup/OK");
        // Nothing is taken from the wallet on a guess. The note about an open outcome appears only
        // when the request may still be carried out.
        Assert.Equal((StartingCoins, !serverStopped), (InGame, game.ShowsText(Game.Text("wallet_outcome_waiting"))));
        Assert.False(game.ShowsText(Note), "No race waits to be recorded.");

        if (serverStopped)
        {
            game.StartServer();
        }
        else
        {
            server.SetResult();
        }

        game.WaitUntil(() => tap.Arrived.IsCompleted).Wait(PastTheNextTry);
        // With the server stopped, the purchase is not made up for later: wallet and garage stay
        // as they were. The held request does go through, and the bike is then paid for.
        var expected = serverStopped ? StartingCoins : StartingCoins - 7_000;
        Assert.Equal((expected, expected), (InGame, OnServer(game)));
        Assert.Equal(!serverStopped, Bikes.Instance.ownedBikes.Any(bike => bike.id == 26));
        // The bike can be bought again only where the first attempt came to nothing.
        Assert.Equal(serverStopped, game.CanClick("BuyRookie"));
        Assert.True(game.ShowsText(expected.Grouped()));
        Assert.False(game.ShowsText(Note));
    }

    /// <summary>
    /// The note under the wallet says what it waits for, reason by reason as the game tells them apart, and never that a race waits
    /// to be recorded where none was ridden.
    /// </summary>
    [Fact]
    public void TheTopBarSaysWhatTheWalletWaitsFor()
    {
        using var game = Racing.WithBike();
        var tap = new Wiretap(game);
        game.Restart().WaitForMenus().DeclineUpsell();
        // Shared by two of the reasons below: one holds the pack's request back with it, the next
        // lets the request go.
        var pack = new TaskCompletionSource();
        // For each reason, Arrange brings the game to wait for it and Undo clears up. The walk
        // follows the values of the enum, and Outcome has to come before Reading, because Reading
        // completes the request that Outcome left open.
        var waitings = new Dictionary<WalletCheck.Waiting, (Action Arrange, Action Undo)>
        {
            // The same address, a new folder: a certificate this game holds no pin for.
            [WalletCheck.Waiting.Refused] = (
                () =>
                {
                    game.StopServer().StartServer(afresh: true);
                    // Reading the wallet makes the game meet the unknown certificate now, without
                    // waiting for a request of its own.
                    Endpoints.Instance.userEndpoint.ReadWallet(_ => { });
                },
                () =>
                {
                    game.StopServer().StartServer();
                    Endpoints.Instance.userEndpoint.ReadWallet(_ => { });
                    // The wait has to be over before the next reason is arranged, or this one
                    // could still be showing.
                    game.WaitUntil(() => !WalletCheck.IsWaiting, PastTheNextTry);
                }
            ),

            // A free pack whose request stands still past the time limit.
            [WalletCheck.Waiting.Outcome] = (
                () =>
                {
                    tap.ArriveLate("TakePack", pack.Task);
                    Endpoints.Instance.TakePack(PackList.Coins, 0);
                    game.WaitFor("ErrorPopup", PastTheTimeOut + WalletCheck.AskingSeconds + Playthrough.TimeOutSlack);
                    Assert.True(game.ShowsText(Game.Text("server_outcome_waiting")), game.DescribeScreen());
                    game.Click("ErrorPopup/OK");
                },
                () => { }
            ),

            // The pack's outcome is known, and the wallet cannot be read again yet.
            [WalletCheck.Waiting.Reading] = (
                () =>
                {
                    // Profile answers are dropped before the pack is let go; the other way round,
                    // the wallet could be read at once and the wait would be over.
                    tap.Drop("UserProfile");
                    pack.SetResult();
                },
                () => tap.Restore("UserProfile")),
        };

        foreach (var reason in Enum.GetValues<WalletCheck.Waiting>().Where(reason => reason != WalletCheck.Waiting.None))
        {
            // A reason added to the enum later fails here until the walk knows how to bring it
            // about.
            Assert.True(waitings.ContainsKey(reason), $"The wallet may wait for {reason}, which this walk does not make it do.");
            waitings[reason].Arrange();
            game.WaitUntil(() => WalletCheck.Reason == reason, PastTheTimeOut, reason.ToString()).Wait(0.5f);
            Assert.Equal(HudController.KeyOf(reason), HudController.WaitingKey);
            var words = Game.Text(HudController.KeyOf(reason));
            // The wallet's words must differ from the note for races, so that the check for the
            // missing note below means something.
            Assert.NotEqual(Game.Text("record_waiting"), words);
            Assert.True(game.Shows("HUD") && game.ShowsText(words) && !game.ShowsText(Note), $"{reason}: {game.DescribeScreen()}");
            waitings[reason].Undo();
        }

        game.WaitUntil(() => !WalletCheck.IsWaiting, 3 * PastTheNextTry).Wait(0.5f);
        Assert.Equal(OnServer(game), InGame);
        // The pack's coins must have come in, or the walk would have compared two untouched
        // wallets.
        Assert.True(StartingCoins < InGame, "The pack was taken.");
        // Looks for the words of all the reasons, and of the waiting race, as any of them could be
        // left on screen.
        Assert.DoesNotContain(game.Texts, shown => waitings.Keys.Select(HudController.KeyOf).Append("record_waiting").Any(key => shown == Game.Text(key)));
    }

    [Fact]
    public void RewardsPaidWithLateAnswersAreShown()
    {
        using var game = new Playthrough();
        // The tap is set before the very first start, because these rewards are claimed on the way
        // to the hub.
        var tap = new Wiretap(game);
        tap.AnswerLate("DailyLoginRewardAward");
        tap.AnswerLate("HourlyReward");

        // Each claim waits out the time-out and then reads the wallet again, which takes longer than a usual answer.
        game.Start().ToHub(patience: 180);

        // The two rewards come to 750 together. Each was paid on the server although its answer
        // came too late, so the game has to learn of them by reading the wallet.
        Assert.Equal(StartingCoins + 750, OnServer(game));
        Assert.Equal(StartingCoins + 750, InGame);
        Assert.True(game.ShowsText((StartingCoins + 750).Grouped()));
    }

    /// <summary>
    /// The brake has to be pressed before the move to third, as passes pay only after it. The tests
    /// need those coins to tell a paid race from an unpaid one.
    /// </summary>
    static ScriptedRace RaceToThird(Playthrough game, int score)
    {
        var race = ScriptedRace.Enter(game).Launch().Earn(score);
        game.Press(Key.Down);
        return race.MoveTo(3);
    }

    /// <summary>
    /// Reads the account of whoever is playing now, so after a change of player it gives the
    /// guest's coins; the first player's are then read by id.
    /// </summary>
    static int OnServer(Playthrough game) => game.Server.Arrange(call => call.Me.Coins);

    static int RaceCount(Playthrough game) => game.Server.Arrange(call => call.Me.RaceCount);
}
