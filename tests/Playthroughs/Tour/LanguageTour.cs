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
}
