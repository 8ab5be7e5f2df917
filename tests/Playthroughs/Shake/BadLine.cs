using System.Collections.Concurrent;

namespace Lapmoor.Playthroughs;

/// <summary>A connection that can be made to fail in each of the ways in which a real one does.</summary>
sealed class BadLine
{
    readonly ConcurrentBag<CancellationToken> stalled = [];
    TaskCompletionSource stallEnd = new();

    public enum Fault
    {
        None,

        /// <summary>The request never arrives.</summary>
        LosesRequests,

        /// <summary>The server acts, but its answer never arrives.</summary>
        LosesAnswers,
        Refuses,

        /// <summary>Answers wait until the fault is over.</summary>
        Stalls,
    }

    public Fault Current
    {
        get;
        set
        {
            field = value;
            stalled.Clear();
            Interlocked.Exchange(ref stallEnd, new TaskCompletionSource()).SetResult();
        }
    }

    /// <summary>The requests that are stalled and have not timed out.</summary>
    public int Held => stalled.Count(request => !request.IsCancellationRequested);

    public HttpMessageHandler Wrap(HttpMessageHandler inner) => new Handler(this) { InnerHandler = inner };

    sealed class Handler(BadLine line) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var (fault, stall) = (line.Current, line.stallEnd.Task);
            if (fault == Fault.Refuses)
            {
                return new HttpResponseMessage { Content = new StringContent("""{"error":"Not now."}""") };
            }

            if (fault == Fault.Stalls)
            {
                line.stalled.Add(cancel);
                await stall.WaitAsync(cancel).ConfigureAwait(false);
            }

            var answer = fault == Fault.LosesRequests ? null : await base.SendAsync(request, cancel).ConfigureAwait(false);
            if (fault != Fault.LosesAnswers && answer is not null)
            {
                return answer;
            }

            // A lost answer takes its connection with it, as a real one does; one kept would be a connection that never comes back.
            answer?.Dispose();
            throw new HttpRequestException("The line is down.");
        }
    }
}
