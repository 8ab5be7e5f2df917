namespace Lapmoor.Server.Economy;

/// <summary>The card game. The game deals the cards; the server sees that each fee pays one prize of that fee's pool.</summary>
static class LuckyPicks
{
    public static object PayFee(Call call, Currency currency)
    {
        call.Me.Pay(currency, currency == Currency.Coins ? LuckyPickRules.CoinFee : LuckyPickRules.DiamondFee);
        call.Db.Run($"INSERT INTO lucky_picks (user_id, fee_currency) VALUES ({call.Me.Id}, {currency})");
        return Balances.Answer(call);
    }

    public static object Collect(Call call)
    {
        var currency = Balances.NamedCurrency(call.Fields);
        var prize = new LuckyPickPrize((int)currency, call.Fields.Int("amount"));
        var (inCoinPool, inDiamondPool) = (LuckyPickRules.CoinPool.Contains(prize), LuckyPickRules.DiamondPool.Contains(prize));
        var closed = call.Db.Run($"""
            DELETE FROM lucky_picks WHERE id = (
              SELECT MAX(id) FROM lucky_picks WHERE user_id = {call.Me.Id}
                AND IIF(fee_currency = {Currency.Coins}, {inCoinPool}, {inDiamondPool}))
            """);
        if (closed == 0)
        {
            throw new Refusal("There is no such prize to collect.");
        }

        call.Me.Earn(currency, prize.Amount);
        return new { coins = call.Me.Coins, diamonds = call.Me.Diamonds, race_tickets = call.Me.Tickets };
    }
}
