namespace Lapmoor.Server.Tests;

public sealed class GarageTests : ServerTest
{
    [Fact]
    public void ABikeIsPaidForOnceAndIsThenTheOneEquipped()
    {
        var copies = Me.Flood(6, "PurchaseBike", Offer(27, "ep_id_coins")).Select(answer => answer["transaction_id"]!.Number("id"));

        Assert.Equal(3000, Me.Coins);
        Assert.Equal(copies.Distinct().Single(), Me.Do("UserBikes").Rows().Single(bike => bike.Number("isEquipped") == 1).Number("id"));
        var refused = Refused(Me.Post("PurchaseBike", Offer(28, "ep_id_coins")), "enough coins");
        Assert.Equal((3000, "coins"), (refused.Number("coins"), refused.Text("short_of")));
    }

    [Fact]
    public void ARequestSentAgainUnderItsIdIsCarriedOutOnceAndKeepsItsFirstAnswer()
    {
        (string, object?)[] Upgrade(string id) => [("user_bike_id", Me.BikeId), ("stat_key", "handling"), ("request_id", id)];
        Me.Arrange(call => call.Me.Coins = 500_000);

        var answers = Me.Flood(6, "PurchaseUpgrade", Upgrade("first"));
        Assert.Single(answers.Select(answer => Accepted(answer).ToJsonString()).Distinct());
        Assert.Equal(2, answers[0].Number("stat_value"));
        Assert.Equal(3, Me.Do("PurchaseUpgrade", Upgrade("second")).Number("stat_value"));

        // A refusal is not kept: the same request is judged again once it can be met.
        Me.Arrange(call => call.Me.Coins = 0);
        Refused(Me.Post("PurchaseUpgrade", Upgrade("third")), "enough");
        Me.Arrange(call => call.Me.Coins = 500_000);
        Assert.Equal(4, Me.Do("PurchaseUpgrade", Upgrade("third")).Number("stat_value"));
        Assert.Equal(2, Me.Do("PurchaseUpgrade", Upgrade("first")).Number("stat_value"));
        Assert.Equal(5, Me.Do("PurchaseUpgrade", Upgrade("")).Number("stat_value"));
    }

    [Fact]
    public void APriceMustBeTheBikesOwnAndASalePriceNeedsASale()
    {
        Me.Arrange(call => call.Me.Diamonds = 1000);
        Refused(Me.Post("PurchaseBike", Offer(TestPlayer.ProBike, "ep_id_coins")[0], Offer(27, "ep_id_coins")[1]));
        Refused(Me.Post("PurchaseBike", Offer(27, "ep_id_discount")));
        Refused(Me.Post("PurchaseBike", ("bike_id", BikeTables.LoanBikeId), ("economy_price_id", 601)));
        Refused(Me.Post("PurchaseBike", Offer(TestPlayer.ProBike, "ep_id_discount")));

        while (!BikeSale.IsOn(Host.Now))
        {
            Host.Wait(Period.Day);
        }

        Assert.Equal(1, Me.Do("LoadStartup")["config"]!.Number("bikeSale"));
        Assert.Equal(1000 - 719, Me.Do("PurchaseBike", Offer(TestPlayer.ProBike, "ep_id_discount")).Number("diamonds"));
    }

    [Fact]
    public void UpgradesAtOnceEachPayForTheirOwnLevelAndStopAtTheMaximum()
    {
        Me.Arrange(call => (call.Me.Coins, call.Me.Diamonds) = (500_000, 5000));
        var answers = Me.Flood(9, "PurchaseUpgrade", ("user_bike_id", Me.BikeId), ("stat_key", "handling"));
        var steps = Enumerable.Range(1, 5).Select(level => UpgradePrices.Next("handling", level)!.Value);

        Assert.Equal([2, 3, 4, 5, 6], answers.Where(each => each.Error() is null).Select(each => each.Number("stat_value")).Order());
        Assert.Equal(505_000 - steps.Sum(price => price.Amount), Me.Coins + Me.Account.Diamonds);
        Refused(Me.Post("PurchaseUpgrade", ("user_bike_id", Me.Give(BikeTables.LoanBikeId)), ("stat_key", "speed")), "lent");
    }

    [Fact]
    public void ABoxPaysThePrizeThatTheServerDrawsWhateverTheGameNames()
    {
        Me.Arrange(call => call.Me.Coins = 100_000);
        var rarest = Me.Flood(20, "PurchasePerfBoost", Buying(46, 300));
        Assert.All(rarest, answer => Assert.NotNull(answer["warning"]));
        Assert.Equal(100_000, Me.Coins);

        var drawn = Enumerable.Range(0, 200).Select(_ => (int)Me.Do("PurchasePerfBoost", Buying(42, 300)).Number("performance_boost_id"));
        Assert.Equal([43, 44, 45, 46], drawn.Distinct().Order());
        Assert.Equal(100_000 - 200 * 300, Me.Coins);
        Assert.Single(Me.Arrange(Boosts.Held));
    }

    [Fact]
    public void AReRollTradesTheHeldPrizeAtItsOwnPriceForAnother()
    {
        JsonNode Buy(int id, int amount) => Me.Post("PurchasePerfBoost", Buying(id, amount));
        Assert.All([Buy(22, 400), Buy(22, 300), Buy(12, 300), Buy(6, 40), Buy(63, 5)], answer => Assert.NotNull(answer["warning"]));

        var prize = (int)Accepted(Buy(12, 400)).Number("performance_boost_id");
        var price = BoostCatalogue.Find(prize)!.Price.Amount;
        Assert.Contains(prize, new[] { 17, 19, 22, 23 });
        Assert.NotNull(Buy(prize, 700 - price)["warning"]);

        var again = (int)Accepted(Buy(prize, price)).Number("performance_boost_id");
        Assert.Contains(again, new[] { 17, 19, 22, 23 }.Except([prize]));
        Assert.NotNull(Buy(prize, price)["warning"]);
        Accepted(Buy(14, 300));
        Accepted(Buy(14, 300));
        Assert.Equal(new Dictionary<int, int> { [again] = 1, [14] = 2 }, Me.Arrange(Boosts.Held));
        Assert.Equal(10_000 - 400 - price - 600, Me.Coins);

        Array.ForEach(["", FormattableString.Invariant($"{again}|14|6|"), FormattableString.Invariant($"{again}")], ids =>
            Me.Do("ConsumePerfBoost", ("performance_boost_ids", ids)));
        Assert.Equal(new Dictionary<int, int> { [14] = 1 }, Me.Arrange(Boosts.Held));
    }

    [Fact]
    public void TheTrackBoxHoldsTheTrackThatTheGamesRotationGivesNext()
    {
        JsonNode Buy(int id, int amount) =>
            Me.Post("PurchasePerfBoost", ("performance_boost_id", id), ("currency_id_int", 2), ("amount", amount));
        Accepted(Buy(67, 5));
        Accepted(Buy(68, 5));
        Assert.NotNull(Buy(69, 4)["warning"]);
        Assert.Equal(new Dictionary<int, int> { [68] = 1 }, Me.Arrange(Boosts.Held));
        Assert.Equal(10, Me.Account.Diamonds);
    }

    [Fact]
    public void ABikesOwnBoostIsPricedByItsLevelAndNeverFallsBelowNone()
    {
        (string, object?)[] braking = [("user_bike_id", Me.BikeId), ("economy_id", 33)];
        Me.Do("PurchasePerfBoostAccBrake", braking);
        Assert.Equal(10_020 - UpgradePrices.Next(UpgradePrices.BrakingBoost, 1)!.Value.Amount, Me.Coins + Me.Account.Diamonds);
        Assert.Equal(1, Me.Do("EquippedBike").Number("betterBrakingCount"));

        Me.Flood(2, "ConsumePerfBoostAccBrake", braking).ForEach(answer => Accepted(answer));
        Assert.Equal(0, Me.Do("EquippedBike").Number("betterBrakingCount"));
    }

    static (string, object?)[] Buying(int boostId, int coins) =>
        [("performance_boost_id", boostId), ("currency_id_int", 1), ("amount", coins)];

    (string, object?)[] Offer(int bikeId, string priceKey) =>
        [("bike_id", bikeId), ("economy_price_id", Me.Do("BikePrices").Rows().Single(row => row.Number("id") == bikeId).Number(priceKey))];
}
