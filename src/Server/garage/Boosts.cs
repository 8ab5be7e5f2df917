namespace Lapmoor.Server.Garage;

/// <summary>The boosts that a player holds for the next races. The game draws a box's prize; the server sees that it is paid for.</summary>
static class Boosts
{
    // These two are bought for one bike, by a request of their own.
    static readonly string[] BikeBoostCodes = [UpgradePrices.AccelerationBoost, UpgradePrices.BrakingBoost];

    public static object List(Call call)
    {
        var held = Held(call);
        return BoostCatalogue.Rows.Select(row => new
        {
            performance_boost_id = row.Id,
            count = held.GetValueOrDefault(row.Id),
            unlocked = 1,
            currency = row.Price.Currency,
            amount = row.Price.Amount,
        }).ToList();
    }

    public static object Purchase(Call call)
    {
        var row = BoostCatalogue.Find(call.Fields.Id("performance_boost_id"));
        if (row is not { Box: BoostBox.None } || BikeBoostCodes.Contains(row.Code))
        {
            throw Refusal.Warning("That boost is not for sale.");
        }

        var held = Held(call);
        var price = AgreedPrice(call.Fields, PricesOf(row, held));
        var count = row.PrizeOf == BoostBox.None ? held.GetValueOrDefault(row.Id) + 1 : 1;
        if (row.PrizeOf == BoostBox.None && count > row.MaxStock)
        {
            throw Refusal.Warning("You cannot carry any more of that boost.");
        }

        call.Me.Pay(price);
        foreach (var replaced in Siblings(row).Where(prize => held.ContainsKey(prize.Id)))
        {
            Hold(call, replaced.Id, 0);
        }

        Hold(call, row.Id, count);
        return Balances.Answer(call);
    }

    public static object Consume(Call call)
    {
        foreach (var id in call.Fields.Ids("performance_boost_ids", '|'))
        {
            call.Db.Run($"UPDATE boosts SET count = count - 1 WHERE user_id = {call.Me.Id} AND boost_id = {id} AND count > 0");
        }

        return Wire.Done;
    }

    public static Dictionary<int, int> Held(Call call) =>
        call.Db.All<(int, int)>($"SELECT boost_id, count FROM boosts WHERE user_id = {call.Me.Id} AND count > 0").ToDictionary();

    public static void Hold(Call call, int boostId, int count) =>
        call.Db.Run($"INSERT OR REPLACE INTO boosts VALUES ({call.Me.Id}, {boostId}, {count})");

    static IEnumerable<BoostRow> Siblings(BoostRow row) => row.PrizeOf == BoostBox.None ? [] : BoostCatalogue.PrizesOf(row.PrizeOf);

    /// <summary>A prize costs what its box costs, or, as a re-roll, what the prize now held costs.</summary>
    static IEnumerable<Price> PricesOf(BoostRow row, Dictionary<int, int> held) => row.PrizeOf == BoostBox.None
        ? [row.Price]
        : Siblings(row).Where(prize => held.ContainsKey(prize.Id)).Append(BoostCatalogue.RowOf(row.PrizeOf)).Select(each => each.Price);

    static Price AgreedPrice(Fields fields, IEnumerable<Price> prices)
    {
        var currency = (Currency)fields.Int("currency_id_int", 1, 4);
        var amount = fields.Int("amount");
        return prices.Where(price => price.Amount == amount && Account.CurrencyOf(price) == currency).ToList() is [var agreed, ..]
            ? agreed
            : throw Refusal.Warning("That is not the price of this boost.");
    }
}
