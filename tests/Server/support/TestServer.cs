using System.Net;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Lapmoor.Server.Tests;

/// <summary>A real server on a temporary folder and a fake clock. Any fault that it logs fails the test.</summary>
sealed class TestServer : IDisposable
{
    /// <summary>A Tuesday morning with no bike sale.</summary>
    static readonly DateTimeOffset Opening = new(2026, 3, 3, 9, 0, 0, TimeSpan.Zero);

    readonly List<string> faults = [];
    readonly List<TestPlayer> players = [];
    readonly SqliteConnection watcher;
    readonly CallerLimits limits;
    readonly string? country;
    readonly Func<ServerOptions, ServerOptions> tune;

    /// <param name="country">The country that the server takes itself to be in; else that of this machine.</param>
    /// <param name="tune">Changes the options that the server starts with.</param>
    public TestServer(CallerLimits? limits = null, string? country = null, Func<ServerOptions, ServerOptions>? tune = null)
    {
        (this.limits, this.country) = (limits ?? new(), country);
        this.tune = tune ?? (options => options);
        Server = Start();
        watcher = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
        watcher.Open();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("lapmoor-server-").FullName;

    public FakeTimeProvider Clock { get; } = new(Opening);

    public GameServer Server { get; private set; }

    public long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Moves whenever anything is written to the database.</summary>
    public long DataVersion
    {
        get
        {
            using var command = new SqliteCommand("PRAGMA data_version", watcher);
            return (long)command.ExecuteScalar()!;
        }
    }

    /// <param name="from">A loopback address other than the usual one, for a player somewhere else.</param>
    public TestPlayer NewPlayer(int? bikeId = TestPlayer.OpenBike, IPAddress? from = null)
    {
        players.Add(new TestPlayer(this, bikeId, from));
        return players[^1];
    }

    /// <summary>Moves the clock, backwards too.</summary>
    public void Wait(long seconds) => Clock.AdjustTime(Clock.GetUtcNow().AddSeconds(seconds));

    /// <summary>Stops the server, lets time pass and starts it again.</summary>
    public void Sleep(long seconds)
    {
        Stop();
        Wait(seconds);
        Server = Start();
    }

    public void Dispose()
    {
        players.ForEach(player => player.Client.Dispose());
        watcher.Dispose();
        Stop();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(faults);
    }

    GameServer Start()
    {
        var options = new ServerOptions
        {
            DataDirectory = Folder,
            Clock = Clock,
            Limits = limits,
            CountryCode = country,
            LogFault = faults.Add,
        };
        return GameServer.StartAsync(tune(options)).GetAwaiter().GetResult();
    }

    void Stop() => Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
