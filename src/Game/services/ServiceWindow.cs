namespace Lapmoor.Services;

/// <summary>A window of one of the services. It lies over any scene and the busy overlay, and has the back action while it is open.</summary>
public abstract class ServiceWindow : Component
{
    const int Depth = 5000;

    SceneObject? previousBackButton;

    /// <summary>Raised once, however the window goes.</summary>
    public event Action? Closed;

    public void Close() => Owner.Destroy();

    protected void Show(SceneObject content, Button back)
    {
        previousBackButton = Menu.Current?.GetBackButton();
        Menu.Current?.SetBackButton(back);
        World.Current.Add(new Panel { Depth = Depth }.Named(GetType().Name).With(content).Carrying(this));
    }

    protected override void OnDisable()
    {
        Menu.Current?.SetBackButton(previousBackButton.OrNull());
        Closed?.Invoke();
    }
}
