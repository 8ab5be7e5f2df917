using System.Data.Common;
using System.Globalization;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Lapmoor.Server.Storage;

/// <summary>
/// A connection to the database, for one caller at a time: the one that writes, or one of the readers beside it. SQL is written as
/// an interpolated string whose holes become parameters, never text, and each statement is prepared once.
/// </summary>
sealed class Database : IDisposable
{
    // Another program's lock is waited out this long at start-up, and for as long as any request would wait later.
    const int StartUpPatienceSeconds = 3;
    const int PatienceSeconds = 30;

    // Pages that rows leave free are handed back to the system once they come to this many (4 MB), and kept for reuse till then.
    const int FreePagesKept = 1000;
    const int IncrementalVacuum = 2;

    readonly SqliteConnection connection;
    readonly Dictionary<string, Statement> statements = [];
    readonly string path;
    FileIdentity? opened;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    Database(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        this.path = path;
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = mode }.ToString());
        connection.Open();
    }

    /// <param name="mayBeEmpty">Whether an empty database may be made into a new one, rather than refused.</param>
    /// <exception cref="DataFolderException">The file is damaged, empty where it may not be, or newer than this game.</exception>
    public static Database Open(string path, bool mayBeEmpty)
    {
        if (!mayBeEmpty && !File.Exists(path))
        {
            throw new DataFolderException(DataFolderProblem.Missing, path);
        }

        try
        {
            DataFolder.OpenPrivate(path, FileMode.OpenOrCreate).Dispose();
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(DataFolderException.IsDiskFull(refused) ? DataFolderProblem.DiskFull : DataFolderProblem.ReadOnly, path, refused);
        }

        try
        {
            var database = new Database(path);
            try
            {
                database.Prepare(path, mayBeEmpty);
                database.opened = FileIdentity.Of(path);
                return database;
            }
            catch
            {
                database.Dispose();
                throw;
            }
        }
        catch (SqliteException fault) when (Unusable(fault, path) is { } unusable)
        {
            throw unusable;
        }
    }

    /// <summary>What each fault of SQLite that comes from the file or its disk means for the player.</summary>
    public static readonly IReadOnlyDictionary<int, DataFolderProblem> FaultsOfTheFile = new Dictionary<int, DataFolderProblem>
    {
        [SQLitePCL.raw.SQLITE_READONLY] = DataFolderProblem.ReadOnly,
        [SQLitePCL.raw.SQLITE_CANTOPEN] = DataFolderProblem.ReadOnly,
        [SQLitePCL.raw.SQLITE_PERM] = DataFolderProblem.ReadOnly,
        [SQLitePCL.raw.SQLITE_CORRUPT] = DataFolderProblem.Damaged,
        [SQLitePCL.raw.SQLITE_NOTADB] = DataFolderProblem.Damaged,
        [SQLitePCL.raw.SQLITE_FULL] = DataFolderProblem.DiskFull,
        [SQLitePCL.raw.SQLITE_IOERR] = DataFolderProblem.DiskFault,
        [SQLitePCL.raw.SQLITE_NOLFS] = DataFolderProblem.DiskFault,
        [SQLitePCL.raw.SQLITE_BUSY] = DataFolderProblem.Held,
        [SQLitePCL.raw.SQLITE_LOCKED] = DataFolderProblem.Held,
    };

    // Below this much room a fault of the disk is taken for a full one: the journal and the shared memory beside the database
    // need a few pages, and the library says only that it could not write them.
    const long LeastRoom = 1024 * 1024;

    /// <summary>
    /// What a fault of SQLite means for the player: a file that cannot be written, one that cannot be read, or a disk that is full
    /// or failing. Null for a fault that does not come from the file.
    /// </summary>
    public static DataFolderException? Unusable(SqliteException fault, string path)
    {
        if (!FaultsOfTheFile.TryGetValue(fault.SqliteErrorCode, out var problem))
        {
            return null;
        }

        if (problem is DataFolderProblem.ReadOnly or DataFolderProblem.DiskFault && HasNoRoom(path))
        {
            problem = DataFolderProblem.DiskFull;
        }

        var holder = problem == DataFolderProblem.Held ? FileHolders.Of(path, path + "-wal", path + "-shm") : null;
        return new DataFolderException(problem, path, fault, holder);
    }

    /// <summary>Whether the disk that holds a file has too little room left for the database to write, or no room for a new file.</summary>
    public static bool HasNoRoom(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        // A disk that cannot be written at all refuses the file for that reason, and is not taken for a full one.
        if (DataFolderException.RefusalOfNewFile(folder) is { } refusedFile)
        {
            return DataFolderException.IsDiskFull(refusedFile);
        }

        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < LeastRoom;
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return DataFolderException.IsDiskFull(refused);
        }
    }

    /// <summary>
    /// A connection that can only read, and in a transaction sees the data as the last commit before its first read left it: never a
    /// writer's transaction half done. A statement that would write fails with <see cref="IsWriteRefused"/>.
    /// </summary>
    public static Database OpenReader(string path)
    {
        var reader = new Database(path, SqliteOpenMode.ReadOnly);
        reader.connection.Execute("PRAGMA temp_store = MEMORY; PRAGMA cache_size = -4000");
        return reader;
    }

    public static bool IsWriteRefused(Exception fault) => fault is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_READONLY };

    /// <summary>Reads in one snapshot, for a connection from <see cref="OpenReader"/>.</summary>
    public T InReadTransaction<T>(Func<T> work)
    {
        Run($"BEGIN");
        try
        {
            return work();
        }
        finally
        {
            Run($"COMMIT");
        }
    }

    /// <exception cref="DataFolderException">The file was removed or replaced since it was opened; nothing is committed.</exception>
    public T InTransaction<T>(Func<T> work)
    {
        Run($"BEGIN IMMEDIATE");
        try
        {
            var result = work();
            EnsureStillTheFileOpened();
            GiveRoomBack();
            Run($"COMMIT");
            return result;
        }
        catch when (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
        {
            Run($"ROLLBACK");
            throw;
        }
    }

    /// <returns>How many rows were changed.</returns>
    public int Run(FormattableString sql) => Bind(sql).Command.ExecuteNonQuery();

    /// <summary>The first value of the first row, or 0 without one.</summary>
    public long Number(FormattableString sql) => Bind(sql).Command.ExecuteScalar() as long? ?? 0;

    public bool Any(FormattableString sql) => Bind(sql).Command.ExecuteScalar() is not null;

    public T? One<T>(FormattableString sql) => All<T>(sql).FirstOrDefault();

    public List<T> All<T>(FormattableString sql)
    {
        var statement = Bind(sql);
        using var reader = statement.Command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            statement.RowParser ??= reader.GetRowParser(typeof(T));
            rows.Add((T)statement.RowParser(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        foreach (var statement in statements.Values)
        {
            statement.Command.Dispose();
        }

        connection.Dispose();
    }

    // A database whose file was deleted or replaced under the server would take every write and lose it all at the next start.
    void EnsureStillTheFileOpened()
    {
        if (opened is { } identity && FileIdentity.Of(path) != identity)
        {
            throw new DataFolderException(DataFolderProblem.Missing, path);
        }
    }

    void Prepare(string path, bool mayBeEmpty)
    {
        // A database that another program holds is named at once, not after the half minute that a request would wait.
        connection.DefaultTimeout = StartUpPatienceSeconds;
        // Reading the version writes nothing, so a database that is refused stays as it was found.
        var version = (int)Number($"PRAGMA user_version");
        if (version == 0 && !mayBeEmpty)
        {
            throw new DataFolderException(DataFolderProblem.Emptied, path);
        }

        if (version > ServerContent.Migrations().Count)
        {
            throw new DataFolderException(DataFolderProblem.Newer, path);
        }

        // A sound header says nothing of the pages behind it; this reads them all, which takes a moment at this size.
        if (version > 0 && connection.Query<string>("PRAGMA quick_check").FirstOrDefault() != "ok")
        {
            throw new DataFolderException(DataFolderProblem.Damaged, path);
        }

        GiveRoomBackFromNowOn(version);

        // In this mode a commit outlives the process at once; a power cut may lose the last few, but never half of one. The log
        // goes back to a few megabytes once it has been written into the database, however large one transaction made it.
        connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON");
        connection.Execute("PRAGMA journal_size_limit = 16777216");
        connection.Execute("PRAGMA temp_store = MEMORY; PRAGMA cache_size = -16000");
        InTransaction(Migrate);
        connection.DefaultTimeout = PatienceSeconds;
    }

    /// <summary>
    /// Has the file shrink when rows go, so that what a flood of requests once filled is not kept for good. A new database is made
    /// so; one made before is rebuilt once, which needs free room the size of it: where the disk lacks that, or another program
    /// holds the file meanwhile, the next start tries again.
    /// </summary>
    void GiveRoomBackFromNowOn(int version)
    {
        if (Number($"PRAGMA auto_vacuum") == IncrementalVacuum)
        {
            return;
        }

        connection.Execute("PRAGMA auto_vacuum = INCREMENTAL");
        if (version == 0)
        {
            return;
        }

        try
        {
            // The rebuilt copy is written to a file first, since it may be larger than the memory.
            connection.Execute("PRAGMA temp_store = FILE; VACUUM");
            connection.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        }
        catch (SqliteException unfinished) when (unfinished.SqliteErrorCode is SQLitePCL.raw.SQLITE_FULL or SQLitePCL.raw.SQLITE_BUSY)
        {
        }
    }

    void GiveRoomBack()
    {
        if (Number($"PRAGMA freelist_count") >= FreePagesKept)
        {
            Run($"PRAGMA incremental_vacuum");
        }
    }

    int Migrate()
    {
        var version = (int)Number($"PRAGMA user_version");
        var scripts = ServerContent.Migrations();

        foreach (var script in scripts.Skip(version))
        {
            connection.Execute(script + Invariant($"\nPRAGMA user_version = {++version};"));
        }

        return version;
    }

    Statement Bind(FormattableString sql)
    {
        if (!statements.TryGetValue(sql.Format, out var statement))
        {
            statement = statements[sql.Format] = Prepare(sql);
        }

        statement.Command.CommandTimeout = connection.DefaultTimeout;
        for (var index = 0; index < sql.ArgumentCount; index++)
        {
            statement.Command.Parameters[index].Value = sql.GetArgument(index) ?? DBNull.Value;
        }

        return statement;
    }

    Statement Prepare(FormattableString sql)
    {
        var names = Enumerable.Range(0, sql.ArgumentCount).Select(index => Invariant($"$p{index}")).ToArray();
        var command = connection.CreateCommand();
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        command.Parameters.AddRange(names.Select(name => new SqliteParameter { ParameterName = name }));
        return new Statement(command);
    }

    sealed record Statement(SqliteCommand Command)
    {
        public Func<DbDataReader, object>? RowParser { get; set; }
    }
}
