namespace Lapmoor.Server.Hosting;

/// <summary>What stays the same for every request while one server runs.</summary>
sealed class Site(ServerOptions options, ServerConnection connection)
{
    public ServerOptions Options => options;

    public ServerConnection Connection => connection;

    public AesEncryptionWrapper Cipher { get; } = new(connection);

    public AttemptLimiter Attempts { get; } = new();

    /// <summary>Ports change between runs, so pictures are stored as paths and given their address in each answer.</summary>
    public string PictureUrl(string path) => path == "" ? "" : connection.PlainUrl + path;
}
