namespace Lapmoor.Server.Garage;

/// <summary>Sells bikes. A purchase names its price by id, so every price of every bike has an id of its own.</summary>
static class BikeShop
{
    enum Tag
    {
        Coins = 1,
        Diamonds,
        Sale,
    }

    public static object Prices(params string[] categories) => categories.SelectMany(BikeTables.ShopRows).Select(model => new
    {
        model.id,
        coin_price = model.Coins,
        diamond_price = model.Diamonds,
        discount_price = BikeSale.PriceOf(model),
        ep_id_coins = PriceId(model, Tag.Coins),
        ep_id_diamonds = model.Diamonds > 0 ? PriceId(model, Tag.Diamonds) : 0,
        ep_id_discount = model.category == BikeCategory.Pro ? PriceId(model, Tag.Sale) : PriceId(model, Tag.Diamonds),
    }).ToList();

    /// <summary>Asking again for a bike already owned, as after a lost answer, gives the same copy and costs nothing.</summary>
    public static object Purchase(Call call)
    {
        var model = BikeTables.ById(call.Fields.Id("bike_id")) ?? throw new Refusal("That bike is not for sale.");
        var price = PriceOf(model, call.Fields.Id("economy_price_id"), call.Now);
        if (Bikes.CopyOf(call, call.Me, model.id) is null)
        {
            call.Me.Pay(price);
        }

        call.Me.EquippedBikeId = Bikes.Give(call, call.Me, model.id).Id;
        return new { transaction_id = new { id = call.Me.EquippedBikeId }, coins = call.Me.Coins, diamonds = call.Me.Diamonds };
    }

    static int PriceId(BikeInfoTable model, Tag tag) => model.id * 10 + (int)tag;

    static Price PriceOf(BikeInfoTable model, int priceId, long now) => (Tag)(priceId - PriceId(model, 0)) switch
    {
        Tag.Coins when model.Coins > 0 => Price.Coins(model.Coins),
        Tag.Diamonds when model.Diamonds > 0 => Price.Diamonds(model.Diamonds),
        Tag.Sale when model.category == BikeCategory.Pro && BikeSale.IsHonoured(now) => Price.Diamonds(BikeSale.PriceOf(model)),
        _ => throw new Refusal("That bike is not for sale at that price."),
    };
}
