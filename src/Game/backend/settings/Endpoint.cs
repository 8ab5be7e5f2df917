namespace Lapmoor.Backend;

/// <summary>A named request: where it goes, how, and with which fields in which order.</summary>
public sealed class Endpoint(string id, string suffix, Endpoint.HttpVerb verb, List<EndpointField> fields)
{
    public enum HttpVerb
    {
        GET,
        POST,
    }

    public readonly string id = id;
    public readonly string suffix = suffix;
    public readonly HttpVerb verb = verb;
    public readonly List<EndpointField> fields = fields;

    public EndpointField? GetField(string key) => fields.Find(field => field.key == key);

    /// <summary>The query of a GET endpoint as text, or the form of a POST endpoint as a dictionary; otherwise null.</summary>
    public T? GenerateFields<T>()
        where T : class => verb == HttpVerb.GET ? Query() as T : ToDictionary() as T;

    public Dictionary<string, string> ToDictionary() => fields.ToDictionary(field => field.key, field => field.value);

    string Query() =>
        "?" + string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.key)}={Uri.EscapeDataString(field.value)}"));
}
