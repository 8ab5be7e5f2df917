namespace Lapmoor.Home;

// The countdown to the end of the friends' week. The hub does not start it, and its label stays hidden until it is set up.
public sealed partial class HomeScreenController
{
    const int WeekTimerId = 2;

    public readonly TimeCounter timeCounter = new();
    public Label label = null!;
    public typeOfTimer TimerType;
    public bool isStart;
    public bool isStartCheckingLeaderboard;

    int startidletime;

    public void SetUpTimer()
    {
        if (isReload)
        {
            label.SetActive(true);
            timeCounter.OnStateEnd -= OnEnd;
            timeCounter.OnStateEnd += OnEnd;
            (timeCounter.TimerID, timeCounter.active, isStart) = (WeekTimerId, true, true);
            (timeCounter.CurrentTime, timeCounter.EndTime) = (0, SocialFeats.Instance.WeeklyLeaderboardEndDate);
        }
    }

    /// <summary>A new week has begun, so the boards are read again.</summary>
    public void CheckLeaderBoardTimer()
    {
        if (IsShown)
        {
            Game.Instance.friendsRankingInvalidated = true;
            SetHomeScreen(null);
        }
    }

    public void OnEnd(bool isActive)
    {
        timeCounter.OnStateEnd -= OnEnd;
        CheckLeaderBoardTimer();
    }

    public void SetUITimer()
    {
        label.Text = FunUtility.ConvertTime(timeCounter.Remaining, TimerType);
        timeCounter.CurrentTime += Time.Delta;
        if (isStartCheckingLeaderboard && timeCounter.Remaining <= 1)
        {
            isStart = isStartCheckingLeaderboard = false;
            timeCounter.OnEndTime();
        }
    }

    protected override void Update()
    {
        if (isStart)
        {
            SetUITimer();
        }
    }

    protected override void OnPauseChanged(bool isPaused) => timeCounter.FollowPause(isPaused, ref startidletime);
}
