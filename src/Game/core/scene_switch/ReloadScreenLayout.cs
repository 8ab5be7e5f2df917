/*
 * Assembles the loading curtain as a panel with two layers, the loading UI and the cover. Build
 * creates the ReloadTransition first, because the helpers store the bar, its text and the fade on
 * it while they build their widgets. The loading UI starts hidden and the cover starts clear, so
 * the new panel shows nothing until the transition runs.
 */
namespace Lapmoor.Core;

/// <summary>The loading curtain: a circuit's card with a bar and a tip, under a cover that fades in and out.</summary>
public static class ReloadScreenLayout
{
    public static SceneObject Build()
    {
        var curtain = new ReloadTransition { key = "ReloadScreen", cRandomizer = new CircuitRandomizer() };
        curtain.loadingUI = Group(
            CircuitCardLayout.Build(curtain.cRandomizer),
            curtain.progressBarObjTopLeft = Progress(curtain).At(-600, 326),
            Tip().At(0, -318),
            CompanionLink().At(500, 320)).Named("LoadingUI").Hidden();
        curtain.animatorObject = Cover(curtain);
        return new Panel { Depth = Layers.Curtain }.Named("ReloadScreen")
            .With(curtain.loadingUI, curtain.animatorObject)
            .Carrying(curtain, curtain.cRandomizer);
    }

    // A clear cover takes no input, so it can stay up between loads.
    static Shape Cover(ReloadTransition curtain)
    {
        curtain.fadeColor = new ColorTween { From = Palette.Ground, To = Palette.Ground.WithAlpha(0), Enabled = false };
        var cover = Scrim().Carrying(curtain.fadeColor);
        // The tween is disabled, so it is set by hand to its end colour, which has alpha 0. It is
        // attached to the cover first, so that there is something to colour.
        curtain.fadeColor.Sample(1);
        return cover;
    }

    /// <summary>
    /// The bar is 300 wide and centred at 150, so it spans 0 to 300, and the text begins 16 further
    /// on.
    /// </summary>
    static Widget Progress(ReloadTransition curtain) => Group(
        (curtain.progressBar = ProgressBar(300, 12, Palette.Red)).At(150, 0),
        curtain.progressText = Title(size: 18).LeftAt(316, 0));

    static Shape Tip() => Block(Canvas.Size.X, 84, Palette.Ground.WithAlpha(0.92f)).With(
        Plate(96, 36, Palette.Gold, Title("circuit_card_tip", 20).Within(76).Tinted(Palette.Ground)).At(-552, 0),
        Body(size: 21).Sized(1080, 64).LeftAt(-484, 0).Carrying(new LoaderTips()));

    static Widget CompanionLink()
    {
        // The same button is shown and handed to the redirection component, so both refer to one
        // object.
        var button = SecondaryButton("circuit_card_companion", ReloadTransition.OpenRavlexSite).Sized(200, 40);
        return Group(button).Carrying(new RavlexPitsageRedirection { pitsageRedirectionObject = button });
    }
}
