namespace Lapmoor.Playthroughs;

/// <summary>Whatever request fails, and however the server fails it, the player is told what failed and what did not happen.</summary>
public sealed class FailureTests : IDisposable
{
    const float PastTheTimeOut = 61;

    readonly Playthrough game = new();
    readonly Wiretap wire;
    readonly List<string> told = [];

    public FailureTests()
    {
        wire = new Wiretap(game);
    }

    public enum Failing
    {
        Stopped,
        Frozen,
        Recertified,
    }

    public void Dispose()
    {
        Menu.updateError -= Note;
        game.Dispose();
    }

    [Theory]
    [InlineData(Failing.Stopped, "en")]
    [InlineData(Failing.Stopped, "ja")]
    [InlineData(Failing.Frozen, "en")]
    [InlineData(Failing.Recertified, "en")]
    public void EveryRequestOfTheTableSaysWhatFailedAndWhatDidNotHappen(Failing failing, string language)
    {
        game.Platform.Language = language;
        game.Start().WaitFor("LoginPanel");
        Listen();
        var requests = Endpoints.Instance.EndpointIds.ToList();
        Assert.True(requests.Count > 90, "The walk finds the game's own table of requests.");
        if (failing == Failing.Frozen)
        {
            WalkFrozen(requests);
            return;
        }

        game.StopServer();
        if (failing == Failing.Recertified)
        {
            game.StartServer(afresh: true);
        }

        var sentence = failing == Failing.Stopped
            ? Game.Text("server_nothing_changed")
            : TransportFailures.NamingTheServerFile("server_certificate_changed");
        foreach (var request in requests)
        {
            told.Clear();
            Endpoints.Instance.SendUnread(request);
            game.WaitUntil(() => told.Count > 0 && game.Shows("ErrorPopup"), 5, request);
            Assert.True(told.SequenceEqual([sentence]), $"{request}: {string.Join(" | ", told)}");
            AssertToldOf(request, sentence);
            Assert.True(game.ShowsText(sentence[..12]), request);
            game.Click("ErrorPopup/OK").WaitUntil(() => !game.Shows("ErrorPopup"));
        }

        // A wallet that the new server does not hold is marked as such.
        Assert.Equal(failing == Failing.Recertified, WalletCheck.IsWaiting);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void AClaimThatMeetsNoServerSaysSoAndPaysNothing(string language)
    {
        game.Platform.Language = language;
        game.Start().Click("login_guest").Click("welcome_play");
        foreach (var claim in new[] { "daily_claim", "hourly_claim" })
        {
            game.WaitUntil(() => game.CanClick(claim));
            Listen();
            var coins = Player.Instance.PlayerCoins;
            told.Clear();
            game.StopServer().Click(claim).WaitFor("ErrorPopup");
            Assert.True(game.ShowsText(Game.Text("server_nothing_changed")), game.DescribeScreen());
            Assert.Equal(coins, Player.Instance.PlayerCoins);
            Assert.NotEmpty(told);
            Assert.All(told, sentence => Assert.Equal(Game.Text("server_nothing_changed"), sentence));

            // The daily reward is claimed this time, which leads on to the hourly one.
            game.StartServer().Click("ErrorPopup/OK").Restart().Click("welcome_play");
            if (claim == "daily_claim")
            {
                game.WaitUntil(() => game.CanClick(claim)).Click(claim);
            }
        }
    }

    [Theory]
    [InlineData(Failing.Stopped)]
    [InlineData(Failing.Frozen)]
    public void ALuckyPickThatMeetsNoServerSaysWhetherTheFeeWasTaken(Failing failing)
    {
        using var table = LuckyPickTests.AtTheTable(coins: 10_000, diamonds: 200);
        var line = new Wiretap(table);
        table.Restart().WaitForMenus();
        Routes.OpenLuckyPick.Follow();
        var server = new TaskCompletionSource();
        if (failing == Failing.Stopped)
        {
            table.StopServer().Click("play_coins").WaitForText(Game.Text("server_nothing_changed"));
            Assert.Equal(10_000, Player.Instance.PlayerCoins);
        }
        else
        {
            line.ArriveLate("LuckyPickFee", server.Task);
            table.Click("play_coins").WaitForText(Game.Text("server_outcome_waiting"), PastTheTimeOut + WalletCheck.AskingSeconds + Playthrough.TimeOutSlack);
        }

        Assert.False(table.IsBusy);
        table.Click("ErrorPopup/OK");
        if (failing == Failing.Stopped)
        {
            table.StartServer();
            return;
        }

        // The fee was taken once the server stood up again, and the wallet says so.
        server.SetResult();
        table.WaitUntil(() => line.Arrived.IsCompleted && !WalletCheck.IsWaiting, 20);
        Assert.Equal(10_000 - LuckyPickRules.CoinFee, Player.Instance.PlayerCoins);
    }

    [Fact]
    public void AServerWithANewCertificateDuringPlayIsToldAsSuchAndTheWalletIsMarked()
    {
        game.Start().WaitFor("LoginPanel");
        Listen();
        game.StopServer().StartServer(afresh: true);
        var outcome = "";
        Endpoints.Instance.PurchaseUpgrade("handling", "Coins", 0, (_, _) => outcome = "done", () => outcome = "failed");
        game.WaitFor("ErrorPopup", 1);
        Assert.True(game.ShowsText("which has a new certificate, so nothing was bought"), game.DescribeScreen());
        Assert.DoesNotContain(Game.Text("server_nothing_changed"), told);
        Assert.True(WalletCheck.IsWaiting);
        game.Click("ErrorPopup/OK");
        Assert.Equal("failed", outcome);
    }

    // Every request at once, held past the time limit: each is told at the first time-out (one that moves money or goods once it
    // has also been asked about for a few seconds, and that its outcome will show), in one popup where the sentences are the same.
    void WalkFrozen(List<string> requests)
    {
        var never = new TaskCompletionSource();
        requests.ForEach(request => wire.ArriveLate(request, never.Task));
        told.Clear();
        requests.ForEach(Endpoints.Instance.SendUnread);
        game.Wait(PastTheTimeOut + WalletCheck.AskingSeconds + Playthrough.TimeOutSlack);

        foreach (var request in requests)
        {
            AssertToldOf(request, Game.Text(wire.Sent(request)[0]["request_id"] is null ? "server_too_slow" : "server_outcome_waiting"));
        }

        Assert.True(game.Shows("ErrorPopup"));
        Assert.True(WalletCheck.IsWaiting);
        game.Click("ErrorPopup/OK");
        never.SetResult();
    }

    // Each failure that the player is told of is noted in the log, with what the popup in front of them says.
    void AssertToldOf(string request, string sentence) => Assert.True(
        game.Logs.Any(line => line.Message.StartsWith($"{request} met no answer (", StringComparison.Ordinal)
            && line.Message.EndsWith($"the player reads: {sentence}", StringComparison.Ordinal)),
        $"{request} was not told as: {sentence}");

    // A start puts the game's statics back as new, and its events with them.
    void Listen()
    {
        Menu.updateError -= Note;
        Menu.updateError += Note;
    }

    void Note(string header, string message, bool closes, string? button, bool showsButton, int id) => told.Add(message);
}
