namespace Lapmoor.Home;

/// <summary>Asks every promotion panel to look again at whether it is due.</summary>
public sealed class HurryPopUpActivator : Component
{
    public void ActivatePromotionalHurryPopup() => HurryPopUp.ActivateHurryPopup?.Invoke();
}
