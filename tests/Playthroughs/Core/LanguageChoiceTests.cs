namespace Lapmoor.Playthroughs;

public sealed class LanguageChoiceTests
{
    [Fact]
    public void TheFirstRunFollowsTheSystemAndLaterRunsThePlayer()
    {
        using var game = new Playthrough();
        var wire = new Wiretap(game);
        game.Platform.Language = "de";
        StartWithGerman(game);
        Assert.Equal(4, Game.Instance.LanguageID);

        Menu.Open("OpenSettings");
        game.WaitForText("Einstellungen").Click("Language").Click("Languages/Deutsch");
        Assert.True(game.Shows("Languages"));
        game.Click("Languages/English").Wait(0.2f);

        Assert.False(game.Shows("Languages") || game.ShowsText("Einstellungen"));
        Assert.Equal("1", wire.Sent("SetLanguage")[^1]["language_id"]);
        StartWithGerman(game.Quit());
        Assert.Equal("English", Game.Instance.SelectedLanguage);
    }

    [Fact]
    public void ASystemLanguageThatIsNotOnOfferGivesEnglish()
    {
        using var game = new Playthrough();
        game.Platform.Language = "ko";
        game.Start().Find<Game>().languageCodeListVO = new([Languages.All[0]]);

        game.WaitFor("LoginPanel");

        Assert.Equal((1, "English"), (Game.Instance.LanguageID, Game.Instance.SelectedLanguage));
    }

    [Fact]
    public void AListIsReadLineByLineAndAnEmptyOneChangesNothing()
    {
        using var game = Playthrough.Launch().Step();
        var texts = Game.Instance;
        Resources.Register("translationlist1", () =>
            "a#plain#One#ignored\n\na##gapped##Two\nshort#line\n"
            + "a#loadingscreen_tips#First\na#entry_button#No\na#loadingscreen_tips#Second");
        Assert.True(texts.LoadLanguage());
        Resources.Register("translationlist1", () => "");
        Assert.False(texts.LoadLanguage());

        Assert.Equal(new() { ["plain"] = "One", ["gapped"] = "Two" }, texts.translatedTexts);
        Assert.Equal(["First", "Second"], texts.LoadingTips);
        Assert.Equal(["as is", "NULL KEY", ""], new[] { "*as is", null, "line" }.Select(texts.GetTranslatedText));
    }

    static void StartWithGerman(Playthrough game)
    {
        game.Start().Find<Game>().languageCodeListVO = new([Languages.All[0], Languages.All[3]]);
        Resources.Register("translationlist4", () => "test#settings_title#Einstellungen\n" + Languages.ListOf("en"));
        game.WaitFor("LoginPanel");
    }
}
