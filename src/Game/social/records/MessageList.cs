/*
 * Reads a message from either of two JSON shapes, told apart by whether "type_id" is present. A
 * popup takes its type and sender and stops there, so the inbox fields, such as username and
 * messageTypeId, keep their defaults.
 */
namespace Lapmoor.Social;

/// <summary>One message: a row of the inbox, or a popup that the mentor shows.</summary>
public sealed class MessageList
{
    /// <summary>The sender of all that the game itself writes.</summary>
    public const int SystemSender = 1;

    public int id;
    public int typeId;
    public int userId;
    public string subject = "";
    public string message = "";
    public string username = "";
    public string senderImageUrl = "";
    public string elapseTime = "";
    public bool isRead;
    public string state = "";
    public InboxMessageType messageTypeId;
    public List<SocialFriendsList> social = [];

    public MessageList()
    {
    }

    public MessageList(Dictionary<string, object?> json)
    {
        (id, subject, message) = (json.Int("id"), json.Text("subject"), json.Text("message"));
        social = SocialFriendsList.Linked(json);
        IsPopup = json.ContainsKey("type_id");
        if (IsPopup)
        {
            (typeId, userId) = (json.Int("type_id"), json.Int("from_user_id"));
            return;
        }

        (userId, username) = (json.Int("sender_user_id"), json.Text("sender_username"));
        senderImageUrl = json.Text("sender_profile_picture");
        (elapseTime, isRead, state) = (json.Text("elapse_time"), json.Int("is_read") == 1, json.Text("state"));
        // A number that the enum does not define, such as 12, becomes Normal, and so does Admin,
        // while 5 stays Reward. Code that lays out a parsed message therefore does not meet Admin
        // here.
        var kind = (InboxMessageType)json.Int("message_type_id");
        messageTypeId = Enum.IsDefined(kind) && kind != InboxMessageType.Admin ? kind : InboxMessageType.Normal;
    }

    public bool IsPopup { get; }
}
