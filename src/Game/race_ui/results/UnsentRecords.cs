using System.Text.Json;

namespace Lapmoor.RaceUi;

/// <summary>
/// Races and doublings on their way to the server. Each is kept on disk until the server has answered it, and sent again, in
/// order, until it does; the server knows a record that it has already paid and pays it only once.
/// </summary>
public sealed class UnsentRecords : Singleton<UnsentRecords>
{
    const float RetrySeconds = 10;
    const string FileName = "unsent-records.json";

    readonly List<Action<bool>> settled = [];
    List<UnsentRecord> records = [];
    bool isSending;
    double nextTryAt;

    /// <summary>Raised when records begin or stop waiting.</summary>
    public static event Action? Changed;

    /// <summary>A record has failed to reach the server and waits to be sent again.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Those of this server, oldest first.</summary>
    public IEnumerable<UnsentRecord> Pending => records.Where(IsOfThisServer);

    /// <summary>Asked every frame, so it makes nothing to ask with.</summary>
    bool HasPending => records.Exists(IsOfThisServer);

    static bool IsOfThisServer(UnsentRecord record) => record.Server == GameApp.Options.Server.ServerId;

    static string FilePath => Path.Combine(Device.DataFolder, FileName);

    /// <summary>Keeps the record, then sends it behind any that still wait.</summary>
    public void Send(UnsentRecord record)
    {
        records.Add(record);
        Save();
        SendNext();
    }

    /// <summary>Sends whatever waits. The callback hears true once nothing is left, false if the server could not be reached.</summary>
    public void Settle(Action<bool> then)
    {
        if (!HasPending)
        {
            then(true);
            return;
        }

        settled.Add(then);
        SendNext();
    }

    protected override void OnCreate()
    {
        records = Load();
        IsWaiting = HasPending;
    }

    protected override void Update()
    {
        if (!isSending && Time.Elapsed >= nextTryAt && Game.Current is { hasInitialized: true } && HasPending)
        {
            SendNext();
        }
    }

    // A refusal that carries the balances is the server's last word on the record: it has paid it, or never will. A fault on the
    // server changed nothing and says so, and the record waits for another try.
    static bool IsSettledBy(ServerAnswer answer) =>
        !answer.TransportFailed && !answer.MayTryAgain && (answer.Error is null || answer.Json.ContainsKey("coins"));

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

    static List<UnsentRecord> Load()
    {
        if (!File.Exists(FilePath))
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<List<UnsentRecord>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The races waiting for the server cannot be read, and are put aside as {FileName}.damaged.");
            PutAside();
            return [];
        }
    }

    static void PutAside()
    {
        try
        {
            File.Move(FilePath, FilePath + ".damaged", overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} could not be put aside: {fault.Message}");
        }
    }

    void SendNext()
    {
        if (isSending)
        {
            return;
        }

        if (Pending.FirstOrDefault() is not { } head)
        {
            Finish(true);
            return;
        }

        isSending = true;
        Endpoints.Instance.tournamentEndpoint.PostRecord(head, answer => OnAnswer(head, answer));
    }

    void OnAnswer(UnsentRecord record, ServerAnswer answer)
    {
        isSending = false;
        if (!IsSettledBy(answer))
        {
            nextTryAt = Time.Elapsed + RetrySeconds;
            SetWaiting(true);
            Finish(false);
            return;
        }

        records.Remove(record);
        Save();
        Apply(record, answer);
        if (HasPending)
        {
            SendNext();
        }
        else
        {
            SetWaiting(false);
            Finish(true);
        }
    }

    void Finish(bool isClear)
    {
        var waiting = settled.ToList();
        settled.Clear();
        waiting.ForEach(then => then(isClear));
    }

    void SetWaiting(bool isWaiting)
    {
        if (IsWaiting != isWaiting)
        {
            IsWaiting = isWaiting;
            Changed?.Invoke();
        }
    }

    // Written whole and then moved into place, so that a crash mid-write leaves the last good list.
    void Save()
    {
        try
        {
            var temporary = FilePath + ".new";
            File.WriteAllText(temporary, JsonSerializer.Serialize(records));
            File.Move(temporary, FilePath, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            DiskSpace.Noted(fault, FilePath);
            Log.Warning($"The races waiting for the server could not be saved: {fault.Message}");
        }
    }
}
