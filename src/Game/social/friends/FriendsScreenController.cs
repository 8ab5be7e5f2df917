/*
 * Opening the screen returns it to the list view, shows the player's code and reloads the friends.
 * ShowFriendsList clears the rows, fetches the friends and then the ranking, and builds the first
 * batch from SocialFeats.friendsList. The load-more row calls ShowFriends again with its own
 * position and is replaced by the next batch. Compose swaps the list for the message panel and
 * puts the recipient into the shared SocialFeats.inboxMessage, so it has to run before
 * OnClickSend.
 */
namespace Lapmoor.Social;

/// <summary>Lists the player's friends in batches, and lets the player write to one.</summary>
public sealed class FriendsScreenController : RavlexTweenPopup
{
    /// <summary>
    /// Distance from the given position to the index of the batch's last friend: the first batch
    /// covers indexes 0 to 9, so ten friends.
    /// </summary>
    const int BatchReach = 9;

    public Label secretCode = null!;
    public Label emptyLabel = null!;
    public ScrollView scrollview = null!;
    public Grid grid = null!;
    public SceneObject ContentObj = null!;
    public SceneObject composeObj = null!;
    public Label ToLabel = null!;
    public Picture friendPic = null!;
    public TextInput inputLabel = null!;
    public Template<FriendListItem> rowTemplate = null!;

    readonly TransitionButton XTButton = new() { isOpen = false };
    readonly TransitionButton TButton = new() { isOpen = true };

    public bool isComposing
    {
        get;
        private set
        {
            field = value;
            composeObj.SetActive(value);
            ContentObj.SetActive(!value);
        }
    }

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        isComposing = false;
        secretCode.Text = Player.Instance.Secret;
        ShowFriendsList();
    }

    public void ShowFriendsList()
    {
        Waiting.Begin();
        grid.Owner.DestroyChildren();
        emptyLabel.SetActive(false);
        // The ranking's callback also runs after a failure, so the rows appear once the friends
        // have loaded, even if the ranking has not.
        Endpoints.Instance.GetFriendsList(() => SocialFeats.Instance.FriendsRanking(ShowFirstBatch), Waiting.End);

        void ShowFirstBatch()
        {
            Waiting.End();
            ShowFriends(0, true, Owner);
        }
    }

    /// <summary>Builds one batch of rows. A later batch takes the place of the load-more row <paramref name="go"/>.</summary>
    public void ShowFriends(int listpos, bool isInit, SceneObject go)
    {
        var friends = SocialFeats.Instance.friendsList;
        // Positions count from 1 and indexes from 0. With 25 friends the first batch shows indexes
        // 0 to 9 and makes index 10 the load-more row, at position 11. Pressing it gives first 10
        // and last 20, with the next load-more row at index 21; the third batch ends at 24 and has
        // none.
        var (first, last) = (isInit ? 0 : listpos - 1, listpos + BatchReach);
        for (var index = first; index < friends.Count && index <= last + 1; index++)
        {
            var row = rowTemplate.Copy(grid);
            // A later batch grows downwards from the load-more row's place, its first row exactly
            // there, because the grid is repositioned only for the first batch.
            row.Owner.LocalPosition = go.LocalPosition - new Vector3(0, (index - first) * grid.CellHeight, 0);
            row.SetUpFriends(index > last ? null : friends[index], index + 1, this);
        }

        emptyLabel.SetActive(friends.Count == 0);
        if (isInit)
        {
            grid.Reposition();
            scrollview.ResetPosition();
        }
        else
        {
            // Removed last, since the loop reads its position for each new row.
            go.Destroy();
        }
    }

    public void ResetAfterDelete(SceneObject go)
    {
        go.Destroy();
        After(Prompts.Pause, () =>
        {
            grid.Reposition();
            emptyLabel.SetActive(grid.Cells.Count == 0);
            // Ends the wait that the row began in EndFriendship.
            Waiting.End();
        });
    }

    public void OpenPlayerSecretCode() => Menu.Open("PlayerSecretCode");

    public void ClosePlayerSecretCode() => Menu.Close("PlayerSecretCode");

    public void OpenFriendSecretCode() => Menu.Open("FriendSecretCode");

    public void CloseFriendSecretCode() => Menu.Close("FriendSecretCode");

    public void CloseFriendsScreen()
    {
        // While a message is being written, closing only goes back to the list; a second press
        // leaves the screen.
        if (isComposing)
        {
            isComposing = false;
            return;
        }

        XTButton.OpenFriends();
        XTButton.PlaySoundNegative();
        TButton.OpenMainNavBtn();
        if (Game.Instance.isMainLeaderboard)
        {
            Menu.Open("HomePage");
        }
    }

    public void Compose(MenuFriendsList friend, string shownName)
    {
        isComposing = true;
        ResetWriteMessage();
        ToLabel.Text = shownName;

        // A new record, because the one in place may be a message of the inbox.
        SocialFeats.Instance.inboxMessage = new() { userId = friend.id };
        // The default picture shows while the friend's own is fetched; a friend without a social
        // entry passes a null address.
        SetDefaultPic();
        ShowProfilePic(friend.social.FirstOrDefault()?.imageUrl);
    }

    public void ResetWriteMessage() => (inputLabel.Value, inputLabel.HasFocus) = ("", true);

    public void SetDefaultPic() => friendPic.Texture = PlayerStats.defaultPic;

    public void ShowProfilePic(string? avatarurl) => Game.Instance.LoadProfilePicture(friendPic, avatarurl, PlayerStats.defaultPic);

    public void OnClickSend()
    {
        if (inputLabel.Value.Length == 0)
        {
            Prompts.WarnOfEmptyMessage();
            return;
        }

        SocialFeats.Instance.inboxMessage.messageTypeId = InboxMessageType.Normal;
        SocialFeats.Instance.inboxWriteMessage = inputLabel.Value;
        Waiting.Begin();
        // A failure only ends the wait, so the panel and the typed text remain for another try.
        Endpoints.Instance.SendInboxMessage(OnSent, Waiting.End);
    }

    void OnSent()
    {
        Prompts.Notify("friends_success_label", Game.Text("inbox_message_sent"));
        isComposing = false;
        Waiting.End();
    }
}
