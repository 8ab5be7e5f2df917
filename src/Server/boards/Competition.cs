namespace Lapmoor.Server.Boards;

/// <summary>Something that is raced for again and again. Its boards come into being when somebody first looks at them.</summary>
abstract class Competition
{
    const int PointsPerChance = 1_000_000;

    public abstract BoardKind Kind { get; }

    /// <summary>Tells competitions of one kind apart.</summary>
    public virtual int Series => 0;

    public abstract Period Schedule { get; }

    public abstract Scoring Scoring { get; }

    /// <summary>The circuits that computer players choose from.</summary>
    public virtual IReadOnlyList<int> Circuits => Circuit.Rotation;

    protected virtual long Length => Schedule.Length;

    protected virtual long StageLength => Period.Day;

    /// <summary>How long after the end a result is still taken.</summary>
    protected virtual long Grace => 0;

    public bool IsRunning(long time) => time < Schedule.StartOf(Schedule.NumberAt(time)) + Length;

    public Board Current(Call call) => BoardAt(call, call.Now);

    public Board BoardAt(Call call, long time)
    {
        var number = Schedule.NumberAt(time);
        var board = Find(call, number) ?? Create(call, number);
        RivalRaces.CatchUp(call, this, board);
        return board;
    }

    public Board? Find(Call call, long number) =>
        call.Db.One<Board>($"SELECT * FROM boards WHERE kind = {Kind} AND series = {Series} AND number = {number}");

    public void RecordNow(Call call, Result result) => Record(call, Current(call), call.Now, [result]);

    /// <summary>Counts races run at one time, and brings their players' standings up to date.</summary>
    public virtual void Record(Call call, Board board, long time, IReadOnlyList<Result> results)
    {
        call.Changed(board);
        var stage = (time - board.StartsAt) / StageLength;
        foreach (var race in results)
        {
            call.Db.Run($"""
                INSERT INTO results VALUES (NULL, {board.Id}, {race.Bracket}, {race.UserId}, {stage}, {race.CircuitId}, {race.UserBikeId},
                  {race.BikeId}, {race.Score}, {race.Position}, {race.Combo}, {race.Perfects}, {race.LapMs}, {race.TopSpeed})
                """);
        }

        foreach (var (userId, bracket) in results.Select(race => (race.UserId, race.Bracket)).Distinct())
        {
            UpdateStanding(call, board, userId, bracket);
        }
    }

    /// <summary>The computer players who take part, the same ones whenever it is asked with the same dice.</summary>
    public abstract IEnumerable<RivalEntry> RivalField(Random dice);

    /// <summary>Whether a board pays each of its players, a batch at a time, rather than a few all at once.</summary>
    public virtual bool PaysEachPlayer => false;

    /// <summary>Whether a place is counted within a bracket rather than over the whole board.</summary>
    public virtual bool PlacesByBracket => false;

    /// <summary>Pays a board that has ended, all at once. It is called once for each.</summary>
    public virtual void Settle(Call call, Board board)
    {
    }

    /// <summary>Pays one player of a board that has ended, for the place of the row given. It is called once for each player.</summary>
    public virtual void Pay(Call call, Board board, Standing row, int rank)
    {
    }

    public int PlaceOf(Call call, Board board, Standing row) =>
        PlacesByBracket ? Standings.RankInBracket(call, board, row) : Standings.RankOnBoard(call, board, row);

    Board Create(Call call, long number)
    {
        var start = Schedule.StartOf(number);
        call.Site.Settlement.Expect(start + Length + Grace);
        return call.Db.One<Board>($"""
            INSERT INTO boards (kind, series, number, starts_at, ends_at, settles_at)
            VALUES ({Kind}, {Series}, {number}, {start}, {start + Length}, {start + Length + Grace}) RETURNING *
            """)!;
    }

    void UpdateStanding(Call call, Board board, int userId, int bracket)
    {
        var races = call.Db.All<Result>($"""
            SELECT id, stage, circuit_id, user_bike_id, bike_id, score FROM results
            WHERE board_id = {board.Id} AND user_id = {userId} AND bracket = {bracket}
            """);
        var best = races.MaxBy(race => race.Score)!;
        call.Db.Run($"""
            INSERT INTO standings
            VALUES ({board.Id}, {userId}, {bracket}, {Total(races)}, {best.Score}, {best.UserBikeId}, {best.BikeId},
              {races.Max(race => race.Id)})
            ON CONFLICT DO UPDATE SET score = excluded.score, best_race = excluded.best_race, user_bike_id = excluded.user_bike_id,
              bike_id = excluded.bike_id, result_id = IIF(excluded.score > score, excluded.result_id, result_id)
            """);
    }

    long Total(List<Result> races) => Scoring switch
    {
        Scoring.BestRace => races.Max(race => race.Score),
        Scoring.Total => races.Sum(race => race.Score),
        Scoring.CircuitBests => races.GroupBy(race => race.CircuitId, race => race.Score).Sum(scores => scores.Max()),
        Scoring.StageBests => races.GroupBy(race => race.Stage, race => race.Score).Sum(scores => scores.Max()),
        _ => races.Sum(race => race.Score / PointsPerChance),
    };
}
