namespace Lapmoor.Core;

/// <summary>Offers the ways to sign in. Once a player has chosen, it passes straight on to the welcome page.</summary>
public sealed class LoginPanelController : RavlexTweenPopup
{
    public static string SessionKey => GameApp.PerServerKey("LoginSession");

    public override void TransitionIn(Action? callback)
    {
        var session = SecurePrefs.GetInt(SessionKey);
        Log.Info("----> " + session.Digits());
        if (session == 1)
        {
            Menu.Open("WelcomePage");
        }
        else
        {
            base.TransitionIn(callback);
        }
    }

    public void FindContact() => Menu.Open("FindContact");
}
