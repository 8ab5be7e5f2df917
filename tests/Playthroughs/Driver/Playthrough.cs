using System.Collections.Concurrent;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Lapmoor.Server;
using Microsoft.Extensions.Time.Testing;
using Xunit.Sdk;

// The game's state is static, so a process plays one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lapmoor.Playthroughs;

/// <summary>
/// The real game without a window, against the real server in a temporary folder, on a fake clock. It fails as soon as an
/// exception or missing content is logged, and at its end if the busy overlay will not go.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    /// <summary>
    /// Game seconds to allow beyond a request's time limit before its words must show: the limit's clock starts on the thread that
    /// sends the request, which on a busy machine begins a few frames after the game asked.
    /// </summary>
    public const float TimeOutSlack = 10;

    const float FrameSeconds = 1f / 60;
    const int FramesBetweenLooks = 20;

    /// <summary>
    /// Whether each frame is painted as the window paints it, at a size that the canvas does not divide evenly, rather than only
    /// placed: one group of the suite does so, and so has the drawing check compare every painting of the screens it goes through.
    /// </summary>
    static readonly bool PaintsFrames = Environment.GetEnvironmentVariable("PAINT_EVERY_FRAME") == "1";

    static readonly Viewport Window = new(1294, 728);

    static readonly DateTimeOffset AWednesdayMorning = new(2027, 3, 3, 10, 0, 0, TimeSpan.Zero);

    readonly string folder = Directory.CreateTempSubdirectory("lapmoor-").FullName;
    readonly ConcurrentQueue<string> faults = new();
    GameServer? server;
    readonly List<Socket> heldPorts = [];
    string installation = "first";
    string? expectedFault;
    bool hasFailed;
    int runs;
    int freshServers;

    // As in the window, each frame is painted into the list that does not hold the one before, which it reads.
    readonly List<Quad>[] frames = [[], []];
    int painted;

    /// <summary>Starts the server but not yet the game, so that a test can prepare; <see cref="Start"/> follows.</summary>
    public Playthrough()
        : this(AWednesdayMorning)
    {
    }

    /// <param name="startsAt">What the fake clock reads at first.</param>
    public Playthrough(DateTimeOffset startsAt)
    {
        Clock = new(startsAt);
        AppDomain.CurrentDomain.FirstChanceException += NoteFailure;
        StartServer();
        Options = new LaunchOptions
        {
            Server = Server.Connection,
            OwnServerProblem = () => server?.Problem is { } problem ? (problem.Path, problem.Holder) : null,
        };
    }

    public FakeTimeProvider Clock { get; }

    public HeadlessPlatform Platform { get; } = new();

    /// <summary>What the next start uses.</summary>
    public LaunchOptions Options { get; set; }

    /// <summary>How many requests the test is holding back. Frames go on without those.</summary>
    public Func<int> HeldRequests { get; set; } = () => 0;

    public int Seed { get; set; } = 1;

    public World World { get; private set; } = null!;

    public GameServer Server => server ?? throw new InvalidOperationException("The server is stopped.");

    public ConcurrentQueue<LogEntry> Logs { get; } = new();

    /// <summary>A data folder of the test's choosing, such as one on a disk of its own, in place of one beside the server's.</summary>
    public string? DataFolderAt { get; init; }

    public string DataFolder => DataFolderAt ?? Path.Combine(folder, installation);

    /// <summary>Where the server keeps its database, beside the installations.</summary>
    public string ServerFolder => Path.Combine(folder, "server");

    /// <summary>A fresh installation at its first frame.</summary>
    public static Playthrough Launch() => new Playthrough().Start();

    /// <param name="prepare">Runs when the world exists and before the game does: the moment to store preferences.</param>
    public Playthrough Start(Action? prepare = null)
    {
        GameStatics.Reset();
        Directory.CreateDirectory(DataFolder);
        var options = new WorldOptions { DataFolder = DataFolder, Clock = Clock, Seed = Seed + runs++, Platform = Platform, Log = Note };
        World = new World(options);
        prepare?.Invoke();
        GameApp.Start(World, Options);
        return Step();
    }

    public Playthrough Quit()
    {
        World?.AwaitBackgroundWork(TimeSpan.FromSeconds(5));
        World?.Dispose();
        return this;
    }

    /// <summary>Quits, lets time pass, and launches again, up to the first frame.</summary>
    public Playthrough Restart(TimeSpan closedFor = default)
    {
        Quit();
        Clock.Advance(closedFor);
        return Start();
    }

    /// <summary>Quits and launches another copy of the game, with its own data folder, against the same server.</summary>
    public Playthrough SwitchTo(string otherInstallation)
    {
        Quit();
        installation = otherInstallation;
        return Start();
    }

    /// <summary>Lets a fault that the test provokes be logged without failing it.</summary>
    public Playthrough Forgiving(string fault)
    {
        expectedFault = fault;
        return this;
    }

    public Playthrough StopServer()
    {
        Task.Run(() => server?.DisposeAsync().AsTask() ?? Task.CompletedTask).Wait();
        server = null;
        HoldPorts();
        return this;
    }

    // While the server is down its two ports stay bound, so that a test in another process cannot start its own server there,
    // where this one must come back. Nothing listens on them, so the game is refused at once, as by a server that is down.
    void HoldPorts()
    {
        ReleasePorts();
        if (Options is null)
        {
            return;
        }

        var port = new Uri(Options.Server.GameUrl).Port;
        foreach (var held in new[] { port, port + 1 })
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, false);
                socket.Bind(new IPEndPoint(IPAddress.Loopback, held));
                heldPorts.Add(socket);
            }
            catch (SocketException)
            {
                socket.Dispose();
            }
        }
    }

    void ReleasePorts()
    {
        heldPorts.ForEach(socket => socket.Dispose());
        heldPorts.Clear();
    }

    /// <summary>Starts the server, on the ports that it had before if it has run.</summary>
    /// <param name="afresh">Whether it starts in a folder of its own, as a new server with a new certificate and key.</param>
    public Playthrough StartServer(bool afresh = false)
    {
        var options = new ServerOptions
        {
            DataDirectory = afresh ? Path.Combine(folder, $"server-{++freshServers}") : ServerFolder,
            Clock = Clock,
            Port = Options is null ? FreePortPair() : new Uri(Options.Server.GameUrl).Port,
            CountryCode = "GB",
            LogFault = NoteServerFault,
        };

        // Another process can take a free pair between the look and the bind; a first start then tries another pair.
        ReleasePorts();
        for (var tries = 1; ; tries++)
        {
            try
            {
                server = Task.Run(() => GameServer.StartAsync(options)).GetAwaiter().GetResult();
                return this;
            }
            catch (IOException) when (Options is null && tries < 3)
            {
                options = options with { Port = FreePortPair() };
            }
        }
    }

    // A restarted server needs the same two ports again, so they come from below the range that outgoing connections use.
    static int FreePortPair()
    {
        var taken = IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Select(listener => listener.Port).ToHashSet();
        return Enumerable.Range(6000, 10_000).Shuffle().Select(half => 2 * half)
            .First(port => !taken.Contains(port) && !taken.Contains(port + 1));
    }

    /// <summary>Plays frames. Requests take no game time: each is answered before the next frame.</summary>
    public Playthrough Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            World.Step(seconds, PaintsFrames ? Paint : null);
            AwaitAnswers();
            if (Time.Frame % FramesBetweenLooks == 0)
            {
                LookForMissingTexts();
            }

            ThrowOnFaults();
        }

        return this;
    }

    void Paint() => World.Canvas.Paint(Window, into: frames[painted++ % 2]);

    public void AwaitAnswers()
    {
        for (var start = Environment.TickCount64; World.PendingWork > HeldRequests();)
        {
            Assert.True(Environment.TickCount64 - start < 60_000, "A request, or the building of a scene, has not ended in a minute.");
            World.AwaitBackgroundWork(TimeSpan.FromMilliseconds(5));
        }
    }

    public Playthrough Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public Playthrough WaitUntil(
        Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
            {
                Assert.Fail($"Waited {withinSeconds} s in vain for: {what}\n{DescribeScreen()}");
            }

            Step();
        }

        return this;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.FirstChanceException -= NoteFailure;
        try
        {
            if (!hasFailed && World is { IsRunning: true })
            {
                WaitUntil(() => !IsBusy || Shows("ErrorPopup"), 70);
                Quit();
                ThrowOnFaults();
            }
        }
        finally
        {
            Quit().StopServer();
            ReleasePorts();
            Directory.Delete(folder, recursive: true);
        }
    }

    // The closing checks must not hide the failure that ended the test.
    void NoteFailure(object? sender, FirstChanceExceptionEventArgs thrown) =>
        hasFailed |= thrown.Exception is XunitException;

    void NoteServerFault(string fault)
    {
        if (!IsExpected(fault))
        {
            faults.Enqueue(fault);
        }
    }

    bool IsExpected(string fault) => expectedFault is not null && fault.Contains(expectedFault, StringComparison.Ordinal);

    void Note(LogEntry entry)
    {
        Logs.Enqueue(entry);
        if (entry.Level >= LogLevel.MissingContent && !IsExpected(entry.Message))
        {
            faults.Enqueue(entry.Message);
        }
    }

    void LookForMissingTexts()
    {
        foreach (var text in Texts.Where(text => text.Contains("not in MST:") || text.Contains("NULL KEY")))
        {
            faults.Enqueue($"The screen shows \"{text}\".");
        }
    }

    void ThrowOnFaults()
    {
        if (!faults.IsEmpty)
        {
            Assert.Fail(string.Join('\n', faults.Distinct().Take(12)));
        }
    }
}
