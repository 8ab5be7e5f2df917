namespace Lapmoor.RaceUi;

/// <summary>Shows and hides the screen for a clock that has run out.</summary>
public sealed class GameUIContinueScreenController : Component
{
    public SceneObject holder = null!;
    public SceneObject postScreenHolder = null!;
    public Continuescreenenable contscreen = null!;
    public PostPauseController resumeCountdown = null!;

    /// <summary>No continue is offered.</summary>
    public bool isOnlyTimeUP;

    public void ShowScreen()
    {
        contscreen.isTimesUpOnly = isOnlyTimeUP;
        RavlexGamePlugin.gPauseSimulation = true;
        holder.SetActive(true);
    }

    public void HideScreen() => holder.SetActive(false);

    /// <summary>A continue has been granted: the rules add the time, and the race goes on after a countdown.</summary>
    public void OnContinueButtonClicked()
    {
        Log.Info("Continue with 10s");
        RavlexGameplay.instance?.OnContinueButtonClicked();
        resumeCountdown.StartPreUnpause();
    }

    public void OnQuitButtonClicked() => postScreenHolder.SetActive(true);
}
