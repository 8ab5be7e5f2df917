namespace Lapmoor.Core;

/// <summary>The state of the race-ticket refill.</summary>
public sealed class RaceTicketTimer
{
    public int raceTicket;
    public string lastUpdateDate = "";

    /// <summary>The server's time when the record was made.</summary>
    public string currentDate = "";

    public string nextUpdateDate = "";
    public bool isEnable;
}
