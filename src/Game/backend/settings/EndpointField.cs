namespace Lapmoor.Backend;

/// <summary>One field of a request. It keeps its last value for the rest of the run.</summary>
public sealed class EndpointField(string key, string value)
{
    public readonly string key = key;
    public string value = value;
}
