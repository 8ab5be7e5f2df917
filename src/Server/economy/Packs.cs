namespace Lapmoor.Server.Economy;

/// <summary>Coin and diamond packs. Nothing is charged for them, so only so many may be taken in a day.</summary>
static class Packs
{
    static readonly Dictionary<Currency, Pack[]> ByCurrency = ServerContent.Json<Dictionary<Currency, Pack[]>>("packs.json");

    /// <summary>The packs of a currency, each with the seconds until its list may be taken from again (0 while it may).</summary>
    public static object List(Call call, Currency currency)
    {
        var nextPackIn = NextPackIn(call, Daily(call, currency));
        return ByCurrency[currency].Select(pack => new
        {
            name = pack.Name,
            cost = 0,
            value = pack.Amount,
            percent_more_free = Invariant($"{pack.Amount * 100 / ByCurrency[currency][0].Amount - 100}%"),
            next_pack_in = nextPackIn,
        }).ToList();
    }

    public static object Take(Call call)
    {
        var currency = (PackList)call.Fields.Int("list_id", (int)PackList.Diamonds, (int)PackList.Coins) == PackList.Coins ? Currency.Coins : Currency.Diamonds;
        var packs = ByCurrency[currency];
        var pack = packs[call.Fields.Int("pack_index", 0, packs.Length - 1)];
        var allowance = Daily(call, currency);
        if (!allowance.TryUse(call))
        {
            var wait = Wire.Duration(allowance.RenewsAt(call) - call.Now);
            throw new Refusal($"You have had today's free pack. The next one is yours in {wait}.");
        }

        call.Me.Earn(currency, pack.Amount);

        return new { coins = call.Me.Coins, diamonds = call.Me.Diamonds, next_pack_in = NextPackIn(call, allowance) };
    }

    static Allowance Daily(Call call, Currency currency) => new("pack-" + currency, Period.Daily, call.Site.Options.PacksPerDay);

    // Says when the list can be taken from again, so that its cards need not invite a refusal until then.
    static long NextPackIn(Call call, Allowance allowance) => allowance.IsLeft(call) ? 0 : allowance.RenewsAt(call) - call.Now;

    sealed record Pack(string Name, int Amount);
}
