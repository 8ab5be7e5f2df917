namespace Lapmoor.RaceUi;

/// <summary>The mentor asks whether the player likes the game, and leads on to the store page or to support.</summary>
public sealed class RateMyOskanController : RavlexTweenPopup
{
    const string RatedKey = "Rated";
    const int Answered = 2;

    public SceneObject RateA = null!;
    public SceneObject RateB = null!;
    public Label MessageA = null!;
    public Label MessageB = null!;
    public SceneObject blocker = null!;

    public string storeUrl = GameApp.Settings.StoreUrl;

    Action? SetCallBack;
    Action? followUp;

    public static bool IsAnswered => SecurePrefs.GetInt(RatedKey) == Answered;

    public override void TransitionIn(Action? callback)
    {
        SetCallBack = callback;
        SecurePrefs.EnsureInt(RatedKey);
        blocker.SetActive(true);
        animatorObject.SetActive(true);
        RateA.SetActive(true);
        MessageA.Text = Game.Text("rateourapp_popup_1");
    }

    /// <summary>The player is not happy.</summary>
    public void OpenSecondMessageA() => Ask("rateourapp_popup_2a", () => SupportDesk.Manager.ShowConversation());

    /// <summary>The player is happy. Where there is no store page to rate the game on, nothing is left to ask.</summary>
    public void OpenSecondMessageB()
    {
        if (storeUrl == "")
        {
            Accept();
        }
        else
        {
            Ask("rateourapp_popup_2b", () => Device.OpenUrl(storeUrl));
        }
    }

    public void Accept()
    {
        OpenRateMyApp();
        Leave();
    }

    /// <summary>Whatever the last answer, the way leads on to the menus.</summary>
    public void Leave()
    {
        CloseOskan();
        StartRoutine(ContinueAfterSupport());
    }

    public void OpenRateMyApp()
    {
        Game.Instance.isSupportPrompted = true;
        SecurePrefs.SetInt(RatedKey, Answered);
        followUp?.Invoke();
    }

    public void CloseOskan() => Array.ForEach([RateA, RateB, blocker], part => part.SetActive(false));

    public void Continue() => SetCallBack?.Invoke();

    // Loading the menus would close the conversation that the player has just asked for.
    IEnumerator<Wait> ContinueAfterSupport()
    {
        var conversation = World.Current.Find<HelpWindow>();
        while (conversation.IsAlive())
        {
            yield return Wait.Frame;
        }

        Continue();
    }

    void Ask(string messageKey, Action onYes)
    {
        followUp = onYes;
        RateA.SetActive(false);
        RateB.SetActive(true);
        MessageB.Text = Game.Text(messageKey);
    }
}
