/*
 * Builds the mesh of each distinct bike shape at several detail levels to check its size and
 * footing, and renders thumbnails to check that no two match.
 */
namespace Lapmoor.Tests;

public class BikeArtTests
{
    [Fact]
    public void BikeAndRiderKeepToTheTriangleBudgetAndStandOnTheRoad()
    {
        // Paired by position with the detail levels, and shared by bike and rider together.
        int[] budgets = [6000, 2600, 700, 450];
        var poses = Rig.Assemble(default);
        foreach (var shape in BikeTables.items.Select(BikeShape.Of).Distinct())
        {
            foreach (var (detail, budget) in Detail.Levels.Zip(budgets))
            {
                var bike = BikeModels.MeshOf(shape, detail);
                Assert.InRange(bike.TriangleCount + RiderModels.MeshOf(tuckedIn: true, detail).TriangleCount, 200, budget);
                // Each vertex is moved by its bone's pose before its height is measured.
                Assert.InRange(bike.Vertices.ToArray().Min(vertex => poses[vertex.Bone].Apply(vertex.Position).Y), -0.005f, 0.06f);
            }
        }
    }

    [Fact]
    public void EveryBikeLooksDifferentInItsPicture()
    {
        var pictures = BikeTables.items.Where(row => row.id > 0).Select(row => Convert.ToHexString(Portraits.Thumbnail(row).EncodePng()));
        Assert.Distinct(pictures);
    }
}
