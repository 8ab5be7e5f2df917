namespace Lapmoor.Core;

// The popup broker: a popup is handed its texts first and opened afterwards.
public sealed partial class Menu
{
    public delegate void UpdateMessage(string header, string msg, bool xCallback, string? btn, bool isShowButton, int id);

    public static event UpdateMessage? updateNotice;
    public static event UpdateMessage? updateError;
    public static event UpdateMessage? updateOskan;
    public static event Action<int, bool>? updateOskanAward;

    public void UpdateNoticeMessage(
        string header, string msg, Action? callback = null, bool xCallback = false,
        string? btn = "OK", bool isShowButton = true, int id = -1)
    {
        updateNotice?.Invoke(header, msg, xCallback, btn, isShowButton, PopupTransition.PlainMessage);
        TransitionKeys("NoticePopup", TransitionState.In, callback);
    }

    public void UpdateErrorMessage(
        string header, string msg, Action? callback = null, bool xCallback = false,
        string? btn = "OK", bool isShowButton = true, int id = -1)
    {
        updateError?.Invoke(header, msg, xCallback, btn, isShowButton, PopupTransition.PlainMessage);
        TransitionKeys("ErrorPopup", TransitionState.In, callback);
    }

    public void UpdateTournamentErrorMessage(
        string header, string msg, Action? callback = null, bool xCallback = false,
        string? btn = "OK", bool isShowButton = true, int id = -1)
    {
        updateError?.Invoke(header, msg, xCallback, btn, isShowButton, PopupTransition.PlainMessage);
        TransitionKeys("TournamentErrorPopup", TransitionState.In, callback);
    }

    public void UpdateOskanMessage(
        string header, string msg, Action? callback = null, bool xCallback = false,
        string? btn = null, bool isShowButton = true, int id = -1)
    {
        updateOskan?.Invoke(header, msg, xCallback, btn, isShowButton, id);
        TransitionKeys("GlobalOskan", TransitionState.In, callback);
    }

    public void UpdateOskanMessage(int id, bool isAward, Action? callback)
    {
        updateOskanAward?.Invoke(id, isAward);
        TransitionKeys("GlobalOskan", TransitionState.In, callback);
    }

    /// <summary>The busy overlay is a switch, not a count: one hide undoes any number of shows.</summary>
    public void ShowProcessingPopup(bool willShow)
    {
        Log.Info($"ShowProcessingPopup with Value : {willShow}");
        TransitionKeys("ProcessingPopup", willShow ? TransitionState.In : TransitionState.Out);
    }
}
