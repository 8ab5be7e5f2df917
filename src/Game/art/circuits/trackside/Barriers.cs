namespace Lapmoor.Art;

/// <summary>The walls that line the lap, hung with sponsors' boards, and the catch fences on top of them.</summary>
public sealed class Barriers(Site site)
{
    const float RunLength = 48;
    const float FenceTop = 3.6f;

    readonly Course course = site.Course;

    public void Build()
    {
        foreach (var side in Course.Sides)
        {
            new Sweeper(course, site.Road, side).Sweep(SceneryPart.Boards, station => BoardAt(station, side), (at, board) => Wall(at, side, board));
            new Sweeper(course, site.Trackside, side).Sweep(SceneryPart.Fence, station => Fence(station, side), station => IsFenced(station, side));
            foreach (var station in course.Ribs.Where(rib => IsFenced(rib, side) && (int)MathF.Round(rib.Distance / 2) % 4 == 0))
            {
                site.Erect(site.Trackside, station.Beside(side, station[side].Barrier + 0.1f), post => post
                    .Paint(Mason.Steel).Beam(Vector3.Zero, new(0, FenceTop, 0), 0.06f).Beam(new(0, FenceTop, 0), new(0, 4.1f, 0.6f), 0.05f));
            }
        }
    }

    int BoardAt(Station station, int side)
    {
        var run = (int)(station.Distance / RunLength);
        var middle = course.At((run + 0.5f) * RunLength);
        var luck = ValueNoise.Hash(run, side);
        if (station[side].IsSeafront)
        {
            return Sweeper.Gap;
        }

        if (middle[side].Trap > 0.5f)
        {
            return luck < 0.25f ? BoardSheet.Tyres : BoardSheet.Sponsor(run + side);
        }

        return course.IsHomeStraight(middle.Distance) || luck > 0.5f ? BoardSheet.Sponsor(run * 2 + side) : BoardSheet.GuardRail;
    }

    Edge[] Wall(Station station, int side, int board)
    {
        const float Height = 1.25f;
        var (offset, area) = (station[side].Barrier, BoardSheet.AreaOf(board, 1));
        var u = -side * station.Distance / (Height * BoardSheet.Aspect);
        var top = new Edge(offset, Height, Color.White, area.At(new(u, 0)));
        return [new(offset, -0.05f, Color.White.Shade(0.8f), area.At(new(u, 1))), top];
    }

    bool IsFenced(Station station, int side) =>
        course.IsHomeStraight(station.Distance) ? side != course.Infield : !site.IsFree(station.At(side * (station[side].Barrier + 9)), 0);

    static Edge[] Fence(Station station, int side)
    {
        var offset = station[side].Barrier + 0.1f;
        return [new(offset, 1.25f, Color.White, new(station.Distance, 0)), new(offset, FenceTop, Color.White, new(station.Distance, 4))];
    }
}
