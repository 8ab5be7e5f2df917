/*
 * Checks the friends' ranking and the inbox of the social hub. Each test fills the hub from JSON
 * text, then changes it with a race or a further page and reads its lists and counters.
 */
namespace Lapmoor.Tests;

public sealed class SocialModelTests : ModelTest
{
    /// <summary>
    /// xUnit builds the class anew for each test, so each one starts with a fresh hub in the scene.
    /// </summary>
    public SocialModelTests() => World.Current.Add(new SceneObject("Social").Carrying(new SocialFeats()));

    static SocialFeats Hub => SocialFeats.Instance;

    [Fact]
    public void ARaceMovesTheOwnRowAndOnlyALaterRecordCountsAsHigher()
    {
        // The friend's 500 is the score to beat: 400 gives rank 2 and 900 rank 1. Repeating 900
        // keeps the rank but sets higherScore back to false.
        Hub.PopulateRankedFriends(WwwHandler.ConvertJsonToDict("""{"friends":[{"id":0,"bikeId":0,"userId":-5,"score":500}]}"""));
        (int Races, int Score, int Rank, bool IsHigher)[] races = [(2, 400, 2, false), (3, 900, 1, true), (4, 900, 1, false)];
        foreach (var (count, score, rank, isHigher) in races)
        {
            Player.Instance.RaceOrdinal = count;
            Hub.UpdateLeaderboardScore(score);
            Assert.Equal((rank, isHigher), (Hub.rankList.Single(row => row.userId == Player.Instance.Id).rank, Hub.higherScore));
        }
    }

    [Fact]
    public void ABadMessageIsSkippedAndAnEmptyPageKeepsTheOldOne()
    {
        Hub.popupList.Clear();
        Hub.PopulateInboxMessages($$"""
            {"unreadMessageCount":3,"data":[{{Row(8, 0)}},{{Row(20, 1)}},{"id":"x"},
              {"type_id":2,"id":9,"subject":"","message":"","from_user_id":1}]}
            """);
        Assert.Equal([InboxMessageType.Normal, InboxMessageType.PaddockClubJoin], Hub.inboxList.Select(message => message.messageTypeId));
        // The unread count comes from the messages that were kept, one of two, and not from the 3
        // in the reply. An empty page has none to count, so there the reply's 5 is used.
        Assert.Equal((1, 1), (Hub.unreadMessages, Hub.popupList.Count));

        Hub.PopulateInboxMessages("""{"unreadMessageCount":5,"data":[]}""");
        Assert.Equal((5, 2), (Hub.unreadMessages, Hub.inboxList.Count));

        static string Row(int kind, int isRead) => $$"""
            {"id":{{kind}},"sender_user_id":"1","subject":"","message":"","sender_username":"","sender_profile_picture":"",
             "elapse_time":"","is_read":{{isRead}},"state":null,"message_type_id":{{kind}}}
            """;
    }
}
