/*
 * Turns one set of rules into a competition that repeats on a schedule, and pays out a board when
 * it is settled. The overrides hand the rules' period, scoring and circuits to the base class, and
 * RivalField supplies computer riders. Settle takes the board's order, redrawn for a lottery, and
 * passes each placed human to Award, which picks the tier, has Pay credit it and then sends the
 * letters.
 */
namespace Lapmoor.Server.Tournaments;

/// <summary>A tournament that comes round by the calendar, and the paying of each instance.</summary>
sealed class Tournament(TournamentRules rules) : Competition
{
    public const int LastEntryMinutes = 5;

    const int RivalsEntered = 30;
    const string KeepsakeText = "tw_phys";

    public TournamentRules Rules => rules;

    public override BoardKind Kind => BoardKind.Tournament;

    public override int Series => rules.Id;

    public override Period Schedule { get; } = new(rules.EveryHours * Period.Hour, rules.OffsetHours * Period.Hour);

    public override Scoring Scoring => rules.Scoring;

    public override IReadOnlyList<int> Circuits => rules.Circuits.Count > 0 ? rules.Circuits : base.Circuits;

    /// <summary>
    /// Without LastsHours an instance lasts a whole period: with EveryHours at 24, that is 24
    /// hours.
    /// </summary>
    protected override long Length => (rules.LastsHours ?? rules.EveryHours) * Period.Hour;

    // The game's countdown stands still behind the loading curtain.
    protected override long Grace => Period.Minute;

    /// <summary>Which running of its year a board is.</summary>
    public long Edition(Board board) =>
        (DateTimeOffset.FromUnixTimeSeconds(board.StartsAt).DayOfYear - 1) * Period.Day / Schedule.Length + 1;

    public override IEnumerable<RivalEntry> RivalField(Random dice)
    {
        var pool = RivalRoster.InDivisions(rules.RivalDivisions[0], rules.RivalDivisions[1]).ToArray();
        dice.Shuffle(pool);
        // Taking from a shuffled pool picks rivals at random, and fewer than thirty when the pool
        // is smaller. The query is lazy, so enumerating it again would draw new numbers from the
        // dice.
        return
            from rival in pool.Take(RivalsEntered)
            let bike = rules.Bikes is null ? rival.Favourite : rival.BikeOf(rules.Bikes)
            select new RivalEntry(rival, bike, 0, dice.Between(0.1, 0.6), MostRaces: 3);
    }

    public override void Settle(Call call, Board board)
    {
        var table = Standings.Top(call, board);
        var order = Scoring == Scoring.Lottery ? Draw(table) : table;
        // Computer riders keep their places, so a human behind two of them is paid for third.
        // Stopping at the last tier's LastRank means Award finds a tier for every place it is
        // given.
        foreach (var (index, standing) in order.Take(rules.Prizes[^1].LastRank).Index())
        {
            if (!standing.IsComputer)
            {
                Award(call, board, call.Account(standing.UserId), index + 1);
            }
        }
    }

    // Ordering by these keys is the same as drawing one ticket after another, with each winner's other tickets taken out.
    static IEnumerable<Standing> Draw(List<Standing> table) =>
        table.Where(standing => standing.Score > 0).OrderBy(standing => -Math.Log(1 - Random.Shared.NextDouble()) / standing.Score);

    static void Pay(Call call, Account winner, Prize prize)
    {
        if (prize.Kind != Prize.Kinds.Bike)
        {
            // Keepsakes come through here too, and pay their Amount in diamonds.
            winner.Earn(prize.Kind == Prize.Kinds.Coins ? Currency.Coins : Currency.Diamonds, prize.Amount);
        }
        else if (Bikes.CopyOf(call, winner, prize.Amount) is { } boughtMeanwhile)
        {
            // Amount is a bike's id here, so the coins come from the price of the model already
            // owned.
            winner.Earn(Currency.Coins, boughtMeanwhile.Model.Coins);
        }
        else
        {
            Bikes.Give(call, winner, prize.Amount);
        }
    }

    void Award(Call call, Board board, Account winner, int place)
    {
        // Tiers must stand in rising order of LastRank: if they end at 1, 3 and 10, place 2 gets
        // the second.
        var prize = rules.Prizes.First(tier => place <= tier.LastRank);
        winner.AwardTrophy(place);
        Pay(call, winner, prize);

        var textKey = "tw_" + prize.Kind.ToString().ToLowerInvariant();
        Letter Notice(string key, string receipt) => new(
            MessageKind.TournamentPrize,
            "server_tournament_subject",
            Wire.Bars(key, receipt, Wire.Ordinal(place), rules.NameKey, prize.NameKey, Edition(board)));

        Mail.Send(call, winner.Id, Notice(textKey, "") with { IsPopup = true });
        if (prize.Kind == Prize.Kinds.Keepsake)
        {
            // This letter is built around the receipt that Announce passes in; the popup above
            // goes out with an empty one.
            PrizeClaims.Announce(call, winner.Id, receipt => Notice(KeepsakeText, receipt));
        }
        else
        {
            Mail.Send(call, winner.Id, Notice(textKey, ""));
        }
    }
}
