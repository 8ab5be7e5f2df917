using System.Text.Json;

namespace Lapmoor.RaceUi;

/// <summary>
/// Races and doublings on their way to the server. Each is kept on disk with the player who raced it until the server has
/// answered it, and sent again, in order, until it does; the server knows a record that it has already paid and pays it only
/// once. A record is sent only while its own player plays, and forgotten only on the server's word that it was taken or never
/// can be. Nothing waits for them: the player races on while they do.
/// </summary>
public sealed class UnsentRecords : Singleton<UnsentRecords>
{
    const float RetrySeconds = 10;
    const string FileName = "unsent-records.json";

    readonly HashSet<UnsentRecord> parked = new(ReferenceEqualityComparer.Instance);
    List<UnsentRecord> records = [];
    SavedFile? file;
    bool isSending;
    double nextTryAt;
    DateTime dueAt;
    DateTime heardAt;
    int player;

    /// <summary>Raised when records begin or stop waiting.</summary>
    public static event Action? Changed;

    /// <summary>A record has failed to reach the server and waits to be sent again.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Where this start set aside a list that it could not read whole; null when it read whole or there was none.</summary>
    public string? DamagedCopy { get; private set; }

    /// <summary>The current player's records for this server that may be sent now, oldest first.</summary>
    public IEnumerable<UnsentRecord> Pending => records.Where(IsSendable);

    /// <summary>Every record that is kept, whoever raced it and for whichever server.</summary>
    public IReadOnlyList<UnsentRecord> Kept => records;

    /// <summary>Asked every frame, so it makes nothing to ask with.</summary>
    bool HasPending => records.Exists(IsSendable);

    bool HasOwn => records.Exists(IsOwn);

    static string FilePath => Path.Combine(Device.DataFolder, FileName);

    /// <summary>Keeps the record, then sends it behind any that still wait.</summary>
    public void Send(UnsentRecord record)
    {
        records.Add(record);
        Save();
        SendNext();
    }

    protected override void OnCreate()
    {
        records = Load();
        if (DamagedCopy is not null && records.Count > 0)
        {
            Save();
        }

        IsWaiting = HasOwn;
    }

    protected override void Update()
    {
        // Another player's records wait, unseen, until that player is back; this one's are shown and sent.
        if (Player.Current is { Id: var id } && id != player)
        {
            player = id;
            SetWaiting(HasOwn);
        }

        if (!isSending && IsDue && Game.Current is { hasInitialized: true } && HasPending)
        {
            SendNext();
        }
    }

    // A record that came before its race could have ended is sent again when the server said it may be paid, and one that met a
    // fault a few seconds later; a clock set back since the answer makes it due at once.
    bool IsDue => Time.Elapsed >= nextTryAt && (Time.UtcNow >= dueAt || Time.UtcNow < heardAt);

    // Only the server's word that it has paid the record, or never will, lets it go. A fault on the server, a record that it
    // could not read, one of another player's and a refusal that does not say which leave it waiting for another try.
    static bool IsSettledBy(ServerAnswer answer) =>
        !answer.TransportFailed && !answer.MayTryAgain && (answer.Error is null || Fate(answer) is "taken" or "never");

    static string Fate(ServerAnswer answer) => answer.Json.Text("record", "");

    static bool IsOfThisServer(UnsentRecord record) => record.Server == GameApp.Options.Server.ServerId;

    // A record kept before records named their player names it in its own first value.
    static int OwnerOf(UnsentRecord record)
    {
        if (record.Owner != 0)
        {
            return record.Owner;
        }

        var text = record.Text.Length > 0 ? record.Text : RavlexGameplay.Decrypt(record.Data);
        return int.TryParse(text?.Split('+')[0], out var owner) ? owner : 0;
    }

    static void Apply(UnsentRecord record, ServerAnswer answer) => answer.Reads(_ =>
    {
        switch (record.Kind)
        {
            case UnsentRecord.Kinds.QuickRace:
                PostGameController.ApplyQuickRaceAnswer(answer.Json, answer.Error);
                break;
            case UnsentRecord.Kinds.TournamentRace when answer.Error is null:
                TournamentEndpointController.TakeTournamentRace(answer.Json);
                break;
            default:
                PostGameController.ApplyWallet(answer.Json);
                break;
        }
    });

    // Only this server's key opens a record, so one owed to another server waits to be named there.
    static UnsentRecord WithOwner(UnsentRecord record) =>
        record.Owner == 0 && IsOfThisServer(record) ? record with { Owner = OwnerOf(record) } : record;

    /// <summary>Every record that is still whole in a damaged list, wherever the damage lies.</summary>
    static List<UnsentRecord> Salvage(byte[] json)
    {
        var found = new List<UnsentRecord>();
        for (var start = Array.IndexOf(json, (byte)'{'); start >= 0; start = Array.IndexOf(json, (byte)'{', start + 1))
        {
            try
            {
                var reader = new Utf8JsonReader(json.AsSpan(start));
                if (JsonSerializer.Deserialize<UnsentRecord>(ref reader) is { Data.Length: > 0, Server.Length: > 0 } record)
                {
                    found.Add(WithOwner(record));
                }
            }
            catch (JsonException)
            {
            }
        }

        return found;
    }

    List<UnsentRecord> Load()
    {
        if (!File.Exists(FilePath))
        {
            return [];
        }

        byte[] json;
        try
        {
            json = File.ReadAllBytes(FilePath);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            PutAside($"The races waiting for the server cannot be read ({fault.Message})");
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<List<UnsentRecord>>(json)?.Select(WithOwner).ToList() ?? [];
        }
        catch (JsonException)
        {
            var salvaged = Salvage(json);
            PutAside($"The list of races waiting for the server is damaged; {salvaged.Count} could be read and wait as before");
            return salvaged;
        }
    }

    // Nothing is overwritten: each damaged list gets a name of its own.
    void PutAside(string what)
    {
        var copy = Enumerable.Range(1, int.MaxValue)
            .Select(n => FilePath + (n == 1 ? ".damaged" : $".damaged{n}"))
            .First(name => !File.Exists(name));
        try
        {
            File.Move(FilePath, copy);
            DamagedCopy = copy;
            Log.Warning($"{what}. The damaged list is kept as {Path.GetFileName(copy)}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            DamagedCopy = FilePath;
            Log.Warning($"{what}. The damaged list could not be set aside: {fault.Message}");
        }
    }

    bool IsOwn(UnsentRecord record) =>
        IsOfThisServer(record) && Player.Current is { Id: var id and not 0 } && (record.Owner == id || record.Owner == 0);

    bool IsSendable(UnsentRecord record) => IsOwn(record) && !parked.Contains(record);

    void SendNext()
    {
        if (isSending)
        {
            return;
        }

        if (Pending.FirstOrDefault() is not { } head)
        {
            return;
        }

        isSending = true;
        var sent = head.Text.Length > 0 ? head with { Data = RavlexGameplay.Encrypt(head.Text) } : head;
        Endpoints.Instance.tournamentEndpoint.PostRecord(sent, answer => OnAnswer(head, answer));
    }

    void OnAnswer(UnsentRecord record, ServerAnswer answer)
    {
        isSending = false;
        if (Fate(answer) is "unreadable" or "not_yours")
        {
            // Sending it again under this key, or as this player, cannot help; it waits for the next start.
            parked.Add(record);
            Log.Warning($"The server could not take a race that waits for it ({Fate(answer)}); it is kept.");
            if (Fate(answer) == "unreadable")
            {
                FileNotices.SayARaceCouldNotBeRead();
            }
        }
        else if (!IsSettledBy(answer))
        {
            nextTryAt = Time.Elapsed + RetrySeconds;
            heardAt = Time.UtcNow;
            dueAt = heardAt.AddSeconds(answer.Json.Int("retry_in", 0));
            SetWaiting(true);
            return;
        }
        else
        {
            records.Remove(record);
            Save();
            Apply(record, answer);
        }

        if (HasPending)
        {
            SendNext();
        }
        else
        {
            SetWaiting(HasOwn);
        }
    }

    void SetWaiting(bool isWaiting)
    {
        if (IsWaiting != isWaiting)
        {
            IsWaiting = isWaiting;
            Changed?.Invoke();
        }
    }

    // A list that cannot be written, as on a full disk, is written again once there is room, and at quit.
    void Save() =>
        (file ??= World.Current.Keep(FileName, "The races waiting for the server", () => JsonSerializer.SerializeToUtf8Bytes(records))).Save();
}
