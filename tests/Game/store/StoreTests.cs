/*
 * Checks which boosts a race uses, what the mystery boxes draw, how store rows take server values,
 * and when the upsell counters move. The tests set counts on rows of the shared Store.Instance,
 * call the store and compare the ids or counts that result. Boosts pass between methods as one
 * text of ids, each followed by a bar, which ConsumeAllBoostsClientSide takes as
 * GetBoostsPipeDelimited wrote it.
 */
using static Lapmoor.Shop.CompulsivePurchase;

namespace Lapmoor.Tests;

public sealed class StoreTests : ModelTest
{
    const int OpenBike = 26;
    const int TeamBike = 32;

    static Store Shop => Store.Instance;

    /// <summary>
    /// The order of the ids is the store's own and not that of the held list: 10, 59, 9, 15, 20
    /// gives 15|59|10| and leaves 9 and 20 unused.
    /// </summary>
    [Theory]
    [InlineData(OpenBike, new int[0], "")]
    [InlineData(OpenBike, new[] { 10, 59, 9, 15, 20 }, "15|59|10|")]
    [InlineData(OpenBike, new[] { 48, 13, 25 }, "")]
    [InlineData(TeamBike, new[] { 43 }, "")]
    [InlineData(TeamBike, new[] { 48, 58 }, "58|")]
    [InlineData(OpenBike, new[] { 5, 6, 70, 82, 40, 37, 44, 41, 26, 22 }, "22|26|41|44|37|40|82|70|6|5|")]
    public void ARaceTakesThePreferredBoostOfEachGroup(int bikeId, int[] held, string expected)
    {
        Own(bikeId);
        Array.ForEach(held, id => Shop.Row(id).count = 1);
        Assert.Equal(expected, Shop.GetBoostsPipeDelimited());

        Shop.ConsumeAllBoostsClientSide(expected);
        // Each bar stands for one boost used, so five held and three taken leave a total of 2.
        Assert.Equal(held.Length - expected.Count('|'), Shop.compulsivePurch.Sum(row => row.count));
    }

    [Fact]
    public void ABoostBoughtForTheBikeReachesTheRaceUnlessTheTournamentBansBoosts()
    {
        var bike = Own(OpenBike);
        bike.betterAccelCount = bike.betterBrakingCount = 1;
        Assert.Equal("6|5|", Shop.GetBoostsPipeDelimited());

        Shop.ConsumeAllBoostsClientSide("6|5|");
        // Boosts 6 and 5 came from the bike's own counts while the rows held none, so using them
        // must not push a row below 0.
        Assert.All(Shop.compulsivePurch, row => Assert.Equal(0, row.count));

        Tournament.Instance.selectedTournament.isCompulsivesAllowed = ["none"];
        Assert.Equal("", Shop.GetBoostsPipeDelimited());
    }

    [Fact]
    public void ABoxDrawsByWeightDiscardsItsPrizeAndNeverRerollsTheSame()
    {
        const int draws = 8000;
        Shop.Row(48).count = 1;
        var drawn = Enumerable.Range(0, draws).Select(_ => Shop.RandomBoxItem(BoxId.QualPosBox, 0)).ToList();
        // A prize's weight out of 160 is its expected share, so a weight of 40 would mean a
        // quarter of the draws. Over 8000 draws the standard deviation is at most about 0.0056, so
        // chance seldom reaches the tolerance of 0.02.
        Assert.All(Shop.PrizesOf(BoxId.QualPosBox), prize =>
            Assert.Equal(prize.numPossibilities / 160.0, drawn.Count(id => id == prize.id) / (double)draws, tolerance: 0.02));
        Assert.False(Shop.CheckMysteryBox(BoxId.QualPosBox));
        Assert.Equal(draws, Shop.BoxTries[(int)BoxId.QualPosBox]);

        // The second argument is the prize to avoid. With 21 ruled out, the box's other three must
        // all turn up within 100 draws.
        Assert.Equal([18, 20, 24], Enumerable.Range(0, 100).Select(_ => Shop.RandomBoxItem(BoxId.BigBox, 21)).Distinct().Order());
    }

    [Fact]
    public void TheTrackBoxFollowsTheRotationPastCircuitsWithNoTrackItem()
    {
        var drawn = Enumerable.Range(0, 60).Select(_ => Shop.RandomBoxItem(BoxId.TrackSelectBox, 0)).ToList();
        // This box is not random: it starts with 64 to 67 in order, and 60 draws reach all 18
        // items, 64 to 81.
        Assert.Equal([64, 65, 66, 67], drawn.Take(4));
        Assert.Equal(Enumerable.Range(64, 18), drawn.Distinct().Order());
    }

    [Fact]
    public void APrizeIsNamedLikeItsBoxAndTheServerMayRepriceOrLockIt()
    {
        var prize = Shop.Row(21);
        Assert.Equal("performance_boosts_BigMysteryBox", prize.GetNameString());

        // The count is read from a string. The currency comes without an amount, so the price
        // stays at 800 Coins.
        prize.UpdateFromServer(Sent(new { count = "2", unlocked = 0, currency = "Diamonds" }));
        Assert.Equal((2, false, "Coins", 800), (prize.count, prize.unlocked, prize.currency, prize.amount));
        Assert.Equal("performance_boosts_Plus3secAtRaceStartDesc", Shop.GetMysteryBoxDesc(BoxId.BigBox));
    }

    [Fact]
    public void TheGameQuotesThePricesThatTheServerCharges()
    {
        foreach (var (key, level) in UpgradePrices.Keys.SelectMany(key => Enumerable.Range(1, 11).Select(level => (key, level))))
        {
            // Where one side has no price for a level, the other must have none either, since null
            // equals only null here.
            Assert.Equal(UpgradePrices.Next(key, level)?.Amount, Shop.RetrieveStatCode(key, level)?.amount);
        }
    }

    [Fact]
    public void TheUpsellCountsRacesAndRemembersThem()
    {
        var triggers = new MerchandisingPopupTriggers();
        triggers.UpdateNumberOfRaces();
        triggers.UpdateNumberOfRaces();
        triggers.UpdateTournyRaces();
        // Three races have been counted so far, the tournament race included. The race start below
        // makes the fourth, which turns the flag true.
        Assert.False(triggers.hasMoreThanThreeRaces);
        triggers.UpdateRaceStart();
        triggers.UpdateBoostersUsedInRace("+0+1+0+120+3");
        triggers.UpdateBoostersUsedInRace("+0+0+0+120+3");
        triggers.UpdateZEVPopupsViewed(MerchandisingPopUpController.MerchPopupType.ZEV5);
        triggers.Save();

        // A second object has counted nothing itself, so its values can only come from what Save
        // stored.
        var later = new MerchandisingPopupTriggers();
        later.Load();
        Assert.Equal((true, true), (later.hasMoreThanThreeRaces, later.hasRacedInTourny));
        Assert.Equal((4, 1), (later.totalRaces, later.racesSinceLastTourny));
        Assert.Equal((1, 16, ""), (later.racesWithoutBoosters, later.zevPopupsViewed, later.boosterPurchaseTimestamp));
        Assert.NotEqual("", later.zevPopupsTimestamp);
    }
}
