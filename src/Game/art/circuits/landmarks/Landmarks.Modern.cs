/*
 * Builds towers, machines, flying things and rocks through chained calls on a Mason. Each property
 * makes a new Landmark around a build action, which draws once it is given a Mason, whose Site
 * supplies varied sizes and the circuit's colours. Paint and Glow set the colour for the shapes
 * that follow, so their order in a chain matters, while At, Mirrored and Spoke run a nested action
 * in a moved frame. Butte and SeaStacks go through Crag, which also recolours the pen's vertices.
 */
namespace Lapmoor.Art;

// Towers, machines, things that fly and bare rock.
public static partial class Landmarks
{
    /// <summary>
    /// Balloons indexes this with 0 to 2 and no remainder, so it needs at least three entries.
    /// </summary>
    static readonly uint[] Carnival = [0xE8362D, 0xFFC53D, 0x2870D8, 0x2FBF71, 0xE860A8];
    static readonly uint[] Pastels = [0xFFF4E0, 0xF8C8A0, 0xB8E0E8, 0xF8E098];

    /// <summary>Shares of the radius and of the height, from the summit down.</summary>
    static readonly Vector2[] CragProfile =
    [
        new(0, 1), new(0.46f, 1), new(0.5f, 0.97f), new(0.5f, 0.82f), new(0.52f, 0.7f), new(0.58f, 0.67f),
        new(0.58f, 0.54f), new(0.6f, 0.4f), new(0.66f, 0.33f), new(0.9f, 0.12f), new(1.3f, -0.15f),
    ];

    public static Landmark Skyscrapers => new(46, mason => mason.Repeat(6, i =>
    {
        var (width, floors) = (mason.Site.Between(12, 17), (int)mason.Site.Between(3, 7));
        var (foot, height) = (new Vector3(i * 17 - 42, 0, i % 2 * -22), floors * 13f);
        // The crown has four sides, and the turn of 45 degrees lines them up with the walls. Its
        // radius of 0.7 widths is about half the diagonal of the square roof, so the corners meet.
        mason.Walls(foot, new(width, height, width), Facade.Offices, i % 2 == 0 ? 0xC0D8F0 : 0xF0E4D0u, floors)
            .Glow(0x78C8F0).At(foot with { Y = height }, 45, () => mason
                .Turned(default, 4, new(width * 0.7f, 0), new(0.5f, i % 3 * 4 + 1), new(0, 18)));
    }));

    public static Landmark Hotels => new(40, mason => mason.Repeat(4, i =>
    {
        // The remainder mixes the heights without a draw: 5, 8, 7 and 6 floors from left to right.
        var (foot, floors) = (new Vector3(i * 21 - 31, 0, i % 2 * -9), 5 + i * 7 % 4);
        mason.Walls(foot, new(18, floors * 3.6f, 14), Facade.House, mason.Site.AnyOf(Pastels), floors)
            .Paint(mason.Accent).Block(foot with { Y = floors * 3.6f }, new(19, 1, 15));
    }));

    public static Landmark FerrisWheel => new(28, mason => mason
        .Paint(Mason.White).Mirrored(() => mason.Beam(new(13, -4, -2), new(0, 30, -1), 0.7f))
        .Repeat(18, i =>
        {
            // Angles step by 20 degrees, so Rim(18) falls on Rim(0) and the last rim beam closes
            // the circle.
            static Vector3 Rim(int i) => new(25 * float.CosPi(i / 9f), 30 + 25 * float.SinPi(i / 9f), 0);
            // The cabin is moved to the rim point but not turned with the wheel, so it hangs
            // upright.
            mason.Glow(Mason.White).Beam(new(0, 30, 0), Rim(i), 0.2f).Beam(Rim(i), Rim(i + 1), 0.4f)
                .Glow(Carnival[i % Carnival.Length]).Turned(Rim(i), 6, new(0, -3.6f), new(1.7f, -3.2f), new(1.7f, -1), new(0, 0));
        }));

    /// <summary>
    /// Each cable ends 110 degrees further round than it starts, so the cables lean and cross. They
    /// stop at radius 7 and height 53, where the flare is already about 8 in radius, which hides
    /// their ends.
    /// </summary>
    public static Landmark ViewingTower => new(16, mason => mason
        .Paint(Mason.White).Turned(default, 8, new(3, -4), new(2.4f, 50), new(10, 54))
        .Paint(0x305070).Turned(default, 12, new(10, 54), new(11, 58))
        .Paint(Mason.White).Turned(default, 12, new(12, 58), new(0.5f, 61), new(0, 74))
        .Paint(mason.Accent).Repeat(8, i => mason
            .Beam(Panorama.Direction(45 * i, 0) * 13, Panorama.Direction(45 * i + 110, 0) * 7 + new Vector3(0, 53, 0), 0.4f)));

    /// <summary>
    /// Each quarter turn adds a leg and a brace that runs to the neighbouring leg at mid-height and
    /// back.
    /// </summary>
    public static Landmark WaterTower => new(12, mason => mason
        .Paint(Mason.Steel).Repeat(4, i => mason.At(default, 90 * i, () => mason
            .Beam(new(6, -3, 6), new(4, 22, 4), 0.35f).Beam(new(6, 0, 6), new(-5, 11, 5), 0.15f)
            .Beam(new(-5, 11, 5), new(4, 22, 4), 0.15f)))
        .Paint(Mason.White).Turned(default, 14, new(0, 19), new(7.5f, 22), new(7.5f, 31))
        .Paint(mason.Accent).Turned(default, 14, new(7.6f, 25), new(7.6f, 28)).Turned(default, 14, new(8.2f, 31), new(0, 35)));

    public static Landmark ControlTower => new(18, mason => mason
        .Walls(default, new(26, 8, 14), Facade.House, Mason.White, storeys: 2)
        .Repeat(4, i => mason.Paint(i % 2 == 0 ? Vermilion : Mason.White).Block(new(5, 8 + i * 4, 0), new(6, 4, 6)))
        .Paint(0x305868).Turned(new(5, 24, 0), 8, new(0, 0), new(5, 0), new(6.4f, 4.5f))
        .Paint(Mason.White).Turned(new(5, 28.5f, 0), 8, new(7, 0), new(0.2f, 1.5f), new(0, 9)));

    public static Landmark Hangar => new(44, mason => mason.Mirrored(() => mason
        .Paint(0x6C7C68).Draw(() => mason.Pen.Cylinder(new(22, 0, -20), new(22, 0, 16), 20, sides: 20))
        .Walls(new(22, 0, 14), new(26, 12, 5), Facade.Garage, Mason.Concrete)));

    public static Landmark Canopies => new(40, mason => mason.Repeat(3, i => mason.At(new(i * 27 - 27, 0, i % 2 * -8), () => mason
        .Walls(default, new(20, 8, 16), Facade.Glass, Mason.White, storeys: 2)
        .Paint(Mason.White)
        .Turned(new(0, i % 2 * 7, 0), 10, new(0.6f, 0), new(1, 13), new(16, 15), new(7, 18.5f), new(2, 25), new(0, 35)))));

    public static Landmark Turbines => new(40, mason => mason.Paint(Mason.White).Repeat(3, i => mason
        .At(new(i * 38 - 38, 0, i % 2 * -25), () => mason
        .Turned(default, 8, new(1.7f, -8), new(0.9f, 48)).Ball(new(0, 48, 0), new(1.6f, 1.6f, 4))
        .Repeat(3, blade => Spoke(mason, new(0, 48, 3), i * 37 + 120 * blade, () => mason
            .Turned(default, 4, new(0.4f, 0), new(1.3f, 4), new(0.1f, 22)))))));

    /// <summary>
    /// Twelve gores of 30 degrees close the envelope. The power of 0.7 lifts the widest ring above
    /// the middle, to v of about 0.4, and the factor 0.95 leaves a mouth of radius 1.6 at v = 1.
    /// </summary>
    public static Landmark Balloons => new(10, mason => mason.Repeat(3, i => mason
        .At(new(i * 38 - 38, 24 + i * 29 % 40, i * -30), () => mason
        .Paint(0x74503C).Block(default, new(2, 1.6f, 2))
        .Repeat(12, gore => mason.Paint(gore % 2 == 0 ? Carnival[i] : Mason.White).Pen.Surface(1, 8, (u, v) =>
            Panorama.Direction(-30 * (gore + u), 0) * (10 * float.SinPi(0.95f * MathF.Pow(v, 0.7f)))
                + Vector3.UnitY * (14 + 11 * float.CosPi(v)))))));

    public static Landmark Airship => new(10, mason => mason.At(new(0, 48, 0), 20, () => mason
        .Paint(0xDCE0E8).Draw(() => mason.Pen.Ellipsoid(default, new(32, 9, 9), 20, 12))
        .Paint(mason.Accent).Block(new(-3, -11, 0), new(10, 3, 3))
        .Block(new(26, -9, 0), new(8, 18, 0.4f)).Block(new(26, 0, 0), new(8, 0.4f, 18))
        .Sign(BoardSheet.Series, new(0, 0, 9.1f), 28, 5)));

    public static Landmark Butte => new(36, mason => Crag(mason, default, 34, 44));

    public static Landmark SeaStacks => new(34,
        mason => mason.Repeat(3, i => Crag(mason, new(i * 25 - 25, -2, i % 2 * -20), 16 - 2 * i, 40 - 9 * i)), StandsInWater: true);

    /// <summary>A flat-topped rock on a skirt of scree, gullied by the weather and banded by its strata.</summary>
    static void Crag(Mason mason, Vector3 foot, float radius, float height)
    {
        var (pen, soil, seed) = (mason.Pen, mason.Site.Look.Soil, new Vector2(mason.Site.Between(0, 99)));
        // The pen may already hold other rocks, as in SeaStacks, so only vertices from here on are
        // coloured below.
        var first = pen.VertexCount;
        mason.Use(SceneryPart.Gravel, Color.White, new(0, 0, 3, 0.6f)).Pen.Surface(40, CragProfile.Length - 1, (u, v) =>
        {
            // Rows fall on tenths of v, so rounding picks the exact profile entry where a plain
            // cast could slip to the one before.
            var (ring, outwards) = (CragProfile[(int)MathF.Round(v * (CragProfile.Length - 1))], Panorama.Direction(-360 * u, 0));
            // Noise is sampled on a circle rather than along u, so the values at u = 0 and u = 1
            // agree and no seam shows.
            var around = new Vector2(outwards.X, outwards.Z);
            var bulge = 0.6f + 0.8f * ValueNoise.Ridged(around * 2.6f + seed + new Vector2(v * 0.5f), 3);
            // At the centre ring.X is 0, so every u samples the same point and the summit closes
            // at one height.
            var top = 0.88f + 0.2f * ValueNoise.Step(0.4f, 0.6f, ValueNoise.Layered(around * ring.X * 3 - seed, 2));
            return foot + outwards * radius * ring.X * bulge + Vector3.UnitY * height * ring.Y * top;
        });
        foreach (ref var vertex in pen.Vertices[first..])
        {
            var stratum = soil.Rock.Shade(0.58f + 0.42f * ValueNoise.At(vertex.Position.Y / 3, vertex.Uv.X * 2));
            // Steep faces keep the banded rock and flat ones take the open country's colour, so
            // the normals must be set by now.
            vertex.Color = Color.Lerp(stratum, soil.Open, ValueNoise.Step(0.55f, 0.85f, vertex.Normal.Y));
        }
    }
}
