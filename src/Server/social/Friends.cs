namespace Lapmoor.Server.Social;

/// <summary>Each player's list of friends. A code puts two players on each other's lists; following is one-way.</summary>
static class Friends
{
    const int MostFriends = 200;
    const int GuessesPerWindow = 10;

    public static IEnumerable<int> IdsOf(Call call, int userId) =>
        call.Db.All<long>($"SELECT friend_id FROM friends WHERE user_id = {userId}").Select(id => (int)id);

    public static bool Has(Call call, int userId, int friendId) =>
        call.Db.Any($"SELECT 1 FROM friends WHERE user_id = {userId} AND friend_id = {friendId}");

    /// <summary>
    /// A player is reached only by those on their own list, whether by code or by following; a computer player by anybody who lists
    /// it. Following somebody does not let one write to them.
    /// </summary>
    public static bool Admits(Call call, Account receiver, int senderId) =>
        Has(call, receiver.Id, senderId) || (receiver.IsComputer && Has(call, senderId, receiver.Id));

    /// <summary>Does nothing where the list is full or the friend is on it.</summary>
    public static void Add(Call call, int userId, int friendId) => call.Db.Run($"""
        INSERT OR IGNORE INTO friends (user_id, friend_id)
        SELECT {userId}, {friendId} WHERE (SELECT COUNT(*) FROM friends WHERE user_id = {userId}) < {MostFriends}
        """);

    /// <summary>The game shows a friend's or a sender's picture only from this object.</summary>
    public static object SocialOf(Call call, Account player) => player.HasSignedIn
        ? new { facebook = new { facebook_username = player.Name, facebook_profile_image_url = call.Site.PictureUrl(player.Picture) } }
        : new { };

    public static object List(Call call) => Rows(call, _ => true);

    /// <summary>Only those who would take the challenge are offered.</summary>
    public static object Challengeable(Call call) => Rows(call, friend => Admits(call, friend, call.Me.Id));

    /// <exception cref="Refusal">The receiver has not let the player reach them.</exception>
    public static void RequireAdmitted(Call call, Account receiver, string toStranger)
    {
        if (!Admits(call, receiver, call.Me.Id))
        {
            throw NotAdmitted(call, receiver, toStranger);
        }
    }

    /// <summary>Tells one who lists the receiver that the receiver has not listed them back.</summary>
    public static Refusal NotAdmitted(Call call, Account receiver, string toStranger) =>
        new(Has(call, call.Me.Id, receiver.Id) ? $"{receiver.Name} has not added you as a friend yet." : toStranger);

    static List<object> Rows(Call call, Func<Account, bool> shown) => call.Db
        .All<(int Id, bool IsFavourite)>($"SELECT friend_id, is_favourite FROM friends WHERE user_id = {call.Me.Id}")
        .Select(row => (Friend: call.Account(row.Id), row.IsFavourite))
        .Where(row => shown(row.Friend))
        .OrderByDescending(row => row.IsFavourite)
        .ThenBy(row => row.Friend.Name, StringComparer.OrdinalIgnoreCase)
        .Select(row => Row(call, row.Friend, row.IsFavourite))
        .ToList();

    public static object AddByCode(Call call)
    {
        var code = call.Fields.Text("secret").Trim().ToUpperInvariant();
        call.Site.Attempts.Count(Invariant($"code {call.Me.Id}"), GuessesPerWindow, call.Now);
        var friend = call.FindAccount((int)call.Db.Number($"SELECT id FROM users WHERE code = {code} AND id <> {Account.SystemId}"))
            ?? throw new Refusal("Nobody has that friend code.");
        if (Has(call, call.Me.Id, friend.Id) && Has(call, friend.Id, call.Me.Id))
        {
            throw new Refusal($"{friend.Name} is already your friend.");
        }

        // A computer player greets a new friend with a challenge, once: removing it leaves the player on its list.
        var isNew = !Has(call, friend.Id, call.Me.Id);
        AddToMine(call, friend);
        Add(call, friend.Id, call.Me.Id);
        if (isNew && RivalRoster.Find(friend.Id) is { } rival)
        {
            Challenges.OfferFrom(call, rival, call.Me.Id);
        }

        return Wire.Done;
    }

    public static object Follow(Call call)
    {
        AddToMine(call, call.Account(call.Fields.Int("followee", min: Account.SystemId + 1)));
        return Wire.Done;
    }

    public static object ToggleFavourite(Call call) => Listed(call.Db.Run($"""
        UPDATE friends SET is_favourite = NOT is_favourite WHERE user_id = {call.Me.Id} AND friend_id = {call.Fields.Id("friend_user_id")}
        """));

    public static object Remove(Call call)
    {
        var friendId = call.Fields.Id("friend_user_id");
        Graph.Unfriend(call, friendId);
        return Listed(call.Db.Run($"DELETE FROM friends WHERE user_id = {call.Me.Id} AND friend_id = {friendId}"));
    }

    static void AddToMine(Call call, Account friend)
    {
        if (friend.Id == call.Me.Id)
        {
            throw new Refusal("You cannot add yourself as a friend.");
        }

        Add(call, call.Me.Id, friend.Id);
        if (!Has(call, call.Me.Id, friend.Id))
        {
            throw new Refusal("Your friends list is full.");
        }
    }

    // Following shows a player's name and level; when they were last about is for those whom they list themselves.
    static string RecentActivity(Call call, Account friend) => friend.IsComputer
        ? Wire.Ago((call.Now + friend.Id * 7919) % Period.Day)
        : Has(call, friend.Id, call.Me.Id) ? Wire.Ago(call.Now - friend.LastActiveAt) : "";

    static object Listed(int rowsChanged) => rowsChanged > 0 ? Wire.Done : throw new Refusal("That player is not on your friends list.");

    static object Row(Call call, Account friend, bool isFavourite) => new
    {
        id = friend.Id,
        name = friend.Name,
        username = friend.Name,
        is_favorite = Wire.Flag(isFavourite),
        level = friend.Level,
        recent_activity = RecentActivity(call, friend),
        profile_picture = call.Site.PictureUrl(friend.Picture),
        social = SocialOf(call, friend),
    };
}
