namespace Lapmoor.Home;

/// <summary>Shows another object for as long as it is itself enabled.</summary>
public sealed class OnEnablePanel : Component
{
    public SceneObject go = null!;

    protected override void OnEnable() => go.SetActive(true);

    protected override void OnDisable() => go.SetActive(false);
}
