using System.Globalization;
using System.Text.Json;

namespace Lapmoor.Server.Protocol;

/// <summary>The forms that values take in an answer.</summary>
static class Wire
{
    /// <summary>The answer of a request that has nothing to report but its success.</summary>
    public static object Done { get; } = new { ok = 1 };

    public static byte[] Json(object answer) => JsonSerializer.SerializeToUtf8Bytes(answer);

    public static string Date(long time) =>
        DateTimeOffset.FromUnixTimeSeconds(time).ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    public static int Flag(bool value) => value ? 1 : 0;

    /// <summary>Several values in one text, as tournament records and message bodies hold them.</summary>
    public static string Bars(params IEnumerable<object> items) =>
        string.Join('|', items.Select(item => Convert.ToString(item is bool flag ? Flag(flag) : item, CultureInfo.InvariantCulture)));

    public static string Duration(long seconds) => seconds switch
    {
        >= Period.Day => Invariant($"{seconds / Period.Day}d {seconds % Period.Day / Period.Hour}h"),
        >= Period.Hour => Invariant($"{seconds / Period.Hour}h {seconds % Period.Hour / Period.Minute}m"),
        _ => Invariant($"{Math.Max(1, seconds / Period.Minute)}m"),
    };

    public static string Ago(long seconds) => seconds switch
    {
        >= Period.Day => Invariant($"{seconds / Period.Day}d ago"),
        >= Period.Hour => Invariant($"{seconds / Period.Hour}h ago"),
        >= Period.Minute => Invariant($"{seconds / Period.Minute}m ago"),
        _ => "just now",
    };

    public static string Ordinal(int place) => place.ToString(CultureInfo.InvariantCulture) + (place / 10 % 10, place % 10) switch
    {
        (not 1, 1) => "st",
        (not 1, 2) => "nd",
        (not 1, 3) => "rd",
        _ => "th",
    };
}
