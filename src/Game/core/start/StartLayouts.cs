/*
 * Builds the node trees of the start screens in code: a fading cover, the loading screen, the
 * login panel and the welcome page. Each method creates its controller first, then fills the
 * controller's fields or passes its methods as button handlers while the tree is being put
 * together. Nothing is kept here, so a second call builds a separate tree.
 */
namespace Lapmoor.Core;

/// <summary>The screens between launch and the home hub. All stand on the same title picture.</summary>
public static class StartLayouts
{
    /// <summary>
    /// The shared left edge. Items placed by their centre add half their width: the 460-wide bar
    /// sits at Left + 230 = -338, so it starts at -568 like the text above it.
    /// </summary>
    const float Left = -568;

    /// <summary>The title picture under a cover that fades away.</summary>
    public static SceneObject Fade()
    {
        var fade = new FadeTransition { key = "FadePopup" };
        // Starts disabled, so the cover stays opaque until something enables the tween.
        var tween = new ColorTween { From = Palette.Ground, To = Palette.Ground.WithAlpha(0), Curve = Ease.Out, Enabled = false };
        // The scrim takes the tween's first colour, so nothing jumps when the fade begins. The
        // node is both handed to the transition and placed in the tree, after the title picture
        // that it covers.
        fade.animatorObject = Scrim().Tinted(tween.From).Carrying(tween);
        return new Panel().Named(fade.key).With(TitleArt.Scene(), fade.animatorObject).Carrying(fade);
    }

    public static SceneObject Loading()
    {
        var loading = new InitialLoadTransition();
        // The arguments are evaluated before the call, so the controller's fields are already set
        // when Screens.Node receives it. The inner brackets store the bar itself before At places
        // it.
        return Screens.Node(loading, "InitialLoad", Layers.Curtain, Group(
            loading.loadingScreen = TitleArt.Scene(),
            loading.progressBarObjBottom = Group(
                loading.progressText = Title(size: 22).LeftAt(Left, -204),
                (loading.progressBar = ProgressBar(460, 14, Palette.Red)).At(Left + 230, -236)),
            loading.buildLabel = Caption().RightAt(608, -332)));
    }

    public static SceneObject Login()
    {
        var actions = new TransitionButton();
        var panel = new LoginPanelController();
        // The column's pivot is its top left corner, so taller content grows downwards from y =
        // -24 and leaves the left edge in place.
        return Screens.Node(panel, "LoginPanel", Layers.Screen, Group(
            TitleArt.Scene(),
            IconButton("icon-contacts", panel.FindContact).At(580, -312),
            Column(12,
                PrimaryButton("login_guest", actions.PlaySoundAffirmative, actions.OpenLoginPanel).Sized(420, 72),
                SecondaryButton("login_network", actions.PlaySoundNeutral, actions.ConnectToFacebook).Sized(420, 52),
                SecondaryButton("login_platform", actions.PlaySoundNeutral, actions.SigninWithApple).Sized(420, 52)
                    .Carrying(new AppleLoginButton { appleSignInLoginMenu = true }),
                Quiet("login_note").Sized(420, 72).Aligned(0, 0)).Pivoted(0, 1).At(Left, -24)));
    }

    /// <summary>
    /// The icon stands on its bottom edge at -65, just inside the 132-high card, and its height of
    /// 156 takes it to 91, above the card's top at 66.
    /// </summary>
    public static SceneObject Welcome() => Screens.Node(new RavlexTweenPopup(), "WelcomePage", Layers.Screen, Group(
        TitleArt.Scene(),
        PrimaryButton("welcome_play", Routes.WelcomeToHome.Follow).Sized(420, 80).At(Left + 210, -64),
        Card(520, 132,
            Icon("mentor").Sized(0, 156).Pivoted(0.5f, 0).At(-190, -65),
            Caption("welcome_tip").Tinted(Palette.Gold).LeftAt(-112, 42),
            Body(size: 19).Sized(356, 82).LeftAt(-112, -14).Aligned(0, 0).Carrying(new TipChanger())).At(Left + 260, -236))
        .Carrying(new WelcomePageController()));
}
