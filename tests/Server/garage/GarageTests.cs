namespace Lapmoor.Server.Tests;

public sealed class GarageTests : ServerTest
{
    [Fact]
    public void ABikeIsPaidForOnceAndIsThenTheOneEquipped()
    {
        var copies = Me.Flood(6, "PurchaseBike", Offer(27, "ep_id_coins")).Select(answer => answer["transaction_id"]!.Number("id"));

        Assert.Equal(3000, Me.Coins);
        Assert.Equal(copies.Distinct().Single(), Me.Do("UserBikes").Rows().Single(bike => bike.Number("isEquipped") == 1).Number("id"));
        Assert.Equal(3000, Refused(Me.Post("PurchaseBike", Offer(28, "ep_id_coins")), "enough coins").Number("coins"));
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
    public void ABoxHoldsOnePrizeBoughtAtTheBoxsPriceOrReRolledAtTheHeldPrizes()
    {
        JsonNode Buy(int id, int amount) =>
            Me.Post("PurchasePerfBoost", ("performance_boost_id", id), ("currency_id_int", 1), ("amount", amount));
        Assert.All([Buy(22, 300), Buy(22, 0), Buy(12, 400), Buy(6, 40)], answer => Assert.NotNull(answer["warning"]));

        Accepted(Buy(22, 400));
        Accepted(Buy(19, 300));
        Refused(Buy(23, 300));
        Accepted(Buy(14, 300));
        Accepted(Buy(14, 300));
        Assert.Equal(new Dictionary<int, int> { [19] = 1, [14] = 2 }, Me.Arrange(Boosts.Held));
        Assert.Equal(8700, Me.Coins);

        Array.ForEach(["", "22|19|14|6|", "19"], ids => Me.Do("ConsumePerfBoost", ("performance_boost_ids", ids)));
        Assert.Equal(new Dictionary<int, int> { [14] = 1 }, Me.Arrange(Boosts.Held));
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

    (string, object?)[] Offer(int bikeId, string priceKey) =>
        [("bike_id", bikeId), ("economy_price_id", Me.Do("BikePrices").Rows().Single(row => row.Number("id") == bikeId).Number(priceKey))];
}
