namespace Lapmoor.Social;

/// <summary>The social hub: links identities to the account and holds the rankings, friends, messages and standings.</summary>
public sealed partial class SocialFeats : Singleton<SocialFeats>
{
    public readonly List<MessageList> inboxList = [];
    public readonly List<MessageList> popupList = [];

    /// <summary>The open message, which is also the address of a reply.</summary>
    public MessageList inboxMessage = new();
    public string inboxWriteMessage = "";
    public int unreadMessages;
    public PlayerInfo RankedFriendInfo = new();
    public ScoreCard ScoreCardInfo = new();
    public CategorizedStandings? standingRounds;
    public CategorizedStandings? standingSeasons;
    public List<MenuFriendsList> friendsList = [];
    public List<MenuFriendsList> challengeFriendsList = [];

    /// <summary>The picture of the game's own messages.</summary>
    public Texture? adminPics => Resources.Load<Texture>("Social/race-office");

    /// <summary>An empty list in the answer leaves the hub's list as it was.</summary>
    public void PopulateInboxMessages(Dictionary<string, object?> answer)
    {
        unreadMessages = answer.Int("unreadMessageCount", unreadMessages);
        if (answer.ListOrNull("unreadPopUpMessages") is { Count: > 0 } popups)
        {
            popupList.Clear();
            ConstructMessageList(popups);
        }

        if (answer.ListOrNull("data") is { Count: > 0 } page)
        {
            inboxList.Clear();
            ConstructMessageList(page);
            unreadMessages = unreadMessages > 0 ? inboxList.Count(message => !message.isRead) : unreadMessages;
        }
    }

    /// <summary>Takes the balances of a raw answer as well as its messages.</summary>
    public void PopulateInboxMessages(string answer)
    {
        var json = WwwHandler.ConvertJsonToDict(answer);
        Balances.TakeCoinsAndDiamonds(json);
        PopulateInboxMessages(json);
    }

    public void ConstructMessageList(List<object?> messages)
    {
        foreach (var message in messages.SoundRows(json => new MessageList(json)))
        {
            (message.IsPopup ? popupList : inboxList).Add(message);
        }
    }
}
