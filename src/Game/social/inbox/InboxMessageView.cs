/*
 * Fills the message page from SocialFeats.inboxMessage whenever the view is enabled. SetDetails
 * first returns the reused controls to plain text with a delete button, lets ShowBody adapt them
 * to the message's kind, reports an unread message to the server and ends with the sender's
 * picture. For a reply, OnClickReply hands the typed text over through
 * SocialFeats.inboxWriteMessage, and for a prize the claim button opens the form that ClaimForm
 * names.
 */
namespace Lapmoor.Social;

/// <summary>Shows the open message with the buttons that its kind calls for, and holds the reply.</summary>
public sealed partial class InboxMessageView : Component
{
    public Label username = null!;
    public Label messageLabel = null!;
    public Label dateLabel = null!;
    public Label messageChallengeLabel = null!;
    public Label UpperLabel = null!;
    public Label FromToLabel = null!;
    public Picture profilePicture = null!;
    public SceneObject DeleteButton = null!;
    public SceneObject NormalButton = null!;
    public SceneObject RejectAcceptButton = null!;
    public SceneObject NormalRewardButton = null!;
    public ScrollView scrollview = null!;
    public TextInput writeInput = null!;
    public SceneObject readObj = null!;
    public SceneObject readChallengeObj = null!;
    public SceneObject circuitObj = null!;
    public Picture circuitTexture = null!;
    public Label circuitName = null!;
    public Label circuitCountry = null!;
    public SceneObject rewardObj = null!;
    public Label rewardTitleLabel = null!;
    public Label rewardLabel = null!;
    public Sprite rewardTrophy = null!;
    public MessageList inbox = new();

    /// <summary>
    /// Empty for kinds without a form; OfferClaim is reached only for the three kinds named here.
    /// </summary>
    string ClaimForm => inbox.messageTypeId switch
    {
        InboxMessageType.ZEVSeason or InboxMessageType.ZEVRound => "RewardZEVSender",
        InboxMessageType.TournamentReward => "RewardTournamentSender",
        _ => "",
    };

    public static Texture? CircuitPicture(int circuitId) => Resources.Load<Texture>("Circuit/" + Game.Instance.CircuitName(circuitId));

    public void SetDetails()
    {
        inbox = SocialFeats.Instance.inboxMessage;
        (username.Text, messageLabel.Text, dateLabel.Text) = (inbox.username, inbox.message, Notices.Translate(inbox.elapseTime));
        (UpperLabel.Text, FromToLabel.Text) = ("", Game.Text("inbox_message_5"));
        // Reset before ShowBody, or the circuit or reward of the message viewed before would stay
        // on show.
        ShowDeleteButton();
        ShowBody(new MessageBody(inbox.message));
        scrollview.ResetPosition();
        // isRead is left as it is here; InboxItemView.OnClick sets it once this view has opened.
        if (!inbox.isRead)
        {
            Endpoints.Instance.MarkAsReadMessage(inbox.id);
        }

        ShowSender();
    }

    public void ResetWriteMessage() => (writeInput.Value, writeInput.HasFocus) = ("", true);

    public void OnClickReply() =>
        (SocialFeats.Instance.inboxWriteMessage, FromToLabel.Text) = (writeInput.Value, Game.Text("inbox_message_3"));

    public void OpenSendReplyReward() => Menu.Open(ClaimForm);

    public void CloseSendReplyReward() => Menu.Close(ClaimForm);

    /// <summary>Leaves the plain text and the delete button.</summary>
    public void ShowDeleteButton()
    {
        Array.ForEach([readChallengeObj, circuitObj, rewardObj], panel => panel.SetActive(false));
        readObj.SetActive(true);
        Offer(DeleteButton);
    }

    protected override void OnEnable() => SetDetails();

    /// <summary>
    /// Shows the given group and hides the other three, so the argument has to be one of the four.
    /// </summary>
    void Offer(SceneObject buttons) =>
        Array.ForEach([DeleteButton, NormalButton, RejectAcceptButton, NormalRewardButton], group => group.SetActive(group == buttons));

    void ShowSender()
    {
        var isSystem = inbox.userId == MessageList.SystemSender;
        profilePicture.Texture = isSystem ? SocialFeats.Instance.adminPics : PlayerStats.defaultPic;
        // The default picture is in place before the first account's image is requested; a sender
        // without accounts keeps it.
        if (!isSystem && inbox.social is [var account, ..])
        {
            Game.Instance.LoadProfilePicture(profilePicture, account.imageUrl, PlayerStats.defaultPic);
        }
    }
}
