namespace Lapmoor.Backend;

/// <summary>
/// A request that moves money or things may have been carried out although its answer never came. Each carries an id of its own,
/// under which the server keeps what it answered. One that met no answer in time is sent once more under that id, which the server
/// carries out only if the first never arrived, and the answer of that one is the request's if it comes within a few seconds. If it
/// does not, the player is told then, and the request waits here, marked on screen, and is sent again every few seconds until the
/// server answers; the wallet, the tickets, the garage, the boosts and whatever else the request changes are then read again, so
/// the player acts on what the server holds. A request that never reached the server changed nothing.
/// </summary>
public sealed class WalletCheck : Singleton<WalletCheck>
{
    const float RetrySeconds = 10;

    /// <summary>How long a request that met no answer is asked about again before the player is told.</summary>
    public const float AskingSeconds = 5;

    /// <summary>
    /// What a request changes beyond the wallet, the tickets, the garage and the boosts, which are always read again: each is read
    /// again too once the request's outcome is known.
    /// </summary>
    static readonly Dictionary<string, Reading[]> Changes = new()
    {
        ["TakePack"] = [ReadPacks(PackList.Coins), ReadPacks(PackList.Diamonds)],
        ["TournamentJoin"] = [done => Endpoints.Instance.tournamentEndpoint.ReadTournaments(done)],
    };

    readonly List<Action> afterReading = [];
    readonly List<(string Id, Resend Resend)> unsettled = [];
    readonly List<Asking> asking = [];
    // Outcomes heard of since the last reading that went through, each of which owes one: the request's endpoint, or null where
    // the server is trusted again.
    readonly List<string?> owed = [];
    bool isStale;
    bool isRefused;
    bool isReading;
    bool isAsking;
    double nextTryAt;

    /// <summary>Sends a request once more, exactly as it went the first time, and hands on its answer.</summary>
    public delegate void Resend(Action<ServerAnswer> answered);

    /// <summary>Reads one thing again from the server, and says whether it could.</summary>
    delegate void Reading(Action<bool> done);

    /// <summary>Whether a request that moves money or things waits to be heard of, or the wallet to be read again.</summary>
    public static event Action? Changed;

    /// <summary>Why the wallet on screen may not be what the server holds, from the gravest down.</summary>
    public enum Waiting
    {
        None,

        /// <summary>The server refuses this game's pin, so the wallet on screen is the one it last read from the server it trusted.</summary>
        Refused,

        /// <summary>The server has still not told what became of a request the player has been told of.</summary>
        Outcome,

        /// <summary>Every outcome is known, and the wallet is still to be read again with it.</summary>
        Reading,
    }

    /// <summary>The server has still not told what became of a request, so the wallet on screen may be behind it.</summary>
    public static bool IsWaiting => Reason != Waiting.None;

    /// <summary>Why the wallet waits, if it does.</summary>
    public static Waiting Reason => Current switch
    {
        null => Waiting.None,
        { isRefused: true } => Waiting.Refused,
        var check when check.unsettled.Count > 0 || check.asking.Exists(request => request.IsTold) => Waiting.Outcome,
        { owed.Count: > 0 } => Waiting.Reading,
        _ => Waiting.None,
    };

    /// <summary>The fields of a request that moves money or things, with the id under which the server keeps its outcome.</summary>
    /// <param name="path">The request's path on the server, as <see cref="RequestIds"/> names it.</param>
    public static Dictionary<string, string>? Identified(string path, Dictionary<string, string>? fields) =>
        !RequestIds.Carried(path) || fields is null ? fields : new(fields) { [RequestIds.Field] = Guid.NewGuid().ToString("N") };

    /// <summary>The handler of a request, which hears of a failure on the way only once its outcome is known or has been asked for.</summary>
    /// <param name="id">The request's endpoint, by which what else it changes is known.</param>
    /// <param name="path">The request's path on the server, as <see cref="RequestIds"/> names it.</param>
    public static Action<ServerAnswer>? Guard(string id, string path, Action<ServerAnswer>? handle, Resend resend) =>
        !RequestIds.Carried(path) ? handle : answer =>
    {
        if (!answer.TransportFailed || Current is not { } check)
        {
            handle?.Invoke(answer);
        }
        else if (answer.Failure == TransportFailure.Unsent)
        {
            check.Reread(() => handle?.Invoke(answer.Telling(Game.Text("server_nothing_changed"))));
        }
        else if (answer.Failure == TransportFailure.Refused)
        {
            // Nothing reached a server that this game cannot trust, and nothing can be read from it either.
            check.NoteRefusal();
            handle?.Invoke(answer);
        }
        else
        {
            check.Ask(id, resend, answer, handle);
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
        FollowRefusal();
        foreach (var request in asking.Where(request => !request.IsTold && Time.Elapsed >= request.TellAt).ToList())
        {
            Tell(request);
        }

        if (isReading || isAsking || Time.Elapsed < nextTryAt || Game.Current is not { hasInitialized: true })
        {
            return;
        }

        if (unsettled.Count > 0)
        {
            AskAgain(unsettled[0]);
        }
        else if (isStale || owed.Count > 0)
        {
            Read();
        }
    }

    // The request is sent again at once, and a server that has acted on it answers that at once. One that does not answer within
    // a few seconds is told to the player then, rather than after a second whole time limit: the request goes on behind the
    // words, and its outcome shows beside the wallet.
    void Ask(string id, Resend resend, ServerAnswer unanswered, Action<ServerAnswer>? handle)
    {
        var request = new Asking(id, resend, unanswered, handle, Time.Elapsed + AskingSeconds);
        asking.Add(request);
        resend(again =>
        {
            asking.Remove(request);
            if (request.IsTold)
            {
                Answered(request, again);
            }
            else if (!again.TransportFailed)
            {
                handle?.Invoke(again);
            }
            else
            {
                Tell(request);
                Answered(request, again);
            }
        });
    }

    void Tell(Asking request)
    {
        request.IsTold = true;
        Changed?.Invoke();
        request.Handle?.Invoke(request.Unanswered.Telling(Game.Text("server_outcome_waiting")));
    }

    // The player has been told, so an answer only settles what the wallet shows, and a failure leaves it to be asked for later.
    void Answered(Asking request, ServerAnswer again)
    {
        if (again.TransportFailed)
        {
            unsettled.Add((request.Id, request.Resend));
            nextTryAt = Time.Elapsed + RetrySeconds;
            Changed?.Invoke();
        }
        else
        {
            Settled(request.Id);
        }
    }

    // Once the server has answered the request itself, whatever it did is in what it reads out.
    void AskAgain((string Id, Resend Resend) request)
    {
        isAsking = true;
        request.Resend(again =>
        {
            isAsking = false;
            nextTryAt = Time.Elapsed + RetrySeconds;
            if (!again.TransportFailed)
            {
                unsettled.Remove(request);
                Settled(request.Id);
            }
        });
    }

    // A reading under way may have begun before the outcome, so it is owed one of its own.
    void Settled(string id)
    {
        owed.Add(id);
        Changed?.Invoke();
        if (isReading)
        {
            nextTryAt = Time.Elapsed;
        }
        else
        {
            Read();
        }
    }

    void NoteRefusal()
    {
        if (!isRefused)
        {
            isRefused = true;
            Changed?.Invoke();
        }
    }

    // The wallet on screen is the old server's while the server refuses this game's pin, and is read again once it does not.
    void FollowRefusal()
    {
        var refuses = RoutineCarrier.HasRefusedServerCertificate;
        if (refuses)
        {
            NoteRefusal();
        }
        else if (isRefused)
        {
            isRefused = false;
            owed.Add(null);
            nextTryAt = Time.Elapsed;
            Changed?.Invoke();
        }
    }

    void Read()
    {
        isReading = true;
        var endpoints = Endpoints.Instance;
        var heard = owed.Count;
        var reads = owed.OfType<string>().SelectMany(id => Changes.GetValueOrDefault(id, [])).Distinct().ToList();
        endpoints.userEndpoint.ReadWallet(hasWallet => endpoints.bikeEndpoint.ReadGarage(hasGarage =>
            ReadEach(reads, hasOthers => Finish(hasWallet && hasGarage && hasOthers, heard))));
    }

    static void ReadEach(List<Reading> reads, Action<bool> done)
    {
        if (reads is [var first, .. var rest])
        {
            first(isRead => ReadEach(rest, areRead => done(isRead && areRead)));
        }
        else
        {
            done(true);
        }
    }

    // Only what was heard of before the reading began is read in it; nothing takes an outcome off the list but a reading.
    void Finish(bool isRead, int heard)
    {
        (isReading, nextTryAt, isStale) = (false, Time.Elapsed + RetrySeconds, !isRead);
        if (isRead)
        {
            owed.RemoveRange(0, heard);

            // What was heard of during the reading is read at once.
            nextTryAt = owed.Count > 0 ? Time.Elapsed : nextTryAt;
        }

        Changed?.Invoke();
        var waiting = afterReading.ToList();
        afterReading.Clear();
        waiting.ForEach(then => then());
    }

    static Reading ReadPacks(PackList list) => done => Endpoints.Instance.economyEndpoint.ReadPacks(list, done);

    /// <summary>A request that met no answer and is being asked about again.</summary>
    sealed class Asking(string id, Resend resend, ServerAnswer unanswered, Action<ServerAnswer>? handle, double tellAt)
    {
        public string Id => id;

        public Resend Resend => resend;

        public ServerAnswer Unanswered => unanswered;

        public Action<ServerAnswer>? Handle => handle;

        public double TellAt => tellAt;

        public bool IsTold { get; set; }
    }
}
