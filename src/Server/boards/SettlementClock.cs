namespace Lapmoor.Server.Boards;

/// <summary>
/// When anything next falls due, kept in memory so that a request need not ask the database. It may say too early, never too late:
/// whatever makes something due sooner moves it forward, and only the settler, having found nothing left, moves it on.
/// </summary>
sealed class SettlementClock
{
    // Unknown at the start, so the first request looks.
    long next = long.MinValue;

    public bool IsDue(long now) => now >= Volatile.Read(ref next);

    public void Expect(long time)
    {
        var seen = Volatile.Read(ref next);
        while (time < seen && Interlocked.CompareExchange(ref next, time, seen) is var found && found != seen)
        {
            seen = found;
        }
    }

    public void Reset(long time) => Volatile.Write(ref next, time);
}
