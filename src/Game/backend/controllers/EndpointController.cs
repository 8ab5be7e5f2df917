namespace Lapmoor.Backend;

/// <summary>Owns one set of endpoint definitions and writes request values into it.</summary>
public abstract class EndpointController(string settingName) : Component
{
    EndpointSettings? m_endpointSettings;

    public string SettingsName => settingName;

    /// <summary>The ids of this controller's endpoints, as its table lists them.</summary>
    public IEnumerable<string> Ids => endpointSettings.endpoints.Select(endpoint => endpoint.id);

    protected EndpointSettings endpointSettings => m_endpointSettings ??= EndpointSettings.Load(settingName);

    public bool EndpointEntryChecker(string lookupKey) => endpointSettings.EndpointEntryChecker(lookupKey);

    public virtual void EditEndpointFieldValue(string lookupKey, string key, string? value) =>
        endpointSettings.EditFieldValue(lookupKey, key, value);

    public virtual void EditEndpointFieldValue(string lookupKey, string key, int value) =>
        EditEndpointFieldValue(lookupKey, key, value.Digits());

    public virtual void EditEndpointFieldValue(string lookupKey, string key, ulong value) =>
        EditEndpointFieldValue(lookupKey, key, value.Digits());

    public string GetEndpointFieldValue(string lookupKey, string key) => endpointSettings.GetFieldValue(lookupKey, key);

    /// <summary>Writes the given fields and returns the id, so that a request reads as one expression.</summary>
    protected string With(string id, params ReadOnlySpan<(string Key, object? Value)> fields)
    {
        foreach (var (key, value) in fields)
        {
            EditEndpointFieldValue(id, key, JsonValues.ToText(value));
        }

        return id;
    }

    /// <summary>Writes a long-lived value into every endpoint of this controller that has such a field.</summary>
    protected void Push(string key, object? value)
    {
        foreach (var endpoint in endpointSettings.endpoints.Where(endpoint => endpoint.GetField(key) is not null))
        {
            With(endpoint.id, (key, value));
        }
    }
}
