namespace Lapmoor.Server.Races;

/// <summary>
/// What lets a race be paid. Spending a ticket, accepting a challenge and joining a free tournament each grant an entry, which
/// issues the nonce that the race's record carries. The record is paid once, against that entry, however late it arrives.
/// </summary>
static class RaceEntries
{
    /// <summary>A ticket's entry, which any race may use.</summary>
    public static string Grant(Call call) => Grant(call, boardId: 0, challengeId: 0);

    /// <summary>The entry that still waits for a race on that board or for that challenge, or else a new one.</summary>
    public static string Open(Call call, long boardId, long challengeId) => call.Db.One<string>($"""
        SELECT nonce FROM race_entries
        WHERE user_id = {call.Me.Id} AND board_id = {boardId} AND challenge_id = {challengeId} AND race_id = 0
        """) ?? Grant(call, boardId, challengeId);

    public static bool HasRaced(Call call, long challengeId) =>
        call.Db.Any($"SELECT 1 FROM race_entries WHERE user_id = {call.Me.Id} AND challenge_id = {challengeId} AND race_id <> 0");

    /// <summary>The circuit of the challenge whose waiting entry has this nonce, or 0 where it is no challenge's.</summary>
    public static int ChallengeCircuit(Call call, string nonce) => (int)call.Db.Number($"""
        SELECT circuit_id FROM race_entries JOIN challenges ON challenges.id = challenge_id
        WHERE user_id = {call.Me.Id} AND nonce = {nonce} AND race_id = 0
        """);

    /// <summary>The waiting entry that the record names, where the record may use it: a quick race has board 0.</summary>
    public static Entry Take(Call call, RaceRecord record, long boardId)
    {
        var entry = call.Db.One<Entry>($"""
            SELECT id, board_id, challenge_id, granted_at FROM race_entries
            WHERE user_id = {call.Me.Id} AND nonce = {record.Nonce} AND race_id = 0
            """);
        var fits = entry is not null && (entry.BoardId == boardId || entry is { BoardId: 0, ChallengeId: 0 });
        return fits ? entry! : throw (IsSpent(call, record.Nonce) ? RecordValues.Taken() : RecordValues.Refused());
    }

    /// <summary>
    /// Where the player's racing clock stands: races are ridden one after another, so a race begins at its entry or when the
    /// race paid before it could have ended, whichever is later. A race is paid only once its end has come, so an end still to
    /// come was paid before the clock was set back; it is passed over, or every race after it would wait for the clock to come
    /// round again.
    /// </summary>
    public static long StartOf(Call call, Entry entry) => Math.Max(entry.GrantedAt, call.Db.One<long>($"""
        SELECT MAX(paced_until) FROM race_entries WHERE user_id = {call.Me.Id} AND paced_until <= {call.Now}
        """));

    /// <summary>Closes the entry, holds the racing clock until its race could have ended, and allows one doubling.</summary>
    public static void Paid(Call call, long entryId, long raceId, RaceRecord record, long pacedUntil, int doublingCoins) =>
        call.Db.Run($"""
            UPDATE race_entries SET race_id = {raceId}, paced_until = {pacedUntil},
                doubling_nonce = {Nonces.Next(record.Nonce)}, doubling_coins = {doublingCoins}
            WHERE id = {entryId}
            """);

    /// <returns>The coins that the doubling named by this nonce pays, which it pays only once.</returns>
    public static int TakeDoubling(Call call, string nonce)
    {
        var (entryId, coins) = call.Db.One<(long, int)>($"""
            SELECT id, doubling_coins FROM race_entries
            WHERE user_id = {call.Me.Id} AND doubling_nonce = {nonce} AND doubling_coins > 0
            """);
        if (coins == 0)
        {
            throw call.Db.Any($"SELECT 1 FROM race_entries WHERE user_id = {call.Me.Id} AND doubling_nonce = {nonce}")
                ? RecordValues.Taken()
                : RecordValues.Refused();
        }

        call.Db.Run($"UPDATE race_entries SET doubling_coins = 0 WHERE id = {entryId}");
        return coins;
    }

    static bool IsSpent(Call call, string nonce) =>
        call.Db.Any($"SELECT 1 FROM race_entries WHERE user_id = {call.Me.Id} AND nonce = {nonce} AND race_id <> 0");

    static string Grant(Call call, long boardId, long challengeId)
    {
        var nonce = Nonces.New();
        call.Db.Run($"""
            INSERT INTO race_entries (user_id, nonce, board_id, challenge_id, granted_at)
            VALUES ({call.Me.Id}, {nonce}, {boardId}, {challengeId}, {call.Now})
            """);
        return nonce;
    }

    public sealed record Entry
    {
        public long Id { get; init; }
        public long BoardId { get; init; }
        public long ChallengeId { get; init; }
        public long GrantedAt { get; init; }
    }
}
