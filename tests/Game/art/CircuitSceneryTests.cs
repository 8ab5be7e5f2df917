/*
 * Builds each catalogue circuit and tests its geometry in two passes: the land must lie below both
 * kerbs around the lap, and no scenery vertex may stand in the riders' way.
 */
namespace Lapmoor.Tests;

public sealed class CircuitSceneryTests
{
    public static TheoryData<string> Scenes => [.. CircuitCatalogue.All.Select(circuit => circuit.SceneName)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void NothingStandsOnTheRoadAndTheLandKeepsBelowIt(string scene)
    {
        const float Headroom = 6;
        var site = new BuiltCircuit(scene).Site;
        var course = site.Course;
        var lap = Enumerable.Range(0, (int)(course.Length / course.Spacing)).Select(i => course.At(i * course.Spacing)).ToArray();
        Assert.NotEmpty(site.Sights);
        Assert.All(lap, station => Assert.All(Course.Sides, side =>
        {
            var kerb = station.At(side * (course.HalfWidth + 2));
            Assert.True(site.Land.Ground(kerb).Y < kerb.Y, $"The land covers the road at {station.Distance} m.");
        }));

        var vertices = site.Batches.SelectMany(batch => batch.Meshes).SelectMany(mesh => mesh.Vertices.ToArray());
        foreach (var point in vertices.Select(vertex => vertex.Position))
        {
            Assert.True(float.IsFinite(point.LengthSquared()));
            if (course.Clearance(point) < course.HalfWidth)
            {
                // Height is ignored in finding the nearest centre point, so a vertex high above
                // the road is still measured against the stretch beneath it.
                var road = course.Outline.ToArray().MinBy(centre => ((centre - point) with { Y = 0 }).LengthSquared());
                // With the road at 10, a vertex at 10.5 or 17 passes and one at 12 fails.
                Assert.False(point.Y - road.Y is > 0.8f and < Headroom, $"Something stands on the road at {point}.");
            }
        }
    }
}
