/*
 * Dresses the roadside with objects placed at stations along the course. Build goes through the
 * gantry and bridges, the corners, the verges and, if the weather is floodlit, the masts.
 * Marshals' posts, flags, hoardings and terraces pass through Beyond, which drops whatever finds
 * no free ground, while spans, distance boards and masts are erected without asking. Two things go
 * beyond the meshes: Span hands its shadow to the road marks, and Mast adds its light to
 * site.Lamps, which is complete only after Build.
 */
namespace Lapmoor.Art;

/// <summary>What flashes past at the roadside: the gantry, bridges, distance boards, flags, marshals' posts, hoardings and masts.</summary>
public sealed class TrackFurniture(Site site, RoadMarks marks)
{
    const float Headroom = 7.4f;
    const float BridgeSpacing = 420;

    static readonly uint[] FlagColors = [0xE8362D, 0xFFC53D, 0xF2F5F9, 0x2870D8, 0x2FBF71, 0xF07818];

    readonly Course course = site.Course;

    public static void Flag(Mason mason, Vector3 foot, float height)
    {
        var top = foot + Vector3.UnitY * height;
        var gust = mason.Site.Between(0, 6);
        // Maps 0 to 1 along and down the cloth to a point. Ripple and droop grow with along and
        // are 0 at the pole, so that edge stays fixed to it.
        Vector3 Cloth(float along, float down) =>
            top + new Vector3(1.3f * along + 0.3f * along * MathF.Sin(gust + 7 * along), -1.1f * down - 0.4f * along * along, 1.3f * along);

        // The cloth is drawn a second time with its rows reversed, which turns its faces the other
        // way, so it can be seen from both sides.
        mason.Paint(Mason.White).Beam(foot, top, 0.05f).Paint(mason.Site.AnyOf(FlagColors)).Pen
            .Surface(4, 1, Cloth).Surface(4, 1, (along, up) => Cloth(along, 1 - up));
    }

    public void Build()
    {
        Span(course.At(3), BoardSheet.Series, isGantry: true);
        var lastBridge = 0f;
        // Bridges keep clear of the last 300 m and of ribs with a trap on either side.
        foreach (var station in course.Ribs.Where(rib => rib.Distance < course.Length - 300 && rib[-1].Trap + rib[1].Trap == 0))
        {
            if (station.Distance > lastBridge + BridgeSpacing)
            {
                // Remembers this distance for the spacing and picks the sponsor by it in one go.
                Span(station, BoardSheet.Sponsor((int)(lastBridge = station.Distance)), isGantry: false);
            }
        }

        foreach (var corner in course.Corners)
        {
            DressCorner(corner);
        }

        for (var distance = 160f; distance < course.Length - 120; distance += site.Between(50, 90))
        {
            DressVerge(distance, site.AnyOf(Course.Sides));
        }

        // Without floodlighting the condition fails at once. The side alternates between -1 and 1
        // with each mast.
        for (var mast = 0; site.Look.Weather.IsFloodlit && mast < course.Length / Site.MastSpacing; mast++)
        {
            Mast(course.At(mast * Site.MastSpacing), mast % 2 * 2 - 1);
        }
    }

    void Span(Station station, int board, bool isGantry)
    {
        const float BannerHeight = 2.6f;
        // Both legs stand 1 m behind their barriers, which may differ: 10 and 12 give -11 and 13,
        // so the banner is 24 wide with its middle at 1.
        var (left, right) = (-station[-1].Barrier - 1, station[1].Barrier + 1);
        var (middle, width) = (new Vector3((left + right) / 2, Headroom, 0), right - left);
        site.Erect(site.Road, station.Facing(), mason =>
        {
            mason.Paint(mason.Accent).Block(middle, new(width + 1.6f, BannerHeight + 0.5f, 2))
                .Sign(board, middle + new Vector3(0, BannerHeight / 2 + 0.25f, 1.05f), width, BannerHeight);
            foreach (var x in (float[])[left, right])
            {
                Truss(mason.Paint(Mason.White), x);
            }

            if (isGantry)
            {
                // The gantry also carries a chequered strip and, in a dark box below the banner,
                // five lamps from x = -1.8 to 1.8.
                mason.Sign(BoardSheet.Chequer, middle + new Vector3(0, BannerHeight + 0.9f, 1), width + 1.6f, 0.8f)
                    .Paint(Mason.Dark).Block(new(0, Headroom - 1, 1), new(5, 1, 0.5f))
                    .Glow(0x701410).Repeat(5, i => mason.Ball(new(i * 0.9f - 1.8f, Headroom - 0.5f, 1.25f), new(0.3f, 0.3f, 0.1f)));
            }
        });
        marks.SpanShadow(station, Headroom + 1, 3.2f);
    }

    static void Truss(Mason mason, float x)
    {
        const int Braces = 5;
        // Step 0 is at the ground and step 5 at Headroom. The posts start at step -1, about 1.5 m
        // down, so no gap shows on uneven ground.
        Vector3 Joint(int side, int step) => new(x + side * 0.6f, step * Headroom / Braces, 0.5f);
        // Each brace starts where the last one ended, on alternate posts, and so forms a zigzag.
        mason.Beam(Joint(-1, -1), Joint(-1, Braces), 0.14f).Beam(Joint(1, -1), Joint(1, Braces), 0.14f)
            .Repeat(Braces, i => mason.Beam(Joint(i % 2 * 2 - 1, i), Joint(1 - i % 2 * 2, i + 1), 0.08f));
    }

    void DressCorner(Station corner)
    {
        var outside = -MathF.Sign(corner.Curvature);
        for (var board = 0; board < BoardSheet.DistanceBoards; board++)
        {
            var (station, area) = (course.At(corner.Distance - 80 - 50 * board), BoardSheet.DistanceArea(board));
            // Boards go up 80, 130, 180 m and so on before the corner. A bend tighter than a
            // radius of about 333 m ends the row, as the straight leading to the corner is over
            // there.
            if (MathF.Abs(station.Curvature) > 0.003f)
            {
                break;
            }

            site.Erect(site.Trackside, station.Facing(outside * (course.HalfWidth + 4)), mason => mason
                .Paint(Mason.Dark).Block(new(0, 0, -0.1f), new(1.5f, 1.3f, 0.1f))
                .Panel(SceneryPart.Boards, area, new(0, 0.85f, 0), 1.8f, 1));
        }

        Beyond(course.At(corner.Distance + 45), outside, 3, MarshalPost);
    }

    void DressVerge(float distance, int side)
    {
        var luck = site.Between(0, 1);
        // Below 0.4 come five flags, below 0.72 a hoarding, above that a terrace. Each flag is
        // tested by itself, so a row can have gaps.
        if (luck < 0.4f)
        {
            for (var flag = 0; flag < 5; flag++)
            {
                Beyond(course.At(distance + flag * 7), side, 1, mason => Flag(mason, Vector3.Zero, 6));
            }
        }
        else
        {
            // The hoarding is turned 55 degrees from facing the road, in opposite directions on
            // the two sides.
            Beyond(course.At(distance), side, 6, luck < 0.72f ? mason => mason.At(default, side * 55, () => Hoarding(mason)) : Terrace);
        }
    }

    void Beyond(Station station, int side, float setBack, Action<Mason> build)
    {
        var offset = station[side].Barrier + setBack;
        var point = station.At(side * offset);
        // The clearance test refuses a point that lies nearer to another stretch of the course
        // than to its own.
        if (!station[side].IsSeafront && site.IsFree(point, 1) && course.Clearance(point) > offset - 1)
        {
            site.Erect(site.Trackside, station.Beside(side, offset), build);
            // Flags, set back by 1, claim no ground; larger things do, so that later ones keep
            // away.
            if (setBack > 2)
            {
                site.Take(point, 2.5f);
            }
        }
    }

    /// <summary>
    /// The lower walls stand at height 0, so Walls gives them a footing in the ground; the glass
    /// storey at 1.8 gets none.
    /// </summary>
    static void MarshalPost(Mason mason) => mason
        .Walls(default, new(2.6f, 1.8f, 2.2f), Facade.Stone, Mason.White)
        .Walls(new(0, 1.8f, 0), new(2.5f, 1.2f, 2.1f), Facade.Glass, Mason.White)
        .Paint(0xF07818).Roof(new(0, 3, 0), new(3.2f, 0.8f, 2.8f));

    static void Hoarding(Mason mason) => mason
        .Paint(Mason.Dark).Block(new(0, 3, -0.2f), new(11.3f, 2.5f, 0.3f))
        .Mirrored(() => mason.Beam(new(4, -3, -0.2f), new(4, 3, -0.2f), 0.16f))
        .Sign(BoardSheet.Sponsor((int)mason.Site.Between(0, 99)), new(0, 4.25f, 0), 11, 2.2f);

    /// <summary>A few rows of spectators under an awning.</summary>
    static void Terrace(Mason mason)
    {
        // The crowd's slope runs from 1.2 to 3.6, and the concrete below follows it 0.1 lower.
        Grandstands.Crowd(mason, new(0, 1.2f, 2), new(10, 2.4f, 3.5f), light: 0.9f);
        mason.Paint(Mason.Concrete).Pen
            .Prism([new(-5, -3, 2), new(-5, 1.1f, 2), new(-5, 3.5f, -1.5f), new(-5, -3, -1.5f)], Vector3.UnitX * 10);
        // Roof puts its gables at both ends of z, so it is turned 90 degrees to run its ridge
        // along the terrace's width.
        mason.Paint(Mason.White)
            .Mirrored(() => mason.Beam(new(5, 1, 2), new(5, 5.4f, 2), 0.07f).Beam(new(5, 3, -1.5f), new(5, 5.4f, -1.5f), 0.07f))
            .Paint(mason.Site.AnyOf(FlagColors)).At(new(0, 5.4f, 0.2f), 90, () => mason.Roof(default, new(4.6f, 1.1f, 10.6f)));
    }

    void Mast(Station station, int side)
    {
        const float Height = 15;
        var frame = station.Beside(side, station[side].Barrier + 1.2f);
        site.Erect(site.Road, frame, mason => mason
            .Paint(Mason.Steel).Beam(new(0, -2, 0), new(0, Height, 0), 0.2f).Block(new(0, Height - 0.1f, 0), new(3, 1.1f, 0.5f))
            .Glow(0xFFFFF4).Block(new(0, Height, 0.3f), new(2.8f, 0.8f, 0.7f)));
        // The frame carries the lamp from the mast's own space to the site's, at half the height
        // of the glowing block.
        site.Lamps.Add(Vector3.Transform(new(0, Height + 0.4f, 0.5f), frame));
    }
}
