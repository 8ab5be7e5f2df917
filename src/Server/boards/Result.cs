namespace Lapmoor.Server.Boards;

/// <summary>One race as it counts on a board.</summary>
sealed record Result
{
    public long Id { get; init; }
    public int Bracket { get; init; }
    public int UserId { get; init; }
    public int Stage { get; init; }
    public int CircuitId { get; init; }
    public int UserBikeId { get; init; }
    public int BikeId { get; init; }
    public long Score { get; init; }

    /// <summary>0 for a race that was not finished.</summary>
    public int Position { get; init; }
    public int Combo { get; init; }
    public int Perfects { get; init; }
    public int LapMs { get; init; }
    public int TopSpeed { get; init; }
}
