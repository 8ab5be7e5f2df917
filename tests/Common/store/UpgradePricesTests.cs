/*
 * Walks the levels that each bike with a positive id can be upgraded from and expects a price
 * above zero for each, then tries two requests that must give none.
 */
using Lapmoor.Common;

namespace Lapmoor.Tests;

public sealed class UpgradePricesTests
{
    [Fact]
    public void EveryLevelThatABikeCanLeaveHasAPrice()
    {
        foreach (var bike in BikeTables.items.Where(row => row.id > 0))
        {
            (string Key, int From, int To)[] spans =
            [
                ("speed", bike.speed, bike.speed_max),
                ("handling", bike.handling, bike.handling_max),
                ("acceleration", bike.acceleration, bike.acceleration_max),
                ("personal_trainer", bike.personal_trainer, bike.personal_trainer_max),
                ("head_mechanic", bike.head_mechanic, bike.head_mechanic_max),
                ("general_manager", bike.general_manager, bike.general_manager_max),
                ("publicist", bike.publicist, bike.publicist_max),
                (UpgradePrices.BrakingBoost, bike.speed, bike.speed_max + 1),
                (UpgradePrices.AccelerationBoost, bike.acceleration, bike.acceleration_max + 1),
            ];
            // Range takes a count, so To itself is left out: from 3 to 6 asks for levels 3, 4 and
            // 5. The boosts pass the maximum plus one, so they need a price at the top level too.
            var prices = spans.SelectMany(span => Enumerable.Range(span.From, span.To - span.From)
                .Select(level => UpgradePrices.Next(span.Key, level)));
            // A null price fails as well, because null > 0 is false.
            Assert.All(prices, price => Assert.True(price?.Amount > 0));
        }

        Assert.Null(UpgradePrices.Next("speed", 10));
        Assert.Null(UpgradePrices.Next("horn", 1));
    }
}
