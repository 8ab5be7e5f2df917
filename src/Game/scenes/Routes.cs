/*
 * Holds the navigation table: each Route names keys to close, keys to open and a sound, and does
 * nothing until Follow is called. Follow plays the sound, runs First if there is one, closes and
 * then opens. Keys travel as comma-separated strings, and the constants group those that come and
 * go together, so that the routes into and out of a place share one list.
 */
namespace Lapmoor.Scenes;

/// <summary>Which button leads where. Layouts bind <c>Routes.Name.Follow</c>.</summary>
public static class Routes
{
    /// <summary>
    /// Keys are plain text that the compiler cannot check, so each must match its screen's key
    /// exactly. MainNavBtn is in this group, so a route into Home sends it in too.
    /// </summary>
    const string Home = "HomePage,MainNavBtn,ZEVpopup,HomeToWelcomeBack";
    const string Garage = "OpenGarage,GarageToHomeBack";
    const string Payment = "CollectSponsor,CollectSponsorToGarageBack";
    const string Picker = "SponsorSelect,SponsorSelectToCollectSponsorBack";
    const string Tournaments = "TournamentBottomScreen,TourSelectToHomeBack,TournamentSelect";
    const string Board = "TournamentLeaderboard,TourLeaderToTourEntryBack";
    const string Boosts = "CompulsivePurchase,CompulsiveToGarageBack";

    // Start-up and settings
    public static readonly Route WelcomeToHome = new("WelcomePage", Home, "SFX/Affirmative");
    /// <summary>
    /// Closes five keys: the four of Home, and BuyBikesBtn, which WelcomeToHome does not open.
    /// </summary>
    public static readonly Route HomeToWelcome = new(Home + ",BuyBikesBtn", "WelcomePage", Route.Backward);
    public static readonly Route OpenSettings = new(Open: "OpenSettings", Sound: Route.PopUp);
    /// <summary>
    /// Sound is passed by name because Open, the second parameter, is skipped.
    /// </summary>
    public static readonly Route CloseSettings = new("OpenSettings", Sound: Route.Backward);
    public static readonly Route OpenCredits = new(Open: "CreditPanel");
    public static readonly Route CloseCredits = new("CreditPanel", Sound: Route.Backward);

    // Home and the top bar
    public static readonly Route OpenMenu = new(Open: "HamburgerMenu", Sound: "SFX/Menu Open");
    public static readonly Route CloseMenu = new("HamburgerMenu", Sound: "SFX/Menu Close");
    /// <summary>
    /// Each of the two pack routes closes the other's screen first, so switching between them
    /// leaves one open.
    /// </summary>
    public static readonly Route OpenCoinPacks = new("DiamondShop", "CoinShop", Route.PopUp);
    public static readonly Route OpenDiamondPacks = new("CoinShop", "DiamondShop", Route.PopUp);

    // Garage, shop and sponsors
    public static readonly Route HomeToGarage = new(Home, Garage, "SFX/Neutral1");
    public static readonly Route GarageToHome = new(Garage, Home, Route.Backward);
    /// <summary>
    /// Leads back to the leaderboard group, not to the tournament list.
    /// </summary>
    public static readonly Route GarageToTournament = new(Garage, Board, Route.Backward);
    public static readonly Route GarageToBoosts = new(Garage, Boosts);
    public static readonly Route GarageToPayment = new(Garage, Payment);
    public static readonly Route PaymentToGarage = new(Payment, Garage, Route.Backward);
    public static readonly Route PaymentToPicker = new(Payment, Picker);
    public static readonly Route PickerToPayment = new(Picker, Payment);
    /// <summary>
    /// Sends OpenFriends out as the shop comes in; CloseShop does not bring it back.
    /// </summary>
    public static readonly Route OpenShop = new("OpenFriends", "OpenBuyBikes");
    public static readonly Route CloseShop = new("OpenBuyBikes", Sound: Route.Backward);

    // Boosts and packs
    public static readonly Route OpenLuckyPick = new(Open: "GatchaScreen", Sound: Route.PopUp);
    public static readonly Route CloseLuckyPick = new("GatchaScreen", Sound: Route.Backward);
    public static readonly Route BoostsToGarage = new(Boosts, Garage, Route.Backward);

    // Competitions
    public static readonly Route HomeToTournaments = new(Home, Tournaments);
    /// <summary>
    /// First runs before the keys are sent, so the tournament state is already cleared when Home
    /// comes in.
    /// </summary>
    public static readonly Route TournamentsToHome = new(Tournaments, Home, Route.Backward) { First = LeaveTournaments };
    public static readonly Route BoardToTournaments = new(Board, Tournaments, Route.Backward);
    /// <summary>
    /// Closes just one key of the Home group and leaves the other three as they are.
    /// </summary>
    public static readonly Route OpenChampionship = new("MainNavBtn", "ZEVScreen");
    public static readonly Route OpenRaceContribution = new(Open: "ZEVPostRace", Sound: Route.PopUp);

    // Tickets and rewards
    public static readonly Route OpenTicketShop =
        new(Open: "TicketShop", Sound: Route.PopUp) { First = BuyRaceTicketsScreenController.OnBuyRaceTicketsButtonClicked };

    /// <summary>
    /// Game.Instance is looked up when the route is followed, not when the table is built, so the
    /// table does not need a Game to exist.
    /// </summary>
    static void LeaveTournaments() => (Game.Instance.isTournament, Game.Instance.TournamentReference) = (false, null);
}
