namespace Lapmoor.Tests;

public class RelabellingTests
{
    static readonly Relabelling EnglishToGerman = new(
        new()
        {
            ["settings"] = "Settings",
            ["left"] = "<TIME> left",
            ["laps_left"] = "<AAA> laps left",
            ["seen"] = "Last seen: <WHEN>",
            ["ago"] = "<AAA> ago",
            ["score"] = "<PLAYER_SCORE> for <RIDER>",
            ["bare"] = "<AAA>",
        },
        new()
        {
            ["settings"] = "Einstellungen",
            ["left"] = "noch <TIME>",
            ["laps_left"] = "noch <AAA> Runden",
            ["seen"] = "Zuletzt: <WHEN>",
            ["ago"] = "vor <AAA>",
            ["score"] = "<PLAYER_SCORE> für <RIDER>",
            ["bare"] = "<AAA>",
        });

    [Theory]
    [InlineData("Settings", "Einstellungen")]
    [InlineData("13h 59m left", "noch 13h 59m")]
    [InlineData("3 laps left", "noch 3 Runden")]
    [InlineData("Last seen: 9h ago", "Zuletzt: vor 9h")]
    [InlineData("30,497,403 for Kessock", "30,497,403 für Kessock")]
    [InlineData("Kessock", null)]
    [InlineData("", null)]
    public void ALabelOfTheOldLanguageIsGivenTheNewWithItsValues(string label, string? expected) =>
        Assert.Equal(expected, EnglishToGerman.InNewLanguage(label));
}
