
/*
 * Checks the geometry and visibility rules of the 3D scene: built solids face outwards, a camera's
 * frustum keeps what touches it, and a group shows at most one level of detail. The tests build
 * their objects by hand and question them directly, with no frame run.
 */
namespace Lapmoor.Engine.Tests;

public sealed class Scene3DTests : WorldTest
{
    static readonly Vector3[] Square = [new(-1, -1, -1), new(1, -1, -1), new(1, 1, -1), new(-1, 1, -1)];

    /// <summary>
    /// Each solid encloses the origin, which lets the test tell outwards by a corner's own
    /// position. A solid built off centre would not fit here.
    /// </summary>
    static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = pen => pen.Box(default, new(1, 2, 3)),
        ["ellipsoid"] = pen => pen.Ellipsoid(default, new(1, 2, 3)),
        ["tube"] = pen => pen.Tube([new(0, -1, 0), new(0.1f, 0, 0), new(0, 1, 0)], 0.5f),
        ["lathe"] = pen => pen.Lathe([new(0, -1), new(1, 0), new(0, 1)]),
        ["prism"] = pen => pen.Prism(Square, new(0, 0, 2)),
        ["prism wound the other way"] = pen => pen.Prism([.. Enumerable.Reverse(Square)], new(0, 0, 2)),
        ["loft"] = pen => pen.Loft([Square, [.. Square.Select(corner => corner with { Z = 1 })]]),
        ["loft run the other way"] = pen => pen.Loft([[.. Square.Select(corner => corner with { Z = 1 })], Square]),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsFaceOutwardsEvenWhenMirrored(string name)
    {
        var pen = new MeshBuilder();
        var mesh = pen.Mirrored(() => Solids[name](pen)).Build();
        Assert.NotEqual(0, mesh.TriangleCount);
        foreach (var corners in mesh.Indices(0).ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            // The cross product of two edges must point away from the origin. A triangle without
            // area gives zero, and rounding may take it just below.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Position) >= -1e-5f);
            Assert.True(Vector3.Dot(a.Normal, a.Position) > 0);
        }
    }

    [Theory]
    [InlineData(0, 0, -10, true)]
    [InlineData(10.5f, 0, -10, true)]
    [InlineData(14, 0, -10, false)]
    [InlineData(0, 0, 10, false)]
    [InlineData(0, 0, -102, false)]
    public void ACameraSeesWhatTouchesItsFrustum(float x, float y, float z, bool isSeen)
    {
        var camera = new Camera();
        (camera.FieldOfView, camera.FarPlane) = (90, 100);
        var frustum = new Frustum();
        // At 90 degrees the view reaches as far to each side as it is deep. At depth 10 that is
        // 10, so a box from 9.5 to 11.5 touches it and one from 13 to 15 does not.
        frustum.Set(camera.View * camera.Projection(aspect: 1));
        Assert.Equal(isSeen, frustum.Touches(new Bounds(new(x - 1, y - 1, z - 1), new(x + 1, y + 1, z + 1))));
    }

    [Theory]
    [InlineData(4, 1, -1, 0)]
    [InlineData(12, 1, -1, 1)]
    [InlineData(12, 2.5f, -1, 0)]
    [InlineData(21, 1, -1, -1)]
    [InlineData(4, 1, 1, 1)]
    public void OneLevelOfDetailIsShownByDistanceAndBias(float distance, float bias, int forced, int shown)
    {
        var mesh = new MeshBuilder().Build();
        MeshRenderer[] levels = [new(mesh), new(mesh)];
        // The levels reach to 5 and 20, measured after the bias: 12 / 2.5 = 4.8 falls in the
        // first. Past 20 neither shows, and a forced level of 1 overrules the distance.
        var group = new LodGroup(new(5, levels[0]), new(20, levels[1])) { ForcedLevel = forced };
        group.Select(new(distance, 0, 0), bias);
        Assert.Equal([shown == 0, shown == 1], levels.Select(level => level.IsLevelShown()));
    }
}
