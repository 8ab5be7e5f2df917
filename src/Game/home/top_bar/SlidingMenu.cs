namespace Lapmoor.Home;

/// <summary>The menu that slides in from the right. Its root shows for as long as any of the panel is on the canvas.</summary>
public sealed class SlidingMenu : RavlexPopup
{
    public AnimationController slide = null!;
    public Widget shade = null!;
    public Button profileButton = null!;
    public Button inboxButton = null!;
    public Button leaveGarageButton = null!;

    SceneObject? coveredBackButton;

    public override void TransitionIn(Action? callback)
    {
        if (!IsShown)
        {
            coveredBackButton = Menu.Instance.GetBackButton();
        }

        base.TransitionIn(callback);
        profileButton.IsEnabled = Bikes.Instance.EquippedBikeId != -1;

        // A challenge accepted from the inbox would be raced as part of the tournament.
        inboxButton.IsEnabled = !Game.Instance.isTournament;

        // The garage hides its back control from newcomers, who must still be able to get out with the mouse.
        leaveGarageButton.SetActive(Menu.IsShown("OpenGarage") && !Menu.IsShown("OpenBuyBikes"));
        slide.AnimateForward();
    }

    public override void TransitionOut(Action? callback)
    {
        Callback = callback;
        slide.AnimateReverse();
    }

    protected override void LateUpdate()
    {
        if (!IsShown)
        {
            return;
        }

        shade.Alpha = slide.Owner.LocalX / ColliderEnabler.OpenX;
        if (slide is { isPlayForward: false, Owner.LocalX: 0 })
        {
            TransitionOut();
            if (Menu.Instance.GetBackButton() is null or { IsActive: false })
            {
                Menu.Instance.SetBackButton(coveredBackButton);
            }

            TriggerCallback(true);
        }
    }
}
