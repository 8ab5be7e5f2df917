namespace Lapmoor.Core;

/// <summary>The two halves of an on/off switch.</summary>
public sealed record SettingsInfo(Toggle toggleOn, Toggle toggleOff)
{
    public void Show(bool isMuted) => (isMuted ? toggleOff : toggleOn).Value = true;
}
