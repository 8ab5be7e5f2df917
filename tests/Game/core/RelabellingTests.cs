/*
 * Checks that Relabelling carries texts already made in one language over to another. Fill puts
 * the values into an English pattern and registers the result through Relabelling.Filled.
 * InNewLanguage then gives the pattern of the new language with the same values, or null for a
 * text that did not come from the table.
 */
namespace Lapmoor.Tests;

public class RelabellingTests
{
    static readonly Dictionary<string, string> English = new()
    {
        ["settings"] = "Settings",
        ["left"] = "<TIME> left",
        ["seen"] = "Last seen: <WHEN>",
        ["ago"] = "<AAA> ago",
        ["score"] = "<PLAYER_SCORE> for <RIDER>",
    };

    static readonly Dictionary<string, string> German = new()
    {
        ["settings"] = "Einstellungen",
        ["left"] = "noch <TIME>",
        ["seen"] = "Zuletzt: <WHEN>",
        ["ago"] = "vor <AAA>",
        ["score"] = "<PLAYER_SCORE> für <RIDER>",
    };

    static string Fill(string key, params (string, string)[] values) =>
        Relabelling.Filled(values.Aggregate(English[key], (text, pair) => text.Replace(pair.Item1, pair.Item2)), key, values);

    [Fact]
    public void WhatTheGameTookFromTheTableIsGivenAgainWithItsValues()
    {
        var relabelling = new Relabelling(English, German);
        Assert.Equal("Einstellungen", relabelling.InNewLanguage(English["settings"]));
        Assert.Equal("noch 13h 59m", relabelling.InNewLanguage(Fill("left", ("<TIME>", "13h 59m"))));
        // A filled text can be the value of another, and the inner one is translated too: 9h ago
        // becomes vor 9h inside the outer sentence.
        Assert.Equal("Zuletzt: vor 9h", relabelling.InNewLanguage(Fill("seen", ("<WHEN>", Fill("ago", ("<AAA>", "9h"))))));
        Assert.Equal("30,497,403 für Kessock", relabelling.InNewLanguage(Fill("score", ("<PLAYER_SCORE>", "30,497,403"), ("<RIDER>", "Kessock"))));
    }

    [Fact]
    public void ANameOrAMessageIsNeverATextWhateverItSays()
    {
        var relabelling = new Relabelling(English, German);
        // This makes a new string object with the same characters as the table's text. It must not
        // be recognised, so a player named Settings keeps that name.
        var name = new string("Settings".AsSpan());
        Assert.Null(relabelling.InNewLanguage(name));
        Assert.Null(relabelling.InNewLanguage(new string("13h 59m left".AsSpan())));
        Assert.Null(relabelling.InNewLanguage(""));
        Assert.Equal("Settings für Kessock", relabelling.InNewLanguage(Fill("score", ("<PLAYER_SCORE>", name), ("<RIDER>", "Kessock"))));
    }

    [Fact]
    public void ATextGivenAgainIsGivenAgainAtTheNextChange()
    {
        // The German result has to be recognisable in its turn, or a second change of language
        // would leave it German.
        var toGerman = new Relabelling(English, German).InNewLanguage(Fill("seen", ("<WHEN>", Fill("ago", ("<AAA>", "9h")))))!;
        Assert.Equal("Last seen: 9h ago", new Relabelling(German, English).InNewLanguage(toGerman));
    }
}
