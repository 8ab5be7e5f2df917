namespace Lapmoor.Server.Protocol;

/// <summary>
/// One request that the server answers. The handler runs in a transaction and returns what is sent as JSON. One that as a rule only
/// reads is tried beside the writer first, and waits for its turn only when it finds that it has something to write.
/// </summary>
sealed record Endpoint(string Path, Access Access, Func<Call, object> Handle, bool Reads = false);
