namespace Lapmoor.Competitions;

/// <summary>Moves a countdown on by the time that the game spent paused, which no frame accounts for.</summary>
public sealed class IdleCatchUp(TimeCounter counter)
{
    const int TournamentTimerId = 2;

    int? startidletime;
    float currentTime;

    /// <summary>Call on every pause and resume that concerns the countdown.</summary>
    public void Follow(bool isPaused, Component host, Action rearm)
    {
        var now = FunUtility.ToInt(Time.UtcNow);
        if (isPaused)
        {
            startidletime = now;
        }
        else if (startidletime is { } since)
        {
            startidletime = null;
            currentTime = counter.CurrentTime += now - since;
            host.After(0.1f, rearm + SetUpTimer);
        }
    }

    void SetUpTimer()
    {
        counter.holderObj.OrNull()?.SetActive(true);
        counter.active = true;
        counter.TimerID = TournamentTimerId;
        counter.CurrentTime = currentTime;
    }
}
