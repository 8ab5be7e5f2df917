namespace Lapmoor.Home;

/// <summary>Shows a header and a text exactly as they are given.</summary>
public sealed class NoticePopup : PopupTransition
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Menu.updateNotice += updateMessage;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Menu.updateNotice -= updateMessage;
    }
}
