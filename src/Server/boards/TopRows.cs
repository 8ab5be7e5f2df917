using System.Collections.Concurrent;

namespace Lapmoor.Server.Boards;

/// <summary>
/// The best rows of each board, kept between requests, for the lists that nearly every answer carries. A list is good as long as
/// no commit since the one that its snapshot was sure to include has changed its board, or any player's name or picture.
/// </summary>
sealed class TopRows
{
    public const int Longest = 200;

    // Everyone is renamed at once as far as the lists are concerned, so one board key stands for all.
    const int EveryBoard = 0;

    readonly ConcurrentDictionary<int, long> changedAt = [];
    readonly ConcurrentDictionary<(int Board, int Count), (long ReadAt, List<Standing> Rows)> lists = [];
    long commits;

    /// <summary>How many commits have changed a board; a call takes it before its first read.</summary>
    public long Commits => Volatile.Read(ref commits);

    public List<Standing>? Find(int boardId, int count) =>
        lists.TryGetValue((boardId, count), out var kept)
        && kept.ReadAt >= changedAt.GetValueOrDefault(boardId) && kept.ReadAt >= changedAt.GetValueOrDefault(EveryBoard)
            ? [.. kept.Rows]
            : null;

    public void Keep(int boardId, int count, long readAt, List<Standing> rows) => lists[(boardId, count)] = (readAt, [.. rows]);

    /// <summary>Called after a commit, before the next writer starts.</summary>
    public void Committed(IReadOnlyCollection<int> boardIds, bool renamedSomebody)
    {
        if (boardIds.Count == 0 && !renamedSomebody)
        {
            return;
        }

        var at = Interlocked.Increment(ref commits);
        foreach (var boardId in renamedSomebody ? [.. boardIds, EveryBoard] : boardIds)
        {
            changedAt[boardId] = at;
        }
    }
}
