/*
 * Follows the game from launch to the login panel, with the server running, stopped, presenting a
 * certificate that does not fit, or giving scripted answers. The constructor starts nothing,
 * because each test first has to attach its Wiretap, change the options or stop the server.
 * Several tests then restart the same playthrough to see what an installation keeps from one run
 * to the next.
 */
namespace Lapmoor.Playthroughs;

public sealed class StartUpTests : IDisposable
{
    readonly Playthrough game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGuestStartsWithTheStarterWalletAndFindsTheAccountAgain()
    {
        var wire = new Wiretap(game);
        game.Start().WaitFor("LoginPanel");
        var (player, id) = (Player.Instance, Player.Instance.Id);
        Assert.Equal((10_000, 5, 0), (player.PlayerCoins, player.PlayerRaceTickets, Bikes.Instance.ownedBikes.Count));
        Assert.True(Game.Instance.hasInitialized);
        Assert.True(player.bonusGoalList.Count > 1);
        // The first name is "/", the last segment of a bare address, and it accounts for the 1
        // added to StartUpReports. The geoip request is left out, so its place in the order does
        // not matter.
        Assert.Equal(
            "/ CreateAnonymous LoadStartup SponsorsList StoreDiamonds StoreCoins PerfBoostList BikePrices FriendChallengeLeaderboard "
            + "UserSecret TournamentList SetLanguage",
            string.Join(' ', wire.Names.Where(name => name != "geoip").Take(Endpoints.StartUpReports + 1)));

        game.Restart().WaitFor("LoginPanel");
        Assert.Equal(id, Player.Instance.Id);
    }

    [Fact]
    public void WithTheServerDownTheGameSaysSoAndStartsOnceItIsBack()
    {
        game.StopServer().Start().WaitForText("The game server does not answer.");
        Assert.False(game.ShowsText("Internet"));
        // The first OK tries again while the server is still down, so the same words must come
        // back. The server is started before the second OK, and that attempt goes through.
        game.Click("ErrorPopup/OK").WaitForText("The game server does not answer.");
        game.StartServer().Click("ErrorPopup/OK").WaitFor("LoginPanel");
    }

    [Fact]
    public void AServerWithAnotherCertificateIsToldNothingAndThePlayerLearnsWhy()
    {
        // Forty letters A stand where the pin of the real certificate was, so the check fails. The
        // file name is set because the message has to quote it.
        game.Options = game.Options with { Server = game.Options.Server with { Pin = new string('A', 40) }, ServerFile = "friends.json" };
        game.Start().WaitForText("friends.json no longer matches the server").Wait(3);
        Assert.Equal("", Player.Instance.AccessToken);
        // One call after three seconds of waiting shows that the game does not keep trying, and
        // here OK quits instead of starting again.
        Assert.Single(game.Logs, line => line.Message == "CreateAnonymous called");
        game.Click("ErrorPopup/OK");
        Assert.True(game.World.IsQuitRequested);
    }

    [Fact]
    public void EachServerGetsAnInstallationIdOfItsOwn()
    {
        var home = game.Options;
        // ToList makes the three runs happen in turn: home, elsewhere, home. Only the ServerId
        // differs, so the third id equals the first only if the id for each server is kept and not
        // overwritten by the next.
        var ids = new[] { home, home with { Server = home.Server with { ServerId = "elsewhere" } }, home }.Select(options =>
        {
            game.Quit().Options = options;
            game.Start().WaitFor("LoginPanel");
            return Player.Instance.GUID;
        }).ToList();
        Assert.NotEqual(ids[0], ids[1]);
        Assert.Equal(ids[0], ids[2]);
    }

    [Fact]
    public void NoSecretReachesTheLog()
    {
        game.Start().WaitFor("LoginPanel").SignIn("Ada Quill", create: true).Restart().WaitFor("WelcomePage");
        var server = game.Options.Server;
        string[] secrets =
        [
            Player.Instance.GUID, Player.Instance.AccessToken, FacebookApi.AccessToken, SocialShortcuts.Passphrase,
            server.TournamentToken, server.CipherKey, server.CipherVector, .. SecurePrefs.keys,
        ];
        Assert.All(secrets, secret => Assert.DoesNotContain(game.Logs, line => line.Message.Contains(secret)));
    }

    /// <summary>
    /// Each run of the chain begins with CreateAnonymous, so its count is the number of attempts.
    /// Bike prices and coin packs are needed, and a bad answer costs a second run; the other two
    /// may fail and the first run carries on.
    /// </summary>
    [Theory]
    [InlineData("BikePrices", """{"error":"No."}""", 2)]
    [InlineData("StoreCoins", """[{"name":"malformed"}]""", 2)]
    [InlineData("TournamentList", """{"error":"No."}""", 1)]
    [InlineData("FriendChallengeLeaderboard", """{"error":"No."}""", 1)]
    public void OnlyWhatTheMenusCannotDoWithoutRestartsTheChain(string endpoint, string answer, int attempts)
    {
        var wire = new Wiretap(game);
        wire.Answer(endpoint, answer);
        game.Start().WaitUntil(() => wire.Names.Contains(endpoint));
        // The script is lifted as soon as the request has been seen, so that a second attempt gets
        // the server's real answer and can reach the login panel.
        wire.Restore(endpoint);
        game.WaitFor("LoginPanel");
        Assert.Equal(attempts, wire.Sent("CreateAnonymous").Count);
    }
}
