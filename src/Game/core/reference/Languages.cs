namespace Lapmoor.Core;

/// <summary>The twelve languages. Each has its texts under <c>content/texts/CODE</c>, in one file for each area of the game.</summary>
public static class Languages
{
    public static readonly LanguageCodeListVO.Language[] All =
    [
        new("English", 1, "en"),
        new("Français", 2, "fr"),
        new("Italiano", 3, "it"),
        new("Deutsch", 4, "de"),
        new("Español", 5, "es"),
        new("Русский", 6, "ru"),
        new("Português", 7, "pt"),
        new("简体中文", 8, "zh"),
        new("Bahasa Indonesia", 9, "id"),
        new("한국어", 10, "ko"),
        new("日本語", 11, "ja"),
        new("Tiếng Việt", 13, "vi"),
    ];

    public static void Register()
    {
        Resources.Register(LanguageCodeListVO.ResourcePath, () => new LanguageCodeListVO([.. All.Where(IsOnOffer)]));
        foreach (var language in All)
        {
            Resources.Register("translationlist" + language.id.Digits(), () => ListOf(language.code));
        }

        Game.updateLangCode += code => Fonts.Language = code;
    }

    public static string ListOf(string code) =>
        string.Join('\n', Directory.GetFiles(FolderOf(code), "*.txt").Order(StringComparer.Ordinal).Select(File.ReadAllText));

    /// <summary>The server writes a place as "2nd". Other languages put the bare number into their own wording.</summary>
    public static string Place(string text) =>
        Game.Instance.LanguageID != All[0].id && text is [.. var number, >= 'a', >= 'a'] && number.AsInt() is not null ? number : text;

    static bool IsOnOffer(LanguageCodeListVO.Language language) =>
        Directory.Exists(FolderOf(language.code)) && Fonts.CanDraw(language.language);

    static string FolderOf(string code) => Path.Combine(Device.ContentFolder, "texts", code);
}
