/*
 * Holds the static rows of BikeTables to the uniqueness, order and cross-references that these
 * tests rely on.
 */
namespace Lapmoor.Common.Tests;

public class BikeTablesTests
{
    [Fact]
    public void TheKeysThatOthersLookUpByAreUnique()
    {
        var bikes = BikeTables.items.Where(row => row.category != BikeCategory.Sponsor).ToList();
        Assert.Distinct(bikes.Select(row => row.id));
        Assert.Distinct(bikes.Select(row => row.image_url));
        Assert.Distinct(BikeTables.items.Select(row => row.number));
        // No maker's name may lie inside another's, since a search for the shorter would also
        // match the longer.
        Assert.DoesNotContain(BikeTables.Makers, maker => BikeTables.Makers.Any(other => other != maker && other.Contains(maker)));
    }

    /// <summary>
    /// With 27 before 26 and 31 before 30, a list sorted by id would fail.
    /// </summary>
    [Fact]
    public void TheShopListsGoBySortOrder() =>
        Assert.Equal([27, 26, 28, 31, 30], BikeTables.ShopRows(BikeCategory.Open).Select(row => row.id));

    [Fact]
    public void TheFallbackTeamHasARowAfterTheRiders() =>
        Assert.Contains(BikeTables.items.Skip(21), row => row.team_name == BikeTables.FallbackTeam);

    /// <summary>
    /// Assert.Equal compares in sequence, so the sponsor rows must also stand in the order of
    /// Pickable.
    /// </summary>
    [Fact]
    public void EverySponsorThatCanBePickedHasLeathers() => Assert.Equal(
        SponsorTable.Pickable.Select(sponsor => sponsor.Name),
        BikeTables.items.Where(row => row.category == BikeCategory.Sponsor).Select(row => row.rider_texture));
}
