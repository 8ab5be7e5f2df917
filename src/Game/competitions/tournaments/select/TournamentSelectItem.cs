/*
 * Shows one tournament as a row: its picture, its name, its leader or entrant count, and the time
 * left. Initialize has to come first, because it hands over the record and the screen that the
 * other methods use. Update then counts down frame by frame, and when the time is up it asks the
 * screen once for a new list. A click also goes to the screen, which answers by moving the
 * highlight through SelectItem.
 */
namespace Lapmoor.Competitions;

/// <summary>One tournament in the list, with its own countdown.</summary>
public sealed class TournamentSelectItem : Component
{
    public int refId;
    public Picture entryFeePaidImage = null!;
    public Label tournamentName = null!;
    public Label tournamentDuration = null!;
    public Picture prize = null!;
    public Sprite prizeBg = null!;
    public SceneObject highlight = null!;
    public Label scoreToBeatLabel = null!;
    public SceneObject topPlayer = null!;
    public Label playerLabel = null!;
    public Picture playerImage = null!;
    public readonly TournamentCountdown timeCounter = new();

    TournamentEntry tournEn = new();
    TournamentSelectionController tournCon = null!;
    bool tournLbIsActive;
    bool tournLbIsEnded;

    bool IsBestRace => tournEn.winningCondition == WinCondition.BestRace;

    public void Initialize(TournamentEntry entry, TournamentSelectionController screen)
    {
        (tournEn, tournCon, refId) = (entry, screen, entry.tournamentId);
        SelectItem(false);
        PrizePictures.ShowThumbnail(prize, prizeBg, entry, new(158, 88));
        UpdateLocalization();
        ShowLeader(entry.currentTop);
        entryFeePaidImage.SetActive(entry.isJoined);
        if (entry.isJoined)
        {
            CompetitionPictures.ShowAvatar(entryFeePaidImage, Player.Instance.UserInfo.profilePic);
        }

        (tournLbIsActive, tournLbIsEnded) = (true, false);
        timeCounter.Start(entry, screen.currentTime);
    }

    public void UpdateLocalization()
    {
        tournamentName.Text = tournEn.tournamentDisplayName;
        // A best-race event names the player to beat. Otherwise a negative count leaves the line
        // blank, while 0 is still printed as a number.
        scoreToBeatLabel.Text = IsBestRace ? $"{Game.Text("playertobeat")} {PlayerName.Shown(tournEn.currentTop.username)}"
            : tournEn.numEntrants < 0 ? ""
            : $"{tournEn.numEntrants} {Game.Text("playingnow")}";
    }

    public void SelectItem(bool isSelected) => highlight.SetActive(isSelected);

    public void OnClick() => tournCon.SelectTourn(refId);

    protected override void OnEnable() => Game.localizationUpdated += UpdateLocalization;

    protected override void OnDisable() => Game.localizationUpdated -= UpdateLocalization;

    protected override void Update()
    {
        // The answer to RefreshList takes a while and the row lives on until then, so this flag
        // stops it from asking again each frame.
        if (tournLbIsEnded)
        {
            return;
        }

        var left = timeCounter.Tick(tournEn);
        tournamentDuration.Text = $"{Game.Text("tournament_endsin_label")}: {FunUtility.ConvertTime(left, typeOfTimer.hms)}";
        // Turns false just before the end: with an EndTime of 100 it drops once CurrentTime
        // reaches 99. From then on OnPauseChanged leaves the countdown alone.
        tournLbIsActive &= timeCounter.CurrentTime < timeCounter.EndTime - 1;
        if (left <= 0)
        {
            tournLbIsEnded = true;
            tournCon.RefreshList();
        }
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (tournLbIsActive)
        {
            timeCounter.Idle.Follow(isPaused, this, () => tournLbIsActive = true);
        }
    }

    void ShowLeader(ZEVContributor leader)
    {
        // The leader and the text line share one place, so exactly one is active. A best-race
        // event without a leader, with id 0 or an empty name, falls back to the text.
        var hasLeader = IsBestRace && leader.id != 0 && leader.username != "";
        topPlayer.SetActive(hasLeader);
        scoreToBeatLabel.SetActive(!hasLeader);
        playerLabel.Text = PlayerName.Shown(leader.username);
        CompetitionPictures.ShowAvatar(playerImage, leader.profile_picture);
    }
}
