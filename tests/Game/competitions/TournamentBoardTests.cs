/*
 * Checks how the tournament leaderboard is built from a reply and how the player's own row moves
 * after a race under each win condition. Show sets the condition on the shared Tournament.Instance
 * before it generates the rows, and UpdateTournLeaderboards then changes those rows in place of a
 * new reply.
 */
namespace Lapmoor.Tests;

public sealed class TournamentBoardTests : ModelTest
{
    static Tournament Model => Tournament.Instance;

    static IEnumerable<(int, int)> Ranks => Model.tournamentLeaderboards.Select(row => (row.userId, row.rank));

    [Theory]
    [InlineData(WinCondition.BestRace, 400, 600, 5)]
    [InlineData(WinCondition.BestRace, 750, 750, 4)]
    [InlineData(WinCondition.Cumulative, 400, 1000, 3)]
    [InlineData(WinCondition.CircuitBests, 900, 600, 5)]
    [InlineData(WinCondition.DailyBests, 900, 600, 5)]
    [InlineData(WinCondition.Lottery, 900, 600, 0)]
    public void ARaceMovesThePlayersRowAsTheWinConditionSays(int condition, ulong race, ulong score, int rank)
    {
        // The player's row comes both alone and within the data, yet must appear once. Against
        // 800, 700 and 500, a best race of 750 takes rank 4, and a cumulative 600 + 400 = 1000
        // takes rank 3.
        Show(condition, Row(PlayerId, 5, 600), Row(1, 3, 800), Row(2, 4, 700), Row(PlayerId, 5, 600), Row(3, 6, 500));
        Model.storedLocalLbScore = condition == WinCondition.Cumulative ? 600UL : 0;
        Model.UpdateTournLeaderboards(race);

        var own = Model.tournamentLeaderboards.Single(row => row.userId == PlayerId);
        Assert.Equal((score, rank), (own.score, own.rank));
        Assert.Equal(condition == WinCondition.Lottery ? [-1, 0, 1, 2] : [3, 4, 5, 6], Ranks.Select(row => row.Item2).Order());
    }

    [Fact]
    public void ThePlayerStandsFirstAndNoRowIsLost()
    {
        // The stored 750 replaces the 600 of the row. The player is moved to the front but keeps
        // rank 2.
        Model.selectedTournament.playerScore = 750;
        Show(WinCondition.BestRace, null, Row(1, 1, 800), Row(PlayerId, 2, 600), Row(3, 3, 500));
        Assert.Equal([(PlayerId, 2), (1, 1), (3, 3)], Ranks);
        Assert.Equal("750", Model.tournamentLeaderboards[0].entryScore);
    }

    [Fact]
    public void APlayerNewToALotteryStandsLast()
    {
        // The player is missing from the data, so the row is added last with score 0, not the 4
        // that was sent.
        Show(WinCondition.Lottery, Row(PlayerId, 9, 4), Row(1, 1, 8), Row(2, 2, 6));
        Assert.Equal([(1, 2), (2, 1), (PlayerId, 0)], Ranks);
        Assert.Equal(0UL, Model.tournamentLeaderboards[^1].score);
    }

    static object Row(int userId, int rank, int score) => new { userId, rank, score, username = "rider", bikeId = 26 };

    static void Show(int condition, object? player, params object[] data)
    {
        Model.selectedTournament.winningCondition = condition;
        Model.GenerateTournamentLeaderboards(Sent(new { player, data }), null);
    }
}
