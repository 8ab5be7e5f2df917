/*
 * Keeps one registry of analytics events across scenes and fills in their parameters by name.
 * Instance and OnCreate both claim the static field through Hold, so whichever runs first decides
 * which component is used. RecordEvent then finds an event in that registry and passes each value
 * on to it.
 */
namespace Lapmoor.Backend;

/// <summary>The registry of analytics events. It contacts no service.</summary>
public sealed class AnalyticsHandler : Component
{
    static AnalyticsHandler? instance;

    public string environmentKey = EnvironmentVariables.s_analyticsDevEnvironKey;
    public string collectURL = EnvironmentVariables.Setting("analyticsCollectUrl");
    public string engageURL = EnvironmentVariables.Setting("analyticsEngageUrl");
    public string clientVersion = "1.0.0";
    public bool debugMode = true;
    public List<AnalyticsEvent> analyticsEvents = [];

    public static AnalyticsHandler Instance => instance.OrNull() ?? Hold(World.Current.Find<AnalyticsHandler>() ?? FromTemplate());

    public List<AnalyticsEvent> AnalyticsEvents => analyticsEvents;

    public void RecordEvent(string eventName, Dictionary<string, object?>? parameters = null)
    {
        if (analyticsEvents.Find(known => known.eventName == eventName) is not { } named)
        {
            Log.Error("event does not exist");
            return;
        }

        // Values go in one by one: a name that the event lacks is logged and the others are still
        // stored. Parameters left out keep what an earlier call gave them.
        foreach (var (name, value) in parameters ?? [])
        {
            named.UpdateEventParam(name, value);
        }

        named.RecordEvent();
    }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            Hold(this);
        }
    }

    static AnalyticsHandler Hold(AnalyticsHandler registry)
    {
        registry.Owner.KeepAcrossScenes();
        return instance = registry;
    }

    /// <summary>
    /// With no such resource, a template built in code is copied instead.
    /// </summary>
    static AnalyticsHandler FromTemplate() =>
        (Resources.Load<Template<AnalyticsHandler>>("System/AnalyticsHandler") ?? new(() => new AnalyticsHandler())).Copy();
}
