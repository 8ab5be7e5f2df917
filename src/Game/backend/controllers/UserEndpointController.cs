/*
 * Sends the requests about the player's account and writes the answers into singletons such as
 * Player, Game and Balances, where the screens find them. A method names an endpoint, adds its
 * fields through With if it has any, and hands over the caller's two callbacks with a small effect
 * that takes the answer in. This class keeps no state of its own; what a request sends beyond its
 * arguments is read from Game at the time of the call. WalletCheck also comes in here, through
 * ReadWallet, when the wallet has to be read again.
 */
namespace Lapmoor.Backend;

/// <summary>Requests about the player's account: guest sign-in, the start-up answer, level, tickets and language.</summary>
public sealed class UserEndpointController() : RavlexEndpointController("UserEndpointSettings")
{
    public void CreateAnonymous(Action? callback = null, Action? failedCallback = null)
    {
        Log.Info("CreateAnonymous called");
        Send("CreateAnonymous", answer =>
        {
            // There are three endings: an answer that applies stores the token and calls back, one
            // with mst_message shows the server's own words, and anything else only calls
            // failedCallback.
            if (answer.Applies(TakeAccessToken))
            {
                callback?.Invoke();
            }
            else if (answer.Json.ContainsKey("mst_message"))
            {
                // The popup is given failedCallback, so it must not be called here as well.
                // Without mst_header, "*" is what gets translated for the heading.
                ShowError(Translate(answer.Json.Text("mst_header", "*")), Translate(answer.Json.Text("mst_message")), failedCallback);
            }
            else
            {
                failedCallback?.Invoke();
            }
        });
    }

    public void Reauthorize(Action? callback = null, Action? failedCallback = null) =>
        SendStandard("Reauthorize", callback, failedCallback, TakeAccessToken);

    /// <summary>
    /// One answer fills the profile, the configuration, the tickets, the garage, the inbox, the
    /// championship and the friends, through TakeStartUp.
    /// </summary>
    public void LoadStartup(Action? callback = null, Action? failedCallback = null) => SendStandard(
        With("LoadStartup", ("buildVersion", Game.Instance.buildVersion), ("deviceType", "android")),
        callback,
        failedCallback,
        TakeStartUp);

    /// <summary>
    /// The text lies two objects down in the answer: user, then secret, then the field that is
    /// again called secret.
    /// </summary>
    public void UserSecret(Action? callback = null, Action? failedCallback = null) => SendStandard(
        "UserSecret",
        callback,
        failedCallback,
        answer => Player.Instance.Secret = answer.Json.Object("user").Object("secret").Text("secret"));

    /// <summary>
    /// The count held afterwards is the one in the answer, not the old count less the amount, so
    /// the server's figure wins where the two differ.
    /// </summary>
    public void ConsumeUserRaceTickets(int amount, Action? callback = null, Action? failedCallback = null) => SendStandard(
        With("ConsumeUserRaceTickets", ("race_tickets", amount)),
        callback,
        failedCallback,
        answer => Player.Instance.PlayerRaceTickets = answer.Json.Int("race_tickets"));

    /// <summary>The coins and the tickets change together, in one request.</summary>
    public void RefillRaceTickets(Action? callback = null, Action? failedCallback = null) =>
        SendPlain("RaceTicketRefill", callback, failedCallback, answer =>
        {
            Balances.TakeCoinsAndDiamonds(answer.Json);
            Balances.Set(Currency.Tickets, answer.Json.Int("race_tickets"));
        });

    /// <summary>Pays a lucky pick's fee, which the server knows. Its answer deals the cards and names the one that pays.</summary>
    public void LuckyPickFeeCoins(Action<LuckyPickDeal>? callback = null, Action? failedCallback = null) =>
        PayLuckyPick("LuckyPickFee", callback, failedCallback);

    /// <inheritdoc cref="LuckyPickFeeCoins"/>
    public void LuckyPickFeeDiamonds(Action<LuckyPickDeal>? callback = null, Action? failedCallback = null) =>
        PayLuckyPick("LuckyPickFeeD", callback, failedCallback);

    public void UserProfile(Action? callback = null, Action? failedCallback = null) =>
        SendStandard("UserProfile", callback, failedCallback, answer => Player.Instance.PopulateUserInfo(answer.Json.Object("data")));

    /// <summary>Reads the balances, the experience and the tickets as the server holds them. A failure shows nothing.</summary>
    public void ReadWallet(Action<bool> done) => SendQuietly("UserProfile", profile =>
    {
        // The result is kept instead of ending the reading, so the tickets are asked for even when
        // the profile could not be taken.
        var hasProfile = profile.Applies(answer => Player.Instance.PopulateUserInfo(answer.Json.Object("data")));
        // Applies stands to the left of hasProfile because && stops at a false left side: the
        // other way round, a failed profile would leave good ticket data unused. WalletCheck
        // begins no other reading until done is called, so each path must call it, once.
        SendQuietly("RaceTicketGetInfo", tickets => done(tickets.Applies(answer => Player.Instance.PopulateRaceTicketInfo(answer.Json)) && hasProfile));
    });

    public void GetUserLevel(Action? callback = null, Action? failedCallback = null) =>
        SendStandard("GetUserLevel", callback, failedCallback, TakeLevel);

    /// <summary>
    /// The held Trophies are replaced as a whole, so a copy or reference taken earlier keeps the
    /// old counts.
    /// </summary>
    public void GetPlayerTrophies(Action? callback = null, Action? failedCallback = null) =>
        SendStandard("UserTrophy", callback, failedCallback, answer => Player.Instance.PlayerTrophies = new Trophies
        {
            challenge = answer.Json.Int("challenge"),
            gold = answer.Json.Int("gold"),
            silver = answer.Json.Int("silver"),
            bronze = answer.Json.Int("bronze"),
        });

    /// <summary>
    /// The language goes out as Game holds it, so LanguageID has to be changed before this is
    /// called.
    /// </summary>
    public void SetLanguage(Action? callback = null, Action? failedCallback = null) =>
        SendPlain(With("SetLanguage", ("language_id", Game.Instance.LanguageID)), callback, failedCallback);

    public void RaceTicketGetInfo(Action? callback = null, Action? failedCallback = null) =>
        SendPlain("RaceTicketGetInfo", callback, failedCallback, answer => Player.Instance.PopulateRaceTicketInfo(answer.Json));

    /// <summary>
    /// Only the nonce is taken from the answer, and the held one stays if the answer brings none.
    /// The ticket count on the player is not touched.
    /// </summary>
    public void RaceTicketUpdateInfo(int rt, int operation, Action? callback = null, Action? failedCallback = null) => SendPlain(
        With("RaceTicketUpdateInfo", ("race_tickets", rt), ("operation", operation)),
        callback,
        failedCallback,
        answer => Player.Instance.Nonce = answer.Json.Text("nonce", Player.Instance.Nonce));

    /// <summary>Only acknowledges a level that the server already holds, so a failure is not put in front of the player.</summary>
    public void SendUserLevel(ulong xppoints, int level, Action? callback = null, Action? failedCallback = null) =>
        SendQuietly(With("SendUserLevel", ("xp_points", xppoints), ("level", level)), Plainly(callback, failedCallback));

    /// <summary>
    /// The check goes to the game's own address with "https" turned into "http"; an address without
    /// "https" is used as it stands.
    /// </summary>
    public void CheckConnectivity(WwwHandler.Callback? cb) =>
        WwwHandler.CheckConnectivity(EnvironmentVariables.baseUrl.Replace("https", "http"), cb, TimedCallback);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only a guid announced after this subscription is pushed by it.
        Player.OnUpdateGUID += guid => Push("guid", guid);
    }

    // A fee that was not paid says why, and whether it was taken, before the screen goes back to its buttons.
    void PayLuckyPick(string id, Action<LuckyPickDeal>? callback, Action? failedCallback)
    {
        // The effect given to Applies fills this in, which is why the callback may use it once
        // Applies has returned true.
        LuckyPickDeal? deal = null;
        Send(id, answer =>
        {
            if (answer.Applies(paid =>
            {
                Balances.TakeCoinsAndDiamonds(paid.Json);
                deal = LuckyPickDeal.Read(paid.Json);
            }))
            {
                callback?.Invoke(deal!);
                return;
            }

            failedCallback?.Invoke();
            // ShowFailure gets null because failedCallback has already been called; passing it on
            // could run it twice.
            ShowFailure(answer, null);
        });
    }

    static void TakeStartUp(ServerAnswer answer)
    {
        // Each section is taken only if the answer has it, so a shorter answer leaves the rest as
        // it was held.
        var json = answer.Json;
        json.IfObject("userProfile", Player.Instance.PopulateUserInfoAtLoad);
        json.IfObject("config", Game.Instance.PopulateConfigAtLoad);
        json.IfObject("userRaceTicket", Player.Instance.PopulateRaceTicketInfo);
        json.IfList("userBike", Bikes.Instance.PopulateUserBikes);
        json.IfObject("userMessage", SocialFeats.Instance.PopulateInboxMessages);
        json.IfObject("zev", Leaderboard.Instance.PopuplateZevItems);
        json.IfObject("friendListRanking", ranking => SocialFeats.Instance.PopulateRankedFriends(ranking));
    }

    static void TakeLevel(ServerAnswer answer)
    {
        var (xp, level) = (answer.Json.ULong("xp_points"), answer.Json.Int("level"));
        var player = Player.Instance;
        player.UserXp = xp;
        // A level of 0 is held as 1. The next threshold below is worked out from this raised
        // level, so the order of the two matters.
        player.UserLevel = Math.Max(level, 1);
        player.UserBaseXp = LevelCurve.Standard.BaseXp;
        player.UserXpMultiplier = LevelCurve.Standard.Multiplier;
        player.UserNextXp = Game.Instance.CalculatePrevNextXp(player.UserLevel, false);
    }
}
