/*
 * Answers an identity's questions about itself and keeps the one-way friend rows in
 * identity_friends. Reading and inviting start from the identity that the call proves, while
 * Befriend and Unfriend start from the game account in call.Me and reach its identities through
 * user_id. Invite writes the rows, Befriend carries chosen ones over to the game's own friends,
 * and Unfriend deletes them.
 */
namespace Lapmoor.Server.Identities;

/// <summary>What an identity may ask about itself: its profile, its friends, and whom it could invite.</summary>
static class Graph
{
    const int InvitableShown = 10;

    public static object Me(Call call)
    {
        var me = Identity.Proved(call);
        // Only the first space splits, so "Ann Lee Smith" gives "Ann" and "Lee Smith", and a
        // one-word name gets an empty last name.
        var words = me.Name.Split(' ', 2);
        var answer = new Dictionary<string, object>(Person(call, me.Id, me.Name))
        {
            ["first_name"] = words[0],
            ["last_name"] = words.ElementAtOrDefault(1) ?? "",
        };
        var asked = call.Fields.Optional("fields");
        // The longer word must be tested first, because "invitable_friends" also contains
        // "friends". A request that names both gets only the invitable list.
        if (asked.Contains("invitable_friends", StringComparison.Ordinal))
        {
            answer["invitable_friends"] = InvitableList(call);
        }
        else if (asked.Contains("friends", StringComparison.Ordinal))
        {
            answer["friends"] = FriendList(call);
        }

        return answer;
    }

    public static object FriendList(Call call) => People(call, call.Db.All<(long, string)>(
        $"SELECT id, name FROM identities JOIN identity_friends ON friend_id = id WHERE identity_id = {Identity.Proved(call).Id}"));

    /// <summary>Only computer players are offered, near the player's own division: people find each other by code.</summary>
    public static object InvitableList(Call call)
    {
        var me = Identity.Proved(call);
        // Leaves out players who are already friends on either list. Ties in distance go to the
        // lower id: from division 5, players in 4 and 6 are both 1 away. A player without an
        // account is measured from the lowest division.
        return People(call, call.Db.All<(long, string)>($"""
            SELECT identities.id, identities.name FROM users CROSS JOIN identities ON user_id = users.id
            WHERE users.id <= {RivalRoster.All[^1].Id} AND users.id NOT IN (SELECT friend_id FROM friends WHERE user_id = {me.UserId})
              AND identities.id NOT IN (SELECT friend_id FROM identity_friends WHERE identity_id = {me.Id})
            ORDER BY ABS(division - {call.FindAccount(me.UserId)?.Division ?? Divisions.Lowest}), users.id LIMIT {InvitableShown}
            """));
    }

    /// <summary>A computer player accepts at once.</summary>
    public static object Invite(Call call)
    {
        var me = Identity.Proved(call);
        foreach (var id in call.Fields.Ids("to", ','))
        {
            // An unknown id and an identity whose account is not in the roster get the same
            // refusal.
            if (Identity.Find(call, id) is not { } invited || RivalRoster.Find(invited.UserId) is null)
            {
                throw new Refusal("That player cannot be invited. Ask them for their friend code.");
            }

            call.Db.Run($"INSERT OR IGNORE INTO identity_friends VALUES ({me.Id}, {id})");
        }

        return Wire.Done;
    }

    /// <summary>Puts the identity's friends on the game's list; an id that is not such a friend is passed over.</summary>
    public static object Befriend(Call call)
    {
        var named = call.Fields.Ids("fb_ids", ',');
        // Walks from the account's identities over their friend rows to the friends' accounts. The
        // ids sent by the client only narrow this list, so they cannot add an account that is not
        // a friend there.
        var known = call.Db.All<(long IdentityId, int UserId)>($"""
            SELECT theirs.id, theirs.user_id FROM identities AS mine
            JOIN identity_friends ON identity_id = mine.id JOIN identities AS theirs ON theirs.id = friend_id
            WHERE mine.user_id = {call.Me.Id}
            """);
        foreach (var friend in known.Where(friend => named.Contains(friend.IdentityId)))
        {
            Friends.Add(call, call.Me.Id, friend.UserId);
        }

        return Wire.Done;
    }

    /// <summary>Without this, a removed friend would come back with the next list of the identity's friends.</summary>
    public static void Unfriend(Call call, int friendId) => call.Db.Run($"""
        DELETE FROM identity_friends WHERE identity_id IN (SELECT id FROM identities WHERE user_id = {call.Me.Id})
          AND friend_id IN (SELECT id FROM identities WHERE user_id = {friendId})
        """);

    static object People(Call call, List<(long Id, string Name)> people) =>
        new { data = people.ConvertAll(person => Person(call, person.Id, person.Name)), paging = new { } };

    /// <summary>
    /// Me copies this dictionary and adds to it, so a key added here appears in the profile as well
    /// as in the lists.
    /// </summary>
    static Dictionary<string, object> Person(Call call, long id, string name) => new()
    {
        ["id"] = Wire.Bars(id),
        ["name"] = name,
        ["picture"] = new { data = new { url = call.Site.PictureUrl(Avatar.PathOf(id)) } },
    };
}
