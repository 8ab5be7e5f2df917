// There is one world at a time in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lapmoor.Tests;

/// <summary>A world that holds the game's models and nothing else: no screens and no server. The player's id is 7.</summary>
public abstract class ModelTest : IDisposable
{
    protected const int PlayerId = 7;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lapmoor-models");
    readonly World world;

    protected ModelTest()
    {
        world = new World(new WorldOptions { DataFolder = folder.FullName, Seed = 1 });
        world.Add(new SceneObject("Managers")
            .Carrying(new Player(), new Audio(), new Core.Game(), new Bikes(), new Store(), new Tournament(), new Leaderboard()));
        Player.Instance.Id = PlayerId;
    }

    public void Dispose()
    {
        world.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>A value as the server would send it: written as JSON and read back.</summary>
    protected static Dictionary<string, object?> Sent(object value) => JsonValues.ToObject(JsonValues.Parse(JsonValues.Write(value)));

    protected static List<object?> SentList(params object[] values) => JsonValues.ToList(JsonValues.Parse(JsonValues.Write(values)));

    /// <summary>Gives the player these catalogue bikes and equips the first. Each copy's id is 100 more than the model's.</summary>
    protected static BikeTemplate Own(params int[] bikeIds)
    {
        Bikes.Instance.ownedBikes = [.. bikeIds.Select(id => BikeTemplate.FromRow(BikeTables.ById(id)!.Value))];
        Bikes.Instance.ownedBikes.ForEach(bike => bike.userBikeId = 100 + bike.id);
        Bikes.Instance.EquipLocally(Bikes.Instance.ownedBikes[0]);
        return Bikes.Instance.ownedBikes[0];
    }
}
