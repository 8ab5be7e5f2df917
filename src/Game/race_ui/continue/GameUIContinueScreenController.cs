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

    /// <summary>What the log says as the screen comes, and as the player chooses to ride on no further.</summary>
    public const string ShownLine = "Time is up";
    public const string QuitLine = "The player rides on no further";

    public void ShowScreen()
    {
        Log.Info(isOnlyTimeUP ? ShownLine : $"{ShownLine}; a continue is offered");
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

    public void OnQuitButtonClicked()
    {
        Log.Info(QuitLine);
        postScreenHolder.SetActive(true);
    }
}
