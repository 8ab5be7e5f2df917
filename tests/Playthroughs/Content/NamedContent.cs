/*
 * Gathers the names under which the game asks for texts, sprites, pictures, tracks and clips, each
 * as a ContentName of its kind. InSources runs the Mentions patterns over a project's source text,
 * InScene asks the widgets of a live world, and InCatalogues builds names from table rows and
 * server JSON. Most branches pass through All, which drops empty names and repeats; OfBikes and
 * OfCircuits build their values directly. InCatalogues reads Audio.Instance, so that must be set
 * when it is called.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Lapmoor.Server.Storage;
using Lapmoor.Server.Tournaments;
using static Lapmoor.Playthroughs.ContentName;

namespace Lapmoor.Playthroughs;

/// <summary>Collects the names of content: those written in the sources, those made from a catalogue's rows, and a scene's.</summary>
static class NamedContent
{
    // A whole literal as the first argument or the assigned value, or both branches of a choice between two.
    const string Literal = """(?:"(?<name>[^"]+)"|[^"(),;]+\? "(?<name>[^"]+)" : "(?<name>[^"]+)")[,;)]""";

    const string TextLookUps = @"Game\.Text|GetTranslatedText|TranslateString|Translate|Warn|Notify|Confirm|Ask";
    const string Captions = "Title|Heading|Body|Quiet|Caption|Paragraph|Tab|TextField|(?:Primary|Secondary|Go|Text)Button";

    /// <summary>
    /// A choice such as Title(ready ? "go" : "wait") yields both go and wait, while a joined
    /// literal such as Title("go" + n) yields nothing. The track pattern likewise passes over a
    /// path followed by " +", and the server pattern leaves out server_id and tw_id.
    /// </summary>
    static readonly (string Project, Kinds Kind, string Pattern)[] Mentions =
    [
        ("Game", Kinds.Text, $@"\b(?:{TextLookUps}|{Captions})\({Literal}"),
        ("Game", Kinds.Sprite, $@"\b(?:(?:Icon|IconButton|PriceTag|Sprite)\(|SpriteName = ){Literal}"),
        ("Game", Kinds.Picture, $@"\b(?:Image|Load<Texture>)\({Literal}"),
        ("Game", Kinds.Track, "\"(?<name>(?:SFX|BGM)/[^\"]+)\"(?! \\+)"),
        ("Server", Kinds.Text, "\"(?<name>(?:server|tw)_(?!id\")[a-z_]+)\""),
    ];

    public static IEnumerable<ContentName> InSources() => Mentions.SelectMany(mention =>
    {
        var names = Regex.Matches(SourceOf(mention.Project), mention.Pattern).SelectMany(match => match.Groups["name"].Captures).ToList();
        // Without this, renaming a helper would give an empty list, and a check over that list
        // would pass with nothing looked at.
        Assert.True(names.Count > 0, $"The sources no longer match {mention.Pattern}");
        return All(mention.Kind, names.Select(name => name.Value));
    });

    /// <summary>What the scene's widgets name, hidden screens included.</summary>
    public static IEnumerable<ContentName> InScene(World world)
    {
        var roots = world.Roots.ToArray();
        // A localizer's key can list several keys: "a,,b" gives a, an empty name that All drops,
        // and b.
        return
        [
            .. All(Kinds.Text, Every<LabelLocalizer>().SelectMany(label => label.key.Split(','))),
            .. All(Kinds.Sprite, Every<Sprite>().Select(sprite => sprite.SpriteName)),
        ];

        IEnumerable<T> Every<T>() where T : class => roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));
    }

    public static IEnumerable<ContentName> InCatalogues() =>
        [.. OfBoosts(), .. OfBikes(), .. OfSponsors(), .. OfCircuits(), .. OfTournaments(), .. OfSounds()];

    static IEnumerable<ContentName> OfBoosts()
    {
        // A prize row gives just its description; a row on sale with code x gives
        // performance_boosts_xDesc, performance_boosts_x and boost-x.
        var onSale = BoostCatalogue.Rows.Where(row => row.PrizeOf == BoostBox.None).ToList();
        return
        [
            .. All(Kinds.Text, BoostCatalogue.Rows.Select(row => $"performance_boosts_{row.Code}Desc")),
            .. All(Kinds.Text, onSale.Select(row => "performance_boosts_" + row.Code)),
            .. All(Kinds.Sprite, onSale.Select(row => "boost-" + row.Code)),
        ];
    }

    /// <summary>
    /// A bike with an empty picture name leaves a path such as "Thumbs/", which the filter drops.
    /// </summary>
    static IEnumerable<ContentName> OfBikes() =>
        from category in (string[])[BikeCategory.Open, BikeCategory.Team, BikeCategory.Pro]
        from bike in BikeTables.ShopRows(category)
        from path in (string[])["Bikes/" + bike.image_url, "Thumbs/" + bike.image_url, "Riders/" + bike.rider_image_url]
        where !path.EndsWith('/')
        select new ContentName(Kinds.Picture, "BikesAndRiders/" + path);

    static IEnumerable<ContentName> OfSponsors()
    {
        // The goal is what stands before the first bar: "wins|3" gives goal_wins and
        // goal_name_wins.
        var goals = ServerContent.Json<JsonElement[]>("bonus_goals.json")
            .Select(goal => goal.GetProperty("custom_attribute").GetString()!.Split('|')[0]);
        return
        [
            .. All(Kinds.Picture, SponsorTable.Pickable.Select(sponsor => "Sponsors/SponsorsLogo/" + sponsor.Name)),
            .. All(Kinds.Picture, SponsorTable.Pickable.Select(sponsor => "Sponsors/SponsorsBikes/" + sponsor.Name)),
            .. All(Kinds.Text, goals.SelectMany(goal => (string[])["goal_" + goal, "goal_name_" + goal])),
        ];
    }

    static IEnumerable<ContentName> OfCircuits() =>
        from circuit in CircuitCatalogue.All
        from folder in (string[])[CircuitPictures.CardMapFolder, CircuitPictures.SmallMapFolder, CircuitPictures.ThumbnailFolder]
        select new ContentName(Kinds.Picture, folder + circuit.SceneName);

    static IEnumerable<ContentName> OfTournaments()
    {
        var calendar = ServerContent.Json<TournamentRules[]>("tournaments.json");
        var prizes = calendar.SelectMany(rules => rules.Prizes).ToList();
        // The win key ends in the scoring's number, so renumbering that enum changes the key. A
        // prize's kind is put in lower case, so Keepsake gives tw_keepsake.
        return
        [
            .. All(Kinds.Text, calendar.SelectMany(rules => (string[])
                [rules.NameKey, "tournament_sponsor_" + rules.Key, "tournament_slogan_" + rules.Key, $"win{(int)rules.Scoring}"])),
            .. All(Kinds.Text, prizes.SelectMany(prize => (string[])[prize.NameKey, "tw_" + prize.Kind.ToString().ToLowerInvariant()])),
            .. All(Kinds.Picture, prizes.Where(prize => prize.Kind == Prize.Kinds.Keepsake).Select(prize => "Prizes/" + prize.Picture)),
        ];
    }

    /// <summary>
    /// Enum members double as clip names: coins becomes Race/coins, so renaming a member changes
    /// the clip looked for.
    /// </summary>
    static IEnumerable<ContentName> OfSounds() => All(Kinds.Clip,
    [
        .. Audio.Instance.TrackEntry.Select(row => row.TrackName),
        .. Enum.GetNames<GameSFX>().Concat(Enum.GetNames<GameBGM>()).Select(name => "Race/" + name),
    ]);

    /// <summary>
    /// Repeats are removed within one call; two calls can still give the same name.
    /// </summary>
    static IEnumerable<ContentName> All(Kinds kind, IEnumerable<string> names) =>
        names.Where(name => name.Length > 0).Distinct().Select(name => new ContentName(kind, name));

    /// <summary>
    /// The line break keeps the end of one file from running into the start of the next, where a
    /// pattern could match across both.
    /// </summary>
    public static string SourceOf(string project) => string.Join('\n',
        Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", project), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText));
}
