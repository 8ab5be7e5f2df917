namespace Lapmoor.Backend;

/// <summary>The one object through which the game talks to its servers. It hands each call to the controller of its area.</summary>
public sealed partial class Endpoints : Singleton<Endpoints>
{
    public readonly UserEndpointController userEndpoint = new();
    public readonly ChallengeEndpointController challengeEndpoint = new();
    public readonly SocialEndpointController socialEndpoint = new();
    public readonly TournamentEndpointController tournamentEndpoint = new();
    public readonly BikeEndpointController bikeEndpoint = new();
    public readonly EconomyEndpointController economyEndpoint = new();
    public readonly ZevEndpointController zevEndpoint = new();
    public readonly RanksEndpointController ranksEndpoint = new();

    readonly Dictionary<string, EndpointController> endpoints = [];

    List<RavlexEndpointController> Controllers =>
        [userEndpoint, challengeEndpoint, socialEndpoint, tournamentEndpoint, bikeEndpoint, economyEndpoint, zevEndpoint, ranksEndpoint];

    /// <summary>Puts the facade and its eight controllers on an object.</summary>
    public static void AddTo(SceneObject host)
    {
        var facade = host.Add(new Endpoints());
        foreach (var controller in facade.Controllers)
        {
            facade.endpoints.Add(controller.SettingsName, host.Add(controller));
        }
    }

    /// <summary>Every request that the game can send to its servers, by the id of its endpoint.</summary>
    public IEnumerable<string> EndpointIds => Controllers.SelectMany(controller => controller.Ids);

    /// <summary>Sends any endpoint as its fields stand, through the same controller as every other request of its area.</summary>
    public void SendUnread(string id) => Controllers.Single(controller => controller.EndpointEntryChecker(id)).SendUnread(id);

    public EndpointController? GetEndpoint(string name)
    {
        if (!endpoints.TryGetValue(name, out var controller))
        {
            Log.Warning($"{name} does not exist");
        }

        return controller;
    }

    public void EditEndpointFieldValue<T>(string lookup, string key, T value)
    {
        if (Controllers.Find(controller => controller.EndpointEntryChecker(lookup)) is { } owner)
        {
            owner.EditEndpointFieldValue(lookup, key, JsonValues.ToText(value));
        }
        else
        {
            Log.Error($"key [{lookup}] not found!! ");
        }
    }

    public void RegisterProgressChecker(RavlexEndpointController.Progress onprogress) =>
        Controllers.ForEach(controller => controller.onProgress += onprogress);

    public void UnRegisterProgressChecker(RavlexEndpointController.Progress onprogress) =>
        Controllers.ForEach(controller => controller.onProgress -= onprogress);
}
