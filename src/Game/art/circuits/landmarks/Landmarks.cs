/*
 * Builds towns, houses of worship, castles and other old structures from a few shared parts. A
 * property wraps a build action in a new Landmark; the action places walls, roofs and turned
 * profiles in local coordinates, with y up from the ground. House and Belfry build at the origin
 * of the current frame, so callers move them with At, while Turret and Spoke take their own
 * position. House, Houses and the Mason's calls return the Mason, which lets a chain go on after
 * them.
 */
namespace Lapmoor.Art;

/// <summary>The landmarks that circuits are known by. This file holds the towns and the old buildings.</summary>
public static partial class Landmarks
{
    const uint Tiles = 0xB85434;
    const uint Slate = 0x46505E;
    const uint Sandstone = 0xD8BC90;
    const uint Gold = 0xF4C030;
    const uint Vermilion = 0xD83820;

    public static Landmark Village => new(30, mason => Houses(mason, 11, Mason.White, Tiles)
        .At(new(4, 0, -12), () => Belfry(mason, Mason.White, Tiles)));

    public static Landmark Chalets => new(26, mason => Houses(mason, 6, 0xC09460, 0x5C4030));

    /// <summary>
    /// The tower's cap has a radius of 8, which after the 45 degree turn means half-sides of about
    /// 5.7, enough to overhang walls that reach 4 and 5 from the centre.
    /// </summary>
    public static Landmark Villa => new(24, mason => House(mason, new(26, 11, 14), 0xECC070, Tiles)
        .At(new(-18, 0, 2), () => House(mason, new(12, 7, 12), 0xE4B068, Tiles))
        .Walls(new(9, 0, 3), new(8, 23, 10), Facade.House, 0xECC070, storeys: 5)
        .Paint(Tiles).At(new(9, 23, 3), 45, () => mason.Turned(default, 4, new(8, 0), new(0, 3))));

    public static Landmark Church => new(20, mason => House(mason, new(13, 10, 26), Mason.White, Tiles)
        .At(new(9, 0, 10), () => Belfry(mason, Mason.White, 0x3C7060)));

    /// <summary>
    /// Merlons 2 wide stand every 4, from -20 to 20, so the gaps equal the blocks, and their fronts
    /// are flush with the wall at z = 11. The keep starts at 14, on top of the lower walls, and
    /// ends at 35, where its own row begins.
    /// </summary>
    public static Landmark Castle => new(30, mason => mason
        .Walls(default, new(44, 14, 22), Facade.Stone, Sandstone, storeys: 2)
        .Walls(new(4, 14, -2), new(15, 21, 14), Facade.Stone, Sandstone, storeys: 3)
        .Paint(Sandstone).Repeat(11, i => mason.Block(new(i * 4 - 20, 14, 10.4f), new(2, 1.8f, 1.2f)))
        .Repeat(4, i => mason.Block(new(i * 4.3f - 2.5f, 35, -2), new(2, 2, 14)))
        .Mirrored(() => Turret(mason, new(22, 0, 11), 22, Sandstone, Tiles)));

    /// <summary>
    /// House runs its long side along z, so the quarter turn lays the main wing across the front.
    /// The centre block then stands 3 proud of it.
    /// </summary>
    public static Landmark Chateau => new(30, mason => mason
        .At(default, 90, () => House(mason, new(14, 15, 44), 0xF0E4CC, Slate))
        .At(new(0, 0, 4), () => House(mason, new(13, 20, 12), 0xF0E4CC, Slate))
        .Mirrored(() => Turret(mason, new(22, 0, 6), 20, 0xF0E4CC, Slate)));

    /// <summary>
    /// Eight arches 11 apart span exactly the 88 of the channel above. Arch fills z from 0 to 4, so
    /// the shift of -2 centres it under that channel.
    /// </summary>
    public static Landmark Aqueduct => new(44, mason => mason
        .Repeat(8, i => mason.At(new(i * 11 - 38.5f, 0, -2), () => mason.Paint(Sandstone).Mirrored(() => Arch(mason))))
        .Walls(new(0, 23, 0), new(88, 4, 4.6f), Facade.Stone, Sandstone));

    public static Landmark Palace => new(30, mason => mason
        .Walls(default, new(40, 12, 22), Facade.House, 0xFFDCA0, storeys: 2)
        .Glow(0x38B0B8).Turned(new(0, 12, 0), 14, new(9, 0), new(10.5f, 5), new(9, 10), new(4, 15), new(0, 20))
        .Mirrored(() => mason.Glow(0xE8C488)
            .Turned(new(24, -3, 8), 8, new(2.2f, 0), new(1.7f, 30), new(3, 32), new(1.3f, 33), new(1.3f, 39))
            .Glow(0x38B0B8).Turned(new(24, 36, 8), 8, new(2, 0), new(0, 6))));

    /// <summary>
    /// Eaves start 5 up a storey of 7 and rise 4, so each roof runs into the storey above and hides
    /// the joint. The last one ends at 37, which buries the foot of the spire at 36.
    /// </summary>
    public static Landmark Pagoda => new(16, mason => mason
        .Repeat(5, i => mason.Walls(new(0, i * 7, 0), new(13 - i * 1.5f, 7, 13 - i * 1.5f), Facade.House, Vermilion).Paint(Slate)
            .At(new(0, i * 7 + 5, 0), 45, () => mason
                .Turned(default, 4, new(0, 0), new(16 - i * 1.4f, 0.6f), new(10 - i, 1.4f), new(3, 4))))
        .Paint(Gold).Turned(new(0, 36, 0), 6, new(0.8f, 0), new(0, 11)));

    public static Landmark ShrineGate => new(18, mason => mason
        .Paint(Vermilion).Block(new(0, 17, 0), new(27, 1.6f, 1.2f)).Block(new(0, 18, 0), new(1.6f, 4, 1))
        .Mirrored(() => mason.Paint(Vermilion).Draw(() => mason.Pen.Cylinder(new(10, -4, 0), new(9, 22, 0), 1.2f))
            .Beam(new(0, 22, 0), new(15, 22.8f, 0), 1.2f).Paint(Mason.Dark).Beam(new(0, 23.4f, 0), new(16.5f, 24.6f, 0), 1)));

    /// <summary>
    /// Scaling comes first in the product, so it shrinks the side domes but not their distance of
    /// 16. The other way round, they would stand only 6.4 from the centre.
    /// </summary>
    public static Landmark Stupa => new(24, mason => mason
        .Paint(Mason.White).Block(new(0, -4, 0), new(38, 8, 30)).Block(new(0, 4, 0), new(29, 3, 25))
        .Repeat(3, i => mason.Pen.At(Matrix4x4.CreateScale(i == 1 ? 1 : 0.4f) * Matrix4x4.CreateTranslation((i - 1) * 16, 4, 0), () => mason
            .Paint(Gold).Turned(default, 14, new(12, 0), new(11, 7), new(9, 8), new(8, 15),
                new(5, 20), new(2.8f, 21), new(3.4f, 24), new(1.4f, 30), new(0, 46)))));

    /// <summary>
    /// The cloth spans x from 0.2 to 3, so it lies on one side of its spar.
    /// </summary>
    public static Landmark Windmill => new(15, mason => mason
        .Paint(0x74503C).Turned(default, 8, new(7, -3), new(6.2f, 7), new(9, 7.5f), new(5.8f, 8))
        .Paint(0x50544C).Turned(default, 8, new(5.8f, 8), new(3.4f, 23), new(4, 23), new(0, 27))
        .Repeat(4, i => Spoke(mason, new(0, 23, 5.4f), 25 + 90 * i, () => mason
            .Paint(Mason.Dark).Beam(default, new(0, 16, 0), 0.25f).Paint(Mason.White).Block(new(1.6f, 3.5f, 0), new(2.8f, 12.5f, 0.2f)))));

    /// <summary>
    /// Each band starts at the radius where the last one ended, for example 5 to 4.55 and then 4.55
    /// to 4.1. The fifth ends at 36, where the gallery sits.
    /// </summary>
    public static Landmark Lighthouse => new(12, mason => mason
        .Repeat(5, i => mason.Paint(i % 2 == 0 ? Mason.White : Vermilion)
            .Turned(default, 12, new(5 - i * 0.45f, i * 8 - 4), new(4.55f - i * 0.45f, i * 8 + 4)))
        .Paint(Mason.Dark).Turned(new(0, 36, 0), 12, new(2.7f, 0), new(4.2f, 1), new(0, 1.2f))
        .Glow(0xFFF0B0).Turned(new(0, 37, 0), 8, new(2.2f, 0), new(2.2f, 3.5f))
        .Paint(Vermilion).Turned(new(0, 40.5f, 0), 8, new(0, 0), new(3, 0), new(0, 3))
        .At(new(9, 0, 0), () => House(mason, new(8, 5, 9), Mason.White, Vermilion)));

    /// <summary>
    /// A storey is 3.4 high and the fraction is dropped, so 11 gives 3, and anything lower than 3.4
    /// still gets 1. The roof rises with the width and overhangs all four walls.
    /// </summary>
    static Mason House(Mason mason, Vector3 size, uint walls, uint roof) => mason
        .Walls(default, size, Facade.House, walls, storeys: Math.Max(1, (int)(size.Y / 3.4f)))
        .Paint(roof).Roof(new(0, size.Y, 0), new(size.X + 2, size.X * 0.36f, size.Z + 1.4f));

    /// <summary>The houses at the back are the tallest, so that the place seems to climb a hill.</summary>
    static Mason Houses(Mason mason, int count, uint walls, uint roof) => mason.Repeat(count, i =>
    {
        var (site, depth) = (mason.Site, i % 3);
        // Each row back adds about one storey: heights of 6 to 8, 9.5 to 11.5, then 13 to 15.
        var size = new Vector3(site.Between(9, 12), site.Between(6, 8) + 3.5f * depth, site.Between(9, 13));
        // The row of places starts at x = -26 and shares out 52 whatever the count, so more houses
        // stand closer together.
        var place = new Vector3((i - count / 2f) * 52 / count, 0, 12 - depth * 12);
        mason.At(place, i % 2 * 90 + site.Between(-12, 12), () => House(mason, size, walls, roof));
    });

    /// <summary>
    /// The spire's profile starts at radius 0 to close its underside, then steps out past the
    /// walls.
    /// </summary>
    static void Belfry(Mason mason, uint walls, uint spire) => mason
        .Walls(default, new(6.5f, 27, 6.5f), Facade.House, walls, storeys: 4)
        .Paint(spire).At(new(0, 27, 0), 45, () => mason.Turned(default, 4, new(0, 0), new(5.4f, 0), new(2.4f, 3), new(0, 15)));

    /// <summary>
    /// The shaft reaches 5 below its foot, so falling ground does not leave it hanging.
    /// </summary>
    static void Turret(Mason mason, Vector3 foot, float height, uint walls, uint roof) => mason
        .Paint(walls).Turned(foot, 10, new(5, -5), new(4.4f, height))
        .Paint(roof).Turned(foot, 10, new(0, height), new(5.6f, height), new(0, height + 12));

    /// <summary>Half of one arch: its pier, and the wall over the curve.</summary>
    static void Arch(Mason mason) => mason.Block(new(4.75f, -8, 2), new(1.5f, 31, 4)).Repeat(4, step =>
    {
        // Steps 0 to 4 trace a quarter circle from (4, 17) at the pier to (0, 21) at the crown.
        static Vector3 Curve(int step) => new(4 * float.CosPi(step / 8f), 17 + 4 * float.SinPi(step / 8f), 0);
        var (low, high) = (Curve(step), Curve(step + 1));
        // Each slice fills the wall from the curve up to 23, level with the top of the pier.
        mason.Pen.Prism([low, low with { Y = 23 }, high with { Y = 23 }, high], Vector3.UnitZ * 4);
    });

    /// <summary>Builds along +y from a hub, turned about z by so many degrees.</summary>
    static void Spoke(Mason mason, Vector3 hub, float angle, Action build) =>
        mason.Pen.At(Matrix4x4.CreateRotationZ(float.DegreesToRadians(angle)) * Matrix4x4.CreateTranslation(hub), build);
}
