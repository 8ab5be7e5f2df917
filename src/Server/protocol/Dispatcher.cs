using System.Collections.Concurrent;

namespace Lapmoor.Server.Protocol;

/// <summary>
/// Runs requests one at a time, each in a transaction of its own. What has fallen due is settled for the caller ahead of their
/// request, and for everybody else by a settler that takes its turn between requests, a batch at a time.
/// </summary>
sealed class Dispatcher(Database db, Func<Database> openReader, Site site)
{
    readonly SemaphoreSlim turn = new(1, 1);
    readonly SemaphoreSlim readerSlots = new(Environment.ProcessorCount);
    readonly ConcurrentBag<Database> readers = [];
    readonly CancellationTokenSource stopping = new();
    readonly Lock settlerGate = new();
    Task settler = Task.CompletedTask;
    int lastProblem = -1;

    public Site Site => site;

    /// <summary>The last problem with the database that a request met, for the game whose own server this is.</summary>
    public DataFolderException? Problem { get; private set; }

    /// <summary>Always gives a JSON answer, since the game does not read the body of any status but 200.</summary>
    public async Task<byte[]> AnswerAsync(string path, Fields fields)
    {
        Call? reached = null;
        try
        {
            if (path == IdentitySignIn.Path)
            {
                return Wire.Json(await IdentitySignIn.AnswerAsync(this, fields));
            }

            var endpoint = Api.Find(path) ?? throw new Refusal("The server does not know that request.");
            object Handle(Call call)
            {
                SignIns.Admit(reached = call, endpoint.Access);
                if (call.HasCaller && site.Settlement.IsDue(call.Now))
                {
                    Settlement.SettleCaller(call);
                }

                return endpoint.Reads ? endpoint.Handle(call) : RequestOutcomes.Once(call, endpoint);
            }

            // While anything is due a reader could show a player results not yet settled for them, so everything takes its turn.
            var read = endpoint.Reads && !IsDueNow ? await ReadAsync(fields, Handle) : null;
            return Wire.Json(read ?? await TransactAsync(fields, Handle));
        }
        catch (Refusal refusal)
        {
            return Wire.Json(Refused(refusal, reached?.MeAsStored));
        }
        catch (Exception fault) when (Unusable(fault) is { } unusable)
        {
            return Wire.Json(Refused(Told(unusable), reached?.MeAsStored));
        }
        catch (Exception fault)
        {
            site.Options.LogFault?.Invoke($"{path} failed: {fault}");
            var failed = new Refusal("Something went wrong on the server. Nothing was changed.");
            failed.Details["retry"] = Wire.Flag(true);
            return Wire.Json(Refused(failed, reached?.MeAsStored));
        }
    }

    public async Task<T> TransactAsync<T>(Fields fields, Func<Call, T> work)
    {
        var result = await TakeTurnAsync(fields, work).ConfigureAwait(false);
        KeepSettling();
        return result;
    }

    /// <summary>Runs one transaction in its turn, and leaves whatever it finds due for somebody else to notice.</summary>
    public async Task<T> TakeTurnAsync<T>(Fields fields, Func<Call, T> work)
    {
        await turn.WaitAsync().ConfigureAwait(false);
        try
        {
            return Commit(new Call(db, site, fields), work);
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>Answers from a snapshot beside the writer, or gives null when the answer turns out to need a write.</summary>
    async Task<object?> ReadAsync(Fields fields, Func<Call, object> work)
    {
        await readerSlots.WaitAsync().ConfigureAwait(false);
        var reader = readers.TryTake(out var idle) ? idle : openReader();
        try
        {
            return reader.InReadTransaction(() =>
            {
                var call = new Call(reader, site, fields);
                var answer = work(call);
                return call.HasChangedAccounts ? null : answer;
            });
        }
        catch (Exception fault) when (Database.IsWriteRefused(fault))
        {
            return null;
        }
        finally
        {
            readers.Add(reader);
            readerSlots.Release();
        }
    }

    /// <summary>Settles all that is due before returning, for a test or a benchmark that looks at the outcome.</summary>
    public async Task SettleAllAsync()
    {
        while (await SettleBatchAsync().ConfigureAwait(false))
        {
        }
    }

    /// <summary>Lets the batch under way finish, and starts no other; what is left is taken up after the next start.</summary>
    public async Task StopAsync()
    {
        await stopping.CancelAsync().ConfigureAwait(false);
        await settler.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        while (readers.TryTake(out var reader))
        {
            reader.Dispose();
        }
    }

    bool IsDueNow => site.Settlement.IsDue(site.Now);

    void KeepSettling()
    {
        if (!IsDueNow || stopping.IsCancellationRequested)
        {
            return;
        }

        lock (settlerGate)
        {
            if (settler.IsCompleted)
            {
                settler = Task.Run(SettleAsync);
            }
        }
    }

    async Task SettleAsync()
    {
        try
        {
            await SettleAllAsync().ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (stopping.IsCancellationRequested)
        {
        }
        catch (Exception fault) when (Unusable(fault) is { } unusable)
        {
            Told(unusable);
        }
        catch (Exception fault)
        {
            site.Options.LogFault?.Invoke($"Settling failed: {fault}");
        }
    }

    // Each batch takes its turn in the queue of requests, so that none of them waits for more than one batch.
    async Task<bool> SettleBatchAsync()
    {
        await turn.WaitAsync(stopping.Token).ConfigureAwait(false);
        try
        {
            var call = new Call(db, site, Fields.None);
            if (!site.Settlement.IsDue(call.Now))
            {
                return false;
            }

            return Commit(call, batch =>
            {
                if (Settlement.RunBatch(batch))
                {
                    return true;
                }

                site.Settlement.Reset(Settlement.NextDue(batch));
                return false;
            });
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>A fault that says the database itself cannot be used: damaged, gone, full, failing, read-only or held by another program.</summary>
    DataFolderException? Unusable(Exception fault) => fault switch
    {
        DataFolderException folder => folder,
        Microsoft.Data.Sqlite.SqliteException sqlite => Database.Unusable(sqlite, DataFolder.DatabasePath(site.Options.DataDirectory)),
        IOException when DataFolderException.IsDiskFull(fault) =>
            new DataFolderException(DataFolderProblem.DiskFull, site.Options.DataDirectory, fault),
        _ => null,
    };

    /// <summary>
    /// Says once in the log what is wrong with the folder, naming the file, and gives the caller a refusal that tells the problem
    /// in words and names nothing of this machine: nothing was changed, and the same request may succeed once the file is mended,
    /// so a race waiting to be paid keeps waiting.
    /// </summary>
    public Refusal Told(DataFolderException unusable)
    {
        Problem = unusable;
        if (Interlocked.Exchange(ref lastProblem, (int)unusable.Problem) != (int)unusable.Problem)
        {
            site.Options.LogProblem?.Invoke(unusable);
        }

        var refusal = new Refusal(unusable.ForCallers);
        refusal.Details["retry"] = Wire.Flag(true);
        refusal.Details["problem"] = unusable.Problem.ToString();
        return refusal;
    }

    // The true balances undo whatever the game had already added or taken on its own screen.
    public static Dictionary<string, object> Refused(Refusal refusal, Account? caller)
    {
        var answer = new Dictionary<string, object>(refusal.Details) { ["error"] = refusal.Message };
        if (caller is not null)
        {
            answer["coins"] = caller.Coins;
            answer["diamonds"] = caller.Diamonds;
        }

        return answer;
    }

    T Commit<T>(Call call, Func<Call, T> work)
    {
        var renamed = false;
        var result = db.InTransaction(() =>
        {
            var answer = work(call);
            renamed = call.RenamedSomebody;
            call.SaveAccounts();
            return answer;
        });
        site.TopRows.Committed(call.ChangedBoards, renamed);
        return result;
    }
}
