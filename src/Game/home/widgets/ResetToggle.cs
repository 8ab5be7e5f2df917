namespace Lapmoor.Home;

/// <summary>Switches the first of some tabs on, a moment after they show.</summary>
public sealed class ResetToggle : Component
{
    public Toggle[] toggle = [];

    protected override void OnEnable() => After(0.1f, () => toggle[0].SetAndNotify(true));
}
