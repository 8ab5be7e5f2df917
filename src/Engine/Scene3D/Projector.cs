namespace Lapmoor.Engine;

/// <summary>Darkens the level ground under its object by the picture that a camera on the same object has taken from above.</summary>
public sealed class Projector : Component
{
    public RenderTexture? ShadowTexture { get; set; }

    /// <summary>Half the side of the square that it covers.</summary>
    public float OrthographicSize { get; set; } = 1;

    /// <summary>One bit for each layer that takes no shadow.</summary>
    public int IgnoreLayers { get; set; }

    protected override void OnEnable() => Stage.Current.Projectors.Add(this);

    protected override void OnDisable() => Stage.Current.Projectors.Remove(this);
}
