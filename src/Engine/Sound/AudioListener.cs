namespace Lapmoor.Engine;

/// <summary>The ear for positional sounds. Of several, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => World.Current.Mixer.Listeners.Add(this);

    protected override void OnDisable() => World.Current.Mixer.Listeners.Remove(this);
}
