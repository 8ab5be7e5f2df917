using System.Numerics;
using System.Text.Json;

namespace Lapmoor.Common;

/// <summary>
/// What the server needs to know of a circuit's shape, read from the same files as the game's: a polygon of bends whose corners
/// are rounded off into arcs, so that a lap is its straights and its arcs.
/// </summary>
public sealed record CircuitPlan(int Id, float LapLength)
{
    const string Folder = "circuits/";

    static readonly Lazy<CircuitPlan[]> Plans = new(Load);

    public static IReadOnlyList<CircuitPlan> All => Plans.Value;

    public static CircuitPlan ById(int id) =>
        All.FirstOrDefault(plan => plan.Id == id) ?? throw new ArgumentException($"There is no circuit {id}.", nameof(id));

    /// <summary>The length of the centre line of a closed run of bends, each a point and the radius that rounds it.</summary>
    public static float LengthOf(IReadOnlyList<(Vector2 Point, float Radius)> bends)
    {
        var count = bends.Count;
        (Vector2 Point, float Radius) At(int i) => bends[(i % count + count) % count];
        float TurnAt(int i) => MathF.Abs(Turn(At(i - 1).Point, At(i).Point, At(i + 1).Point));
        float Cut(int i) => At(i).Radius * MathF.Tan(TurnAt(i) / 2);
        return Enumerable.Range(0, count)
            .Sum(i => Vector2.Distance(At(i - 1).Point, At(i).Point) - Cut(i - 1) - Cut(i) + At(i).Radius * TurnAt(i));
    }

    static float Turn(Vector2 before, Vector2 at, Vector2 after)
    {
        var (a, b) = (at - before, after - at);
        return MathF.Atan2(a.Y * b.X - a.X * b.Y, Vector2.Dot(a, b));
    }

    static CircuitPlan[] Load()
    {
        var assembly = typeof(CircuitPlan).Assembly;
        return
        [
            .. assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)).Select(name =>
            {
                using var stream = assembly.GetManifestResourceStream(name)!;
                return Parse(JsonDocument.Parse(stream).RootElement);
            }).OrderBy(plan => plan.Id),
        ];
    }

    static CircuitPlan Parse(JsonElement file)
    {
        var bends = file.GetProperty("bends").EnumerateArray()
            .Select(bend => (new Vector2(bend.GetProperty("x").GetSingle(), bend.GetProperty("z").GetSingle()),
                bend.GetProperty("radius").GetSingle()))
            .ToList();
        return new CircuitPlan(file.GetProperty("id").GetInt32(), LengthOf(bends));
    }
}
