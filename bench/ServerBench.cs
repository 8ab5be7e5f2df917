using System.Diagnostics;
using System.Text.Json.Nodes;
using Lapmoor.Server;
using Lapmoor.Server.Accounts;
using Lapmoor.Server.Boards;
using Lapmoor.Server.Championship;
using Lapmoor.Server.Garage;
using Lapmoor.Server.Protocol;
using Lapmoor.Server.Ranks;
using Lapmoor.Server.Tests;
using Lapmoor.Server.Tournaments;

namespace Lapmoor.Bench;

/// <summary>Times the requests of real play, sent over TLS on loopback with no pause between them, against a full database.</summary>
static class ServerBench
{
    const int Accounts = 10_000;
    const int Clients = 64;
    const int OpenBike = 26;
    const int ProBike = 9;

    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);
    static readonly TimeSpan Measured = TimeSpan.FromSeconds(6);
    static readonly Tournament Sprint = Calendar.All[0];

    static readonly string[] StartUp =
    [
        "LoadStartup", "SponsorsList", "StoreDiamonds", "StoreCoins", "PerfBoostList", "BikePrices", "FriendChallengeLeaderboard",
        "UserSecret", "tournament/TournamentList",
    ];

    public static void Run() => RunAsync().GetAwaiter().GetResult();

    static async Task RunAsync()
    {
        var folder = Directory.CreateTempSubdirectory("lapmoor-bench-");
        try
        {
            // Every busy player calls from this one machine, which the limits would otherwise take for a flood.
            var limits = new CallerLimits { GuestsPerAddress = Clients };
            await using var server = await GameServer.StartAsync(new ServerOptions { DataDirectory = folder.FullName, Limits = limits });
            server.Arrange(Populate);
            var players = Enumerable.Range(0, Clients).Select(index => new BusyPlayer(server, index)).ToList();
            var clock = Stopwatch.StartNew();
            var times = (await Task.WhenAll(players.Select(player => player.PlayAsync(clock)))).SelectMany(each => each).Order().ToList();
            Figure.Print("server_rps", times.Count / Measured.TotalSeconds);
            Figure.Print("server_p99_ms", times[times.Count * 99 / 100]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static int BikeOf(int playerIndex) => playerIndex % 5 == 0 ? ProBike : OpenBike;

    /// <summary>Everybody has raced this week; one in five is also in the tournament and the championship.</summary>
    static void Populate(Call call)
    {
        var dice = new Random(1);
        for (var index = 0; index < Accounts; index++)
        {
            var account = GuestAccounts.Create(call);
            var bike = Bikes.Give(call, account, BikeOf(index));
            var score = dice.Next(9_000_000);
            var result = new Result { UserId = account.Id, CircuitId = 1, UserBikeId = bike.Id, BikeId = bike.BikeId, Score = score };
            RacingWeek.Instance.RecordNow(call, result with { Bracket = account.Division });
            if (bike.BikeId == ProBike)
            {
                Sprint.RecordNow(call, result);
                ChampionshipRound.Instance.RecordNow(call, result with { Bracket = ProBike });
            }
        }
    }

    /// <summary>Starts the game, races five times, the last in a tournament, and starts again.</summary>
    sealed class BusyPlayer(GameServer server, int index)
    {
        readonly ApiClient client = new(() => server.Connection);
        readonly string guid = Guid.NewGuid().ToString();
        readonly Random dice = new(index);
        readonly List<double> times = [];
        Stopwatch clock = new();
        int bikeId;

        public async Task<List<double>> PlayAsync(Stopwatch sharedClock)
        {
            using var closing = client;
            clock = sharedClock;
            await SignInAsync();
            client.UserId = JsonNode.Parse(await SendAsync("UserProfile"))!["data"]!["id"]!.GetValue<int>();
            bikeId = await Task.Run(() => server.Arrange(call => Bikes.Give(call, call.Me, BikeOf(index)).Id, client.UserId));
            for (var race = index; clock.Elapsed < WarmUp + Measured; race++)
            {
                await (race % 5 == 0 ? StartGameAsync() : Task.CompletedTask);
                await VisitHomeAsync();
                await RaceAsync(inTournament: race % 5 == 4);
            }

            return times;
        }

        async Task SignInAsync() =>
            client.Token = JsonNode.Parse(await SendAsync("CreateAnonymous", ("guid", guid)))!["access_token"]!.ToString();

        async Task StartGameAsync()
        {
            await SignInAsync();
            foreach (var path in StartUp)
            {
                await SendAsync(path);
            }
        }

        async Task VisitHomeAsync()
        {
            await SendAsync("DailyLoginRewardList");
            await SendAsync("HourlyRewardCheck");
            await SendAsync("RanksLeaderBoardPlayer", ("numberGE", 11), ("numberLT", 10));
            await SendAsync("CurrencyUpdate", ("currency_id", 4), ("amount", 5), ("operation", "add"));
            await SendAsync("PurchasePerfBoost", ("performance_boost_id", 14), ("currency_id_int", 1), ("amount", 300));
        }

        async Task RaceAsync(bool inTournament)
        {
            var number = Sprint.Schedule.NumberAt(DateTimeOffset.UtcNow.ToUnixTimeSeconds());
            var instanceId = inTournament ? Calendar.InstanceId(Sprint.Series, number) : "0";
            (string, object?)[] instance = [("tournamentId", Sprint.Series), ("tournamentInstanceId", instanceId)];
            await (inTournament ? SendAsync("tournament/TournamentJoin", instance) : SendAsync("EquipBike", ("user_bike_id", bikeId)));
            var ticket = await SendAsync("RaceTicketUpdateInfo", ("race_tickets", 4), ("operation", 0));
            var nonce = JsonNode.Parse(ticket)!["nonce"]!.ToString();
            await SendAsync("ConsumePerfBoost", ("performance_boost_ids", "14|"));
            await SendAsync("SendUserLevel", ("xp_points", 1), ("level", 1));

            var record = client.Encipher(client.RaceValues(bikeId, nonce, dice.Next(1, 9_000_000), 500, dice.Next(1, 20), instanceId));
            await SendAsync(inTournament ? "tournament/TournamentRace" : "QuickRacePostRace", [.. instance, ("data", record)]);
            await SendAsync("tournament/PostRaceAnalytics", ("data", client.Encipher(Enumerable.Repeat<object>(client.UserId, 66))));
            await SendAsync("RaceTicketGetInfo");
        }

        // A refusal is cheaper than the work that it skips, so it is not counted.
        async Task<byte[]> SendAsync(string path, params (string, object?)[] fields)
        {
            var start = clock.Elapsed;
            var answer = await client.PostAsync(path, fields);
            if (start >= WarmUp && start < WarmUp + Measured && (path == "HourlyRewardCheck" || answer.AsSpan().IndexOf("\"error\""u8) < 0))
            {
                times.Add((clock.Elapsed - start).TotalMilliseconds);
            }

            return answer;
        }
    }
}
