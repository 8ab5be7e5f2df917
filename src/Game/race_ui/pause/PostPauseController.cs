namespace Lapmoor.RaceUi;

/// <summary>Counts the race back in after a pause or a continue. The pedals already work, so the player can be ready.</summary>
public sealed class PostPauseController : Component
{
    const float countMax = 3;

    public SceneObject container = null!;
    public Label timerLabel = null!;

    /// <summary>Whether a tutorial holds the race, which only that tutorial may release.</summary>
    public Func<bool> isHeldByTutorial = () => false;

    bool isStartTimer;
    float counter;
    float temptimer = 1;

    public static void CheckBrakeThrottleState()
    {
        RavlexGameplay.instance?.GetInput();
        RavlexGameplay.instance?.UpdatePlayerGameState();
        GameplayHUDController.Instance?.UpdateHoldUI();
    }

    public void StartPreUnpause() => StartRoutine(StartCountDown());

    public IEnumerator<Wait> StartCountDown()
    {
        container.SetActive(true);
        isStartTimer = false;
        ShowCount(countMax);
        yield return Wait.Seconds(0.05f);
        isStartTimer = true;
    }

    public void Cancel()
    {
        StopAllRoutines();
        isStartTimer = false;
        temptimer = 1;
        container.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (!isStartTimer)
        {
            return;
        }

        CheckBrakeThrottleState();
        if ((temptimer -= Time.Delta) > 0)
        {
            return;
        }

        temptimer = 1;
        ShowCount(counter - 1);
        if (counter <= 0)
        {
            Cancel();
            RavlexGamePlugin.gPauseSimulation = isHeldByTutorial();
        }
    }

    void ShowCount(float seconds) => timerLabel.Text = (counter = seconds).Grouped();
}
