using Microsoft.Data.Sqlite;

namespace Lapmoor.Server;

/// <summary>A running server: game API, tournament API, sign-in service and public pictures, over one database.</summary>
public sealed class GameServer : IAsyncDisposable
{
    readonly FileStream folderLock;
    readonly Database database;
    readonly Listeners listeners;
    readonly Dispatcher dispatcher;

    GameServer(FileStream folderLock, Database database, Listeners listeners, Dispatcher dispatcher)
    {
        this.folderLock = folderLock;
        this.database = database;
        this.listeners = listeners;
        this.dispatcher = dispatcher;
    }

    public ServerConnection Connection => dispatcher.Site.Connection;

    /// <summary>
    /// The last problem with the database that a request met, with the file and the program that holds it: for the game whose own
    /// server this is, which shows them in its window, since its answers name neither.
    /// </summary>
    public DataFolderException? Problem => dispatcher.Problem;

    internal Dispatcher Dispatcher => dispatcher;

    /// <exception cref="DataFolderException">The folder or its database cannot be used; nothing in it has been changed.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var isNew = !DataFolder.HasHeldAServer(options.DataDirectory) || options.StartAfresh;
        var folderLock = DataFolder.Lock(options.DataDirectory);
        var path = DataFolder.DatabasePath(options.DataDirectory);
        Database? database = null;
        Listeners? listeners = null;
        try
        {
            database = OpenDatabase(path, isNew, options.StartAfresh);
            var secrets = database.InTransaction(() => Prepare(database, isNew, path));
            listeners = await Listeners.StartAsync(options, secrets.Certificate).ConfigureAwait(false);
            var dispatcher = new Dispatcher(database, () => Database.OpenReader(path), new Site(options, secrets.ConnectionTo(listeners)));
            listeners.Serve(new HttpFront(dispatcher).AnswerAsync);
            return new GameServer(folderLock, database, listeners, dispatcher);
        }
        catch (Exception fault)
        {
            await ReleaseAsync(listeners, null, database, folderLock).ConfigureAwait(false);
            if (fault is not DataFolderException && DataFolderException.IsDiskFull(fault))
            {
                throw new DataFolderException(DataFolderProblem.DiskFull, options.DataDirectory, fault);
            }

            throw;
        }
    }

    public ValueTask DisposeAsync() => ReleaseAsync(listeners, dispatcher, database, folderLock);

    /// <summary>
    /// Lets a test read or change the data in one transaction, as the given player or else the one last seen, once whatever has
    /// fallen due is settled.
    /// </summary>
    internal T Arrange<T>(Func<Call, T> arrange, int? userId = null)
    {
        dispatcher.SettleAllAsync().GetAwaiter().GetResult();
        return Transact(arrange, userId);
    }

    /// <summary>As <see cref="Arrange{T}"/>, but settles nothing, neither first nor after.</summary>
    internal T Transact<T>(Func<Call, T> work, int? userId = null) => dispatcher.TakeTurnAsync(Fields.None, call =>
    {
        var id = userId ?? (int)call.Db.Number($"SELECT user_id FROM sign_ins ORDER BY id DESC LIMIT 1");
        call.ActAs(call.FindAccount(id), signInId: 0);
        return work(call);
    }).GetAwaiter().GetResult();

    internal void Arrange(Action<Call> arrange, int? userId = null) => Arrange(
        call =>
        {
            arrange(call);
            return true;
        },
        userId);

    static Database OpenDatabase(string path, bool isNew, bool mayReplaceDamaged)
    {
        try
        {
            return Database.Open(path, mayBeEmpty: isNew);
        }
        catch (DataFolderException refused) when (refused.Problem == DataFolderProblem.Damaged && mayReplaceDamaged)
        {
            SetAside(path);
            return Database.Open(path, mayBeEmpty: true);
        }
    }

    // The damaged file and its journal go together, so that no page of the old database finds its way into the new one.
    static void SetAside(string path)
    {
        var copy = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.kept{n}").First(name => !File.Exists(name));
        foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, copy + suffix);
        }
    }

    static ServerSecrets Prepare(Database database, bool isNew, string path)
    {
        try
        {
            var secrets = ServerSecrets.LoadOrCreate(database, mayMakeNew: isNew, path);
            RivalRoster.Seed(database);
            return secrets;
        }
        catch (SqliteException fault) when (Database.Unusable(fault, path) is { } unusable)
        {
            throw unusable;
        }
    }

    static async ValueTask ReleaseAsync(Listeners? listeners, Dispatcher? dispatcher, Database? database, FileStream folderLock)
    {
        if (listeners is not null)
        {
            await listeners.DisposeAsync().ConfigureAwait(false);
        }

        if (dispatcher is not null)
        {
            await dispatcher.StopAsync().ConfigureAwait(false);
        }

        database?.Dispose();
        folderLock.Dispose();
    }
}
