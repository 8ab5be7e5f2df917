namespace Lapmoor.Engine;

/// <summary>Everything of a world that is drawn in 3D. Components are listed here for as long as they are enabled.</summary>
public sealed class Stage
{
    public static Stage Current => World.Current.Stage;

    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> Renderers { get; } = [];

    public List<LodGroup> LodGroups { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Projector> Projectors { get; } = [];

    public List<LineSet> LineSets { get; } = [];

    public RenderSettings RenderSettings { get; } = new();

    public QualitySettings QualitySettings { get; } = new();

    /// <summary>The newest camera that draws to the window.</summary>
    public Camera? MainCamera => Cameras.FindLast(static camera => camera.TargetTexture is null);
}
