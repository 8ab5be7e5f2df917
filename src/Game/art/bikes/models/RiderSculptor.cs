/*
 * Models a rider by sending panels, lofted limbs and ellipsoids to the inherited Pen, whose bone,
 * part, colour and texture area stay in force until they are set again. Build fixes the order: the
 * body first, because it reassigns the bones of all vertices so far, then the limbs, and the
 * helmet last, because it switches to the second part. Bone numbers count from the rider's first
 * node, matching the bones that Skeleton.Build makes from Rig.Rider.
 */
using static Lapmoor.Art.Net;

namespace Lapmoor.Art;

/// <summary>Builds the mesh of a rider: leathers in the first part, helmet in the second, each vertex in the space of its node.</summary>
/// <param name="tuckedIn">The stockier rider, whose leathers go into his boots; the other wears them over the top.</param>
public sealed class RiderSculptor(bool tuckedIn, Detail detail) : Sculptor(detail)
{
    const float Waistline = 0.1f;

    /// <summary>
    /// Each hoop runs from the middle of the chest round the left side to the middle of the back,
    /// and the hoops go upwards; Net.Normal points outwards only in this order. Both ends have x 0,
    /// so the mirrored half joins smoothly.
    /// </summary>
    static readonly Net Trunk = new(
        Hoop(-12, (0, 1), (3, 1), (5, 0), (3, -1), (0, -1)),
        Hoop(-7, (0, 7.5f), (10.5f, 6.5f), (16.5f, -1), (11.5f, -10), (0, -10)),
        Hoop(3, (0, 9), (11, 7.5f), (17, 0), (12.5f, -10.5f), (0, -11.5f)),
        Hoop(17, (0, 9.5f), (10, 8), (14.8f, 0), (11, -8.5f), (0, -10.5f)),
        Hoop(33, (0, 12.5f), (12.5f, 10.5f), (18.3f, 0), (13.5f, -10), (0, -12.5f)),
        Hoop(46, (0, 10), (14, 8.5f), (21.5f, 0), (15.5f, -8.5f), (0, -11)),
        Hoop(53, (0, 5), (4.5f, 4), (7, 0), (5, -5), (0, -6)));

    static readonly Net Hump = new(
        Hoop(21, (3, -9), (2, -10.5f), (0, -11)),
        Hoop(32, (9, -10), (6, -15), (0, -16.5f)),
        Hoop(45, (11, -8), (7.5f, -17), (0, -19.5f)),
        Hoop(53, (8, -5), (6, -15), (0, -17.5f)),
        Hoop(54, (2, -4), (1.5f, -5), (0, -6)));

    static readonly Net Boot = new(
        Row((0, -6.5f, 18), (1.5f, -7, 18), (2, -9, 18), (0, -9.5f, 18)),
        Row((0, -2.5f, 10), (4.2f, -4, 10), (4.8f, -9.5f, 10), (0, -10, 10)),
        Row((0, 4, 3), (4.6f, 1, 1), (4.6f, -9.5f, 0), (0, -10, 0)),
        Row((0, 2, -5), (2, 0, -5.5f), (2.5f, -9, -6), (0, -9.5f, -6.5f)));

    /// <summary>
    /// Scales widths and depths but not heights, so both builds keep their stations at the same
    /// levels.
    /// </summary>
    float Girth => tuckedIn ? 1 : 0.93f;

    public Mesh Build()
    {
        Body();
        Limbs("l");
        // The right limbs reuse the left-hand coordinates through a mirror in x; only the bone
        // names differ.
        Pen.At(Matrix4x4.CreateScale(-1, 1, 1), () => Limbs("r"));
        Helmet();
        return Pen.Build();
    }

    /// <summary>A node's number among the rider's bones.</summary>
    public static int BoneOf(string node) => Rig.IndexOf(node) - Rig.Bike.Count;

    void Body()
    {
        var trunk = Trunk.Bent(point => point with { X = point.X * Girth, Z = point.Z * Girth });
        Pen.Bone = BoneOf("torso");
        Use(Finish.Leather, UvArea.Whole);
        // Front and back meet at column 2 but are separate panels, so the vertices along the side
        // exist twice, once for each texture area.
        Panel(trunk, 0, 2, (point, _) => LeathersPaint.FromFront(point));
        Panel(trunk, 2, 4, (point, _) => LeathersPaint.FromBehind(point));
        // Runs while the pen holds nothing but the trunk; any later, it would tie other parts to
        // the pelvis or torso too.
        foreach (ref var vertex in Pen.Vertices)
        {
            vertex.Bone = BoneOf(vertex.Position.Y < Waistline ? "pelvis" : "torso");
        }

        Use(Finish.Paint, UvArea.Whole);
        Panel(Hump, 0, 2, (point, _) => LeathersPaint.FromBehind(point));
    }

    void Limbs(string side)
    {
        Limb("upper_arm_" + side, LeathersPaint.UpperArm, (7, 0), (4.5f, 5.8f), (-3, 7.6f), (-15, 5.9f), (-29, 5.2f), (-35, 2));
        Limb("forearm_" + side, LeathersPaint.Forearm, (5, 0), (2.5f, 4.6f), (-5, 5.5f), (-19, 4.2f), (-21, 5), (-31, 3.3f));
        if (Detail.Trim > 1)
        {
            Use(Finish.Leather, Swatches.Accent);
            // Moves with the forearm, since Limb has left Pen.Bone on that node.
            Blob(Cm(0, -33.5f, 0), Cm(4.8f, 5.6f, 4.2f));
            Use(Finish.Carbon);
            Blob(Cm(0, -1, 3.6f), Cm(3, 4.5f, 2.4f));
        }

        Limb("thigh_" + side, LeathersPaint.Thigh, (8, 0), (4.5f, 6.6f), (-6, 9.2f), (-22, 8.2f), (-39, 6.4f), (-46.5f, 2.5f));
        // Girth applies to this as well, so the slimmer rider's 5.4 becomes about 5 cm.
        var cuff = tuckedIn ? 6.5f : 5.4f;
        Limb("shin_" + side, LeathersPaint.Shin, (6.2f, 0), (3, 5.8f), (-7, 6.6f), (-18, 6), (-21, cuff), (-42, 4.4f));
        if (Detail.Trim > 1)
        {
            Use(Finish.Paint, Swatches.Accent);
            Blob(Cm(5, -8, 3), Cm(2.8f, 5.5f, 3.8f));
        }

        // At Trim 0 the leg ends with the shin and has no foot.
        if (Detail.Trim > 0)
        {
            Pen.Bone = BoneOf("foot_" + side);
            Use(Finish.Leather, UvArea.Whole);
            // Fits the boot into its strip: the toe at z 0.18 lands at 0.93 across, and the sole
            // at y -0.1 at 0.88 down.
            Panel(Boot, 0, 3, (point, _) => LeathersPaint.Boot.At(new((point.Z + 0.08f) / 0.28f, (0.05f - point.Y) / 0.17f)));
            Use(Finish.Carbon);
            Lid(Boot, last: true);
        }
    }

    /// <summary>A limb from its stations: a height and a radius in centimetres. The middle of its texture faces outwards.</summary>
    void Limb(string node, UvArea area, params (float Y, float Radius)[] stations)
    {
        Pen.Bone = BoneOf(node);
        // Two equal columns, because Net needs a pair to interpolate between; only column 0 is
        // read.
        var profile = new Net([.. stations.Select(station => Hoop(station.Y, (station.Radius * Girth, 0), (station.Radius * Girth, 1)))]);
        // Studio density gives 25 rows for six stations, and the nearer race levels one row per
        // station. At Trim 0 three rings remain, at rows 1, 2.8 and 4.6, which skip the closed tip
        // and rely on there being six stations.
        var rows = Detail.Density > 2 ? Detail.Steps(profile.LastRow) : Detail.Trim > 0 ? profile.LastRow : 2;
        var rings = Enumerable.Range(0, rows + 1)
            .Select(row => Detail.Trim > 0 ? profile.At(profile.LastRow * row / (float)rows, 0) : profile.At(1 + 1.8f * row, 0))
            .Select(at => MeshBuilder.Ring(new(0, at.Y, 0), new(-at.X, 0, 0), new(0, 0, at.X * 1.06f), Detail.LimbSides));
        Use(Finish.Leather, area).Loft([.. rings], capped: false);
    }

    void Helmet()
    {
        (Pen.Bone, Pen.Part) = (BoneOf("head"), 1);
        var sides = Math.Max(5, Detail.LimbSides * 2);
        Use(Finish.Paint, UvArea.Whole).Surface(sides, sides * 2 / 3, (u, v) =>
        {
            // v runs from the crown at 0 to the neck at 1, and u starts at the back, so the face
            // is at u 0.5, where HelmetPaint puts the visor.
            var (girth, height) = float.SinCosPi(v);
            var (x, z) = float.SinCosPi(2 * u);
            var front = MathF.Max(0, -z);
            // The lower half is fuller than a ball, and is drawn forwards and down into a chin bar.
            var jaw = height < 0 ? MathF.Pow(MathF.Max(0, girth), 0.55f) : girth;
            // Greatest at the front at v 0.76, where it moves the shell 4 cm forwards and 2.5 cm
            // down before the final scaling by 1.08.
            var chin = front * front * Bump(v, 0.76f, 0.2f);
            var spoiler = MathF.Pow(MathF.Max(0, z), 4) * Bump(v, 0.4f, 0.15f);
            var y = (height > 0 ? 0.13f : 0.115f) * height - 0.025f * chin + 0.012f * spoiler;
            var shell = new Vector3(-x * jaw * 0.12f * (1 - 0.25f * chin), y, -z * jaw * 0.14f + 0.04f * chin - 0.035f * spoiler);
            return Cm(0, 12.5f, 4) + shell * 1.08f;
        });
    }

    /// <summary>
    /// A cosine hump that is 1 in the middle, 0.5 at half the reach and 0 from the reach on, with
    /// no crease at its edge.
    /// </summary>
    static float Bump(float at, float middle, float reach) =>
        MathF.Abs(at - middle) < reach ? 0.5f + 0.5f * float.CosPi((at - middle) / reach) : 0;
}
