namespace Lapmoor.Core;

/// <summary>The languages of the game.</summary>
public sealed record LanguageCodeListVO(List<LanguageCodeListVO.Language> ListLanguageCode)
{
    public const string ResourcePath = "VO/LanguageCodeList/ListLanguageCodeVO";

    /// <summary>One language: its own name for itself, the id that the server knows it by, and its code.</summary>
    public sealed record Language(string language, int id, string code);
}
