namespace Lapmoor.Competitions;

/// <summary>Moves a countdown on by the time that the game spent paused, which no frame accounts for.</summary>
public sealed class IdleCatchUp(TimeCounter counter)
{
    const int TournamentTimerId = 2;

    int? startidletime;
    float currentTime;

    static int Now => FunUtility.ToInt(Time.UtcNow);

    /// <summary>Call on every pause and resume that concerns the countdown.</summary>
    public void Follow(bool isPaused, Component host, Action rearm)
    {
        if (!isPaused && startidletime is { } since)
        {
            CalculateIdleTime(since);
            host.StartRoutine(DelayTimer(rearm));
        }

        startidletime = isPaused ? Now : null;
    }

    void CalculateIdleTime(int since) => currentTime = counter.CurrentTime += Now - since;

    IEnumerator<Wait> DelayTimer(Action rearm)
    {
        yield return Wait.Seconds(0.1f);
        rearm();
        SetUpTimer();
    }

    void SetUpTimer()
    {
        counter.holderObj.OrNull()?.SetActive(true);
        counter.active = true;
        counter.TimerID = TournamentTimerId;
        counter.CurrentTime = currentTime;
    }
}
