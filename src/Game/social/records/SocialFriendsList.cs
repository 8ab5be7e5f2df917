namespace Lapmoor.Social;

/// <summary>The social-network account that a friend or a sender has linked.</summary>
public sealed class SocialFriendsList
{
    public const string Network = "facebook";

    public string type = Network;
    public string id = "";
    public string username = "";
    public string fname = "";
    public string lname = "";
    public string email = "";
    public string imageUrl = "";

    public string ShownName => fname.Length > 0 ? $"{fname} {lname}" : username;

    /// <summary>The account under a record's "social" key, as a list of one; empty when none is linked.</summary>
    public static List<SocialFriendsList> Linked(Dictionary<string, object?> record) =>
        record.ObjectOrNull("social")?.ObjectOrNull(Network) is { } account ? [Read(account)] : [];

    static SocialFriendsList Read(Dictionary<string, object?> json) => new()
    {
        id = json.Text("facebook_id", ""),
        username = json.Text("facebook_username", ""),
        fname = json.Text("facebook_first_name", ""),
        lname = json.Text("facebook_last_name", ""),
        email = json.Text("facebook_email", ""),
        imageUrl = json.Text("facebook_profile_image_url", ""),
    };
}
