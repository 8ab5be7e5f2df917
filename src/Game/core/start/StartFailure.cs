namespace Lapmoor.Core;

/// <summary>What a game that cannot start shows in its window: one sentence in the player's language, and the way out.</summary>
public static class StartFailure
{
    const string SceneName = "StartFailure";

    /// <summary>Opens the screen and gives back its sentence, so that the log and the terminal say the same.</summary>
    /// <param name="key">The sentence's text, in which "&lt;AAA&gt;" stands for the file or folder concerned.</param>
    public static string Show(World world, string key, string path)
    {
        var texts = StoredLanguageTexts();
        string Say(string textKey) => texts.GetValueOrDefault(textKey) ?? Game.Text(textKey);

        var sentence = Say(key).Replace("<AAA>", path);
        var (title, quit) = (Say("start_failed_title"), Say("start_failed_quit"));
        world.RegisterScene(SceneName, () => [Layout(title, sentence, quit)]);
        world.LoadScene(SceneName);
        return sentence;
    }

    // The logo stands over the dialog's scrim, so that the window still says whose it is.
    static Widget Layout(string title, string sentence, string quit) => Group(
        Backdrop(Setting.PitLane),
        Dialog(SceneName, Title("*" + title), 760, null,
            Row(24,
                Disc(88, Palette.Gold.WithAlpha(0.14f)).With(Icon("ui-warning", 46).Tinted(Palette.Gold)),
                Body("*" + sentence, 22).Sized(576, 168).Aligned(0)),
            PrimaryButton("*" + quit, Device.Quit).Named("Quit")).At(0, -70),
        TitleArt.Logo().At(0, 214));

    // The game has not started, so the language is read straight from the preferences; until one is chosen it is the system's.
    static Dictionary<string, string> StoredLanguageTexts()
    {
        Languages.Register();
        SecurePrefs.keys = [.. GameApp.Settings.PreferenceSalts];
        var id = SecurePrefs.HasKey("LanguageID") ? SecurePrefs.GetInt("LanguageID", Game.DefaultLanguageId) : Game.LanguageOfDevice();
        var language = Languages.All.FirstOrDefault(row => row.id == id && Fonts.CanDraw(row.language)) ?? Languages.All[0];
        Fonts.Language = language.code;
        return Game.TextsOf(Languages.ListOf(language.code)).DistinctBy(line => line.Key).ToDictionary();
    }
}
