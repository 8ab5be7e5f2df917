namespace Lapmoor.Social;

/// <summary>Shows the code by which friends add the player.</summary>
public sealed class PlayerSecretPopUpController : RavlexPopup
{
    public Label secretcode = null!;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        secretcode.Text = Player.Instance.Secret;
    }
}
