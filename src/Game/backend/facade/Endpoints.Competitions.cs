/*
 * Passes calls about tournaments, ZEV and ranks to tournamentEndpoint, zevEndpoint and
 * ranksEndpoint. The four ZEV leaderboards share one controller method, GetLeaderboard, and differ
 * in the board constant they hand it. The methods return nothing and keep no state, so results
 * reach the caller by way of the callbacks. Success and failure stay separate throughout, and a
 * caller that wants to go on either way passes the same delegate twice.
 */
namespace Lapmoor.Backend;

// Races, tournaments, the championship and the rankings.
public sealed partial class Endpoints
{
    /// <summary>
    /// The last request of a start. AfterInitialize passes Finish for both outcomes, so a failed
    /// tournament list still leaves the game initialised.
    /// </summary>
    public void PostTournamentList(Action? callback = null, Action? failedCallback = null) =>
        tournamentEndpoint.PostTournamentList(callback, failedCallback);

    public void PostTournamentLeaderboard(Action? callback = null, Action? failedCallback = null) =>
        tournamentEndpoint.PostTournamentLeaderboard(callback, failedCallback);

    public void PostTournamentJoin(Action? callback = null, Action? failedCallback = null) =>
        tournamentEndpoint.PostTournamentJoin(callback, failedCallback);

    /// <summary>
    /// The text goes on untouched, so the caller has to build it in full beforehand.
    /// </summary>
    public void PostRaceAnalytics(string dataToSend, Action? callback = null, Action? failedCallback = null) =>
        tournamentEndpoint.PostRaceAnalytics(dataToSend, callback, failedCallback);

    /// <summary>
    /// Five strings in a row: the compiler cannot catch a swapped pair, so keep this order the same
    /// as the controller's.
    /// </summary>
    public void ClaimTournamentReward(
        string name, string receipt, string email, string address, string msgId, Action? callback = null, Action? failedCallback = null) =>
        tournamentEndpoint.ClaimTournamentReward(name, receipt, email, address, msgId, callback, failedCallback);

    public void GetZEV(string modes, Action? callback = null, Action? failedCallback = null) =>
        zevEndpoint.GetZEV(modes, callback, failedCallback);

    public void GetZevRidersLeaderBoard(Action? callback = null, Action? failedCallback = null) =>
        zevEndpoint.GetLeaderboard(ZevEndpointController.RidersBoard, callback, failedCallback);

    /// <summary>
    /// Uses the GetLeaderboard overload that takes a rider between the board and the callbacks; the
    /// other three boards are asked for without one.
    /// </summary>
    public void TopRiderContributors(int rider, Action? callback = null, Action? failedCallback = null) =>
        zevEndpoint.GetLeaderboard(ZevEndpointController.TopContributorsBoard, rider, callback, failedCallback);

    public void GetZevContributorsLeaderboard(Action? callback = null, Action? failedCallback = null) =>
        zevEndpoint.GetLeaderboard(ZevEndpointController.ContributorsBoard, callback, failedCallback);

    public void GetZevSeasonLeaderboard(Action? callback = null, Action? failedCallback = null) =>
        zevEndpoint.GetLeaderboard(ZevEndpointController.SeasonBoard, callback, failedCallback);

    public void GetZevRound(Action? callback = null, Action? failedCallback = null) => zevEndpoint.GetRound(callback, failedCallback);

    public void ClaimZEVSeason(
        string receipt, string email, string shippingAddress, Action? callback = null, Action? failedCallback = null) =>
        zevEndpoint.ClaimZEVSeason(receipt, email, shippingAddress, callback, failedCallback);

    /// <summary>
    /// Takes the same arguments as ClaimZEVSeason, and only the controller method differs, so
    /// calling the wrong one of the two compiles without a warning.
    /// </summary>
    public void ClaimZEVSeasonRound(
        string receipt, string email, string shippingAddress, Action? callback = null, Action? failedCallback = null) =>
        zevEndpoint.ClaimZEVSeasonRound(receipt, email, shippingAddress, callback, failedCallback);

    public void RanksPurchaseScoreCardUnlock(int userId, Action? callback = null, Action? failedCallback = null) =>
        ranksEndpoint.RanksPurchaseScoreCardUnlock(callback, failedCallback);

    public void RanksScoreCard(int userId, int userBikeId, string tableName, Action? callback = null, Action? failedCallback = null) =>
        ranksEndpoint.RanksScoreCard(userId, userBikeId, tableName, callback, failedCallback);

    public void RanksLeaderBoardDivision(int division, int number, int scoreLT, Action? callback = null, Action? failedCallback = null) =>
        ranksEndpoint.RanksLeaderBoardDivision(division, number, scoreLT, callback, failedCallback);

    /// <summary>
    /// Three ints in a row, with numberGE ahead of numberLT; named arguments at the call guard
    /// against a mix-up.
    /// </summary>
    public void RanksLeaderBoardPlayer(int userId, int numberGE, int numberLT, Action? callback = null, Action? failedCallback = null) =>
        ranksEndpoint.RanksLeaderBoardPlayer(userId, numberGE, numberLT, callback, failedCallback);
}
