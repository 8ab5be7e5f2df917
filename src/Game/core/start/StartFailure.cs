namespace Lapmoor.Core;

/// <summary>What a game that cannot start shows in its window: one sentence in the player's language, and the way out.</summary>
public static class StartFailure
{
    const string SceneName = "StartFailure";

    // What the window says for each reason, by its name, that the server cannot use its data folder.
    static readonly Dictionary<string, string> Sentences = new()
    {
        ["InUse"] = "start_folder_in_use",
        ["ReadOnly"] = "start_folder_read_only",
        ["Damaged"] = "start_save_damaged",
        ["Emptied"] = "start_save_emptied",
        ["KeysLost"] = "start_save_keys_lost",
        ["Newer"] = "start_save_newer",
        ["Held"] = "start_save_held",
        ["DiskFull"] = "start_disk_full",
    };

    static bool hasStopped;

    /// <summary>The sentence's text for a reason that the data folder cannot be used; null for one this game does not know.</summary>
    public static string? KeyOf(string problem) => Sentences.GetValueOrDefault(problem);

    /// <summary>Opens the screen and gives back its sentence, so that the log and the terminal say the same.</summary>
    /// <param name="key">The sentence's text, in which "&lt;AAA&gt;" stands for the file or folder concerned.</param>
    /// <param name="holder">The program that holds the file, for "&lt;BBB&gt;", where the system could tell.</param>
    /// <param name="titleKey">The heading's text: whether the game could not start, or cannot go on.</param>
    public static string Show(World world, string key, string path, string? holder = null, string titleKey = "start_failed_title")
    {
        var texts = StoredLanguageTexts();
        string Say(string textKey) => texts.GetValueOrDefault(textKey) ?? Game.Text(textKey);

        var sentence = Say(key).Replace("<AAA>", path).Replace("<BBB>", holder ?? Say("start_holder_unknown"));
        var (title, quit) = (Say(titleKey), Say("start_failed_quit"));
        world.RegisterScene(SceneName, () => [Layout(title, sentence, quit)]);
        world.LoadScene(SceneName);
        return sentence;
    }

    /// <summary>
    /// The game's own server has found that it cannot use its database any more: damaged, full, read-only or held by another
    /// program. Nothing more can be saved, so the game stops there and says why, once; a race waiting to be paid keeps waiting.
    /// </summary>
    public static void WhilePlaying(string problem, string path, string? holder)
    {
        if (hasStopped || KeyOf(problem) is not { } key)
        {
            return;
        }

        hasStopped = true;
        Log.Notice(Show(World.Current, key, path, holder, "play_failed_title"));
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
