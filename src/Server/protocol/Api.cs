/*
 * Maps a request's path to the handler that answers it and to the proof that must come first. The
 * list is built once, when the class is first used, through four small helpers that fix the access
 * level and whether the endpoint is marked as reading. ByPath then indexes the finished list, and
 * Find looks a path up there. A handler takes a Call and returns the answer as an object, so a new
 * request needs a method of that shape and one line in the list.
 */
using System.Collections.Frozen;

namespace Lapmoor.Server.Protocol;

/// <summary>Every request of the TLS port and its handler. <c>docs/protocol.md</c> describes them in the same order.</summary>
static class Api
{
    /// <summary>
    /// Tournament puts this in front of the name, so TournamentList is found only as
    /// tournament/TournamentList. TournamentFriendInfo is listed through Player instead: it has no
    /// prefix and asks for no tournament token.
    /// </summary>
    public const string TournamentPrefix = "tournament/";

    /// <summary>
    /// Order does not matter to Find, but each path must stand here once, since it becomes a key.
    /// Two paths may share a handler, as UserBikes and OwnedBikeList do, and the same handler may
    /// be marked differently: Profiles.Other is a reader under FriendInfo but not under
    /// TournamentFriendInfo. Lambdas fix an argument that the path implies, such as the currency of
    /// StoreCoins. IdentitySignIn.Path is not listed, because AnswerAsync takes a Dispatcher and
    /// runs its own transactions, which does not fit a handler's signature.
    /// </summary>
    public static IReadOnlyList<Endpoint> Endpoints { get; } =
    [
        Open("CreateAnonymous", GuestAccounts.CreateAnonymous),
        Open("Reauthorize", GuestAccounts.Reauthorize),
        Open("Facebook", IdentityLogins.Network),
        Open("apple", IdentityLogins.Platform),
        Player("LoadStartup", Startup.Load),
        Reader("UserSecret", Profiles.Secret),
        Reader("UserProfile", Profiles.Own),
        Reader("GetUserLevel", Profiles.Level),
        Player("SendUserLevel", Profiles.AcknowledgeLevel),
        Reader("UserTrophy", Profiles.Trophies),
        Player("SetLanguage", Profiles.SetLanguage),
        Reader("RaceTicketGetInfo", Tickets.Describe),
        Player("RaceTicketUpdateInfo", Tickets.Update),
        Player("ConsumeUserRaceTickets", Tickets.Consume),
        Player("RaceTicketRefill", Tickets.Refill),

        Reader("UserBikes", Bikes.List),
        Reader("OwnedBikeList", Bikes.List),
        Reader("EquippedBike", Bikes.Equipped),
        Player("EquipBike", Bikes.Equip),
        Reader("UserBikeInfo", Bikes.Info),
        Reader("BikePrices", _ => BikeShop.Prices(BikeCategory.Open, BikeCategory.Team, BikeCategory.Pro)),
        Reader("OpenBikeList", _ => BikeShop.Prices(BikeCategory.Open)),
        Reader("TeamBikeList", _ => BikeShop.Prices(BikeCategory.Team)),
        Reader("ProBikeList", _ => BikeShop.Prices(BikeCategory.Pro)),
        Player("PurchaseBike", BikeShop.Purchase),
        Reader("UpgradeList", Upgrades.List),
        Player("PurchaseUpgrade", Upgrades.Purchase),
        Reader("PerfBoostList", Boosts.List),
        Player("PurchasePerfBoost", Boosts.Purchase),
        Player("ConsumePerfBoost", Boosts.Consume),
        Player("PurchasePerfBoostAccBrake", BikeBoosts.Purchase),
        Player("ConsumePerfBoostAccBrake", BikeBoosts.Consume),
        Player("ConsumeAllBoosts", BikeBoosts.ConsumeAll),

        Player("CurrencyUpdate", Balances.Update),
        Reader("DailyLoginRewardList", DailyRewards.List),
        Player("DailyLoginRewardAward", DailyRewards.Award),
        Reader("HourlyRewardCheck", HourlyRewards.Check),
        Player("HourlyReward", HourlyRewards.Award),
        Player("DailyQuestionCheck", DailyQuestions.Check),
        Player("DailyQuestion", DailyQuestions.Ask),
        Player("DailyQuestionAward", DailyQuestions.Award),
        Reader("SponsorsList", Sponsors.List),
        Player("AttachSponsor", Sponsors.Attach),
        Player("CollectSponsorPayment", Sponsors.Collect),
        Reader("StoreCoins", call => Packs.List(call, Currency.Coins)),
        Reader("StoreDiamonds", call => Packs.List(call, Currency.Diamonds)),
        Player("TakePack", Packs.Take),
        Player("LuckyPickFee", call => LuckyPicks.PayFee(call, Currency.Coins)),
        Player("LuckyPickFeeD", call => LuckyPicks.PayFee(call, Currency.Diamonds)),
        Player("LuckyPickCollect", LuckyPicks.Collect),
        Player("BonusGoalList", BonusGoals.List),

        Player("QuickRacePostRace", QuickRaces.Post),
        Tournament("PostRaceAnalytics", Analytics.Post),
        Tournament("TournamentList", reads: true, handle: TournamentList.Answer),
        Tournament("TournamentLeaderboard", reads: true, handle: TournamentLeaderboard.Answer),
        Tournament("TournamentJoin", TournamentEntries.Join),
        Tournament("TournamentRace", TournamentEntries.Race),
        Tournament("ClaimTournamentReward", PrizeClaims.ClaimTournament),

        Reader("Zev", ChampionshipTables.All),
        Reader("RidersLeaderboard", ChampionshipTables.Riders),
        Reader("TopRiderContributors", ChampionshipTables.TopOfRider),
        Reader("ContributorsLeaderboard", ChampionshipTables.Contributors),
        Reader("SeasonLeaderboard", ChampionshipTables.Season),
        Reader("ZevRound", ChampionshipTables.Round),
        Player("ClaimZevSeason", call => PrizeClaims.ClaimChampionship(call, MessageKind.ChampionshipSeason)),
        Player("ClaimZevSeasonRound", call => PrizeClaims.ClaimChampionship(call, MessageKind.ChampionshipRound)),

        Reader("RanksLeaderBoardPlayer", Divisions.AroundPlayer),
        Reader("RanksLeaderBoardDivision", Divisions.Slice),
        Reader("RanksScoreCard", ScoreCards.Show),
        Player("RanksPurchaseScoreCardUnlock", ScoreCards.Unlock),
        Reader("FriendsRanking", FriendsRanking.Answer),
        Reader("FriendChallengeLeaderboard", FriendsRanking.Answer),

        Reader("UserFriendList", Friends.List),
        Reader("ChallengeFriendList", Friends.Challengeable),
        Player("FriendSecretInvite", Friends.AddByCode),
        Player("FollowPlayer", Friends.Follow),
        Player("FavoriteFriendToggle", Friends.ToggleFavourite),
        Player("RemoveFriend", Friends.Remove),
        Player("FacebookFriends", Graph.Befriend),
        Reader("FriendInfo", Profiles.Other),
        Player("TournamentFriendInfo", Profiles.Other),
        Reader("ListMessage", Inbox.List),
        Player("SendMessage", Inbox.Send),
        Player("MessageMarkRead", Inbox.MarkRead),
        Player("DeleteMessage", Inbox.Delete),
        Player("RaceChallenge", Challenges.Offer),
        Player("AcceptRaceChallenge", Challenges.Accept),
        Player("RejectRaceChallenge", Challenges.Reject),
        Player("FinishRaceChallenge", Challenges.Finish),
        Player("ChallengePostRace", Challenges.Finish),
        Reader("UserChallenges", Challenges.Pending),
        Player("NewsRounds", News.LatestRound),
        Player("NewsSeason", News.Season),
        Player("support/list", SupportConversation.List),
        Player("support/send", SupportConversation.Send),

        Open("identity/status", IdentitySignIn.Status),
        Open("identity/signout", IdentitySignIn.SignOut),
        Open("graph/me", Graph.Me),
        Open("graph/me/friends", Graph.FriendList),
        Open("graph/me/invitable_friends", Graph.InvitableList),
        Open("graph/me/apprequests", Graph.Invite),
        Open(Photos.Path, Photos.Upload),
    ];

    /// <summary>
    /// Has to stay below Endpoints: static initialisers run from top to bottom, and above it this
    /// one would find the list still null and the class would fail to load. Keys are compared
    /// exactly, so "apple" matches and "Apple" does not.
    /// </summary>
    static readonly FrozenDictionary<string, Endpoint> ByPath = Endpoints.ToFrozenDictionary(endpoint => endpoint.Path);

    /// <summary>
    /// Gives null for a path that is not in the list, so the caller has to handle that case.
    /// </summary>
    public static Endpoint? Find(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>
    /// No token is checked before such a handler, so it must prove the caller itself before it does
    /// anything for them. Photos.Upload, for one, begins with Identity.Proved, which throws a
    /// refusal when the token is unknown.
    /// </summary>
    static Endpoint Open(string path, Func<Call, object> handle) => new(path, Access.Open, handle);

    /// <summary>
    /// For handlers that may change something. It asks for the same token as Reader and differs
    /// only in leaving Reads unset.
    /// </summary>
    static Endpoint Player(string path, Func<Call, object> handle) => new(path, Access.Player, handle);

    /// <summary>
    /// Use this only for a handler that changes nothing, since the endpoint is declared as one that
    /// reads. The mark is set by hand here and is not derived from what the handler does.
    /// </summary>
    static Endpoint Reader(string path, Func<Call, object> handle) => new(path, Access.Player, handle, Reads: true);

    /// <summary>
    /// Covers both kinds, with reads false unless the entry says otherwise. Entries that put reads
    /// first have to name handle too, because the arguments are then out of order.
    /// </summary>
    static Endpoint Tournament(string id, Func<Call, object> handle, bool reads = false) =>
        new(TournamentPrefix + id, Access.Tournament, handle, reads);
}
