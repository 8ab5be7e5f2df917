using System.Globalization;

namespace Lapmoor.Server.Economy;

/// <summary>
/// The card game. Its fee deals the cards and draws the one that pays; the game only shows them, and collecting pays the drawn
/// card whatever the game names.
/// </summary>
static class LuckyPicks
{
    public static object PayFee(Call call, Currency currency)
    {
        // A game that was paid for and never collected is dealt again for nothing, so a lost answer costs no fee. Dealt again, it
        // is the game shown last, and so the one that collecting pays.
        var open = call.Db.Number(
            $"SELECT id FROM lucky_picks WHERE user_id = {call.Me.Id} AND fee_currency = {currency} ORDER BY id DESC LIMIT 1");
        Deal pick;
        if (open == 0)
        {
            call.Me.Pay(currency, currency == Currency.Coins ? LuckyPickRules.CoinFee : LuckyPickRules.DiamondFee);
            var id = call.Db.Number($"INSERT INTO lucky_picks (user_id, fee_currency) VALUES ({call.Me.Id}, {currency}) RETURNING id");
            pick = Drawn(call, id, currency);
        }
        else
        {
            var id = call.Db.Number($"UPDATE lucky_picks SET id = (SELECT MAX(id) + 1 FROM lucky_picks) WHERE id = {open} RETURNING id");
            pick = Read(call, id, currency);
        }

        return new { coins = call.Me.Coins, diamonds = call.Me.Diamonds, cards = pick.Cards.Select(Card), prize = Card(pick.Prize) };
    }

    /// <summary>Pays the game shown last. What the request names is the game's own business.</summary>
    public static object Collect(Call call)
    {
        var (id, feeCurrency) = call.Db.One<(long, int)>(
            $"SELECT id, fee_currency FROM lucky_picks WHERE user_id = {call.Me.Id} ORDER BY id DESC LIMIT 1");
        var pick = id == 0 ? throw new Refusal("There is no such prize to collect.") : Read(call, id, (Currency)feeCurrency);
        call.Db.Run($"DELETE FROM lucky_picks WHERE id = {id}");

        call.Me.Earn((Currency)pick.Prize.CurrencyId, pick.Prize.Amount);
        return new { coins = call.Me.Coins, diamonds = call.Me.Diamonds, race_tickets = call.Me.Tickets };
    }

    static Deal Read(Call call, long id, Currency feeCurrency)
    {
        var (cards, prize) = call.Db.One<(string, int)>($"SELECT cards, prize FROM lucky_picks WHERE id = {id}");
        return cards == "" ? Drawn(call, id, feeCurrency) : new Deal([.. cards.Split(',').Select(Parse)], prize);
    }

    /// <summary>Deals different cards of the fee's pool and picks one of them, so that every card of the pool is as likely to pay.</summary>
    static Deal Drawn(Call call, long id, Currency feeCurrency)
    {
        LuckyPickPrize[] pool = [.. feeCurrency == Currency.Coins ? LuckyPickRules.CoinPool : LuckyPickRules.DiamondPool];
        Random.Shared.Shuffle(pool);
        var deal = new Deal(pool[..LuckyPickRules.CardsDealt], Random.Shared.Next(LuckyPickRules.CardsDealt));
        var cards = string.Join(',', deal.Cards.Select(card => Invariant($"{card.CurrencyId}:{card.Amount}")));
        call.Db.Run($"UPDATE lucky_picks SET cards = {cards}, prize = {deal.PrizeIndex} WHERE id = {id}");
        return deal;
    }

    static LuckyPickPrize Parse(string card) =>
        card.Split(':') is [var currency, var amount]
            ? new(int.Parse(currency, CultureInfo.InvariantCulture), int.Parse(amount, CultureInfo.InvariantCulture))
            : throw new FormatException("A lucky pick's card is a currency and an amount.");

    static object Card(LuckyPickPrize card) => new { currency_id = card.CurrencyId, amount = card.Amount };

    sealed record Deal(LuckyPickPrize[] Cards, int PrizeIndex)
    {
        public LuckyPickPrize Prize => Cards[PrizeIndex];
    }
}
