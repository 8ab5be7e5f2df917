using System.Globalization;
using System.Text.RegularExpressions;

namespace Lapmoor.Shop;

/// <summary>Which pack lists the server will not give from again today, and until when. The server still decides.</summary>
public static partial class TakenPacks
{
    /// <summary>Nothing is kept over a restart, where the lists of packs say it again.</summary>
    static Dictionary<PackList, DateTime> until = [];

    public static event Action? Changed;

    public static bool IsTaken(PackList list) => until.TryGetValue(list, out var end) && Time.UtcNow < end;

    public static void Mark(PackList list, TimeSpan renewsIn)
    {
        if (renewsIn > TimeSpan.Zero)
        {
            until[list] = Time.UtcNow + renewsIn;
            Changed?.Invoke();
        }
    }

    /// <summary>Takes what the server says of a list as it stands: taken until then, or free to take from.</summary>
    public static void Renew(PackList list, TimeSpan renewsIn)
    {
        if (renewsIn > TimeSpan.Zero)
        {
            Mark(list, renewsIn);
        }
        else if (until.Remove(list))
        {
            Changed?.Invoke();
        }
    }

    /// <summary>Reads the wait out of the server's refusal of a second pack, as "3h 20m", "1d 2h" or "5m".</summary>
    public static TimeSpan? WaitIn(string refusal)
    {
        if (!refusal.StartsWith("You have had today's free pack.", StringComparison.Ordinal)
            || Wait().Match(refusal) is not { Success: true } match)
        {
            return null;
        }

        int Part(string name) => match.Groups[name].Success ? int.Parse(match.Groups[name].Value, CultureInfo.InvariantCulture) : 0;
        return new TimeSpan(Part("d"), Part("h"), Part("m"), 0);
    }

    [GeneratedRegex(@"in (?:(?<d>\d+)d )?(?:(?<h>\d+)h ?)?(?:(?<m>\d+)m)?\.$")]
    private static partial Regex Wait();
}
