/*
 * Carries one request to a single result for WwwRequest.SendSecure: an answer with IsError false,
 * or a small JSON text with IsError true. Run sends the request, Read decodes a successful
 * response, and faults become JSON through Failure or the timeout branch. Watched wraps a body so
 * that, once it is written, awaitsBodyStream is cleared and the deadline restarts. Run's catch
 * uses that flag to judge how far the request got, so each exchange needs its own instance.
 */
using System.Net;
using System.Text.Encodings.Web;

namespace Lapmoor.Backend;

/// <summary>One HTTP exchange of the secure client. It runs off the main thread and always ends in exactly one outcome.</summary>
sealed class SecureExchange(HttpClient client, TimeProvider clock)
{
    static readonly TimeSpan PhaseLimit = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Cleared by the content's callback while SendAsync is running, possibly on another thread
    /// than the one that reads it in the catch, hence volatile. A GET leaves it false.
    /// </summary>
    volatile bool awaitsBodyStream;

    public async Task<(object? Answer, bool IsError)> Run(string url, HttpContent? body, IEnumerable<KeyValuePair<string, string>> headers)
    {
        using var deadline = new CancellationTokenSource(PhaseLimit, clock);
        try
        {
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, url);
            request.Content = body is null ? null : Watched(body, deadline);
            foreach (var (name, value) in headers)
            {
                request.Headers.Add(name, value);
            }

            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                .ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? await Read(response.Content, deadline.Token).ConfigureAwait(false)
                : Failure($"EndGetResponse failed. Status {(int)response.StatusCode}.");
        }
        catch (Exception) when (deadline.IsCancellationRequested)
        {
            return ($"{{\"error\": \"Timeout!\", \"{TransportFailures.Key}\": \"{TransportFailure.TimedOut}\"}}", true);
        }
        catch (Exception fault)
        {
            // The exception's own message would put the server's address on the player's screen.
            var error = (fault as HttpRequestException)?.HttpRequestError;
            // A failed name lookup or connection means that no request went out, which gives
            // Unsent; a connection that breaks while the response is awaited matches none of these
            // and ends as Lost.
            var neverLeft = awaitsBodyStream || error is HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError
                or HttpRequestError.SecureConnectionError;
            var kind = error?.ToString() ?? fault.GetType().Name;
            var failure = error is HttpRequestError.SecureConnectionError && RoutineCarrier.HasRefusedServerCertificate
                ? TransportFailure.Refused
                : neverLeft ? TransportFailure.Unsent : TransportFailure.Lost;
            return Failure(awaitsBodyStream ? "EndGetRequestStream failed." : $"EndGetResponse failed. {kind}.", failure);
        }
    }

    /// <summary>The fault for the log, and how far the request got, which decides what the player is told.</summary>
    static (object?, bool) Failure(string text, TransportFailure failure = TransportFailure.Lost) =>
        ($"{{\"error\":\"{JavaScriptEncoder.Default.Encode(text)}\",\"{TransportFailures.Key}\":\"{failure}\"}}", true);

    static async Task<(object?, bool)> Read(HttpContent content, CancellationToken cancellation)
    {
        try
        {
            var type = content.Headers.ContentType?.ToString().ToLowerInvariant() ?? "";
            var bytes = await content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            var isText = type.Contains("json") || type.Contains("text");
            // "application/json; charset=utf-8" gives a string and "image/png" a texture; a
            // missing type, or one that matches nothing here, gives null without an error.
            return (isText ? WwwHandler.DecodeText(bytes) : type.Contains("image") ? Texture.Decode(bytes) : null, false);
        }
        catch (Exception fault) when (!cancellation.IsCancellationRequested)
        {
            // A fault after the deadline does not get here: the filter lets it through to Run,
            // which reports TimedOut.
            Log.Error($" 2catch: {fault.Message} where: {fault.StackTrace}");
            return Failure("GetResponseCallback failed.");
        }
    }

    // Sending the body and waiting for the response are two phases, each with the full time limit.
    WatchedContent Watched(HttpContent body, CancellationTokenSource deadline)
    {
        awaitsBodyStream = true;
        return new WatchedContent(body, () =>
        {
            awaitsBodyStream = false;
            // A body that took 50 seconds to write still leaves the response a full 60, so 110 in
            // all.
            deadline.CancelAfter(PhaseLimit);
        });
    }

    sealed class WatchedContent : HttpContent
    {
        readonly HttpContent body;
        readonly Action written;

        public WatchedContent(HttpContent body, Action written)
        {
            this.body = body;
            this.written = written;
            // The request sends the headers of this outer content, so the inner type, including
            // any multipart boundary, must be copied for the server to parse the body.
            Headers.ContentType = body.Headers.ContentType;
        }

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            await body.CopyToAsync(stream).ConfigureAwait(false);
            written();
        }

        protected override bool TryComputeLength(out long length)
        {
            // An unknown inner length becomes -1 and the method returns false, so no
            // Content-Length is announced.
            length = body.Headers.ContentLength ?? -1;
            return length >= 0;
        }
    }
}
