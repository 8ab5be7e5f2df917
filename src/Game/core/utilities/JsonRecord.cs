using System.Globalization;

namespace Lapmoor.Core;

/// <summary>
/// Reads the fields of a decoded server object. Numbers are taken from JSON numbers and numeric texts alike. A form with a fallback
/// gives it for an absent or null field; every other misfit throws a <see cref="FormatException"/> that names the field.
/// </summary>
public static class JsonRecord
{
    public static bool Has(this Dictionary<string, object?> record, string key) => record.GetValueOrDefault(key) is not null;

    /// <summary>The field as text; one that is present but null reads as empty.</summary>
    public static string Text(this Dictionary<string, object?> record, string key) =>
        record.TryGetValue(key, out var value) ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? "" : throw Misfit(key);

    public static string Text(this Dictionary<string, object?> record, string key, string fallback) =>
        record.Has(key) ? record.Text(key) : fallback;

    public static int Int(this Dictionary<string, object?> record, string key) => (int)record.Whole(key, int.MinValue, int.MaxValue);

    public static int Int(this Dictionary<string, object?> record, string key, int fallback) =>
        record.Has(key) ? record.Int(key) : fallback;

    public static ulong ULong(this Dictionary<string, object?> record, string key) => (ulong)record.Whole(key, 0, ulong.MaxValue);

    public static ulong ULong(this Dictionary<string, object?> record, string key, ulong fallback) =>
        record.Has(key) ? record.ULong(key) : fallback;

    public static float Float(this Dictionary<string, object?> record, string key) => (float)record.Number(key);

    /// <summary>The server's flags are integers: set means present and 1.</summary>
    public static bool Flag(this Dictionary<string, object?> record, string key) => record.Int(key, 0) == 1;

    public static Dictionary<string, object?> Object(this Dictionary<string, object?> record, string key) =>
        record.GetValueOrDefault(key) as Dictionary<string, object?> ?? throw Misfit(key);

    /// <summary>The objects listed under a key; none when the field is absent or no list.</summary>
    public static List<Dictionary<string, object?>> Rows(this Dictionary<string, object?> record, string key) =>
        record.GetValueOrDefault(key) is List<object?> list ? list.Rows() : [];

    public static List<Dictionary<string, object?>> Rows(this List<object?> list) =>
        list.ConvertAll(row => row as Dictionary<string, object?> ?? throw new FormatException("A row of the answer is not an object."));

    static decimal Number(this Dictionary<string, object?> record, string key) =>
        decimal.TryParse(record.Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : throw Misfit(key);

    static decimal Whole(this Dictionary<string, object?> record, string key, decimal least, decimal most)
    {
        var whole = Math.Round(record.Number(key));
        return whole >= least && whole <= most ? whole : throw Misfit(key);
    }

    static FormatException Misfit(string key) => new($"The answer's field '{key}' is missing or malformed.");
}
