/*
 * Serves the player's own messages and sends what they write. FirstPage and List share Page, which
 * picks rows from the messages table and returns unread popups beside them. Send goes one of three
 * ways: to the support conversation, to somebody who admits the player, or as a single answer to a
 * text from somebody who does not. MarkRead and Delete match only the player's own rows, so Own
 * refuses a foreign id just as it does a missing one.
 */
namespace Lapmoor.Server.Social;

/// <summary>A player's own messages and popups, and writing to others.</summary>
static class Inbox
{
    public const int LongestText = 1000;

    const int PageSize = 10;
    const int SendsPerWindow = 30;

    public static object FirstPage(Call call) => Page(call, 1, PageSize);

    public static object List(Call call) => Page(call, call.Fields.Int("page", 1, 100), call.Fields.Int("per_page", 1, 100));

    public static object MarkRead(Call call) =>
        Own(call.Db.Run($"UPDATE messages SET is_read = 1 WHERE id = {call.Fields.Id("message_id")} AND user_id = {call.Me.Id}"));

    public static object Delete(Call call) =>
        Own(call.Db.Run($"DELETE FROM messages WHERE id = {call.Fields.Id("message_id")} AND user_id = {call.Me.Id}"));

    /// <summary>Always plain text, whatever kind the game names: a reply carries the kind of the message that it answers.</summary>
    public static object Send(Call call)
    {
        var receiver = call.Account(call.Fields.Id("receiver_user_id"));
        // Counted before the receiver is checked, so a message refused below still uses up one of
        // the thirty.
        var text = WrittenText(call, "message");
        if (receiver.Id == Account.SystemId)
        {
            SupportConversation.Store(call, text);
        }
        else
        {
            if (!Friends.Admits(call, receiver, call.Me.Id))
            {
                // Marking the text as answered takes it out of what UnansweredText can find, so it
                // earns one reply. With none left, that method throws and nothing is sent.
                Mail.SetState(call, UnansweredText(call, receiver), Letter.Answered);
            }

            Mail.Send(call, receiver.Id, new(MessageKind.Text, "", text) { SenderId = call.Me.Id });
        }

        return Wire.Done;
    }

    /// <summary>Reads something that the player typed, and counts it against flooding.</summary>
    public static string WrittenText(Call call, string key)
    {
        // Length is judged after trimming, so blank text is refused, and spaces around a text of
        // 1000 characters do not make it too long.
        var text = call.Fields.Raw(key, int.MaxValue).Trim();
        if (text.Length is 0 or > LongestText)
        {
            throw new Refusal(Invariant($"A message must have between 1 and {LongestText} characters."));
        }

        // Callers share this one count per player, and text of a wrong length does not add to it.
        call.Site.Attempts.Count(Invariant($"write {call.Me.Id}"), SendsPerWindow, call.Now);
        return text;
    }

    /// <summary>One who has not listed the player may still be answered, once for each text that they wrote to the player.</summary>
    static long UnansweredText(Call call, Account receiver) => call.Db.Number($"""
        SELECT id FROM messages
        WHERE user_id = {call.Me.Id} AND sender_id = {receiver.Id} AND kind = {MessageKind.Text} AND is_popup = 0 AND state = ''
        ORDER BY id LIMIT 1
        """) is > 0 and var id ? id : throw Friends.NotAdmitted(call, receiver, "You can write only to your friends.");

    static object Own(int rowsChanged) => rowsChanged > 0 ? Wire.Done : throw new Refusal("You have no such message.");

    // The game only ever asks for the first page, so open invitations and unseen prizes get their places on it first.
    static object Page(Call call, int page, int size)
    {
        // The first sort key is 1 for open invitations and unseen prizes and 0 for the rest. It
        // only decides which rows land on the page; they are then put back in order of id. Page 3
        // of size 10 skips 20 rows.
        var inbox = call.Db.All<Message>($"""
            SELECT * FROM messages WHERE user_id = {call.Me.Id} AND is_popup = 0
            ORDER BY state = 'initialized' OR (state = 'unclaimed' AND NOT is_read) DESC, id DESC LIMIT {size} OFFSET {(page - 1) * size}
            """);
        // Unread popups come with whichever page is asked for, oldest first, until they are marked
        // as read.
        var popups = call.Db.All<Message>(
            $"SELECT * FROM messages WHERE user_id = {call.Me.Id} AND is_popup = 1 AND NOT is_read ORDER BY id");
        // The unread count covers the messages on this page, not the whole inbox.
        return new
        {
            unreadMessageCount = inbox.Count(message => !message.IsRead),
            data = inbox.OrderByDescending(message => message.Id).Select(message => InboxRow(call, message)).ToList(),
            unreadPopUpMessages = popups.Select(PopupRow),
        };
    }

    static object InboxRow(Call call, Message message)
    {
        var sender = call.Account(message.SenderId);
        return new
        {
            id = message.Id,
            message_type_id = message.Kind,
            subject = message.Subject,
            message = message.Body,
            state = message.State,
            is_read = Wire.Flag(message.IsRead),
            elapse_time = Wire.Ago(call.Now - message.SentAt),
            sender_user_id = sender.Id,
            sender_username = sender.Name,
            sender_profile_picture = call.Site.PictureUrl(sender.Picture),
            social = Friends.SocialOf(call, sender),
        };
    }

    static object PopupRow(Message message) =>
        new { id = message.Id, type_id = message.Kind, subject = message.Subject, message = message.Body, from_user_id = message.SenderId };

    sealed record Message
    {
        public long Id { get; init; }
        public int SenderId { get; init; }
        public MessageKind Kind { get; init; }
        public string Subject { get; init; } = "";
        public string Body { get; init; } = "";
        public string State { get; init; } = "";
        public bool IsRead { get; init; }
        public long SentAt { get; init; }
    }
}
