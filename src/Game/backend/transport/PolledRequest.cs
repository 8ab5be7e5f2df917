/*
 * Downloads a body in the background while the caller polls IsDone and Progress. Start creates the
 * request, whose constructor launches Download at once. Download stores either Bytes or Error
 * before its task completes, so both should be read only after IsDone turns true.
 */
namespace Lapmoor.Backend;

/// <summary>A plain GET that its caller polls frame by frame. It sends no build version and pins no certificate.</summary>
public sealed class PolledRequest
{
    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(120);

    readonly Task download;
    /// <summary>
    /// Volatile because the download may write it on another thread than the one that polls.
    /// </summary>
    volatile float progress;

    PolledRequest(string url, IReadOnlyDictionary<string, string> headers)
    {
        // Has to be set before Download starts, which reads it straight away.
        Url = url;
        download = Download(RoutineCarrier.PlainClient, headers);
        World.Current.Track(download);
    }

    public string Url { get; }

    /// <summary>
    /// Also true after a failure, so Error tells the outcome.
    /// </summary>
    public bool IsDone => download.IsCompleted;

    public float Progress => progress;

    /// <summary>Empty unless the request has failed.</summary>
    public string Error { get; private set; } = "";

    public byte[] Bytes { get; private set; } = [];

    public string Text => WwwHandler.DecodeText(Bytes);

    public static PolledRequest Start(string url, Dictionary<string, string>? headers = null) => new(url, headers ?? []);

    async Task Download(HttpClient client, IReadOnlyDictionary<string, string> headers)
    {
        // One limit covers both the headers and the whole body.
        using var deadline = new CancellationTokenSource(TimeLimit, Time.Clock);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, Url);
            foreach (var (name, value) in headers)
            {
                request.Headers.Add(name, value);
            }

            // Returning once the headers are in lets ReadBody report progress while the body
            // arrives.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                .ConfigureAwait(false);
            Bytes = await ReadBody(response.EnsureSuccessStatusCode().Content, deadline.Token).ConfigureAwait(false);
            progress = 1;
        }
        catch (Exception fault)
        {
            // Catching everything keeps the task from faulting; Bytes stays empty, also for an
            // unsuccessful status code.
            Error = fault.Message;
        }
    }

    async Task<byte[]> ReadBody(HttpContent content, CancellationToken cancellation)
    {
        using var source = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (await source.ReadAsync(chunk, cancellation).ConfigureAwait(false) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            // 16 KB of a stated 64 KB gives 0.25. Without a stated length it stays 0 until
            // Download sets 1.
            progress = content.Headers.ContentLength is { } total ? (float)body.Length / total : 0;
        }

        return body.ToArray();
    }
}
