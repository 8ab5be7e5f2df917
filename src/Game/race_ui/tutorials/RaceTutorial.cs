namespace Lapmoor.RaceUi;

/// <summary>A lesson of the first race: a state machine that may hold the race, and that waits while the player has paused it.</summary>
/// <typeparam name="TStep">The lesson's states.</typeparam>
public abstract class RaceTutorial<TStep> : Component where TStep : struct, Enum
{
    public required GamePlayFTUEController gFtueController;
    public required GameUIPauseScreenController pauseScreen;
    public TStep FTUEStep;

    public bool IsHoldingRace { get; private set; }

    public override int Order => RaceOrder.Tutorials;

    protected static RavlexGameplay gGameplay => RavlexGameplay.instance!;

    protected static GameplayHUDController gGameplayHUD => GameplayHUDController.Instance!;

    public IEnumerator<Wait> WaitForTime(float seconds, TStep step)
    {
        yield return Wait.Seconds(seconds);
        FTUEStep = step;
    }

    protected static void MarkSeen() => Prefs.SetInt(GamePlayFTUEController.SeenKey, 1);

    protected sealed override void Update()
    {
        if (!pauseScreen.IsInterrupting)
        {
            Step();
        }
    }

    protected abstract void Step();

    protected void HoldRace(bool isHeld)
    {
        RavlexGamePlugin.gPauseSimulation = IsHoldingRace = isHeld;
        gFtueController.ShowDimBackground(isHeld);
    }
}
