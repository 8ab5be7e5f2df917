/*
 * Fetches and collects rewards, sponsor payments, store packs, lucky picks and bonus goals, and
 * copies the resulting balances and lists into Player, Bikes, Store and Game. Simple requests go
 * through SendPlain, which applies an effect to a sound answer and then runs one of the two
 * callbacks. The three awards go through HandleAward and the taking of a pack through
 * HandleStandard, and both of these put a failure in front of the player. TakePacks serves both
 * ways of reading a pack list, and TakenPacks is told how long the wait for the next pack is.
 */
namespace Lapmoor.Backend;

/// <summary>Requests about rewards, sponsors, packs, bonus goals and balances. Failures are left to the caller to show.</summary>
public sealed class EconomyEndpointController() : RavlexEndpointController("EconomyEndpointSettings")
{
    public readonly string headerKey = TournamentEndpointController.AuthorisationHeader;

    public string headerValue => EnvironmentVariables.authBaseToken;

    public string tournamentUrl => EnvironmentVariables.tournBaseUrl;

    public void DailyQuestionCheck(Action? callback = null, Action? failedCallback = null)
    {
        // The effect sets this flag before Plainly runs a callback, and the success lambda reads
        // it afterwards. With is_available 0 the answer itself is sound, yet failedCallback runs,
        // so the caller sees "not available" and a failed request alike.
        var isAvailable = false;
        SendPlain(
            "DailyQuestionCheck",
            () => (isAvailable ? callback : failedCallback)?.Invoke(),
            failedCallback,
            answer => isAvailable = answer.Json.Int("is_available") == 1);
    }

    public void GenerateDailyQuestion(Action? callback = null, Action? failedCallback = null) =>
        SendPlain(
            "DailyQuestion", callback, failedCallback, answer => Player.Instance.dailyQuestions = [new QuestionTemplate(answer.Json)]);

    public void GetDailyQuestionAward(
        int questionId, int answerId, Action<string, string>? callback, Action<string, string>? failedCallback) =>
        Send(With("DailyQuestionAward", ("question_id", questionId), ("answer_id", answerId)), answer =>
        {
            Log.Error("GetDailyQuestionAward " + answer.Text);
            // The balance sits inside "user_resource" here, whereas GetDailyRewardAward takes it
            // from the top level of the answer.
            HandleAward(answer, "current_datetime", json => Balances.TakeAmount(json.Object("user_resource")), callback, failedCallback);
        });

    /// <summary>
    /// A paid daily reward names its time "currentDatetime" while the other two awards say
    /// "current_datetime", which is why HandleAward is given the key.
    /// </summary>
    public void GetDailyRewardAward(int rewardId, Action<string, string>? callback, Action<string, string>? failedCallback) => Send(
        With("DailyLoginRewardAward", ("daily_login_reward_id", rewardId)),
        answer => HandleAward(answer, "currentDatetime", Balances.TakeAmount, callback, failedCallback));

    /// <summary>
    /// The amount is the new coin balance and replaces the old one; adding it would count the
    /// player's coins twice.
    /// </summary>
    public void GetHourlyReward(Action<string, string>? callback, Action<string, string>? failedCallback) => Send("HourlyReward", answer =>
        HandleAward(answer, "current_datetime", json => Player.Instance.PlayerCoins = json.Int("amount"), callback, failedCallback));

    public void GenerateLoginRewardList(Action? callback = null, Action? failedCallback = null) => SendPlain(
        "DailyLoginRewardList",
        callback,
        failedCallback,
        answer => Player.Instance.dailyRewardList = [.. answer.Rows.Objects().Select(json => new DailyReward(json))]);

    /// <summary>The reward's status travels under "error", also when all is well.</summary>
    public void CheckHourlyReward(Action<string>? callback, Action<string>? failedCallback) => Send(
        "HourlyRewardCheck",
        answer => (answer.TransportFailed || !answer.Json.Has("error") ? failedCallback : callback)?.Invoke(answer.Json.Text("error", "")));

    /// <summary>
    /// OrderBy is stable, so sponsors with equal sortOrder keep the order in which the server
    /// listed them.
    /// </summary>
    public void GetSponsors(Action? callback = null, Action? failedCallback = null) => SendPlain(
        "SponsorsList",
        callback,
        failedCallback,
        answer => Bikes.Instance.sponsors = [.. answer.Rows.Objects().Select(json => new SponsorInfo(json)).OrderBy(one => one.sortOrder)]);

    public void CollectSponsorPayment(int id, Action? callback = null, Action? failedCallback = null) => SendPlain(
        With("CollectSponsorPayment", ("sponsor_id", id), ("language_id", Game.Instance.LanguageID)),
        callback,
        failedCallback,
        TakePayment);

    /// <summary>
    /// The sponsor is whichever one Bikes has selected at the moment of the call, so the selection
    /// has to be made first.
    /// </summary>
    public void AttachSponsor(Action? callback = null, Action? failedCallback = null) =>
        SendPlain(With("AttachSponsor", ("sponsor_id", Bikes.Instance.selectedSponsor.id)), callback, failedCallback);

    /// <summary>
    /// This goes through Send, so once the game has started an unreachable server also brings up a
    /// popup; ReadPacks avoids that by sending quietly.
    /// </summary>
    public void GetStoreItems(PackList list, Action? callback = null, Action? failedCallback = null) =>
        SendPlain(PacksEndpoint(list), callback, failedCallback, answer => TakePacks(list, answer));

    /// <summary>Reads a list of packs again, and whether it can be taken from today, showing nothing of a failure.</summary>
    public void ReadPacks(PackList list, Action<bool> done) =>
        SendQuietly(PacksEndpoint(list), answer => done(answer.Applies(read => TakePacks(list, read))));

    /// <summary>Takes a pack by its place in its list. A refusal says when the next one is due, so here it is shown.</summary>
    public void TakePack(PackList list, int packIndex, Action? callback = null, Action? failedCallback = null) => Send(
        With("TakePack", ("list_id", (int)list), ("pack_index", packIndex)),
        answer =>
        {
            // A refusal that names a wait updates the list's mark before the popup appears.
            // HandleStandard then skips its effect, because the answer already has an error, so
            // the mark set here is not overwritten.
            if (answer.IsRefusal && TakenPacks.WaitIn(answer.Error!) is { } wait)
            {
                TakenPacks.Mark(list, wait);
            }

            HandleStandard(answer, callback, failedCallback, taken =>
            {
                Balances.TakeCoinsAndDiamonds(taken.Json);
                // A next_pack_in of 3600 marks the list for an hour; when the field is absent the
                // wait is zero.
                TakenPacks.Mark(list, TimeSpan.FromSeconds(taken.Json.Int("next_pack_in", 0)));
            });
        });

    /// <summary>Collects the prize of the lucky pick whose fee was paid last.</summary>
    public void LuckyPickCollect(int currencyId, int amount, Action? callback = null, Action? failedCallback = null) =>
        SendPlain(With("LuckyPickCollect", ("currency_id", currencyId), ("amount", amount)), callback, failedCallback, answer =>
        {
            Balances.TakeCoinsAndDiamonds(answer.Json);
            Balances.TakeIfPresent(answer.Json, "race_tickets", Currency.Tickets);
        });

    /// <summary>
    /// This posts through WwwHandler directly and not through Send, so neither WalletCheck nor Told
    /// takes part: an unreachable server only runs failedCallback.
    /// </summary>
    public void GetBonusGoalList(Action? callback = null, Action? failedCallback = null) => WwwHandler.PostRequest<string>(
        "bonusgoallist",
        endpointSettings.GetUrl("BonusGoalList"),
        endpointSettings.GetPostFields("BonusGoalList"),
        Decoded(Plainly(callback, failedCallback, TakeBonusGoals)),
        TimedCallback);

    /// <summary>Money can only be deducted this way: a credit is not sent, and neither callback runs.</summary>
    public void CurrencyAmountUpdate(Currency currency, int amount, string operation, Action? callback = null, Action? failedCallback = null)
    {
        var id = With("CurrencyUpdate", ("currency_id", (int)currency), ("amount", amount), ("operation", operation));
        // A credit is a positive "add" or a negative "deduct": ("deduct", -50) amounts to a gain
        // of 50 and is dropped, while ("add", -50) is sent. Other currencies pass with either
        // sign.
        if (currency is Currency.Coins or Currency.Diamonds && (operation, amount) is ("add", > 0) or ("deduct", < 0))
        {
            Log.Info("********** error you are attempting to send currency to the server... don't!");
            return;
        }

        SendPlain(id, callback, failedCallback, answer => Balances.TakeAmount(answer.Json));
    }

    protected override void OnCreate()
    {
        // The base subscribes the access token's updates; without this call the access_token
        // fields here would no longer follow the player's token.
        base.OnCreate();
        Bikes.updateEquippedBikeId += userBikeId => Push("user_bike_id", userBikeId);
    }

    // Either callback receives the server's time and the time of the next reward. A reward that was not paid says why.
    void HandleAward(
        ServerAnswer answer,
        string nowKey,
        Action<Dictionary<string, object?>> takeAward,
        Action<string, string>? callback,
        Action<string, string>? failedCallback)
    {
        var json = answer.Json;
        var (now, next) = ("", "");
        // Both times are read before the award is taken, so a throw while reading them leaves the
        // balance untouched and counts as not paid.
        var paid = answer.Applies(_ =>
        {
            (now, next) = (json.Text(nowKey), json.Text("next_datetime"));
            takeAward(json);
        });
        if (paid)
        {
            callback?.Invoke(now, next);
        }
        else
        {
            // The failure branch looks for "current_datetime" whatever nowKey is, and passes two
            // empty strings when there is none. The callback has run by the time the popup opens,
            // so the popup gets no dismissal action.
            failedCallback?.Invoke(json.Text("current_datetime", ""), json.Has("current_datetime") ? json.Text("next_datetime", "") : "");
            ShowFailure(answer, null);
        }
    }

    // The one answer whose amount is a gain and not the new balance.
    static void TakePayment(ServerAnswer answer)
    {
        var (currency, amount) = ((Currency)answer.Json.Int("currency_id"), answer.Json.Int("amount", 0));
        if (currency == Currency.Coins)
        {
            Player.Instance.PlayerCoins += amount;
        }
        else if (currency == Currency.Diamonds)
        {
            Player.Instance.PlayerDiamond += amount;
        }

        // Clearing first leaves just the latest payment here. A currency other than coins or
        // diamonds changes no balance above but is still recorded.
        Game.Instance.SponsorCollectProperties.Clear();
        Game.Instance.SponsorCollectProperties.Add(new() { amount = amount, currencyId = answer.Json.Text("currency_id") });
    }

    /// <summary>
    /// Every list but Diamonds counts as coins, and TakePacks splits the same way; a new kind of
    /// list needs both changed together.
    /// </summary>
    static string PacksEndpoint(PackList list) => list == PackList.Diamonds ? "StoreDiamonds" : "StoreCoins";

    // Each pack says how long its list is given from no more, so a list taken from elsewhere or before a restart shows it.
    static void TakePacks(PackList list, ServerAnswer answer)
    {
        var rows = answer.Rows.Objects().ToList();
        // All rows are converted before the store's list is cleared, so a malformed pack leaves
        // the old packs on offer.
        List<ItemInfo> read = [.. rows.Select(ReadPack)];
        var packs = list == PackList.Diamonds ? Store.Instance.diamondItems : Store.Instance.coinItems;
        packs.Clear();
        packs.AddRange(read);
        // An empty list has no row to carry the wait, so the existing mark stays as it is.
        if (rows is [var first, ..] && first.Has("next_pack_in"))
        {
            TakenPacks.Renew(list, TimeSpan.FromSeconds(first.Int("next_pack_in")));
        }
    }

    /// <summary>
    /// The sign of the cost is dropped: -4.99 and 4.99 both read as 4.99.
    /// </summary>
    static ItemInfo ReadPack(Dictionary<string, object?> json) => new()
    {
        name = json.Text("name"),
        cost = Math.Abs(json.Float("cost")),
        amount = json.Int("value"),
        addRate = json.Text("percent_more_free"),
    };

    static void TakeBonusGoals(ServerAnswer answer)
    {
        var player = Player.Instance;
        // The goals are all converted before the first is added, so one malformed goal adds
        // nothing, and no new goal is generated or loaded.
        player.bonusGoalList.AddRange([.. answer.Rows.Objects().Select(ReadBonusGoal)]);
        player.GenerateNewGoal();
        player.LoadGeneratedGoal();
    }

    /// <summary>
    /// Empty parts are dropped and parts after the second ignored, so "a||5|b" gives type "a" and
    /// target 5. With fewer than two parts the exception is caught in ServerAnswer.Reads, which
    /// turns the whole answer into a failure.
    /// </summary>
    static BonusGoalList ReadBonusGoal(Dictionary<string, object?> json) =>
        json.Text("custom_attribute").Split('|', StringSplitOptions.RemoveEmptyEntries) is [var type, var target, ..]
            ? new BonusGoalList
            {
                id = json.Int("id"),
                name = json.Text("name"),
                description = json.Text("description"),
                rewardAmount = json.Int("amount"),
                rewardCurrency = json.Text("currency"),
                goalType = type,
                goalTarget = JsonValues.ToInt(target),
            }
            : throw new FormatException("A bonus goal needs a type and a target.");
}
