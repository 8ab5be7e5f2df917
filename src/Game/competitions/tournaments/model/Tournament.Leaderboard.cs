namespace Lapmoor.Competitions;

// The selected tournament's leaderboard, and the player's own row before the server has answered.
public sealed partial class Tournament
{
    public List<TournamentLeaderboardEntry> tournamentLeaderboards = [];

    /// <summary>The player's score before the race just run.</summary>
    public ulong storedLocalLbScore;

    public void GenerateTournamentLeaderboards(Dictionary<string, object?> reply, Action? callback)
    {
        var rows = reply.List("data").SoundRows(row => new TournamentLeaderboardEntry(row));
        var own = reply.ObjectOrNull("player") is { } player ? new TournamentLeaderboardEntry(player) : null;
        tournamentLeaderboards = selectedTournament.winningCondition == WinCondition.Lottery
            ? RankAroundPlayer(rows, own)
            : PutPlayerFirst(rows, own);
        callback?.Invoke();
    }

    /// <summary>Counts a race on the player's row at once, where the game can tell what the server will make of it.</summary>
    public void UpdateTournLeaderboards(ulong score)
    {
        var condition = selectedTournament.winningCondition;
        if (condition == WinCondition.Lottery || tournamentLeaderboards.Find(IsPlayer) is not { } own)
        {
            return;
        }

        if (condition == WinCondition.BestRace)
        {
            selectedTournament.playerScore = own.score = Math.Max(own.score, score);
        }
        else if (condition == WinCondition.Cumulative && storedLocalLbScore + score > own.score)
        {
            selectedTournament.playerScore = own.score += score;
        }

        UpdateLocalRank(own);
    }

    /// <summary>Takes the rank of the first better-ranked row that is now outscored, pushing that run of ranks down by one.</summary>
    public void UpdateLocalRank(TournamentLeaderboardEntry own)
    {
        var rivals = tournamentLeaderboards.FindAll(row => row.userId != own.userId);
        var passed = rivals.FindIndex(row => row.score < own.score && row.rank < own.rank);
        if (passed < 0)
        {
            return;
        }

        var taken = own.rank = rivals[passed].rank;
        foreach (var row in rivals.Skip(passed))
        {
            if (row.rank == taken)
            {
                row.rank = ++taken;
            }
        }
    }

    static bool IsPlayer(TournamentLeaderboardEntry row) => row.userId == Player.Instance.Id;

    static List<TournamentLeaderboardEntry> RankAroundPlayer(List<TournamentLeaderboardEntry> rows, TournamentLeaderboardEntry? own)
    {
        if (own is not null && !rows.Exists(IsPlayer))
        {
            own.score = 0;
            rows.Add(own);
        }

        // A player who is nowhere in the reply stands below everyone.
        var position = rows.Exists(IsPlayer) ? rows.FindIndex(IsPlayer) : rows.Count;
        foreach (var (index, row) in rows.Index())
        {
            row.rank = position - index;
        }

        return rows;
    }

    List<TournamentLeaderboardEntry> PutPlayerFirst(List<TournamentLeaderboardEntry> rows, TournamentLeaderboardEntry? own)
    {
        if (rows.Find(IsPlayer) is { } listed)
        {
            own ??= listed;
            own.score = Math.Max(own.score, selectedTournament.playerScore);
            if (selectedTournament.LendsBike && listed is { bikeId: not 0, userBikeId: not 0 })
            {
                Bikes.Instance.AddProvidedBike(listed.bikeId, listed.userBikeId);
            }
        }

        rows.RemoveAll(IsPlayer);
        return own is null ? rows : [own, .. rows];
    }
}
