using Lapmoor.Server.Tournaments;

namespace Lapmoor.Server.Tests;

/// <summary>The instance of a tournament that runs when this is made.</summary>
sealed class TestTournament(TestServer host, int id)
{
    public const int Sprint = 101;
    public const int Academy = 102;
    public const int Marathon = 103;
    public const int OpenRoad = 104;
    public const int Raffle = 105;
    public const int SevenDays = 106;
    public const int Masters = 107;

    public static readonly (string, object?)[] ClaimForm = [("playerName", "A"), ("playerEmail", "B"), ("playerAddress", "C")];

    readonly Boards.Board board = host.Server.Arrange(call => Calendar.Find(id)!.Current(call));

    public string InstanceId => Calendar.InstanceId(board);

    public long SecondsLeft => board.EndsAt - host.Now;

    public (string, object?)[] Fields => [("tournamentId", id), ("tournamentInstanceId", InstanceId)];

    /// <summary>A tournament that takes no ticket hands out the race's nonce as the game's own join does.</summary>
    public JsonNode Join(TestPlayer player)
    {
        var answer = player.Post("tournament/TournamentJoin", Fields);
        player.Nonce = answer["data"]?["nonce"]?.GetValue<string>() ?? player.Nonce;
        return answer;
    }

    /// <summary>Spends a ticket first, or where the tournament takes none joins again, as the game does before every race.</summary>
    public JsonNode Race(TestPlayer player, int score, int circuit = 1)
    {
        if (Calendar.Find(id)!.Rules.IsTicketFree)
        {
            Join(player);
        }
        else
        {
            player.EnterRaceOnTicket();
        }

        return player.Post("tournament/TournamentRace", [.. Fields, ("data", player.Record(score, coins: 0, circuit, InstanceId))]);
    }

    public JsonNode JoinAndRace(TestPlayer player, int score, int circuit = 1)
    {
        Accepted(Join(player));
        return Accepted(Race(player, score, circuit));
    }

    public void End() => host.Sleep(SecondsLeft + Period.Minute);
}
