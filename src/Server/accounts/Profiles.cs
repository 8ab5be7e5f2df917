namespace Lapmoor.Server.Accounts;

/// <summary>What players are told about themselves and each other.</summary>
static class Profiles
{
    public const int LastLanguageId = 13;

    public static object Describe(Call call) => new
    {
        id = call.Me.Id,
        username = call.Me.Name,
        profile_picture = call.Site.PictureUrl(call.Me.Picture),
        coins = call.Me.Coins,
        diamonds = call.Me.Diamonds,
        xpPoints = call.Me.Xp,
        level = call.Me.Level,
        race_count = call.Me.RaceCount,
    };

    public static object Own(Call call) => new { data = Describe(call) };

    public static object Secret(Call call) => new { user = new { secret = new { secret = call.Me.Code } } };

    public static object Level(Call call) => new { xp_points = call.Me.Xp, level = call.Me.Level };

    /// <summary>The game's total races its record to the server, so experience is counted from the record alone.</summary>
    public static object AcknowledgeLevel(Call call)
    {
        call.Fields.Long("xp_points");
        call.Fields.Int("level");
        return Wire.Done;
    }

    public static object Trophies(Call call) =>
        new { challenge = call.Me.ChallengeTrophies, gold = call.Me.Gold, silver = call.Me.Silver, bronze = call.Me.Bronze };

    public static object SetLanguage(Call call)
    {
        call.Me.Language = call.Fields.Int("language_id", 1, LastLanguageId);
        return Wire.Done;
    }

    /// <summary>
    /// Anybody may ask after anybody, so this leaves out the name, which is also the one a player signs in with. The game shows the
    /// name from the row that the profile was opened from.
    /// </summary>
    public static object Other(Call call)
    {
        var player = call.Account(call.Fields.Id("friend_user_id"));
        return new
        {
            id = player.Id,
            profile_picture = call.Site.PictureUrl(player.Picture),
            current_level = player.Level,
            xp = player.Xp,
            nextXp = LevelCurve.Standard.EndOf(player.Level),
            @base = LevelCurve.Standard.BaseXp,
            trophy_count_challenge = player.ChallengeTrophies,
            trophy_count_gold = player.Gold,
            trophy_count_silver = player.Silver,
            trophy_count_bronze = player.Bronze,
        };
    }
}
