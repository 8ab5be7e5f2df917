namespace Lapmoor.Home;

/// <summary>A country's code and the id of its language.</summary>
public readonly record struct LanguageMappingCC2Item(string CC2, int languageId);
