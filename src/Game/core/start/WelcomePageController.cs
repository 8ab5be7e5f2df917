namespace Lapmoor.Core;

/// <summary>Sits on the welcome page's root, and readies the support desk and the backdrop when the page shows.</summary>
public sealed class WelcomePageController : Component
{
    protected override void OnEnable()
    {
        SupportDesk.Manager.ShowInbox();
        Game.Instance.CheckIfInTournament();
    }
}
