using System.Globalization;

namespace Lapmoor.Server.Tests;

/// <summary>Tickets come from the clock, a refill, a level rise or a video, and never because the game asks for them.</summary>
public sealed class TicketTests : ServerTest
{
    long Tickets => Me.Account.Tickets;

    [Fact]
    public void ARefillPaysItsPriceAndFillsTheTicketsInOneStepAndOnlyOnce()
    {
        Refused(Me.Post("RaceTicketRefill"), "already full");
        Me.EnterRace();
        Me.EnterRace();

        var answers = Me.Flood(4, "RaceTicketRefill");
        var paid = Assert.Single(answers, answer => answer.Error() is null);
        Assert.Equal((8000, 5), (paid.Number("coins"), paid.Number("race_tickets")));
        Assert.Equal((8000, 5L), (Me.Coins, Tickets));

        Me.EnterRace();
        Me.Arrange(call => call.Me.Coins = TicketRules.RefillPrice - 1);
        Assert.Equal(TicketRules.RefillPrice - 1, Refused(Me.Post("RaceTicketRefill"), "enough coins").Number("coins"));
        Assert.Equal((TicketRules.RefillPrice - 1, 4L), (Me.Coins, Tickets));
    }

    [Fact]
    public void AnHourThatIsDueIsNotSoldAsARefill()
    {
        Me.EnterRace();
        Host.Wait(Period.Hour);
        Refused(Me.Post("RaceTicketRefill"), "already full");
        var report = Me.Do("RaceTicketUpdateInfo", ("race_tickets", 4), ("operation", 1));
        Assert.Equal((10_000, 5L), (Me.Coins, report.Number("race_tickets")));
    }

    [Fact]
    public void AVideoGivesOneTicketOnlyToAPlayerWhoHasNone()
    {
        JsonNode Add(int amount) => Me.Post("CurrencyUpdate", ("currency_id", 4), ("amount", amount), ("operation", "add"));

        Me.EnterRace();
        Refused(Add(1), "no ticket");
        Refused(Add(5));
        Assert.Equal(4, Accepted(Add(0)).Number("amount"));

        Enumerable.Range(0, 4).ToList().ForEach(_ => Me.EnterRace());
        Refused(Add(5));
        Assert.Single(Me.Flood(4, "CurrencyUpdate", ("currency_id", 4), ("amount", 1), ("operation", "add")), answer => answer.Error() is null);
        Assert.Equal(1, Tickets);
    }

    [Fact]
    public void ARaceThatRaisesTheLevelFillsTheTicketsAndOtherRacesDoNot()
    {
        var endOfNine = (long)LevelCurve.Standard.EndOf(9);
        Me.Arrange(call => call.Me.Xp = endOfNine - 1);
        Me.EnterRace();
        Assert.Equal(5, Me.Race(1000)["race_tickets"]!.GetValue<long>());

        Assert.Equal(4, Me.Race(1000)["race_tickets"]!.GetValue<long>());
        Assert.Equal(4, Tickets);
    }

    /// <summary>Spending from beyond a full set to below it starts the clock then, in one step or several.</summary>
    [Theory]
    [InlineData(7, new[] { 3 })]
    [InlineData(6, new[] { 2 })]
    [InlineData(7, new[] { 1, 1, 1 })]
    public void SpendingBelowAFullSetFromBeyondItStartsTheClockThen(int held, int[] spent)
    {
        Host.Wait(Period.Day);
        Me.Arrange(call => call.Me.Tickets = held);
        foreach (var count in spent)
        {
            Me.Do("ConsumeUserRaceTickets", ("race_tickets", count));
        }

        JsonNode Report() => Me.Do("RaceTicketUpdateInfo", ("race_tickets", 0), ("operation", 1));
        Assert.Equal(held - spent.Sum(), Report().Number("race_tickets"));
        Host.Wait(TicketRules.SecondsPerTicket);
        Assert.Equal(held - spent.Sum() + 1, Report().Number("race_tickets"));
    }

    /// <summary>
    /// Every prize of tickets, in the lucky pick's pools and in the week of daily rewards, is given whole to a full set; a level
    /// rise then takes none of it back, and the clock starts again only once a race brings the set below full.
    /// </summary>
    [Fact]
    public void EveryTicketPrizeIsGivenWholeBeyondAFullSet()
    {
        var pools = LuckyPickRules.CoinPool.Select(prize => ("LuckyPickFee", prize))
            .Concat(LuckyPickRules.DiamondPool.Select(prize => ("LuckyPickFeeD", prize)))
            .Where(game => game.prize.CurrencyId == (int)Currency.Tickets)
            .ToList();
        Assert.NotEmpty(pools);
        foreach (var (fee, prize) in pools)
        {
            Me.Arrange(call => (call.Me.Tickets, call.Me.Coins, call.Me.Diamonds) = (TicketRules.Capacity, 100, 100));
            Me.Do(fee);
            var card = string.Create(CultureInfo.InvariantCulture, $"4:{prize.Amount}");
            Me.Arrange(call => call.Db.Run($"UPDATE lucky_picks SET cards = {card}, prize = 0 WHERE user_id = {call.Me.Id}"));
            var collected = Me.Do("LuckyPickCollect", ("currency_id", 4), ("amount", prize.Amount));
            Assert.Equal(TicketRules.Capacity + prize.Amount, collected.Number("race_tickets"));
        }

        Me.Arrange(call => call.Me.Tickets = TicketRules.Capacity);
        var days = Me.Do("DailyLoginRewardList").Rows();
        var ticketDays = days.Where(day => day.Text("currency") == "race_ticket").ToList();
        Assert.NotEmpty(ticketDays);
        var held = (long)TicketRules.Capacity;
        foreach (var day in days)
        {
            Me.Do("DailyLoginRewardAward", ("daily_login_reward_id", day.Number("id")));
            held += ticketDays.Contains(day) ? day.Number("amount") : 0;
            Assert.Equal(held, Tickets);
            Host.Wait(Period.Day);
        }

        Me.Arrange(call => call.Me.Xp = (long)LevelCurve.Standard.EndOf(9) - 1);
        Assert.Equal(held - 1, Me.Race(1000)["race_tickets"]!.GetValue<long>());
        Refused(Me.Post("RaceTicketRefill"), "already full");
        while (Tickets > TicketRules.Capacity)
        {
            Me.EnterRace();
        }

        Host.Wait(Period.Hour);
        Assert.Equal(TicketRules.Capacity, Me.Do("RaceTicketGetInfo").Number("current_tickets"));
        Me.EnterRace();
        Assert.Equal(TicketRules.Capacity - 1, Me.Do("RaceTicketGetInfo").Number("current_tickets"));
    }
}
