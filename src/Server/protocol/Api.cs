using System.Collections.Frozen;

namespace Lapmoor.Server.Protocol;

/// <summary>Every request of the TLS port and its handler. <c>docs/protocol.md</c> describes them in the same order.</summary>
static class Api
{
    public const string TournamentPrefix = "tournament/";

    public static IReadOnlyList<Endpoint> Endpoints { get; } =
    [
        Open("CreateAnonymous", GuestAccounts.CreateAnonymous),
        Open("Reauthorize", GuestAccounts.Reauthorize),
        Open("Facebook", IdentityLogins.Network),
        Open("apple", IdentityLogins.Platform),
        Player("LoadStartup", Startup.Load),
        Player("UserSecret", Profiles.Secret),
        Player("UserProfile", Profiles.Own),
        Player("GetUserLevel", Profiles.Level),
        Player("SendUserLevel", Profiles.AcknowledgeLevel),
        Player("UserTrophy", Profiles.Trophies),
        Player("SetLanguage", Profiles.SetLanguage),
        Player("RaceTicketGetInfo", Tickets.Describe),
        Player("RaceTicketUpdateInfo", Tickets.Update),
        Player("ConsumeUserRaceTickets", Tickets.Consume),
        Player("RaceTicketRefill", Tickets.Refill),

        Player("UserBikes", Bikes.List),
        Player("OwnedBikeList", Bikes.List),
        Player("EquippedBike", Bikes.Equipped),
        Player("EquipBike", Bikes.Equip),
        Player("UserBikeInfo", Bikes.Info),
        Player("BikePrices", _ => BikeShop.Prices(BikeCategory.Open, BikeCategory.Team, BikeCategory.Pro)),
        Player("OpenBikeList", _ => BikeShop.Prices(BikeCategory.Open)),
        Player("TeamBikeList", _ => BikeShop.Prices(BikeCategory.Team)),
        Player("ProBikeList", _ => BikeShop.Prices(BikeCategory.Pro)),
        Player("PurchaseBike", BikeShop.Purchase),
        Player("UpgradeList", Upgrades.List),
        Player("PurchaseUpgrade", Upgrades.Purchase),
        Player("PerfBoostList", Boosts.List),
        Player("PurchasePerfBoost", Boosts.Purchase),
        Player("ConsumePerfBoost", Boosts.Consume),
        Player("PurchasePerfBoostAccBrake", BikeBoosts.Purchase),
        Player("ConsumePerfBoostAccBrake", BikeBoosts.Consume),
        Player("ConsumeAllBoosts", BikeBoosts.ConsumeAll),

        Player("CurrencyUpdate", Balances.Update),
        Player("DailyLoginRewardList", DailyRewards.List),
        Player("DailyLoginRewardAward", DailyRewards.Award),
        Player("HourlyRewardCheck", HourlyRewards.Check),
        Player("HourlyReward", HourlyRewards.Award),
        Player("DailyQuestionCheck", DailyQuestions.Check),
        Player("DailyQuestion", DailyQuestions.Ask),
        Player("DailyQuestionAward", DailyQuestions.Award),
        Player("SponsorsList", Sponsors.List),
        Player("AttachSponsor", Sponsors.Attach),
        Player("CollectSponsorPayment", Sponsors.Collect),
        Player("StoreCoins", _ => Packs.List(Currency.Coins)),
        Player("StoreDiamonds", _ => Packs.List(Currency.Diamonds)),
        Player("TakePack", Packs.Take),
        Player("LuckyPickFee", call => LuckyPicks.PayFee(call, Currency.Coins)),
        Player("LuckyPickFeeD", call => LuckyPicks.PayFee(call, Currency.Diamonds)),
        Player("LuckyPickCollect", LuckyPicks.Collect),
        Player("BonusGoalList", BonusGoals.List),

        Player("QuickRacePostRace", QuickRaces.Post),
        Tournament("PostRaceAnalytics", Analytics.Post),
        Tournament("TournamentList", TournamentList.Answer),
        Tournament("TournamentLeaderboard", TournamentLeaderboard.Answer),
        Tournament("TournamentJoin", TournamentEntries.Join),
        Tournament("TournamentRace", TournamentEntries.Race),
        Tournament("ClaimTournamentReward", PrizeClaims.ClaimTournament),

        Player("Zev", ChampionshipTables.All),
        Player("RidersLeaderboard", ChampionshipTables.Riders),
        Player("TopRiderContributors", ChampionshipTables.TopOfRider),
        Player("ContributorsLeaderboard", ChampionshipTables.Contributors),
        Player("SeasonLeaderboard", ChampionshipTables.Season),
        Player("ZevRound", ChampionshipTables.Round),
        Player("ClaimZevSeason", call => PrizeClaims.ClaimChampionship(call, MessageKind.ChampionshipSeason)),
        Player("ClaimZevSeasonRound", call => PrizeClaims.ClaimChampionship(call, MessageKind.ChampionshipRound)),

        Player("RanksLeaderBoardPlayer", Divisions.AroundPlayer),
        Player("RanksLeaderBoardDivision", Divisions.Slice),
        Player("RanksScoreCard", ScoreCards.Show),
        Player("RanksPurchaseScoreCardUnlock", ScoreCards.Unlock),
        Player("FriendsRanking", FriendsRanking.Answer),
        Player("FriendChallengeLeaderboard", FriendsRanking.Answer),

        Player("UserFriendList", Friends.List),
        Player("ChallengeFriendList", Friends.Challengeable),
        Player("FriendSecretInvite", Friends.AddByCode),
        Player("FollowPlayer", Friends.Follow),
        Player("FavoriteFriendToggle", Friends.ToggleFavourite),
        Player("RemoveFriend", Friends.Remove),
        Player("FacebookFriends", Graph.Befriend),
        Player("FriendInfo", Profiles.Other),
        Player("TournamentFriendInfo", Profiles.Other),
        Player("ListMessage", Inbox.List),
        Player("SendMessage", Inbox.Send),
        Player("MessageMarkRead", Inbox.MarkRead),
        Player("DeleteMessage", Inbox.Delete),
        Player("RaceChallenge", Challenges.Offer),
        Player("AcceptRaceChallenge", Challenges.Accept),
        Player("RejectRaceChallenge", Challenges.Reject),
        Player("FinishRaceChallenge", Challenges.Finish),
        Player("ChallengePostRace", Challenges.Finish),
        Player("UserChallenges", Challenges.Pending),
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
        Open("graph/me/photos", Photos.Upload),
    ];

    static readonly FrozenDictionary<string, Endpoint> ByPath = Endpoints.ToFrozenDictionary(endpoint => endpoint.Path);

    public static Endpoint? Find(string path) => ByPath.GetValueOrDefault(path);

    static Endpoint Open(string path, Func<Call, object> handle) => new(path, Access.Open, handle);

    static Endpoint Player(string path, Func<Call, object> handle) => new(path, Access.Player, handle);

    static Endpoint Tournament(string id, Func<Call, object> handle) => new(TournamentPrefix + id, Access.Tournament, handle);
}
