/*
 * Plays the boost screen reached from the garage and compares three views of a purchase: the card
 * shown, the client's Store and the server's own record. Tests that need failing or slow answers
 * build the game by hand and attach a Wiretap before the start; the others use Launch.
 * HeldBigPrizes, BigBoxCard and HeldOnServer read the big box's state afresh at each call, so they
 * can be compared before and after a purchase.
 */
using static Lapmoor.Playthroughs.GarageShortcuts;
using Boosts = Lapmoor.Server.Garage.Boosts;

namespace Lapmoor.Playthroughs;

public sealed class BoostScreenPlaythroughs
{
    const string BuyBigBox = "01/Buy";

    /// <summary>
    /// The client's view of the prizes held from the big box. The tests expect at most one, since
    /// each new draw replaces the last.
    /// </summary>
    static List<int> HeldBigPrizes =>
        [.. Store.Instance.PrizesOf(CompulsivePurchase.BoxId.BigBox).Where(row => row.IsHeld).Select(row => row.id)];

    [Fact]
    public void ABoxShowsThePrizeThatTheServerDrewThroughASlowAnswerAReRollALostAnswerAndARestart()
    {
        using var game = new Playthrough();
        var wiretap = new Wiretap(game);
        game.Start().WithOpenBike().IntoGarage().Click("garage_to_boosts");
        var coins = Player.Instance.PlayerCoins;

        var answer = new TaskCompletionSource();
        wiretap.Hold("PurchasePerfBoost", answer.Task);
        // Reports the one request held back on purpose, and none once the task is completed.
        game.HeldRequests = () => answer.Task.IsCompleted ? 0 : 1;
        game.Click(BuyBigBox).Wait(2);
        // While the answer is held the game is busy and the card still shows the closed box, so no
        // prize is shown ahead of the server's draw.
        Assert.Equal((true, Store.BigMysteryBoxConst), (game.IsBusy, BigBoxCard(game).id));
        Assert.Empty(HeldBigPrizes);

        answer.SetResult();
        game.Answered().Wait(0.5f);
        var first = Assert.Single(HeldBigPrizes);
        Assert.Equal((first, first), (BigBoxCard(game).id, HeldOnServer(game)));

        // Buying again while a prize is held is a re-roll: the new prize takes the old one's place
        // on the card, in the store and on the server, and the tries go up to two.
        game.Click(BuyBigBox).Answered().Wait(0.5f);
        var second = Assert.Single(HeldBigPrizes);
        Assert.Equal((second, second), (BigBoxCard(game).id, HeldOnServer(game)));
        Assert.NotEqual(first, second);
        Assert.Equal(2, Store.Instance.BoxTries[(int)CompulsivePurchase.BoxId.BigBox]);

        // The server draws a third prize, but its answer never comes: the game asks again under the same id, is given what the
        // server answered the first time, and shows that prize.
        wiretap.AnswerLate("PurchasePerfBoost");
        game.Click(BuyBigBox).Wait(61).Answered().Wait(0.5f);
        var third = HeldOnServer(game);
        Assert.Equal([third], HeldBigPrizes);
        Assert.Equal(third, BigBoxCard(game).id);
        // Replacing a prize must not be reported as using it up.
        Assert.Empty(wiretap.Sent("ConsumePerfBoost"));

        game.Restart().WaitFor("WelcomePage");
        Assert.Equal([third], HeldBigPrizes);
        // Three draws at 800 make 2400 coins. The request sent again for the third prize must not
        // be charged, or the total would be 3200.
        Assert.Equal(coins - 3 * 800, Player.Instance.PlayerCoins);
    }

    [Fact]
    public void TheCardsFollowTheBikeAndOneBikeAloneIsEquipped()
    {
        using var game = Playthrough.Launch().WithBikes(OpenBike, ProBike).IntoGarage().Click("garage_to_boosts").Wait(1);
        Assert.Equal((true, false), (Offers("QPosRookie"), Offers("QPos")));

        // The order of the two bikes isn't assumed: with no next page to click, the other bike
        // lies on the previous one.
        game.Page(game.CanClick("Next") ? "Next" : "Previous");
        Assert.Equal((false, true), (Offers("QPosRookie"), Offers("QPos")));
        Assert.Equal(ProBike, Assert.Single(Bikes.Instance.ownedBikes, bike => bike.is_equipped).id);

        bool Offers(string code) => game.World.FindAll<CompulsivePurchaseItems>().Any(card => card.purchName == code);
    }

    [Fact]
    public void ABikesOwnBoostIsBoughtOnceForADoubleClickAndKept()
    {
        using var game = Playthrough.Launch().WithGarage(coins: 0, diamonds: 500, OpenBike).IntoGarage().Click("garage_to_boosts").Wait(1);
        // The click is followed at once by another press at the same place, which makes the double
        // click. With no coins in the wallet, only the diamonds can pay.
        game.Scroll(new Vector2(240, 0), 30).Click("20/Buy").Press(Key.Pointer).Wait(1);
        Assert.Equal(1, Bikes.Instance.equippedBike!.betterAccelCount);
        // ComeBack is followed by a new lookup of Bikes, so the count is read from the returned
        // game and not from the object used above.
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
        // Set after the selection call, so the test starts from a known rotation whatever that
        // call left there.
        GameSceneSelection.Rotation = "7,8,9";

        // With the purchase dropped, neither the rotation nor the count of tries may move. Once it
        // gets through, the first entry is taken off, so "7,8,9" becomes "8,9", and the try is
        // counted.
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
        // Takes away an object that the race button's handler needs, to force the exception whose
        // log text the next click allows for.
        game.Find<CompulsivePurchaseController>().centeredBikeTemp = null!;

        game.Forgiving("Center Bike Equip Exception").Click("boosts_race").Wait(0.5f);

        Assert.Contains(game.Logs, entry => entry.Message.Contains("Center Bike Equip Exception"));
        Assert.True(game.CanClick("boosts_race"));
    }

    /// <summary>
    /// The card is the owner named by the part before the slash, "01" in "01/Buy". Single throws
    /// unless exactly one card has that name.
    /// </summary>
    static CompulsivePurchaseItems BigBoxCard(Playthrough game) =>
        game.World.FindAll<CompulsivePurchaseItems>().Single(card => card.Owner.Name == BuyBigBox.Split('/')[0]);

    /// <summary>
    /// Asks the server's own table, not the client. Single also enforces the rule of one big box
    /// prize at a time: none or two held would throw.
    /// </summary>
    static int HeldOnServer(Playthrough game) =>
        game.Server.Arrange(call => Boosts.Held(call).Keys.Single(id => BoostCatalogue.Find(id)!.PrizeOf == BoostBox.BigBox));
}
