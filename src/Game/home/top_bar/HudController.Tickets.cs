/*
 * Counts down to the next race ticket and grants it. ComputeTicket turns the record's dates into
 * seconds left, first granting tickets that are overdue, and sets the counter. Update advances it,
 * and when it runs out CheckRaceTicket grants one ticket, moves the dates on and sets it again.
 * The clock is on while isStart is true, and a full set leaves it off.
 */
namespace Lapmoor.Home;

// The refill clock: one ticket a period, up to a full set.
public sealed partial class HudController
{
    const int TicketGranted = 1;

    public Label raceTickets = null!;
    public SceneObject raceTicketTimerHolder = null!;
    public Label raceTicketTimerLabel = null!;
    public readonly TimeCounter timeCounter = new();
    public bool isStart;

    int startidletime;

    static float maxTime => Game.Instance.RaceTicketMaxTime;

    static RaceTicketTimer Record => Player.Instance.raceTicketTimerValues;

    static bool IsShort => Player.Instance.raceTickets < Game.FullRaceTickets;

    public void UpdateTickets(int count)
    {
        raceTickets.Text = $"{count.Digits()}/{Player.Instance.raceTicketsTotal.Digits()}";
        raceTicketTimerHolder.SetActive(IsShort);
    }

    public void UpdateRaceTicketTimer()
    {
        if (Record.isEnable)
        {
            ComputeTicket();
        }
        else
        {
            // With the timer disabled there is no waiting: the record and the player both get a
            // full set.
            Record.raceTicket = Player.Instance.PlayerRaceTickets = Game.FullRaceTickets;
        }
    }

    public void ComputeTicket()
    {
        if (!IsShort)
        {
            return;
        }

        // The record's own date counts as now, with this machine's clock only as a fallback. A
        // missing due date means a whole period is left.
        var now = Record.currentDate.AsDate() ?? Time.UtcNow;
        var left = Record.nextUpdateDate.AsDate() is { } due ? (float)(due - now).TotalSeconds : maxTime;
        // A negative value is overdue time. One longer than a period is cut to a second less than
        // a period.
        SetUpTimer(left < 0 ? ComputeSecondsTillNextTicket(now, -left) : left > maxTime ? maxTime - 1 : left);
    }

    public void CheckRaceTicket()
    {
        if (IsShort && SceneNames.InMenus)
        {
            Grant(1);
            var due = Record.nextUpdateDate.AsDate() ?? Time.UtcNow;
            Record.currentDate = Record.lastUpdateDate = due.Stamp();
            // Counted from the old due date and not from the present, so a late or early tick does
            // not shift later tickets.
            Record.nextUpdateDate = due.AddSeconds(maxTime).Stamp();
            // Comes after the grant because it reads the count again to decide whether the clock
            // goes on.
            SetUpTimer(maxTime);
        }
    }

    /// <summary>For a counter that is run by the shared timers; the bar ticks its own.</summary>
    public void OnEnd(bool isActive)
    {
        timeCounter.OnStateEnd -= OnEnd;
        CheckRaceTicket();
    }

    protected override void Update()
    {
        if (IsShort)
        {
            if (!isStart && Record.isEnable)
            {
                ComputeTicket();
            }

            raceTicketTimerLabel.Text = FunUtility.ConvertTime(timeCounter.Remaining, typeOfTimer.nexthinmins);
        }

        TickTimer();
    }

    protected override void OnPauseChanged(bool isPaused) => timeCounter.FollowPause(isPaused, ref startidletime);

    /// <summary>Grants the tickets that fell due during an absence.</summary>
    static int ComputeSecondsTillNextTicket(DateTime now, float overdue)
    {
        // The ticket that was due counts as well as each full period since. With a period of 600
        // and 1300 seconds overdue, that is 2 + 1 = 3 tickets, and 3 * 600 - 1300 = 500 seconds
        // remain.
        var periods = (int)(overdue / maxTime) + 1;
        Grant(periods);
        var left = periods * (int)maxTime - (int)overdue;
        Record.nextUpdateDate = now.AddSeconds(left).Stamp();
        return left;
    }

    static void Grant(int tickets)
    {
        var player = Player.Instance;
        // Overdue periods can outnumber the free places, so the sum is capped at a full set before
        // the count is sent.
        player.PlayerRaceTickets = Math.Min(player.raceTickets + tickets, Game.FullRaceTickets);
        Endpoints.Instance.RaceTicketUpdateInfo(player.raceTickets, TicketGranted);
    }

    void SetUpTimer(float seconds)
    {
        isStart = timeCounter.active = IsShort;
        (timeCounter.CurrentTime, timeCounter.EndTime) = (0, seconds);
    }

    void TickTimer()
    {
        // Time is added only while the clock is on, and it runs out one second before EndTime.
        if (isStart && (timeCounter.CurrentTime += Time.Delta) >= timeCounter.EndTime - 1)
        {
            isStart = false;
            CheckRaceTicket();
        }
    }
}
