namespace Lapmoor.Social;

/// <summary>Hides its object unless a sign-in with the platform can be offered in that place.</summary>
public sealed class AppleLoginButton : Component
{
    public bool appleSignInLoginMenu;
    public bool appleSignInOnOtherPlace;
    public bool activateForTestingInEditor;

    protected override void OnEnable() => SetActive(IsOffered());

    // Outside the login menu it is offered only to a player who has never used it.
    bool IsOffered() =>
        (activateForTestingInEditor && GameApp.Options.Developer)
        || (AppleLogin.IsUserAllowedToPerformAppleLogin
            && (appleSignInLoginMenu || (appleSignInOnOtherPlace && AppleLogin.UserAppleId.Length == 0)));
}
