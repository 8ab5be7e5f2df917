/*
 * Builds the social screens for the main menu. The list is filled at once, not lazily, so each
 * call makes new controllers and nodes.
 */
namespace Lapmoor.Social;

/// <summary>The social screens of the menus.</summary>
public static class SocialScreens
{
    public static IEnumerable<SceneObject> ForMain() =>
    [
        .. FriendsLayout.Build(),
        InboxLayout.Build(new InboxController()),
        .. NewsLayout.Build(),
        ProfileLayout.Build(new PlayerStats(), "OpenPlayerStats"),
        ProfileLayout.Build(new RankedFriendStats(), "OpenRankedFriendStats"),
        ContactLayout.Build(new ContactController()),
    ];
}
