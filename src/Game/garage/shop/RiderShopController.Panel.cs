/*
 * Draws the panel for centeredBikeTemp. UpdateDisplayedStats runs when TakeOver puts another bike
 * in the middle or the garage changes, and refreshes crumbs, details, stat bars and the maker's
 * button. It hides the price blocks first and then shows those that ownership and costs allow, so
 * none is left over from the bike before.
 */
namespace Lapmoor.Garage;

// The name, levels and prices of the bike in the middle.
public sealed partial class RiderShopController
{
    public BikeDetails bikeDetails = null!;

    /// <summary>Top speed, acceleration and handling.</summary>
    public readonly StatBarTweener[] bars = new StatBarTweener[3];

    public SceneObject buyInfo = null!;
    public SceneObject OwnedObj = null!;
    public SceneObject EquipObj = null!;
    public SceneObject rookieCoinObj = null!;
    public SceneObject coinObj = null!;
    public SceneObject diamondObj = null!;
    public Label rookieCoinPrice = null!;
    public Label coinPrice = null!;
    public Label diamondPrice = null!;
    public SceneObject saleHeader = null!;
    public Label saleObj = null!;

    /// <summary>
    /// Puts the combining stroke U+0336 after each character, so "500" becomes six characters that
    /// display as three crossed-out digits.
    /// </summary>
    public static string StrikeThrough(string text) => string.Concat(text.Select(letter => letter + "\u0336"));

    public void UpdateDisplayedStats()
    {
        var bike = centeredBikeTemp;
        foreach (var (index, dot) in crumbItems.Index())
        {
            dot.ChangeCrumbColor(index == centeredId ? Color.White : Color.Black);
        }

        bikeDetails.InitializeBikeDetails(bike);
        // Pairs by position, so the bars must stand in the order of UpgradeTrack.All; a surplus on
        // either side is ignored.
        foreach (var (track, bar) in UpgradeTrack.All.Zip(bars))
        {
            track.Show(bike, bar);
        }

        HidePrices();
        OwnedObj.SetActive(false);
        EquipObj.SetActive(bike.is_owned);
        if (selectedBikeId != ShopList.Owned && !bike.is_owned)
        {
            buyInfo.SetActive(true);
            ShowCoinPrice(bike);
            ShowDiamondPrice(bike);
        }

        // Lights the first maker whose name occurs in the bike's brand, in any case; without a
        // match the buttons stay as they were.
        brandToggles.Find(toggle => bike.brand.Contains(toggle.brand, StringComparison.OrdinalIgnoreCase))?.SetThisToggle();
    }

    void HidePrices() => Array.ForEach([buyInfo, coinObj, rookieCoinObj, diamondObj], block => block.SetActive(false));

    void ShowCoinPrice(BikeTemplate bike)
    {
        // Both labels get the text, but only one block is switched on, the rookie one for Open
        // bikes; at a cost of 0 neither shows.
        coinPrice.Text = rookieCoinPrice.Text = GameUtils.ConvertNumber(bike.coinCost);
        (bike.category == BikeCategory.Open ? rookieCoinObj : coinObj).SetActive(bike.coinCost > 0);
    }

    void ShowDiamondPrice(BikeTemplate bike)
    {
        var isOnSale = Game.Instance.bikeSale == 1 && bike.category == BikeCategory.Pro;
        diamondObj.SetActive(bike.diamondCost > 0);
        saleHeader.SetActive(isOnSale);
        saleObj.SetActive(isOnSale);
        diamondPrice.SetActive(!isOnSale);
        diamondPrice.Text = GameUtils.ConvertNumber(bike.diamondCost);
        if (isOnSale && BikeTables.ById(bike.id)?.Priced() is { } row)
        {
            // The record keeps the sale price, so that is what a purchase is checked against and charged.
            (bike.diamondId, bike.diamondCost) = (row.discountDiaEconomy, row.discountDiamonds);
            // The old price comes from the table row, since bike.diamondCost may already be the
            // sale price, as it is after the assignment above.
            var (before, now) = (GameUtils.ConvertNumber(row.Diamonds), GameUtils.ConvertNumber(row.discountDiamonds));
            saleObj.Text = $"  {StrikeThrough(before)}\n{Game.Text("now")}\n{now}";
        }
    }
}
