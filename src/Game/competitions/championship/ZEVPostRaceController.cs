/*
 * Fills the popup each time it opens: the rider of the equipped bike, a sentence with the race
 * score, and the round's contributions. The sentence appears only for a bike of the Pro category.
 * raceScore is read during this set-up, so it has to be assigned before the popup opens, or the
 * sentence shows 0.
 */
namespace Lapmoor.Competitions;

/// <summary>Shows, beside a race's results, what the race did for the professional whose bike was ridden.</summary>
public sealed class ZEVPostRaceController : RavlexPopup
{
    public Picture? riderTexture;
    public Label roundLabel = null!;
    public Label bottomDescription = null!;
    public RowList<ZEVContrainerItemView> grid = null!;

    /// <summary>Gives the score that the results screen shows.</summary>
    public Func<int> raceScore = () => 0;

    /// <summary>
    /// Falls back to an empty table row when no bike is equipped or its id is unknown, so callers
    /// need no null check.
    /// </summary>
    static BikeInfoTable RiddenBike => BikeTables.ById(Bikes.Instance.equippedBike?.id ?? 0) ?? new();

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        SetUpZEVPostRace();
    }

    public void SetUpZEVPostRace()
    {
        ShowRider();
        bottomDescription.Text = RiddenBike is { category: BikeCategory.Pro } bike
            ? Game.Text("caption_contribution_new",
                ("<PRORIDERNAME>", $"{bike.first_name} {bike.last_name}"), ("<PLAYERSCORE>", raceScore().Grouped()))
            : "";
        PopulteZEV();
    }

    public void ShowRider()
    {
        riderTexture?.Texture = CompetitionPictures.Rider(RiddenBike.rider_image_url);
        riderTexture?.SizeToPixels();
    }

    public void PopulteZEV()
    {
        roundLabel.Text = ChampionshipTexts.OfRound(info => $"[000000]{ChampionshipTexts.Round}: [-][FF0000]{info.timeLeft} Left[-]");
        UnPopulate();
        foreach (var (index, contribution) in Leaderboard.Instance.zevContributors.contributorList.Index())
        {
            // Ranks follow the list's order and are written to the model's entries. SetDetails
            // needs them first, since without rankings the medals go by rank.
            contribution.rank = index + 1;
            grid.Add().SetDetails(contribution, rankings: null);
        }

        StartRoutine(grid.delayPosition());
    }

    public void UnPopulate() => grid.Clear();

    public void CloseZevPostRace() => Menu.Close("ZEVPostRace");
}
