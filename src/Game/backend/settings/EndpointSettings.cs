/*
 * Holds a list of endpoints and builds the address and form of a request from them. Load reads the
 * list from a settings file; callers then set values with EditFieldValue before asking for GetUrl
 * or GetPostFields, which read the same field objects. Most lookups go through Defined, which
 * throws for an unknown id.
 */
namespace Lapmoor.Backend;

/// <summary>The endpoints of one controller. Asking for an id or a field that is not defined throws, before anything is sent.</summary>
public sealed class EndpointSettings(List<Endpoint> endpoints)
{
    public readonly List<Endpoint> endpoints = endpoints;

    public static string baseUrl => EnvironmentVariables.baseUrl;

    /// <summary>Reads <c>content/endpoints/<paramref name="name"/>.json</c>.</summary>
    public static EndpointSettings Load(string name) =>
        new([.. JsonValues.ToList(SettingsFile.Read(name)).Objects().Select(ReadEndpoint)]);

    /// <summary>
    /// The first endpoint with the id wins; an unknown id gives null here.
    /// </summary>
    public Endpoint? RetrieveEndpoint(string lookupKey) => endpoints.Find(endpoint => endpoint.id == lookupKey);

    public bool EndpointEntryChecker(string lookupKey) => RetrieveEndpoint(lookupKey) is not null;

    public void EditFieldValue(string lookupKey, string key, string? value) => Field(lookupKey, key).value = value ?? "";

    public string GetFieldValue(string lookupKey, string key) => Field(lookupKey, key).value;

    /// <summary>
    /// For GET, suffix "/top" and field n=5 end in "/top?n=5". For POST, GenerateFields gives null,
    /// which adds nothing.
    /// </summary>
    public string GetUrl(string id, string? differentUrl = null) =>
        (string.IsNullOrEmpty(differentUrl) ? baseUrl : differentUrl) + GetSuffix(id) + Defined(id).GenerateFields<string>();

    /// <summary>
    /// Null for a GET endpoint, whose fields are in the address instead.
    /// </summary>
    public Dictionary<string, string>? GetPostFields(string id) => Defined(id).GenerateFields<Dictionary<string, string>>();

    public string GetSuffix(string id) => Defined(id).suffix;

    public Dictionary<string, string> GenerateDict(string lookupKey) => Defined(lookupKey).ToDictionary();

    public void RemoveTopEntry() => endpoints.RemoveAt(0);

    public void RemoveBotEntry() => endpoints.RemoveAt(endpoints.Count - 1);

    Endpoint Defined(string id) => RetrieveEndpoint(id) ?? throw new InvalidOperationException($"No endpoint \"{id}\" is defined.");

    EndpointField Field(string id, string key) =>
        Defined(id).GetField(key) ?? throw new InvalidOperationException($"The endpoint \"{id}\" has no field \"{key}\".");

    // The path is the id unless it is given, and a field is written "key" or "key=default".
    static Endpoint ReadEndpoint(Dictionary<string, object?> json) => new(
        json.Text("id"),
        json.Text("suffix", json.Text("id")),
        Enum.Parse<Endpoint.HttpVerb>(json.Text("verb", "POST")),
        [.. json.List("fields").Select(field => ReadField(JsonValues.ToText(field).Split('=', 2)))]);

    /// <summary>
    /// The split stops at two parts, so "filter=a=b" gives key filter and default "a=b".
    /// </summary>
    static EndpointField ReadField(string[] parts) => new(parts[0], parts.ElementAtOrDefault(1) ?? "");
}
