/*
 * Walks the sign-in journeys through the game's own screens and checks which account the player
 * ends up with. The constructor builds one game for each test case, attaches the wiretap and
 * starts the game to the login panel; Dispose ends it. The tests then click through the shortcuts
 * SignIn and EnterAccount or call SocialFeats directly. The wiretap makes chosen calls fail and
 * keeps what was sent, so a test can judge both the screen and the requests.
 */
namespace Lapmoor.Playthroughs;

public sealed class SignInTests : IDisposable
{
    readonly Playthrough game = new();
    readonly Wiretap wire;

    public SignInTests()
    {
        // Attached before the start, so the start's own requests are recorded too. The count of
        // CreateAnonymous in the stored sign-in test relies on that.
        wire = new Wiretap(game);
        game.Start().WaitFor("LoginPanel");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGuestWhoSignsInKeepsTheAccountAndFindsItOnAnotherInstallation()
    {
        // Read while the player is still a guest. Creating the account must keep this id, and the
        // 4321 coins set on the server tell this wallet from a fresh one.
        var id = Player.Instance.Id;
        game.Server.Arrange(call => call.Me.Coins = 4321);
        game.SignIn("Ada Quill", create: true).WaitUntil(() => Player.Instance.ProfilePix is not null);
        AssertAccount();

        game.Restart().WaitFor("WelcomePage");
        AssertAccount();

        // The second installation first tries a wrong passphrase: the form must stay open and
        // nobody be logged in. Only then does the right one bring back the same id, name and
        // coins.
        game.SwitchTo("laptop").Click("login_network").EnterAccount("Ada Quill", "not the passphrase", create: false).Wait(0.5f);
        Assert.True(game.Shows("SignIn"));
        Assert.False(FacebookApi.IsLoggedIn);
        game.Click("SignIn/Close").Answered().SignIn("Ada Quill", create: false);
        AssertAccount();

        void AssertAccount() =>
            Assert.Equal((id, "Ada Quill", 4321), (Player.Instance.Id, Player.Instance.Username, Player.Instance.PlayerCoins));
    }

    [Fact]
    public void AnotherPlayersIdWithoutItsProofOpensNothing()
    {
        var isDone = false;
        SocialFeats.ConnectToApple(() => isDone = true);
        game.EnterAccount("Ada Quill", SocialShortcuts.Passphrase, create: true).WaitUntil(() => isDone).SignIn("Ada Quill", create: true);
        // Both ids are read while Ada is signed in, because the installation switched to next has
        // a player of its own.
        var (networkId, platformId) = (IdentityProvider.Network.UserId, AppleLogin.UserAppleId);

        game.SwitchTo("thief").WaitFor("LoginPanel").SignIn("Bo Vance", create: true);
        var token = Player.Instance.AccessToken;
        // Ada's ids are presented from Bo's session, first the network's and then the platform's.
        // The first popup is closed before the second call, so its text cannot satisfy the second
        // wait. The unchanged token shows that Bo is still the one signed in.
        SocialFeats.Instance.PlayerFbInfo($$"""{"id":"{{networkId}}"}""", "", null);
        game.WaitForText("no longer valid").Click("ErrorPopup/OK");
        SocialFeats.InitializeAppleUser(null, Player.Instance.GUID, platformId, deleteFlag: true);
        game.WaitForText("no longer valid").Click("ErrorPopup/OK");
        Assert.Equal(token, Player.Instance.AccessToken);
    }

    [Theory]
    [InlineData("Facebook")]
    [InlineData("me")]
    public void ALinkThatFailsAnswersFalseAndTakesTheOverlayAway(string failing)
    {
        // A list and not a flag, so that a callback that never comes (an empty list) or comes
        // twice fails as well as a wrong answer.
        List<bool> answers = [];
        wire.Refuse(failing);
        SocialFeats.Instance.ConnectToFacebook(answers.Add);
        game.EnterAccount("Ada Quill", SocialShortcuts.Passphrase, create: true).Wait(0.5f);
        // The popup is closed only if it is there, so the test doesn't demand one for both kinds
        // of failure.
        if (game.Shows("ErrorPopup"))
        {
            game.Click("ErrorPopup/OK");
        }

        Assert.Equal([false], answers);
        Assert.False(game.Answered().IsBusy);
    }

    [Theory]
    [InlineData("status")]
    [InlineData("me")]
    [InlineData("Facebook")]
    public void AStoredSignInThatIsNoLongerAcceptedFallsBackToTheGuest(string refusing)
    {
        game.SignIn("Ada Quill", create: true).Quit();
        wire.Refuse(refusing);
        game.Start().WaitUntil(() => game.Shows("WelcomePage") || game.CanClick("ErrorPopup/OK"));
        if (game.Shows("ErrorPopup"))
        {
            game.Click("ErrorPopup/OK").WaitFor("WelcomePage");
        }

        // One guest is created by the constructor's start and the second by the fallback. A count
        // of one would mean that the refused sign-in never led to a new guest.
        Assert.Equal(2, wire.Sent("CreateAnonymous").Count);
    }

    [Fact]
    public void AnInvitedComputerRiderJoinsTheWeeklyRanking()
    {
        var hub = SocialFeats.Instance;
        game.SignIn("Ada Quill", create: true);
        Refresh();
        var invited = game.Answered().Find<SocialFeats>().invitableFriends[0];
        // The ranking is fetched again from the request's callback, so after the invite has been
        // answered; the wait below then polls the list for the invited name.
        FacebookApi.CallAppRequest("Play Ravlex Now!", null, null, [invited.id], null, null, (_, _) => Refresh());
        game.Click("invite_send").WaitUntil(() => hub.rankList.Exists(row => row.name == invited.name), withinSeconds: 2);

        void Refresh() => hub.GetFbFriendsWhoAllowedRavlex(null);
    }

    [Fact]
    public void AnInviteFromTheHubsBoardPutsTheRiderOnIt()
    {
        game.SignIn("Ada Quill", create: true).ToHub();
        // The friends board is opened only where its button can be clicked; otherwise the hub is
        // used as it stands.
        if (game.CanClick("home_friends"))
        {
            game.Click("home_friends").Answered();
        }

        var name = SocialFeats.Instance.invitableFriends[0].name;
        game.Click(Game.Text("search_facebook_friends_label")).Wait(0.5f).Click("Invite/" + name).Click("invite_send").Answered();
        Assert.Contains(game.Find<HomeScreenController>().friendRanks, row => row.rankListItem?.name == name);
    }

    [Fact]
    public void ThePlatformSignInIsSilentAtTheNextStartAndErasesTheNameOnceRevoked()
    {
        var isDone = false;
        SocialFeats.ConnectToApple(() => isDone = true);
        game.EnterAccount("Bo Vance", SocialShortcuts.Passphrase, create: true).WaitUntil(() => isDone);
        Assert.Equal(("0", "Bo Vance"), Relaunch());

        IdentityProvider.Platform.SignOut();
        var (delete, name) = Relaunch();
        Assert.Equal("1", delete);
        Assert.NotEqual("Bo Vance", name);

        (string?, string) Relaunch()
        {
            game.Step(2).Quit().Start(() => AppleLogin.IsUserAllowedToPerformAppleLogin = true);
            game.WaitUntil(() => Game.Instance.hasInitialized);
            // Takes the last "apple" request, the one of the newest start, since the wiretap also
            // holds those of earlier runs. It is "0" while the sign-in stands and "1" after
            // SignOut.
            return (wire.Sent("apple")[^1]["delete"], Player.Instance.Username);
        }
    }
}
