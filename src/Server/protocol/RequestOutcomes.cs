using System.Security.Cryptography;
using System.Text.Json;

namespace Lapmoor.Server.Protocol;

/// <summary>
/// A request that pays or charges (<see cref="RequestIds"/>) carries an id of its own, because the game may have to send it
/// again when it never heard what became of it. The first to arrive is carried out and its answer kept, with a digest of what was
/// asked, in the same transaction; the same request sent again under that id gets that answer and changes nothing, and another
/// request under it is refused. A refusal changes nothing and is not kept, so a request sent again is judged again. A player keeps
/// their latest answers only, and none for longer than a day; on any other request an id is not heeded and nothing is kept.
/// </summary>
static class RequestOutcomes
{
    /// <summary>Far more than the game ever has unsettled, so that a request sent again still finds its answer.</summary>
    public const int KeptPerPlayer = 100;

    const long KeptFor = Period.Day;

    // The token may be renewed between a request and its repeat; the player is the same, and the id is what ties the two.
    static readonly string[] NotAsked = [RequestIds.Field, "access_token"];

    public static object Once(Call call, Endpoint endpoint)
    {
        if (!call.HasCaller || !RequestIds.Carried(endpoint.Path) ||
            call.Fields.Optional(RequestIds.Field, RequestIds.MaxLength) is not { Length: > 0 } id)
        {
            return endpoint.Handle(call);
        }

        var me = call.Me.Id;
        var asked = Digest(endpoint.Path, call.Fields);
        if (call.Db.All<(byte[] Answer, byte[] Digest)>(
                $"SELECT answer, request_digest FROM request_outcomes WHERE user_id = {me} AND request_id = {id}") is [var kept])
        {
            // An answer kept before answers were bound to their requests is given for any request under its id, as it was then.
            return kept.Digest.Length == 0 || kept.Digest.AsSpan().SequenceEqual(asked)
                ? JsonDocument.Parse(kept.Answer).RootElement.Clone()
                : throw new Refusal("That request id was already used for another request.");
        }

        var answer = endpoint.Handle(call);
        Keep(call, me, id, asked, JsonSerializer.SerializeToUtf8Bytes(answer));
        return answer;
    }

    static void Keep(Call call, int me, string id, byte[] asked, byte[] answer)
    {
        call.Db.Run($"DELETE FROM request_outcomes WHERE made_at < {call.Now - KeptFor}");
        call.Db.Run($"""
            INSERT INTO request_outcomes (user_id, request_id, request_digest, answer, made_at, kept_order)
            VALUES ({me}, {id}, {asked}, {answer}, {call.Now},
                    (SELECT coalesce(max(kept_order), 0) + 1 FROM request_outcomes WHERE user_id = {me}))
            """);
        call.Db.Run($"""
            DELETE FROM request_outcomes WHERE user_id = {me} AND kept_order <= (
              SELECT kept_order FROM request_outcomes WHERE user_id = {me} ORDER BY kept_order DESC LIMIT 1 OFFSET {KeptPerPlayer})
            """);
    }

    /// <summary>The request's path and every field that it was sent with, apart from its id and token, in a fixed order.</summary>
    static byte[] Digest(string path, Fields fields)
    {
        var parts = fields.Values.Where(field => !NotAsked.Contains(field.Key)).OrderBy(field => field.Key, StringComparer.Ordinal)
            .Select(field => $"{field.Key.Length}:{field.Key}{field.Value.Length}:{field.Value}");
        return SHA256.HashData(System.Text.Encoding.UTF8.GetBytes($"{path.Length}:{path}{string.Concat(parts)}"));
    }
}
