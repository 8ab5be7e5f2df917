/*
 * Checks that the game's texts, help articles and named content are complete, and that sentences
 * written by the server match the lines that translate them. Lines reads a language's list into
 * keys and texts, and Shape reduces a line to its key and placeholders so that languages can be
 * compared. The checks gather faults as a sequence of names and pass them to AssertNone, which
 * reports them all at once. Only the check of named content launches a game, as its names are
 * looked up in a running one.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Lapmoor.Server;
using Lapmoor.Server.Storage;

namespace Lapmoor.Playthroughs;

public sealed partial class ContentTests
{
    /// <summary>
    /// This key may stand on several lines, one for each tip, so the check for duplicates passes
    /// over it.
    /// </summary>
    const string TipKey = "loadingscreen_tips";

    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryListHasEveryKeyOnceWithTheSamePlaceholders(string code)
    {
        var (english, list) = (Lines("en"), Lines(code));

        AssertNone("Defined twice", list.CountBy(line => line.Key).Where(key => key.Value > 1 && key.Key != TipKey).Select(key => key.Key));
        // Compared in both directions as sets, which cannot see how often a shape occurs. The
        // comparison of counts below catches a language with fewer tips than English.
        AssertNone("Missing, or with other placeholders", english.Select(Shape).Except(list.Select(Shape)));
        AssertNone("Not in English", list.Select(Shape).Except(english.Select(Shape)));
        Assert.Equal(english.Count, list.Count);
        AssertNone("In no installed font", list.Where(line => HasAFont(code) && !Fonts.CanDraw(line.Text)).Select(line => line.Key));
    }

    [Fact]
    public void EveryHelpArticleIsInEveryLanguage()
    {
        var help = Path.Combine(Device.ContentFolder, "help");
        // The first language is skipped, and the others are held to the shared index. The part of
        // an index line before the first # names the article, so a line starting "brakes#" asks
        // for brakes.txt in each language's folder.
        var paths = from language in Languages.All.Skip(1)
                    from line in File.ReadLines(Path.Combine(help, "index.txt"))
                    select Path.Combine(language.code, line.Split('#')[0] + ".txt");

        AssertNone("Missing", paths.Where(path => !File.Exists(Path.Combine(help, path))));
    }

    [Fact]
    public void EverythingThatIsNamedExists()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        List<ContentName> names = [.. NamedContent.InSources(), .. NamedContent.InCatalogues(), .. NamedContent.InScene(game.World)];
        AssertNone("Missing in the menus", names.Where(name => !name.Exists).Select(name => name.ToString()));

        // The race has a scene of its own, so its names are collected again once it is running.
        game.EnterRace().WaitForRace();
        AssertNone("Missing in a race", NamedContent.InScene(game.World).Where(name => !name.Exists).Select(name => name.ToString()));
    }

    [Fact]
    public void TheServerStillWritesTheSentencesThatAreTranslated()
    {
        var server = NamedContent.SourceOf("Server") + ServerContent.Json<JsonElement>("questions.json").GetRawText();
        var notices = Lines("en").Where(line => line.Key.StartsWith(Notices.KeyPrefix, StringComparison.Ordinal));

        // Placeholders are filled in at run time, so the server's sources are searched for the
        // words between them. A piece that is empty after trimming is found in any text and does
        // no harm.
        AssertNone("Reworded", notices.SelectMany(line => Placeholder().Split(line.Text)).Where(words => !server.Contains(words.Trim())));
    }

    /// <summary>What a server tells its callers of a problem with its database is shown in the player's language.</summary>
    [Fact]
    public void EveryProblemWithAServersDatabaseIsToldInWordsThatAreTranslated()
    {
        var notices = Lines("en").Where(line => line.Key.StartsWith(Notices.KeyPrefix, StringComparison.Ordinal))
            .Select(line => line.Text);
        // Goes through the enum's values, so a newly added problem fails here until its sentence
        // has a line among the notices.
        var told = Enum.GetValues<DataFolderProblem>().Select(problem => new DataFolderException(problem, "server.db").ForCallers);

        AssertNone("Untranslated", told.Except(notices));
    }

    /// <summary>A machine may lack the fonts for Chinese, Japanese and Korean, which are then not on offer.</summary>
    internal static bool HasAFont(string code) => Fonts.CanDraw(Languages.All.Single(language => language.code == code).language);

    static void AssertNone(string fault, IEnumerable<string> found)
    {
        var all = string.Join(", ", found.Distinct());
        Assert.True(all.Length == 0, $"{fault}: {all}");
    }

    /// <summary>
    /// A line must split at # into exactly three parts, none empty, of which the second is the key
    /// and the third the text. Anything else throws with the line as its message, including a text
    /// that contains a # itself.
    /// </summary>
    static List<(string Key, string Text)> Lines(string code) =>
    [
        .. Languages.ListOf(code).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line =>
            line.Split('#') is [not "", not "" and var key, not "" and var text] ? (key, text) : throw new FormatException(line)),
    ];

    /// <summary>
    /// Sorting lets a translation move its placeholders about: "&lt;n&gt; of [x]" and "[x]:
    /// &lt;n&gt;" both give the key followed by &lt;n&gt;[x]. A dropped, added or renamed
    /// placeholder changes the shape.
    /// </summary>
    static string Shape((string Key, string Text) line) =>
        line.Key + string.Concat(Placeholder().Matches(line.Text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// Matches a word in angle brackets, anything in square brackets, or a single bar.
    /// </summary>
    [GeneratedRegex(@"<\w+>|\[[^\]]+\]|\|")]
    private static partial Regex Placeholder();
}
