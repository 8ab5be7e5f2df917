using System.Text.Json;

namespace Lapmoor.Server.Protocol;

/// <summary>
/// A request that the game may have to send again, because it never heard what became of it, carries an id of its own. The first
/// to arrive is carried out and its answer kept in the same transaction; any later one with that id gets that answer and changes
/// nothing. A refusal changes nothing and is not kept, so a request sent again is judged again.
/// </summary>
static class RequestOutcomes
{
    public const string Field = "request_id";

    const int IdLength = 64;
    const long KeptFor = Period.Day;

    public static object Once(Call call, Func<Call, object> handle)
    {
        if (!call.HasCaller || call.Fields.Optional(Field, IdLength) is not { Length: > 0 } id)
        {
            return handle(call);
        }

        var me = call.Me.Id;
        if (call.Db.One<byte[]>($"SELECT answer FROM request_outcomes WHERE user_id = {me} AND request_id = {id}") is { } kept)
        {
            return JsonDocument.Parse(kept).RootElement.Clone();
        }

        var answer = handle(call);
        call.Db.Run($"DELETE FROM request_outcomes WHERE user_id = {me} AND made_at < {call.Now - KeptFor}");
        call.Db.Run($"""
            INSERT INTO request_outcomes (user_id, request_id, answer, made_at)
            VALUES ({me}, {id}, {JsonSerializer.SerializeToUtf8Bytes(answer)}, {call.Now})
            """);
        return answer;
    }
}
