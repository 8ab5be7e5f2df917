/*
 * Runs two independent clocks. Update counts countdownTicker up to maxTicker and starts it over.
 * The ticket clock is a loop: ComputeTicket asks the server, Computetimer turns the answer into
 * elapsed seconds, SetUpTimer hands timeCounter to MainUpdate, and OnEnd asks again while tickets
 * are short and a menu is showing.
 */
namespace Lapmoor.Core;

/// <summary>Prompts the championship ticker, remembers when the friends' week ends, and can poll the server for race tickets.</summary>
public class Counter : Singleton<Counter>
{
    public bool isInit;
    public bool restartZEVTikerTimer;
    public float countdownTicker;
    public float maxTicker = 3600;
    public string? NewEndDateFriendLeaderBoard;
    public readonly TimeCounter timeCounter = new();

    /// <summary>
    /// Being static, the event keeps its handlers when a Counter goes away, so a subscriber must
    /// remove itself.
    /// </summary>
    public static event Action<string>? UpdateZEV;

    /// <summary>Seconds since the server last updated the tickets.</summary>
    public float countdowntimer { get; set; }

    public float countdowninterval { get; set; } = 300;

    public bool StartTimer { get; set; }

    public bool StopTimer { get; set; }

    public DateTime lastupdate { get; set; }

    public void SetUpZEV() => UpdateZEV?.Invoke("UpdateZEV");

    public void GetZEV()
    {
        if (SceneNames.IsActive(SceneNames.Main))
        {
            SetUpZEV();
        }
    }

    public void ResetZEVTicker() => countdownTicker = 0;

    public void ResetTickets()
    {
        SecurePrefs.DeleteKey("m_countdownTimer");
        SecurePrefs.DeleteKey("m_lastTimer");
    }

    public void UpdatTickets()
    {
    }

    public void AddRaceTicket()
    {
    }

    public void ComputeTicket()
    {
        WindCounter();
        Endpoints.Instance.RaceTicketGetInfo(OnAnswer, null);

        void OnAnswer()
        {
            Player.Instance.PlayerRaceTickets = Player.Instance.raceTicketTimerValues.raceTicket;
            Computetimer();
        }
    }

    public void Computetimer()
    {
        var record = Player.Instance.raceTicketTimerValues;
        // If either date is unreadable, the earlier state stays and no countdown is started.
        if (record.lastUpdateDate.AsDate() is not { } last || record.currentDate.AsDate() is not { } now)
        {
            return;
        }

        lastupdate = last;
        // Both moments come from the server, so the device's clock plays no part. With 100 seconds
        // elapsed of 300, the countdown runs 199 more, as MainUpdate ends it one second early.
        countdowntimer = (float)(now - last).TotalSeconds;
        Log.Info($"Computetimer: {last.Stamp()} {record.lastUpdateDate} {now - last} {countdowntimer}");
        isInit = false;
        StartTimer = true;
        SetUpTimer();
    }

    public void SetUpTimer()
    {
        Log.Info("Hello");
        WindCounter();
        // Removing before adding, here and in the scheduler, keeps one handler and one entry
        // however often this runs. A second entry would advance the countdown twice a frame.
        timeCounter.OnStateEnd -= OnEnd;
        timeCounter.OnStateEnd += OnEnd;
        MainUpdate.Manager?.Remove(timeCounter);
        timeCounter.AddToMainUpdate();
        Log.Info("COUNTER");
    }

    public virtual void OnEnd(bool isActive)
    {
        // The handler serves one countdown; SetUpTimer subscribes it again for the next.
        timeCounter.OnStateEnd -= OnEnd;
        if (Player.Instance.raceTickets < Game.FullRaceTickets && SceneNames.InMenus)
        {
            ComputeTicket();
        }

        Log.Info("OnEnd");
    }

    protected override void OnStart() => (StartTimer, isInit, countdownTicker) = (false, true, 0);

    protected override void Update() => countdownTicker = countdownTicker < maxTicker ? countdownTicker + Time.Delta : 0;

    /// <summary>
    /// Copies the values, so countdowntimer keeps the last computed figure while timeCounter runs
    /// on.
    /// </summary>
    void WindCounter() => (timeCounter.CurrentTime, timeCounter.EndTime) = (countdowntimer, countdowninterval);
}
