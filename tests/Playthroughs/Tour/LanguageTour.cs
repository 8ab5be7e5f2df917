namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public sealed class LanguageTour
{
    [Theory]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("ja")]
    public void HomeGarageAndResults(string code) =>
        LanguageChoiceTests.VisitMainScreens(code, (game, screen) => game.Shot($"{code}-{screen}", "languages"));

    /// <summary>The sponsor screen stays open behind the settings while the language changes twice.</summary>
    [Fact]
    public void ABusyScreenAfterALanguageChange()
    {
        using var game = Playthrough.Launch().WithOpenBike().IntoGarage().Click("garage_sponsor").WaitFor("CollectSponsor");
        game.FromMenu("menu_settings").Click("Language").Click("Languages/Русский").Wait(1).Click("Close").Wait(0.5f);
        game.Shot("ru-sponsor-after-change");
        game.FromMenu("menu_settings").Click("Language").Click("Languages/日本語").Wait(1).Click("Close").Wait(0.5f);
        game.Shot("ja-sponsor-after-change");
    }
}
