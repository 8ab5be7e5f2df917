using System.Collections.Concurrent;

namespace Lapmoor.Art;

/// <summary>The two riders of the race.</summary>
public static class RiderModels
{
    public const string LevelName = "Final_RIder_Revised_LOD";

    static readonly ConcurrentDictionary<(bool, Detail), Mesh> Meshes = [];

    /// <summary>A new rider of the first or second build, in unsponsored leathers.</summary>
    public static SceneObject Template(int build) => Skeleton.Build("RiderTemplate" + build, Rig.Rider, LevelName,
        detail => MeshOf(build == 1, detail), Skeleton.Glossy(LeathersPaint.Of(Kit.Plain)), Skeleton.Glossy(HelmetPaint.Of(Kit.Plain)));

    public static Mesh MeshOf(bool tuckedIn, Detail detail) =>
        Meshes.GetOrAdd((tuckedIn, detail), _ => new RiderSculptor(tuckedIn, detail).Build());
}
