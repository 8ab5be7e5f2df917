/*
 * Builds the ground as strips that Sweeper stretches from rib to rib: first the asphalt over the
 * full width, then each side outwards from its white line. Neighbouring strips meet because they
 * take their shared offsets from the same helpers, Brink, KerbEnd and Trap, so a change of width
 * belongs there. Sweeper joins two ribs point by point, so a section must return the same number
 * of points at every station. That is why a kerb or a trap shrinks to no width instead of dropping
 * points.
 */
namespace Lapmoor.Art;

/// <summary>Lays the ground between the barriers: asphalt, white lines, kerbs, grass and gravel, side by side with no overlap.</summary>
public sealed class RoadBuilder(Site site)
{
    const float LineWidth = 0.25f;
    const float KerbWidth = 1.3f;
    /// <summary>
    /// Kerb and apron together take up to 2.8 metres beyond the white line.
    /// </summary>
    const float ApronWidth = 1.5f;

    static readonly Color LinePaint = Color.Hex(0xECECE8);

    readonly Course course = site.Course;
    readonly CircuitLook look = site.Look;

    float Brink => course.HalfWidth + LineWidth;

    public void Build()
    {
        new Sweeper(course, site.Road, 1).Sweep(SceneryPart.Asphalt, Asphalt);
        foreach (var side in Course.Sides)
        {
            var sweeper = new Sweeper(course, site.Road, side);
            sweeper.Sweep(SceneryPart.Plain, _ => [new(course.HalfWidth, 0, LinePaint), new(Brink, 0, LinePaint)]);
            sweeper.Sweep(SceneryPart.Kerb, station => Kerb(station, side), station => HasKerb(station, side));
            // The two grass sweeps have opposite conditions, so exactly one of them covers the
            // ground between two ribs. They can't be one sweep, as their sections differ in
            // length: six points up to the barrier, or three up to the trap.
            sweeper.Sweep(SceneryPart.Ground, station => Grass(station, side, endsAtTrap: false), station => !HasTrap(station, side));
            sweeper.Sweep(SceneryPart.Ground, station => Grass(station, side, endsAtTrap: true), station => HasTrap(station, side));
            sweeper.Sweep(SceneryPart.Gravel, station => Gravel(station, side), station => HasTrap(station, side));
            sweeper.Sweep(SceneryPart.Ground, station => BeyondGravel(station, side), station => HasTrap(station, side));
        }
    }

    /// <summary>The rubber that the tyres leave darkens the racing line, most of all in the corners.</summary>
    Edge[] Asphalt(Station station)
    {
        var half = course.HalfWidth;
        var rubber = 0.76f - 0.1f * ValueNoise.Step(0, 0.015f, MathF.Abs(station.Curvature));
        var age = 0.9f + 0.2f * ValueNoise.At(station.Distance / 19, 0);

        Edge At(float offset, float shade)
        {
            // With a half width of 6 and the line at 4, the point at 7 is pulled back to 6. The
            // points stay in order and six in number, and the last piece merely has no width.
            offset = Math.Clamp(offset, -half, half);
            return new(offset, 0, look.Road.Shade(shade * age * site.Floodlight(station)), new(offset / 3, Along(station, 9)));
        }

        var (line, dusty) = (station.Line, 1.08f);
        return [At(-half, dusty), At(line - 3, 1), At(line - 0.7f, rubber), At(line + 0.7f, rubber), At(line + 3, 1), At(half, dusty)];
    }

    Edge[] Kerb(Station station, int side)
    {
        var (amount, v) = (station[side].Kerb, Along(station, 4));
        return
        [
            new(Brink, 0, Color.White, new(0.02f, v)),
            new(Brink + KerbWidth * amount, 0.05f * amount, Color.White, new(GroundTextures.KerbShare, v)),
            new(KerbEnd(station[side]), 0, Color.White, new(0.98f, v)),
        ];
    }

    Edge[] Grass(Station station, int side, bool endsAtTrap)
    {
        var verge = station[side];
        var worn = Turf(station, KerbEnd(verge), 1);
        // The side is the noise's second coordinate, so that left and right don't wear alike.
        var wear = 0.6f * ValueNoise.At(station.Distance / 11, side);
        worn = worn with { Color = Color.Lerp(worn.Color, look.Soil.Gravel.Shade(0.75f), wear) };
        Edge[] near = [worn, Turf(station, KerbEnd(verge) + 0.7f, 1)];
        return endsAtTrap ? [.. near, Turf(station, Trap(station, side).From, 1)] : [.. near, .. UpToBarrier(station, side)];
    }

    Edge[] Gravel(Station station, int side)
    {
        var (from, to) = Trap(station, side);
        var color = look.Soil.Gravel.Shade(0.92f + 0.16f * ValueNoise.At(station.Distance / 7, 3));
        return [.. new[] { from, to }.Select(offset => new Edge(offset, 0, color, new(offset / 5, Along(station, 6))))];
    }

    Edge[] BeyondGravel(Station station, int side) => [Turf(station, Trap(station, side).To, 1), .. UpToBarrier(station, side)];

    /// <summary>The barrier's shadow, wide or narrow as the light falls, and a bank behind it that runs down into the land.</summary>
    Edge[] UpToBarrier(Station station, int side)
    {
        var verge = station[side];
        // The key light's vector points towards the light. Light from behind the barrier throws
        // the shadow onto the verge and darkens it down to 0.52; light from across the road leaves
        // 0.92. A seafront has no barrier and so no shadow.
        var shadow = verge.IsSeafront ? 1 : 0.72f - 0.2f * Vector3.Dot(look.KeyLight, station.Right * side);
        return
        [
            Turf(station, verge.Barrier - 1.2f, 1),
            Turf(station, verge.Barrier, shadow),
            Turf(station, verge.Barrier + 2, 1),
            Turf(station, verge.Barrier + 8, 0.9f) with { Height = -4 },
        ];
    }

    Edge Turf(Station station, float offset, float shade)
    {
        var dryness = ValueNoise.At(station.Distance / 37, offset / 6);
        var color = Color.Lerp(look.Soil.Verge, look.Soil.Patches, 0.55f * dryness * dryness).Shade(shade * site.Floodlight(station));
        return new(offset, 0, color, new(offset / 7, Along(station, 16)));
    }

    // A strip runs on to the next rib, so it must begin at the last one before the kerb or the trap does.
    bool HasKerb(Station station, int side) => station[side].Kerb + course.At(station.Distance + 8)[side].Kerb > 0;

    /// <summary>
    /// Ribs are at most four stations apart, about eight metres, so looking that far ahead finds a
    /// trap that begins at the next rib.
    /// </summary>
    bool HasTrap(Station station, int side) => station[side].Trap + course.At(station.Distance + 8)[side].Trap > 0;

    (float From, float To) Trap(Station station, int side)
    {
        var verge = station[side];
        var from = KerbEnd(verge) + 1.6f;
        // The gravel widens with the trap's share: from 10, with the barrier at 21.6 and a share
        // of 0.5, it ends at 15. Max keeps the end from falling short of the start where the
        // barrier is close.
        return (from, float.Lerp(from, Math.Max(from, verge.Barrier - 1.6f), verge.Trap));
    }

    float KerbEnd(Verge verge) => Brink + (KerbWidth + ApronWidth) * verge.Kerb;

    /// <summary>A texture coordinate that repeats about every so many metres and comes out even at the end of the lap.</summary>
    float Along(Station station, float metres) => station.Distance / course.Length * MathF.Round(course.Length / metres);
}
