/*
 * Tests how a player's account is tied to a named identity: creating one, signing in to it from
 * elsewhere, and what is refused along the way. An identity answers with an id and a token; Link
 * passes both on as the id and its proof, which moves the player to the account of that identity.
 * SignIn returns the raw answer, so each test says for itself whether it must be Accepted or
 * Refused. The last two tests use the same token for friends and for sharing a picture.
 */
namespace Lapmoor.Server.Tests;

public sealed class IdentityTests : ServerTest
{
    [Fact]
    public void AGuestWhoSignsInKeepsTheirProgressAndFindsItOnAnotherInstallation()
    {
        var (guestId, guestToken) = (Me.Id, Me.Client.Token);
        Link(Me, Me.CreateIdentity("Zoë 速い"));
        var elsewhere = Host.NewPlayer(bikeId: null);
        // The name is typed in other letter case, with a letter outside ASCII, and must still find
        // the same identity.
        Link(elsewhere, Accepted(SignIn("ZOË 速い", "wet tyres on")));

        Assert.Equal((guestId, guestId, "Zoë 速い"), (Me.Id, elsewhere.Id, Me.Account.Name));
        // The token the guest had before linking is sent here and must still be answered.
        Assert.Single(elsewhere.Do("UserBikes", ("access_token", guestToken)).Rows());

        // Linking a second identity does not rename the account; it moves the player to another
        // one.
        Link(Me, Me.CreateIdentity("Brother"));
        Assert.NotEqual(guestId, Me.Id);
    }

    [Fact]
    public void AWrongPassphraseABareIdOrAnothersProofGetsNowhere()
    {
        var (mine, thiefs) = (Me.CreateIdentity("Ada"), Me.CreateIdentity("Thief"));
        Refused(Me.Post("Facebook", ("guid", Me.Guid), ("facebook_id", mine.Text("id"))));
        // The proof is a real one but belongs to another identity, so it must be checked against
        // the id it comes with.
        Refused(Me.Post("Facebook", ("guid", Me.Guid), ("facebook_id", mine.Text("id")), ("proof", thiefs.Text("token"))));
        Refused(SignIn("ada", "something else", create: 1), "taken");
        // The name of a built-in rival is refused in the same words as a wrong passphrase.
        Refused(SignIn(RivalRoster.All[0].Name, ""), "do not match");

        // After five wrong guesses even the right passphrase is refused, until an hour has passed.
        for (var attempt = 0; attempt < 5; attempt++)
        {
            Refused(SignIn("Ada", "guess"), "do not match");
        }

        Refused(SignIn("Ada", "wet tyres on"), "Too many");
        Host.Wait(Period.Hour);
        Accepted(SignIn("Ada", "wet tyres on"));
    }

    [Fact]
    public void AnotherPlayersProfileDoesNotGiveAwayTheNameTheySignInWith()
    {
        Link(Me, Me.CreateIdentity("Ada Quickhands"));
        var stranger = Host.NewPlayer(bikeId: null);

        foreach (var path in new[] { "FriendInfo", "TournamentFriendInfo" })
        {
            var profile = stranger.Do(path, ("friend_user_id", Me.Id), ("tournament_id", 1));
            // Makes sure a real profile came back; an error answer would not contain the name
            // either and would pass the next check.
            Assert.Equal(Me.Id, profile.Number("id"));
            Assert.DoesNotContain("Ada Quickhands", profile.ToJsonString(), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Covers characters with a meaning in records or labels, a line break, and lengths just
    /// outside the range: one character and 25.
    /// </summary>
    [Fact]
    public void ANameCannotBreakARecordOrALabel() =>
        Assert.All(
            ["a|b", "~key", "[b]Ada", "a\nb", "x", new string('x', 25)],
            name => Refused(SignIn(name, "wet tyres on", create: 1), "A name"));

    [Fact]
    public void NobodyCanTakeTheNameUnderWhichTheGameWrites() => Refused(SignIn("race CONTROL", "wet tyres on", create: 1), "taken");

    [Fact]
    public void ThePlatformLoginNeedsNoProofOnlyFromAnInstallationThatGaveOne()
    {
        var identity = Me.CreateIdentity("Ada", "platform");
        // The cast gives the tuple the element type that the calls take, so it can be passed on
        // beside the others.
        var id = ("apple_id", (object?)identity.Text("id"));
        Me.SignIn("apple", id, ("proof", identity.Text("token")), ("delete", 0));
        // The same id from an installation that never gave a proof is refused, and its request to
        // delete must leave the name alone.
        Refused(Me.Post("apple", ("guid", Guid.NewGuid()), id, ("delete", 1)));
        Assert.Equal("Ada", Me.Account.Name);

        Me.SignIn("apple", id, ("delete", 1));
        // Repeated on purpose: deleting again must do no harm. Only the name and picture go, while
        // the account and its bike stay.
        Me.SignIn("apple", id, ("delete", 1));
        Assert.Equal(($"Rider {Me.Id}", "", 1), (Me.Account.Name, Me.Account.Picture, Me.Do("UserBikes").Rows().Count));
    }

    [Fact]
    public void OnlyAnIdentitysRealFriendsAreAddedAndARemovedOneStaysRemoved()
    {
        var identity = Me.CreateIdentity("Ada");
        var token = ("access_token", (object?)identity.Text("token"));
        Link(Me, identity);
        var invitable = Me.Do("graph/me", token, ("fields", "invitable_friends.limit(10)"))["invitable_friends"]!.Rows("data");
        // Only the first of the invitable friends is asked, so only that one may turn up as added
        // below.
        Me.Do("graph/me/apprequests", token, ("to", invitable[0].Text("id")));
        // Claims all the invitable ids as friends, then returns those that really entered the
        // friend list, matched by name. The second call makes the same claim after the removal and
        // must find none.
        List<JsonNode> Added()
        {
            Me.Do("FacebookFriends", ("fb_ids", string.Join(',', invitable.Select(row => row.Text("id")))));
            return Me.Do("UserFriendList").Rows().FindAll(friend => invitable.Exists(row => row.Text("name") == friend.Text("name")));
        }

        Assert.Single(Me.Do("graph/me", token, ("fields", "friends"))["friends"]!.Rows("data"));
        Me.Do("RemoveFriend", ("friend_user_id", Assert.Single(Added()).Number("id")));
        Assert.Empty(Added());
    }

    [Fact]
    public async Task ASharedPictureMustBeAPngAndIsServedAtItsLink()
    {
        var token = Me.CreateIdentity("Ada").Text("token");
        async Task<JsonNode> UploadAsync(byte[] file)
        {
            using var form = new MultipartFormDataContent();
            form.Add(new StringContent(token), "access_token");
            // The file name tries to climb out of a folder, yet the upload must still be served at
            // the link in the answer.
            form.Add(new ByteArrayContent(file), "file", "../x");
            using var response = await Me.Client.Http.PostAsync(Host.Server.Connection.GameUrl + "graph/me/photos", form);
            return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        }

        var png = Pictures.Avatar.Png(1);
        Refused(await UploadAsync([.. "<script>"u8]));
        Assert.Equal(png, await Me.Client.Http.GetByteArrayAsync((await UploadAsync(png)).Text("link")));
    }

    static void Link(TestPlayer player, JsonNode identity) =>
        player.SignIn("Facebook", ("facebook_id", identity.Text("id")), ("proof", identity.Text("token")));

    JsonNode SignIn(string name, string passphrase, int create = 0) =>
        Me.Post("identity/signin", ("provider", "network"), ("name", name), ("passphrase", passphrase), ("create", create));
}
