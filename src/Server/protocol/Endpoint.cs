namespace Lapmoor.Server.Protocol;

/// <summary>One request that the server answers. The handler runs in a transaction and returns what is sent as JSON.</summary>
sealed record Endpoint(string Path, Access Access, Func<Call, object> Handle);
