using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lapmoor.Server.Tests;
using Lapmoor.Server.Tournaments;

namespace Lapmoor.Bench;

/// <summary>
/// The players of the server bench, in a process of their own so that they take no threads from the server. Each sends at a steady
/// pace, and a request is timed from when it was due to go, so that a server that falls behind is charged for the wait as well.
/// </summary>
static class PacedPlayers
{
    public const string Mode = "server-players";

    static readonly Tournament Sprint = Calendar.All[0];

    static readonly string[] StartUp =
    [
        "LoadStartup", "SponsorsList", "StoreDiamonds", "StoreCoins", "PerfBoostList", "BikePrices", "FriendChallengeLeaderboard",
        "UserSecret", "tournament/TournamentList",
    ];

    /// <summary>
    /// What the server bench asks of the players. With no measured time they play until their input ends, and everything counts.
    /// </summary>
    public sealed record Plan(
        ServerConnection Server,
        List<Seat> Seats,
        double RequestsPerSecond,
        double WarmUpSeconds,
        double MeasuredSeconds,
        long ClockOffsetSeconds);

    /// <summary>A player whom the bench has given an installation and a bike.</summary>
    public sealed record Seat(string Guid, int BikeId, bool IsPro);

    public sealed record Outcome(int Answered, double Seconds, double P99, double Longest);

    /// <summary>Starts the players in a process of their own and gives back what they measured.</summary>
    public static Outcome Run(Plan plan, Func<bool>? until = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Figure).Assembly.Location, Mode])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        child.StandardInput.WriteLine(JsonSerializer.Serialize(plan));
        child.StandardInput.Flush();
        if (until is not null)
        {
            while (!until())
            {
                Thread.Sleep(250);
            }

            child.StandardInput.Close();
        }

        var outcome = JsonSerializer.Deserialize<Outcome>(child.StandardOutput.ReadToEnd())!;
        child.WaitForExit();
        return outcome;
    }

    /// <summary>The child's side: reads the plan, plays, and writes the outcome.</summary>
    public static int Play()
    {
        var plan = JsonSerializer.Deserialize<Plan>(Console.In.ReadLine()!)!;
        var endless = plan.MeasuredSeconds == 0;
        using var stop = new CancellationTokenSource();
        if (endless)
        {
            _ = Task.Run(() =>
            {
                Console.In.ReadToEnd();
                stop.Cancel();
            });
        }
        else
        {
            stop.CancelAfter(TimeSpan.FromSeconds(plan.WarmUpSeconds + plan.MeasuredSeconds));
        }

        var clock = Stopwatch.StartNew();
        var interval = TimeSpan.FromSeconds(plan.Seats.Count / plan.RequestsPerSecond);
        var counted = (From: TimeSpan.FromSeconds(plan.WarmUpSeconds), To: TimeSpan.FromSeconds(plan.WarmUpSeconds + plan.MeasuredSeconds));
        if (endless)
        {
            counted = (TimeSpan.Zero, TimeSpan.MaxValue);
        }

        var players = plan.Seats.Select((seat, index) => new Player(plan, seat, index, clock, interval, counted, stop.Token)).ToList();
        var times = Task.WhenAll(players.Select(player => player.PlayAsync())).GetAwaiter().GetResult().SelectMany(each => each).Order()
            .ToList();
        var seconds = endless ? clock.Elapsed.TotalSeconds : plan.MeasuredSeconds;
        Console.WriteLine(JsonSerializer.Serialize(new Outcome(times.Count, seconds, times[times.Count * 99 / 100], times[^1])));
        return 0;
    }

    /// <summary>Starts the game, races five times, the last in a tournament, and starts again.</summary>
    sealed class Player(
        Plan plan,
        Seat seat,
        int index,
        Stopwatch clock,
        TimeSpan interval,
        (TimeSpan From, TimeSpan To) counted,
        CancellationToken stop)
    {
        readonly ApiClient client = new(() => plan.Server);
        readonly Random dice = new(index);
        readonly List<double> times = [];
        TimeSpan due;

        public async Task<List<double>> PlayAsync()
        {
            using var closing = client;
            due = interval * dice.NextDouble();
            try
            {
                await SignInAsync();
                client.UserId = JsonNode.Parse(await SendAsync("UserProfile"))!["data"]!["id"]!.GetValue<int>();
                for (var race = index; ; race++)
                {
                    await (race % 5 == 0 ? StartGameAsync() : Task.CompletedTask);
                    await VisitHomeAsync();
                    await RaceAsync(inTournament: seat.IsPro && race % 5 == 4);
                }
            }
            catch (OperationCanceledException) when (stop.IsCancellationRequested)
            {
                return times;
            }
        }

        async Task SignInAsync() =>
            client.Token = JsonNode.Parse(await SendAsync("CreateAnonymous", ("guid", seat.Guid)))!["access_token"]!.ToString();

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
            var number = Sprint.Schedule.NumberAt(DateTimeOffset.UtcNow.ToUnixTimeSeconds() + plan.ClockOffsetSeconds);
            var instanceId = inTournament ? Calendar.InstanceId(Sprint.Series, number) : "0";
            (string, object?)[] instance = [("tournamentId", Sprint.Series), ("tournamentInstanceId", instanceId)];
            await (inTournament ? SendAsync("tournament/TournamentJoin", instance) : SendAsync("EquipBike", ("user_bike_id", seat.BikeId)));
            // A player who has run out of tickets buys them, as the game offers.
            var nonce = await EnterAsync();
            if (nonce is null)
            {
                await SendAsync("RaceTicketRefill");
                nonce = await EnterAsync() ?? "";
            }

            await SendAsync("ConsumePerfBoost", ("performance_boost_ids", "14|"));
            await SendAsync("SendUserLevel", ("xp_points", 1), ("level", 1));

            var values = client.RaceValues(seat.BikeId, nonce, dice.Next(1, 9_000_000), 500, dice.Next(1, 20), instanceId);
            await SendAsync(inTournament ? "tournament/TournamentRace" : "QuickRacePostRace", [.. instance, ("data", client.Encipher(values))]);
            await SendAsync("tournament/PostRaceAnalytics", ("data", client.Encipher(Enumerable.Repeat<object>(client.UserId, 66))));
            await SendAsync("RaceTicketGetInfo");
        }

        async Task<string?> EnterAsync() =>
            JsonNode.Parse(await SendAsync("RaceTicketUpdateInfo", ("race_tickets", 4), ("operation", 0)))!["nonce"]?.ToString();

        // A refusal is cheaper than the work that it skips, so in steady play it is not counted.
        async Task<byte[]> SendAsync(string path, params (string, object?)[] fields)
        {
            var wait = due - clock.Elapsed;
            if (wait > TimeSpan.Zero)
            {
                await Task.Delay(wait, stop);
            }

            stop.ThrowIfCancellationRequested();
            var sentAt = due;
            due += interval;
            var answer = await client.PostAsync(path, fields);
            var refused = path != "HourlyRewardCheck" && answer.AsSpan().IndexOf("\"error\""u8) >= 0;
            if (sentAt >= counted.From && sentAt < counted.To && (plan.MeasuredSeconds == 0 || !refused))
            {
                times.Add((clock.Elapsed - sentAt).TotalMilliseconds);
            }

            return answer;
        }
    }
}
