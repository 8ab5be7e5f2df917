namespace Lapmoor.Art;

/// <summary>Scenery merged into one mesh for each square of the map: few enough to draw quickly, small enough to be culled.</summary>
public sealed class SceneryBatch(string name, int layer, float squareSize)
{
    readonly Dictionary<(int, int), MeshBuilder> pens = [];

    /// <summary>Empty until the batch is finished.</summary>
    public Mesh[] Meshes { get; private set; } = [];

    /// <summary>A clean pen for the square that a point lies in.</summary>
    public MeshBuilder Pen(Vector3 point, SceneryPart part)
    {
        var square = ((int)MathF.Floor(point.X / squareSize), (int)MathF.Floor(point.Z / squareSize));
        if (!pens.TryGetValue(square, out var pen))
        {
            pens[square] = pen = new MeshBuilder();
        }

        (pen.Part, pen.Color, pen.Area) = ((int)part, Color.White, UvArea.Whole);
        return pen;
    }

    public void Finish()
    {
        Meshes = [.. pens.Values.Select(pen => pen.Build())];
        pens.Clear();
    }

    public SceneObject ToObject(Material[] materials)
    {
        var root = new SceneObject(name);
        foreach (var mesh in Meshes)
        {
            var square = new SceneObject("square") { Layer = layer };
            square.Add(new MeshRenderer(mesh, materials));
            square.SetParent(root);
        }

        return root;
    }
}
