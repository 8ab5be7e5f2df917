namespace Lapmoor.Server;

/// <summary>Why a server could not start on its data folder, or cannot go on with it.</summary>
public enum DataFolderProblem
{
    /// <summary>Another game or server holds the folder.</summary>
    InUse,
    ReadOnly,
    Damaged,

    /// <summary>The database is empty, though a server has run on the folder.</summary>
    Emptied,

    /// <summary>The database is gone, though a server has run on the folder: at start-up, or from under the running server.</summary>
    Missing,

    /// <summary>The database still holds players but has lost its certificate or keys.</summary>
    KeysLost,
    Newer,

    /// <summary>Another program has locked the database.</summary>
    Held,

    /// <summary>The disk that holds the folder has no room left.</summary>
    DiskFull,

    /// <summary>The disk failed to read or write the database, though it has room.</summary>
    DiskFault,
}
