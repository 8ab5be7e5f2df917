namespace Lapmoor.Art;

/// <summary>The meshes and textures of one circuit. Making them is the slow part of loading, and needs no world.</summary>
public sealed class BuiltCircuit
{
    public BuiltCircuit(string sceneName)
    {
        SceneName = sceneName;
        var (circuit, look) = (CircuitCatalogue.ByScene(sceneName), CircuitLooks.Of(sceneName));
        var sky = Task.Run(new SkyPainter(look, circuit.Id).Paint);
        Materials = SceneryMaterials.For(circuit, look);
        Site = new Site(circuit, look);
        Construct(Site, circuit.Track);
        Sky = new Material
        {
            MainTexture = sky.Result,
            Color = Color.Lerp(look.Weather.Zenith, look.Weather.Haze, 0.3f),
            Lighting = Lighting.Unlit,
            IsFogged = false,
        };
    }

    public string SceneName { get; }

    public Site Site { get; }

    public Material[] Materials { get; }

    public Material Sky { get; }

    // The largest things choose their ground first, and the trees fill what is left.
    static void Construct(Site site, Track track)
    {
        var (marks, stands) = (new RoadMarks(site), new Grandstands(site));
        new RoadBuilder(site).Build();
        marks.Build(track);
        site.Land.Build(site.Country);
        stands.BuildHomeStraight();
        new LandmarkSiter(site).Build();
        stands.BuildCorners();
        new Barriers(site).Build();
        new TrackFurniture(site, marks).Build();
        new Planter(site, marks).Build();
        foreach (var batch in site.Batches)
        {
            batch.Finish();
        }
    }
}
