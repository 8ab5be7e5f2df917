namespace Lapmoor.Server.Races;

/// <summary>What every race earns, quick or in a tournament.</summary>
static class RacePay
{
    static readonly Allowance Doublings = new("video-doubling", Period.Daily, VideoRules.DoublingsPerDay, VideoRules.SpotSeconds);

    /// <summary>
    /// Pays a record against the entry that it names, once its race could have been ridden. A score asks for as long a race as a
    /// flawless rider needs to make it, and no race lasts longer than its circuit and class allow, so waiting adds nothing: the time
    /// since an entry counts only as the racing clock shares it out. A quick race has board 0.
    /// </summary>
    /// <returns>The race's id.</returns>
    public static long Credit(Call call, RaceRecord record, long boardId)
    {
        var entry = RaceEntries.Take(call, record, boardId);
        var (circuitId, category) = (record.Result.CircuitId, record.Bike.Model.category);
        var ridden = Math.Max(RacePace.FastestRaceSeconds(circuitId, category), RaceScoring.SecondsFor(category, record.Result.Score));
        if (ridden > RacePace.LongestRaceSeconds(circuitId, category))
        {
            throw RecordValues.Refused();
        }

        // An entry granted after the clock's time was granted before the clock was set back, so its race cannot be timed; it is
        // taken as ridden, rather than held until the clock has caught up.
        var endsAt = entry.GrantedAt > call.Now ? call.Now : RaceEntries.StartOf(call, entry) + ridden;
        if (call.Now < endsAt)
        {
            throw Refusal.NotYet("That race is still being recorded.", endsAt - call.Now);
        }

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
        RaceEntries.Paid(call, entry.Id, raceId, record, endsAt, doublingCoins: record.OwnCoins);
        return raceId;
    }

    /// <summary>
    /// Pays a race's own coins a second time, once, for a video: so many a day, and each a whole spot after the last. The record
    /// names the race by its nonce's digest and holds no amount.
    /// </summary>
    public static object Double(Call call, RecordValues record)
    {
        var coins = RaceEntries.TakeDoubling(call, record[7]);
        if (!Doublings.TryUse(call))
        {
            throw Doublings.IsLeft(call)
                ? Refusal.NotYet("That doubling is still being recorded.", Doublings.WaitFor(call))
                : new Refusal("There are no more doublings today.");
        }

        call.Me.Earn(Currency.Coins, coins);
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
