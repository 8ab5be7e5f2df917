namespace Lapmoor.Server.Tests;

public sealed class RequestIdTests : ServerTest
{
    /// <summary>
    /// The requests that write but neither pay nor charge, or that pay at most once by a rule of their own (a race's entry, a prize
    /// settled on its board). A repeat of any of these costs nobody anything, so none carries an id.
    /// </summary>
    static readonly string[] PayNothingTwice =
    [
        "CreateAnonymous", "Reauthorize", "Facebook", "apple", "LoadStartup", "SendUserLevel", "SetLanguage", "EquipBike",
        "DailyQuestionCheck", "DailyQuestion", "AttachSponsor", "BonusGoalList", "QuickRacePostRace", "tournament/PostRaceAnalytics",
        "tournament/TournamentRace", "tournament/ClaimTournamentReward", "ClaimZevSeason", "ClaimZevSeasonRound", "FriendSecretInvite",
        "FollowPlayer", "FavoriteFriendToggle", "RemoveFriend", "FacebookFriends", "TournamentFriendInfo", "SendMessage", "MessageMarkRead",
        "DeleteMessage", "RaceChallenge", "AcceptRaceChallenge", "RejectRaceChallenge", "FinishRaceChallenge", "ChallengePostRace",
        "NewsRounds", "NewsSeason", "support/list", "support/send", "identity/status", "identity/signout", "graph/me", "graph/me/friends",
        "graph/me/invitable_friends", "graph/me/apprequests", "graph/me/photos",
    ];

    [Fact]
    public void EveryRequestThatWritesIsEitherOnTheListOfThoseThatCarryAnIdOrPaysNothingTwice()
    {
        var writes = Api.Endpoints.Where(endpoint => !endpoint.Reads).Select(endpoint => endpoint.Path).ToList();
        Assert.Empty(RequestIds.Paths.Except(writes));
        Assert.Empty(RequestIds.Paths.Intersect(PayNothingTwice));
        Assert.Empty(writes.Except(RequestIds.Paths).Except(PayNothingTwice));
        Assert.Empty(PayNothingTwice.Except(writes));
    }

    [Fact]
    public void AnotherRequestUnderAUsedIdIsRefusedAndTheRequestItselfIsAnsweredAsBefore()
    {
        var id = (RequestIds.Field, (object?)"spent-one");
        Me.Arrange(call => call.Me.Coins = 10_000);
        Assert.Equal(4, Me.Do("ConsumeUserRaceTickets", ("race_tickets", 1), id).Number("race_tickets"));

        var another = "That request id was already used for another request.";
        Refused(Me.Post("ConsumeUserRaceTickets", ("race_tickets", 3), id), another);
        Assert.Equal(10_000, Refused(Me.Post("RaceTicketRefill", id), another).Number("coins"));
        Assert.Equal(4, Me.Do("ConsumeUserRaceTickets", ("race_tickets", 1), id).Number("race_tickets"));
        Assert.Equal((4, 10_000), Me.Arrange(call => (call.Me.Tickets, call.Me.Coins)));

        // The same id is the player's own: another player's request under it is carried out.
        var other = Host.NewPlayer();
        Assert.Equal(2, other.Do("ConsumeUserRaceTickets", ("race_tickets", 3), id).Number("race_tickets"));
    }

    [Fact]
    public void APlayerKeepsTheirLatestAnswersSoThatAPurchaseSentAgainStillFindsItsOwn()
    {
        (string, object?)[] Upgrade(string id) => [("user_bike_id", Me.BikeId), ("stat_key", "handling"), (RequestIds.Field, id)];
        (string, object?) Id(int index) => (RequestIds.Field, $"read {index}");
        Me.Arrange(call => call.Me.Coins = 500_000);
        Assert.Equal(2, Me.Do("PurchaseUpgrade", Upgrade("bought")).Number("stat_value"));
        var paid = Me.Coins;

        // A flood of fresh ids on requests that pay nothing keeps nothing, and the player's own latest answers stay.
        for (var index = 0; index < 3; index++)
        {
            Me.Flood(100, "LoadStartup", other => [(RequestIds.Field, $"flood {index} {other}")]);
        }

        Me.Flood(RequestOutcomes.KeptPerPlayer - 1, "CurrencyUpdate", index => [("currency_id", 1), ("amount", 0), ("operation", "add"), Id(index)]);
        Assert.Equal(2, Me.Do("PurchaseUpgrade", Upgrade("bought")).Number("stat_value"));
        Assert.Equal(paid, Me.Coins);

        var stranger = Host.NewPlayer();
        stranger.Do("CurrencyUpdate", ("currency_id", 1), ("amount", 0), ("operation", "add"), (RequestIds.Field, "balance"));
        Me.Do("CurrencyUpdate", ("currency_id", 1), ("amount", 0), ("operation", "add"), Id(RequestOutcomes.KeptPerPlayer));
        Assert.Equal(RequestOutcomes.KeptPerPlayer, Kept(Me));
        Assert.Equal(3, Me.Do("PurchaseUpgrade", Upgrade("bought")).Number("stat_value"));

        // None is kept for more than a day, also for a player who never comes back.
        Host.Wait(Period.Day + 1);
        Me.Do("CurrencyUpdate", ("currency_id", 1), ("amount", 0), ("operation", "add"), Id(-1));
        Assert.Equal((1, 0), (Kept(Me), Kept(stranger)));
    }

    long Kept(TestPlayer player) =>
        Host.Server.Arrange(call => call.Db.Number($"SELECT count(*) FROM request_outcomes WHERE user_id = {player.Id}"));
}
