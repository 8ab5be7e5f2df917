namespace Lapmoor.Server.Accounts;

/// <summary>
/// Race tickets, which come back by the server's clock, a paid refill, a level rise and a video; the count that the game reports
/// is never used.
/// </summary>
static class Tickets
{
    const int EnterRace = 0;
    const int ReportDue = 1;

    // The game's countdown ends a second early for each ticket.
    const int GraceSeconds = 10;

    static readonly Allowance Videos = new("video-ticket", Period.Daily, VideoRules.TicketsPerDay, VideoRules.SpotSeconds);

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

    /// <summary>Coins and tickets change hands in one step, so that neither can go astray without the other.</summary>
    public static object Refill(Call call)
    {
        Accrue(call);
        if (call.Me.Tickets >= TicketRules.Capacity)
        {
            throw new Refusal("Your race tickets are already full.");
        }

        call.Me.Pay(Currency.Coins, TicketRules.RefillPrice);
        call.Me.FillTickets();
        return new { coins = call.Me.Coins, diamonds = call.Me.Diamonds, race_tickets = call.Me.Tickets };
    }

    /// <summary>
    /// The shop offers its video only to a player who has no ticket left, and the video is worth one; so many a day, and each a
    /// whole spot after the last.
    /// </summary>
    public static void GiveForVideo(Call call, int count)
    {
        Accrue(call);
        if (count != 1 || call.Me.Tickets > 0)
        {
            throw new Refusal("A video gives a ticket only to a player who has no ticket.");
        }

        if (!Videos.TryUse(call))
        {
            throw new Refusal(Videos.IsLeft(call) ? "That video has not played to its end." : "There are no more videos today.");
        }

        call.Me.Earn(Currency.Tickets, 1);
    }

    /// <summary>Whether a ticket is in hand, counting those that the clock has brought back.</summary>
    public static bool HasOne(Call call)
    {
        Accrue(call);
        return call.Me.Tickets > 0;
    }

    /// <summary>Each new level fills the tickets up; tickets won beyond a full set are kept.</summary>
    public static void FillOnLevelRise(Call call, int levelBefore)
    {
        if (call.Me.Level > levelBefore)
        {
            call.Me.FillTickets();
        }
    }

    public static void Spend(Call call, int count)
    {
        Accrue(call);

        // The clock stood still while the set was full, or beyond it after a prize; it starts again from this spend.
        if (call.Me.Tickets >= TicketRules.Capacity)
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
