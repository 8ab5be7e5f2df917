namespace Lapmoor.Server.Support;

/// <summary>What a player has written to whoever runs the server. It is kept for them to read; nothing answers it.</summary>
static class SupportConversation
{
    const int Shown = 50;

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
        Store(call, Inbox.WrittenText(call, "text"));
        return List(call);
    }

    public static void Store(Call call, string text) =>
        call.Db.Run($"INSERT INTO support_messages VALUES (NULL, {call.Me.Id}, {text}, {call.Now})");
}
