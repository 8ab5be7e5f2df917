namespace Lapmoor.Home;

/// <summary>A link in the chain of popups that comes before the hub. Each hands the hub's continuation to the next.</summary>
public abstract class RewardsController : RavlexTweenPopup
{
    /// <summary>When the reward can next be claimed. It is only a note: the server is asked every time.</summary>
    public string storedNextTime = "";

    protected Action? storedCallback;

    bool isClaimed;

    public static string ComputeNextTime(DateTime currentTime, double hourInterval) => currentTime.AddHours(hourInterval).Stamp();

    /// <summary>Carries the distance between two of the server's times over to this machine's clock.</summary>
    public static string ComputeNextTime(string currentServerTime, string nextServerTime) =>
        (Time.UtcNow + (nextServerTime.AsDate() - currentServerTime.AsDate() ?? TimeSpan.Zero)).Stamp();

    public static bool CheckQuestionTimer(string keyString) =>
        SecurePrefs.GetString(keyString).AsDate() is not { } due || Time.UtcNow > due;

    public sealed override void TransitionIn(Action? callback)
    {
        storedCallback = callback;
        Begin();
    }

    public virtual void PopulateQuestionItems(Action? callback)
    {
        isClaimed = false;
        Waiting.End();
        base.TransitionIn(callback);
        Audio.Play(Route.PopUp);
    }

    /// <summary>Finds out whether there is anything to show, and either shows it or passes on.</summary>
    protected abstract void Begin();

    /// <summary>Sends the claim once, however often the button is pressed while the popup closes.</summary>
    protected void Claim(Action<Action<string, string>> request, Action afterwards)
    {
        if (!isClaimed)
        {
            isClaimed = true;
            Audio.Play("SFX/Affirmative");
            Waiting.Begin();
            request((_, _) => Waiting.EndAfter(afterwards)());
        }
    }

    protected void StoreNextTime(string keyString, double hours) =>
        SecurePrefs.SetString(keyString, storedNextTime = ComputeNextTime(Time.UtcNow, hours));
}
