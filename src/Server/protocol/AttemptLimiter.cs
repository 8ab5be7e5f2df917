namespace Lapmoor.Server.Protocol;

/// <summary>
/// Slows guessing and flooding. It lives outside the database, so that a refused attempt still counts, and may be asked outside a
/// request's turn, so that a flood it refuses keeps nobody else waiting.
/// </summary>
sealed class AttemptLimiter
{
    const long Window = 15 * Period.Minute;
    const int SweepAbove = 10_000;

    readonly Dictionary<string, (long EndsAt, int Count)> windows = [];
    readonly Lock guard = new();

    /// <exception cref="Refusal">The key has had its share of attempts for now.</exception>
    public void Count(string key, int limit, long now)
    {
        if (!TryCount(key, limit, now, out var endsAt))
        {
            throw new Refusal($"Too many attempts. Try again in {Wire.Duration(endsAt - now)}.");
        }
    }

    /// <returns>False, counting nothing, when the key has had its share of attempts for now.</returns>
    public bool TryCount(string key, int limit, long now) => TryCount(key, limit, now, out _);

    public void Forget(string key)
    {
        lock (guard)
        {
            windows.Remove(key);
        }
    }

    /// <summary>Gives back one attempt that turned out to be sound, without wiping those of anybody else under the same key.</summary>
    public void Refund(string key)
    {
        lock (guard)
        {
            if (windows.TryGetValue(key, out var open) && open.Count > 0)
            {
                windows[key] = open with { Count = open.Count - 1 };
            }
        }
    }

    bool TryCount(string key, int limit, long now, out long endsAt)
    {
        lock (guard)
        {
            if (windows.Count > SweepAbove)
            {
                windows.Where(window => window.Value.EndsAt <= now).ToList().ForEach(window => windows.Remove(window.Key));
            }

            (endsAt, var count) = windows.TryGetValue(key, out var open) && open.EndsAt > now ? open : (now + Window, 0);
            if (count >= limit)
            {
                return false;
            }

            windows[key] = (endsAt, count + 1);
            return true;
        }
    }
}
