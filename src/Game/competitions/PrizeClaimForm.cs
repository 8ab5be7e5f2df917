/*
 * Checks a prize claim and closes its form: SendRewardReply calls the subclass's Send only when no
 * input in Fields is empty, and Finish ends the waiting state before closing.
 */
namespace Lapmoor.Competitions;

/// <summary>What the two forms for claiming a prize have in common.</summary>
public abstract class PrizeClaimForm : RavlexPopup
{
    /// <summary>
    /// CompetitionViews.ClaimForm sets both inputs while it builds the layout, which must happen
    /// before SendRewardReply runs.
    /// </summary>
    public TextInput email = null!;
    public TextInput address = null!;

    protected virtual IEnumerable<TextInput> Fields => [email, address];

    public void SendRewardReply()
    {
        if (Fields.Any(input => input.Value == ""))
        {
            Menu.Instance.UpdateErrorMessage(
                Game.Text("zev_reward_warning_label_1"), Game.Text("zev_reward_warning_label_2"), btn: Game.Text("ok_button"));
            return;
        }

        Send();
    }

    public void CloseSendReplyReward() => Menu.Close(key);

    protected abstract void Send();

    protected void Finish()
    {
        Waiting.End();
        CloseSendReplyReward();
    }
}
