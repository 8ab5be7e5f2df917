namespace Lapmoor.Backend;

/// <summary>Takes the balances that an answer reports into the player's wallet. Each is a new balance, never a gain.</summary>
static class Balances
{
    public const int Coins = 1;
    public const int Diamonds = 2;
    public const int Tickets = 4;

    public static void Set(int currencyId, int amount)
    {
        switch (currencyId)
        {
            case Coins:
                Player.Instance.PlayerCoins = amount;
                break;
            case Diamonds:
                Player.Instance.PlayerDiamond = amount;
                break;
            case Tickets:
                Player.Instance.PlayerRaceTickets = amount;
                break;
        }
    }

    public static void TakeIfPresent(Dictionary<string, object?> json, string key, int currencyId)
    {
        if (json.ContainsKey(key))
        {
            Set(currencyId, json.Int(key));
        }
    }

    public static void TakeCoinsAndDiamonds(Dictionary<string, object?> json)
    {
        TakeIfPresent(json, "coins", Coins);
        TakeIfPresent(json, "diamonds", Diamonds);
    }

    /// <summary>The "amount" of the currency named beside it.</summary>
    public static void TakeAmount(Dictionary<string, object?> json) => TakeIfPresent(json, "amount", json.Int("currency_id"));
}
