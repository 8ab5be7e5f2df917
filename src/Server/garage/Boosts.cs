namespace Lapmoor.Server.Garage;

/// <summary>The boosts that a player holds for the next races, and the prizes of the boxes, which are drawn here.</summary>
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

    /// <summary>
    /// A box is bought by naming it, and a re-roll by naming the prize now held; either way the prize is drawn here, by the
    /// weights of the catalogue, and the answer names it. The track box alone holds what the game names: its prize is the
    /// circuit that the game's own rotation gives next.
    /// </summary>
    public static object Purchase(Call call)
    {
        var row = BoostCatalogue.Find(call.Fields.Id("performance_boost_id"));
        if (row is null || row.Box == BoostBox.TrackSelectBox || BikeBoostCodes.Contains(row.Code))
        {
            throw Refusal.Warning("That boost is not for sale.");
        }

        var held = Held(call);
        (BoostRow Bought, IEnumerable<Price> Prices) purchase = row switch
        {
            { Box: not BoostBox.None } => (Drawn(row.Box, excludedId: 0), [row.Price]),
            { PrizeOf: BoostBox.TrackSelectBox } => (row, PricesOf(row, held)),
            { PrizeOf: not BoostBox.None } when held.ContainsKey(row.Id) => (Drawn(row.PrizeOf, row.Id), [row.Price]),
            { PrizeOf: not BoostBox.None } => throw Refusal.Warning("You no longer hold that prize."),
            _ => (row, [row.Price]),
        };
        var (bought, price) = (purchase.Bought, AgreedPrice(call.Fields, purchase.Prices));
        var count = bought.PrizeOf == BoostBox.None ? held.GetValueOrDefault(bought.Id) + 1 : 1;
        if (bought.PrizeOf == BoostBox.None && count > bought.MaxStock)
        {
            throw Refusal.Warning("You cannot carry any more of that boost.");
        }

        call.Me.Pay(price);
        foreach (var replaced in Siblings(bought).Where(prize => held.ContainsKey(prize.Id)))
        {
            Hold(call, replaced.Id, 0);
        }

        Hold(call, bought.Id, count);
        return new { coins = call.Me.Coins, diamonds = call.Me.Diamonds, performance_boost_id = bought.Id };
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

    static BoostRow Drawn(BoostBox box, int excludedId) => BoostCatalogue.Draw(box, excludedId, Random.Shared.Next);

    /// <summary>A track costs what its box costs, or, as a re-roll, what the track now held costs.</summary>
    static IEnumerable<Price> PricesOf(BoostRow track, Dictionary<int, int> held) =>
        Siblings(track).Where(prize => held.ContainsKey(prize.Id)).Append(BoostCatalogue.RowOf(track.PrizeOf)).Select(each => each.Price);

    static Price AgreedPrice(Fields fields, IEnumerable<Price> prices)
    {
        var currency = (Currency)fields.Int("currency_id_int", 1, 4);
        var amount = fields.Int("amount");
        return prices.Where(price => price.Amount == amount && Account.CurrencyOf(price) == currency).ToList() is [var agreed, ..]
            ? agreed
            : throw Refusal.Warning("That is not the price of this boost.");
    }
}
