/*
 * Turns a bike's shape and a level of detail into one mesh. Build goes through the nodes of the
 * rig, and On ties what is drawn to a node and shifts it by that node's origin. The bodywork comes
 * from static nets, half cross-sections ordered from front to back, most of them bent to the shape
 * before Panel skins them; the rest is mainly simple solids. It all runs on one Pen, whose bone
 * and finish stay set until changed, so the order of calls matters.
 */
using static Lapmoor.Art.Net;

namespace Lapmoor.Art;

/// <summary>Builds the mesh of a bike. Its vertices are given in the space of their node of the rig.</summary>
public sealed partial class BikeSculptor(BikeShape shape, Detail detail) : Sculptor(detail)
{
    static readonly Net Nose = new(
        Row((0, 80, 92.5f), (4.5f, 79.5f, 92), (7, 77, 91.5f), (5, 73.5f, 93), (0, 73, 94)),
        Row((0, 86.5f, 84), (10, 84, 83), (15.5f, 77, 83), (12.5f, 70.5f, 85), (0, 69, 86)),
        Row((0, 95, 70), (14.5f, 90, 68), (22.5f, 80, 68), (19, 69, 68), (0, 68, 68)),
        Row((0, 97, 58), (17, 95, 53), (26.5f, 85, 50), (22.5f, 70, 46), (0, 68, 48)));

    static readonly Net Screen = new(
        Row((0, 94, 72.5f), (6, 93, 71), (10, 91.5f, 69)),
        Row((0, 104, 58), (9.5f, 101, 57.5f), (15, 94, 58)),
        Row((0, 111, 42), (11, 107, 43.5f), (17, 95, 49)));

    /// <summary>
    /// A row goes from the open upper edge down to the centre line under the belly. The first and
    /// last rows are open edges too, which Lining walls off.
    /// </summary>
    static readonly Net Flank = new(
        Row((16, 77, 78), (20, 66.5f, 66), (20.5f, 53, 48), (16.5f, 33, 37), (11.5f, 17, 43), (0, 13.5f, 41)),
        Row((23, 84, 46), (26.5f, 69, 41), (26, 52, 29), (22, 33, 22), (16.5f, 15, 22), (0, 11.5f, 22)),
        Row((18.5f, 76, 16), (24, 66, 14), (24.5f, 50, 9), (21.5f, 32, 0), (16.5f, 15, -5), (0, 11.5f, -5)),
        Row((16, 71, -2), (20, 60, -3), (21, 45, -5), (18.5f, 32, -22), (14, 19, -43), (0, 15, -40)));

    static readonly Net Tank = new(
        Rib(39, (0, 89), (5, 88), (9, 84), (10, 76)),
        Rib(29, (0, 95.5f), (10, 94), (16.5f, 86), (17, 74)),
        Rib(6, (0, 97), (11, 95.5f), (18.5f, 87), (15, 71)),
        Rib(-10, (0, 94), (8, 92.5f), (14.5f, 84), (13, 68)),
        Rib(-19, (0, 81), (6, 80), (10, 76), (10, 66)));

    static readonly Net Tail = new(
        Rib(-14, (0, 81), (8, 80), (12.5f, 74), (11, 63), (0, 61)),
        Rib(-45, (0, 83), (10.5f, 82.5f), (15.5f, 78), (11, 69), (0, 67)),
        Rib(-58, (0, 93), (9, 91.5f), (15, 84), (10.5f, 74), (0, 72)),
        Rib(-79, (0, 97.5f), (8, 96), (12.5f, 89), (8.5f, 81), (0, 79)),
        Rib(-100, (0, 100), (4.5f, 99), (7, 95), (4.5f, 90), (0, 89)));

    public Mesh Build()
    {
        On("Body", Vector3.Zero, () =>
        {
            Bodywork();
            Chassis();
            if (Detail.Trim > 0)
            {
                Pen.Mirrored(Wings);
                Exhausts();
            }
        });
        FrontEnd();
        // Wheels are modelled around their own axle, so their origin is zero; fork and steering
        // are given in the bike's coordinates and need theirs taken off.
        On("FrontWheel", Vector3.Zero, () => Wheel(halfWidth: 0.062f, discRadius: 0.165f));
        On("RearWheel", Vector3.Zero, () => Wheel(halfWidth: 0.108f, discRadius: 0.1f));
        return Pen.Build();
    }

    void On(string node, Vector3 origin, Action parts)
    {
        Pen.Bone = Rig.IndexOf(node);
        Pen.At(Matrix4x4.CreateTranslation(-origin), parts);
    }

    void Bodywork()
    {
        var (nose, flank, tail) = (Nose.Bent(shape.BendNose), Flank.Bent(shape.BendFlank), Tail.Bent(shape.BendTail));
        Use(Finish.Paint, UvArea.Whole);
        // Columns 0 to 1 are the strip along the top next to the centre line. It takes its paint
        // from above, as a side view would stretch there; the rest takes it from the side.
        foreach (var shell in (Net[])[nose, Tank, tail])
        {
            Panel(shell, 0, 1, (point, _) => BikePaint.FromAbove(point));
            Panel(shell, 1, shell.LastColumn, BikePaint.FromSide);
        }

        Panel(flank, 0, flank.LastColumn, BikePaint.FromSide);
        Use(Finish.Glass);
        Panel(Screen.Bent(shape.BendNose));
        Use(Finish.Shadow);
        Lid(nose, last: false);
        Lid(nose, last: true);
        Use(Finish.Paint, Swatches.Primary);
        Lid(tail, last: true);
        // Needed again because the tail's lid left Paint chosen: the tank's lid, the inside of the
        // screen, the lining and the lamp's housing count on it.
        Use(Finish.Shadow);
        if (Detail.Trim > 0)
        {
            Lid(Tank, last: false);
            Panel(Screen.Bent(shape.BendNose), inside: true);
            Pen.Mirrored(() => Lining(flank));
            var lamp = shape.BendTail(Cm(0, 95.5f, -100));
            Pen.Box(lamp, Cm(9, 5.5f, 1));
            // Smaller across than the dark housing at the same spot but twice as deep, so it
            // stands out of it.
            Use(Finish.Lamp).Box(lamp, Cm(7, 3.5f, 2));
        }
    }

    // Dark walls from the fairing's two open edges to the engine, so that nobody sees through it.
    void Lining(Net flank)
    {
        var steps = Detail.Steps(flank.LastColumn);
        for (var i = 0; i < steps; i++)
        {
            var (upper, lower) = (flank.LastColumn * i / (float)steps, flank.LastColumn * (i + 1) / (float)steps);
            Wall(flank.At(0, lower), flank.At(0, upper), 0.3f);
            // Takes its points in the opposite order to the front wall, which turns it to face the
            // other way.
            Wall(flank.At(flank.LastRow, upper), flank.At(flank.LastRow, lower), 0.1f);
        }

        void Wall(Vector3 from, Vector3 to, float z) => Pen.Quad(new(0, from.Y, z), from, to, new(0, to.Y, z));
    }

    void Wings()
    {
        for (var tier = 0; tier < shape.Wings; tier++)
        {
            // A tier is 2 shorter, 6.5 higher and 7 further back than the one below: with a span
            // of 30 and no nose drop, tier 1 gets 28, 79.5 and 72.
            var (span, y, z) = (shape.WingSpan - 2 * tier, 73 + 6.5f * tier - shape.NoseDrop / 2, 79 - 7 * tier);
            Use(Finish.Carbon);
            Aerofoil(Cm(11, y, z + 5), Cm(span, y + 1, z - 8), 0.15f);
            Use(Finish.Paint, Swatches.Accent)
                .Prism([Cm(span, y - 2, z - 6), Cm(span, y + 4, z - 10), Cm(span, y + 9, z - 26), Cm(span, y + 1, z - 23)], Cm(0.7f, 0, 0));
        }

        Use(Finish.Carbon);
        for (var fin = 0; fin < shape.Fins; fin++)
        {
            // Only the foot is bent with the tail; the other corners are offsets from it, so the
            // fin keeps its form.
            var foot = shape.BendTail(Cm(6 - fin, 95 + 2 * fin, -74 - 14 * fin));
            Pen.Prism([foot, foot + Cm(5, 9, -8), foot + Cm(5.5f, 10, -13), foot + Cm(0, 1, -11)], Cm(0.7f, 0, 0));
        }

        if (shape.TailWing)
        {
            var foot = shape.BendTail(Cm(5, 97, -88));
            Pen.Prism([foot, foot + Cm(6, 8, -4), foot + Cm(6, 10, -14), foot + Cm(0, 1, -10)], Cm(0.7f, 0, 0));
            // Starts on the centre line, so that the mirrored half joins it into one wing across
            // both struts.
            Aerofoil(foot with { X = 0 } + Cm(0, 7.5f, -3), foot + Cm(7, 7.5f, -4), 0.1f);
        }

        if (shape.SidePods)
        {
            Aerofoil(Cm(20, 40, 36), Cm(28, 39, 29), 0.14f);
        }
    }

    /// <summary>A wing from its leading edge, rising towards the back to press the bike down.</summary>
    void Aerofoil(Vector3 root, Vector3 tip, float chord)
    {
        Pen.Loft([Section(root), Section(tip)]);

        // The rib's first value becomes depth and its second height, so the back edge rises 30 for
        // 100 backwards, scaled by the chord.
        Vector3[] Section(Vector3 lead) => Array.ConvertAll(Rib(0, (0, 0), (-40, 12), (-100, 30), (-40, -4)),
            point => lead + chord * new Vector3(0, point.Y, point.X));
    }
}
