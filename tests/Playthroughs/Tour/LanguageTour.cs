/*
 * Photographs screens in other languages. One test hands LanguageChoiceTests the walk through the
 * main screens and a callback that takes each picture; the other changes the language over a
 * screen that is already open.
 */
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

    /// <summary>A busy screen stays open behind the settings while the language changes twice.</summary>
    [Theory]
    [InlineData("sponsor")]
    [InlineData("boosts")]
    [InlineData("tournaments")]
    public void ABusyScreenAfterALanguageChange(string screen)
    {
        // Only sponsor and boosts are matched by name. Tournaments takes the default arm, and so
        // would a misspelt value.
        using var game = screen switch
        {
            "sponsor" => Playthrough.Launch().WithOpenBike().IntoGarage().Click("garage_sponsor").WaitFor("CollectSponsor"),
            "boosts" => Playthrough.Launch().WithOpenBike().IntoGarage().Click("garage_to_boosts").WaitFor("CompulsivePurchase"),
            _ => Playthrough.Launch().WithOpenBike().IntoTournaments(),
        };
        game.FromMenu("menu_settings").Click("Language").Click("Languages/Русский").Wait(1).Click("Close").Wait(0.5f);
        // No folder is given, so these pictures go to screens and not to languages.
        game.Shot($"ru-{screen}-after-change");
        game.FromMenu("menu_settings").Click("Language").Click("Languages/日本語").Wait(1).Click("Close").Wait(0.5f);
        game.Shot($"ja-{screen}-after-change");
    }
}
