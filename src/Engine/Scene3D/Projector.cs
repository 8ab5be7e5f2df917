namespace Lapmoor.Engine;

/// <summary>Lays the silhouettes that a camera on the same object has drawn onto the ground, in the plane of that object.</summary>
public sealed class Projector : Component
{
    public RenderTexture? ShadowTexture { get; set; }

    /// <summary>Half the side of the square that it covers.</summary>
    public float OrthographicSize { get; set; } = 1;

    /// <summary>How much of the ground's brightness is left in the shadow.</summary>
    public float Lightness { get; set; }

    /// <summary>One bit for each layer that takes no shadow.</summary>
    public int IgnoreLayers { get; set; }

    protected override void OnEnable() => Stage.Current.Projectors.Add(this);

    protected override void OnDisable() => Stage.Current.Projectors.Remove(this);
}
