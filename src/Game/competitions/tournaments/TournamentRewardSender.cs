/*
 * Sends the winner's name, email and address for the claim held in
 * Game.Instance.TournamentRewardInfo. On success it finishes the form, marks the inbox message as
 * claimed and returns to the inbox; on failure only the waiting ends.
 */
namespace Lapmoor.Competitions;

/// <summary>The form with which the winner of a tournament's pictured prize claims it.</summary>
public sealed class TournamentRewardSender : PrizeClaimForm
{
    public TextInput name = null!;

    protected override IEnumerable<TextInput> Fields => [name, email, address];

    /// <summary>
    /// Read anew at each use, so the same claim must still be held when the reply arrives.
    /// </summary>
    static Game.zevReawardInfo Claim => Game.Instance.TournamentRewardInfo;

    public void UpdateInboxList()
    {
        foreach (var message in SocialFeats.Instance.inboxList.Where(message => message.id.Digits() == Claim.messageId))
        {
            message.state = "claimed";
        }
    }

    protected override void Send()
    {
        // A claim of another type sends nothing.
        if (Claim.type == "tw_phys")
        {
            Waiting.Begin();
            Endpoints.Instance.ClaimTournamentReward(
                name.Value, Claim.receipt, email.Value, address.Value, Claim.messageId, Claimed, Waiting.End);
        }
    }

    void Claimed()
    {
        Finish();
        UpdateInboxList();
        Menu.Open("InboxBackBtn,OpenInboxScrollView,OpenReadMessage");
        Menu.Close("OpenInboxMessage,OpenWriteMessage,InboxMsgBackBtn");
    }
}
