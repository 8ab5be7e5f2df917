/*
 * Checks who is listed as whose friend and what that permits. Entering a secret code links both
 * players, while following lists only the followee. Being listed by the receiver is what lets a
 * sender write or challenge, and a message from someone gives the right to one answer. The tests
 * set up such links between fresh players and compare what each side can send and see.
 */
namespace Lapmoor.Server.Tests;

public sealed class FriendTests : ServerTest
{
    [Fact]
    public void ACodeIsMutualAFollowIsNotAndGuessingIsLimited()
    {
        // Looks from the owner's side only, so each pair is asked both ways to tell a mutual link
        // from a follow.
        bool Lists(TestPlayer owner, TestPlayer other) =>
            owner.Do("FriendsRanking").Rows("friends").Exists(row => row.Number("userId") == other.Id);
        var (friend, idol) = (Host.NewPlayer(), Host.NewPlayer());
        // Spaces around the code and lower case must not matter.
        Me.Do("FriendSecretInvite", ("secret", $" {friend.Account.Code.ToLowerInvariant()} "));
        Me.Do("FollowPlayer", ("followee", idol.Id));
        Me.Do("FavoriteFriendToggle", ("friend_user_id", idol.Id));

        Assert.Equal((true, true, true, false), (Lists(Me, friend), Lists(friend, Me), Lists(Me, idol), Lists(idol, Me)));
        // The favourite comes first although it was added after the friend.
        Assert.Equal(idol.Id, Me.Do("UserFriendList")[0]!.Number("id"));
        Refused(Me.Post("FriendSecretInvite", ("secret", friend.Account.Code)), "already");
        Refused(Me.Post("FriendSecretInvite", ("secret", Me.Account.Code)), "yourself");
        // Kept for the end, because after ten wrong codes even the idol's valid one is refused.
        Me.Flood(10, "FriendSecretInvite", ("secret", "0000000"));
        Refused(Me.Post("FriendSecretInvite", ("secret", idol.Account.Code)), "Too many");
    }

    [Fact]
    public void AMessageArrivesAsPlainTextWhateverKindItClaimsAndMayBeAnswered()
    {
        // Bars, a tilde and square brackets could pass for markup or for the fields of a system
        // message, so the text must arrive unchanged and as kind Text despite the type_id sent
        // with it.
        const string forged = "tw_phys|x|1st|~key [b]日本語";
        var idol = Host.NewPlayer();
        idol.Do("FollowPlayer", ("followee", Me.Id));
        // The idol lists Me but is not listed by Me, so it cannot open the conversation; Me can.
        Refused(idol.Post("SendMessage", ("receiver_user_id", Me.Id), ("message", "Who are you?")));
        Me.Do("SendMessage", ("receiver_user_id", idol.Id), ("type_id", 7), ("message", forged));

        Assert.Equal(forged, Assert.Single(idol.Messages(MessageKind.Text)).Text("message"));
        idol.Do("SendMessage", ("receiver_user_id", Me.Id), ("message", "Thanks"));
        // Each message from Me allows one answer. "Thanks" used it up, and "You are welcome" below
        // allows just one more.
        Refused(idol.Post("SendMessage", ("receiver_user_id", Me.Id), ("message", "And one more thing")));
        Me.Do("SendMessage", ("receiver_user_id", idol.Id), ("message", "You are welcome"));
        idol.Do("SendMessage", ("receiver_user_id", Me.Id), ("message", "Bye"));
        Refused(idol.Post("SendMessage", ("receiver_user_id", Me.Id), ("message", "Bye again")));
        // Newest first, and without any of the refused texts.
        Assert.Equal(["Bye", "Thanks"], Me.Messages(MessageKind.Text).Select(message => message.Text("message")));
        // A message to the system account appears in the sender's support list, and not in another
        // player's.
        idol.Do("SendMessage", ("receiver_user_id", Account.SystemId), ("message", "Help"));
        Assert.Equal("Help", Assert.Single(idol.Do("support/list").Rows("messages")).Text("text"));
        Assert.Empty(Me.Do("support/list").Rows("messages"));
    }

    [Fact]
    public void OnlyAPlayerWhoListsTheSenderCanBeWrittenToOrChallenged()
    {
        var (follower, friend, idol) = (Host.NewPlayer(), Host.NewPlayer(), Host.NewPlayer());
        follower.Do("FollowPlayer", ("followee", Me.Id));
        Me.Befriend(friend);
        Me.Do("FollowPlayer", ("followee", idol.Id));
        (bool Writes, bool Challenges) Reaches(TestPlayer sender)
        {
            // A challenge must offer a raced score, so without this race a refusal would not prove
            // that the missing link caused it.
            sender.Race(1000);
            return (
                sender.Post("SendMessage", ("receiver_user_id", Me.Id), ("message", "Hello")).Error() is null,
                sender.Post("RaceChallenge", ("circuit_id", 1), ("opponent_user_id", Me.Id), ("score", 1000)).Error() is null);
        }

        // The follower lists Me without being listed and reaches nothing. The idol does not list
        // Me, yet gets through because Me lists it.
        Assert.Equal([(false, false), (true, true), (true, true)], [Reaches(follower), Reaches(friend), Reaches(idol)]);
        Assert.Equal((2, 2), (Me.Messages(MessageKind.Text).Count, Me.Messages(MessageKind.ChallengeInvitation).Count));
        Refused(follower.Post("SendMessage", ("receiver_user_id", Me.Id), ("message", "Hello")), "has not added you");
        // The follower still sees Me in its list, but with no recent activity and not among those
        // it can challenge.
        Assert.Contains(follower.Do("UserFriendList").Rows(), row => row.Number("id") == Me.Id);
        Assert.Equal("", RecentActivity(follower, Me));
        Assert.NotEqual("", RecentActivity(friend, Me));
        Assert.NotEqual("", RecentActivity(Me, friend));
        Assert.DoesNotContain(follower.Do("ChallengeFriendList").Rows(), row => row.Number("id") == Me.Id);
    }

    [Fact]
    public void AnOpenInvitationIsNotPushedOffTheOnePageThatTheGameShows()
    {
        var chatty = Host.NewPlayer();
        chatty.Befriend(Me);
        // Adding this computer player brings its invitation, which is then older than all twelve
        // messages.
        Me.Do("FriendSecretInvite", ("secret", RivalRoster.All[0].Code));
        chatty.Flood(12, "SendMessage", ("receiver_user_id", Me.Id), ("message", "Hello"));

        // The page holds ten: the invitation and nine of the twelve texts. By age alone, ten texts
        // would fill it.
        Assert.Equal((1, 9), (Me.Messages(MessageKind.ChallengeInvitation).Count, Me.Messages(MessageKind.Text).Count));
    }

    [Fact]
    public void AComputerPlayerGreetsAFriendWithOneChallengeHoweverOftenItIsAddedAgain()
    {
        var rival = RivalRoster.All[0];
        for (var round = 0; round < 3; round++)
        {
            Me.Do("FriendSecretInvite", ("secret", rival.Code));
            // Removing the rival must not make it forget its greeting, or each round would bring
            // another challenge.
            Me.Do("RemoveFriend", ("friend_user_id", rival.Id));
        }

        Assert.Single(Me.Messages(MessageKind.ChallengeInvitation));
    }

    /// <summary>
    /// Single throws unless the viewer lists the friend exactly once, so an empty result means
    /// hidden or absent activity, not a missing row.
    /// </summary>
    static string RecentActivity(TestPlayer viewer, TestPlayer friend) =>
        viewer.Do("UserFriendList").Rows().Single(row => row.Number("id") == friend.Id).Text("recent_activity");
}
