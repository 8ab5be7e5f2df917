namespace Lapmoor.Garage;

/// <summary>The server's bike prices, laid over the list prices of the catalogue.</summary>
public static class BikePrices
{
    static Dictionary<int, BikeInfoTable> repriced = [];

    /// <summary>Takes in the server's price list. Entries for unknown bikes change nothing.</summary>
    public static void Update(List<object?> prices)
    {
        foreach (var price in prices.Objects())
        {
            if (BikeTables.ById(price.Int("id")) is not { } row)
            {
                continue;
            }

            var diamonds = price.Int("diamond_price");
            var diamondId = price.Int("ep_id_diamonds");
            repriced[row.id] = row with
            {
                Coins = price.Int("coin_price"),
                Diamonds = diamonds,
                coinsEconomy = price.Int("ep_id_coins"),
                diaEconomy = diamondId,
                discountDiamonds = price.Int("discount_price", diamonds),
                discountDiaEconomy = price.Int("ep_id_discount", diamondId),
            };
        }
    }

    /// <summary>A catalogue row with the prices that hold now.</summary>
    public static BikeInfoTable Priced(this BikeInfoTable row) => repriced.GetValueOrDefault(row.id, row);
}
