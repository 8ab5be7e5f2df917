/*
 * Carries the offer from its opening to the return of the results' buttons. ShowAds covers the
 * dialog and starts the video, OnRewardVideoShown takes the outcome, and a completed video goes on
 * to DoubleCoins. Refusing and doubling both close through CloseAdwatchObj, and didWatchAd tells
 * it which happened: after a refusal it brings the buttons back itself, after a doubling that is
 * left to the count-up's callback.
 */
namespace Lapmoor.RaceUi;

/// <summary>Offers to double the race's coins for watching a video.</summary>
public sealed class RaceResultAdWatchController(PostGameController postgamecontroller) : Component
{
    public SceneObject adwatchObj = null!;
    public Label contentLabel = null!;

    /// <summary>Covers the offer from the click until the video is over, so that it cannot be taken twice.</summary>
    public SceneObject blackObj = null!;
    public SceneObject pravikObj = null!;

    bool didWatchAd;

    public void OpenAdwatchObj()
    {
        var isPromoted = Game.Instance.enablePravik == 1;
        didWatchAd = false;
        adwatchObj.SetActive(true);
        pravikObj.SetActive(isPromoted);
        contentLabel.Text = Game.Text(
            isPromoted ? "pravik_double" : "postrace_coindoubleoffer", ("<TOTAL_EARNINGS>", postgamecontroller.RaceCoins.Grouped()));
    }

    public void ShowAds()
    {
        Audio.Instance.RemoveSound();
        // The cover goes up before the short delay, so it already lies there while the video is
        // still to start.
        blackObj.SetActive(true);
        After(0.1f, () => RewardVideoManager.ShowRewardVideo(OnRewardVideoShown));
    }

    public void OnRewardVideoShown(RewardVideoStatus status)
    {
        Log.Info($"Coin-doubling video: {status}");
        Audio.Instance.ReturnSound();
        blackObj.SetActive(false);
        Menu.Instance.ShowProcessingPopup(false);
        if (status == RewardVideoStatus.Completed)
        {
            // Only a completed video closes the offer. After a cancelled or failed one it stays
            // open, to be tried again or refused.
            DoubleCoins();
        }
        else if (status != RewardVideoStatus.Cancelled)
        {
            Menu.Instance.UpdateNoticeMessage(Game.Text("notice_advisory"), Game.Text("video_not_ready"));
        }
    }

    public void CloseAdwatchObj()
    {
        adwatchObj.SetActive(false);
        RavlexGameplay.instance?.LogAnalytics(didWatchAd, postgamecontroller.paidSocialBonus, postgamecontroller.totalbetearn);
        if (!didWatchAd)
        {
            PostCallback();
        }
    }

    public void PostCallback() => postgamecontroller.ShowBelowButtons();

    // Nothing is credited here: the balance comes with the server's answer.
    void DoubleCoins()
    {
        // Must be set before CloseAdwatchObj, which logs it and would otherwise show the buttons
        // before the count-up.
        didWatchAd = true;
        postgamecontroller.PostDoubling();
        CloseAdwatchObj();
        var total = postgamecontroller.TotalCoinsEarn;
        // The social bonus is not doubled: with 120 race coins and a bonus of 50, the figure runs
        // from 170 to 290.
        After(0.5f, () => postgamecontroller.AnimateTotalEarnCoins(total, total + postgamecontroller.RaceCoins, PostCallback));
    }
}
