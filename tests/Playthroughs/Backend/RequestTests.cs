/*
 * Runs a real game against its real server and checks what the requests between them do: the
 * callbacks they end in, the popups they raise, the balances they leave and the files they store.
 * A Wiretap sits on the line, so a test can read the fields that were sent and script, drop, hold
 * or delay an answer by the last segment of its path. Tests start a request through Send or
 * Outcome, whose callbacks write "done" or "failed" into the shared outcomes list. Outcome waits
 * for that word by itself, while a test that expects a popup uses Send and closes the popup before
 * it looks.
 */
using System.Net;
using System.Text.Json;
using Lapmoor.Server.Storage;

namespace Lapmoor.Playthroughs;

public sealed class RequestTests : IDisposable
{
    readonly Playthrough game = new();
    readonly Wiretap wire;
    readonly List<string> outcomes = [];

    public RequestTests()
    {
        // The tap works by replacing the game's options, which are taken up at the next start, so
        // it must be made before Start. From then on it also notes the start-up requests, and
        // tests that count names have to allow for those.
        wire = new Wiretap(game);
        game.Start().WaitFor("LoginPanel");
    }

    const float PastTheTimeOut = 61;

    static Endpoints Server => Endpoints.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// None of these requests is scripted, so "done" means that the real server understood the
    /// fields and the game could read the answer. The bike is bought first because one of the
    /// requests needs the id of an owned one.
    /// </summary>
    [Fact]
    public void RequestsThatNoScreenSendsAreUnderstoodByTheServer()
    {
        var bike = BuyBike();
        Action<Action, Action>[] requests =
        [
            Server.userEndpoint.Reauthorize, Server.UserProfile, Server.userEndpoint.GetUserLevel, Server.userEndpoint.GetPlayerTrophies,
            Server.RaceTicketGetInfo, Server.DailyQuestionCheck, Server.GenerateDailyQuestion, Server.bikeEndpoint.UpgradeList,
            Server.bikeEndpoint.UpdateUserBikes, Server.GetZevRidersLeaderBoard, Server.GetZevContributorsLeaderboard,
            Server.GetZevSeasonLeaderboard, Server.GetZevRound, Server.GetBonusGoalList,
            (done, failed) => Server.ConsumeAllBoosts("", bike, done, failed),
            (done, failed) => Server.FriendInfo(Player.Instance.Id, done, failed),
            (done, failed) => Server.RanksLeaderBoardDivision(12, 5, int.MaxValue, done, failed),
        ];
        WwwHandler.enableLocalCachedFiles = false;
        foreach (var request in requests)
        {
            // The message is worked out after Outcome has returned, so the last name noted is that
            // of the request just made.
            Assert.True(Outcome(request) == "done", wire.Names.Last());
        }

        // The game gives an id of its own to the requests of the list that it shares with the server, and to no other.
        var carrying = RequestIds.Paths.Select(path => path.Split('/')[^1]).ToHashSet();
        // The "is not null" binds tighter than "==", so this compares two truths: whether the name
        // is on the shared list, and whether the request carried an id. It fails both for a listed
        // request without an id and for any other request that has one, the start-up requests
        // included.
        Assert.All(wire.Names.Distinct(), name => Assert.All(
            wire.Sent(name), fields => Assert.True(carrying.Contains(name) == fields[RequestIds.Field] is not null, name)));
    }

    /// <summary>
    /// Three kinds of failure take the same path: an error status, an answer of the wrong shape and
    /// a line that drops. The popup comes first, and the failure callback runs only after OK, which
    /// is why outcomes is checked on both sides of the click.
    /// </summary>
    [Fact]
    public void AFailureShowsThePopupAndItsCallbackWaitsForThePlayer()
    {
        wire.Answer("UserProfile", """{"error":"Never read."}""", HttpStatusCode.BadGateway);
        wire.Answer("GetUserLevel", """{"xp_points":5,"level":"high"}""");
        wire.Drop("Reauthorize");
        (Action<Action, Action> Request, string Text)[] cases =
        [
            (Server.UserProfile, "The connection to the game server was lost."),
            (Server.userEndpoint.GetUserLevel, "could not be read"),
            (Server.userEndpoint.Reauthorize, "The connection to the game server was lost."),
        ];
        foreach (var (request, text) in cases)
        {
            Send(request);
            game.WaitForText(text);
            // The player must see neither raw JSON nor a technical message, so even the sentence
            // sent along with the bad status stays hidden.
            Assert.DoesNotContain(game.Texts, shown => shown.Contains('{') || shown.Contains("failed", StringComparison.Ordinal));
            Assert.Empty(outcomes);
            game.Click("ErrorPopup/OK");
            Assert.Equal(["failed"], outcomes);
        }

        // The second answer held a readable xp_points of 5 beside an unreadable level. The
        // experience is still 0, so an answer that fails in part must not be applied in part.
        Assert.Equal(0ul, Player.Instance.UserXp);
    }

    /// <summary>
    /// Here the answers are sound and the listeners throw while the new values are being passed on.
    /// The coin request reaches its failure callback with no click, whereas the level request first
    /// shows the unreadable-answer popup and waits for OK.
    /// </summary>
    [Fact]
    public void AnAnswerThatBreaksWhatReadsItStillEndsInTheFailureCallback()
    {
        Player.updateCoinsUI += _ => throw new InvalidOperationException("A broken listener.");
        Player.updateLevelUI += _ => throw new InvalidOperationException("A broken listener.");
        wire.Answer("GetUserLevel", """{"xp_points":5,"level":3}""");
        game.Forgiving("A broken listener.");

        Assert.Equal("failed", Outcome((done, failed) => Server.UpdateCurrencyAmount(Currency.Coins, 400, "deduct", done, failed)));
        Send(Server.userEndpoint.GetUserLevel);
        game.WaitForText(Game.Text("answer_unreadable")).Click("ErrorPopup/OK");
        Assert.Equal(["failed"], outcomes);
    }

    /// <summary>Only a refusal for too little of a currency offers its packs; any other has the one button that closes it.</summary>
    [Fact]
    public void ARefusedPurchaseTakesTheServersBalancesAndOffersThePacksOnlyWhenShortOfMoney()
    {
        // The coins are given twice, as 5 and as 7 in the user_currency entry for currency 1. The
        // entry wins, so the wallet must end at 7 coins, while the diamonds have no entry and take
        // the plain 6.
        wire.Answer("PurchaseUpgrade", """{"error":"Too dear.","short_of":"diamonds","coins":5,"diamonds":6,"user_currency":[{"currency_id":1,"amount":7}]}""");
        Server.PurchaseUpgrade("speed", "Diamonds", 1, null, () => outcomes.Add("failed"));
        game.WaitForText("Too dear.").Click("ErrorPopup/Get more");
        Assert.Equal((7, 6, "failed"), (Player.Instance.PlayerCoins, Player.Instance.PlayerDiamond, outcomes.Single()));
        Assert.Contains(game.Logs, line => line.Message == "[TransitionKeys] DiamondShop");

        game.Press(Key.Escape).Wait(1);
        // Counted after the first refusal has opened the shop, so that an equal count at the end
        // proves that the second refusal opened none.
        var shopsOpened = game.Logs.Count(line => line.Message == "[TransitionKeys] DiamondShop");
        wire.Answer("PurchaseUpgrade", """{"error":"That upgrade is at its maximum.","coins":5,"diamonds":6}""");
        Server.PurchaseUpgrade("speed", "Diamonds", 1, null, () => outcomes.Add("refused"));
        game.WaitForText("That upgrade is at its maximum.");
        Assert.False(game.ShowsText("Get more"), game.DescribeScreen());
        game.Click("ErrorPopup/OK").Wait(1);
        Assert.Equal(["failed", "refused"], outcomes);
        Assert.Equal(shopsOpened, game.Logs.Count(line => line.Message == "[TransitionKeys] DiamondShop"));
    }

    /// <summary>
    /// The purchase sends EquipBike as a second request. Its refusal raises a popup, yet the
    /// purchase itself went through, so the callback must be "done" and the bike must be in the
    /// garage.
    /// </summary>
    [Fact]
    public void ABikeThatCouldNotBeEquippedIsOwnedAllTheSame()
    {
        wire.Refuse("EquipBike");
        Send(PurchaseOpenBike);
        game.Click("ErrorPopup/OK").WaitUntil(() => outcomes.Count > 0);
        Assert.Equal(["done"], outcomes);
        Assert.Single(Bikes.Instance.ownedBikes);
    }

    /// <summary>
    /// The first call names bike 999 for itself alone. The second names none and must fall back on
    /// the equipped bike, which is read from the user_bike_id field it sent.
    /// </summary>
    [Fact]
    public void UpgradingANamedBikeDoesNotRedirectTheNextUpgrade()
    {
        var equipped = BuyBike();
        Server.PurchaseUpgrade("999", "speed");
        Server.PurchaseUpgrade("handling", "Coins", 0, (stat, _) => outcomes.Add(stat));
        game.WaitUntil(() => outcomes.Contains("handling"));
        Assert.Equal(equipped.Digits(), wire.Sent("PurchaseUpgrade").Single(fields => fields["stat_key"] == "handling")["user_bike_id"]);
    }

    [Theory]
    [InlineData("PurchaseUpgrade")]
    [InlineData("RaceTicketRefill")]
    public void APurchaseThatReachesTheServerLateIsCarriedOutOnceAndTheGameShowsItsOutcome(string name)
    {
        BuyBike();
        // Set after BuyBike, which spends coins, so that the sums below start from exactly 10,000.
        // The profile request that follows brings these figures into the game.
        game.Server.Arrange(call => (call.Me.Coins, call.Me.Tickets, call.Me.NextTicketAt) = (10_000, 1, call.Now + 3_600), Player.Instance.Id);
        Server.UserProfile(null, null);
        var price = name == "RaceTicketRefill" ? 2_000 : UpgradePrices.Next("handling", 1)!.Value.Amount;
        var server = new TaskCompletionSource();
        wire.ArriveLate(name, server.Task);

        Send(name == "RaceTicketRefill"
            ? Server.RefillRaceTickets
            : (done, failed) => Server.PurchaseUpgrade("handling", "Coins", 0, (_, _) => done(), failed));

        // The player hears of it at the first time-out, while the request is asked about again behind the words.
        game.WaitForText(Game.Text("server_outcome_waiting"), PastTheTimeOut + WalletCheck.AskingSeconds + Playthrough.TimeOutSlack);
        Assert.True(WalletCheck.IsWaiting);
        game.Click("ErrorPopup/OK").Wait(3);
        // Lets go of both copies at once, the first request and the one sent again, so the server
        // has to recognise the second as a repeat.
        server.SetResult();
        game.WaitUntil(() => wire.Arrived.IsCompleted && !WalletCheck.IsWaiting, 20);

        Assert.Equal(["failed"], outcomes);
        // Two requests were sent but one price was taken: a refill at 2,000 leaves 8,000 and not
        // 6,000, in the game and on the server alike. The callback had already said "failed" by
        // then, so the balance is what tells the player the outcome.
        Assert.Equal(2, wire.Sent(name).Count);
        Assert.Equal((10_000 - price, 10_000 - price), (Player.Instance.PlayerCoins, game.Server.Arrange(call => call.Me.Coins, Player.Instance.Id)));
    }

    /// <summary>
    /// Adding 10 and deducting -10 would both be credits, and neither may leave the game. The real
    /// deduction comes last, so the single CurrencyUpdate is its own and 10,000 - 400 leaves 9,600.
    /// </summary>
    [Fact]
    public void MoneyIsNeverSentToTheServerAsACredit()
    {
        Send((done, failed) => Server.UpdateCurrencyAmount(Currency.Coins, 10, "add", done, failed));
        Send((done, failed) => Server.UpdateCurrencyAmount(Currency.Diamonds, -10, "deduct", done, failed));
        Assert.Equal("done", Outcome((done, failed) => Server.UpdateCurrencyAmount(Currency.Coins, 400, "deduct", done, failed)));
        Assert.Equal((1, 9600), (wire.Sent("CurrencyUpdate").Count, Player.Instance.PlayerCoins));
    }

    [Fact]
    public void APictureIsDownloadedOnceAndABadOneNever()
    {
        // Wiretap goes by the path as it is sent, where the space is still escaped. The stored
        // file has the plain space again.
        wire.Answer("new%20one.png", Texture.White.EncodePng());
        wire.Answer("empty.png", []);
        var before = wire.Names.Count();
        // Names that climb out of the folder, are rooted, or hold a backslash, a colon or a
        // control character give null without any request, as the unchanged count shows.
        Assert.All(["../up", "/rooted", "a\\b", "c:d", "bell\a"], name => Assert.Null(Picture(name)));
        Assert.Equal(before, wire.Names.Count());
        Assert.NotNull(Picture("new one"));
        Assert.NotNull(Picture("new one"));
        Assert.Single(wire.Sent("new%20one.png"));
        Assert.Equal(["new one.png"], Directory.GetFiles(Path.Combine(game.DataFolder, "Prizes")).Select(Path.GetFileName));
    }

    [Fact]
    public void AnEmptyDownloadLeavesThePictureThatWasShown()
    {
        wire.Answer("empty.png", []);
        var shown = new Picture { Texture = Texture.White };
        game.World.Add(new SceneObject("Shown").Carrying(shown));
        var delivered = 0;
        GetTextureUtils.GetTextureFromAnywhere("Prizes", "empty", _ => delivered++);
        GetTextureUtils.LoadTextureFromAnywhere(shown, "Prizes", "empty");
        // A request is noted before it is answered, so the extra steps give both empty answers
        // time to arrive. Only then does it mean something that nothing was delivered.
        game.WaitUntil(() => wire.Sent("empty.png").Count == 2).Step(5);
        Assert.Equal((0, Texture.White), (delivered, shown.Texture));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "Prizes", "empty.png")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStalledDownloadIsCheckedOnceAndGivenUpOnlyWhenThereIsNoConnection(bool isOffline)
    {
        var stall = new TaskCompletionSource();
        wire.Hold("slow", stall.Task);
        wire.Answer("slow", "at last");
        if (isOffline)
        {
            wire.Drop("ping");
        }

        // Hold does not report its waiting request to the game as ArriveLate does, so the test
        // gives the count itself and sets it back to 0 after the release.
        game.HeldRequests = () => 1;
        WwwHandler.GetNonSslRequest<string>(EnvironmentVariables.plainUrl + "slow", (answer, _) => outcomes.Add($"{answer}"));
        // No ping has gone out after 495 steps, and just one by the end, however long the stall
        // went on. If the ping fails too, the download ends with that error and the answer
        // released later adds nothing; if it succeeds, the download is left to finish.
        game.Step(495);
        Assert.Empty(wire.Sent("ping"));

        game.Step(600);
        stall.SetResult();
        game.HeldRequests = () => 0;
        game.Step(3);
        Assert.Single(wire.Sent("ping"));
        Assert.Equal([isOffline ? "The line is down." : "at last"], outcomes);
    }

    [Fact]
    public void TheShippedBonusGoalsAreTheServers()
    {
        var shipped = "";
        // The callback has to run before this call returns, since shipped is read on the next
        // line. The text is parsed and written out again there, so its layout does not count.
        WwwHandler.CheckLocalResources("bonusgoallist", (answer, _) => shipped = (string)answer!, null);
        Assert.Equal(JsonValues.Write(ServerContent.Json<JsonElement>("bonus_goals.json")), JsonValues.ToText(JsonValues.Parse(shipped)));
    }

    [Fact]
    public void AnAnalyticsEventTakesOnlyItsOwnParametersInTheirOwnTypes()
    {
        var laps = new AnalyticsParameter(1) { paramName = "laps", paramtype = AnalyticsParamType.INT };
        AnalyticsHandler.Instance.AnalyticsEvents.Add(new(1) { eventName = "race", parameters = [laps] });
        AnalyticsHandler.Instance.RecordEvent("race", new() { ["laps"] = 3 });
        // The long 4 is refused for an INT parameter, so laps keeps the 3 from the first event,
        // and rain was never declared. Each mistake logs a line of its own, in this order.
        AnalyticsHandler.Instance.RecordEvent("race", new() { ["laps"] = 4L, ["rain"] = true });
        AnalyticsHandler.Instance.RecordEvent("crash");

        Assert.Equal(3, laps.Value);
        Assert.Equal(
            ["val is not an integer", "param does not exist", "event does not exist"], game.Logs.Select(line => line.Message).TakeLast(3));
    }

    static void PurchaseOpenBike(Action done, Action failed)
    {
        var row = BikeTables.ShopRows(BikeCategory.Open).First().Priced();
        Server.PurchaseBike(row.id, row.coinsEconomy, "Coins", done, failed);
    }

    /// <summary>
    /// Relies on the purchase having equipped the new bike by the time its callback runs, since the
    /// id returned is that of the equipped one.
    /// </summary>
    int BuyBike()
    {
        Assert.Equal("done", Outcome(PurchaseOpenBike));
        return Bikes.Instance.EquippedBikeId;
    }

    /// <summary>
    /// Clears the list first, so the words of an earlier request are gone. All requests share that
    /// list, so a callback still under way would add its word to the next one's.
    /// </summary>
    void Send(Action<Action, Action> request)
    {
        outcomes.Clear();
        request(() => outcomes.Add("done"), () => outcomes.Add("failed"));
    }

    /// <summary>
    /// Fails if neither callback runs within two seconds, or if more than one word was left. It
    /// presses no button, so a request whose callback waits behind a popup would run out of time
    /// here.
    /// </summary>
    string Outcome(Action<Action, Action> request)
    {
        Send(request);
        game.WaitUntil(() => outcomes.Count > 0, withinSeconds: 2);
        return outcomes.Single();
    }

    /// <summary>
    /// Null means that the callback was given null. An empty download never calls back, so it
    /// cannot be asked for through this method.
    /// </summary>
    Texture? Picture(string name)
    {
        List<Texture?> delivered = [];
        GetTextureUtils.GetTextureFromAnywhere("Prizes", name, delivered.Add);
        game.WaitUntil(() => delivered.Count > 0);
        return delivered.Single();
    }
}
