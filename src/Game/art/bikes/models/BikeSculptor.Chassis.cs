/*
 * Shapes the mechanical parts: the engine block and frame, the exhausts, the front end and the
 * wheels. Build calls them inside the node they belong to, except FrontEnd, which opens the Fork
 * and Steering nodes itself. They draw in whatever finish Use chose last, so Use has to come
 * before the shape it colours. Detail.Trim thins the work out: at 0 only the block, the lower
 * beams, the fork legs and simplified wheels are left.
 */
using static Lapmoor.Art.Net;

namespace Lapmoor.Art;

// Everything under the bodywork.
public sealed partial class BikeSculptor
{
    const float RimRadius = 0.222f;

    static readonly Net Mudguard = new(
        Row((0, 56.5f, 95), (3, 56, 94), (5, 54, 91)),
        Row((0, 64.5f, 76), (6, 62.5f, 76), (8.2f, 53, 74)),
        Row((0, 61, 57), (5.5f, 59, 58.5f), (8, 52, 63)),
        Row((0, 53.5f, 47), (3, 53, 48), (5, 51, 51)));

    void Chassis()
    {
        Use(Finish.Shadow).Box(Cm(0, 47, 2), Cm(24, 56, 60));
        Pen.Mirrored(() =>
        {
            Use(shape.TwinPipes ? Finish.Alloy : Finish.Carbon);
            Beam((Cm(13, 44, -24), 2.5f, 7), (Cm(14.5f, 41, -45), 2.8f, 9), (Cm(13.5f, 31, -76), 1.8f, 3));
            if (Detail.Trim > 0)
            {
                Use(Finish.Alloy);
                Beam((Cm(14.5f, 72, 8), 3, 6), (Cm(14.5f, 64, -14), 3, 7), (Cm(14.5f, 50, -25), 2.5f, 14), (Cm(14, 44, -31), 1.5f, 7));
            }

            if (Detail.Trim > 1)
            {
                Use(Finish.Casting).Cone(Cm(11, 45, -11), Cm(17, 45, -11), 0.1f, 0.075f, Detail.LimbSides);
                Use(Finish.Alloy);
                Pipe(1.1f, Cm(15, 47, -29), Rig.Peg with { X = 0.17f }, Rig.Peg + Cm(5, 0, 0));
                Use(Finish.Gold);
                Pipe(2, Rig.RearAxle with { X = 0.12f }, Rig.RearAxle with { X = 0.165f });
            }
        });
        // Outside Mirrored because these must not be doubled: the first pipe runs down one side
        // only, at x = 11, and the others lie on the centre line.
        if (Detail.Trim > 1)
        {
            Use(Finish.Gold);
            Pipe(0.9f, Cm(11, 46, -25), Cm(11, 41.5f, -73), Cm(11, 36, -81), Cm(11, 26, -81), Cm(11, 21, -72), Cm(11, 32, -25));
            Pipe(3.5f, Cm(0, 45, -37), Cm(0, 68, -32));
            Use(Finish.Display).Rectangle(Cm(0, 96, 52), Cm(-6, 0, 0), Cm(0, 3, 1.5f));
        }
    }

    void Exhausts()
    {
        Silencer(Cm(-17, 25, -30), Cm(-20.5f, 29, -46), Cm(-22, 39, -74), 0.047f);
        // A single pipe leaves on the centre line, twin pipes at 5.5 to either side through
        // Mirrored. BendTail moves the outlet along with the tail of this shape.
        var outlet = shape.BendTail(Cm(shape.TwinPipes ? 5.5f : 0, 84, -99));
        if (shape.TwinPipes)
        {
            Pen.Mirrored(UnderTail);
        }
        else
        {
            UnderTail();
        }

        void UnderTail() => Silencer(outlet with { Y = 0.68f, Z = -0.5f }, outlet + Cm(0, -6, 20), outlet, 0.038f);
    }

    void Silencer(Vector3 from, Vector3 middle, Vector3 outlet, float radius)
    {
        Use(Finish.Titanium).Tube([from, middle, outlet], [radius / 2, radius * 0.8f, radius], Detail.LimbSides);
        // The direction of the last stretch, so middle and outlet must differ. The dark mouth
        // reaches 0.004 beyond the tube along it, or it would not show.
        var along = Vector3.Normalize(outlet - middle);
        Use(Finish.Shadow).Cylinder(outlet, outlet + along * 0.004f, radius * 0.8f, Detail.LimbSides);
    }

    void FrontEnd()
    {
        var (side, axis) = (Cm(10, 0, 0), Rig.ForkAxis);
        On("Fork", Rig.FrontAxle, () =>
        {
            Use(Finish.Gold).Mirrored(() => Pipe(2.9f, Rig.FrontAxle + side + axis * 0.17f, Rig.FrontAxle + side + axis * 0.5f));
            if (Detail.Trim > 0)
            {
                // Overlaps the gold leg between 0.17 and 0.18 along the axis, which leaves no gap.
                Use(Finish.Steel).Mirrored(() => Pipe(2.3f, Rig.FrontAxle + side - axis * 0.03f, Rig.FrontAxle + side + axis * 0.18f));
                Use(Finish.Paint, Swatches.Primary);
                Panel(Mudguard);
            }

            if (Detail.Trim > 1)
            {
                Use(Finish.Gold).Mirrored(() => Blob(Rig.FrontAxle + Cm(8, -1, -13), Cm(2.2f, 7, 3.5f)));
            }
        });
        if (Detail.Trim > 0)
        {
            On("Steering", Rig.SteeringHead, () =>
            {
                Use(Finish.Alloy).Box(Rig.SteeringHead, Cm(26, 2.5f, 7));
                Use(Finish.Rubber).Mirrored(() => Pipe(1.6f, Rig.SteeringHead + side - axis * 0.01f, Rig.Grip + Cm(7, -0.5f, -2)));
            });
        }
    }

    // A wheel is turned about y and then laid on its side, so a profile's second value runs across the bike.
    void Wheel(float halfWidth, float discRadius) => Pen.At(Matrix4x4.CreateRotationZ(MathF.PI / 2), () =>
    {
        // Two steps are the least that keep a profile point between the tyre's edges; with one,
        // the tyre would be a flat band well short of the wheel's radius.
        var steps = Math.Max(2, Detail.Steps(3));
        Use(Finish.Rubber).Lathe([.. Enumerable.Range(0, steps + 1).Select(i => Tread(i / (float)steps, halfWidth))], Detail.WheelSides);
        var lip = halfWidth * 0.86f;
        if (Detail.Trim == 0)
        {
            Use(Finish.Carbon).Lathe([new(RimRadius + 0.02f, lip), Vector2.Zero, new(RimRadius + 0.02f, -lip)], Detail.WheelSides);
            return;
        }

        Use(Finish.Carbon).Lathe([new(RimRadius, lip), new(RimRadius - 0.022f, 0), new(RimRadius, -lip)], Detail.WheelSides);
        Use(Finish.Paint, Swatches.Accent);
        Rings(RimRadius - 0.004f, RimRadius + 0.014f, lip + 0.003f);
        Use(Finish.Steel);
        Rings(discRadius * 0.72f, discRadius, 0.068f);
        Spokes();
    });

    static Vector2 Tread(float across, float halfWidth)
    {
        var (sine, cosine) = MathF.SinCos(float.Lerp(-2.1f, 2.1f, across));
        // The profile ends at 2.1 radians, where 1 - cos is about 1.5, so it falls from
        // WheelRadius in the middle to about RimRadius + 0.01 at the edges. The sine there is
        // about 0.86, the factor that puts the rim's lip at the tyre's edge.
        const float Depth = (Rig.WheelRadius - RimRadius - 0.01f) / 1.5f;
        return new(Rig.WheelRadius - Depth + Depth * cosine, halfWidth * sine);
    }

    void Rings(float inner, float outer, float offset)
    {
        // The two profiles run in opposite directions, so that the flat rings face away from each
        // other.
        Pen.Lathe([new(outer, offset), new(inner, offset)], Detail.WheelSides);
        Pen.Lathe([new(inner, -offset), new(outer, -offset)], Detail.WheelSides);
    }

    void Spokes()
    {
        Use(Finish.Casting).Cylinder(Cm(0, -7, 0), Cm(0, 7, 0), 0.05f, Detail.PipeSides);
        Use(Finish.Carbon);
        var sides = Math.Max(3, Detail.PipeSides - 2);
        foreach (var tip in MeshBuilder.Ring(Vector3.Zero, Vector3.UnitX * RimRadius, Vector3.UnitZ * RimRadius, shape.Spokes))
        {
            // Ends at 0.222 * 0.95 = 0.211, between the rim's innermost 0.2 and its lip, so the
            // uncapped end is hidden. More spokes are thinner ones: 0.022 at the hub for 5, 0.011
            // for 10.
            Pen.Cone(Vector3.Zero, tip * 0.95f, 0.11f / shape.Spokes, 0.06f / shape.Spokes, sides, capped: false);
        }
    }
}
