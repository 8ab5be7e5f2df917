/*
 * Plays the garage through its screens and checks upgrades, sponsors, the ways out and what the
 * next race takes over. A test builds its own Playthrough, prepares a player, enters with
 * IntoGarage, then clicks controls by name and compares the screen with the state behind
 * Player.Instance and Bikes.Instance. ComeBack tells what was stored from what was merely shown.
 * Click waits until its control can be reached, but CanClick, Shows and ShowsText judge the
 * current frame, so the frames that a change needs must be played before them.
 */
using static Lapmoor.Playthroughs.GarageShortcuts;

namespace Lapmoor.Playthroughs;

public class GaragePlaythroughs
{
    /// <summary>
    /// Looked up through Instance at each use, because Start resets the game's statics: a bike kept
    /// from before a restart would belong to the game that was quit.
    /// </summary>
    static BikeTemplate Equipped => Bikes.Instance.equippedBike!;

    static int Coins => Player.Instance.PlayerCoins;

    [Fact]
    public void UpgradesGoToTheBikeInTheMiddleAndSurviveARestart()
    {
        using var game = Playthrough.Launch().WithGarage(coins: 50_000, diamonds: 500, OpenBike, TeamBike).IntoGarage();
        var before = Coins;
        // Names and labels are matched whole, so Buy is not taken for Buy Braking. The wait for
        // the manager's text makes sure that its offer is open before the second Buy.
        game.Page().Click("Buy Braking").Click("Buy").Click("Buy Team Manager").WaitForText("Sponsor pay 0% more").Click("Buy").Wait(0.5f);
        Assert.Equal(4, game.Find<GarageStats>().rows[0].bar.setLevel);

        game.ComeBack();
        Assert.Equal([(1, 0), (4, 1)], Bikes.Instance.ownedBikes.Select(bike => (bike.braking, bike.general_manager)));
        Assert.True(Coins < before);
    }

    [Fact]
    public void ATrackStopsAtItsMaximum()
    {
        using var game = Playthrough.Launch().WithGarage(coins: 500_000, diamonds: 5000, OpenBike).IntoGarage();
        // Five purchases, with level running from 1 to 5, take handling from level 1 to 6.
        for (var level = 1; level < 6; level++)
        {
            game.Click("Buy Handling").Click("Buy");
        }

        game.Click("Handling").WaitForText("Lv.6");
        Assert.False(game.CanClick("Buy"));
        Assert.False(game.Press(Key.Escape).CanClick("Buy Handling"));
    }

    [Fact]
    public void AnUpgradeThatCannotBeAffordedChangesNothing()
    {
        using var game = Playthrough.Launch().WithGarage(coins: 0, diamonds: 0, ProBike).IntoGarage();
        var before = (Coins, Equipped.Levels);
        game.Click("Buy Handling").Click("Buy").WaitFor("ErrorPopup").ComeBack();
        Assert.Equal(before, (Coins, Equipped.Levels));
    }

    [Fact]
    public void TheSponsorHintMeetsOnlyTheFirstVisitAfterTheWelcome()
    {
        using var game = Playthrough.AtHub().Click("HintOk").WaitFor("OpenBuyBikes").Wait(0.5f);
        var buy = game.Page().Clickables().First(target => target.Control.Owner.Name == "BuyRookie").Point;
        // ClickAt does not look for the control again, so the second click falls on the same spot
        // even if the first has changed what lies there.
        game.ClickAt(buy).ClickAt(buy).WaitUntil(() => !game.Shows("OpenBuyBikes")).ToHub();
        var hint = Game.Text("garage_hint_sponsor");

        Assert.True(game.IntoGarage().ShowsText(hint));
        game.FromMenu("menu_leave_garage").WaitFor("HomePage").Wait(0.5f);
        Assert.False(game.IntoGarage().ShowsText(hint));
    }

    [Fact]
    public void EscapeAndTheMenuLeadHomeWhileTheBackButtonIsHidden()
    {
        using var game = Playthrough.Launch().WithOpenBike().IntoGarage();
        Assert.False(game.CanClick("Back"));
        game.Click("garage_sponsor").Click("ChangeSponsor").Wait(0.5f).Press(Key.Escape).WaitFor("CollectSponsor");
        game.Wait(0.5f).Click("Back").WaitFor("OpenGarage").Wait(0.5f).Press(Key.Escape).Wait(0.5f);
        Assert.False(game.Shows("OpenGarage"));
        game.ToHub().IntoGarage().FromMenu("menu_leave_garage").WaitFor("HomePage");
    }

    [Fact]
    public void ASponsorPaysWhatItPromisedInFourPartsAndStaysAfterARestart()
    {
        using var game = Playthrough.Launch().WithBikes(OpenBike, 26).IntoGarage().Click("garage_sponsor").Wait(0.5f);
        Assert.False(game.CanClick("sponsor_collect"));
        game.Click("ChangeSponsor").Wait(0.5f).Page().Page("Previous").Click("Kumo Cola/Card");
        game.Click("sponsor_confirm").Click("sponsor_collect");
        var (before, promised) = (Coins, game.Find<CollectSponsorPaymentController>().payRatePrize.Text);
        // The bound is inclusive, so there is one video more than CollectionsPerDay. Coins were
        // read after sponsor_collect but before the first video, so the videos alone must add up
        // to the promised 560.
        for (var video = 0; video <= SponsorPay.CollectionsPerDay; video++)
        {
            game.Click("sponsor_watch").Click("ManagerPanel/shop_continue");
        }

        Assert.Equal(("560", before + 560), (promised, Coins));
        game.ComeBack();
        Assert.All(Bikes.Instance.ownedBikes, bike => Assert.Equal("kumo cola", Bikes.Instance.GetRiderName(bike)));
        Assert.True(game.IntoGarage().CanClick("Back"));
    }

    [Fact]
    public void TheNextRaceHasTheChosenBikeItsLevelsAndItsSponsorsLeathers()
    {
        using var game = Playthrough.Launch().WithBikes(TeamBike, OpenBike).IntoGarage().Page().Click("Buy Handling").Click("Buy");
        game.Click("garage_sponsor").Click("ChangeSponsor").Click("Voltique/Card").Click("sponsor_confirm").Click("sponsor_collect");
        game.ComeBack().IntoGarage().Page().Click("garage_to_boosts").Click("boosts_race").WaitForRace();

        // Same compares references, so this holds only while BikePaint.Of gives one shared texture
        // for a kit, as Resources.Load must for a path.
        Assert.Same(BikePaint.Of(Kit.Of(BikeTables.ById(OpenBike)!.Value)), PaintOf("vehicle1"));
        Assert.Same(Resources.Load<Texture>("RiderTextures/Body/Voltique"), PaintOf("rider1"));
        Assert.Equal(0.28f, game.Find<RavlexGameplay>().gPlayerSettings.handling, tolerance: 0.001f);

        Texture? PaintOf(string model) => game.World.Find(model)!.GetInChildren<MeshRenderer>()!.Material.MainTexture;
    }

    [Fact]
    public void ADirectCollectionShowsItsRewardOnlyOnceItIsPaid()
    {
        // The constructor starts only the server, where Launch would start the game too, so the
        // refusal is in place before the first frame.
        using var game = new Playthrough();
        var wire = new Wiretap(game);
        wire.Refuse("CollectSponsorPayment");
        game.Start().WithBikes(TeamBike).IntoGarage().Click("garage_sponsor");
        var before = Coins;
        game.Click("sponsor_collect").Click("sponsor_skip").WaitUntil(() => !game.IsBusy).Wait(0.5f);
        Assert.False(game.Shows("ManagerPanel"));

        wire.Restore("CollectSponsorPayment");
        game.Click("sponsor_collect").Click("sponsor_skip").Click("ManagerPanel/shop_continue");
        // The count dates from before the refused attempt, so one coin more shows both that the
        // refusal paid nothing and that the second attempt paid once.
        Assert.Equal(before + 1, Coins);
    }
}
