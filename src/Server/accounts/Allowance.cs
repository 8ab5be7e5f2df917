namespace Lapmoor.Server.Accounts;

/// <summary>Something that a player may do a few times in each period. Setting the clock back gives no further goes.</summary>
sealed record Allowance(string Name, Period Period, int Limit = 1)
{
    public bool IsLeft(Call call) => UsedNow(call) < Limit;

    /// <summary>The latest period in which it was used, or 0.</summary>
    public long LastPeriod(Call call) => Stored(call).Period;

    public long RenewsAt(Call call) => Period.StartOf(Math.Max(Period.NumberAt(call.Now), LastPeriod(call)) + 1);

    public bool TryUse(Call call)
    {
        var used = UsedNow(call);
        if (used < Limit)
        {
            call.Db.Run($"INSERT OR REPLACE INTO allowances (user_id, name, period, used) VALUES ({call.Me.Id}, {Name}, {Period.NumberAt(call.Now)}, {used + 1})");
        }

        return used < Limit;
    }

    int UsedNow(Call call)
    {
        var (period, used) = Stored(call);
        return period.CompareTo(Period.NumberAt(call.Now)) switch
        {
            < 0 => 0,
            0 => used,
            > 0 => Limit,
        };
    }

    (long Period, int Used) Stored(Call call) =>
        call.Db.One<(long, int)>($"SELECT period, used FROM allowances WHERE user_id = {call.Me.Id} AND name = {Name}");
}
