/*
 * Checks which staff or championship popup a screen visit brings, first by asking
 * GetPopupToDisplay directly and then by playing a first race through to the diamond shop. The
 * choice depends on counters and flags in MerchandisingPopupTriggers, which the tests read and set
 * through Triggers. Those values last from one visit to the next, so the order of the visits is
 * part of what is tested.
 */
using static Lapmoor.Playthroughs.GarageShortcuts;
using static Lapmoor.Shop.MerchandisingPopUpController;
using static Lapmoor.Shop.MerchandisingPopUpController.MerchPopupType;

namespace Lapmoor.Playthroughs;

public sealed class UpsellTests
{
    static MerchandisingPopupTriggers Triggers => MerchandisingPopupTriggers.Instance;

    [Fact]
    public void StaffComeBeforeTheChampionshipWhichWaitsForARace()
    {
        // All rows share this one game. The fifth repeats the fourth's visit with nothing changed
        // and expects NONE, because the Publicist has already been shown. Moving or removing a row
        // can therefore change the results of later ones.
        using var game = Racing.WithBike();
        (string Screen, bool AfterRace, Action Before, MerchPopupType Expected)[] visits =
        [
            ("HomePage", false, () => { }, NONE),
            ("HomePage", true, () => Triggers.racesSinceLastTourny = 5, CheifEngineer),
            ("HomePage", true, () => Triggers.racesSinceLastTourny = 0, ZEV1),
            ("HomePage", false, () => Triggers.hasMoreThanThreeRaces = true, Publicist),
            ("HomePage", false, () => { }, NONE),
            ("TournamentSelect", false, () => { }, GeneralManager),
            ("CompulsivePurchase", false, () => Triggers.boosterPurchaseTimestamp = "01/01/2020 10:00:00", Personaltrainer),
            ("CompulsivePurchase", false, () => Triggers.boosterPurchaseTimestamp = "unreadable", NONE),
            ("TournamentLeaderboard", true, () => (Triggers.zevPopupsViewed, Triggers.racesSinceLastZEVPopup) = (1, 4), ZEV2),
            ("TournamentLeaderboard", true, () => (Triggers.zevPopupsViewed, Triggers.racesSinceLastZEVPopup) = (3, 4), ZEV3),
            ("TournamentLeaderboard", true, () => Triggers.racesSinceLastZEVPopup = 4, ZEV4),
            ("OpenBuyBikes", false, () => Triggers.racesSinceLastZEVPopup = 4, ZEV5),
            ("OpenBuyBikes", false, () => Triggers.racesSinceLastZEVPopup = 4, NONE),
            ("HomePage", true, () => Bikes.Instance.ownedBikes[0].category = BikeCategory.Pro, NONE),
        ];

        foreach (var (step, visit) in visits.Index())
        {
            visit.Before();
            // Set for each visit, so that a flag left by the row before can't decide this one.
            Triggers.hasTransitionedFromPostRace = visit.AfterRace;
            // The step is part of both tuples only so that a failure names its row, as in (2,
            // ZEV1).
            Assert.Equal((step, visit.Expected), (step, GetPopupToDisplay(visit.Screen)));
        }
    }

    [Fact]
    public void TheFirstRaceBringsTheLikedRiderWhoseButtonLeadsToTheDiamonds()
    {
        using var game = Racing.WithBike();
        var liked = BikeTables.ById(ProBike)!.Value;
        // Marks the bike as liked under its image name, which makes its rider the one expected in
        // the popup.
        SecurePrefs.SetInt(liked.image_url + "_like", 1);

        game.EnterRace().QuitFromPause().SettleResults().Click("PostScreen/results_continue").WaitForMenus().ToHubPopups();
        // Popups must not pile up: the hint comes first, and the offer waits until the hint is
        // closed and the boost screen opened.
        Assert.False(game.Shows("MerchPopUp"), "It must not lie over the hint that follows a first race.");
        game.Click("HintClose").IntoGarage().Click("garage_to_boosts").WaitFor("MerchPopUp");

        // The number shown is what the player still lacks: at a price of 100 with 20 diamonds held
        // it would be ": 80".
        Assert.True(game.ShowsText(liked.last_name) && game.ShowsText($": {liked.Diamonds - Player.Instance.PlayerDiamond}"));
        game.Click("UpsellGo").WaitFor("DiamondShop");
        Assert.Equal((1, 1), (Triggers.totalRaces, Triggers.zevPopupsViewed));
    }
}
