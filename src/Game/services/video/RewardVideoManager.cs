/*
 * Offers rewarded videos through one static call. OnCreate registers the component and starts the
 * service, whose callback marks it as ready, loads the placement and subscribes to its reports.
 * ShowRewardVideo either refuses at once or starts a routine that shows the video and waits. The
 * report handler ends that wait by moving _rewardVideoInStatus away from InProgress.
 */
namespace Lapmoor.Services;

/// <summary>The one way to the rewarded video and to the tutorial movie. Each request is answered exactly once.</summary>
/// <param name="service">The game's own sponsor spots, unless another is given.</param>
public sealed class RewardVideoManager(IRewardedVideoService? service = null) : Component
{
    public const string AppKey = "23-001";
    public const string RewardAdPlacementID = AppKey + "/001";

    static RewardVideoManager? _instance;

    readonly IRewardedVideoService videos = service ?? new SponsorSpots();
    VideoServiceSettings? _setting;
    RewardVideoStatus _rewardVideoInStatus;
    bool _isInitComplete;
    bool _isRewardReceived;
    bool isServing;

    public static void ShowRewardVideo(Action<RewardVideoStatus> status)
    {
        // The order of the arms matters: the second one uses the manager and its service, so a
        // missing or unprepared instance has to be caught first.
        RewardVideoStatus? refusal = _instance.OrNull() switch
        {
            null or { _isInitComplete: false } => RewardVideoStatus.FailedInitNotCompleted,
            var manager when manager.isServing || !manager.videos.IsReady(RewardAdPlacementID) => RewardVideoStatus.NotReady,
            _ => null,
        };
        Note($"ShowRewardVideo : {refusal ?? RewardVideoStatus.InProgress}{(refusal == null ? "  SHow called" : "")}");
        if (refusal is { } reason)
        {
            status(reason);
        }
        else
        {
            _instance!.StartRoutine(_instance.CheckStatusOfRewardVideo(status));
        }
    }

    /// <summary>Plays the movie full screen. The game stands still until it is over.</summary>
    public static bool PlayTutorialVideo() => new TutorialMovie().Play();

    /// <summary>
    /// The settings reach the service only through a later Init, which passes null if this has not
    /// run.
    /// </summary>
    public void InitSettingsSetUp() =>
        _setting = new(Game.Instance.buildVersion, [RewardAdPlacementID], Player.Instance.Id.Digits(), Player.Instance.Username);

    public void Init() => videos.Start(AppKey, _setting, () =>
    {
        _isInitComplete = true;
        videos.Load(RewardAdPlacementID);
        AddRewardAdCallBack();
        Note("Init complete");
    });

    protected override void OnCreate()
    {
        _instance = this;
        Owner.KeepAcrossScenes();
        Init();
    }

    static void Note(string message) => Log.Info("[RewardVideoManager] " + message);

    void AddRewardAdCallBack() => videos.Reported += (what, placement, reason) =>
    {
        Note(what switch
        {
            VideoEvent.RewardEarned => $"{placement} Rewarded ad earned a reward!",
            VideoEvent.Impression => $"Rewarded impression! placementId: {placement}",
            VideoEvent.Clicked => $"Rewarded clicked! placementId: {placement}",
            VideoEvent.Loaded => $"Rewarded loaded! placementId: {placement}",
            VideoEvent.Shown => $"Rewarded is being shown! placementId: {placement}",
            VideoEvent.FailedToShow => $"Rewarded failed to show. placementId: {placement}, Reason: {reason}",
            _ => $"Rewarded dismissed! placementId: {placement}, Resume gameplay",
        });
        // A reward, once earned, has to outlast the reports that follow it, because the outcome is
        // decided at the dismissal. RewardEarned and then Dismissed gives Completed; Dismissed
        // alone gives Cancelled.
        _isRewardReceived |= what == VideoEvent.RewardEarned;
        _rewardVideoInStatus = what switch
        {
            VideoEvent.FailedToShow => RewardVideoStatus.Failed,
            VideoEvent.Dismissed => _isRewardReceived ? RewardVideoStatus.Completed : RewardVideoStatus.Cancelled,
            _ => _rewardVideoInStatus,
        };
    };

    IEnumerator<Wait> CheckStatusOfRewardVideo(Action<RewardVideoStatus> status)
    {
        (isServing, _isRewardReceived, _rewardVideoInStatus) = (true, false, RewardVideoStatus.InProgress);
        // The state is reset before this call because a service may report from within it, as
        // SponsorSpots does with FailedToShow. A reset afterwards would wipe out that result and
        // the wait would not end.
        videos.Show(RewardAdPlacementID);
        yield return Wait.Until(() => _rewardVideoInStatus != RewardVideoStatus.InProgress);
        // Cleared before the callback, so that a new request made from inside it is not refused on
        // this account.
        isServing = false;
        status(_rewardVideoInStatus);
    }
}
