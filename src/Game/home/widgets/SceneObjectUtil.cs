/*
 * Offers parameterless methods that hide the object or show one of two popups in place of the
 * other. Swap opens the wanted popup before it closes its counterpart.
 */
namespace Lapmoor.Home;

/// <summary>Actions for a layout to bind.</summary>
public sealed class SceneObjectUtil : Component
{
    public void Hide() => SetActive(false);

    public void OpenNotice() => Swap("NoticePopup", "ErrorPopup");

    public void OpenError() => Swap("ErrorPopup", "NoticePopup");

    static void Swap(string open, string close)
    {
        Menu.Open(open);
        Menu.Close(close);
    }
}
