namespace Lapmoor.Server.Boards;

/// <summary>One running of a competition: a week, a tournament instance, a round or a season.</summary>
sealed record Board
{
    public int Id { get; init; }
    public BoardKind Kind { get; init; }
    public int Series { get; init; }
    public long Number { get; init; }
    public long StartsAt { get; init; }
    public long EndsAt { get; init; }
    public int RivalSessions { get; init; }
    public bool IsSettled { get; init; }

    /// <summary>Where the settlement's batches have got to: the bracket, score, result and rank of the last row paid.</summary>
    public int PaidBracket { get; init; }
    public long PaidScore { get; init; }
    public long PaidResultId { get; init; }
    public int PaidRank { get; init; }
}
