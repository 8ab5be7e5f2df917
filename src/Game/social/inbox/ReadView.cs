namespace Lapmoor.Social;

/// <summary>The reading half of a message. When it goes, the reply's buttons take the place of its own.</summary>
public sealed class ReadView : RavlexPopup
{
    public SceneObject readButtons = null!;
    public SceneObject replyButtons = null!;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        ShowButtons(isReading: true);
    }

    public override void TransitionOutCallback()
    {
        base.TransitionOutCallback();
        ShowButtons(isReading: false);
    }

    void ShowButtons(bool isReading)
    {
        readButtons.SetActive(isReading);
        replyButtons.SetActive(!isReading);
    }
}
