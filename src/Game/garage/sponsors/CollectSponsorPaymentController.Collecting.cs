/*
 * Runs the collection as a small state machine shown on one panel. InitialCollect opens the offer;
 * from there a completed video or a skip leads to Collect, which asks the server for the pay and
 * then shows the reward. Continuing from the reward either offers another video or, after a skip,
 * closes the panel. cntAds and isSkip carry the state between these steps, and InitialCollect must
 * reset them before a new round.
 */
namespace Lapmoor.Garage;

// The team manager's panel: the offer of a video, the reward, and the offer of another.
public sealed partial class CollectSponsorPaymentController
{
    /// <summary>
    /// GarageFTUEback looks for this key to decide whether the garage's back control may show, so a
    /// changed spelling would hide it again for players who rely on it.
    /// </summary>
    public const string FirstVideoKey = "FirsAdWatch";

    const int Again = 1, Reward = 2, Offer = 3;
    const int DirectCollection = -1;

    /// <summary>
    /// The numbers are positions in ButtonObjs, which SponsorLayout.ManagerPanel fills: 0 watch, 1
    /// later, 2 continue, 3 watch, 4 skip. Reordering the buttons there means changing them here.
    /// </summary>
    static readonly Dictionary<int, (string[] TextKeys, int[] Buttons)> Panels = new()
    {
        [Offer] = (["sponsor_panel_offer"], [3, 4]),
        [Reward] = (["sponsor_panel_thanks", "sponsor_panel_paid"], [2]),
        [Again] = (["sponsor_panel_again"], [0, 1]),
    };

    public SceneObject TeamManagerObj = null!;
    public Label ContentLabel = null!;
    public SceneObject[] ButtonObjs = [];
    public SceneObject coinUIObj = null!;
    public Label coinLabel = null!;
    public SceneObject pravikObj = null!;
    public SceneObject blackObj = null!;

    /// <summary>How often the panel has been filled since the collection began.</summary>
    public int cntAds;

    /// <summary>The player is collecting without a video.</summary>
    public bool isSkip;

    /// <summary>
    /// The sponsor id sent after a video. An Open bike names its own sponsor, so "12" gives 12 and
    /// text that isn't a number gives 0; the other classes use a fixed id.
    /// </summary>
    static int PayingSponsorId => Bike.category switch
    {
        BikeCategory.Open => Bike.sponsorship.AsInt() ?? 0,
        BikeCategory.Team => SponsorTable.TeamSponsorId,
        BikeCategory.Pro => SponsorTable.ProSponsorId,
        _ => 0,
    };

    public override void TransitionOut(Action? callback)
    {
        CloseCollect();
        base.TransitionOut(callback);
    }

    public void InitialCollect()
    {
        (cntAds, isSkip) = (0, false);
        ShowTeamManager(Offer, 0);
    }

    public void ShowTeamManager(int state, int amount)
    {
        cntAds++;
        // An unknown state gives no text and hides all the buttons rather than throwing.
        var (textKeys, buttons) = Panels.GetValueOrDefault(state, ([], []));
        ContentLabel.Text = string.Join('\n', textKeys.Select(key => Game.Text(key)));
        foreach (var (index, button) in ButtonObjs.Index())
        {
            button.SetActive(buttons.Contains(index));
        }

        coinUIObj.SetActive(state == Reward);
        coinLabel.Text = state == Reward ? amount.Digits() : "";
        pravikObj.SetActive(Game.Instance.enablePravik == 1);
        TeamManagerObj.SetActive(true);
    }

    public void ShowAds()
    {
        Log.Info("Show Ad called from CollectSponsorPayment");
        TeamManagerObj.SetActive(false);
        Audio.Instance.RemoveSound();
        blackObj.SetActive(true);
        Game.Instance.isPlayingAds = true;
        // Set when the video is asked for, not when it is completed, so a cancelled video counts
        // as well.
        SecurePrefs.SetInt(FirstVideoKey, 1);
        After(0.1f, () => RewardVideoManager.ShowRewardVideo(OnRewardVideoShown));
    }

    public void OnRewardVideoShown(RewardVideoStatus status)
    {
        Log.Info(" Advertisement  STATUS : " + status);
        // Nothing is over yet, so the sound stays off and the black cover stays up.
        if (status == RewardVideoStatus.InProgress)
        {
            return;
        }

        Audio.Instance.ReturnSound();
        Menu.Instance.ShowProcessingPopup(false);
        blackObj.SetActive(false);
        Game.Instance.isPlayingAds = false;
        // Only a completed video is paid. A cancelled one just restores the screen, and any other
        // outcome also tells the player that no video was ready.
        if (status == RewardVideoStatus.Completed)
        {
            Collect(PayingSponsorId, showsReward: true);
        }
        else if (status != RewardVideoStatus.Cancelled)
        {
            Menu.Instance.UpdateNoticeMessage(Game.Text("notice_advisory"), Game.Text("video_not_ready"));
        }
    }

    public void AnotherCollect()
    {
        if (isSkip)
        {
            CloseCollect();
        }
        else
        {
            ShowTeamManager(Again, 0);
        }
    }

    public void CloseCollect()
    {
        isSkip = false;
        TeamManagerObj.SetActive(false);
    }

    public void CloseCollectWithReward()
    {
        // Left set until the reward's continue button reaches AnotherCollect, which then closes
        // the panel instead of offering a video.
        isSkip = true;
        TeamManagerObj.SetActive(false);
        // The offer is the first panel of a round, so cntAds is 1 here and the reward is shown.
        // The count is read now, before the request is answered.
        Collect(DirectCollection, showsReward: cntAds <= 1);
    }

    /// <summary>
    /// Both callers have hidden the panel by now. If the request fails, only the processing popup
    /// closes and the panel stays hidden.
    /// </summary>
    void Collect(int sponsorId, bool showsReward)
    {
        Menu.Instance.ShowProcessingPopup(true);
        Endpoints.Instance.CollectSponsorPayment(sponsorId, OnPaid, () => Menu.Instance.ShowProcessingPopup(false));

        void OnPaid()
        {
            // "Press Collect!" is done with once the pay is in.
            Menu.Instance.ShowProcessingPopup(false);
            infoPopup.SetActive(false);
            if (showsReward)
            {
                // Needs at least one entry in SponsorCollectProperties once the request has
                // succeeded, as the first one supplies the amount.
                ShowTeamManager(Reward, Game.Instance.SponsorCollectProperties[0].amount);
            }

            Audio.Play("SFX/Purchase");
        }
    }
}
