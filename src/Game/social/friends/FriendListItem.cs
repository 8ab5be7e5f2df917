namespace Lapmoor.Social;

/// <summary>A row of the friends screen: a friend, or the offer to load more. Its name decides its place in the list.</summary>
public sealed class FriendListItem : FriendRow
{
    public Sprite favoriteSprite = null!;
    public SceneObject friendContent = null!;
    public SceneObject loadMoreButton = null!;
    public int listposition;
    public bool isFavorite;

    FriendsScreenController screen = null!;

    /// <param name="friend">None makes it the load-more row.</param>
    /// <param name="position">The row's place in the whole list, from 1.</param>
    /// <param name="owner">The screen that the row is on.</param>
    public void SetUpFriends(MenuFriendsList? friend, int position, FriendsScreenController owner)
    {
        (listposition, screen) = (position, owner);
        friendContent.SetActive(friend is not null);
        loadMoreButton.SetActive(friend is null);
        if (friend is null)
        {
            Owner.Name = "z_FriendPrefab";
            return;
        }

        ShowFriend(friend);
        ShowFavorite(friend.isFavorite);
    }

    public void ToggleFavorites()
    {
        Waiting.Begin();
        Endpoints.Instance.ToggleFavoriteFriends(menuFriendsList.id, OnToggled, Waiting.End);
    }

    public void DeleteFriends() => Prompts.Confirm(
        Game.Text("friend_delete", ("<USERNAME>", Markup.Escape(nameLabel.Text))), "DELETE", () => After(Prompts.Pause, EndFriendship));

    public void MessageFriend() => screen.Compose(menuFriendsList, nameLabel.Text);

    public void LoadMore() => screen.ShowFriends(listposition, false, Owner);

    void OnToggled()
    {
        ShowFavorite(menuFriendsList.isFavorite = !isFavorite);
        screen.grid.Reposition();
        Waiting.End();
        if (isFavorite)
        {
            screen.scrollview.ResetPosition();
        }
    }

    void ShowFavorite(bool favorite)
    {
        isFavorite = favorite;
        favoriteSprite.SpriteName = favorite ? "ico-star-1" : "ico-star-0";
        Owner.Name = $"{(favorite ? "a" : "b")}_{menuFriendsList.id.Digits()}_FriendPrefab";
    }

    void EndFriendship()
    {
        Waiting.Begin();
        Endpoints.Instance.DeleteFriends(menuFriendsList.id, () => screen.ResetAfterDelete(Owner), Waiting.End);
    }
}
