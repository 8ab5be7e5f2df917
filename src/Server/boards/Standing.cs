namespace Lapmoor.Server.Boards;

/// <summary>A player's total in one bracket of a board, with the bike of their best race.</summary>
sealed record Standing
{
    public int UserId { get; init; }
    public int Bracket { get; init; }
    public long Score { get; init; }
    public long BestRace { get; init; }
    public int UserBikeId { get; init; }
    public int BikeId { get; init; }
    public long ResultId { get; init; }
    public string Name { get; init; } = "";
    public string Picture { get; init; } = "";
    public bool IsComputer { get; init; }

    /// <summary>The row of a player who has not raced on the board.</summary>
    public static Standing Unraced(Account player, int bracket) =>
        new() { UserId = player.Id, Bracket = bracket, Name = player.Name, Picture = player.Picture };
}
