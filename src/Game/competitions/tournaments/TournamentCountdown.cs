namespace Lapmoor.Competitions;

/// <summary>Counts a tournament's last seconds and keeps its record's copy of the server's clock in step.</summary>
public sealed class TournamentCountdown : TimeCounter
{
    public TournamentCountdown() => Idle = new IdleCatchUp(this);

    public IdleCatchUp Idle { get; }

    /// <param name="serverTime">The server's clock as the game knows it; empty to trust the record.</param>
    public void Start(TournamentEntry entry, string serverTime)
    {
        if (serverTime != "")
        {
            entry.currentTimeStamp = serverTime;
        }

        CurrentTime = 0;
        EndTime = (float)Math.Max(entry.SecondsLeft, 0);
    }

    /// <summary>Counts one frame. Gives the seconds that were left before it.</summary>
    public float Tick(TournamentEntry entry)
    {
        var left = Remaining;
        CurrentTime += Time.Delta;
        if (entry.endTimestamp != "")
        {
            entry.currentTimeStamp = TournamentDates.Add(entry.endTimestamp, -left);
        }

        return left;
    }
}
