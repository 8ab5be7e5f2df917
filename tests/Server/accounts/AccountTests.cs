/*
 * Checks that the server decides what an account holds, whatever the game claims. Me sends calls
 * as a player, and Host moves the server's clock on, so hours and weeks pass without real waiting.
 */
namespace Lapmoor.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public void ANewGuestStartsWithCoinsTicketsRivalsAndNoBike()
    {
        var startup = Host.NewPlayer(bikeId: null).Do("LoadStartup");

        Assert.Equal((10_000, ""), (startup["userProfile"]!.Number("coins"), startup["userProfile"]!.Text("profile_picture")));
        Assert.Equal(5, startup["userRaceTicket"]!.Number("current_tickets"));
        Assert.Empty(startup.Rows("userBike"));
        Assert.Equal(4, startup["friendListRanking"]!.Rows("friends").Count);
        Assert.Equal((22, 22), (startup["zev"]!.Rows("zevRiders").Count, startup["zev"]!.Rows("zevSeason").Count));
        Assert.Equal(40, startup["zev"]!["zevContributors"]!.Rows("contributorList").Count);
    }

    [Fact]
    public void TicketsComeBackOneAnHourByTheServersClockAlone()
    {
        long Report() => Me.Do("RaceTicketUpdateInfo", ("race_tickets", 5), ("operation", 1)).Number("race_tickets");
        // Nine claims to have spent a ticket meet a stock of five, so five succeed and none are
        // left. Report claims five tickets, yet gets the server's own count.
        Assert.Equal(5, Me.Flood(9, "RaceTicketUpdateInfo", ("race_tickets", 4), ("operation", 0)).Count(answer => answer.Error() is null));
        Assert.Equal(0, Report());

        Host.Wait(Period.Hour - 1);
        // Asked twice, because a report must not add a ticket by itself.
        Assert.Equal([1, 1], new[] { Report(), Report() });

        Host.Sleep(2 * Period.Hour);
        // This call still gives 1 after two more hours; the report that follows brings in the
        // tickets due, 1 + 2 = 3.
        Assert.Equal(1, Me.Do("RaceTicketGetInfo").Number("current_tickets"));
        Assert.Equal(3, Report());

        Host.Sleep(Period.Week);
        // A week would bring far more, but the stock stops at five.
        Assert.Equal(5, Report());
        Me.EnterRace();
        Assert.Equal(4, Report());
        Assert.Equal(Wire.Date(Host.Now + Period.Hour), Me.Do("RaceTicketGetInfo").Text("next_regen_at"));
    }

    [Fact]
    public void TheGameMaySpendAnythingButAddNothing()
    {
        JsonNode Update(int currency, int amount, string operation) =>
            Me.Post("CurrencyUpdate", ("currency_id", currency), ("amount", amount), ("operation", operation));
        Me.EnterRace();

        Refused(Update(4, 5, "add"));
        Assert.Equal(4, Me.Account.Tickets);
        Assert.Equal(10_000, Update(1, 0, "add").Number("amount"));
        // Adding nothing is allowed, but adding a single coin is refused, and the refusal carries
        // the unchanged balance.
        Assert.Equal(10_000, Refused(Update(1, 1, "add")).Number("coins"));
        var atOnce = Me.Flood(8, "CurrencyUpdate", ("currency_id", 1), ("amount", 3000), ("operation", "deduct"));
        // 10,000 coins cover three deductions of 3,000; the other five are refused and 1,000
        // remain.
        Assert.Equal(3, atOnce.Count(each => each.Error() is null));
        Assert.Equal(1000, Me.Coins);
    }
}
