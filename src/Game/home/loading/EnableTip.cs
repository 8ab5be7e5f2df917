namespace Lapmoor.Home;

/// <summary>Shows a tip for as long as its own object is shown.</summary>
public sealed class EnableTip : Component
{
    public SceneObject tipLabelObj = null!;

    protected override void OnEnable() => tipLabelObj.SetActive(true);

    protected override void OnDisable() => tipLabelObj.SetActive(false);
}
