namespace Lapmoor.Server.Races;

/// <summary>What every race earns, quick or in a tournament.</summary>
static class RacePay
{
    /// <summary>Pays a record against the entry that it names. A quick race has board 0.</summary>
    /// <returns>The race's id.</returns>
    public static long Credit(Call call, RaceRecord record, long boardId)
    {
        var entryId = RaceEntries.Take(call, record, boardId);
        var raceId = call.Db.Number($"""
            INSERT INTO races (user_id, fingerprint, circuit_id, score, posted_at)
            VALUES ({call.Me.Id}, {record.Fingerprint}, {record.Result.CircuitId}, {record.Result.Score}, {call.Now})
            ON CONFLICT DO NOTHING RETURNING id
            """);
        if (raceId == 0)
        {
            throw RecordValues.Taken();
        }

        var me = call.Me;
        var levelBefore = me.Level;
        me.Xp = Math.Min(me.Xp + record.Result.Score, LevelCurve.MaxXp);
        me.Earn(Currency.Diamonds, LevelCurve.LevelUpBonus(levelBefore, me.Level));
        Tickets.FillOnLevelRise(call, levelBefore);
        me.Earn(Currency.Coins, record.Coins);
        me.RaceCount++;
        me.LastActiveAt = call.Now;
        RaceEntries.Paid(call, entryId, raceId, record, doublingCoins: record.OwnCoins);
        return raceId;
    }

    /// <summary>Pays a race's own coins a second time, once. The record names the race by its nonce's digest and holds no amount.</summary>
    public static object Double(Call call, RecordValues record)
    {
        call.Me.Earn(Currency.Coins, RaceEntries.TakeDoubling(call, record[7]));
        return Balances.Answer(call);
    }

    // No friends ranking: one that already held this race would hide from the game that its player has a new best.
    public static Dictionary<string, object> Answer(Call call, long raceId) => new()
    {
        ["race_id"] = raceId,
        ["race_count"] = call.Me.RaceCount,
        ["coins"] = call.Me.Coins,
        ["diamonds"] = call.Me.Diamonds,
        ["race_tickets"] = call.Me.Tickets,
        ["userMessage"] = Inbox.FirstPage(call),
        ["bikeSale"] = Wire.Flag(BikeSale.IsOn(call.Now)),
    };
}
