/*
 * Checks how the garage joins the server's copies of bikes with the catalogue, lends and takes
 * back a bike, and reads sponsors and single bike objects. Most tests work on the shared
 * Bikes.Instance, filled by PopulateUserBikes or Own, and then read ownedBikes and equippedBike.
 * Copy builds a complete server row whose own id is 100 plus the bike's id.
 */
namespace Lapmoor.Tests;

public sealed class BikesTests : ModelTest
{
    static Bikes Garage => Bikes.Instance;

    [Fact]
    public void TheServersCopiesAreJoinedWithTheCatalogue()
    {
        // Five copies go in and three come out: 10 and -1 are dropped, and the rest keep their
        // order.
        Garage.PopulateUserBikes(SentList(Copy(26, equipped: 1), Copy(10), Copy(-1), Copy(32, equipped: 2), Copy(5)));

        Assert.Equal([typeof(BikeTemplate), typeof(TeamBikeTemplate), typeof(ProBikeTemplate)], Garage.ownedBikes.Select(b => b.GetType()));
        // Only the open bike takes the sponsor that was sent, and an equipped value of 2 does not
        // count as equipped.
        Assert.Equal([("7", true), ("", false), ("", false)], Garage.ownedBikes.Select(bike => (bike.sponsorship, bike.is_equipped)));
        var pro = (ProBikeTemplate)Garage.ownedBikes[2];
        // The copy's id is 100 + 5 = 105, the acceleration is read from a string, and the null
        // publicist becomes 0.
        Assert.Equal((105, 6, 5, 4, 3, 2, 1, 0), (pro.userBikeId, pro.braking, pro.acceleration, pro.handling, pro.personal_trainer,
            pro.general_manager, pro.head_mechanic, pro.publicist));
        // Name gives the rider on a professional bike, whereas the same object seen as IBikeInfo
        // gives the bike's name.
        Assert.Equal(("05", "Davi Queiral", "Furia V4 S"), (pro.rider_number, pro.Name, ((IBikeInfo)pro).Name));
        Assert.True(new BikeTemplate(BikeTables.ById(26)!.Value).is_equipped);
    }

    [Fact]
    public void AMalformedListLeavesTheGarageAsItWas()
    {
        Garage.PopulateUserBikes(SentList(Copy(26)));
        // The first row is good and the second lacks its fields. Bike 32 must not get in, so the
        // garage may change only after the whole list has been read.
        Assert.Throws<FormatException>(() => Garage.PopulateUserBikes(SentList(Copy(32), new { bikeId = 27 })));
        Assert.Equal((26, 1), (Garage.ownedBikes.Single().id, Garage.ownedBikesTotal));
    }

    [Fact]
    public void ALoanCanBeRenewedWhileRiddenAndEndsOnThePlayersOwnBike()
    {
        var own = Own(26);
        Garage.EquipLocally(Garage.AddProvidedBike(60, 0));
        // Renewing puts a new object in the place of the old loan, and equippedBike has to follow
        // it, or it would point at a bike that is no longer in the garage.
        var renewed = Garage.AddProvidedBike(60, 900);
        Assert.Equal([own, renewed], Garage.ownedBikes);
        Assert.Same(renewed, Garage.equippedBike);

        Garage.RemoveProvidedBike();
        Assert.Same(Garage.ownedBikes.Single(), Garage.equippedBike);
        Assert.True(own.is_equipped);
    }

    [Theory]
    [InlineData("7", "kumo cola")]
    [InlineData("0", "open_default")]
    [InlineData("", "open_default")]
    [InlineData("seven", "open_default")]
    public void AnOpenBikesRiderWearsItsSponsor(string sponsorship, string picture)
    {
        var bike = Own(26);
        bike.sponsorship = sponsorship;
        // The picture is the sponsor's name in lower case. A sponsorship that matches no sponsor
        // falls back to open_default, and the bike's own text stays unchanged.
        Garage.sponsors = [new SponsorInfo(Sent(new { name = "Kumo Cola", id = 7, category_id = "1" }))];
        Assert.Equal((picture, sponsorship), (Garage.GetRiderName(bike), bike.sponsorship));
    }

    [Fact]
    public void ASponsorNeedsAWholeCategoryButNoBaseOrGoals()
    {
        // A missing available reads as 1, and a null base as an amount of 0. The category has no
        // such fallback: 4.5 is refused.
        var sponsor = new SponsorInfo(Sent(new { name = "Orbiq", id = 3, category_id = 4, @base = (object?)null, goals = new { } }));
        Assert.Equal((4, 1, 0, 0), (sponsor.categoryId, sponsor.available, sponsor.sponsorBase.amount, sponsor.SponsorGoals.Count));
        Assert.Throws<FormatException>(() => new SponsorInfo(Sent(new { name = "Orbiq", id = 3, category_id = 4.5 })));
    }

    [Fact]
    public void AServerBikeObjectIsReadAndItsCopyTakesTheCataloguesMaxima()
    {
        var bike = new BikeTemplate(JsonValues.ToObject(JsonValues.Parse("""
            {"user_bike_id": 4, "id": 26, "name": "n", "image_url": "i", "brand": "b", "category": "Open",
             "cost": [{"currency": "Coins", "economy_price_id": 310, "amount": "80000"}], "sponsorship": [{"id": 7}, {"id": 9}],
             "stats": {"speed": 2, "speed_max": 3, "acceleration": 1, "acceleration_max": 3, "handling": null, "handling_max": 3},
             "team_management": {"personal_trainer": 1, "personal_trainer_max": 2, "publicist": 0, "publicist_max": 2,
                                 "head_mechanic": 0, "head_mechanic_max": 2, "general_manager": 0, "general_manager_max": 2},
             "better_braking": {"error": "none"}, "better_acceleration": {"id": 34, "currency": "Diamonds", "amount": 4, "count": 2}}
            """)));
        // The upgrades are speed 2, acceleration 1 and trainer 1, with the null handling as 0, so
        // 4. The maxima sent add up to 9 + 8 = 17, and of the two sponsorships the last one is
        // kept.
        Assert.Equal((310, 80000, "9", 4, 17), (bike.coinId, bike.coinCost, bike.sponsorship, bike.UpgradeCount, bike.TotalUpgrades));
        Assert.Equal("better_acceleration", bike.ownedParams.Single().paramName);

        var copy = new BikeTemplate(bike);
        // The copy keeps the 4 upgrades but loses its user bike id, and its total is 38 instead of
        // the 17 that was sent.
        Assert.Equal((0, 4, 38), (copy.userBikeId, copy.UpgradeCount, copy.TotalUpgrades));
    }

    static object Copy(int bikeId, int equipped = 0) => new
    {
        id = 100 + bikeId,
        bikeId,
        speed = 6,
        acceleration = "5",
        handling = 4,
        personalTrainer = 3,
        generalManager = 2,
        headMechanic = 1,
        publicist = (int?)null,
        isEquipped = equipped,
        betterAccelerationCount = 0,
        betterBrakingCount = 0,
        sponsor = 7,
    };
}
