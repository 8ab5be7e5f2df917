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

    /// <exception cref="DataFolderInUseException">Another server has the folder.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var folderLock = DataFolder.Lock(options.DataDirectory);
        Database? database = null;
        Listeners? listeners = null;
        try
        {
            database = Database.Open(Path.Combine(options.DataDirectory, "server.db"));
            var secrets = database.InTransaction(() => Prepare(database));
            listeners = await Listeners.StartAsync(options, secrets.Certificate).ConfigureAwait(false);
            var dispatcher = new Dispatcher(database, new Site(options, secrets.ConnectionTo(listeners)));
            listeners.Serve(new HttpFront(dispatcher).AnswerAsync);
            return new GameServer(folderLock, database, listeners, dispatcher);
        }
        catch
        {
            await ReleaseAsync(listeners, database, folderLock).ConfigureAwait(false);
            throw;
        }
    }

    public ValueTask DisposeAsync() => ReleaseAsync(listeners, database, folderLock);

    /// <summary>Lets a test read or change the data in one transaction, as the given player or else the one last seen.</summary>
    internal T Arrange<T>(Func<Call, T> arrange, int? userId = null) => dispatcher.TransactAsync(Fields.None, call =>
    {
        var id = userId ?? (int)call.Db.Number($"SELECT user_id FROM sign_ins ORDER BY id DESC LIMIT 1");
        call.ActAs(call.FindAccount(id), signInId: 0);
        return arrange(call);
    }).GetAwaiter().GetResult();

    internal void Arrange(Action<Call> arrange, int? userId = null) => Arrange(
        call =>
        {
            arrange(call);
            return true;
        },
        userId);

    static ServerSecrets Prepare(Database database)
    {
        RivalRoster.Seed(database);
        return ServerSecrets.LoadOrCreate(database);
    }

    static async ValueTask ReleaseAsync(Listeners? listeners, Database? database, FileStream folderLock)
    {
        if (listeners is not null)
        {
            await listeners.DisposeAsync().ConfigureAwait(false);
        }

        database?.Dispose();
        folderLock.Dispose();
    }
}
