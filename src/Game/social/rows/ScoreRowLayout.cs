/*
 * Makes the template for a board row, creating a FriendScoreItemView and assigning its widgets to
 * fields as the tree is built. The player group and the invitation group occupy the same space
 * over one background. The invitation group starts hidden, and SetSocialOnly swaps the two.
 */
namespace Lapmoor.Social;

/// <summary>The look of a row on the hub's boards, at either height.</summary>
public static class ScoreRowLayout
{
    const float Gap = 6;

    public static Template<FriendScoreItemView> Template(float width, float pitch) => new(() =>
    {
        var row = new FriendScoreItemView { playerBGColor = Palette.Red.Shade(0.62f) };
        // Positions are measured from the row's centre, so a width of 400 puts the left edge at
        // -200. The height leaves the gap out of the pitch: 70 gives 64.
        var (left, height) = (-width / 2, pitch - Gap);
        row.playerObj = Group(
            row.rankObj = (row.rankLayout = Icon("11").Sized(56, 36)).With(row.rankLabel = Heading(size: 18).Within(40)).At(left + 36, 0),
            row.avatarTexture = Avatar(48).At(left + 96, 0),
            row.username = Body(size: 18).Literal().Within(152).LeftAt(left + 130, 13),
            row.score = Heading(size: 21).Within(152).LeftAt(left + 130, -12),
            row.bikeTexture = Image(88, 56).At(width / 2 - 48, 0),
            row.inviteButton = Badge(Title("home_invite", 15), Palette.Green, 88).At(width / 2 - 52, 0).Hidden());
        row.socialObj = Group(
            row.socialBgColor = Bar(width, height),
            row.socialIconSprite = Icon(size: 40).At(left + 48, 0),
            row.socialLabel = Title(size: 21).Sized(width - 112, height - 16).LeftAt(left + 88, 0)).Hidden();
        row.BGSprite = Bar(width, height).Tinted(Palette.Raised);
        // The whole row is the button, and the component joins the same object that takes its
        // clicks.
        return AsButton(Group(row.BGSprite, row.playerObj, row.socialObj).Sized(width, height), "ScoreRow", row.OnClick).Owner.Add(row);
    });

    static Sprite Bar(float width, float height) => new Sprite("bar-light-gray") { Fit = Fit.Stretch }.Sized(width, height);
}
