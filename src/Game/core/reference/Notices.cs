using System.Text.RegularExpressions;

namespace Lapmoor.Core;

/// <summary>The server writes letters, refusals and questions in English. Those in the English list are translated.</summary>
public static partial class Notices
{
    public const string KeyPrefix = "sent_";

    /// <summary>The server's refusals that only say a rule of the game was met; the others report a failure.</summary>
    static readonly string[] Rules =
    [
        "sent_entries_closed", "sent_unknown_code", "sent_own_code", "sent_already_friend", "sent_friends_full", "sent_friends_only",
        "sent_not_added_back", "sent_needs_bike", "sent_pack_taken", "sent_tickets_full", "tournament_ended",
    ];

    public static bool IsRule(string english) => Array.Exists(Rules, key =>
        Game.EnglishTexts.Find(entry => entry.Key == key).Text is { } text && Regex.IsMatch(english, PatternOf(text)));

    /// <summary>The sentence in the player's language, or as it came when no text matches it.</summary>
    public static string Translate(string english)
    {
        if (Game.Current is not { } game || game.LanguageID == Languages.All[0].id)
        {
            return english;
        }

        foreach (var (key, text) in Game.EnglishTexts)
        {
            if (text == english)
            {
                return game.GetTranslatedText(key) is { Length: > 0 } translation ? translation : english;
            }

            if (key.StartsWith(KeyPrefix, StringComparison.Ordinal) && Regex.Match(english, PatternOf(text)) is { Success: true } match)
            {
                return Game.Text(key, [.. match.Groups.Values.Skip(1).Select(value => ($"<{value.Name}>", Languages.Place(value.Value)))]);
            }
        }

        return english;
    }

    static string PatternOf(string text) => $"^{Placeholder().Replace(Regex.Escape(text), "(?$0.+)")}$";

    [GeneratedRegex("<[A-Z]+>")]
    private static partial Regex Placeholder();
}
