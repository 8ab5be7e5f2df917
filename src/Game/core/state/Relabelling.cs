using System.Runtime.CompilerServices;

namespace Lapmoor.Core;

/// <summary>
/// What a label that the game filled from the old language says in the new one. Only what the game itself took from the table is
/// given again: the table's own text, or a text that <see cref="Game.Text"/> filled in, whose values stay as they were unless they
/// came from the table too, as the time in "Last seen: 9h ago" does. A name or a message that happens to read like a text is
/// never a text, because it is known by where it came from and not by what it says.
/// </summary>
sealed class Relabelling
{
    sealed record Filling(string Key, (string Placeholder, string Value)[] Values);

    static readonly ConditionalWeakTable<string, Filling> fillings = new();

    readonly Dictionary<string, string> now;
    readonly Dictionary<string, string> keyOf = new(ReferenceEqualityComparer.Instance);

    public Relabelling(Dictionary<string, string> before, Dictionary<string, string> now)
    {
        this.now = now;
        foreach (var (key, text) in before)
        {
            keyOf.TryAdd(text, key);
        }
    }

    /// <summary>Notes that a text is the key's, with its places filled in by these values.</summary>
    public static string Filled(string text, string key, (string Placeholder, string Value)[] values)
    {
        if (values.Length > 0)
        {
            fillings.AddOrUpdate(text, new Filling(key, values));
        }

        return text;
    }

    /// <summary>Fills in more places of a text: one that the table gave, whose key is looked up, or one already filled in.</summary>
    public static string FilledMore(string text, (string Placeholder, string Value)[] values, Func<string, string?> keyOfTableText)
    {
        var result = values.Aggregate(text, (filled, pair) => filled.Replace(pair.Placeholder, pair.Value));
        return fillings.TryGetValue(text, out var filling) ? Filled(result, filling.Key, [.. filling.Values, .. values])
            : keyOfTableText(text) is { } key ? Filled(result, key, values)
            : result;
    }

    /// <summary>The same text in the new language, or null when the game did not take it from the old one's table.</summary>
    public string? InNewLanguage(string text)
    {
        if (text.Length == 0)
        {
            return null;
        }

        if (fillings.TryGetValue(text, out var filling))
        {
            return Now(filling.Key) is { } translation ? Refill(translation, filling) : null;
        }

        return keyOf.TryGetValue(text, out var key) ? Now(key) : null;
    }

    string Refill(string translation, Filling filling)
    {
        var values = filling.Values.Select(pair => (pair.Placeholder, InNewLanguage(pair.Value) ?? pair.Value)).ToArray();
        var text = values.Aggregate(translation, (result, pair) => result.Replace(pair.Placeholder, pair.Item2));
        return Filled(text, filling.Key, values);
    }

    string? Now(string key) => now.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;
}
