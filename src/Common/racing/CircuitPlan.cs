using System.Numerics;
using System.Text.Json;

namespace Lapmoor.Common;

/// <summary>
/// What the server needs to know of a circuit's shape, read from the same files as the game's: a polygon of bends whose corners
/// are rounded off into arcs, so that a lap is its straights and its arcs.
/// </summary>
public sealed class CircuitPlan
{
    const string Folder = "circuits/";

    static readonly Lazy<CircuitPlan[]> Plans = new(Load);

    readonly (Vector2 Point, float Radius)[] bends;

    public CircuitPlan(int id, float width, IEnumerable<(Vector2 Point, float Radius)> bends)
    {
        Id = id;
        Width = width;
        this.bends = [.. bends];
        Turns = [.. Enumerable.Range(0, this.bends.Length).Select(TurnAt)];
        Straights = [.. Enumerable.Range(0, this.bends.Length).Select(i => Vector2.Distance(At(i - 1).Point, At(i).Point) - Cut(i - 1) - Cut(i))];
        LapLength = Straights.Sum() + Enumerable.Range(0, this.bends.Length).Sum(ArcLength);
    }

    public static IReadOnlyList<CircuitPlan> All => Plans.Value;

    public int Id { get; }

    public float Width { get; }

    public float LapLength { get; }

    public int BendCount => bends.Length;

    /// <summary>The angle through which the road turns at each bend, in radians and without its sign.</summary>
    public IReadOnlyList<float> Turns { get; }

    /// <summary>The straight that leads to each bend.</summary>
    public IReadOnlyList<float> Straights { get; }

    public static CircuitPlan ById(int id) =>
        All.FirstOrDefault(plan => plan.Id == id) ?? throw new ArgumentException($"There is no circuit {id}.", nameof(id));

    public float Radius(int bend) => At(bend).Radius;

    public float ArcLength(int bend) => At(bend).Radius * Turns[Wrap(bend)];

    int Wrap(int i) => (i % bends.Length + bends.Length) % bends.Length;

    (Vector2 Point, float Radius) At(int i) => bends[Wrap(i)];

    float TurnAt(int i)
    {
        var (a, b) = (At(i).Point - At(i - 1).Point, At(i + 1).Point - At(i).Point);
        return MathF.Abs(MathF.Atan2(a.Y * b.X - a.X * b.Y, Vector2.Dot(a, b)));
    }

    float Cut(int i) => At(i).Radius * MathF.Tan(TurnAt(i) / 2);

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

    static CircuitPlan Parse(JsonElement file) => new(
        file.GetProperty("id").GetInt32(),
        file.GetProperty("width").GetSingle(),
        file.GetProperty("bends").EnumerateArray().Select(bend =>
            (new Vector2(bend.GetProperty("x").GetSingle(), bend.GetProperty("z").GetSingle()), bend.GetProperty("radius").GetSingle())));
}
