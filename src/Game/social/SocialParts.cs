namespace Lapmoor.Social;

/// <summary>What the social layouts have in common.</summary>
static class SocialParts
{
    /// <summary>The room inside a sheet.</summary>
    public const float SheetWidth = 1064;
    public const float SheetHeight = 504;
    public const float RowPitch = 100;

    const float RowHeight = 92;

    /// <summary>A dialog that takes most of the screen. Its content is placed round its middle.</summary>
    public static Widget Sheet(string titleKey, Button? close, params SceneObject[] content) =>
        Dialog("Sheet", Title(titleKey), SheetWidth + 72, close, Group(content).Sized(SheetWidth, SheetHeight));

    /// <summary>A node inside a screen, at the screen's own depth.</summary>
    public static SceneObject Part(RavlexPopup node, string key, SceneObject root) => Screens.Node(node, key, Layers.Social, root);

    /// <summary>The side bar, picture and name with which a person's row begins.</summary>
    public static Shape PersonCard(PersonRow row, float width, float nameWidth) => Block(width, RowHeight, Palette.Raised, 6).With(
        row.sideBG = Block(36, RowHeight, Palette.Line.Shade(1.4f), 6).At(18 - width / 2, 0),
        row.sideIcon = Icon("header-ico-friends", 22).At(18 - width / 2, 0),
        row.pic = DefaultAvatar(68).At(84 - width / 2, 0),
        row.nameLabel = Heading(size: 25).Literal().Within(nameWidth).LeftAt(134 - width / 2, 16));

    public static Shape FriendCard(FriendRow row, float width, float levelX)
    {
        var textWidth = levelX + width / 2 - 180;
        return PersonCard(row, width, textWidth).With(
            row.activityLabel = Quiet().Literal().Within(textWidth).LeftAt(134 - width / 2, -18),
            Caption("friends_level").Within(80).At(levelX, 20),
            row.levelLabel = Heading(size: 30).Tinted(Palette.Ice).At(levelX, -10));
    }

    public static Picture DefaultAvatar(float size) => Avatar(size).Do(picture => picture.Texture = PlayerStats.defaultPic);

    /// <summary>What a list says in place of its rows when it has none.</summary>
    public static Label EmptyNote(string key) => Quiet(key, 22).Sized(480, 80).Hidden();
}
