namespace Lapmoor.Social;

/// <summary>Someone on the social network whom the player can invite.</summary>
public sealed class InvitableFriends()
{
    public string name = "";
    public string id = "";
    public string picture = "";

    public InvitableFriends(Dictionary<string, object?> json)
        : this() => (name, id, picture) = (json.Text("name"), json.Text("id"), FacebookApi.PictureUrl(json));
}
