namespace Lapmoor.Server.Accounts;

/// <summary>
/// Something that a player may do a few times in each period, and, where it has a spacing, no sooner than that many seconds after
/// the last time. Setting the clock back gives no further goes.
/// </summary>
sealed record Allowance(string Name, Period Period, int Limit = 1, int Spacing = 0)
{
    public bool IsLeft(Call call) => UsedNow(call) < Limit;

    /// <summary>The seconds until it may be used again for its spacing, or 0; never more than the spacing, should the clock go back.</summary>
    public long WaitFor(Call call) => Math.Clamp(Stored(call).UsedAt + Spacing - call.Now, 0, Spacing);

    /// <summary>The latest period in which it was used, or 0.</summary>
    public long LastPeriod(Call call) => Stored(call).Period;

    public long RenewsAt(Call call) => Period.StartOf(Math.Max(Period.NumberAt(call.Now), LastPeriod(call)) + 1);

    /// <summary>Uses one, if one is left in this period and the spacing has passed.</summary>
    public bool TryUse(Call call)
    {
        var used = UsedNow(call);
        var may = used < Limit && WaitFor(call) == 0;
        if (may)
        {
            call.Db.Run($"""
                INSERT OR REPLACE INTO allowances (user_id, name, period, used, used_at)
                VALUES ({call.Me.Id}, {Name}, {Period.NumberAt(call.Now)}, {used + 1}, {call.Now})
                """);
        }

        return may;
    }

    int UsedNow(Call call)
    {
        var (period, used, _) = Stored(call);
        return period.CompareTo(Period.NumberAt(call.Now)) switch
        {
            < 0 => 0,
            0 => used,
            > 0 => Limit,
        };
    }

    (long Period, int Used, long UsedAt) Stored(Call call) =>
        call.Db.One<(long, int, long)>($"SELECT period, used, used_at FROM allowances WHERE user_id = {call.Me.Id} AND name = {Name}");
}
