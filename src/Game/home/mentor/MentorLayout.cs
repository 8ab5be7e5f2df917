/*
 * Builds the mentor popup and assigns its figures, labels and buttons to the fields of a new
 * GlobalOskanPopUp. All three figures stand on the same spot, since the popup shows one speaker at
 * a time. The prize panel covers the area of the message and starts hidden.
 */
namespace Lapmoor.Home;

/// <summary>The speaker stands at the left of a card that holds the message.</summary>
public static class MentorLayout
{
    const float TextLeft = -120;
    const float TextWidth = 500;

    public static SceneObject Build()
    {
        var popup = new GlobalOskanPopUp();
        return Screens.Node(popup, "GlobalOskan", Layers.Popup - 1, Group(Scrim(), Card(860, 360,
            Glow(420, 400, Palette.Red.WithAlpha(0.3f)).At(-280, 0),
            popup.OskanTexture = Figure("mentor"),
            popup.AnouncerA = Figure("chief-engineer"),
            popup.AnouncerB = Figure("team-manager"),
            Plate(280, 60, Palette.Text, Column(0,
                popup.AnouncerLabel = Title(size: 24).Within(240).Tinted(Palette.Ground),
                popup.AnnouncerLabelDesc = Caption("mentor_description").Within(240).Tinted(Palette.Red))).At(-280, -172),
            popup.msgHeader = Title(size: 30).Within(TextWidth - 40).LeftAt(TextLeft, 132),
            popup.msgContent = Body(size: 22).Sized(TextWidth, 176).LeftAt(TextLeft, 8),
            popup.awardContentContainer = Award(popup).Hidden(),
            popup.okbtn = PrimaryButton("mentor_ok", popup.OkButton).Named("OK").At(270, -126),
            popup.closeBtn = CloseButton(popup.Closebutton).At(392, 142)).Carrying(new PopIn())));
    }

    /// <summary>
    /// The pivot is at the feet, just above the card's lower edge at -180. At 384 high, a figure
    /// reaches 205 and so rises 25 above the card's top edge.
    /// </summary>
    static Sprite Figure(string sprite) => Icon(sprite).Sized(0, 384).Pivoted(0.5f, 0).At(-280, -179);

    /// <summary>
    /// The 96 wide icon is centred 48 from TextLeft, which lines its left edge up with the header.
    /// The words start at 120, leaving a gap of 24.
    /// </summary>
    static Widget Award(PopupTransition popup) => Group(
        popup.awardHeaderLabel = Title(size: 30).Within(TextWidth).LeftAt(TextLeft, 132),
        popup.awardIconSprite = Icon(size: 96).At(TextLeft + 48, 16),
        popup.awardAmountLabel = Heading().Within(380).LeftAt(TextLeft + 120, 56),
        popup.awardDescriptionLabel = Body().Sized(380, 96).LeftAt(TextLeft + 120, -16).Aligned(0, 0));
}
