namespace Lapmoor.Social;

/// <summary>A row about a person: a name, a picture, and a side bar that tells how the player knows them.</summary>
public abstract class PersonRow : Component
{
    public Label nameLabel = null!;
    public Picture pic = null!;
    public Shape sideBG = null!;
    public Sprite sideIcon = null!;

    /// <summary>A linked account's name and picture take the place of the game's.</summary>
    protected void ShowPerson(string name, List<SocialFriendsList> social)
    {
        nameLabel.Text = name;
        if (social is [{ type: SocialFriendsList.Network } account, ..])
        {
            nameLabel.Text = account.ShownName;
            Game.Instance.LoadProfilePicture(pic, account.imageUrl, PlayerStats.defaultPic);
            Mark("icon-f", Palette.Ice.Shade(0.6f));
        }
    }

    protected void Mark(string icon, Color color) => (sideIcon.SpriteName, sideBG.Color) = (icon, color);
}
