/*
 * Reads the championship's boards, round and items into the Leaderboard singleton, and sends the
 * claims for its rewards. GetLeaderboard turns a board number into an endpoint and one of the
 * static callbacks, and these pass through HandleRows, which decodes the rows and replaces the
 * list that the board shows. The callbacks take a bare answer and an error flag instead of a
 * ServerAnswer, so they can also be called without a request from here.
 */
namespace Lapmoor.Backend;

/// <summary>Requests of the seasonal championship. It shows no popup.</summary>
public sealed class ZevEndpointController() : RavlexEndpointController("ZevEndpointSettings")
{
    /// <summary>
    /// These four numbers are what GetLeaderboard accepts as its id.
    /// </summary>
    public const int RidersBoard = 0;
    public const int TopContributorsBoard = 1;
    public const int ContributorsBoard = 2;
    public const int SeasonBoard = 3;

    static Leaderboard Championship => Leaderboard.Instance;

    public static void GetRidersLeaderboardCallback(object? answer, bool isError, Action? callback, Action? failedCallback) =>
        HandleRows(
            answer, isError, callback, failedCallback, rows => Championship.zevRiders = [.. rows.Select(row => new RiderEntry(row))]);

    /// <summary>
    /// The rank is the row's place in the answer, whatever the row says: the first row, at index 0,
    /// gets rank 1. The rows must therefore arrive in order.
    /// </summary>
    public static void TopRiderContributorsCallback(object? answer, bool isError, Action? callback, Action? failedCallback) => HandleRows(
        answer,
        isError,
        callback,
        failedCallback,
        rows => Championship.zevTopContributors = [.. rows.Select((row, index) => new ContributorEntry(row) { rank = index + 1 })]);

    public static void GetContributorsLeaderboardCallback(object? answer, bool isError, Action? callback, Action? failedCallback)
    {
        Log.Error("GetContributorsLeaderboardCallback ");
        // Each row may carry both lists, and a later row's list replaces an earlier one's. An
        // answer with no rows leaves the old lists standing, where the other boards would be
        // emptied.
        HandleRows(answer, isError, callback, failedCallback, rows => rows.ForEach(TakeContributors));
    }

    public static void GetSeasonLeaderboardCallback(object? answer, bool isError, Action? callback, Action? failedCallback) =>
        HandleRows(
            answer, isError, callback, failedCallback, rows => Championship.zevSeason = [.. rows.Select(row => new SeasonEntry(row))]);

    public void GetZEV(string modes, Action? callback = null, Action? failedCallback = null) => Send(With("Zev", ("mode", modes)), answer =>
    {
        // Plainly only builds a handler, so it is called at once with the answer. The error is
        // logged after that, when the callbacks have had their turn.
        Plainly(callback, failedCallback, _ => Championship.PopuplateZevItems(answer.Json))(answer);
        if (answer.Error is { } error)
        {
            Log.Info(error);
        }
    });

    /// <summary>
    /// The rider is sent as 0, which matters only for TopContributorsBoard, the one board that
    /// reads it.
    /// </summary>
    public void GetLeaderboard(int id, Action? callback = null, Action? failedCallback = null) =>
        GetLeaderboard(id, 0, callback, failedCallback);

    /// <summary>
    /// An id outside 0 to 3 sends nothing, and then neither callback is called.
    /// </summary>
    public void GetLeaderboard(int id, int rider, Action? callback = null, Action? failedCallback = null)
    {
        switch (id)
        {
            case RidersBoard:
                Request("RidersLeaderboard", GetRidersLeaderboardCallback);
                break;
            case TopContributorsBoard:
                Request(With("TopRiderContributors", ("rider_id", rider)), TopRiderContributorsCallback);
                break;
            case ContributorsBoard:
                Request("ContributorsLeaderboard", GetContributorsLeaderboardCallback);
                break;
            case SeasonBoard:
                Request("SeasonLeaderboard", GetSeasonLeaderboardCallback);
                break;
        }

        // The answer is taken apart into text and a failure flag to fit the static callbacks, and
        // HandleRows puts the two together again.
        void Request(string endpoint, Action<object?, bool, Action?, Action?> handle) =>
            Send(endpoint, answer => handle(answer.Text, answer.TransportFailed, callback, failedCallback));
    }

    /// <summary>
    /// roundInfo is replaced by a new object, so a screen has to fetch it again after the callback.
    /// </summary>
    public void GetRound(Action? callback = null, Action? failedCallback = null) =>
        SendPlain("ZevRound", callback, failedCallback, answer => Championship.roundInfo = new RoundInfo(answer.Json));

    public void ClaimZEVSeason(
        string receipt, string email, string shipping_address, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(WithClaim("ClaimZevSeason", receipt, email, shipping_address), callback, failedCallback);

    public void ClaimZEVSeasonRound(
        string receipt, string email, string shipping_address, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(WithClaim("ClaimZevSeasonRound", receipt, email, shipping_address), callback, failedCallback);

    /// <summary>
    /// take runs as the effect of Plainly, on rows copied into a list of their own.
    /// </summary>
    static void HandleRows(
        object? answer, bool isError, Action? callback, Action? failedCallback, Action<List<Dictionary<string, object?>>> take) =>
        Plainly(callback, failedCallback, decoded => take([.. decoded.Rows.Objects()]))(new ServerAnswer(answer, isError));

    static void TakeContributors(Dictionary<string, object?> json)
    {
        // The lists are changed inside the object that Championship already holds, so it must
        // exist by now. A list missing from the row leaves its old one in place.
        var lists = Championship.zevContributors;
        json.IfList(
            "playerContributions", rows => lists.playerContributions = [.. rows.Objects().Select(row => new PlayerContributor(row))]);
        // Unlike the top contributors, these entries get no rank from their place here.
        json.IfList("leaderboard", rows => lists.contributorList = [.. rows.Objects().Select(row => new ContributorEntry(row))]);
    }

    /// <summary>
    /// Both claims send the same three fields and differ only in the endpoint, so a change here
    /// reaches both.
    /// </summary>
    string WithClaim(string id, string receipt, string email, string address) =>
        With(id, ("email", email), ("shipping_address", address), ("receipt", receipt));
}
