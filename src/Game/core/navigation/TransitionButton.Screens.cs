/*
 * Turns button clicks into screen moves: the actions hand fixed keys to Send, and the button's
 * isOpen decides whether those keys go in or out. The same action therefore serves both an opening
 * and a closing button. Some actions first look at the tournament state, and two show the busy
 * overlay around the move. A key reaches a screen only while a node holding it is registered with
 * Menu.
 */
namespace Lapmoor.Core;

// The actions that send a screen's key in or out.
public sealed partial class TransitionButton
{
    /// <summary>
    /// With isOpen set, OpenInbox comes in and then OpenFriends and OpenNews go out; with it unset,
    /// all three go out.
    /// </summary>
    public void OpenInbox() => Send("OpenInbox", thenClose: "OpenFriends,OpenNews");

    public void OpenFriends() => Send("OpenFriends", thenClose: "OpenInbox,OpenBuyBikes,OpenNews");

    /// <summary>
    /// Closes only OpenFriends. The inbox and news actions do not close OpenBuyBikes either, so it
    /// may stay open beside them.
    /// </summary>
    public void OpenBuyBikes() => Send("OpenBuyBikes", thenClose: "OpenFriends");

    public void OpenNews() => Send("OpenNews", thenClose: "OpenInbox,OpenFriends");

    /// <summary>
    /// One button serves both modes: in a tournament it moves the leaderboard, otherwise the home
    /// page.
    /// </summary>
    public void OpenHomePageAlt() => Send(Game.Instance.isTournament ? "TournamentLeaderboard" : "HomePage");

    public void OpenHomeToWelcomeBackBtnAlt() => Send(Game.Instance.isTournament ? "TourLeaderToTourEntryBack" : "HomeToWelcomeBack");

    public void OpenInboxMessage() => Send("OpenInboxMessage");

    public void OpenInboxScrollView() => Send("OpenInboxScrollView");

    public void OpenReadMessage() => Send("OpenReadMessage");

    public void OpenWriteMessage() => Send("OpenWriteMessage");

    public void OpenSettings() => Send("OpenSettings");

    public void OpenWelcomePage() => Send("WelcomePage");

    public void OpenHomePage() => Send("HomePage");

    public void OpenTopHUD() => Send("TopHUDpopup");

    public void OpenZEV() => Send("ZEVpopup");

    public void OpenZEVScreen() => Send("ZEVScreen");

    public void OpenZEVContributorPopup() => Send("ZEVContributorPopup");

    public void OpenMainBackBtn() => Send("MainBackBtn");

    public void OpenMainNavBtn() => Send("MainNavBtn");

    public void OpenGatchaScreen() => Send("GatchaScreen");

    public void OpenGarageScreen() => Send("OpenGarage");

    public void OpenCompulsiveShop() => Send("CompulsivePurchase");

    public void OpenTournamentSelect() => Send("TournamentSelect");

    public void OpenTournamentBottomScreen() => Send("TournamentBottomScreen");

    public void OpenTournamentEntry() => Send("TournamentEntry");

    public void OpenTournamentLeaderboard() => Send("TournamentLeaderboard");

    public void OpenTicketShop() => Send("TicketShop");

    public void OpenCoinShop() => Send("CoinShop");

    public void OpenDiamondShop() => Send("DiamondShop");

    public void OpenCollectSponsor() => Send("CollectSponsor");

    public void OpenSponsorSelect() => Send("SponsorSelect");

    public void OpenInboxBackBtn() => Send("InboxBackBtn");

    public void OpenInboxMsgBackBtn() => Send("InboxMsgBackBtn");

    public void OpenHomeToWelcomeBackBtn() => Send("HomeToWelcomeBack");

    public void OpenGarageToHomeBackBtn() => Send("GarageToHomeBack");

    public void OpenCompulsiveToGarageBackBtn() => Send("CompulsiveToGarageBack");

    public void OpenTourEntryToTourSelectBackBtn() => Send("TourEntryToTourSelectBack");

    public void OpenTourLeaderToTourEntryBackBtn() => Send("TourLeaderToTourEntryBack");

    public void OpenCollectSponsorToGarageBackBtn() => Send("CollectSponsorToGarageBack");

    public void OpenSponsorSelectToCollectSponsorBackBtn() => Send("SponsorSelectToCollectSponsorBack");

    public void OpenBikeShopInfo() => Send("OpenBikeShopInfo");

    public void TeamBikeShopInfo() => Send("TeamBikeShopInfo");

    public void ProBikeShopInfo() => Send("ProBikeShopInfo");

    public void ZEVPrizePanel() => Send("ZEVPrizePanel");

    public void CreditPanel() => Send("CreditPanel");

    public void HamburgerMenu() => Send("HamburgerMenu");

    public void OpenRankedFriendStats() => Send("OpenRankedFriendStats");

    public void OpenScoreCard() => SendWhileBusy("OpenScoreCard");

    public void OpenPlayerStats() => SendWhileBusy("OpenPlayerStats");

    public void OpenTourSelectToHomeBackBtn()
    {
        // Cleared only on the way out, and before the move, so that code run by the transition
        // already finds no tournament.
        if (!isOpen)
        {
            Game.Instance.TournamentReference = null;
        }

        Send("TourSelectToHomeBack");
    }

    public void BuyBikesBtn()
    {
        // In a tournament the button does nothing, whichever way isOpen points.
        if (!Game.Instance.isTournament)
        {
            Send("BuyBikesBtn");
        }
    }

    /// <summary>
    /// The keys in thenClose go out whatever isOpen says, and after the main move, so a key named
    /// in both would end up closed.
    /// </summary>
    void Send(string keys, string thenClose = "")
    {
        Menu.Instance.TransitionKeys(keys, isOpen ? TransitionState.In : TransitionState.Out);
        Menu.Close(thenClose);
    }

    void SendWhileBusy(string key)
    {
        // The overlay spans only the call itself; a tween that Send starts is not waited for. The
        // hide also ends a show made elsewhere, since the overlay is a switch.
        ShowProcessingPopup(true);
        Send(key);
        ShowProcessingPopup(false);
    }
}
