using System.Text.RegularExpressions;

namespace Lapmoor.Core;

/// <summary>
/// What a label that shows a text of the old language says in the new one: a whole text, or a text whose places were filled in.
/// A filled-in text keeps its values, and a value that is itself such a text is given in the new language too, as the time in
/// "Last seen: 9h ago" is.
/// </summary>
sealed partial class Relabelling
{
    const int Nesting = 2;

    readonly Dictionary<string, string> now;
    readonly Dictionary<string, string> keyOf = [];
    readonly List<(Regex Pattern, string Key)> filled = [];

    public Relabelling(Dictionary<string, string> before, Dictionary<string, string> now)
    {
        this.now = now;
        var patterns = new List<(Regex Pattern, string Key, int Words)>();
        foreach (var (key, text) in before)
        {
            var words = Placeholder().Replace(text, "");
            if (words.Length == text.Length)
            {
                keyOf.TryAdd(text, key);
            }
            else if (words.Any(char.IsLetter))
            {
                var pattern = $"^{Placeholder().Replace(Regex.Escape(text), "(?$0.+)")}$";
                patterns.Add((new Regex(pattern, RegexOptions.Singleline | RegexOptions.CultureInvariant), key, words.Length));
            }
        }

        // The text with most words of its own goes first, so that "<AAA> left" does not take what "<AAA> laps left" says.
        filled.AddRange(patterns.OrderByDescending(pattern => pattern.Words).Select(pattern => (pattern.Pattern, pattern.Key)));
    }

    /// <summary>The same text in the new language, or null when it is none of the old one's.</summary>
    public string? InNewLanguage(string text, int nesting = Nesting)
    {
        if (text.Length == 0)
        {
            return null;
        }

        if (keyOf.TryGetValue(text, out var key))
        {
            return Now(key);
        }

        if (nesting == 0)
        {
            return null;
        }

        foreach (var (pattern, filledKey) in filled)
        {
            if (pattern.Match(text) is { Success: true } match && Now(filledKey) is { } translation)
            {
                return match.Groups.Values.Skip(1).Aggregate(
                    translation, (result, value) => result.Replace($"<{value.Name}>", InNewLanguage(value.Value, nesting - 1) ?? value.Value));
            }
        }

        return null;
    }

    string? Now(string key) => now.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;

    [GeneratedRegex("<[A-Z][A-Z_0-9]*>")]
    private static partial Regex Placeholder();
}
