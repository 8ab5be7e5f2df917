namespace Lapmoor.Social;

/// <summary>One friend, as the friends screen and the challenge panel list them.</summary>
public sealed class MenuFriendsList
{
    public string name = "";
    public int id;
    public bool isFavorite;
    public int level;
    public string recentActivity = "";
    public string profilePic = "";
    public List<SocialFriendsList> social = [];

    /// <summary>A row of the friends list.</summary>
    public static MenuFriendsList Friend(Dictionary<string, object?> json) => Read(json, "name", json.Flag("is_favorite", false));

    /// <summary>A row of the list of friends who can be challenged.</summary>
    public static MenuFriendsList Rival(Dictionary<string, object?> json) => Read(json, "username", isFavorite: false);

    static MenuFriendsList Read(Dictionary<string, object?> json, string nameKey, bool isFavorite) => new()
    {
        name = json.Text(nameKey, ""),
        id = json.Int("id", 0),
        isFavorite = isFavorite,
        level = json.Int("level", 0),
        recentActivity = json.Text("recent_activity", ""),
        profilePic = json.Text("profile_picture", ""),
        social = SocialFriendsList.Linked(json),
    };
}
