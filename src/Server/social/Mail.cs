/*
 * Writes messages for human players and tidies the receiver's stored messages just before each new
 * one, so an inbox that gets no mail is not trimmed here.
 */
namespace Lapmoor.Server.Social;

/// <summary>Delivers messages, and clears out old ones so that an inbox stays small.</summary>
static class Mail
{
    const long KeptFor = 30 * Period.Day;
    const int MostKept = 100;

    /// <returns>The message's id; 0 for a computer player, who reads nothing.</returns>
    public static long Send(Call call, int userId, Letter letter)
    {
        if (call.Account(userId).IsComputer)
        {
            return 0;
        }

        // Open invitations and unclaimed prizes are spared by both limits, though they count
        // towards the hundred. The inner query lists newest first and skips 100; LIMIT -1 means no
        // limit, so it returns all the older ones.
        call.Db.Run($"""
            DELETE FROM messages WHERE user_id = {userId} AND state NOT IN ('initialized', 'unclaimed') AND (sent_at < {call.Now - KeptFor}
              OR id IN (SELECT id FROM messages WHERE user_id = {userId} ORDER BY id DESC LIMIT -1 OFFSET {MostKept}))
            """);
        return call.Db.Number($"""
            INSERT INTO messages (user_id, sender_id, kind, is_popup, subject, body, state, sent_at)
            VALUES ({userId}, {letter.SenderId}, {letter.Kind}, {letter.IsPopup}, {letter.Subject}, {letter.Body},
              {letter.State}, {call.Now})
            RETURNING id
            """);
    }

    public static void SetState(Call call, long messageId, string state) =>
        call.Db.Run($"UPDATE messages SET state = {state} WHERE id = {messageId}");
}
