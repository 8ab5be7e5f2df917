/*
 * Builds the dialogs' scene trees and, in the same expressions, stores the created objects in the
 * controllers' public fields. A controller can therefore open its dialog only after its method
 * here has run. Buttons are bound straight to the controllers' methods, and each dialog starts
 * hidden. LevelUp, Rating and BoostNews wrap theirs in an outer object that is not hidden and
 * carries the controller, while the doubling offer's controller is carried by the results panel.
 */
namespace Lapmoor.RaceUi;

/// <summary>The dialogs that can open over the results.</summary>
public static class ResultPopupsLayout
{
    /// <summary>
    /// The cover is hidden separately from the dialog, so ShowAds can switch it on while the offer
    /// stays open beneath.
    /// </summary>
    public static SceneObject DoublingOffer(RaceResultAdWatchController offer) => Group(
        offer.adwatchObj = Dialog(
            "DoublingOffer", "results_double_title",
            Row(16, Icon("icon_coins", 96), Heading("*x2", 84).Tinted(Palette.Gold)),
            offer.pravikObj = Plate(200, 40, Palette.Ice, Title("*Pravik", 26).Tinted(Palette.Ground)),
            offer.contentLabel = Paragraph(null, 540, 22),
            Row(
                16,
                SecondaryButton("results_no_thanks", offer.CloseAdwatchObj).Carrying(new Hotkey(Key.Escape, Key.PadB)),
                GoButton("results_double_watch", offer.ShowAds))).Hidden(),
        offer.blackObj = Scrim(1).Hidden());

    public static SceneObject LevelUp(LevelUpController popup)
    {
        // Kept in a local because the same row goes both into goBonusObj and into the dialog; a
        // second row would leave the controller switching something that is not on screen.
        var bonus = Row(popup.BonusLabel = Heading().Tinted(Palette.Ice), Icon("icon_diamonds", 30)).Hidden();
        popup.goBonusObj = [bonus];
        popup.animatorObject = Dialog(
            "LevelUp", popup.LevelUpTitleLabel = Title(), 560, null,
            Icon("level-up-laurel").With(popup.LevelNumberLabel = Heading(size: 64).Within(92).Tinted(Palette.Gold)),
            popup.LevelUpContentLabel = Paragraph(null, 480, 22),
            bonus,
            PrimaryButton("*OK", popup.Close).Named("LevelUpClose").Carrying(Hotkey.Confirm())).Hidden();
        return new SceneObject(popup.key, popup.animatorObject).Carrying(popup);
    }

    public static SceneObject Rating(RateMyOskanController prompt)
    {
        // Both questions come hidden from MentorAsks inside a hidden group. TransitionIn shows the
        // group and RateA, and Ask then swaps RateA for RateB, so both answers to the first
        // question can lead to a second.
        prompt.animatorObject = Group(
            prompt.blocker = Scrim(0.01f),
            prompt.RateA = MentorAsks(
                "RateA", prompt.MessageA = Speech(),
                SecondaryButton("rateourapp_no", prompt.OpenSecondMessageA), GoButton("rateourapp_yes", prompt.OpenSecondMessageB)),
            prompt.RateB = MentorAsks(
                "RateB", prompt.MessageB = Speech(),
                SecondaryButton("results_no_thanks", prompt.Leave), GoButton("rateourapp_sure", prompt.Accept))).Hidden();
        return new SceneObject(prompt.key, prompt.animatorObject).Carrying(prompt);
    }

    public static SceneObject BoostNews(PostOskanController news)
    {
        news.ContentA = Column(12, news.HeaderA = Heading(), news.boostDescription = Paragraph(null, 340));
        news.ContentB = Column(news.HeaderB = Heading());
        // The icon and name stand outside ContentA and ContentB, so they remain whichever of the
        // two OpenOskan hides.
        var boost = Column(12, news.ContentA, news.ContentB,
            Row(12, news.Icon = Icon(size: 64), news.BoosterName = Heading(size: 22).Within(264)));
        news.animatorObject = MentorAsks("BoostNews", boost, PrimaryButton("results_continue", news.CloseOskan, news.Continue));
        return new SceneObject("PostOskan", news.animatorObject).Carrying(news);
    }

    static Label Speech() => Paragraph(null, 340, 23).Aligned(0);

    /// <summary>
    /// The dialog comes back hidden, so its controller has to activate it, besides any group around
    /// it.
    /// </summary>
    static SceneObject MentorAsks(string name, SceneObject speech, params SceneObject[] answers) =>
        Dialog(name, "rateourapp_title", Row(24, Icon("mentor", 200), speech), Row(16, answers)).Hidden();
}
