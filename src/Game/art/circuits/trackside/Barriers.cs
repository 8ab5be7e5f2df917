/*
 * Sweeps barrier walls and catch fences along both sides of the course. For each side BuildSide
 * runs three sweeps over the stations: the board-covered face, the concrete back and the fence,
 * and then sets posts along the fence. BoardAt chooses a design for a whole run of stations, and
 * Wall turns that choice into a cross-section. IsFenced asks the site whether ground behind the
 * wall is occupied, so whatever should get a fence has to claim its ground before Build.
 */
namespace Lapmoor.Art;

/// <summary>The walls that line the lap, hung with sponsors' boards, and the catch fences on top of them.</summary>
public sealed class Barriers(Site site)
{
    const int StationsPerBoard = 4;
    const int StationsPerRun = 6 * StationsPerBoard;
    const float Height = 1.25f;
    const float FenceTop = 3.6f;

    static readonly Color Concrete = Color.Hex(Mason.Concrete);

    readonly Course course = site.Course;

    public void Build() => Array.ForEach(Course.Sides, BuildSide);

    /// <summary>
    /// Slopes from the top of the wall down to just under the ground, half a metre behind it.
    /// </summary>
    static Edge[] Back(Verge verge) => [new(verge.Barrier, Height, Concrete), new(verge.Barrier + 0.5f, -0.1f, Concrete)];

    static void Post(Mason mason) => mason
        .Paint(Mason.Steel).Beam(Vector3.Zero, new(0, FenceTop, 0), 0.06f).Beam(new(0, FenceTop, 0), new(0, FenceTop + 0.5f, 0.6f), 0.05f);

    void BuildSide(int side)
    {
        var (walls, fences) = (new Sweeper(course, site.Road, side), new Sweeper(course, site.Trackside, side));
        walls.Sweep(SceneryPart.Boards, station => BoardAt(station, side), (station, board) => Wall(station, side, board));
        walls.Sweep(SceneryPart.Plain, station => Back(station[side]), station => !station[side].IsSeafront);
        fences.Sweep(SceneryPart.Fence, station => Fence(station, side), station => IsFenced(station, side));
        // IsFenced is asked again so that posts stand only where the sweep above hung a fence, one
        // at every fourth station.
        foreach (var station in course.Ribs.Where(rib => IsFenced(rib, side) && NumberOf(rib) % StationsPerBoard == 0))
        {
            site.Erect(site.Trackside, station.Beside(side, station[side].Barrier + 0.1f), Post);
        }
    }

    /// <summary>
    /// Rounds because the division may come out just under a whole number, and a plain cast would
    /// then give the station before.
    /// </summary>
    int NumberOf(Station station) => (int)MathF.Round(station.Distance / course.Spacing);

    int BoardAt(Station station, int side)
    {
        var run = NumberOf(station) / StationsPerRun;
        // The run's middle decides for all its 24 stations, so a design doesn't change halfway.
        // Station 30 is in run 1, judged at station 36. Only the seafront is tested station by
        // station.
        var middle = course.At((run + 0.5f) * StationsPerRun * course.Spacing);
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
        var (offset, area) = (station[side].Barrier, BoardSheet.AreaOf(board, 1));
        // One board spans four stations, so station 6 gives 1.5 either way. The sign differs by
        // side because distance runs left to right on one wall and right to left on the other,
        // seen from the track.
        var u = -side * (float)NumberOf(station) / StationsPerBoard;
        var top = new Edge(offset, Height, Color.White, area.At(new(u, 0)));
        return [new(offset, -0.05f, Color.White.Shade(0.8f), area.At(new(u, 1))), top];
    }

    /// <summary>
    /// On the home straight only the side away from the infield is fenced. Elsewhere a fence goes
    /// up where the point 9 m behind the barrier is not free.
    /// </summary>
    bool IsFenced(Station station, int side) =>
        course.IsHomeStraight(station.Distance) ? side != course.Infield : !site.IsFree(station.At(side * (station[side].Barrier + 9)), 0);

    static Edge[] Fence(Station station, int side)
    {
        var offset = station[side].Barrier + 0.1f;
        return [new(offset, Height, Color.White, new(station.Distance, 0)), new(offset, FenceTop, Color.White, new(station.Distance, 4))];
    }
}
