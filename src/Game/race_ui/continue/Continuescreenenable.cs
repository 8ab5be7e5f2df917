namespace Lapmoor.RaceUi;

/// <summary>Starts the continue screen when it is shown, and stops it when it is hidden.</summary>
public sealed class Continuescreenenable(ContinueController ContinueGame) : Component
{
    public bool isTimesUpOnly;

    protected override void OnEnable()
    {
        if (isTimesUpOnly)
        {
            ContinueGame.ShowTimeUp();
            return;
        }

        StartRoutine(ContinueGame.delayAnimatePauseObj(true));
        After(0.1f, ContinueGame.ONDelegates);
    }

    protected override void OnDisable()
    {
        ContinueGame.OffDelegates();
        ContinueGame.StopTimer();
    }
}
