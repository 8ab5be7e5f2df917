namespace Lapmoor.Server.Tournaments;

/// <summary>Joining and racing. The game joins before every race, so a fee is taken only when no paid entry is waiting.</summary>
static class TournamentEntries
{
    public static object Join(Call call)
    {
        var (tournament, board) = Calendar.Named(call);
        var rules = tournament.Rules;
        var entry = Find(call, board);

        // A paid entry may be raced to the very end; only a new one is held to the cut-off.
        if (board.IsSettled || call.Now >= board.EndsAt - (entry is { IsPaid: true } ? 0 : Tournament.LastEntryMinutes * Period.Minute))
        {
            throw new Refusal("Entries for this tournament are closed.");
        }

        if (entry is null && ReasonToRefuse(call, rules) is { } reason)
        {
            throw new Refusal(reason);
        }

        if (entry is not { IsPaid: true })
        {
            call.Me.Pay(rules.Fee);
        }

        var userBikeId = rules.LendsBike ? Bikes.Give(call, call.Me, BikeTables.LoanBikeId).Id : entry?.UserBikeId ?? 0;
        Save(call, board, isPaid: true, userBikeId);
        var data = new Dictionary<string, object>
        {
            ["userBikeId"] = userBikeId,
            ["coins"] = call.Me.Coins,
            ["diamonds"] = call.Me.Diamonds,
        };

        // Where no ticket is spent, the join itself is the race's entry; a race still needs a ticket in hand, which it keeps. The
        // join is made without one too, on the way to the garage, and the game joins again before it races.
        if (rules.IsTicketFree && Tickets.HasOne(call))
        {
            data["nonce"] = RaceEntries.Open(call, board.Id, challengeId: 0);
        }

        return new { data };
    }

    public static object Race(Call call)
    {
        var (tournament, board) = Calendar.Named(call, RecordValues.Never);
        var rules = tournament.Rules;
        var record = RaceRecord.Parse(call, RecordValues.Read(call));
        if (board.IsSettled)
        {
            throw RecordValues.Never("This tournament has ended.");
        }

        var entry = Find(call, board) is { IsPaid: true } paid ? paid : throw RecordValues.Never("You have not entered this tournament.");
        if (record.InstanceId != Calendar.InstanceId(board) || !KeepsRules(record, rules, entry))
        {
            throw RecordValues.Refused();
        }

        var raceId = RacePay.Credit(call, record, board.Id);
        tournament.Record(call, board, Math.Min(call.Now, board.EndsAt - 1), [record.Result]);

        // Where scores add up, the first race fixes the bike.
        Save(call, board, !rules.FeePerRace, rules.Scoring == Scoring.Total ? record.Bike.Id : entry.UserBikeId);
        return new Dictionary<string, object>(RacePay.Answer(call, raceId))
        {
            ["tournaments"] = TournamentList.Answer(call),
            ["leaderboards"] = TournamentLeaderboard.Of(call, tournament, board),
        };
    }

    static string? ReasonToRefuse(Call call, TournamentRules rules)
    {
        var owned = Bikes.OwnedBy(call, call.Me);
        (bool Applies, string Reason)[] bars =
        [
            (!TournamentList.IsForCountry(call, rules), "This tournament is for riders of another country."),
            (call.Me.Level < rules.MinLevel, Invariant($"This tournament opens at level {rules.MinLevel}.")),
            (call.Me.RaceCount < rules.MinRaces, Invariant($"This tournament opens after {rules.MinRaces} races.")),
            (!rules.LendsBike && !owned.Any(bike => Allows(rules, bike)), "You have no bike that may race in this tournament."),
            (rules.Prizes[0] is { Kind: Prize.Kinds.Bike } first && owned.Any(bike => bike.BikeId == first.Amount),
                "You already own this tournament's prize bike."),
        ];
        return bars.FirstOrDefault(bar => bar.Applies).Reason;
    }

    static bool Allows(TournamentRules rules, Bike bike) => rules.Bikes is null || rules.Bikes == bike.Model.category;

    // The game pays nothing for passes where the rules say so, and a record that claims coins there was not made by its rules. Where
    // the rules name no circuits the game takes the next of its rotation, and the loan bike races only where it is lent.
    static bool KeepsRules(RaceRecord record, TournamentRules rules, Entry entry) =>
        Allows(rules, record.Bike)
        && (rules.LendsBike || !record.Bike.IsLoan)
        && (entry.UserBikeId == 0 || entry.UserBikeId == record.Bike.Id)
        && (rules.Circuits.Count == 0 ? Circuit.Rotation : rules.Circuits).Contains(record.Result.CircuitId)
        && (!rules.PaysNoCoins || record.OwnCoins == 0);

    static Entry? Find(Call call, Board board) =>
        call.Db.One<Entry>($"SELECT is_paid, user_bike_id FROM tournament_entries WHERE user_id = {call.Me.Id} AND board_id = {board.Id}");

    static void Save(Call call, Board board, bool isPaid, int userBikeId) =>
        call.Db.Run($"INSERT OR REPLACE INTO tournament_entries VALUES ({call.Me.Id}, {board.Id}, {isPaid}, {userBikeId})");

    sealed record Entry
    {
        public bool IsPaid { get; init; }
        public int UserBikeId { get; init; }
    }
}
