using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Text;
using System.Web;

namespace Lapmoor.Playthroughs;

/// <summary>Sits between the game and the real server: it notes every request, and can answer some in the server's place.</summary>
public sealed class Wiretap
{
    readonly ConcurrentDictionary<string, Func<HttpResponseMessage?>> scripts = [];
    readonly ConcurrentDictionary<string, Task> holds = [];
    readonly ConcurrentQueue<(string Name, NameValueCollection Fields)> requests = [];
    readonly ConcurrentDictionary<string, bool> late = [];
    readonly ConcurrentDictionary<string, Task> frozen = [];
    readonly ConcurrentBag<Task> arrivals = [];
    readonly Playthrough game;
    int heldLate;
    int waitingOnFreeze;

    /// <summary>Taps the game from its next start.</summary>
    public Wiretap(Playthrough game)
    {
        this.game = game;
        game.Options = game.Options with { WrapHttp = inner => new Tap(this) { InnerHandler = inner } };
    }

    /// <summary>The last segment of each request's path, in order.</summary>
    public IEnumerable<string> Names => requests.Select(request => request.Name);

    public List<NameValueCollection> Sent(string name) =>
        [.. requests.Where(request => request.Name == name).Select(request => request.Fields)];

    public void Answer(string name, string json, HttpStatusCode status = HttpStatusCode.OK) =>
        scripts[name] = () => new(status) { Content = new StringContent(json, Encoding.UTF8, "application/json") };

    public void Answer(string name, byte[] file) => scripts[name] = () => new() { Content = new ByteArrayContent(file) };

    public void Refuse(string name, string sentence = "Refused for the test.") => Answer(name, $$"""{"error":"{{sentence}}"}""");

    public void Drop(string name) => scripts[name] = () => throw new HttpRequestException("The line is down.");

    /// <summary>Drops only the requests of that name whose fields fit.</summary>
    public void Drop(string name, Func<NameValueCollection, bool> when) =>
        scripts[name] = () => when(Sent(name)[^1]) ? throw new HttpRequestException("The line is down.") : null;

    /// <summary>Keeps such requests waiting until the task ends.</summary>
    public void Hold(string name, Task until) => holds[name] = until;

    public void Restore(string name) => scripts.TryRemove(name, out _);

    /// <summary>The server acts on the next request of that name, but its answer comes only after the game has stopped waiting.</summary>
    public void AnswerLate(string name)
    {
        late[name] = true;
        game.HeldRequests = () => Volatile.Read(ref heldLate);
    }

    /// <summary>
    /// Such requests reach the server only once the task ends, as though it had stood still meanwhile, and then they are carried out
    /// whether or not the game still waits for them.
    /// </summary>
    public void ArriveLate(string name, Task until)
    {
        frozen[name] = until;
        game.HeldRequests = () => until.IsCompleted ? 0 : Volatile.Read(ref waitingOnFreeze);
    }

    /// <summary>Ends once every request that arrived late has been answered by the server.</summary>
    public Task Arrived => Task.WhenAll(arrivals);

    async Task<HttpResponseMessage> Frozen(
        HttpRequestMessage request, Task until, Func<HttpRequestMessage, Task<HttpResponseMessage>> send, CancellationToken cancellation)
    {
        // The game lets go of its request when it stops waiting, so the server is sent a copy.
        var copy = new HttpRequestMessage(request.Method, request.RequestUri);
        foreach (var (header, values) in request.Headers)
        {
            copy.Headers.TryAddWithoutValidation(header, values);
        }

        if (request.Content is { } content)
        {
            copy.Content = new ByteArrayContent(await content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false));
            copy.Content.Headers.ContentType = content.Headers.ContentType;
        }

        var arrival = Task.Run(async () =>
        {
            await until.ConfigureAwait(false);
            return await send(copy).ConfigureAwait(false);
        });
        arrivals.Add(arrival);
        Interlocked.Increment(ref waitingOnFreeze);
        try
        {
            return await arrival.WaitAsync(cancellation).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref waitingOnFreeze);
        }
    }

    async Task<HttpResponseMessage> Deliver(HttpRequestMessage request, HttpResponseMessage answer, CancellationToken cancellation)
    {
        if (!late.TryRemove(request.RequestUri!.Segments[^1], out _))
        {
            return answer;
        }

        Interlocked.Increment(ref heldLate);
        try
        {
            await Task.Delay(Timeout.Infinite, cancellation).ConfigureAwait(false);
            return answer;
        }
        finally
        {
            Interlocked.Decrement(ref heldLate);
        }
    }

    async Task<HttpResponseMessage?> Intercept(HttpRequestMessage request)
    {
        var name = request.RequestUri!.Segments[^1];
        var fields = request.Content is null ? request.RequestUri.Query : await request.Content.ReadAsStringAsync().ConfigureAwait(false);
        requests.Enqueue((name, HttpUtility.ParseQueryString(fields)));
        await holds.GetValueOrDefault(name, Task.CompletedTask).ConfigureAwait(false);
        return scripts.GetValueOrDefault(name)?.Invoke();
    }

    sealed class Tap(Wiretap wiretap) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var answer = await wiretap.Intercept(request).ConfigureAwait(false)
                ?? (wiretap.frozen.TryGetValue(request.RequestUri!.Segments[^1], out var until)
                    ? await wiretap.Frozen(request, until, copy => base.SendAsync(copy, CancellationToken.None), cancellation).ConfigureAwait(false)
                    : await base.SendAsync(request, cancellation).ConfigureAwait(false));
            return await wiretap.Deliver(request, answer, cancellation).ConfigureAwait(false);
        }
    }
}
