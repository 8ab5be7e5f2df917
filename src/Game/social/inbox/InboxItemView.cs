/*
 * Draws one message as a row and opens it on a tap. InboxController.ShowRows calls SetDetails on a
 * new copy of the row; OnClick later stores the message in SocialFeats.inboxMessage, shows the
 * message view and then marks the message as read locally.
 */
namespace Lapmoor.Social;

/// <summary>One message in the inbox's list.</summary>
public sealed class InboxItemView : PersonRow
{
    const int LongestSubject = 30;

    public Label subjectLabel = null!;
    public Label dateLabel = null!;
    public SceneObject markerObj = null!;
    public Button button = null!;
    public MessageList messageList = new();

    public void SetDetails(MessageList message)
    {
        messageList = message;
        dateLabel.Text = Notices.Translate(message.elapseTime);
        subjectLabel.Text = SubjectOf(message).Shortened(LongestSubject);
        markerObj.SetActive(!message.isRead);
        if (message.messageTypeId == InboxMessageType.ChallengeInvitation)
        {
            button.NormalColor = Color.Lerp(Palette.Raised, Palette.Red, 0.3f);
        }

        if (message.userId == MessageList.SystemSender)
        {
            pic.Texture = SocialFeats.Instance.adminPics;
            Mark("inbox-trophy-icon", Palette.Red);
        }

        ShowPerson(message.username, message.social);
    }

    public void OnClick()
    {
        var social = SocialFeats.Instance;
        social.inboxMessage = messageList;

        // The view tells the server about an unread message, so it has to open before the mark is set.
        InboxController.ShowMessage();
        markerObj.SetActive(false);
        // Looked up by id because the list may have been refilled since this row was made. A
        // second tap finds isRead already set, so the count drops once per message.
        if (social.inboxList.Find(message => message.id == messageList.id) is { isRead: false } unread)
        {
            social.unreadMessages = Math.Max(0, social.unreadMessages - 1);
            unread.isRead = true;
        }
    }

    /// <summary>
    /// A message with an empty subject is listed by its text; a tournament reward's subject is a
    /// text key.
    /// </summary>
    static string SubjectOf(MessageList message) =>
        message.subject.Length == 0 ? message.message
        : message.messageTypeId == InboxMessageType.TournamentReward ? Game.Text(message.subject)
        : Notices.Translate(message.subject);
}
