/*
 * Plays tournaments through the server's own requests, from the join over the race to the prize.
 * TestTournament finds the instance running when it is made and keeps to it, so a test makes it
 * before moving the clock. Time passes only through the fake clock, which recording a race also
 * moves on by the length of the fastest race. Waiting leaves the server running, while ending a
 * tournament restarts it a minute after the end. The tests then compare coins, diamonds, tickets
 * and messages with what the rules allow.
 */
using Lapmoor.Server.Tournaments;
using static Lapmoor.Server.Tests.TestTournament;

namespace Lapmoor.Server.Tests;

public sealed class TournamentTests : ServerTest
{
    /// <summary>Past any computer player on an Open bike, and within what a flawless race on one can score.</summary>
    const int Unbeatable = 30_000_000;

    /// <summary>The same on a Pro Team bike.</summary>
    const int UnbeatableOnAPro = 70_000_000;

    /// <summary>
    /// The same three races, 3,500,000 and 1,800,000 on circuit 1 and 2,900,000 on circuit 4, give
    /// each rule its own total. The best race is 3,500,000 and the sum 8,200,000. The best of each
    /// circuit adds up to 3,500,000 + 2,900,000 = 6,400,000, and the best of each day to 3,500,000
    /// + 1,800,000 = 5,300,000. The raffle's 6 is what one chance for each full million gives, 3 +
    /// 2 + 1.
    /// </summary>
    [Theory]
    [InlineData(Sprint, "highScore", 3_500_000)]
    [InlineData(Marathon, "accumulatedScore", 8_200_000)]
    [InlineData(OpenRoad, "sumCircuitScores", 6_400_000)]
    [InlineData(SevenDays, "sumDailyBest", 5_300_000)]
    [InlineData(Raffle, "accumulatedScore", 6)]
    public void EachWinConditionScoresAndRanksByItsRule(int id, string cardKey, long expected)
    {
        // SevenDays refuses a player with fewer than five races or without a fitting bike, so both
        // are arranged before the join.
        Me.Arrange(call => call.Me.RaceCount = 5);
        Me.BikeId = Me.Give(id == SevenDays ? TestPlayer.TeamBike : TestPlayer.OpenBike);
        var tournament = new TestTournament(Host, id);
        tournament.JoinAndRace(Me, 3_500_000, circuit: 1);
        tournament.JoinAndRace(Me, 2_900_000, circuit: 4);
        // Only the daily rule needs the third race on another day; on the same day it would be
        // hidden by the 3,500,000.
        Host.Wait(id == SevenDays ? Period.Day : 0);
        var board = tournament.JoinAndRace(Me, 1_800_000, circuit: 1)["leaderboards"]!;

        var scores = board.Rows("data").ConvertAll(row => row.Number("score"));
        Assert.Equal(expected, board["player"]!.Number("score"));
        Assert.Equal(scores.OrderDescending(), scores);
        // The rank must equal the number of listed scores at least as high as the player's own.
        // The raffle is exempt from this check.
        Assert.True(id == Raffle || board["player"]!.Number("rank") == scores.Count(score => score >= expected));
        Assert.Equal(expected, Me.Do("RanksScoreCard", ("userBikeId", 0), ("table", tournament.InstanceId)).Number(cardKey));
    }

    [Fact]
    public void APrizeWonWhileTheGameWasClosedIsThereAtTheNextStartOnce()
    {
        var sprint = new TestTournament(Host, Sprint);
        sprint.JoinAndRace(Me, Unbeatable);
        sprint.End();

        // Four starts at once must all show the prize, paid once: 15,000 is 5,000 more than a new
        // player's 10,000.
        Assert.All(Me.Flood(4, "LoadStartup"), startup => Assert.Equal(15_000, startup["userProfile"]!.Number("coins")));
        // The end was passed by a minute, so an hour back puts the clock 59 minutes before it. The
        // settled tournament must stay ended all the same, and passing the end a second time must
        // not pay again.
        Host.Sleep(-Period.Hour);
        Refused(sprint.Race(Me, Unbeatable), "ended");
        Host.Sleep(2 * Period.Hour);
        Assert.Equal((15_000, 1), (Me.Coins, Me.Account.Gold));
        Assert.StartsWith("tw_coins||1st|tournament_name_sprint|", Assert.Single(Me.Messages(MessageKind.TournamentPrize)).Text("message"));

        Me.Do("MessageMarkRead", ("message_id", Assert.Single(Me.InboxPage().Rows("unreadPopUpMessages")).Number("id")));
        Assert.Empty(Me.InboxPage().Rows("unreadPopUpMessages"));
    }

    [Fact]
    public void ABikeAndAKeepsakeArePaidAtSettlementAndTheClaimOnlySignsForIt()
    {
        var openRoad = new TestTournament(Host, OpenRoad);
        openRoad.JoinAndRace(Me, Unbeatable);
        Host.Wait(3 * Period.Day);
        // The bike is there before any claim is sent, and without a restart, since Wait only moves
        // the clock.
        Assert.Contains(Me.Do("UserBikes").Rows(), bike => bike.Number("bikeId") == 33);

        Me.BikeId = Me.Give(TestPlayer.ProBike);
        var masters = new TestTournament(Host, Masters);
        // The balance is taken after the entry, so that the 200 diamonds below are the prize
        // alone.
        var diamonds = masters.JoinAndRace(Me, UnbeatableOnAPro, circuit: 6).Number("diamonds");
        masters.End();
        var receipt = Me.Messages(MessageKind.TournamentPrize)[0].Text("message").Split('|')[1];
        // Two claims at once change the state of the message but add nothing to the 200 diamonds
        // already paid.
        Me.Flood(2, "tournament/ClaimTournamentReward", [("receipt", receipt), .. ClaimForm]);

        Assert.Equal("claimed", Me.Messages(MessageKind.TournamentPrize)[0].Text("state"));
        Assert.Equal(diamonds + 200, Me.Account.Diamonds);
    }

    [Fact]
    public void TheDrawGoesToThoseWithChances()
    {
        var (raffle, unlucky) = (new TestTournament(Host, Raffle), Host.NewPlayer());
        // One point short of a million earns no chance, so this player has entered and raced but
        // stays out of the draw.
        raffle.JoinAndRace(unlucky, 999_999);
        for (var race = 0; race < 10; race++)
        {
            raffle.JoinAndRace(Me, Unbeatable);
        }

        raffle.End();
        Assert.Single(Me.Messages(MessageKind.TournamentPrize));
        Assert.Empty(unlucky.Messages(MessageKind.TournamentPrize));
    }

    [Fact]
    public void AFeeIsTakenOncePerEntryAndTheFirstRaceFixesTheBike()
    {
        var marathon = new TestTournament(Host, Marathon);
        Refused(marathon.Race(Me, 1000), "not entered");
        // Four joins at once make one entry: the race below leaves 9,800 of 10,000 coins, a single
        // fee of 200. The bike is 0 in each answer because no race has fixed it yet.
        var joins = Me.Flood(4, "tournament/TournamentJoin", marathon.Fields);
        Assert.All(joins, answer => Assert.Equal(0, answer["data"]!.Number("userBikeId")));
        Assert.Equal(9800, Accepted(marathon.Race(Me, 1000)).Number("coins"));
        Refused(marathon.Race(Me, 1000), "not entered");

        // The race used up the entry, so this join costs another 200, but the bike of the first
        // race still binds.
        var again = marathon.Join(Me)["data"]!;
        Assert.Equal((9600, Me.BikeId), (again.Number("coins"), again.Number("userBikeId")));
        Me.BikeId = Me.Give(TestPlayer.TeamBike);
        Refused(marathon.Race(Me, 1000));
    }

    [Fact]
    public void AnEntryThatIsIneligibleUnaffordableOrLateChargesNothing()
    {
        var (sevenDays, openRoad) = (new TestTournament(Host, SevenDays), new TestTournament(Host, OpenRoad));
        Refused(sevenDays.Join(Me), "after 5 races");
        Me.Arrange(call => call.Me.RaceCount = 5);
        Refused(sevenDays.Join(Me), "no bike");
        Refused(new TestTournament(Host, 4660).Join(Me), "another country");

        var (poor, entered) = (Host.NewPlayer(), Host.NewPlayer());
        poor.Arrange(call => call.Me.Coins = 999);
        Refused(openRoad.Join(poor), "enough coins");
        Accepted(openRoad.Join(entered));
        Refused(openRoad.Race(entered, 1000, circuit: 2));

        // The last race is entered before the cut-off and its record comes in after the end.
        var race = RacePace.FastestRaceSeconds(1, BikeCategory.Pro);
        // The clock stops one race's length before the end, the ticket is spent, and the next wait
        // leaves one minute, when joining is already closed.
        Host.Wait(openRoad.SecondsLeft - race);
        entered.EnterRaceOnTicket();
        Host.Wait(race - Period.Minute);
        Refused(openRoad.Join(Me), "closed");
        Assert.Equal((10_000, 20, 999), (Me.Coins, Me.Account.Diamonds, poor.Coins));

        // Record itself lets the length of a race pass, so that is subtracted here. From 60
        // seconds before the end, 90 - race and then race lead to 30 seconds after it. The wait
        // may be negative, which the clock allows.
        Host.Wait(Period.Minute + 30 - race);
        Accepted(entered.Post("tournament/TournamentRace", [.. openRoad.Fields, ("data", entered.Record(1000, 0, 1, openRoad.InstanceId))]));
    }

    [Fact]
    public void TheLentBikeIsTheOnlyOneThatRacesAndStaysOutOfTheGarage()
    {
        var academy = new TestTournament(Host, Academy);
        var loan = (int)academy.Join(Me)["data"]!.Number("userBikeId");
        Refused(academy.Race(Me, 1000, circuit: 2));
        Me.BikeId = loan;
        Accepted(academy.Race(Me, 1000, circuit: 2));
        // The loan can be named here without an error, yet the garage must still list just one
        // bike, and that one equipped.
        Me.Do("EquipBike", ("user_bike_id", loan));

        Assert.Equal(1, Assert.Single(Me.Do("UserBikes").Rows()).Number("isEquipped"));
    }

    [Fact]
    public void AJoinThatTakesNoTicketIsTheEntryOfOneRaceOnItsOwnBoard()
    {
        var academy = new TestTournament(Host, Academy);
        // The next ticket is put a full interval away, so that one falling due is less likely to
        // hide one spent.
        Me.Arrange(call => (call.Me.Tickets, call.Me.NextTicketAt) = (1, call.Now + TicketRules.SecondsPerTicket));
        Me.BikeId = (int)academy.Join(Me)["data"]!.Number("userBikeId");
        var nonce = Me.Nonce;
        Assert.Equal(nonce, academy.Join(Me)["data"]!.Text("nonce"));
        // The join's nonce does not open a quick race. Record has moved the player's nonce on, so
        // it is put back before the tournament race.
        Refused(Me.Post("QuickRacePostRace", ("data", Me.Record(1000, circuit: 2))));

        Me.Nonce = nonce;
        var race = Me.Record(1000, coins: 0, circuit: 2, academy.InstanceId);
        // One record sent three times at once counts once. The next nonce in the chain is then
        // refused, because it has no join behind it.
        Assert.Single(Me.Flood(3, "tournament/TournamentRace", [.. academy.Fields, ("data", race)]), answer => answer.Error() is null);
        Refused(Me.Post("tournament/TournamentRace", [.. academy.Fields, ("data", Me.Record(1000, 0, 2, academy.InstanceId))]));
        Accepted(academy.Race(Me, 1000, circuit: 2));
        Assert.Equal((2, 1), (Me.Account.RaceCount, Me.Account.Tickets));
    }

    [Fact]
    public void ARaceWhereRidingPaysNoCoinsIsPaidNoneOfTheCoinsItClaims()
    {
        var academy = new TestTournament(Host, Academy);
        Me.BikeId = (int)academy.Join(Me)["data"]!.Number("userBikeId");
        var coins = Me.Account.Coins;
        Refused(Me.Post("tournament/TournamentRace", [.. academy.Fields, ("data", Me.Record(1000, coins: 900, 2, academy.InstanceId))]));
        Assert.Equal((coins, 0), (Me.Account.Coins, Me.Account.RaceCount));

        // Race joins again first, which replaces the nonce that Record moved on, and claims 0
        // coins.
        Accepted(academy.Race(Me, 1000, circuit: 2));
        Assert.Equal((coins, 1), (Me.Account.Coins, Me.Account.RaceCount));
    }

    [Fact]
    public void AtEveryHourOfAWeekOneTournamentIsOpenToANewPlayer()
    {
        var free = Calendar.All.Where(each => each.Rules is { Fee.Amount: 0, Bikes: null, MinLevel: 0, MinRaces: 0, Country: "ALL" });
        for (var hour = 0; hour < 7 * 24; hour++)
        {
            // The calendar is asked directly and the clock stands still. The first moment is 8:59,
            // as the server opens at 9:00. The tournament found must be running then, with its
            // next start more than an hour away.
            var lastMinute = Host.Now + hour * Period.Hour - Period.Minute;
            Assert.Contains(free, each => each.IsRunning(lastMinute) && each.Schedule.NextStart(lastMinute) - lastMinute > Period.Hour);
        }
    }
}
