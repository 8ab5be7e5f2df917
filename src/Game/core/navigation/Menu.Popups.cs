namespace Lapmoor.Core;

// The popup broker: a popup is handed its texts first and opened afterwards.
public sealed partial class Menu
{
    const string MentorKey = "GlobalOskan";

    // The mentor never stands behind another popup: what it was to say, or was showing, waits until nothing is in front of it.
    readonly List<Action> mentorWaits = [];
    public delegate void UpdateMessage(string header, string msg, bool xCallback, string? btn, bool isShowButton, int id);

    public static event UpdateMessage? updateNotice;
    public static event UpdateMessage? updateError;
    public static event UpdateMessage? updateOskan;
    public static event Action<int, bool>? updateOskanAward;

    /// <summary>How many notices and errors have been put in front of the player, so that a caller can tell whether one was.</summary>
    public int MessagesShown { get; private set; }

    string errorShown = "";

    /// <summary>What the last notice or error put in front of the player said.</summary>
    public string LastMessage { get; private set; } = "";

    /// <summary>The error popup is open and says this already.</summary>
    public bool ShowsError(string message) => IsShown("ErrorPopup") && errorShown == message;

    public void UpdateNoticeMessage(
        string header, string msg, Action? callback = null, bool xCallback = false,
        string? btn = "OK", bool isShowButton = true, int id = -1) =>
        Put(updateNotice, "NoticePopup", header, msg, callback, xCallback, btn, isShowButton);

    public void UpdateErrorMessage(
        string header, string msg, Action? callback = null, bool xCallback = false,
        string? btn = "OK", bool isShowButton = true, int id = -1) =>
        Put(updateError, "ErrorPopup", header, msg, callback, xCallback, btn, isShowButton);

    public void UpdateTournamentErrorMessage(
        string header, string msg, Action? callback = null, bool xCallback = false,
        string? btn = "OK", bool isShowButton = true, int id = -1) =>
        Put(updateError, "TournamentErrorPopup", header, msg, callback, xCallback, btn, isShowButton);

    void Put(
        UpdateMessage? update, string popup, string header, string msg, Action? callback, bool xCallback, string? btn, bool isShowButton)
    {
        // Once the game has stopped on its folder, the screen that says so is the only thing it says.
        if (StartFailure.HasStopped)
        {
            return;
        }

        update?.Invoke(header, msg, xCallback, btn, isShowButton, PopupTransition.PlainMessage);
        (MessagesShown, LastMessage) = (MessagesShown + 1, msg);
        errorShown = popup == "ErrorPopup" ? msg : errorShown;
        TransitionKeys(popup, TransitionState.In, callback);
    }

    public void UpdateOskanMessage(
        string header, string msg, Action? callback = null, bool xCallback = false,
        string? btn = null, bool isShowButton = true, int id = -1)
    {
        ShowMentor(() =>
        {
            updateOskan?.Invoke(header, msg, xCallback, btn, isShowButton, id);
            TransitionKeys(MentorKey, TransitionState.In, callback);
        });
    }

    public void UpdateOskanMessage(int id, bool isAward, Action? callback) => ShowMentor(() =>
    {
        updateOskanAward?.Invoke(id, isAward);
        TransitionKeys(MentorKey, TransitionState.In, callback);
    });

    /// <summary>The busy overlay is a switch, not a count: one hide undoes any number of shows.</summary>
    public void ShowProcessingPopup(bool willShow)
    {
        Log.Info($"ShowProcessingPopup with Value : {willShow}");
        TransitionKeys("ProcessingPopup", willShow ? TransitionState.In : TransitionState.Out);
    }

    protected override void Update()
    {
        if (mentorWaits.Count > 0 && !IsCovered(Mentor))
        {
            var waiting = mentorWaits.ToArray();
            mentorWaits.Clear();
            Array.ForEach(waiting, show => show());
        }
    }

    TransitionModule<SceneObject>? Mentor => transitionNodes.GetValueOrDefault(MentorKey) as TransitionModule<SceneObject>;

    static int DepthOf(TransitionModule<SceneObject> node) => (node.Owner.Widget as Panel)?.Depth ?? int.MinValue;

    void ShowMentor(Action show)
    {
        if (mentorWaits.Count > 0 || IsCovered(Mentor))
        {
            mentorWaits.Add(show);
        }
        else
        {
            show();
        }
    }

    /// <summary>A popup that has just opened in front of the mentor sends it away until that one has closed.</summary>
    void SetMentorAside()
    {
        if (Mentor is { IsShown: true } mentor && IsCovered(mentor))
        {
            var root = mentor.animatorObject;
            root.SetActive(false);
            mentorWaits.Insert(0, () => root.OrNull()?.SetActive(true));
        }
    }

    // The services' windows, as help and sign-in, lie over every popup.
    bool IsCovered(TransitionModule<SceneObject>? node) => node is not null && (World.Current.Find<ServiceWindow>() is not null
        || transitionNodes.Values.Any(other => other != node && other is TransitionModule<SceneObject> { animatorObject.IsActive: true } shown
            && DepthOf(shown) > DepthOf(node)));
}
