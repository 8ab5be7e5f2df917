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
        ["Missing"] = "start_save_missing",
        ["KeysLost"] = "start_save_keys_lost",
        ["Newer"] = "start_save_newer",
        ["Held"] = "start_save_held",
        ["DiskFull"] = "start_disk_full",
        ["DiskFault"] = "start_disk_fault",
    };

    // What the game says while playing of a folder that may come right on its own, or once the player acts: nothing was saved,
    // and the same request will do once it has. Any other reason stops the game.
    static readonly Dictionary<string, string> PassingSentences = new()
    {
        ["ReadOnly"] = "play_folder_read_only",
        ["Held"] = "play_save_held",
        ["DiskFull"] = "play_disk_full",
        ["DiskFault"] = "play_disk_fault",
    };

    /// <summary>The sentence for a fault at start-up that has none of its own: it names the log, which holds the rest.</summary>
    public const string FaultKey = "start_failed_fault";

    static bool hasStopped;
    static string? lastPassing;

    /// <summary>Whether the game has stopped on a folder it cannot go on with; nothing else is told from then on.</summary>
    public static bool HasStopped => hasStopped;

    /// <summary>The sentence's text for a reason that the data folder cannot be used; null for one this game does not know.</summary>
    public static string? KeyOf(string problem) => Sentences.GetValueOrDefault(problem);

    /// <summary>The sentence's text while playing, for a reason that lets the game go on; null for one that stops it.</summary>
    public static string? PassingKeyOf(string problem) => PassingSentences.GetValueOrDefault(problem);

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

        // What is kept from scene to scene (the loading screen, popups) would lie over the sentence, and has nothing more to say.
        foreach (var root in world.Roots)
        {
            root.SetActive(false);
        }

        return sentence;
    }

    /// <summary>
    /// The game's own server has found that it cannot use its database now. Where that may pass (a full disk, a file held or made
    /// read-only) the game plays on and the request that met it tells the sentence given back, in the player's language, with
    /// nothing saved. Where it cannot (damaged, gone, keys lost), nothing more can be saved, so the game stops there and says why,
    /// once; a race waiting to be paid keeps waiting.
    /// </summary>
    /// <returns>The sentence for the request to show; null where the game has stopped or the reason is not known.</returns>
    public static string? WhilePlaying(string problem, string path, string? holder)
    {
        if (hasStopped)
        {
            return null;
        }

        if (PassingKeyOf(problem) is { } passing)
        {
            var sentence = Game.Text(passing, ("<AAA>", path), ("<BBB>", holder ?? Game.Text("start_holder_unknown")));
            if (Interlocked.Exchange(ref lastPassing, sentence) != sentence)
            {
                Log.Notice(sentence);
            }

            // The game's own files lie on the same disk, and this sentence already says what a notice of theirs would.
            if (problem == "DiskFull")
            {
                DiskSpace.TakeNews();
            }

            return sentence;
        }

        if (KeyOf(problem) is not { } key)
        {
            return null;
        }

        hasStopped = true;
        Log.Notice(Show(World.Current, key, path, holder, "play_failed_title"));
        return null;
    }

    /// <summary>The game cannot begin on what it found at start-up: it stops there and says why, once.</summary>
    public static void AtStart(string problem, string path)
    {
        hasStopped = true;
        Log.Notice(Show(World.Current, KeyOf(problem)!, path));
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
