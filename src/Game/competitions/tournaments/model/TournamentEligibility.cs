/*
 * Applies a tournament's country, level, race, bike, division and spend rules to the player and
 * their garage, and all of them must pass. Tournament asks only for instances that the player has
 * not joined.
 */
namespace Lapmoor.Competitions;

/// <summary>Decides whether a tournament that the player has not joined is shown to them.</summary>
public static class TournamentEligibility
{
    /// <summary>
    /// The entry needs at least one prize, which ReadIfVisible checks beforehand.
    /// </summary>
    public static bool Admits(TournamentEntry entry, bool allowTest)
    {
        var player = Player.Instance;
        var owned = Bikes.Instance.ownedBikes;
        // The race bounds are passed as max, then min, because playerMaxRaces holds the lower one.
        return !OwnsFirstPrize(entry.prizes[0], owned)
            && entry.countryWhiteList.Exists(code => code == Game.Instance.countryCode || code == "ALL" || (code == "**" && allowTest))
            && InWindow(player.UserLevel, entry.playerMinLvl, entry.playerMaxLvl)
            && InWindow(player.RaceOrdinal, entry.playerMaxRaces, entry.playerMinRaces)
            && BikesFit(owned, entry.bikeMinLvl, entry.bikeMaxLvl)
            && (!entry.HasSpendAndDivisionRules || (DivisionFits(player.Division, entry) && SpendFits(player.IAP, entry.minIAP)));
    }

    static bool OwnsFirstPrize(PrizeEntry prize, List<BikeTemplate> owned)
    {
        var picture = BikeTables.ById(prize.prizeClassNumber)?.image_url ?? "";
        return prize.prizeClassID == PrizeEntry.Bike && owned.Exists(bike => bike.image_url == picture);
    }

    // Equal or crossed bounds mean that there is no window.
    static bool InWindow(int value, int lowest, int highest) => highest <= lowest || (lowest <= value && value <= highest);

    /// <summary>
    /// One bike must reach the lower bound and none may exceed the upper: for 3 to 6, bikes with 2
    /// and 5 upgrades fit, but 5 and 7 do not.
    /// </summary>
    static bool BikesFit(List<BikeTemplate> owned, int lowest, int highest) =>
        highest <= lowest || (owned.Exists(bike => bike.UpgradeCount >= lowest) && !owned.Exists(bike => bike.UpgradeCount > highest));

    // Here equal bounds name a single division.
    static bool DivisionFits(int division, TournamentEntry entry) =>
        entry.worstDivision < entry.bestDivision || (entry.bestDivision <= division && division <= entry.worstDivision);

    static bool SpendFits(int spend, int threshold) => spend > threshold || threshold <= Game.Instance.alwaysVisibleIAPThreshold;
}
