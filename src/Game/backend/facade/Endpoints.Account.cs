/*
 * Forwards calls about the account, race tickets, rewards and the wallet to userEndpoint and
 * economyEndpoint, the controllers that the facade holds. Nothing is kept or checked here: the
 * arguments go on as given, and since each method returns void, a caller learns the outcome
 * through its callbacks. The start-up chain of this class uses several of these methods as its
 * steps, so a change to which callback runs on failure also changes whether a start goes on or
 * begins again.
 */
namespace Lapmoor.Backend;

// The account and the wallet. An operation with a single callback runs it after a failure too, unless it says otherwise.
public sealed partial class Endpoints
{
    /// <summary>
    /// RequestStartUp calls this after a sign-in. Its callback leads through the key check to
    /// AfterInitialize, and its failure callback is FailedLoad, so the two must stay apart.
    /// </summary>
    public void LoadStartup(Action? callback = null, Action? failedCallback = null) => userEndpoint.LoadStartup(callback, failedCallback);

    /// <summary>
    /// One delegate fills both places, so AfterInitialize goes on to the tournament list even when
    /// this request fails.
    /// </summary>
    public void GetUserSecret(Action? callback = null) => userEndpoint.UserSecret(callback, callback);

    public void ConsumeUserRaceTickets(int amount, Action? callback = null, Action? failedCallback = null) =>
        userEndpoint.ConsumeUserRaceTickets(amount, callback, failedCallback);

    public void RefillRaceTickets(Action? callback = null, Action? failedCallback = null) =>
        userEndpoint.RefillRaceTickets(callback, failedCallback);

    public void LuckyPickFeeCoins(Action<LuckyPickDeal>? callback = null, Action? failedCallback = null) =>
        userEndpoint.LuckyPickFeeCoins(callback, failedCallback);

    public void LuckyPickFeeDiamonds(Action<LuckyPickDeal>? callback = null, Action? failedCallback = null) =>
        userEndpoint.LuckyPickFeeDiamonds(callback, failedCallback);

    /// <summary>The callback runs only on success.</summary>
    public void GetPlayerTrophies(Action? callback = null) => userEndpoint.GetPlayerTrophies(callback);

    public void UserProfile(Action? callback = null, Action? failedCallback = null) => userEndpoint.UserProfile(callback, failedCallback);

    public void UpdatePlayerExp(int amount, Action? callback = null, Action? failedCallback = null) =>
        userEndpoint.GetUserLevel(callback, failedCallback);

    public void RaceTicketGetInfo(Action? callback = null, Action? failedCallback = null) =>
        userEndpoint.RaceTicketGetInfo(callback, failedCallback);

    /// <summary>
    /// Two ints stand side by side, so swapping rt and operation would still compile.
    /// </summary>
    public void RaceTicketUpdateInfo(int rt, int operation, Action? callback = null, Action? failedCallback = null) =>
        userEndpoint.RaceTicketUpdateInfo(rt, operation, callback, failedCallback);

    public void SendUserLevel(ulong xppoints, int level, Action? callback = null, Action? failedCallback = null) =>
        userEndpoint.SendUserLevel(xppoints, level, callback, failedCallback);

    /// <summary>
    /// Finish calls this with no callbacks once hasInitialized is set, so a failure here does not
    /// undo a finished start.
    /// </summary>
    public void SetLanguage(Action? callback = null, Action? failedCallback = null) => userEndpoint.SetLanguage(callback, failedCallback);

    /// <summary>
    /// LoadSystemData holds this method as an Action&lt;Action?, Action?&gt;, so a further
    /// parameter, even an optional one, would break that array.
    /// </summary>
    public void GetBonusGoalList(Action? callback = null, Action? failedCallback = null) =>
        economyEndpoint.GetBonusGoalList(callback, failedCallback);

    public void DailyQuestionCheck(Action? callback = null, Action? failedCallback = null) =>
        economyEndpoint.DailyQuestionCheck(callback, failedCallback);

    public void GenerateDailyQuestion(Action? callback = null, Action? failedCallback = null) =>
        economyEndpoint.GenerateDailyQuestion(callback, failedCallback);

    /// <summary>
    /// Success and failure both run the one callback, so the caller can tell them apart only by the
    /// two strings. The callback has no default and must be written out, even as null.
    /// </summary>
    public void GetDailyQuestionAward(int questionId, int answerId, Action<string, string>? callback) =>
        economyEndpoint.GetDailyQuestionAward(questionId, answerId, callback, callback);

    public void UpdateCurrencyAmount(
        Currency currency, int amount, string operation, Action? callback = null, Action? failedCallback = null) =>
        economyEndpoint.CurrencyAmountUpdate(currency, amount, operation, callback, failedCallback);

    public void GenerateLoginRewardList(Action? callback = null, Action? failedCallback = null) =>
        economyEndpoint.GenerateLoginRewardList(callback, failedCallback);

    public void GetDailyLoginRewardAward(int rewardId, Action<string, string>? callback) =>
        economyEndpoint.GetDailyRewardAward(rewardId, callback, callback);

    /// <summary>
    /// Keeps the two outcomes apart. A call with two arguments binds to the shorter overload and
    /// uses its callback for failures too, while passing null as the third argument selects this
    /// one.
    /// </summary>
    public void GetDailyLoginRewardAward(int rewardId, Action<string, string>? callback, Action<string, string>? failedCallback) =>
        economyEndpoint.GetDailyRewardAward(rewardId, callback, failedCallback);

    public void CheckHourlyReward(Action<string>? callback) => economyEndpoint.CheckHourlyReward(callback, callback);

    public void GetHourlyReward(Action<string, string>? callback) => economyEndpoint.GetHourlyReward(callback, callback);

    /// <summary>
    /// Shares GetStoreItems with GetStoreCoins; the PackList value alone picks the store.
    /// LoadSystemData requests both, one after the other.
    /// </summary>
    public void GetStoreDiamond(Action? callback = null, Action? failedCallback = null) =>
        economyEndpoint.GetStoreItems(PackList.Diamonds, callback, failedCallback);

    public void GetStoreCoins(Action? callback = null, Action? failedCallback = null) =>
        economyEndpoint.GetStoreItems(PackList.Coins, callback, failedCallback);

    /// <summary>
    /// The index goes along with its list: index 2 of PackList.Coins and index 2 of
    /// PackList.Diamonds are different requests.
    /// </summary>
    public void TakePack(PackList list, int packIndex, Action? callback = null, Action? failedCallback = null) =>
        economyEndpoint.TakePack(list, packIndex, callback, failedCallback);

    /// <summary>
    /// The currency is a plain int here, not the Currency enum that UpdateCurrencyAmount takes, so
    /// the compiler does not notice if it is swapped with the amount.
    /// </summary>
    public void LuckyPickCollect(int currencyId, int amount, Action? callback = null, Action? failedCallback = null) =>
        economyEndpoint.LuckyPickCollect(currencyId, amount, callback, failedCallback);
}
