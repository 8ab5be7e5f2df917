namespace Lapmoor.Server.Boards;

/// <summary>The kinds of competition, as stored. Boards that end together are settled in this order.</summary>
enum BoardKind
{
    Week = 1,
    Tournament = 2,
    ChampionshipRound = 3,
    ChampionshipSeason = 4,
}
