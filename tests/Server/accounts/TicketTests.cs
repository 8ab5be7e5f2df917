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
}
