/*
 * Reloads the messages whenever the inbox opens and sends what an open message's buttons ask for.
 * TransitionIn shows the list half and requests the messages; ShowRows then draws them from
 * SocialFeats.Instance.inboxList. ShowList and ShowMessage swap the halves by opening and closing
 * menus by name. Deleting, replying and rejecting end in OnSuccessfulProcess, which opens the
 * inbox anew, whereas accepting a challenge leads on to the race.
 */
namespace Lapmoor.Social;

/// <summary>Lists the newest messages, and carries out what the buttons of an open message ask for.</summary>
public sealed class InboxController : RavlexTweenPopup
{
    public Grid grid = null!;
    public Template<InboxItemView> inboxItemTemplate = null!;
    public ScrollView scrollviewObj = null!;
    public Label emptyLabel = null!;
    public InboxMessageView messageView = null!;

    static Game.userChallengeInfo Invitation => Game.Instance.UserChallengeInfo;

    /// <summary>Switches between the list and the message view, each with its own back control.</summary>
    public static void ShowList()
    {
        Menu.Open("OpenInboxScrollView");
        // ShowMessage does not close the writing half, so a reply left midway is put away here;
        // otherwise it would still be open when the next message is shown.
        Menu.Close("OpenWriteMessage");
        Menu.Open("OpenReadMessage");
        Menu.Close("OpenInboxMessage,InboxMsgBackBtn");
        Menu.Open("InboxBackBtn");
    }

    public static void ShowMessage()
    {
        Menu.Close("OpenInboxScrollView,InboxBackBtn");
        Menu.Open("OpenInboxMessage,OpenReadMessage,InboxMsgBackBtn");
    }

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        ShowList();
        PopulateInbox();
    }

    /// <summary>Brings the top bar's unread badge up to date.</summary>
    public void UpdateInbox()
    {
        // Badges are refreshed at once from what is already held, and again when the server has
        // answered.
        HudController.RefreshBadges();
        Endpoints.Instance.GetInboxList(HudController.RefreshBadges);
    }

    public void OnClickDelete() => Confirm("inbox_message_delete", "inbox_delete_label", () => After(Prompts.Pause, () =>
    {
        Waiting.Begin();
        Endpoints.Instance.DeleteInboxMessage(OnSuccessfulProcess, Waiting.End);
    }));

    /// <summary>
    /// The text is not passed along: the send button first runs InboxMessageView.OnClickReply,
    /// which leaves it in SocialFeats.inboxWriteMessage.
    /// </summary>
    public void OnClickSend()
    {
        Log.Info($"MessageView: {messageView}");
        if (messageView.writeInput.Value.Length == 0)
        {
            Prompts.WarnOfEmptyMessage();
            return;
        }

        Waiting.Begin();
        Endpoints.Instance.SendInboxMessage(OnSent, Waiting.End);

        void OnSent()
        {
            Prompts.Notify("message_success", Game.Text("inbox_message_sent"));
            OnSuccessfulProcess();
        }
    }

    public void OnClickClear() => messageView.ResetWriteMessage();

    /// <summary>
    /// The challenge id is read on confirmation, from what InboxMessageView.ShowInvitation stored
    /// for the open message.
    /// </summary>
    public void AcceptChallenge() => Confirm("inbox_message_2", "inbox_accept_label", () =>
    {
        Waiting.Begin();
        Endpoints.Instance.AcceptChallengeFriend(Invitation.challengeId, StartChallengeRace, Waiting.End);
    });

    public void OnRejectChallenge() => Confirm("inbox_message_1", "inbox_reject_label", () => After(Prompts.Pause, () =>
    {
        Waiting.Begin();
        Endpoints.Instance.RejectChallengeFriend(Invitation.challengeId, OnSuccessfulProcess, Waiting.End);
    }));

    static void Confirm(string questionKey, string buttonKey, Action confirmed) =>
        Prompts.Confirm(Game.Text(questionKey), Game.Text(buttonKey).ToUpperInvariant(), confirmed);

    static void StartChallengeRace()
    {
        // The inbox can be opened before the hub has looked the bike up.
        Endpoints.Instance.GetEquippedBikeLocal();
        Game.Instance.isExistingChallenge = true;
        Game.Instance.SceneName = GameSceneSelection.GameSceneName(GameSceneSelection.GetCircuitIndex(Invitation.circuitId));
        Waiting.End();
        Menu.Open("ReloadScreen");
    }

    // Opening the inbox again returns to the list and reloads it.
    static void OnSuccessfulProcess() => Menu.Open("OpenInbox");

    void PopulateInbox()
    {
        // An answer without messages leaves inboxList untouched, so after the last message is
        // deleted its row would come back if the list were not cleared first.
        SocialFeats.Instance.inboxList.Clear();
        grid.Owner.DestroyChildren();
        emptyLabel.SetActive(false);
        Waiting.Begin();
        Endpoints.Instance.GetInboxList(ShowRows);
    }

    void ShowRows()
    {
        Waiting.End();
        var messages = SocialFeats.Instance.inboxList;
        // If the inbox is opened again before the first answer, two answers arrive; rebuilding
        // from nothing keeps the rows from doubling.
        grid.Owner.DestroyChildren();
        messages.ForEach(message => inboxItemTemplate.Copy(grid).SetDetails(message));
        emptyLabel.SetActive(messages.Count == 0);
        grid.Reposition();
        scrollviewObj.ResetPosition();
    }
}
