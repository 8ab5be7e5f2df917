namespace Lapmoor.Scenes;

/// <summary>The contents of <c>content/settings.json</c>.</summary>
public sealed class GameSettings
{
    /// <summary>With the salts, this signs the stored preferences. Changing either voids them, the installation id included.</summary>
    public required string PreferenceKey { get; init; }

    public required string[] PreferenceSalts { get; init; }

    /// <summary>Web pages that buttons open. An empty one is not opened.</summary>
    public string CompanionUrl { get; init; } = "";

    public string SocialPageUrl { get; init; } = "";

    public string StoreUrl { get; init; } = "";
}
