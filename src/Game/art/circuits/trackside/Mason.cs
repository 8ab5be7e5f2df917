namespace Lapmoor.Art;

/// <summary>Builds structures from blocks, beams, roofs and signs, in metres. A block stands on the point that is given for it.</summary>
public sealed class Mason(MeshBuilder pen, Site site)
{
    public const uint White = 0xEEEEEA;
    public const uint Concrete = 0xB4B2AC;
    public const uint Steel = 0x8C929C;
    public const uint Dark = 0x24282E;

    public MeshBuilder Pen => pen;

    public Site Site => site;

    public uint Accent => site.Look.Colors.Accent;

    public Mason Paint(uint color) => Use(SceneryPart.Plain, Color.Hex(color), UvArea.Whole);

    /// <summary>A colour that shines by itself, whatever the light.</summary>
    public Mason Glow(uint color) => Use(SceneryPart.Glow, Color.Hex(color), UvArea.Whole);

    public Mason Use(SceneryPart part, Color color, UvArea area)
    {
        (pen.Part, pen.Color, pen.Area) = ((int)part, color, area);
        return this;
    }

    public Mason Block(Vector3 foot, Vector3 size) => Draw(() => pen.Box(foot + Vector3.UnitY * size.Y / 2, size));

    public Mason Beam(Vector3 from, Vector3 to, float radius) => Draw(() => pen.Cylinder(from, to, radius, sides: 4, capped: false));

    /// <summary>Something round, from (radius, height) pairs that go upwards.</summary>
    public Mason Turned(Vector3 foot, int sides, params Vector2[] profile) => At(foot, () =>
    {
        for (var i = 1; i < profile.Length; i++)
        {
            pen.Lathe([profile[i - 1], profile[i]], sides);
        }
    });

    public Mason Ball(Vector3 center, Vector3 radii) => Draw(() => pen.Ellipsoid(center, radii));

    /// <summary>A roof whose gables face +z and -z.</summary>
    public Mason Roof(Vector3 foot, Vector3 size) => At(foot - Vector3.UnitZ * size.Z / 2, () =>
        pen.Prism([new(-size.X / 2, 0, 0), new(size.X / 2, 0, 0), new(0, size.Y, 0)], Vector3.UnitZ * size.Z));

    /// <summary>Four walls of so many storeys, tinted by a colour. The lowest reaches into the ground, for the sake of slopes.</summary>
    public Mason Walls(Vector3 foot, Vector3 size, Facade facade, uint color, int storeys = 1)
    {
        var up = Vector3.UnitY * size.Y / storeys / 2;
        for (var wall = 0; wall < 4; wall++)
        {
            var outwards = Panorama.Direction(90 * wall, 0);
            var across = Vector3.Cross(Vector3.UnitY, outwards) * size / 2;
            var bays = Math.Max(1, MathF.Round(across.Length() / up.Y / FacadeSheet.Aspect));
            Use(SceneryPart.Facades, Color.Hex(color), FacadeSheet.AreaOf(facade, bays));
            for (var storey = 0; storey < storeys; storey++)
            {
                pen.Rectangle(foot + outwards * size / 2 + up * (2 * storey + 1), across, up);
            }
        }

        return foot.Y == 0 ? Paint(color).Block(foot - Vector3.UnitY * 6, size with { Y = 6 }) : this;
    }

    /// <summary>A board that faces +z, with its design repeated as often as it fits.</summary>
    public Mason Sign(int board, Vector3 center, float width, float height)
    {
        var repeats = Math.Max(1, MathF.Round(width / height / BoardSheet.Aspect));
        return Panel(SceneryPart.Boards, BoardSheet.AreaOf(board, repeats), center, width, height);
    }

    public Mason Panel(SceneryPart part, UvArea area, Vector3 center, float width, float height) =>
        Use(part, Color.White, area).Draw(() => pen.Rectangle(center, Vector3.UnitX * width / 2, Vector3.UnitY * height / 2));

    public Mason At(Vector3 place, Action build) => At(place, 0, build);

    /// <summary>Builds at a place, turned about y by so many degrees.</summary>
    public Mason At(Vector3 place, float turn, Action build) =>
        Draw(() => pen.At(Matrix4x4.CreateRotationY(float.DegreesToRadians(turn)) * Matrix4x4.CreateTranslation(place), build));

    public Mason Mirrored(Action build) => Draw(() => pen.Mirrored(build));

    public Mason Repeat(int count, Action<int> build)
    {
        for (var i = 0; i < count; i++)
        {
            build(i);
        }

        return this;
    }

    public Mason Draw(Action shapes)
    {
        shapes();
        return this;
    }
}
