namespace Lapmoor.Server.Accounts;

/// <summary>Race tickets, which come back by the server's clock alone; the count that the game reports is never used.</summary>
static class Tickets
{
    const int EnterRace = 0;
    const int ReportDue = 1;

    // The game's countdown ends a second early for each ticket.
    const int GraceSeconds = 10;

    /// <summary>As stored, with nothing added: the game works out what is overdue and would otherwise count it twice.</summary>
    public static object Describe(Call call)
    {
        var next = call.Me.Tickets < TicketRules.Capacity ? call.Me.NextTicketAt : call.Now + TicketRules.SecondsPerTicket;
        return new
        {
            current_tickets = call.Me.Tickets,
            last_updated = Wire.Date(next - TicketRules.SecondsPerTicket),
            server_datetime = Wire.Date(call.Now),
            next_regen_at = Wire.Date(next),
            is_enabled = 1,
        };
    }

    public static object Update(Call call)
    {
        call.Fields.Int("race_tickets");
        if (call.Fields.Int("operation", EnterRace, ReportDue) == ReportDue)
        {
            Accrue(call);
            return new { race_tickets = call.Me.Tickets };
        }

        Spend(call, 1);
        return new { race_tickets = call.Me.Tickets, nonce = RaceEntries.Grant(call) };
    }

    public static object Consume(Call call)
    {
        Spend(call, call.Fields.Int("race_tickets", 1, TicketRules.Capacity));
        return new { race_tickets = call.Me.Tickets };
    }

    public static void Spend(Call call, int count)
    {
        Accrue(call);
        if (call.Me.Tickets == TicketRules.Capacity)
        {
            call.Me.NextTicketAt = call.Now + TicketRules.SecondsPerTicket;
        }

        call.Me.Pay(Currency.Tickets, count);
    }

    static void Accrue(Call call)
    {
        while (call.Me.Tickets < TicketRules.Capacity && call.Me.NextTicketAt <= call.Now + GraceSeconds)
        {
            call.Me.Tickets++;
            call.Me.NextTicketAt += TicketRules.SecondsPerTicket;
        }
    }
}
