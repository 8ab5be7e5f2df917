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
        lock (guard)
        {
            if (windows.Count > SweepAbove)
            {
                windows.Where(window => window.Value.EndsAt <= now).ToList().ForEach(window => windows.Remove(window.Key));
            }

            var (endsAt, count) = windows.TryGetValue(key, out var open) && open.EndsAt > now ? open : (now + Window, 0);
            if (count >= limit)
            {
                throw new Refusal($"Too many attempts. Try again in {Wire.Duration(endsAt - now)}.");
            }

            windows[key] = (endsAt, count + 1);
        }
    }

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
}
