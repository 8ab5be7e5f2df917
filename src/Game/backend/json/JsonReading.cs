using System.Globalization;

namespace Lapmoor.Backend;

/// <summary>
/// Reads the values of a parsed JSON object leniently: a number may arrive as text and a flag as 0 or 1. The form without a fallback
/// is for a required key. A missing required key, or a value that does not convert, throws <see cref="FormatException"/>.
/// </summary>
public static class JsonReading
{
    public static object? Required(this Dictionary<string, object?> json, string key) =>
        json.TryGetValue(key, out var value) ? value : throw new FormatException($"\"{key}\" is missing.");

    /// <summary>Whether the key is there with a value other than null.</summary>
    public static bool Has(this Dictionary<string, object?> json, string key) => json.GetValueOrDefault(key) is not null;

    public static string Text(this Dictionary<string, object?> json, string key) => JsonValues.ToText(json.Required(key));

    public static string Text(this Dictionary<string, object?> json, string key, string fallback) =>
        json.Has(key) ? json.Text(key) : fallback;

    public static int Int(this Dictionary<string, object?> json, string key) => JsonValues.ToInt(json.Required(key));

    public static int Int(this Dictionary<string, object?> json, string key, int fallback) => json.Has(key) ? json.Int(key) : fallback;

    /// <summary>A required key whose value may be null, which reads as 0.</summary>
    public static int IntOrZero(this Dictionary<string, object?> json, string key) => JsonValues.ToInt(json.Required(key) ?? 0L);

    public static long Long(this Dictionary<string, object?> json, string key) => JsonValues.ToLong(json.Required(key));

    public static long Long(this Dictionary<string, object?> json, string key, long fallback) => json.Has(key) ? json.Long(key) : fallback;

    public static ulong ULong(this Dictionary<string, object?> json, string key) => JsonValues.ToULong(json.Required(key));

    public static ulong ULong(this Dictionary<string, object?> json, string key, ulong fallback) =>
        json.Has(key) ? json.ULong(key) : fallback;

    public static float Float(this Dictionary<string, object?> json, string key) => JsonValues.ToFloat(json.Required(key));

    public static float Float(this Dictionary<string, object?> json, string key, float fallback) =>
        json.Has(key) ? json.Float(key) : fallback;

    public static bool Flag(this Dictionary<string, object?> json, string key) => JsonValues.ToFlag(json.Required(key));

    public static bool Flag(this Dictionary<string, object?> json, string key, bool fallback) => json.Has(key) ? json.Flag(key) : fallback;

    /// <summary>A date in the local time zone, so that it compares with the game's own "now".</summary>
    public static DateTime Date(this Dictionary<string, object?> json, string key) =>
        DateTime.Parse(json.Text(key), CultureInfo.InvariantCulture);

    public static Dictionary<string, object?> Object(this Dictionary<string, object?> json, string key) =>
        JsonValues.ToObject(json.Required(key));

    /// <summary>The object under the key; null when the key is missing or holds something else.</summary>
    public static Dictionary<string, object?>? ObjectOrNull(this Dictionary<string, object?> json, string key) =>
        json.GetValueOrDefault(key) as Dictionary<string, object?>;

    public static List<object?> List(this Dictionary<string, object?> json, string key) => JsonValues.ToList(json.Required(key));

    /// <summary>The list under the key; null when the key is missing or holds something else.</summary>
    public static List<object?>? ListOrNull(this Dictionary<string, object?> json, string key) =>
        json.GetValueOrDefault(key) as List<object?>;

    /// <summary>Hands on the object under an optional key.</summary>
    public static void IfObject(this Dictionary<string, object?> json, string key, Action<Dictionary<string, object?>> apply)
    {
        if (json.ContainsKey(key))
        {
            apply(json.Object(key));
        }
    }

    /// <summary>Hands on the list under an optional key.</summary>
    public static void IfList(this Dictionary<string, object?> json, string key, Action<List<object?>> apply)
    {
        if (json.ContainsKey(key))
        {
            apply(json.List(key));
        }
    }

    /// <summary>The elements of a list that must all be objects.</summary>
    public static IEnumerable<Dictionary<string, object?>> Objects(this List<object?> list) => list.Select(JsonValues.ToObject);

    /// <summary>Reads each object of a list, leaving out and logging the rows that are malformed.</summary>
    public static List<T> SoundRows<T>(this List<object?> list, Func<Dictionary<string, object?>, T> read)
    {
        List<T> rows = [];
        foreach (var row in list)
        {
            try
            {
                rows.Add(read(JsonValues.ToObject(row)));
            }
            catch (FormatException fault)
            {
                Log.Warning($"Skipped a malformed {typeof(T).Name}: {fault.Message}");
            }
        }

        return rows;
    }
}
