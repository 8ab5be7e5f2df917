using System.Text.RegularExpressions;

namespace Lapmoor.Playthroughs;

/// <summary>A screen is opened by its key, and an unknown key is passed over in silence; so every key written is checked here.</summary>
public sealed partial class ScreenKeyTests
{
    /// <summary>Keys of screens that no scene holds: the older tournament entry and two championship panels.</summary>
    static readonly string[] Dormant = ["TournamentEntry", "TourEntryToTourSelectBack", "MainBackBtn", "ZEVContributorPopup", "ZEVPrizePanel"];

    /// <summary>Files in which every literal is a key or a sound.</summary>
    static readonly string[] KeyTables = ["src/Game/scenes/Routes.cs", "src/Game/core/navigation/TransitionButton.Screens.cs"];

    [Fact]
    public void EveryKeyThatTheSourcesNameIsAScreensKey()
    {
        using var game = Playthrough.Launch();
        var registered = KeysOf(game.World).ToHashSet();
        registered.UnionWith(KeysOf(game.WithOpenBike().World));
        registered.UnionWith(KeysOf(game.EnterRace().World));

        var written = Written().ToList();
        Assert.True(written.Count > 100, "The sources no longer match the patterns for screen keys");
        var unknown = written.Where(key => !registered.Contains(key) && !Dormant.Contains(key));
        var all = string.Join(", ", unknown.Distinct().Order(StringComparer.Ordinal));
        Assert.True(all.Length == 0, "Not the key of any screen: " + all);
        Assert.DoesNotContain(Dormant, registered.Contains);
    }

    [Fact]
    public void KeysAreReadFromCallsAndFromCommaSeparatedLists() =>
        Assert.Equal(["HomePage", "GatchaScren", "OpenGarage"], KeysIn("""Menu.Open("HomePage"); Menu.Close("GatchaScren,OpenGarage");"""));

    /// <summary>The keys handed to the switchboard, or written in a table of them, in which sounds are paths.</summary>
    static IEnumerable<string> KeysIn(string source, bool isKeyTable = false) =>
        from match in (isKeyTable ? AnyLiteral() : KeyCall()).Matches(source)
        from key in match.Groups["keys"].Value.Split(',', StringSplitOptions.RemoveEmptyEntries)
        where !key.Contains('/')
        select key;

    static IEnumerable<string> Written() =>
    [
        .. KeysIn(NamedContent.SourceOf("Game")),
        .. KeyTables.SelectMany(table => KeysIn(File.ReadAllText(Path.Combine(Repository.Root, table)), isKeyTable: true)),
    ];

    /// <summary>The keys of every screen in the scene, those not yet shown included.</summary>
    static IEnumerable<string> KeysOf(World world) =>
        world.Roots.ToArray().SelectMany(root => root.GetAllInChildren<IMenuTransition>(includeInactive: true)).Select(node => node.GetKey());

    [GeneratedRegex("""(?:\bMenu\.(?:Open|Close|IsShown)|\b(?:TransitionKeys|new Route))\("(?<keys>[^"]+)"[,)]""")]
    private static partial Regex KeyCall();

    [GeneratedRegex("\"(?<keys>[^\"]+)\"")]
    private static partial Regex AnyLiteral();
}
