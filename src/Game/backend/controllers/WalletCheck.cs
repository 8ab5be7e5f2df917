namespace Lapmoor.Backend;

/// <summary>
/// A request that moves money or things may have been carried out although its answer never came. Each carries an id of its own,
/// under which the server keeps what it answered. One that met no answer in time is sent once more under that id, which the server
/// carries out only if the first never arrived, and the answer of that one is the request's. One that still meets none waits here,
/// marked on screen, and is sent again every few seconds until the server answers; the wallet, the tickets, the garage and the
/// boosts are then read again, so the player acts on what the server holds. A request that never reached the server changed nothing.
/// </summary>
public sealed class WalletCheck : Singleton<WalletCheck>
{
    const float RetrySeconds = 10;

    readonly List<Action> afterReading = [];
    readonly List<Resend> unsettled = [];
    bool isStale;
    bool owesRead;
    bool isReading;
    bool isAsking;
    double nextTryAt;

    /// <summary>Sends a request once more, exactly as it went the first time, and hands on its answer.</summary>
    public delegate void Resend(Action<ServerAnswer> answered);

    /// <summary>Whether a request that moves money or things waits to be heard of, or the wallet to be read again.</summary>
    public static event Action? Changed;

    /// <summary>The server has still not told what became of a request, so the wallet on screen may be behind it.</summary>
    public static bool IsWaiting => Current is { } check && (check.unsettled.Count > 0 || check.owesRead);

    /// <summary>The fields of a request that moves money or things, with the id under which the server keeps its outcome.</summary>
    /// <param name="path">The request's path on the server, as <see cref="RequestIds"/> names it.</param>
    public static Dictionary<string, string>? Identified(string path, Dictionary<string, string>? fields) =>
        !RequestIds.Carried(path) || fields is null ? fields : new(fields) { [RequestIds.Field] = Guid.NewGuid().ToString("N") };

    /// <summary>The handler of a request, which hears of a failure on the way only once its outcome is known or has been asked for.</summary>
    public static Action<ServerAnswer>? Guard(string path, Action<ServerAnswer>? handle, Resend resend) => !RequestIds.Carried(path) ? handle : answer =>
    {
        if (!answer.TransportFailed || Current is not { } check)
        {
            handle?.Invoke(answer);
        }
        else if (answer.Failure == TransportFailure.Unsent)
        {
            check.Reread(() => handle?.Invoke(answer.Telling(Game.Text("server_nothing_changed"))));
        }
        else
        {
            check.Settle(resend, answer, handle);
        }
    };

    public void Reread(Action then)
    {
        isStale = true;
        afterReading.Add(then);
        if (!isReading)
        {
            Read();
        }
    }

    protected override void Update()
    {
        if (isReading || isAsking || Time.Elapsed < nextTryAt || Game.Current is not { hasInitialized: true })
        {
            return;
        }

        if (unsettled.Count > 0)
        {
            AskAgain(unsettled[0]);
        }
        else if (isStale || owesRead)
        {
            Read();
        }
    }

    void Settle(Resend resend, ServerAnswer unanswered, Action<ServerAnswer>? handle)
    {
        resend(again =>
        {
            if (!again.TransportFailed)
            {
                handle?.Invoke(again);
                return;
            }

            unsettled.Add(resend);
            nextTryAt = Time.Elapsed + RetrySeconds;
            Changed?.Invoke();
            handle?.Invoke(unanswered.Telling(Game.Text("server_outcome_waiting")));
        });
    }

    // Once the server has answered the request itself, whatever it did is in what it reads out.
    void AskAgain(Resend resend)
    {
        isAsking = true;
        resend(again =>
        {
            isAsking = false;
            nextTryAt = Time.Elapsed + RetrySeconds;
            if (!again.TransportFailed)
            {
                unsettled.Remove(resend);
                owesRead = true;
                Read();
            }
        });
    }

    void Read()
    {
        isReading = true;
        var endpoints = Endpoints.Instance;
        endpoints.userEndpoint.ReadWallet(hasWallet => endpoints.bikeEndpoint.ReadGarage(hasGarage => Finish(hasWallet && hasGarage)));
    }

    void Finish(bool isRead)
    {
        (isReading, nextTryAt, isStale) = (false, Time.Elapsed + RetrySeconds, !isRead);
        owesRead &= !isRead;
        Changed?.Invoke();
        var waiting = afterReading.ToList();
        afterReading.Clear();
        waiting.ForEach(then => then());
    }
}
