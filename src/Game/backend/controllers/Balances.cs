namespace Lapmoor.Backend;

/// <summary>Takes the balances that an answer reports into the player's wallet. Each is a new balance, never a gain.</summary>
static class Balances
{
    public static void Set(Currency currency, int amount)
    {
        switch (currency)
        {
            case Currency.Coins:
                Player.Instance.PlayerCoins = amount;
                break;
            case Currency.Diamonds:
                Player.Instance.PlayerDiamond = amount;
                break;
            case Currency.Tickets:
                Player.Instance.PlayerRaceTickets = amount;
                break;
        }
    }

    public static void TakeIfPresent(Dictionary<string, object?> json, string key, Currency currency)
    {
        if (json.ContainsKey(key))
        {
            Set(currency, json.Int(key));
        }
    }

    public static void TakeCoinsAndDiamonds(Dictionary<string, object?> json)
    {
        TakeIfPresent(json, "coins", Currency.Coins);
        TakeIfPresent(json, "diamonds", Currency.Diamonds);
    }

    /// <summary>The "amount" of the currency named beside it.</summary>
    public static void TakeAmount(Dictionary<string, object?> json) => TakeIfPresent(json, "amount", (Currency)json.Int("currency_id"));
}
