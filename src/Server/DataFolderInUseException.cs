namespace Lapmoor.Server;

/// <summary>Another game or server is already running on the data folder.</summary>
public sealed class DataFolderInUseException(string folder, Exception cause)
    : IOException($"Ravlex Lapmoor is already running on {folder}.", cause);
