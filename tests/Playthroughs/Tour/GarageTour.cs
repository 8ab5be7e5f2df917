/*
 * Photographs the bike shop in one test and the garage with its sponsors in the other, each from a
 * garage prepared with known bikes. The steps form one path, as each click leaves open the screen
 * that the next one needs.
 */
using static Lapmoor.Playthroughs.GarageShortcuts;

namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public class GarageTour
{
    [Fact]
    public void Shop()
    {
        using var game = Playthrough.Launch().WithGarage(coins: 64_500, diamonds: 120, OpenBike).IntoShop();
        game.Page().Page().Shot("OpenBuyBikes").Click("shop_details").Shot("ProBikeShopInfo").Click("Close");
        game.Click("shop_tab_open").Page().Shot("OpenBuyBikes-open").Click("shop_details").Shot("OpenBikeShopInfo").Click("Close");
        game.Click("shop_tab_team").Page().Click("shop_details").Shot("TeamBikeShopInfo").Click("Close");
        game.Click("BuyWithCoins").Shot("OpenBuyBikes-team-welcome").Click("shop_continue").Wait(1);
        // Set before the shop is entered again, so that the sale shows on the new visit.
        Game.Instance.bikeSale = 1;
        game.IntoShop().Shot("OpenBuyBikes-sale");
    }

    [Fact]
    public void GarageAndSponsors()
    {
        using var game = Playthrough.Launch().WithBikes(OpenBike, ProBike);
        // Turned on before the garage is entered, so that the hint is there to be pictured and
        // dismissed before the upgrades are clicked.
        Game.Instance.showFirstWatchAd = true;
        game.IntoGarage().Shot("OpenGarage-hint").Click("garage_hint_ok");
        game.Click("Buy Handling").Click("Buy").Shot("OpenGarage");
        game.Click("Buy Chief Engineer").Shot("GarageBuyStat").Click("Close");
        game.Click("garage_sponsor").Shot("CollectSponsor-none").Click("ChangeSponsor").Click("Voltique/Card").Shot("SponsorSelect");
        game.Click("sponsor_confirm").Click("garage_hint_ok").Shot("CollectSponsor");
        game.Click("sponsor_collect").Shot("CollectSponsor-offer").Click("sponsor_watch");
        game.WaitFor("ManagerPanel").Shot("CollectSponsor-paid");
    }
}
