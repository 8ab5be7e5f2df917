namespace Lapmoor.Server.Tournaments;

/// <summary>All tournaments, in the order in which they are listed.</summary>
static class Calendar
{
    public static IReadOnlyList<Tournament> All { get; } =
        [.. ServerContent.Json<TournamentRules[]>("tournaments.json").Select(rules => new Tournament(rules))];

    public static Tournament? Find(int id) => All.FirstOrDefault(tournament => tournament.Series == id);

    public static string InstanceId(Board board) => InstanceId(board.Series, board.Number);

    public static string InstanceId(int series, long number) => Invariant($"t{series}-{number}");

    public static (Tournament Tournament, Board Board)? FindInstance(Call call, string instanceId)
    {
        if (instanceId.Split('-') is not [var head, var tail] || Fields.ParseNumber(tail) is not { } number
            || All.FirstOrDefault(each => head == Invariant($"t{each.Series}")) is not { } tournament)
        {
            return null;
        }

        var isCurrent = number == tournament.Schedule.NumberAt(call.Now) && tournament.IsRunning(call.Now);
        return (isCurrent ? tournament.Current(call) : tournament.Find(call, number)) is { } board ? (tournament, board) : null;
    }

    /// <summary>The instance that a request of the caller's own names.</summary>
    /// <param name="refuse">Makes the refusal for an instance that does not exist, or no longer does.</param>
    public static (Tournament Tournament, Board Board) Named(Call call, Func<string, Refusal>? refuse = null)
    {
        SignIns.RequireOwnUserId(call);
        var id = call.Fields.Id("tournamentId");
        const string sentence = "There is no such tournament.";
        return FindInstance(call, call.Fields.Text("tournamentInstanceId")) is { } found && found.Board.Series == id
            ? found
            : throw refuse?.Invoke(sentence) ?? new Refusal(sentence);
    }
}
