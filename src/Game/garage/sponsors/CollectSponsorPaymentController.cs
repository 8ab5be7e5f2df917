/*
 * Refreshes the payment screen from the equipped bike each time it opens. TransitionIn calls
 * OnSponsorChange, which loads the rider's picture, settles the bike's sponsorship and then
 * updates controls, pay, goals and hint in turn. LacksSponsor decides between two faces of the
 * screen: a wall of sponsors with an urgent button, or the current sponsor with its goals and an
 * enabled collect button. Collecting itself starts from that button, at InitialCollect.
 */
namespace Lapmoor.Garage;

/// <summary>Shows what the equipped bike earns from its sponsor, and lets the player collect it.</summary>
public sealed partial class CollectSponsorPaymentController : RavlexTweenPopup
{
    /// <summary>
    /// SponsorLayout.Payment assigns these fields while it builds the screen; until then they are
    /// null, whatever their types say.
    /// </summary>
    public Picture biketexture = null!;
    public Grid grid = null!;
    public Template<SponsorBonusItem> bonusPrefab = null!;
    public Label payRatePrize = null!;
    public Button changeSponsorBtn = null!;
    public Label changeButtonLabel = null!;
    public SponsorBeacon changeSponsorBtnPulse = null!;
    public Button collectButton = null!;
    public SceneObject collectGlow = null!;
    public SceneObject YourSponsorObj = null!;
    public Picture sponsorLogo = null!;
    public Label sponsorName = null!;
    public SceneObject SponsorBonusesObj = null!;
    public SceneObject sponsorWall = null!;
    public SceneObject infoPopup = null!;
    public Label FTUELabel = null!;

    /// <summary>
    /// With no equipped bike, every read makes a new template, so anything written to it is lost.
    /// </summary>
    static BikeTemplate Bike => Bikes.Instance.equippedBike ?? new();

    /// <summary>
    /// Team and Pro bikes never count as lacking one, because their class pays them.
    /// </summary>
    static bool LacksSponsor => Bike.category == BikeCategory.Open && !Bike.HasSponsor;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        OnSponsorChange();
    }

    public void OnSponsorChange()
    {
        // First, because looking up the picture detaches a sponsor that is no longer on offer.
        biketexture.Texture = null;
        Bikes.Instance.LoadRiderTextureFromAnywhere(biketexture, Bike);
        if (Bike.IsPaidByClass)
        {
            // Has to come before FindSponsor, which would otherwise match an id left on the bike
            // and make it the selected sponsor.
            Bike.sponsorship = "";
        }

        ShowControls();
        ShowPayment(FindSponsor());
        ShowGoals();
        CollectSponsorFTUE();
    }

    public void CollectSponsorFTUE()
    {
        // Each of the two situations has its own key, so its hint appears once. The key is read
        // before it is set; on a later call the popup is hidden again.
        var (seenKey, hintKey) = LacksSponsor ? ("NoSponsor", "sponsor_hint_none") : ("WithSponsor", "sponsor_hint_collect");
        FTUELabel.Text = Game.Text(hintKey);
        infoPopup.SetActive(SecurePrefs.GetInt(seenKey) == 0);
        SecurePrefs.SetInt(seenKey, 1);
    }

    /// <summary>
    /// Also updates the garage's selectedSponsor when the bike's id matches a listed sponsor, and
    /// keeps the former one when none matches. A sponsorship that isn't a number compares as null
    /// and matches nothing. If several sponsors fit, the last listed wins.
    /// </summary>
    static SponsorInfo? FindSponsor()
    {
        var garage = Bikes.Instance;
        var own = garage.sponsors.FindLast(sponsor => sponsor.id == Bike.sponsorship.AsInt());
        garage.selectedSponsor = own ?? garage.selectedSponsor;
        return Bike.category switch
        {
            BikeCategory.Team => garage.sponsors.FindLast(sponsor => sponsor.categoryId == SponsorTable.TeamCategory),
            BikeCategory.Pro => garage.sponsors.FindLast(sponsor => sponsor.categoryId == SponsorTable.ProCategory),
            _ => own,
        };
    }

    void ShowControls()
    {
        // Only Open bikes have a sponsor to choose.
        changeSponsorBtn.SetActive(Bike.category == BikeCategory.Open);
        changeButtonLabel.Text = Game.Text(LacksSponsor ? "get_sponsored_text" : "change_sponsor_text");
        changeSponsorBtnPulse.Signal(isUrgent: LacksSponsor);
        collectButton.IsEnabled = !LacksSponsor;
        collectGlow.SetActive(!LacksSponsor);
        YourSponsorObj.SetActive(!LacksSponsor);
        SponsorBonusesObj.SetActive(!LacksSponsor);
        sponsorWall.SetActive(LacksSponsor);
    }

    void ShowPayment(SponsorInfo? sponsor)
    {
        var percent = SponsorPay.ManagerPercentage(Bike.general_manager);
        var isSignedIn = FacebookApi.IsLoggedIn || Player.Instance.SocialConnection;
        Log.Info($"SPONSOR AMOUNT: {percent}");
        // DailyPayment drops the fraction of base / 7 and adds the sign-in bonus before the
        // percentage. A base of 705 with 10 percent and no sign-in gives 100 + 10 = 110 per
        // collection, times SponsorPay.CollectionsPerDay.
        payRatePrize.Text = (sponsor is null ? 0 : Sponsorship.DailyPayment(sponsor.sponsorBase.amount, percent, isSignedIn)).Grouped();
        sponsorLogo.Texture = sponsor is null ? null : Images.GetTexture2("Sponsors/SponsorsLogo", sponsor.name);
        // The name stands in the logo's place, so it is written only when no logo was found.
        // Without a sponsor both stay empty.
        sponsorName.Text = sponsorLogo.Texture is null ? Markup.Escape(sponsor?.name ?? "") : "";
    }

    void ShowGoals()
    {
        // Old rows go first, or each refresh would add another copy of the goal.
        grid.Owner.DestroyChildren();
        var goals = Bikes.Instance.sponsors.Where(sponsor => sponsor.id == SponsorTable.SocialSponsorId && !LacksSponsor)
            .SelectMany(sponsor => sponsor.SponsorGoals)
            .Where(goal => goal.id == SponsorTable.SocialGoalId);
        foreach (var goal in goals)
        {
            bonusPrefab.Copy(grid).SetBonuses(goal.id, goal.name, goal.amount, goal.currencyType, goal.frequency);
        }

        grid.Reposition();
    }
}
