/*
 * Requests score cards and division rankings, and puts what it reads into SocialFeats, Game and
 * the balances. Each public method hands its endpoint to Request, which applies the effect and
 * ends in callback or failedCallback. The mayExplain flag decides whether a refusal's own text may
 * be shown; if it is, failedCallback waits until the player dismisses the popup.
 */
namespace Lapmoor.Backend;

/// <summary>Requests about score cards and division rankings.</summary>
public sealed class RanksEndpointController() : RavlexEndpointController("RanksEndpointSettings")
{
    public void RanksPurchaseScoreCardUnlock(Action? callback = null, Action? failedCallback = null) =>
        Request("RanksPurchaseScoreCardUnlock", callback, failedCallback, mayExplain: false, TakeUnlock);

    public void RanksScoreCard(int userId, int userBikeId, string tableName, Action? callback = null, Action? failedCallback = null) =>
        Request(
            With("RanksScoreCard", ("userId", userId), ("userBikeId", userBikeId), ("table", tableName)),
            callback,
            failedCallback,
            mayExplain: true,
            answer => SocialFeats.Instance.ScoreCardInfo = new ScoreCard(answer.Json));

    /// <summary>
    /// No effect is passed, so callback only says that the request succeeded and nothing of the
    /// answer is stored.
    /// </summary>
    public void RanksLeaderBoardDivision(int division, int number, int scoreLT, Action? callback = null, Action? failedCallback = null) =>
        Request(
            With("RanksLeaderBoardDivision", ("division", division), ("number", number), ("scoreLT", scoreLT)),
            callback,
            failedCallback,
            mayExplain: true);

    public void RanksLeaderBoardPlayer(int userId, int numberGE, int numberLT, Action? callback = null, Action? failedCallback = null) =>
        Request(
            With("RanksLeaderBoardPlayer", ("userId", userId), ("numberGE", numberGE), ("numberLT", numberLT)),
            callback,
            failedCallback,
            mayExplain: false,
            answer => SocialFeats.Instance.PopulateDivisionRanks(answer.Json));

    static void TakeUnlock(ServerAnswer answer)
    {
        Balances.TakeIfPresent(answer.Json, "Diamonds", Currency.Diamonds);
        Balances.TakeIfPresent(answer.Json, "Coins", Currency.Coins);
        // The presence of the key is what unlocks the card; its value is not read.
        if (answer.Json.ContainsKey("unlocked"))
        {
            Game.Instance.scoreCardUnlocked = 1;
        }
    }

    // A refusal may explain itself with a text key under "mst".
    void Request(string id, Action? callback, Action? failedCallback, bool mayExplain, Action<ServerAnswer>? effect = null) =>
        Send(id, answer =>
        {
            // Applies is also false when the effect throws, and it has set Error by then, so the
            // log line below has a text.
            if (answer.Applies(effect))
            {
                callback?.Invoke();
                return;
            }

            if (mayExplain && answer.Json.Has("mst"))
            {
                ShowError("", Translate(answer.Json.Text("mst")), failedCallback);
            }
            else
            {
                // With no popup from here, Told still reports an unreachable server after this
                // callback, once the game has started.
                failedCallback?.Invoke();
            }

            Log.Info(answer.Error!);
        });
}
