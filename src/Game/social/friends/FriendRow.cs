/*
 * ShowFriend keeps the whole record, not just its texts, because the rows built on this class read
 * its id and name later, when one of their buttons is pressed.
 */
namespace Lapmoor.Social;

/// <summary>A friend with their level and when they last played.</summary>
public abstract class FriendRow : PersonRow
{
    public Label levelLabel = null!;
    public Label activityLabel = null!;
    public MenuFriendsList menuFriendsList = new();

    protected void ShowFriend(MenuFriendsList friend)
    {
        menuFriendsList = friend;
        levelLabel.Text = friend.level.Digits();
        // An empty activity is shown as "n/a" and is not translated.
        activityLabel.Text = Game.Text(
            "friend_lastactivity_label",
            ("<FRIEND_RECENTACTIVITY>", friend.recentActivity.Length > 0 ? Notices.Translate(friend.recentActivity) : "n/a"));
        ShowPerson(friend.name, friend.social);
    }
}
