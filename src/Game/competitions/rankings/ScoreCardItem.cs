namespace Lapmoor.Competitions;

/// <summary>One circuit's row on a score card.</summary>
public sealed class ScoreCardItem : Component
{
    public Label track = null!;
    public Label rank = null!;
    public Label highScore = null!;
    public Label proPos = null!;
    public Label rookiePos = null!;
    public Label teamPos = null!;
    public Label lapTime = null!;
    public Label topSpeed = null!;
    public Label bestCombo = null!;
    public Label perfects = null!;
    public Picture bike = null!;

    /// <summary>Stands where the details would be until score cards are unlocked.</summary>
    public SceneObject padlock = null!;

    public TrackItem itemDetails = null!;

    /// <param name="first">The first row shows its details even on a locked card.</param>
    public void SetDetails(TrackItem entry, bool first)
    {
        itemDetails = entry;
        track.Text = CircuitName(entry);
        rank.Text = entry.rank;
        highScore.Text = entry.bestCircuitScore.Grouped();
        bike.SetActive(entry.bikeId != 0);
        bike.Texture = CompetitionPictures.Thumbnail(entry.bikeId);

        var isOpen = first || SocialFeats.Instance.ScoreCardInfo.isScoreCardUnlocked;
        padlock.SetActive(!isOpen);
        (Label Label, string Text)[] details =
        [
            (proPos, entry.bestCircuitPositionP), (rookiePos, entry.bestCircuitPositionR), (teamPos, entry.bestCircuitPositionT),
            (lapTime, entry.LapTimeText), (topSpeed, entry.maxSpeed), (bestCombo, entry.bestCircuitCombo), (perfects, entry.perfects),
        ];
        Array.ForEach(details, detail => detail.Label.Text = isOpen ? detail.Text : "");
    }

    public void OnClick()
    {
        // A circuit that was never raced has no bike to show.
        if (itemDetails.userBikeId == 0)
        {
            return;
        }

        Waiting.Begin();
        Endpoints.Instance.UserBikeInfo(itemDetails.userBikeId, Waiting.EndAfter(OpenProfile), Waiting.End);
    }

    void OpenProfile() => RankedFriendStats.OpenForCircuit(CircuitName(itemDetails), itemDetails.rank, itemDetails.bestCircuitScore);

    static string CircuitName(TrackItem entry) => Game.Instance.Circuit.ElementAtOrDefault(entry.circuitId - 1)?.shortName ?? "";
}
