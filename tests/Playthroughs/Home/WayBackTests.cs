/*
 * Walks one running game through a table of screens, opening each from the hub, going back one
 * step and checking that the expected screen lies behind it. The whole walk is done once with the
 * Escape key and once with the on-screen buttons. The rows share the game, so each must end on the
 * hub, where the next row's clicks begin.
 */
namespace Lapmoor.Playthroughs;

public class WayBackTests
{
    const string Menu = "HUD/Menu";

    /// <summary>Each screen, the clicks that lead to it from the hub, and the screen that it goes back to.</summary>
    static readonly (string Screen, string[] Clicks, string Behind)[] Screens =
    [
        ("HomePage", [], "WelcomePage"),
        ("HamburgerMenu", [Menu], "HomePage"),
        ("OpenPlayerStats", [Menu, "menu_profile"], "HomePage"),
        ("OpenFriends", [Menu, "menu_friends"], "HomePage"),
        ("OpenInbox", [Menu, "menu_inbox"], "HomePage"),
        ("OpenNews", [Menu, "menu_news"], "HomePage"),
        ("FindContact", [Menu, "menu_contact"], "HomePage"),
        ("OpenSettings", [Menu, "menu_settings"], "HomePage"),
        ("OpenScoreCard", ["HUD/Profile"], "HomePage"),
        ("TicketShop", ["HUD/Tickets"], "HomePage"),
        ("CoinShop", ["HUD/Tickets", "TicketShop/Coins"], "TicketShop"),
        ("CoinShop", ["HUD/Coins"], "HomePage"),
        ("DiamondShop", ["HUD/Diamonds"], "HomePage"),
        ("GatchaScreen", ["nav_lucky_pick"], "HomePage"),
        ("OpenBuyBikes", ["nav_shop"], "HomePage"),
        ("ProBikeShopInfo", ["nav_shop", "shop_details"], "OpenBuyBikes"),
        ("TeamBikeShopInfo", ["nav_shop", "shop_tab_team", "shop_details"], "OpenBuyBikes"),
        ("OpenBikeShopInfo", ["nav_shop", "shop_tab_open", "Next", "shop_details"], "OpenBuyBikes"),
        ("OpenGarage", ["home_race"], "HomePage"),
        ("OpenBuyBikes", ["home_race", "nav_shop"], "OpenGarage"),
        ("GarageBuyStat", ["home_race", "Buy Handling"], "OpenGarage"),
        ("CollectSponsor", ["home_race", "garage_sponsor"], "OpenGarage"),
        ("SponsorSelect", ["home_race", "garage_sponsor", "ChangeSponsor"], "CollectSponsor"),
        ("CompulsivePurchase", ["home_race", "garage_to_boosts"], "OpenGarage"),
        ("ZEVScreen", ["ZEVpopup/Championship"], "HomePage"),
        ("TournamentSelect", ["home_tournaments"], "HomePage"),
        ("TournamentLeaderboard", ["home_tournaments", "tournament_enter_label"], "TournamentSelect"),
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryScreenHasAWayBack(bool byEscape)
    {
        using var game = Playthrough.Launch().WithOpenBike().WithTickets(3).ToHub();
        SecurePrefs.SetInt(CollectSponsorPaymentController.FirstVideoKey, 1);
        MerchandisingPopupTriggers.Instance.UpdateFirstTimeTournyScreen();

        foreach (var (screen, clicks, behind) in Screens)
        {
            // The hub's own row has no clicks, so nothing is pressed and going back leaves the hub
            // itself.
            Array.ForEach(clicks, name => game.Click(name).Wait(0.5f));
            game.WaitFor(screen);
            GoBack();
            // One run covers the whole table, so the message has to name the row that failed.
            Assert.True(!game.Shows(screen) && game.Shows(behind), $"From {screen} to {behind}:\n{game.DescribeScreen()}");

            // The click count is only an upper limit, as a tab click opens no screen to go back
            // from; a clickable home_race ends the loop sooner. SponsorSelect takes three clicks:
            // the step above reaches CollectSponsor, and at most two more, with left at 3 and 2,
            // lead through OpenGarage to the hub.
            for (var left = clicks.Length; left > 1 && !game.CanClick("home_race"); left--)
            {
                GoBack();
            }

            Assert.False(game.ToHub().Shows("HamburgerMenu"));
        }

        // A screen without a clickable Close is left by its Back button instead.
        void GoBack() => (byEscape ? game.Press(Key.Escape) : game.Click(game.CanClick("Close") ? "Close" : "Back")).Wait(0.6f);
    }
}
