namespace Lapmoor.Engine;

/// <summary>Thin lines in world space for developer overlays: blended, free of fog, and leaving the depth alone.</summary>
public sealed class LineSet : Component
{
    /// <summary>Each two make one line.</summary>
    public List<Vector3> Points { get; } = [];

    public Color Color { get; set; } = Color.White;

    protected override void OnEnable() => Stage.Current.LineSets.Add(this);

    protected override void OnDisable() => Stage.Current.LineSets.Remove(this);
}
