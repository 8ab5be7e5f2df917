/*
 * Places rows of grandstand and pit bays beside the course, each bay 20 m wide. BuildHomeStraight
 * and BuildCorners choose stations and sides, and TryPlace tests the ground, claims it and erects
 * the bay, or silently leaves it out. The builders work in a local frame where z = 0 is the front,
 * the track lies towards +z and the depth runs to -z. Crowd is shared with the roadside terraces.
 * As each placement claims ground, the order of calls decides who gets a contested spot.
 */
namespace Lapmoor.Art;

/// <summary>The stands along the home straight and round the corners, and the pit building opposite the grid.</summary>
public sealed class Grandstands(Site site)
{
    const float Bay = 20;
    const float TierDepth = 7;
    const float TierHeight = 4.4f;
    const float Front = 2.2f;

    readonly Course course = site.Course;

    public void BuildHomeStraight()
    {
        for (var distance = -90f; distance <= 130; distance += Bay)
        {
            // Adding 5 keeps the value positive, so the cast always rounds down: -90 gives 0.5 and
            // bay 0, 130 gives 11.5 and bay 11.
            var (station, bay) = (course.At(distance), (int)(distance / Bay + 5));
            TryPlace(station, -course.Infield, 5, 16, mason => Stand(mason, tiers: 3, isRoofed: true, bay));
            TryPlace(station, course.Infield, 9, 14, mason => PitBay(mason, bay));
        }
    }

    public void BuildCorners()
    {
        for (var i = 0; i < course.Corners.Count; i++)
        {
            PlaceRow(course.Corners[i], i);
        }
    }

    /// <summary>A slope full of people. Seen from the side a flat picture would smear, so files of them also stand across it.</summary>
    public static void Crowd(Mason mason, Vector3 foot, Vector3 size, float light)
    {
        const float FileSpacing = 2;
        // foot is the middle of the lowest front edge; rake climbs from there to the back edge.
        var (rake, across, tall) = (new Vector3(0, size.Y, -size.Z), Vector3.UnitX * size.X / 2, Vector3.UnitY * 1.15f);
        mason.Use(SceneryPart.Crowd, Color.White.Shade(light), new(mason.Site.Between(0, 1), 0, size.X / Bay, size.Z / TierDepth));
        mason.Pen.Rectangle(foot + rake / 2, across, rake / 2);
        // Files start half a spacing in from the side: a width of 20 gets ten, at 1, 3 and so on
        // to 19.
        for (var x = FileSpacing / 2; x < size.X; x += FileSpacing)
        {
            var start = foot - across + Vector3.UnitX * x;
            mason.Use(SceneryPart.Fans, Color.White.Shade(light), new(mason.Site.Between(0, 1), 0.02f, size.Z / 42, 0.94f));
            mason.Pen.Quad(start, start + rake, start + rake + tall, start + tall);
        }
    }

    /// <summary>A straight row on the outside of a corner's exit, where the riders look as they lean.</summary>
    void PlaceRow(Station corner, int number)
    {
        // Corners 2, 5, 8 and so on get their row 60 m before the corner, the others 90 m after
        // it. The negated sign of the curvature is the outside of the bend.
        var (station, side) = (course.At(corner.Distance + (number % 3 == 2 ? -60 : 90)), -MathF.Sign(corner.Curvature));
        for (var bay = -1; bay <= 1 && !station[side].IsSeafront; bay++)
        {
            // Only the centre moves, along the level direction of the middle station, so the three
            // bays line up straight and at one height even where the road bends or climbs.
            var moved = station with { Centre = station.Centre + Vector3.Normalize(station.Forward with { Y = 0 }) * Bay * bay };
            TryPlace(moved, side, 5, 14, mason => Stand(mason, tiers: 2, isRoofed: number % 3 != 1, number));
        }
    }

    /// <summary>
    /// Builds only if the ground suits. depth serves the tests alone and does not limit what build
    /// draws.
    /// </summary>
    void TryPlace(Station station, int side, float setBack, float depth, Action<Mason> build)
    {
        var offset = station[side].Barrier + setBack;
        var middle = station.At(side * (offset + depth / 2));
        // If the middle is over 3 m nearer to the course than its own offset, another stretch of
        // road comes close. With a barrier at 12, set back 5 and 14 deep, the middle lies at 24
        // and needs more than 21; the back, at 31, needs more than 28.
        var isOffTheRoad = course.Clearance(middle) > offset + depth / 2 - 3 && course.Clearance(station.At(side * (offset + depth))) > 28;
        if (isOffTheRoad && site.IsFree(middle, 0))
        {
            // 16 is less than the 20 m of a bay, so the neighbouring bay's middle can still be
            // free.
            site.Take(middle, 16);
            site.Erect(site.Stands, station.Beside(side, offset), build);
        }
    }

    static void Stand(Mason mason, int tiers, bool isRoofed, int number)
    {
        var (half, depth, top) = (Bay / 2, tiers * TierDepth, Front + tiers * TierHeight);
        for (var tier = 0; tier < tiers; tier++)
        {
            var foot = new Vector3(0, Front + tier * TierHeight, -tier * TierDepth);
            // Under a roof each higher tier is darker: 0.95, 0.82, 0.69.
            Crowd(mason, foot, new(Bay, TierHeight, TierDepth), light: isRoofed ? 0.95f - 0.13f * tier : 1);
        }

        // The side outline, later drawn out over the bay's width. It stays 0.1 below the crowd's
        // slope so the two surfaces don't coincide, and reaches 5 m down for sloping ground.
        Vector3[] flank = [new(-half, -5, 0), new(-half, Front - 0.1f, 0), new(-half, top - 0.1f, -depth), new(-half, -5, -depth)];
        mason.Paint(Mason.Concrete).Pen.Prism(flank, Vector3.UnitX * Bay);
        mason.Paint(mason.Accent).Block(new(0, top - 0.2f, -depth), new(Bay, 1.4f, 0.3f))
            .Sign(BoardSheet.Sponsor(number), new(0, Front - 0.2f, 0.1f), Bay, 1.6f);
        if (isRoofed)
        {
            StandRoof(mason, depth, top + 4, number);
        }
        else
        {
            mason.Repeat(3, i => TrackFurniture.Flag(mason, new((i - 1) * Bay / 3, top, -depth), 5));
        }
    }

    static void StandRoof(Mason mason, float depth, float height, int number)
    {
        // height is that of the roof's back edge; the lip over the front row is 1 m higher.
        var (back, lip) = (new Vector3(-Bay / 2, height, -depth - 1), new Vector3(-Bay / 2, height + 1, 0));
        Vector3[] wing = [back - Vector3.UnitY * 1.2f, lip, lip + Vector3.UnitY * 0.5f, back];
        mason.Paint(Mason.White).Pen.Prism(wing, Vector3.UnitX * Bay);
        // The frames stand at x = -9.6 and 9.6, just inside the bay, so those of adjoining bays
        // don't fall into each other.
        mason.Sign(number % 2 == 0 ? BoardSheet.Series : BoardSheet.Venue, new(0, height + 1.5f, 0.1f), Bay, 1.7f)
            .Paint(mason.Accent).Repeat(2, i => mason.At(new((i - 0.5f) * Bay * 0.96f, 0, 0), () => mason
                .Beam(new(0, 0, -depth - 0.5f), new(0, height + 4, -depth - 0.5f), 0.3f)
                .Beam(new(0, height + 4, -depth - 0.5f), new(0, height + 1.2f, -depth / 4), 0.12f)
                .Beam(new(0, height - 4.5f, -depth), new(0, height, -depth / 3), 0.2f)));
    }

    static void PitBay(Mason mason, int number)
    {
        // The forecourt's top is 0.04 above the ground. It reaches to z = 8.5, half a metre short
        // of the barrier, as the bay is set back 9.
        mason.Paint(0x74767A).Block(new(0, -3, 3.5f), new(Bay, 3.04f, 10))
            .Walls(new(0, 0, -7), new(Bay, 5, 14), Facade.Garage, Mason.White)
            .Walls(new(0, 6.2f, -8), new(Bay, 3.6f, 12), Facade.Glass, Mason.White)
            .Paint(Mason.White).Block(new(0, 5, -6.4f), new(Bay, 1.2f, 15.2f)).Block(new(0, 9.8f, -6), new(Bay, 0.5f, 17))
            .Paint(mason.Accent).Block(new(0, 10.3f, -6), new(Bay, 0.5f, 17))
            .Sign(BoardSheet.Sponsor(number), new(0, 5.6f, 1.3f), Bay, 1.2f);
        TrackFurniture.Flag(mason, new(0, 10.8f, 1), 5);
        // Bay 7 is the one at distance 50, so the tower is built at most once.
        if (number == 7)
        {
            mason.Walls(new(0, 10.8f, -6), new(14, 12, 12), Facade.Glass, Mason.White, storeys: 3)
                .Paint(mason.Accent).Block(new(0, 22.8f, -6), new(17, 1, 15));
        }
    }
}
