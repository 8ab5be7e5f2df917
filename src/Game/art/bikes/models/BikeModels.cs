using System.Collections.Concurrent;

namespace Lapmoor.Art;

/// <summary>The bikes of the race.</summary>
public static class BikeModels
{
    static readonly ConcurrentDictionary<(BikeShape, Detail), Mesh> Meshes = [];

    /// <summary>The holder of every bike that is not an Open one, each named as its catalogue rows name it.</summary>
    public static SceneObject Setup() => new("BikeSetup",
    [
        .. BikeTables.items.Where(row => row.category is not (BikeCategory.Open or BikeCategory.Sponsor))
            .DistinctBy(row => row.bike_prefab)
            .Select(row => TemplateStand.For(row.bike_prefab, () => Build(row))),
    ]);

    public static SceneObject Build(BikeInfoTable row)
    {
        var (shape, paint) = (BikeShape.Of(row), Skeleton.Glossy(BikePaint.Of(Kit.Of(row))));
        return Skeleton.Build(row.bike_prefab, Rig.Bike, "Bike_LOD", detail => MeshOf(shape, detail), paint);
    }

    /// <summary>Team mates share a bike, so each rider's own number goes on after it has been loaded.</summary>
    public static void Paint(SceneObject bike, BikeInfoTable row, bool isRival)
    {
        var paint = isRival ? BikePaint.OfRival(Kit.Of(row)) : BikePaint.Of(Kit.Of(row));
        foreach (var renderer in bike.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.Material.MainTexture = paint;
        }
    }

    public static Mesh MeshOf(BikeShape shape, Detail detail) =>
        Meshes.GetOrAdd((shape, detail), _ => new BikeSculptor(shape, detail).Build());
}
