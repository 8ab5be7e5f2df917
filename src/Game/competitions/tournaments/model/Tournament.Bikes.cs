/*
 * Matches bikes against the selected tournament's restriction words, which are "none", "provided",
 * a category or a bike id. CheckAllowedBikes lets a single word decide whether any owned bike will
 * do, while CheckRestrictedBikes filters a list through IsAllowed, which looks at all the words in
 * a fixed order.
 */
using System.Globalization;

namespace Lapmoor.Competitions;

// Which bikes the selected tournament allows.
public sealed partial class Tournament
{
    static readonly (string Word, string Category)[] CategoryWords =
        [("open", BikeCategory.Open), ("team", BikeCategory.Team), ("pro_bike", BikeCategory.Pro)];

    /// <summary>Whether the player owns a bike to enter with. Of several restrictions the last one decides.</summary>
    public bool CheckAllowedBikes() => selectedTournament.bikeRestriction.FindLast(word => word != "provided") switch
    {
        null => false,
        "none" => true,
        var word when CategoryOf([word]) is { } category => CheckBikeCategory(category),
        _ => CheckIndividualBikes(),
    };

    public bool CheckBikeCategory(string category) => Bikes.Instance.ownedBikes.Exists(bike => bike.category == category);

    public bool CheckIndividualBikes() => Bikes.Instance.ownedBikes.Exists(IsListedById);

    public List<BikeTemplate> CheckRestrictedBikes(IEnumerable<BikeTemplate> bikes) => [.. bikes.Where(IsAllowed)];

    /// <summary>
    /// The order of CategoryWords decides when several words match. Without a match, Find returns a
    /// default tuple, whose Category is null.
    /// </summary>
    static string? CategoryOf(List<string> words) => Array.Find(CategoryWords, pair => words.Contains(pair.Word)).Category;

    /// <summary>
    /// A cumulative tournament is tied to the bike it was entered with, so that case must precede
    /// the restriction words.
    /// </summary>
    bool IsAllowed(BikeTemplate bike) => selectedTournament switch
    {
        { winningCondition: WinCondition.Cumulative, userBikeId: not 0 and var entered } => bike.userBikeId == entered,
        var entry when entry.bikeRestriction.Contains("none") => true,
        var entry when CategoryOf(entry.bikeRestriction) is { } category => bike.category == category,
        { LendsBike: true } => Bikes.Instance.IsProvided(bike),
        _ => IsListedById(bike),
    };

    bool IsListedById(BikeTemplate bike) =>
        selectedTournament.bikeRestriction.Exists(word => int.TryParse(word, CultureInfo.InvariantCulture, out var id) && id == bike.id);
}
