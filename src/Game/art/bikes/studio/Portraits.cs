/*
 * Paints menu pictures in software from posed meshes. Each public method gives Picture a callback,
 * directly or through Leaning, that draws a background or floor shadow, if there is one, and then
 * calls Studio.Photograph over it. Machine and Person join a mesh to its poses and paints. Floor
 * and Photograph must get the same shot and area, or the shadow would not lie under the model.
 */
using SkiaSharp;
using static Lapmoor.Art.Net;

namespace Lapmoor.Art;

/// <summary>The pictures of bikes and riders that the menus show. Each is photographed only when it is first drawn.</summary>
public static class Portraits
{
    public static readonly Vector2 BikeSize = new(520, 320);
    public static readonly Vector2 RiderSize = new(180, 380);

    /// <summary>
    /// The last number is the height in metres that the picture shows at the target. At 520 by 320,
    /// 1.36 metres of height give 2.21 metres of width.
    /// </summary>
    static readonly Shot ThreeQuarters = new(new(-5.6f, 1.45f, 2.9f), new(0, 0.5f, 0.06f), 1.36f);
    static readonly Shot Profile = new(new(-8, 1.2f, 1.6f), new(0, 0.55f, 0), 1.24f);
    static readonly Shot Cornering = new(new(-4.2f, 1.2f, 4.4f), new(-0.12f, 0.62f, 0.05f), 1.5f);
    static readonly Shot Chasing = new(new(-0.7f, 1.6f, -3.8f), new(-0.35f, 0.55f, 0), 1.9f);
    static readonly Shot FullLength = new(new(1.7f, 1.25f, 5.5f), new(0, 0.83f, 0), 1.86f);
    static readonly Shot Bust = new(new(1.5f, 1.6f, 3), new(0, 1.46f, 0.02f), 0.58f);

    public static Texture Bike(BikeInfoTable row) => Picture(BikeSize, (canvas, area) =>
    {
        Floor(canvas, area, ThreeQuarters, Cm(0, 0, 84), 0.26f);
        Studio.Photograph(canvas, area, ThreeQuarters, Machine(row, Kit.Of(row), Rig.Assemble(default), Detail.Studio));
    });

    public static Texture Thumbnail(BikeInfoTable row) => Picture(new(112, 62), (canvas, area) =>
        Studio.Photograph(canvas, area, Profile, Machine(row, Kit.Of(row), Rig.Assemble(default), Detail.Levels[0])));

    /// <summary>A rider standing, hands on hips.</summary>
    public static Texture Rider(Kit kit, Kit helmet) => Picture(RiderSize, (canvas, area) =>
    {
        Floor(canvas, area, FullLength, Cm(26, 0, 0), 0.25f);
        Studio.Photograph(canvas, area, FullLength, Person(kit, helmet, Standing.Pose));
    });

    /// <summary>Head and shoulders against the team's colours.</summary>
    public static Texture Face(Kit kit) => Picture(new(96, 96), (canvas, area) =>
    {
        canvas.Box(0, 0, area.Width, area.Height, kit.Livery.Primary.Shade(0.45f));
        // A lighter diagonal band over the darker ground; both stay visible where the photograph
        // has no model.
        canvas.Patch("M56 0H96V40L40 96H0V56Z", kit.Livery.Primary.Shade(0.65f));
        Studio.Photograph(canvas, area, Bust, Person(kit, kit, Standing.Pose));
    });

    /// <summary>A rider leaning into a corner on a bike in the same colours.</summary>
    public static Texture InAction(Kit kit, BikeInfoTable bike) => Leaning(new(260, 200), Cornering, kit, bike, lean: 0.3f, hang: 0.6f);

    /// <summary>A rider in a right-hand corner, as the race camera sees it.</summary>
    public static Texture FromBehind(BikeInfoTable bike, float lean) => Leaning(new(300, 300), Chasing, Kit.Of(bike), bike, lean, hang: 1);

    static Texture Leaning(Vector2 size, Shot shot, Kit kit, BikeInfoTable bike, float lean, float hang) => Picture(size, (canvas, area) =>
    {
        // Turns the posed nodes of bike and rider together about the Z axis through the origin, so
        // that they lean as one.
        var roll = new NodePose(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, lean));
        var poses = Array.ConvertAll(Rig.Assemble(new() { Hang = hang, Tuck = 0.5f }), roll.Apply);
        Floor(canvas, area, shot, Cm(0, 0, 85), 0.3f);
        // The assembled poses list the bike's nodes first. The rider's mesh counts its bones from
        // zero, so it gets the slice that starts after them.
        Studio.Photograph(canvas, area, shot, Machine(bike, kit, poses, Detail.Studio), Person(kit, kit, poses[Rig.Bike.Count..]));
    });

    static Texture Picture(Vector2 size, Action<SKCanvas, SKRect> paint) =>
        Texture.Painted((int)size.X, (int)size.Y, canvas => paint(canvas, SKRect.Create(size.X, size.Y)));

    static StudioModel Machine(BikeInfoTable row, Kit kit, NodePose[] poses, Detail detail) =>
        new(BikeModels.MeshOf(BikeShape.Of(row), detail), poses, BikePaint.Of(kit));

    static StudioModel Person(Kit kit, Kit helmet, IReadOnlyList<NodePose> poses) =>
        new(RiderModels.MeshOf(tuckedIn: true, Detail.Studio), poses, LeathersPaint.Of(kit), HelmetPaint.Of(helmet));

    /// <summary>A soft oval shadow on the ground, reaching to <paramref name="reach"/> either side of the origin.</summary>
    static void Floor(SKCanvas canvas, SKRect area, Shot shot, Vector3 reach, float halfWidth)
    {
        var projection = shot.Projection((int)area.Width, (int)area.Height);
        var middle = OnPicture(Vector3.Zero);
        // Lies flat on the ground at right angles to the reach, which must be neither zero nor
        // upright, or there would be no direction to normalize.
        var across = Vector3.Normalize(Vector3.Cross(reach, Vector3.UnitY)) * halfWidth;
        SKColor[] shades = [Color.Hex(0, 0.7f), Color.Hex(0, 0.5f), Color.Clear];
        // The three shades are spread evenly: 0.7 at the middle, 0.5 at a radius of 0.625 and
        // nothing at 1.25. At radius 1, where the reach ends, about 0.2 is left.
        using var fade = SKShader.CreateRadialGradient(default, 1.25f, shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        // Makes the projected reach and across the units of the canvas, so that a plain circle is
        // drawn as an oval lying on the ground.
        canvas.Placed(middle, OnPicture(reach) - middle, OnPicture(across) - middle, () => canvas.DrawCircle(0, 0, 1.25f, paint));

        Vector2 OnPicture(Vector3 point)
        {
            var clip = Vector4.Transform(point, projection);
            return clip.AsVector2() / clip.W;
        }
    }
}
