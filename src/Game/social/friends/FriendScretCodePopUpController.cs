/*
 * Sends the typed code to the server and, on success, closes the popup, marks the friends ranking
 * as out of date and reloads the list of the friends screen. A refusal only ends the wait, so the
 * popup stays open with the code.
 */
namespace Lapmoor.Social;

/// <summary>Adds a friend by their code.</summary>
public sealed class FriendScretCodePopUpController(FriendsScreenController friendscontroller) : RavlexPopup
{
    public TextInput uiinput = null!;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        (uiinput.Value, uiinput.HasFocus) = ("", true);
    }

    public void CheckFriendCode()
    {
        if (uiinput.Value.Length == 0)
        {
            Prompts.Warn("warning_label", "friend_secret_empty_label");
            return;
        }

        Waiting.Begin();
        Endpoints.Instance.SecretCodeInvite(uiinput.Value, OnAdded, Waiting.End);
    }

    void OnAdded()
    {
        var game = Game.Instance;
        Menu.Close("FriendSecretCode");
        game.friendsRankingInvalidated = true;
        if (!game.isTournament && game.isMainLeaderboard)
        {
            Menu.Open("HomePage");
        }

        friendscontroller.ShowFriendsList();
        // Pairs with the Begin in CheckFriendCode; the list reload has its own.
        Waiting.End();
    }
}
