namespace Lapmoor.Backend;

/// <summary>A named analytics event with a fixed list of parameters.</summary>
public sealed class AnalyticsEvent(int id)
{
    public readonly int id = id;
    public string eventName = "";
    public List<AnalyticsParameter> parameters = [];

    public string EventName => eventName;

    public void UpdateEventParam(string paramName, object? value)
    {
        if (parameters.Find(parameter => parameter.paramName == paramName) is { } named)
        {
            named.UpdateValue(value);
        }
        else
        {
            Log.Error("param does not exist");
        }
    }

    /// <summary>Gathers the parameters by name. Nothing is sent anywhere.</summary>
    public Dictionary<string, object?> RecordEvent() =>
        parameters.ToDictionary(parameter => parameter.paramName, parameter => parameter.Value);
}
