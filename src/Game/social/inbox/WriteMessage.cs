/*
 * Starts a reply with a new caption and an empty, focused field each time the writing half opens.
 */
namespace Lapmoor.Social;

/// <summary>The writing half of a message.</summary>
public sealed class WriteMessage(InboxMessageView messageView) : RavlexPopup
{
    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        messageView.FromToLabel.Text = Game.Text("inbox_message_3");
        messageView.ResetWriteMessage();
    }
}
