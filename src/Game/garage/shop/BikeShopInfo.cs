/*
 * Fills a popup from Bikes.Instance.bikeShopDisplay, which the shop has to set before it opens
 * one. TransitionIn writes the picture, details and prices that the popups share, then hands the
 * same bike to Describe for the subclass's own text.
 */
namespace Lapmoor.Garage;

/// <summary>A popup that describes the bike in the middle of the shop.</summary>
public abstract class BikeShopInfo : RavlexPopup
{
    public Label bikeDesc = null!;
    public Label coinCost = null!;
    public Label diamondCost = null!;
    public Picture bikeImage = null!;
    public BikeDetails bikeDetails = null!;
    public SceneObject coins = null!;
    public SceneObject diamonds = null!;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        var bike = Bikes.Instance.bikeShopDisplay;
        bikeImage.ShowAtPixelSize(bike.Photo);
        bikeDetails.InitializeBikeDetails(bike);
        coinCost.Text = GameUtils.ConvertNumber(bike.coinCost);
        // A cost of 0 hides the whole tag, so no "0" price is shown for that currency.
        coins.SetActive(bike.coinCost > 0);
        diamondCost.Text = GameUtils.ConvertNumber(bike.diamondCost);
        diamonds.SetActive(bike.diamondCost > 0);
        Describe(bike);
    }

    protected static string Description(string introKey, params string[] bonusKeys) =>
        $"{Game.Text(introKey)}\n\n[b]{Game.Text("bonuses_label")}[/b]\n{string.Join('\n', bonusKeys.Select(key => Game.Text(key)))}";

    protected abstract void Describe(BikeTemplate bike);
}
