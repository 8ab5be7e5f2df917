namespace Lapmoor.RaceUi;

/// <summary>Holds the race and shows the pause menu. Only the resume countdown lets the race go again.</summary>
public sealed class GameUIPauseScreenController : Component
{
    public SceneObject holder = null!;
    public PostPauseController resumeCountdown = null!;

    /// <summary>The player has stopped the race, and it has not been counted back in yet.</summary>
    public bool IsInterrupting => holder.ActiveSelf || resumeCountdown.container.ActiveSelf;

    public static void OnQuitButtonClicked() => RavlexGameplay.instance?.OnMainMenu();

    public void ShowScreen()
    {
        resumeCountdown.Cancel();
        RavlexGamePlugin.gPauseSimulation = true;
        holder.SetActive(true);
    }

    public void HideScreen() => holder.SetActive(false);
}
