/*
 * Runs the leaderboard screen of the selected tournament. TransitionIn hides the bike blocks, then
 * TransitionInCallback fills the prize panel and reaches ShowLeaderboard, either directly or as
 * the callback of a leaderboard post. ShowLeaderboard chooses the bike, builds the rows and only
 * then reveals the bike blocks. The rows come from the tournamentLeaderboards list that
 * Tournament.Instance holds, and its updateLeaderboards flag decides whether that list is fetched
 * again first.
 */
namespace Lapmoor.Competitions;

/// <summary>The selected tournament's leaderboard and prizes, and the bike that the player would enter with.</summary>
public sealed partial class TournamentLbController : TournamentCheckController
{
    public BikeDetails bikeDetails = null!;
    public RowList<TournamentLbItem> list = null!;
    public Template<TournamentLbItem> lotteryRow = null!;
    public CenterOnChild centeredChild = null!;

    /// <summary>The block for a single prize, then the block for several tiers.</summary>
    public SceneObject[] prizeType = [];

    public PrizesDisplayController prizesType1 = null!;
    public PrizesDisplayController[] prizesType2 = [];
    public Label tournamentTitle = null!;
    public Picture tournamentPrize = null!;
    public Sprite prizeBg = null!;
    public Picture riderImage = null!;
    public Picture bikeImage = null!;
    public SceneObject[] bikeRiders = [];
    public SceneObject seePrizeBtn = null!;
    public Label rankedbyLabel = null!;
    public List<BikeTemplate> restrictedBikes = [];

    public List<TournamentLbItem> entries => list.Rows;

    public override void TransitionIn(Action? callback)
    {
        // The blocks may still show the bike of an earlier visit, so they stay hidden until
        // ShowLeaderboard has loaded the current one.
        EnableBikeDetails(false);
        base.TransitionIn(callback);
        MerchandisingPopUpController.Offer(key);
    }

    public override void TransitionInCallback()
    {
        ShowEntryButtons();
        base.TransitionInCallback();
        if (Game.Instance.isTournament)
        {
            Menu.Open("BuyBikesBtn,TournamentBottomScreen");
        }

        // PopulateTournamentLb ends this wait once the rows are built, so any new route to the
        // leaderboard must pass through it or call StopWaiting.
        Waiting.Begin();
        PopulateTournamentInfo();
        // SelectTournament raises this flag for another tournament or instance. It is lowered in
        // ShowLeaderboard, so a post that never gets there leaves it up and the next visit posts
        // again.
        if (Tournament.Instance.updateLeaderboards)
        {
            Endpoints.Instance.PostTournamentLeaderboard(ShowLeaderboard, StopWaiting);
        }
        else
        {
            ShowLeaderboard();
        }
    }

    public override void TransitionOut(Action? callback)
    {
        ClearTournList();
        base.TransitionOut(callback);
    }

    public void PopulateTournamentInfo()
    {
        // This also runs on every localizationUpdated while the screen is enabled. Without prizes
        // the read of prizes[0] below would throw.
        if (!Game.Instance.isTournament || tournament.prizes.Count == 0)
        {
            return;
        }

        // Tiers of class NoPrize are not counted: classes 1, 2 and 0 give 2 and show the second
        // block, while a count of 0 hides both.
        var tiers = tournament.prizes.Count(prize => prize.prizeClassID != PrizeEntry.NoPrize);
        prizeType[0].SetActive(tiers == 1);
        prizeType[1].SetActive(tiers > 1);
        PrizesDisplayController.ShowTiers(tiers == 1 ? [prizesType1] : prizesType2, tournament.prizes);
        PrizePictures.ShowThumbnail(tournamentPrize, prizeBg, tournament, new(155, 86));
        // Only the first tier decides; a Pictured prize further down does not bring up the button.
        seePrizeBtn.SetActive(tournament.prizes[0].prizeClassID == PrizeEntry.Pictured);
        tournamentTitle.Text = tournament.tournamentDisplayName;
        rankedbyLabel.Text = TournamentTexts.Condition(tournament);
    }

    public void PopulateTournamentLb()
    {
        ClearTournList();
        var template = tournament.winningCondition == WinCondition.Lottery ? lotteryRow : null;
        // Rows appear in list order, which Tournament has already settled: the player first, or
        // the reply's order for a lottery.
        Tournament.Instance.tournamentLeaderboards.ForEach(entry => list.Add(template).Initialize(entry));
        if (template is not null)
        {
            // A lottery lists the player among their neighbours, not first.
            list.Grid.Reposition();
            centeredChild.CenterOn(entries.Find(row => row.tournLeadEn.userId == Player.Instance.Id));
        }

        if (Game.Instance.isTournament)
        {
            InitializeTournCheck();
        }

        Waiting.End();
    }

    public void ClearTournList() => list.Clear();

    public void LoadEquippedBike()
    {
        if (Bikes.Instance.equippedBike is { } bike)
        {
            bikeImage.Texture = CompetitionPictures.Bike(bike.image_url);
            Bikes.Instance.LoadRiderTextureFromAnywhere(riderImage, bike);
            bikeDetails.InitializeBikeDetails(bike);
        }
    }

    public void EnableBikeDetails(bool isEnable) => Array.ForEach(bikeRiders, block => block.SetActive(isEnable));

    public void SeePrizes() => SupportDesk.Manager.showSingleFAQ(tournament.supportLinkDisplay);

    /// <summary>Equips the first bike that the tournament allows, unless such a bike is equipped already.</summary>
    public void ForceEquippedBike()
    {
        var garage = Bikes.Instance;
        // The result keeps the order of ownedBikes, so the first match is the earliest allowed
        // bike in the garage. An empty result leaves the equipped bike as it is.
        restrictedBikes = Tournament.Instance.CheckRestrictedBikes(garage.ownedBikes);
        if (restrictedBikes is [var first, ..] && !restrictedBikes.Exists(bike => bike == garage.equippedBike))
        {
            garage.EquipLocally(first);
            garage.EquippedBikeId = first.userBikeId;
        }

        LoadEquippedBike();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event belongs to the Game type and outlives this screen, so OnDisable must remove
        // the same handler, or a disabled screen would go on being refilled.
        Game.localizationUpdated += PopulateTournamentInfo;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Game.localizationUpdated -= PopulateTournamentInfo;
    }

    void ShowLeaderboard()
    {
        Tournament.Instance.updateLeaderboards = false;

        // A lent bike races straight from here, so no garage gets the chance to equip it.
        Action showBike = tournament.LendsBike ? ForceEquippedBike : LoadEquippedBike;
        showBike();
        PopulateTournamentLb();
        EnableBikeDetails(true);
    }
}
