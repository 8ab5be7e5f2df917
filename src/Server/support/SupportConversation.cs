namespace Lapmoor.Server.Support;

/// <summary>What a player has written to whoever runs the server. It is kept for them to read; nothing answers it.</summary>
static class SupportConversation
{
    const int Shown = 50;
    const int LongestMetadata = 1000;

    public static object List(Call call) => new
    {
        messages = call.Db
            .All<(long Id, string Text, long SentAt)>(
                $"SELECT id, text, sent_at FROM support_messages WHERE user_id = {call.Me.Id} ORDER BY id DESC LIMIT {Shown}")
            .OrderBy(message => message.Id)
            .Select(message => new { id = message.Id, text = message.Text, sent_at = Wire.Date(message.SentAt) }),
    };

    public static object Send(Call call)
    {
        Store(call, Inbox.WrittenText(call, "text"), call.Fields.Optional("metadata", LongestMetadata));
        return List(call);
    }

    /// <summary>The metadata is what the game said of its player, kept for the reader and never relied on.</summary>
    public static void Store(Call call, string text, string metadata = "") =>
        call.Db.Run($"INSERT INTO support_messages VALUES (NULL, {call.Me.Id}, {text}, {metadata}, {call.Now})");
}
