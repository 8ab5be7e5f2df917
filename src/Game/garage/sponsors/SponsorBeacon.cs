namespace Lapmoor.Garage;

/// <summary>A glow behind a sponsor control: it flashes while a sponsor is lacking, and breathes once there is one.</summary>
public sealed class SponsorBeacon(ColorTween flash, AlphaTween breath) : Component
{
    public void Signal(bool isUrgent)
    {
        flash.ResetToBeginning();
        breath.ResetToBeginning();
        (flash.Enabled, breath.Enabled) = (isUrgent, !isUrgent);
    }
}
