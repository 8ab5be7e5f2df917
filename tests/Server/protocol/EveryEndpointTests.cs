/*
 * Sends every endpoint outside the Elsewhere list a sound request, but first sends that request
 * with one field spoiled at a time and checks that each spoiled one is refused and leaves the data
 * as it was. The first test walks through the groups on one server, so what one request sets up,
 * such as a friendship or a race entry, is there for those after it. TryOwn sends the fields as a
 * stranger before handing them to Try, and both refuse through MustRefuse. Each path goes into a
 * shared set, which is compared with the table of endpoints at the end, so a new endpoint fails
 * the test until it has a sound request here. The second test sends bodies that are no proper
 * form.
 */
using Lapmoor.Server.Boards;

namespace Lapmoor.Server.Tests;

/// <summary>Takes a sound request for every endpoint and spoils it in every way.</summary>
public sealed class EveryEndpointTests : ServerTest
{
    /// <summary>
    /// Only digits, so it looks like a number, yet it overflows every integer type and is far too
    /// long for a text.
    /// </summary>
    static readonly string Huge = new('7', 100_000);
    /// <summary>
    /// Fields that take any words get only these two, since a quotation mark or "-7" would be a
    /// sound text there.
    /// </summary>
    static readonly string?[] BadTexts = [null, Huge];
    /// <summary>
    /// The last one has twenty digits and is beyond even an unsigned 64-bit number, so it fails
    /// where a plain check for digits would pass it.
    /// </summary>
    static readonly string?[] BadValues = [null, Huge, "' OR 1=1 --", "-7", "1.5", "99999999999999999999"];

    /// <summary>These read nothing but the token.</summary>
    static readonly string[] WithoutFields =
    [
        "LoadStartup", "UserSecret", "UserProfile", "GetUserLevel", "UserTrophy", "RaceTicketGetInfo", "RaceTicketRefill", "UserBikes",
        "OwnedBikeList", "EquippedBike", "BikePrices", "OpenBikeList", "TeamBikeList", "ProBikeList", "UpgradeList", "PerfBoostList",
        "DailyLoginRewardList",
        "HourlyReward", "DailyQuestionCheck", "DailyQuestion", "SponsorsList", "StoreCoins", "StoreDiamonds", "LuckyPickFee",
        "LuckyPickFeeD", "LuckyPickCollect", "BonusGoalList", "Zev", "RidersLeaderboard", "ContributorsLeaderboard", "SeasonLeaderboard", "ZevRound",
        "RanksPurchaseScoreCardUnlock", "FriendsRanking", "FriendChallengeLeaderboard", "UserFriendList", "ChallengeFriendList",
        "UserChallenges", "NewsRounds", "NewsSeason", "support/list",
    ];

    /// <summary>Any words will do for these.</summary>
    static readonly string[] FreeTexts = ["message", "text", "email", "shipping_address", "playerName", "playerEmail", "playerAddress"];

    /// <summary>These answer nothing but an error, or take a file; other tests see to them.</summary>
    static readonly string[] Elsewhere = ["HourlyRewardCheck", "graph/me/photos"];

    /// <summary>
    /// Try fills this, and the first test compares it with the table of endpoints. Its count also
    /// goes into the request ids.
    /// </summary>
    readonly HashSet<string> tried = [];
    readonly TestPlayer stranger;

    /// <summary>
    /// xUnit makes a new instance for each test, so the stranger and the set of tried paths are
    /// fresh each time.
    /// </summary>
    public EveryEndpointTests() => stranger = Host.NewPlayer();

    [Fact]
    public void ASpoiledRequestIsRefusedAndChangesNothing()
    {
        // Both players are given the same riches, so that a refusal cannot come from an empty
        // purse: the stranger must be turned away for not being the owner.
        Me.Arrange(call => (call.Me.Coins, call.Me.Diamonds) = (1_000_000, 10_000));
        stranger.Arrange(call => (call.Me.Coins, call.Me.Diamonds) = (1_000_000, 10_000));
        TryAccountAndGarage();
        TryEconomy();
        TryRacing();
        TrySocial();
        Array.ForEach(WithoutFields, path => Try(path));
        TryIdentities();

        // A path in the table that was neither tried nor listed in Elsewhere is left over here,
        // and the failure names it.
        Assert.Empty(Api.Endpoints.Select(endpoint => endpoint.Path).Except(tried).Except(Elsewhere));
    }

    [Fact]
    public async Task ARequestThatIsNoFormAtAllIsRefusedToo()
    {
        (string Type, string Body)[] bodies =
        [
            ("application/json", "{}"),
            ("multipart/form-data", "no boundary"),
            ("application/x-www-form-urlencoded", "access_token=" + new string('a', 1_000_000)),
            ("application/x-www-form-urlencoded", "access_token=%00%ff%"),
        ];
        // The four bodies are of another type, a multipart form without its boundary, a token of a
        // million characters, and escapes that are broken off or no valid UTF-8.
        foreach (var (type, body) in bodies)
        {
            using var content = new StringContent(body, null, type);
            using var response = await Me.Client.Http.PostAsync(Host.Server.Connection.GameUrl + "LoadStartup", content);
            // A refusal still comes with a success status and is told in the JSON body, so a
            // server error fails here before anything is parsed.
            Refused(JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!);
        }

        Refused(Me.Post("NoSuchThing"));
        // This stays at the end because the client sends no default headers from here on. The path
        // below does exist, so the refusal is about the missing headers and not about the address.
        Me.Client.Http.DefaultRequestHeaders.Clear();
        Refused(Me.Post("tournament/TournamentList"), "not set up");
    }

    void TryAccountAndGarage()
    {
        var bike = ("user_bike_id", (object?)Me.BikeId);
        Try("CreateAnonymous", ("guid", Me.Guid));
        Try("Reauthorize", ("guid", Me.Guid));
        Try("SendUserLevel", ("xp_points", 5), ("level", 1));
        Try("SetLanguage", ("language_id", 13));
        Try("RaceTicketUpdateInfo", ("race_tickets", 5), ("operation", 1));
        Try("ConsumeUserRaceTickets", ("race_tickets", 2));
        TryOwn("EquipBike", bike);
        Try("UserBikeInfo", bike);
        Try("PurchaseBike", ("bike_id", 27), ("economy_price_id", 271));
        TryOwn("PurchaseUpgrade", bike, ("stat_key", "speed"));
        // What is used must first be there: boost 14 is bought before it is consumed, the same
        // goes for economy id 34, and sponsor 1 is attached before its payment is collected.
        Try("PurchasePerfBoost", ("performance_boost_id", 14), ("currency_id_int", 1), ("amount", 300));
        Try("ConsumePerfBoost", ("performance_boost_ids", "14|"));
        TryOwn("PurchasePerfBoostAccBrake", bike, ("economy_id", 34));
        TryOwn("ConsumePerfBoostAccBrake", bike, ("economy_id", 34));
        TryOwn("ConsumeAllBoosts", bike, ("performance_boost_ids", "14"));
        TryOwn("AttachSponsor", bike, ("sponsor_id", 1));
        TryOwn("CollectSponsorPayment", bike, ("sponsor_id", 1));
    }

    void TryEconomy()
    {
        Try("CurrencyUpdate", ("currency_id", 1), ("amount", 5), ("operation", "deduct"));
        Try("DailyLoginRewardAward", ("daily_login_reward_id", 1));
        // The id is asked of the server before Try starts, so that the sound request answers the
        // question which the player really has.
        Try("DailyQuestionAward", ("question_id", Me.Do("DailyQuestion").Number("id")), ("answer_id", 1));
        Try("TakePack", ("list_id", 2), ("pack_index", 0));
    }

    void TryRacing()
    {
        var sprint = new TestTournament(Host, TestTournament.Sprint);
        var me = ("userId", (object?)Me.Id);
        Me.EnterRaceOnTicket();
        TryOwn("QuickRacePostRace", ("data", Me.Record(1000)));
        TryOwn("tournament/PostRaceAnalytics", ("data", Me.Client.Encipher(Enumerable.Repeat<object>(Me.Id, 66))));
        TryOwn("tournament/TournamentList", me);
        TryOwn("tournament/TournamentLeaderboard", [me, .. sprint.Fields]);
        TryOwn("tournament/TournamentJoin", [me, .. sprint.Fields]);
        // The first entry went with the quick race's record, so the tournament's record needs
        // another.
        Me.EnterRaceOnTicket();
        TryOwn("tournament/TournamentRace", [me, .. sprint.Fields, ("data", Me.Record(1000, instanceId: sprint.InstanceId))]);
        // The receipt is issued once, before the stranger's request and the spoiled ones, and must
        // still be good for the sound request after them.
        TryOwn("tournament/ClaimTournamentReward", [me, Receipt(MessageKind.TournamentPrize), .. TestTournament.ClaimForm]);
        TryOwn("ClaimZevSeason", Receipt(MessageKind.ChampionshipSeason), ("email", "A"), ("shipping_address", "B"));
        TryOwn("ClaimZevSeasonRound", Receipt(MessageKind.ChampionshipRound), ("email", "A"), ("shipping_address", "B"));
        Try("TopRiderContributors", ("rider_id", TestPlayer.ProBike));
        Try("RanksLeaderBoardPlayer", me, ("numberGE", 11), ("numberLT", 10));
        Try("RanksLeaderBoardDivision", ("division", 3), ("number", 10), ("scoreLT", 90_000_000));
        Try("RanksScoreCard", me, ("userBikeId", 0), ("table", "default"));
    }

    void TrySocial()
    {
        var friend = Host.NewPlayer();
        var named = ("friend_user_id", (object?)friend.Id);
        var welcome = ("message_id", (object?)Me.Messages(MessageKind.Template)[0].Number("id"));
        // The friendship comes first, since later requests name this friend, and RemoveFriend
        // comes last for the same reason.
        Try("FriendSecretInvite", ("secret", friend.Account.Code));
        Try("FollowPlayer", ("followee", friend.Id));
        Try("FriendInfo", named);
        Try("TournamentFriendInfo", named);
        Try("FacebookFriends", ("fb_ids", "1,2"));
        Try("ListMessage", ("page", 1), ("per_page", 10));
        Try("support/send", ("text", "Hello"));
        TryOwn("SendMessage", ("receiver_user_id", friend.Id), ("message", "Hello"));
        // Both requests name the same message, so it is marked before it is deleted.
        TryOwn("MessageMarkRead", welcome);
        TryOwn("DeleteMessage", welcome);
        TryOwn("RaceChallenge", ("circuit_id", 1), ("opponent_user_id", friend.Id), ("score", 1000));
        TryOwn("RejectRaceChallenge", Invitation());
        foreach (var finish in new[] { "FinishRaceChallenge", "ChallengePostRace" })
        {
            // A finished challenge cannot be finished again, so each of the two ways to finish
            // gets its own. The local makes sure that the one accepted is the one finished.
            var challenge = Invitation();
            TryOwn("AcceptRaceChallenge", challenge);
            TryOwn(finish, challenge, ("score", 0));
        }

        Invitation();
        TryOwn("FavoriteFriendToggle", named);
        TryOwn("RemoveFriend", named);
    }

    void TryIdentities()
    {
        var (network, platform) = (Me.CreateIdentity("Ada"), Me.CreateIdentity("Ada", "platform"));
        var token = ("access_token", (object?)network.Text("token"));
        Try("Facebook", ("guid", Me.Guid), ("facebook_id", network.Text("id")), ("proof", network.Text("token")));
        Try("apple", ("guid", stranger.Guid), ("apple_id", platform.Text("id")), ("proof", platform.Text("token")));
        // The receiver is the first friend that the server itself offers for this token, so the
        // sound request names somebody who may be invited.
        Try("graph/me/apprequests", token, ("to", Me.Do("graph/me/invitable_friends", token).Rows("data")[0].Text("id")));
        string[] byTokenAlone = ["graph/me", "graph/me/friends", "graph/me/invitable_friends", "identity/status", "identity/signout"];
        // The token is passed as a field here, so Try spoils it like any other key, whatever
        // access the endpoint asks for. Signing out stays last because the other requests use the
        // same token.
        Array.ForEach(byTokenAlone, path => Try(path, token));
    }

    (string, object?) Receipt(MessageKind kind)
    {
        var receipt = "";
        // The inner assignment puts the issued receipt into the letter and into the local at once,
        // and the local is what the form then carries.
        Host.Server.Arrange(call => PrizeClaims.Announce(call, Me.Id, issued => new Letter(kind, "", receipt = issued)));
        return ("receipt", receipt);
    }

    (string, object?) Invitation()
    {
        // A rival from the roster makes the offer, and the id is then read back through the
        // endpoint, as a player would learn it.
        Host.Server.Arrange(call => Challenges.OfferFrom(call, RivalRoster.All[0], Me.Id));
        return ("challenge_id", Me.Do("UserChallenges").Number("challenge_id"));
    }

    /// <summary>For a request that touches the player's own things, which the stranger must not get away with.</summary>
    void TryOwn(string path, params (string Key, object? Value)[] sound)
    {
        // The stranger goes first, while there is still something to take. After Try's sound
        // request a message would already be deleted, and the refusal would prove nothing about
        // its owner.
        MustRefuse(stranger, path, sound, "from a stranger");
        Try(path, sound);
    }

    void Try(string path, params (string Key, object? Value)[] sound)
    {
        tried.Add(path);
        var keys = sound.Select(field => field.Key);
        // An open endpoint is spoiled only in the fields given. Others have their token spoiled
        // too, so a request with no fields still gets six bad tokens. A path that is not in the
        // table throws here.
        foreach (var key in Api.Find(path)!.Access == Access.Open ? keys : keys.Append("access_token"))
        {
            foreach (var bad in FreeTexts.Contains(key) ? BadTexts : BadValues)
            {
                // The bad pair is put behind the sound one of the same key, so the test relies on
                // the later one counting. The message shows twenty characters at most, which keeps
                // the huge value out of it.
                MustRefuse(Me, path, [.. sound, (key, bad)], $"with {key} = {bad?[..Math.Min(bad.Length, 20)]}");
            }
        }

        // An id is heeded, and the answer kept, only where a repeat would pay or charge twice.
        var kept = KeptAnswers();
        // The sound request comes last, so its success also shows that the refused ones used
        // nothing up. The count keeps ids apart when a path is tried twice: AcceptRaceChallenge
        // comes round again after a finishing path has raised the count by one.
        Assert.True(Me.Post(path, [.. sound, (RequestIds.Field, $"{path} {tried.Count}")]).Error() is null, $"{path} refused a sound request");
        // Exactly one answer more must be kept if the path carries an id, and none otherwise.
        Assert.True(
            KeptAnswers() - kept == (RequestIds.Carried(path) ? 1 : 0),
            $"{path} {(RequestIds.Carried(path) ? "kept no answer under its id" : "kept an answer, though it pays and charges nothing")}");
    }

    /// <summary>
    /// This counts the rows of all players together, so an answer kept under the wrong player shows
    /// as well.
    /// </summary>
    long KeptAnswers() => Host.Server.Arrange(call => call.Db.Number($"SELECT count(*) FROM request_outcomes"));

    void MustRefuse(TestPlayer sender, string path, (string, object?)[] fields, string how)
    {
        var before = Host.DataVersion;
        // The pattern wants at least two characters with a full stop at the end. An accepted
        // request has a null error, which does not match either.
        Assert.True(sender.Post(path, fields).Error() is [_, .., '.'], $"{path} {how} was not refused in a sentence");
        Assert.True(before == Host.DataVersion, $"{path} {how} changed something");
    }
}
