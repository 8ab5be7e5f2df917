using System.Collections.Immutable;

namespace Lapmoor.Common;

/// <summary>
/// The lucky pick's fees and prizes. The server deals the cards and draws the one that pays; even a player who always got the best
/// card dealt would win fewer coins on average than the fee, and no card pays more diamonds than it cost.
/// </summary>
public static class LuckyPickRules
{
    public const int CoinFee = 100;
    public const int DiamondFee = 100;
    public const int CardsDealt = 5;

    public static ImmutableArray<LuckyPickPrize> CoinPool { get; } =
    [
        new(1, 10), new(1, 15), new(1, 20), new(1, 25), new(1, 30), new(1, 35), new(1, 40), new(1, 50), new(1, 60), new(1, 70),
        new(1, 150), new(4, 1),
    ];

    public static ImmutableArray<LuckyPickPrize> DiamondPool { get; } =
        [new(2, 20), new(2, 40), new(2, 60), new(2, 80), new(2, 100), new(1, 5000), new(1, 10_000), new(1, 25_000), new(4, 5)];
}
