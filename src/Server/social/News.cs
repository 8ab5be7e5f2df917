/*
 * Makes up race results for three classes of riders on request and stores none of them. Race
 * rebuilds a round from dice seeded with its number, which lets Season add up the same finishes
 * that LatestRound shows. The riders are lists built once, and a rider's place in the list sets
 * how fast they tend to be.
 */
namespace Lapmoor.Server.Social;

/// <summary>The professionals' own racing, in three classes. It follows the championship's calendar and is decided by dice.</summary>
static class News
{
    const int JuniorsPerClass = 16;
    /// <summary>
    /// The shortest winning time. LatestRound adds up to 89,999 ms taken from the round's number:
    /// round 10 adds 79,190 ms and shows 42:19.190.
    /// </summary>
    const int WinnersTimeMs = 41 * 60_000;

    static readonly (string Tab, List<Rider> Riders)[] Classes =
        [("ravlex", Professionals()), ("kelv2", Juniors(seed: 2)), ("kelv3", Juniors(seed: 3))];

    public static object LatestRound(Call call)
    {
        var round = ChampionshipRound.Instance.Schedule.NumberAt(call.Now);
        return Classes.Select(each => Race(each.Riders, round).Select((finish, index) => new
        {
            tab = each.Tab,
            rank = index + 1,
            bike_rider = finish.Rider,
            time_gap = index == 0
                ? Invariant($"{TimeSpan.FromMilliseconds(WinnersTimeMs + round * 7919 % 90_000):mm\\:ss\\.fff}")
                : Invariant($"+{finish.Gap:0.000}"),
        }));
    }

    public static object Season(Call call)
    {
        var latest = ChampionshipRound.Instance.Schedule.NumberAt(call.Now);
        // Counts back from the latest round: with number 57 as the season's third, this gives 57,
        // 56 and 55.
        var rounds = Enumerable.Range(0, ChampionshipRound.Instance.RoundAt(call.Now)).Select(back => latest - back);
        return Classes.Select(each => rounds
            .SelectMany(round => Race(each.Riders, round).Select((finish, index) => (finish.Rider, Points: CircuitLines.Points(index + 1))))
            .GroupBy(finish => finish.Rider, (rider, finishes) => (Rider: rider, Points: finishes.Sum(finish => finish.Points)))
            .OrderByDescending(total => total.Points)
            .Select((total, index) => new { tab = each.Tab, rank = index + 1, bike_rider = total.Rider, points = total.Points }));
    }

    /// <summary>The finishing order with the seconds behind the winner. Riders early in their class's list are the faster.</summary>
    static List<(Rider Rider, double Gap)> Race(List<Rider> riders, long round)
    {
        var dice = Dice.For(round, riders[0].number);
        // Each place down the list costs 0.9 seconds against up to 22 of luck, so the eleventh
        // rider starts 9 seconds down and can still win.
        var times = riders.Select((rider, index) => (Rider: rider, Time: index * 0.9 + dice.Between(0, 22)))
            .OrderBy(run => run.Time).ToList();
        return times.ConvertAll(run => (run.Rider, run.Time - times[0].Time));
    }

    static List<Rider> Professionals() =>
    [
        .. BikeTables.ShopRows(BikeCategory.Pro).OrderByDescending(row => row.Coins)
            .Select(row => new Rider($"{row.first_name} {row.last_name}", row.team_name, row.number, row.country, row.abbreviation)),
    ];

    /// <summary>
    /// Seed 2 takes the first sixteen last names and seed 3 the next sixteen. Numbers step by six
    /// from the seed, 2, 8, 14 against 3, 9, 15, so the two classes never share one.
    /// </summary>
    static List<Rider> Juniors(int seed)
    {
        var dice = Dice.For(seed);
        var seniors = Professionals();
        return
        [
            .. RivalRoster.Names.Last.Skip((seed - 2) * JuniorsPerClass).Take(JuniorsPerClass).Select((last, index) =>
            {
                var first = dice.Pick(RivalRoster.Names.First);
                var (team, country) = (dice.Pick(seniors).team, dice.Pick(seniors).country);
                // The abbreviation takes three letters, so a shorter last name would throw.
                return new Rider($"{first} {last}", team, seed + index * 6, country, $"{first[0]}.{last[..3]}");
            }),
        ];
    }

    sealed record Rider(string name, string team, int number, string country, string abbr);
}
