/*
 * Turns seconds into display text, with unit names in ConvertTime and with punctuation in
 * ConvertTimerColon, and maps dates to whole seconds and back. In that mapping -1 stands for
 * DateTime.MinValue in both directions.
 */
namespace Lapmoor.TimeStamper;

/// <summary>Writes durations, and converts between dates and seconds since 1970.</summary>
public static class FunUtility
{
    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    public static string ConvertTime(float time, typeOfTimer type)
    {
        var span = TimeSpan.FromSeconds(time);
        var (day, hour, minute, second) = type switch
        {
            typeOfTimer.hms or typeOfTimer.nexthinmins => ("d", "h", "m", "s"),
            typeOfTimer.HrMinSec or typeOfTimer.nextHrinMininSec => ("Day", "Hr", "Min", "Sec"),
            typeOfTimer.hm => ("d", "h", "m", ""),
            _ => ("", "", "", ""),
        };
        var prefix = type is typeOfTimer.nexthinmins or typeOfTimer.nextHrinMininSec ? "Next in " : "";
        // Each test uses the total, so a zero between larger and smaller units is still written:
        // 3605 seconds as hms give "1h 0m 5s".
        var days = span.TotalDays >= 1 ? $"{span.Days}{day} " : "";
        var hours = span.TotalHours >= 1 ? $"{span.Hours}{hour} " : "";
        var minutes = span.TotalMinutes >= 1 ? $"{span.Minutes}{minute} " : "";
        // The hm style drops seconds from one minute on; below that it shows them without a unit,
        // so 45 gives "45".
        var seconds = type == typeOfTimer.hm && span.TotalMinutes >= 1 ? "" : span.Seconds.Digits() + second;
        return prefix + days + hours + minutes + seconds;
    }

    public static string ConvertTimerColon(float time)
    {
        var span = TimeSpan.FromSeconds(time);
        return time switch
        {
            <= 0 => "0'00.00",
            < 60 => $"{span.Seconds}.{span.Milliseconds}",
            < 3600 => $"{span.Minutes}'{span.Seconds}",
            < 86400 => $"{span.Hours}:{span.Minutes}'{span.Seconds}.{span.Milliseconds}",
            _ => $"{span.Days} {span.Hours}:{span.Minutes}'{span.Seconds}.{span.Milliseconds}",
        };
    }

    /// <summary>
    /// Fractions are rounded down, so a round trip through ToDateTime loses them.
    /// </summary>
    public static int ToInt(DateTime date) => date == DateTime.MinValue ? -1 : (int)Math.Floor((date - UnixEpoch).TotalSeconds);

    public static DateTime ToDateTime(int seconds) => seconds == -1 ? DateTime.MinValue : UnixEpoch.AddSeconds(seconds);
}
