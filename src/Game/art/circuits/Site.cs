namespace Lapmoor.Art;

/// <summary>A circuit under construction: its road and land, the meshes so far, and the ground that is already taken.</summary>
public sealed class Site
{
    /// <summary>Metres from one floodlight mast to the next.</summary>
    public const float MastSpacing = 44;

    readonly List<(Vector3 Centre, float Radius)> plots = [];
    readonly Random random;

    public Site(Circuit circuit, CircuitLook look)
    {
        Look = look;
        random = new Random(circuit.Id);
        Course = new Course(circuit.Track, look);
        Land = new Landscape(Course, look, circuit.Id);
    }

    public CircuitLook Look { get; }

    public Course Course { get; }

    public Landscape Land { get; }

    public SceneryBatch Road { get; } = new("road", RaceLayers.Road, 200);

    public SceneryBatch Trackside { get; } = new("trackside", RaceLayers.Trackside, 200);

    public SceneryBatch Country { get; } = new("country", 0, 400);

    public SceneryBatch Stands { get; } = new("grandstands", 0, 300);

    public SceneryBatch Trees { get; } = new("trees", RaceLayers.Trees, 160);

    public SceneryBatch[] Batches => [Road, Trackside, Country, Stands, Trees];

    /// <summary>Each landmark's place, with the corner that it is best seen from.</summary>
    public List<(Station Corner, Vector3 Place)> Sights { get; } = [];

    public List<Vector3> Lamps { get; } = [];

    public float ShadowStrength => 0.6f * Look.Weather.Sunlight.G;

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>The pools of light under the masts, as a factor on the ground's colour.</summary>
    public float Floodlight(Station station) => Look.Weather.IsFloodlit ? 1 + 0.14f * float.CosPi(2 * station.Distance / MastSpacing) : 1;

    public bool IsFree(Vector3 point, float radius) =>
        !plots.Exists(plot => ((plot.Centre - point) with { Y = 0 }).LengthSquared() < (plot.Radius + radius) * (plot.Radius + radius));

    public void Take(Vector3 point, float radius) => plots.Add((point, radius));

    /// <summary>Builds something in a frame of its own.</summary>
    public void Erect(SceneryBatch batch, Matrix4x4 frame, Action<Mason> build)
    {
        var pen = batch.Pen(frame.Translation, SceneryPart.Plain);
        pen.At(frame, () => build(new Mason(pen, this)));
    }
}
