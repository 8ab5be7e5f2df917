/*
 * Plays challenges from invitation to outcome, against a second installation and against a
 * computer rider, and also shares a result as a picture. The tests go through the screens as a
 * player would and then read the player's state or the inbox. Where two installations take part,
 * SwitchTo decides whose state the singletons such as Player.Instance hold, so values needed later
 * are read before the switch.
 */
using Lapmoor.Server.Rivals;

namespace Lapmoor.Playthroughs;

public sealed class ChallengeTests
{
    /// <summary>
    /// Passed to RideToResults for the ride that has to lose. A ride without it must score higher,
    /// or the outcomes checked here would turn round.
    /// </summary>
    const float Sloppy = 0.12f;

    [Fact]
    public void TwoInstallationsBefriendWriteChallengeAndRace()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel").SignIn("Bo ~Ли", create: true);
        var code = Player.Instance.Secret;
        game.Give(GarageShortcuts.OpenBike);

        // The code is typed in lower case to show that its case does not matter.
        game.SwitchTo("second").WithOpenBike().OpenFriends().AddFriend(code.ToLowerInvariant());
        var challenger = Player.Instance.Username;
        var row = game.Find<FriendsScreenController>().grid.Cells.Single(cell => cell.Get<FriendListItem>()!.nameLabel.Text.Contains("Ли"));
        // The bar, tilde and bracket tag must reach the other player as plain text, although
        // message bodies use the first two as marks of their own.
        game.Click(row.Name + "/Write").Type("inbox_message_4", "Ready|~set [i]go").Click("friends_send").Click("NoticePopup/OK");
        game.Click("OpenFriends/Close").EnterRace().RideToResults(Sloppy).SettleResults();
        game.Click("challenge_open").Answered();
        // No friend has been picked yet, so the challenge cannot be sent; the next line picks one
        // first.
        Assert.False(game.CanClick("challenge_send"));
        game.Click("Bo ~Ли").Click("challenge_send").WaitForText("Bo ~Ли has your").Click("NoticePopup/OK").WaitForMenus();

        game.SwitchTo("first").ToHub().OpenInbox();
        game.Click(game.Find<InboxController>().grid.Cells[1]).WaitForText("Ready|~set [i]go");
        game.Click("inbox_reply").Type("inbox_message_4", "You are on").Click("friends_send").Click("NoticePopup/OK").Answered();
        game.AcceptChallenge().RideToResults().SettleResults().WaitForText("You beat the score of " + challenger);
        game.Click("ChallengeResolution/ok_button").LeaveResults();
        Assert.Equal(5, Player.Instance.PlayerRaceTickets);
        AssertOutcome("Challenge won", trophies: 1);
        // The inbox is still open from AssertOutcome. The old invitation can be read, but a
        // challenge that is settled must not be accepted again.
        Assert.False(game.Read("You are challenged!").CanClick("inbox_accept_label"));

        game.SwitchTo("second");
        AssertOutcome("Challenge lost", trophies: 0);
        Assert.Contains(SocialFeats.Instance.inboxList, message => message.message == "You are on");

        void AssertOutcome(string subject, int trophies)
        {
            // The restart makes the game load its inbox afresh, and the trophies are asked for and
            // awaited, so both checks see what the server holds.
            game.Restart().ToHub().OpenInbox();
            Endpoints.Instance.GetPlayerTrophies();
            game.Answered();
            Assert.Single(SocialFeats.Instance.inboxList, message => message.subject == subject);
            Assert.Equal(trophies, Player.Instance.PlayerTrophies.challenge);
        }
    }

    [Fact]
    public void SharingAResultSignsInUploadsThePictureAndOffersItsLink()
    {
        using var game = Racing.WithBike();
        game.EnterRace().RideToResults().SettleResults().Click("ui-share").Click("NoticePopup/OK");
        game.EnterAccount("Ada Quill", SocialShortcuts.Passphrase, create: true).Click("share_copy").Answered();
        // The copied link is fetched as a plain request, and decoding its bytes below proves that
        // a picture really lies behind it.
        var photo = PolledRequest.Start(Device.Clipboard);
        game.WaitUntil(() => photo.IsDone).LeaveResults();
        Assert.NotNull(Texture.Decode(photo.Bytes));
    }

    [Fact]
    public void ALonePlayerIsChallengedByAComputerRiderAndCanLose()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        // Adding the rider as a friend is enough here: the invitation must be in the inbox without
        // anyone sending it.
        game.OpenFriends().AddFriend(RivalRoster.All[0].Code).Click("OpenFriends/Close").OpenInbox();
        game.AcceptChallenge().RideToResults(Sloppy).SettleResults().WaitForText("keeps the better score");
        game.Click("ChallengeResolution/ok_button").LeaveResults();
        Assert.False(Game.Instance.isExistingChallenge);
    }
}
