namespace Lapmoor.Shop;

/// <summary>The boosts on the pre-race screen. Each has its icon under its own code.</summary>
public static class BoostOffers
{
    static readonly int[] InScreenOrder = [13, 12, 42, 47, 55, 63, 26, 11, 10, 14, 9, 8, 15, 25, 37, 38, 39, 40, 41, 6, 5, 82];

    public static List<Game.boosterIcon> Icons() =>
    [
        .. InScreenOrder.Select((id, index) => new Game.boosterIcon
        {
            id = id,
            sortOrder = index + 1,
            spriteName = "boost-" + BoostCatalogue.Find(id)!.Code,
        }),
    ];
}
