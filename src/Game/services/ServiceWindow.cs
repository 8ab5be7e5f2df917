namespace Lapmoor.Services;

/// <summary>A window of one of the services. It lies over any scene and the busy overlay.</summary>
public abstract class ServiceWindow : Component
{
    /// <summary>Raised once, however the window goes.</summary>
    public event Action? Closed;

    public void Close() => Owner.Destroy();

    protected void Show(SceneObject content) =>
        World.Current.Add(new Panel { Depth = Layers.Service }.Named(GetType().Name).With(content).Carrying(this));

    protected override void OnDisable() => Closed?.Invoke();
}
