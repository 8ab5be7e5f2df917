namespace Lapmoor.Home;

/// <summary>Lies behind a sliding panel while that is open, and shuts it on a click or on the back action.</summary>
public sealed class ColliderEnabler : Interactive
{
    public const float OpenX = -350;

    public AnimationController animationController = null!;

    public override void OnClick()
    {
        var x = animationController.Owner.LocalX;
        if (x == OpenX)
        {
            Menu.Instance.SetBackButton(null);
            Audio.Play("SFX/Menu Close");
        }

        if (x is 0 or OpenX)
        {
            animationController.ForCameraAnimation();
        }
    }

    protected override void Update()
    {
        if (animationController.isPlayForward && !Touchable)
        {
            Menu.Instance.SetBackButton(Owner);
        }

        Touchable = animationController.isPlayForward;
    }
}
