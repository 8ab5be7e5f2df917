/*
 * Parses JSON into a tree of dictionaries, lists, strings, longs, doubles, booleans and nulls, and
 * writes values back as text. Parse hands the root to Read, which calls itself for nested values.
 * The converters take single values of such a tree: the whole-number ones share ToWhole, and a
 * value they cannot convert throws FormatException rather than giving a default.
 */
using System.Globalization;
using System.Text.Json;

namespace Lapmoor.Backend;

/// <summary>Parses and writes JSON as dictionaries, lists, longs and doubles, and converts single values.</summary>
public static class JsonValues
{
    /// <summary>The parsed value; null for no text and for text that is not JSON.</summary>
    public static object? Parse(string? text)
    {
        try
        {
            // JSON null also gives null, so a caller cannot tell it from text that failed to
            // parse.
            using var document = JsonDocument.Parse(text ?? "");
            return Read(document.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write(object? value) => JsonSerializer.Serialize(value);

    public static string ToText(object? value) => value switch
    {
        List<object?> or Dictionary<string, object?> => Write(value),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public static int ToInt(object? value) => ToWhole<int>(value);

    public static long ToLong(object? value) => ToWhole<long>(value);

    public static ulong ToULong(object? value) => ToWhole<ulong>(value);

    public static float ToFloat(object? value) => float.Parse(ToText(value), NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// True and false are tried first, then a number: 0 is false and 2 is true, while null or other
    /// text throws in ToLong.
    /// </summary>
    public static bool ToFlag(object? value) => bool.TryParse(ToText(value), out var flag) ? flag : ToLong(value) != 0;

    public static Dictionary<string, object?> ToObject(object? value) =>
        value as Dictionary<string, object?> ?? throw new FormatException("An object was expected.");

    public static List<object?> ToList(object? value) => value as List<object?> ?? throw new FormatException("A list was expected.");

    /// <summary>A fraction is rounded, halves to the even neighbour.</summary>
    public static T ToWhole<T>(object? value)
        where T : IBinaryInteger<T>
    {
        // F0 writes large doubles without an exponent, which the integer style below refuses. The
        // double 2.5 gives 2 and 3.5 gives 4, but the text "2.5" throws.
        var text = value switch
        {
            double fraction => Math.Round(fraction).ToString("F0", CultureInfo.InvariantCulture),
            bool flag => flag ? "1" : "0",
            _ => ToText(value),
        };
        return T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)
            ? whole
            : throw new FormatException("A whole number within range was expected.");
    }

    /// <summary>
    /// The cast to object keeps whole numbers long; without it both branches would become double.
    /// Numbers beyond the range of long are read as double.
    /// </summary>
    static object? Read(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ReadObject(element),
        JsonValueKind.Array => element.EnumerateArray().Select(Read).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? whole : (object)element.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    static Dictionary<string, object?> ReadObject(JsonElement element)
    {
        Dictionary<string, object?> json = [];
        foreach (var property in element.EnumerateObject())
        {
            // The indexer lets the last of several equal names win, where Add would throw.
            json[property.Name] = Read(property.Value);
        }

        return json;
    }
}
