namespace Lapmoor.TimeStamper;

/// <summary>A countdown for a screen to hold, with an event at its end.</summary>
public class TimeCounter : ITimedObject
{
    /// <summary>Shows the countdown, and is hidden when it ends.</summary>
    public SceneObject? holderObj;

    public bool active;
    public int timerCount;
    public int timerCountMax = 10;

    public event Action<bool>? OnStateEnd;

    public virtual int TimerID { get; set; }

    public virtual float CurrentTime { get; set; }

    public virtual float EndTime { get; set; }

    public virtual bool isLoading => MainUpdate.Manager?.Contains(this) ?? false;

    /// <summary>Seconds left, never below zero nor above the whole.</summary>
    public float Remaining => Math.Max(Math.Min(EndTime - CurrentTime, EndTime), 0);

    public virtual void OnEndTime()
    {
        active = false;
        holderObj.OrNull()?.SetActive(false);
        OnStateEnd?.Invoke(active);
    }

    /// <summary>No frames run while the game is paused, so the time away is added when it comes back.</summary>
    public void FollowPause(bool isPaused, ref int pausedAt)
    {
        var now = FunUtility.ToInt(Time.UtcNow);
        if (!isPaused && pausedAt > 0)
        {
            CurrentTime += Math.Max(now - pausedAt, 0);
        }

        pausedAt = isPaused ? now : 0;
    }

    public void AddCount() => timerCount += timerCount < timerCountMax ? 1 : 0;

    public void resetCount() => timerCount = 0;
}
