/*
 * Works out the odds from the prize pools themselves, going through the possible deals instead of
 * drawing at random, so the result is the same on every run.
 */
using Lapmoor.Common;

namespace Lapmoor.Tests;

public class LuckyPickRulesTests
{
    const int Coins = 1;
    const int Diamonds = 2;

    [Fact]
    public void AlwaysPickingTheBestCardStillLosesCoins()
    {
        var coins = LuckyPickRules.CoinPool.Select(prize => prize.CurrencyId == Coins ? prize.Amount : 0).ToList();
        // Each number is one deal, with bit n standing for card n: binary 101 deals cards 0 and 2.
        // Only numbers with CardsDealt bits set are kept.
        var deals = Enumerable.Range(0, 1 << coins.Count).Where(cards => int.PopCount(cards) == LuckyPickRules.CardsDealt);

        var meanOfBest = deals.Average(cards => coins.Where((_, card) => (cards >> card & 1) == 1).Max());

        Assert.InRange(meanOfBest, 0, LuckyPickRules.CoinFee - 1);
    }

    [Fact]
    public void NoCardPaysMoreDiamondsThanItCost()
    {
        Assert.DoesNotContain(LuckyPickRules.CoinPool, prize => prize.CurrencyId == Diamonds);
        Assert.DoesNotContain(LuckyPickRules.DiamondPool, prize => prize is { CurrencyId: Diamonds, Amount: > LuckyPickRules.DiamondFee });
    }
}
