using static Lapmoor.Playthroughs.GarageShortcuts;

namespace Lapmoor.Playthroughs;

public sealed class BoostScreenPlaythroughs
{
    const string BuyBigBox = "01/Buy";

    static List<int> HeldBigPrizes =>
        [.. Store.Instance.PrizesOf(CompulsivePurchase.BoxId.BigBox).Where(row => row.IsHeld).Select(row => row.id)];

    [Fact]
    public void ABoxHoldsOnePrizeThroughARerollAFailureAndARestart()
    {
        using var game = new Playthrough();
        var wiretap = new Wiretap(game);
        game.Start().WithOpenBike().IntoGarage().Click("garage_to_boosts");
        var coins = Player.Instance.PlayerCoins;

        game.Click(BuyBigBox).Wait(0.5f);
        var first = Assert.Single(HeldBigPrizes);
        game.Click(BuyBigBox).Wait(0.5f);
        var second = Assert.Single(HeldBigPrizes);
        Assert.NotEqual(first, second);

        wiretap.Drop("PurchasePerfBoost");
        game.Click(BuyBigBox).Click("ErrorPopup/OK").Wait(0.5f);
        Assert.Equal([second], HeldBigPrizes);
        Assert.Single(wiretap.Sent("ConsumePerfBoost"));

        game.Restart().WaitFor("WelcomePage");
        Assert.Equal([second], HeldBigPrizes);
        Assert.Equal(coins - 2 * 800, Player.Instance.PlayerCoins);
    }

    [Fact]
    public void TheCardsFollowTheBikeAndOneBikeAloneIsEquipped()
    {
        using var game = Playthrough.Launch().WithBikes(OpenBike, ProBike).IntoGarage().Click("garage_to_boosts").Wait(1);
        Assert.Equal((true, false), (Offers("QPosRookie"), Offers("QPos")));

        game.Page(game.CanClick("Next") ? "Next" : "Previous");
        Assert.Equal((false, true), (Offers("QPosRookie"), Offers("QPos")));
        Assert.Equal(ProBike, Assert.Single(Bikes.Instance.ownedBikes, bike => bike.is_equipped).id);

        bool Offers(string code) => game.World.FindAll<CompulsivePurchaseItems>().Any(card => card.purchName == code);
    }

    [Fact]
    public void ABikesOwnBoostIsBoughtOnceForADoubleClickAndKept()
    {
        using var game = Playthrough.Launch().WithGarage(coins: 0, diamonds: 500, OpenBike).IntoGarage().Click("garage_to_boosts").Wait(1);
        game.Scroll(new Vector2(240, 0), 30).Click("20/Buy").Press(Key.Pointer).Wait(1);
        Assert.Equal(1, Bikes.Instance.equippedBike!.betterAccelCount);
        Assert.Equal(1, game.ComeBack().Find<Bikes>().equippedBike!.betterAccelCount);
    }

    [Fact]
    public void TheTrackBoxMovesTheRotationOnOnlyOnceItIsPaidFor()
    {
        using var game = new Playthrough();
        var wiretap = new Wiretap(game);
        game.Start().WithOpenBike();
        GameSceneSelection.SelectTrackIndexFromSequence();
        SecurePrefs.SetInt(GameSceneSelection.TrackBoxDisabledKey, 0);
        GameSceneSelection.Rotation = "7,8,9";

        wiretap.Drop("PurchasePerfBoost");
        game.IntoGarage().Click("garage_to_boosts").Wait(1).Click("06/Buy").Click("ErrorPopup/OK");
        Assert.Equal(("7,8,9", 0), (GameSceneSelection.Rotation, Store.Instance.BoxTries.Sum()));

        wiretap.Restore("PurchasePerfBoost");
        game.Click("06/Buy").Wait(0.5f);
        Assert.Equal(("8,9", 1), (GameSceneSelection.Rotation, Store.Instance.BoxTries.Sum()));
        Assert.Equal(Store.JEREZConst, Store.Instance.FindPurchasedTrackItem()!.id);
    }

    [Fact]
    public void AFaultInTheRaceButtonIsLoggedAndLeavesTheScreenUsable()
    {
        using var game = Playthrough.Launch().WithOpenBike().IntoGarage().Click("garage_to_boosts").Wait(1);
        game.Find<CompulsivePurchaseController>().centeredBikeTemp = null!;

        game.Forgiving("Center Bike Equip Exception").Click("boosts_race").Wait(0.5f);

        Assert.Contains(game.Logs, entry => entry.Message.Contains("Center Bike Equip Exception"));
        Assert.True(game.CanClick("boosts_race"));
    }
}
