/*
 * Keeps one shared component that holds publisher settings and answers every query as not ready.
 * Manager returns that component or adds a new one to the world, and OnCreate records the first as
 * the shared instance.
 */
namespace Lapmoor.Social;

/// <summary>Where a publishing platform's client would go. None is connected, so its operations are empty.</summary>
public sealed class Hatch : Component
{
    public enum ServerType
    {
        ServerDevelopment,
        ServerStaging,
        ServerProduction,
    }

    static Hatch? instance;

    public string publisherName = EnvironmentVariables.Setting("publisherName");
    public string productName = "ravlex";
    public string clientId = EnvironmentVariables.Setting("publisherClientId");
    public string clientVersion = "1.0";
    public string clientSecret = EnvironmentVariables.Setting("publisherClientSecret");
    public ServerType serverURL = ServerType.ServerProduction;
    public string[] adsPlacement = ["LevelStartInterstitial.default", "RewardVideo.default"];

    /// <summary>
    /// The empty accessors keep no handler, so subscribing to any of these four events has no
    /// effect and nothing is ever raised.
    /// </summary>
    public event Action OnConfirmed { add { } remove { } }

    public event Action OnFailed { add { } remove { } }

    public event Action OnCancelled { add { } remove { } }

    public event Action OnCompleted { add { } remove { } }

    /// <summary>
    /// The getter does not store what it adds; instance is assigned in OnCreate alone.
    /// </summary>
    public static Hatch Manager => instance.OrNull() ?? World.Current.Add(new SceneObject("HatchManager")).Add(new Hatch());

    public bool isInitialised => false;

    public string currentServer => "";

    public void Init() { }

    public void ShowAdPlacement(string ad) { }

    public bool IsAdPlacementReady(string ad) => false;

    protected override void OnCreate()
    {
        // The first component created stays the shared one, and a later one leaves it in place.
        instance = instance.OrNull() ?? this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>An advertising place and its state.</summary>
    public sealed record AdEntity(string placement, string status);
}
