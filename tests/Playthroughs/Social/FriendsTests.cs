/*
 * Tests the friends screen, and with it the news and the help conversation, against a real server
 * whose answers can be spoiled. The constructor puts the wiretap in place before the game starts
 * and then goes to the hub, so each test begins there with a fresh game. A test names the call to
 * refuse, drop or answer wrongly, acts through the screen, and may restore the call to see the
 * same step succeed. Restarts show what has been kept beyond the session.
 */
using System.Net;
using Lapmoor.Server.Rivals;
using Lapmoor.Server.Social;

namespace Lapmoor.Playthroughs;

public sealed class FriendsTests : IDisposable
{
    readonly Playthrough game = new();
    readonly Wiretap wire;

    public FriendsTests()
    {
        wire = new Wiretap(game);
        game.Start().ToHub();
    }

    /// <summary>
    /// Built anew from the grid on each use, so a list taken earlier does not follow later loads or
    /// removals.
    /// </summary>
    List<FriendListItem> Rows => [.. game.Find<FriendsScreenController>().grid.Cells.Select(cell => cell.Get<FriendListItem>()!)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARefusedListSaysWhy()
    {
        wire.Refuse("UserFriendList", "The friend list is resting.");
        game.FromMenu("menu_friends").WaitForText("The friend list is resting.").Click("ErrorPopup/OK").Answered();
        Assert.True(game.Shows("OpenFriends"));
    }

    [Fact]
    public void ALongListComesInBatchesOfTenThenEleven()
    {
        game.Server.Arrange(call =>
        {
            var strangers = RivalRoster.All.Where(rival => !Friends.Has(call, call.Me.Id, rival.Id));
            // The list is made in full before the first friend is added, because the filter above
            // asks about the very friendships that the loop creates.
            strangers.Take(22).ToList().ForEach(rival => Friends.Add(call, call.Me.Id, rival.Id));
        });
        game.OpenFriends();
        // With the 22 new friends there are 25. The batches bring 10, then 11 to make 21, then the
        // last 4. The extra cell is there while more remain to be loaded and is gone at 25.
        Assert.Equal(10 + 1, Rows.Count);
        Assert.Equal(21 + 1, LoadMore());
        Assert.Equal(25, LoadMore());
        // No friend may come twice and no two rows may lie at the same height, as could happen
        // where batches join.
        Assert.Equal(25, Rows.DistinctBy(row => row.menuFriendsList.id).DistinctBy(row => row.Owner.LocalPosition.Y).Count());

        int LoadMore()
        {
            game.Scroll(Vector2.Zero, 60).Wait(1).Click("friends_load_more");
            return Rows.Count;
        }
    }

    [Theory]
    [InlineData("own", "NoticePopup", "cannot add yourself")]
    [InlineData("unknown", "NoticePopup", "Nobody has that friend code")]
    [InlineData("dropped", "ErrorPopup", "Something went wrong")]
    [InlineData("spoiled", "ErrorPopup", "Something went wrong")]
    public void ARuleMetIsANoticeAndAFailureAnError(string code, string popup, string text)
    {
        // The words dropped and spoiled are not codes. Both cases type the same unknown code as
        // the second one, so the changed answer alone turns the notice into an error.
        if (code == "dropped")
        {
            wire.Drop("FriendSecretInvite");
        }
        else if (code == "spoiled")
        {
            wire.Answer("FriendSecretInvite", "{\"error\": ", HttpStatusCode.InternalServerError);
        }

        game.OpenFriends().Click("friends_add").Type("friends_code_field", code == "own" ? Player.Instance.Secret : "ZZZZZZZZ");
        game.Click("friends_add_confirm").WaitFor(popup);
        Assert.True(game.ShowsText(text), game.DescribeScreen());
        Assert.False(game.Shows(popup == "NoticePopup" ? "ErrorPopup" : "NoticePopup"));
        game.Click(popup + "/OK").Answered();
    }

    [Fact]
    public void StarsAndRemovalsLastAndARefusalChangesNothing()
    {
        game.OpenFriends();
        var (first, last) = (Rows[0], Rows[^1]);
        wire.Refuse("FavoriteFriendToggle");
        game.Click(last.Owner.Name + "/Favourite").Click("ErrorPopup/OK").Answered();
        // The server refused the star, so the row must not keep one that it showed too early.
        Assert.False(last.isFavorite);

        wire.Refuse("RemoveFriend");
        game.Click(first.Owner.Name + "/Remove").Click("ErrorPopup/DELETE").WaitForText("Refused").Click("ErrorPopup/OK").Answered();
        Assert.Equal(3, Rows.Count);

        wire.Restore("FavoriteFriendToggle");
        wire.Restore("RemoveFriend");
        game.Click(last.Owner.Name + "/Favourite").Answered();
        game.Click(first.Owner.Name + "/Remove").Click("ErrorPopup/DELETE").Answered();
        game.Restart().ToHub().OpenFriends();
        // The starred friend was last and must now come first. Its row is from before the restart,
        // but its id can still be compared.
        Assert.Equal((2, last.menuFriendsList.id, true), (Rows.Count, Rows[0].menuFriendsList.id, Rows[0].isFavorite));

        // Rows is read once, so the loop runs over a fixed list while the grid shrinks with each
        // removal.
        Rows.ForEach(row => game.Click(row.Owner.Name + "/Remove").Click("ErrorPopup/DELETE").Answered());
        Assert.True(game.ShowsText("No friends yet"));
    }

    [Fact]
    public void AMessageThatWasNotSentIsNotCalledSentAndKeepsItsText()
    {
        wire.Drop("SendMessage");
        game.OpenFriends().Click("Write").Type("inbox_message_4", "See you at turn one").Click("friends_send").Click("ErrorPopup/OK");
        Assert.False(game.Answered().ShowsText("has been sent"));
        Assert.True(game.ShowsText("See you at turn one"));

        wire.Restore("SendMessage");
        // Nothing is typed again: the text kept after the failure is what gets sent.
        game.Click("friends_send").WaitForText("has been sent");
    }

    [Fact]
    public void TheNewsItemIsUnreadOnceAndEveryClassHasStandings()
    {
        game.OpenNews().Click("Kelv3");
        var news = game.Find<DummyNews>();
        Assert.All([news.RoundGrid, news.SeasonGrid], grid => Assert.NotEmpty(grid.Cells));
        Assert.True(game.Find<NewsViewItem>().redAlert.IsActive);
        game.Click("Last season in full").WaitFor("NewsInfoPopUp");
        Assert.Equal(22, news.newsinfocontroller.grid.Cells.Count);

        game.Restart().ToHub().OpenNews();
        Assert.False(game.Find<NewsViewItem>().redAlert.IsActive);
    }

    [Fact]
    public void HelpSilencesTheGameAndKeepsWhatIsWrittenToIt()
    {
        List<float> volumes = [];
        Audio.updateBgmVol += volumes.Add;
        Game.Instance.PlayGarageClip();
        game.WaitForText("seven things to upgrade").Click("help_contact").Type("help_write", "More rain, please").Click("help_send");
        game.Wait(0.2f).Press(Key.Escape);
        // Opening the help must silence the music once and leaving it must restore it once. This
        // is checked before the restart, which could add volumes of its own.
        Assert.Equal([0, 1], volumes);

        game.Restart().ToHub();
        SupportDesk.Manager.ShowConversation();
        game.WaitForText("More rain, please");
        Assert.Contains("RaceTickets", game.Server.Arrange(call => call.Db.One<string>($"SELECT metadata FROM support_messages")));
    }
}
