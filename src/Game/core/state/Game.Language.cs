namespace Lapmoor.Core;

// The translation table, the choice of language and the tips.
public sealed partial class Game
{
    public const int DefaultLanguageId = 1;
    const string TipLineKey = "loadingscreen_tips";

    static readonly string[] SkippedKeys = ["question_of_the_day", "question_of_the_day_answers", "bigbox_sub_powerup4", "entry_button"];

    static List<(string Key, string Text)>? englishTexts;

    public string tipkey = "RPD_1,RPD_2,RPD_3,RPD_4";
    public int tipValue = -1;
    public string? selectedLang;
    public int langId = -1;
    public List<string> LoadingTips = [];
    public Dictionary<string, string> translatedTexts = [];
    public LanguageCodeListVO? languageCodeListVO;
    public List<languagecode> LanguageCodeList = [];

    bool _isfirsttip;

    public static event Action? localizationUpdated;
    public static event Action<string>? updateLangCode;
    public static event Action<string>? updateSelLang;

    /// <summary>A first race has returned to the menus, so the loading screens may show any tip.</summary>
    public bool isFirstTip
    {
        get => _isfirsttip;
        set
        {
            _isfirsttip = value;
            SecurePrefs.SetInt("FirstTip", value ? 1 : 0);
        }
    }

    /// <summary>The stored language. The very first choice of an install is the device's, whatever is set.</summary>
    public int LanguageID
    {
        get => langId = SecurePrefs.GetInt("LanguageID", DefaultLanguageId);
        set
        {
            langId = value;
            if (SecurePrefs.GetInt("FirstLanguage") == 0)
            {
                langId = deviceLanguage();
                SecurePrefs.SetInt("FirstLanguage", 1);
            }

            SecurePrefs.SetInt("LanguageID", langId);
            Endpoints.Current?.EditEndpointFieldValue("DailyQuestion", "language_id", langId.Digits());
        }
    }

    public string SelectedLanguage
    {
        get => selectedLang ?? "";
        set
        {
            selectedLang = value;
            updateSelLang?.Invoke(value);
        }
    }

    public string Randomtip => GetTranslatedText(Rng.Pick(TipKeys));

    public string GetTip => GetTranslatedText(TipKeys.ElementAtOrDefault(tipValue) ?? "");

    internal static List<(string Key, string Text)> EnglishTexts =>
        englishTexts ??= [.. LinesOf(Resources.Load<string>("translationlist" + DefaultLanguageId.Digits()) ?? "")];

    string[] TipKeys => GameUtils.SplitString(tipkey, ',');

    /// <summary>The translation of a key, with placeholders such as "&lt;AAA&gt;" replaced in the order given.</summary>
    public static string Text(string? key, params (string Placeholder, string Value)[] values) => Relabelling.Filled(
        values.Aggregate(Current?.TranslateString(key) ?? English(key), (text, pair) => text.Replace(pair.Placeholder, pair.Value)),
        key ?? "",
        values);

    /// <summary>
    /// A text with more of its places filled in; where the text came from the table, a change of language gives it again with the
    /// same values.
    /// </summary>
    public static string Fill(string text, params (string Placeholder, string Value)[] values) =>
        Relabelling.FilledMore(text, values, table => Current?.translatedTexts.FirstOrDefault(pair => ReferenceEquals(pair.Value, table)).Key);

    /// <summary>The key's text, or "" when it has none. A key that begins with '*' is a literal text.</summary>
    public string GetTranslatedText(string? key) => key switch
    {
        null => "NULL KEY",
        ['*', .. var literal] => literal,
        _ => translatedTexts.GetValueOrDefault(key, ""),
    };

    public string TranslateString(string? key)
    {
        if (GetTranslatedText(key) is { Length: > 0 } text)
        {
            return text;
        }

        Log.Missing("text", key ?? "");
        return "not in MST:" + key;
    }

    public void InitialLanguage(Action? callback) => ChangeLanguage(callback, LanguageID);

    /// <summary>Switches to a language, or with -1 only reloads the current one.</summary>
    public void ChangeLanguage(Action? callback, int langId)
    {
        if (langId != -1)
        {
            SelectLanguage(langId);
        }

        var before = new Dictionary<string, string>(translatedTexts);
        LoadLanguage();
        callback?.Invoke();
        localizationUpdated?.Invoke();
        Retranslate(before);
    }

    /// <summary>
    /// Screens set many labels from a text once, when they open. A label that still shows a text that the game took from the old
    /// language, whole or with its places filled in, is given the same text in the new one, so that nothing on screen stays behind;
    /// what a player wrote or is called stays as it is.
    /// </summary>
    void Retranslate(Dictionary<string, string> before)
    {
        var relabelling = new Relabelling(before, translatedTexts);
        var labels = World.Current.Roots.ToArray().SelectMany(root => root.Tree(includeInactive: true)).SelectMany(node => node.GetAll<Label>());
        foreach (var label in labels)
        {
            if (label.Owner.Get<LabelLocalizer>() is null && relabelling.InNewLanguage(label.Text) is { } text)
            {
                label.Text = text;
            }
        }
    }

    public bool LoadLanguage()
    {
        var list = Resources.Load<string>("translationlist" + LanguageID.Digits());
        if (string.IsNullOrEmpty(list))
        {
            return false;
        }

        translatedTexts.Clear();
        LoadingTips.Clear();
        foreach (var (key, text) in LinesOf(list))
        {
            if (key == TipLineKey)
            {
                LoadingTips.Add(text);
            }
            else
            {
                translatedTexts.TryAdd(key, text);
            }
        }

        return true;
    }

    public IEnumerator<Wait> LoadingLanguage(Action? callback)
    {
        while (!LoadLanguage())
        {
            yield return Wait.Frame;
        }

        callback?.Invoke();
        localizationUpdated?.Invoke();
    }

    public int deviceLanguage() => LanguageOfDevice();

    internal static int LanguageOfDevice() => Device.Language switch
    {
        "fr" => 2,
        "it" => 3,
        "de" => 4,
        "es" => 5,
        "ru" or "uk" => 6,
        "pt" => 7,
        "zh" => 8,
        "id" => 9,
        "ko" => 10,
        "ja" => 11,
        "vi" => 13,
        _ => DefaultLanguageId,
    };

    public string WelcomeTip()
    {
        tipValue = Rng.Range(0, TipKeys.Length);
        return GetTip;
    }

    public void CheckTranslatedTexts()
    {
        foreach (var (key, text) in translatedTexts)
        {
            Log.Error($"Checking... {key} :: {text}");
        }
    }

    void SelectLanguage(int id)
    {
        LanguageID = id;
        if (CurrentLanguageRow() is null && LanguageCodeList.Count > 0)
        {
            // A language is not on offer where no installed font can draw it.
            LanguageID = DefaultLanguageId;
        }

        if (CurrentLanguageRow() is { } row)
        {
            SelectedLanguage = row.language;
            updateLangCode?.Invoke(row.code);
        }

        if (hasInitialized)
        {
            Endpoints.Instance.SetLanguage();
        }
    }

    languagecode? CurrentLanguageRow() => LanguageCodeList.Find(row => row.id == langId);

    void LoadLanguageCodes()
    {
        languageCodeListVO ??= Resources.Load<LanguageCodeListVO>(LanguageCodeListVO.ResourcePath);
        LanguageCodeList.Clear();
        LanguageCodeList.AddRange((languageCodeListVO?.ListLanguageCode ?? []).Select(l => new languagecode(l.language, l.id, l.code)));
    }

    internal static IEnumerable<(string Key, string Text)> TextsOf(string list) => LinesOf(list);

    static IEnumerable<(string Key, string Text)> LinesOf(string list) =>
        from line in GameUtils.SplitString(list, '\n')
        let fields = GameUtils.SplitString(line, '#')
        where fields.Length >= 3 && !SkippedKeys.Contains(fields[1])
        select (fields[1], fields[2]);

    // A circuit that is started on its own has no game to choose a language.
    static string English(string? key) => key is ['*', .. var literal] ? literal :
        EnglishTexts.Find(line => line.Key == key).Text ?? "not in MST:" + key;
}
