using Lapmoor.Server;
using Lapmoor.Server.Accounts;
using Lapmoor.Server.Boards;
using Lapmoor.Server.Championship;
using Lapmoor.Server.Garage;
using Lapmoor.Server.Protocol;
using Lapmoor.Server.Ranks;
using Lapmoor.Server.Tournaments;

namespace Lapmoor.Bench;

/// <summary>
/// Times the requests of real play, sent over TLS on loopback by paced players in a process of their own, against a full database;
/// then the same while a week and a championship round that end together are settled, with ten times as many accounts.
/// </summary>
static class ServerBench
{
    const int Accounts = 10_000;
    const int AccountsAtSettlement = 100_000;
    const int Players = 64;
    const int ManyPlayers = 256;
    const double RequestsPerSecond = 1500;
    const int OpenBike = 26;
    const int ProBike = 9;

    // Enough for the boosts and tickets of every race that a bench can run.
    const int SeatCoins = 100_000_000;

    static readonly Tournament Sprint = Calendar.All[0];

    public static void Run()
    {
        SteadyPlay();
        Settling();
    }

    static void SteadyPlay()
    {
        using var site = new BenchSite(TimeProvider.System);
        site.Server.Arrange(call => Populate(call, Accounts));
        var seats = site.Seats(ManyPlayers);
        foreach (var (count, rps, p99) in new[] { (Players, "server_rps", "server_p99_ms"), (ManyPlayers, null, "server_p99_256_ms") })
        {
            var outcome = PacedPlayers.Run(new(site.Server.Connection, seats[..count], RequestsPerSecond, 4, 6, 0));
            if (rps is not null)
            {
                Figure.Print(rps, outcome.Answered / outcome.Seconds);
            }

            Figure.Print(p99, outcome.P99);
        }
    }

    // The players come a few seconds before the end, so that the first of them to ask after it starts the settlement.
    static void Settling()
    {
        var clock = new BenchClock();
        var end = EndOfWeekAndRound(clock.GetUtcNow().ToUnixTimeSeconds());
        clock.MoveTo(end - Period.Hour);
        using var site = new BenchSite(clock);
        site.Server.Arrange(call => Populate(call, AccountsAtSettlement));
        var seats = site.Seats(Players);
        clock.MoveTo(end - 3);

        var outcome = PacedPlayers.Run(
            new(site.Server.Connection, seats, RequestsPerSecond / 3, 0, 0, clock.Offset),
            until: () => clock.GetUtcNow().ToUnixTimeSeconds() > end + 1 && site.Server.Transact(IsSettled));
        Figure.Print("settlement_wait_ms", outcome.Longest);
    }

    static bool IsSettled(Call call) => !call.Db.Any($"SELECT 1 FROM boards WHERE NOT is_settled AND settles_at <= {call.Now}");

    static long EndOfWeekAndRound(long now)
    {
        var end = Period.Weekly.NextStart(now);
        while (ChampionshipRound.Instance.Schedule.StartOf(ChampionshipRound.Instance.Schedule.NumberAt(end)) != end)
        {
            end = Period.Weekly.NextStart(end);
        }

        return end;
    }

    static int BikeOf(int playerIndex) => playerIndex % 5 == 0 ? ProBike : OpenBike;

    /// <summary>Everybody has raced this week; one in five is also in the tournament and the championship.</summary>
    static void Populate(Call call, int accounts)
    {
        var dice = new Random(1);
        for (var index = 0; index < accounts; index++)
        {
            Race(call, GuestAccounts.Create(call), index, dice);
        }
    }

    static int Race(Call call, Account account, int index, Random dice)
    {
        var bike = Bikes.Give(call, account, BikeOf(index));
        var score = dice.Next(9_000_000);
        var result = new Result { UserId = account.Id, CircuitId = 1, UserBikeId = bike.Id, BikeId = bike.BikeId, Score = score };
        RacingWeek.Instance.RecordNow(call, result with { Bracket = account.Division });
        if (bike.BikeId == ProBike)
        {
            Sprint.RecordNow(call, result);
            ChampionshipRound.Instance.RecordNow(call, result with { Bracket = ProBike });
        }

        return bike.Id;
    }

    // Every player calls from this one machine, which the limits would otherwise take for a flood.
    static readonly CallerLimits Limits = new() { GuestsPerAddress = ManyPlayers, ConnectionsPerAddress = 2 * ManyPlayers };

    /// <summary>A server on a folder of its own, removed afterwards.</summary>
    sealed class BenchSite : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lapmoor-bench-");

        public BenchSite(TimeProvider clock) => Server =
            GameServer.StartAsync(new ServerOptions { DataDirectory = folder.FullName, Clock = clock, Limits = Limits }).GetAwaiter().GetResult();

        public GameServer Server { get; }

        /// <summary>Players with an installation each, who have raced this week like everybody else.</summary>
        public List<PacedPlayers.Seat> Seats(int count) => Server.Arrange(call =>
        {
            var dice = new Random(2);
            return Enumerable.Range(0, count).Select(index =>
            {
                var guid = Guid.NewGuid().ToString();
                var account = GuestAccounts.FindOrCreate(call, Credentials.Installation(new Fields(new Dictionary<string, string> { ["guid"] = guid })));
                account.Earn(Currency.Coins, SeatCoins);
                return new PacedPlayers.Seat(guid, Race(call, account, index, dice), BikeOf(index) == ProBike);
            }).ToList();
        });

        public void Dispose()
        {
            Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The real clock, set forward to where the bench wants it.</summary>
    sealed class BenchClock : TimeProvider
    {
        long offset;

        public long Offset => Volatile.Read(ref offset);

        public void MoveTo(long time) => Volatile.Write(ref offset, time - base.GetUtcNow().ToUnixTimeSeconds());

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow().AddSeconds(Offset);
    }
}
