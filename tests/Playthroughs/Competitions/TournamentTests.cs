/*
 * Plays tournaments from the list through the board, entry, race and results to the prize, with a
 * server running behind the game. The shortcuts IntoTournaments, IntoBoard, OnToTheGrid and Score
 * carry the player along that path, and are chained in that order. The Wiretap holds, refuses or
 * replaces answers where a test needs a particular reply, and Sleep moves the clock to reach
 * closing times. Money is compared on the server as well as in the client, since the client keeps
 * its own copy of the balance.
 */
using static Lapmoor.Playthroughs.CompetitionShortcuts;

namespace Lapmoor.Playthroughs;

public sealed class TournamentTests : IDisposable
{
    readonly Playthrough game = new();
    readonly Wiretap wire;

    public TournamentTests() => wire = new Wiretap(game);

    /// <summary>
    /// Read inside the server, so it shows what was really charged even if the client's figure
    /// differs.
    /// </summary>
    int ServerCoins => game.Server.Arrange(call => call.Me.Coins);

    /// <summary>
    /// The board's first row, which is the player's in the tests that use it. The raffle test reads
    /// the last row instead.
    /// </summary>
    TournamentLbItem OwnRow => game.Board.entries[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBoardCannotBeLeftWhileASlowJoinIsUnderWay()
    {
        // The join request stays unanswered until SetResult is called, which gives the test time
        // to try leaving.
        var stall = new TaskCompletionSource();
        game.Start().WithOpenBike().IntoTournaments().IntoBoard(Sprint);
        wire.Hold("TournamentJoin", stall.Task);
        // Stands at 1 for as long as the join is held, and goes back to 0 when it is released.
        game.HeldRequests = () => 1;
        game.Click("tournament_pay_label").Press(Key.Escape).Wait(1);
        Assert.Empty(game.Clickables());

        stall.SetResult();
        game.HeldRequests = () => 0;
        // Arriving in the garage shows that the join went through and that the earlier Escape was
        // not acted on late.
        Assert.False(game.WaitFor("OpenGarage").Shows("TournamentSelect"));
    }

    [Fact]
    public void TheListsClockKeepsTimeAtALowFrameRate()
    {
        game.Start().WithOpenBike().IntoTournaments();
        var list = game.Find<TournamentSelectionController>();
        var start = TournamentDates.Read(list.currentTime);
        // 400 steps of 0.3 seconds make 120 seconds, so the list's clock may be off by one second
        // at most.
        game.Step(400, 0.3f);
        Assert.InRange((TournamentDates.Read(list.currentTime) - start).TotalSeconds, 119, 121);
    }

    [Fact]
    public void ARaceRanksThePlayerAndThePrizeComesOnceAfterTheEnd()
    {
        game.Start().WithOpenBike().IntoTournaments().IntoBoard(Sprint);
        Assert.Equal("Not raced", OwnRow.score.Text);

        game.Score(25_000_000, () => game.Click("tournament_pay_label").OnToTheGrid()).LeaveResults().Answered();
        Assert.Equal(("1", "25,000,000", "2"), (OwnRow.rank.Text, OwnRow.score.Text, game.Board.entries[1].rank.Text));

        // The fee is already paid, so the way in is now the garage button. The far lower score
        // must not replace the 25,000,000, as this tournament keeps the best race.
        game.Score(1_000, () => game.Click("tournament_garage_label").OnToTheGrid()).LeaveResults().Answered();
        Assert.Equal(("1", "25,000,000"), (OwnRow.rank.Text, OwnRow.score.Text));

        var coins = Player.Instance.playerCoins;
        // The tournament ends during the day away and the first restart pays 5000 coins. The
        // second restart would show a double payment as 10000.
        game.Restart(closedFor: TimeSpan.FromDays(1)).WaitForMenus().Restart().WaitForMenus();
        Assert.Equal(coins + 5000, Player.Instance.playerCoins);
        game.OpenInbox().Read("Tournament prize").WaitForText("You finished 1st in Daily Sprint");
    }

    [Fact]
    public void TheLentBikeRacesWithoutATicketAndIsHandedBack()
    {
        game.Start().WithOpenBike().IntoTournaments().IntoBoard(AcademyCup);
        // The second score is higher, so the board must end at 700,000; adding the races up would
        // give 1,200,000.
        foreach (var points in new[] { 500_000, 700_000 })
        {
            game.Score(points, () => game.Click("tournament_race_label"));
            // Checked at the results, before leaving them, since the lent bike stays equipped
            // until the board itself is left.
            Assert.Equal(BikeTables.LoanBikeId, Bikes.Instance.equippedBike!.id);
            game.LeaveResults().Answered();
        }

        game.Press(Key.Escape).WaitFor("TournamentSelect");
        // The player's own bike is equipped again, the five tickets are untouched and the garage
        // holds one bike.
        Assert.Equal((GarageShortcuts.OpenBike, 5), (Bikes.Instance.equippedBike!.id, Player.Instance.raceTickets));
        Assert.Single(Bikes.Instance.ownedBikes);

        game.ComeBack().IntoTournaments().IntoBoard(AcademyCup);
        // Opening the board lends the bike anew, so the garage counts two while the earlier score
        // is still there.
        Assert.Equal(("700,000", 2), (OwnRow.score.Text, Bikes.Instance.ownedBikes.Count));
    }

    [Fact]
    public void WithNoTicketAVideoEntersTheLentBikeEvenAfterTheGarageWasReloaded()
    {
        game.Start().WithOpenBike().WithTickets(0).WaitForMenus().IntoTournaments().IntoBoard(AcademyCup);
        // Fetches the garage again while the board is open. The race below must still start on the
        // lent bike after its list has been replaced.
        Endpoints.Instance.UserBikes();

        // Without a ticket the race button leads to the ticket shop, where watching the video
        // brings the one needed to enter.
        game.Score(600_000, () => game.Click("tournament_race_label").Click("TicketShop/Watch"));
        Assert.Contains(Game.Instance.CircuitId.Digits(), Game.Instance.circuitRestriction);
        game.LeaveResults().ComeBack().IntoTournaments().IntoBoard(AcademyCup);
        Assert.Equal("600,000", OwnRow.score.Text);

        // The race took no ticket, but needed the video's in hand, and keeps it.
        Assert.Equal((1, 1), (Player.Instance.raceTickets, game.Server.Arrange(call => call.Me.Tickets)));
    }

    [Fact]
    public void AFeePerRaceIsTakenOnceHoweverOftenItIsPressedAndTheRacesAddUp()
    {
        game.Start().WithBikes(GarageShortcuts.OpenBike, GarageShortcuts.TeamBike).IntoTournaments().IntoBoard(IronMiles);
        var coins = ServerCoins;
        // The second press lands on the same spot as the click, and must not pay another 200.
        game.Click("tournament_pay_label").Press(Key.Pointer).WaitFor("OpenGarage");
        // Coming back with a paid race still unused, the pay button must lead to the garage free
        // of charge.
        game.ComeBack().IntoTournaments().IntoBoard(IronMiles).Click("tournament_pay_label").WaitFor("OpenGarage");
        Assert.Equal((coins - 200, coins - 200), (ServerCoins, Player.Instance.playerCoins));

        game.Score(300_000, () => game.OnToTheGrid()).LeaveResults().Answered();
        // Read again because the race may have changed the balance. With the paid race used up,
        // the next entry costs another 200.
        coins = ServerCoins;
        game.Click("tournament_pay_label").WaitFor("OpenGarage");
        Assert.Equal(coins - 200, ServerCoins);
        // The player owns two bikes, but the tournament's restriction lets just the open bike
        // through.
        Assert.Equal(GarageShortcuts.OpenBike, Tournament.Instance.CheckRestrictedBikes(Bikes.Instance.ownedBikes).Single().id);

        game.Score(400_000, () => game.OnToTheGrid()).LeaveResults().Answered();
        // This tournament adds its races up: 300,000 and 400,000 make 700,000.
        Assert.Equal("700,000", OwnRow.score.Text);
    }

    [Fact]
    public void NamesAreShownAsWrittenAndSpareTiersAndUnknownCircuitsStayEmpty()
    {
        game.Start().WithOpenBike();
        // The names contain markup, which must appear as typed and not be applied. Circuit 99 is
        // one the game does not know, so its track name must stay blank rather than fail.
        Tournament.Instance.tournaments[0].currentTop.username = "[b]Ada";
        wire.Answer("TournamentLeaderboard", """{"data": [{"rank": 1, "score": 9, "userId": 9, "username": "[i]Bo", "bikeId": 26}]}""");
        wire.Answer("RanksScoreCard", """{"division": 1, "level": 1, "xp": 0, "returnedTable": "t", "scoreCard": [{"circuitId": 99}]}""");

        game.IntoTournaments().WaitForText("[b]Ada").IntoBoard(Sprint).Click("[i]Bo").WaitFor("OpenScoreCard");

        // Three prize tiers are in use and the fourth widget is spare, so it is hidden.
        Assert.Equal([true, true, true, false], game.Board.prizesType2.Select(tier => tier.Owner.ActiveSelf));
        Assert.Equal("", game.Find<ScoreCardController>().trackGrid.Rows.Single().track.Text);
    }

    [Fact]
    public void ALotteryRaceThatEarnsNoChanceStillCountsAsEntered()
    {
        game.Start().WithOpenBike().IntoTournaments().IntoBoard(Raffle);
        Assert.Equal("Not raced", game.Board.entries[^1].score.Text);

        game.Score(900_000, () => game.Click("tournament_pay_label").OnToTheGrid()).LeaveResults().Answered();

        // A score of 0 tells an entered player without a chance from one who has "Not raced".
        Assert.Equal("0", game.Board.entries[^1].score.Text);
    }

    /// <summary>
    /// The first two cases are refused for the garage or the purse as they stand. The last two
    /// could enter, so there the join is refused over the wire.
    /// </summary>
    [Theory]
    [InlineData(GarageShortcuts.TeamBike, 5000, OpenRoad, "None of your bikes")]
    [InlineData(GarageShortcuts.OpenBike, 0, OpenRoad, "enough coins")]
    [InlineData(GarageShortcuts.OpenBike, 5000, IronMiles, "You cannot enter")]
    [InlineData(GarageShortcuts.OpenBike, 5000, AcademyCup, "You cannot enter")]
    public void ARefusedEntrySaysWhyChargesNothingAndLeavesTheScreenUsable(int bikeId, int coins, int tournamentId, string reason)
    {
        game.Start().WithGarage(coins, 0, bikeId).IntoTournaments().IntoBoard(tournamentId);
        var (before, button) = (ServerCoins, tournamentId == AcademyCup ? "tournament_race_label" : "tournament_pay_label");
        if (tournamentId != OpenRoad)
        {
            wire.Refuse("TournamentJoin");
        }

        // Besides giving the reason, the screen must let go of its block: the same button has to
        // be clickable again within 2 seconds.
        game.Click(button).WaitForText(reason).Press(Key.Escape).WaitUntil(() => game.CanClick(button), 2);
        Assert.Equal((before, false), (ServerCoins, game.Board.tournament.isJoined));
    }

    [Fact]
    public void EntriesCloseBeforeTheEndAndTheListMovesOnToTheNextEdition()
    {
        game.Start().WithOpenBike().IntoTournaments().Wait(5).IntoBoard(AcademyCup);
        var ending = game.Board.tournament;
        // Taken from the game's clock, not the machine's, since Sleep moves the former.
        var left = TournamentDates.Read(ending.endTimestamp) - game.Clock.GetUtcNow();
        Assert.Equal(left.TotalSeconds, game.Board.tournamentDuration, tolerance: 3);

        // Four minutes before the end, entries are closed but the tournament still runs: the race
        // button is dead and no error has popped up. Sleeping those four minutes brings the
        // message that it has ended.
        Sleep(left - TimeSpan.FromMinutes(4));
        Assert.False(game.CanClick("tournament_race_label") || game.Shows("ErrorPopup"));
        Sleep(TimeSpan.FromMinutes(4));
        game.WaitForText("This tournament has ended").Click("ErrorPopup/OK").Press(Key.Escape).Answered();

        game.IntoBoard(AcademyCup);
        // The same tournament id now leads to another instance. The two leaderboard requests are
        // one for each edition, so waiting on the ended board asked for no more.
        Assert.NotEqual(ending.tournamentInstanceId, game.Board.tournament.tournamentInstanceId);
        Assert.Equal(2, wire.Sent("TournamentLeaderboard").Count);
        Assert.True(game.CanClick("tournament_race_label"));
    }

    [Fact]
    public void WithNoTournamentLeftThePlayerIsTakenHome()
    {
        game.Start().WithOpenBike().IntoTournaments();
        // Set after the list is open, so the player is inside when the next list arrives empty and
        // has to be taken back to the hub.
        wire.Answer("TournamentList", """{"data": [], "data1": []}""");
        Sleep(TimeSpan.FromHours(3));
        game.WaitUntil(() => !game.Shows("TournamentSelect") && game.Shows("ZEVpopup"));

        // Going in again with nothing to show must also end at the hub, with the tournament mode
        // switched off.
        Routes.HomeToTournaments.Follow();
        game.Wait(1);
        Assert.Equal((false, false, true), (Game.Instance.isTournament, game.Shows("TournamentSelect"), game.Shows("ZEVpopup")));
    }

    [Fact]
    public void ARegionalTournamentIsPromotedOnceARun()
    {
        game.Start().WithOpenBike();
        // Gives the last tournament the id that the promotion looks for, in the client's list and
        // not on the server.
        Tournament.Instance.tournaments[^1].tournamentId = TournamentPopup.IndiaTournamentId;
        game.IntoTournaments().WaitForText("riders in India").Click("TournamentPromotion/ok_button").Press(Key.Escape).Wait(1);
        Assert.False(game.IntoTournaments().Shows("TournamentPromotion"));
    }

    /// <summary>
    /// Acts out a device put to sleep: the clock jumps while the world is paused, so no frames run
    /// for the time skipped. The short wait afterwards lets the screens react to the new time.
    /// </summary>
    void Sleep(TimeSpan span)
    {
        game.World.SetPaused(true);
        game.Clock.Advance(span);
        game.World.SetPaused(false);
        game.Wait(0.3f);
    }
}
