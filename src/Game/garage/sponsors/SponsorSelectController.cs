/*
 * Lets the player choose a sponsor and attaches it to the Open bikes. Opening the picker starts a
 * routine that builds a card for each sponsor on offer. A clicked card reports here, which clears
 * the other cards and enables the confirm button, and then records its sponsor in
 * Bikes.Instance.selectedSponsor. Confirming sends the request, and success copies that sponsor's
 * id to the bikes before the payment screen returns.
 */
namespace Lapmoor.Garage;

/// <summary>The picker of the sponsor that all the player's Open bikes carry.</summary>
public sealed class SponsorSelectController : RavlexTweenPopup
{
    const float Beat = 0.1f;

    public Template<SponsorSelectItem> sponsorSelectPrefab = null!;
    public Grid grid = null!;
    public ScrollView scrollview = null!;
    public CenterOnChild centeredChild = null!;
    public Button confirmButton = null!;
    public Label centerLabel = null!;
    public SceneObject closeButton = null!;
    public List<SponsorSelectItem> sponsorItemList = [];

    Routine? filling;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        SetUpSponsors();
    }

    public void SetUpSponsors()
    {
        ConfirmStatus(false);
        grid.Owner.DestroyChildren();
        // A fill still waiting from an earlier call would otherwise add its cards to the same
        // grid.
        filling?.Stop();
        filling = StartRoutine(PopulateSponsor());
        // Hidden only for an equipped Open bike whose sponsorship is empty. With no equipped bike
        // the pattern doesn't match and the control shows.
        closeButton.SetActive(Bikes.Instance.equippedBike is not { category: BikeCategory.Open, sponsorship: "" });
    }

    public IEnumerator<Wait> PopulateSponsor()
    {
        yield return Wait.Seconds(Beat);
        sponsorItemList = [.. Bikes.Instance.sponsors.Where(Bikes.Instance.IsOnOffer).Select(AddCard)];
        grid.Reposition();
        yield return Wait.Seconds(Beat);
        centerLabel.Text = sponsorItemList.Count == 0 ? Game.Text("sponsor_no_sponsors_label") : "";
        centerLabel.SetActive(sponsorItemList.Count == 0);
    }

    /// <summary>
    /// Clears the clicked card too; OnSponsorClicked selects it again after this returns.
    /// </summary>
    public void OnSponsorChange(SponsorSelectItem card)
    {
        ConfirmStatus(true);
        sponsorItemList.ForEach(other => other.SelectSponsor(false));
        centeredChild.CenterOn(card);
    }

    /// <summary>Moves on by two cards from the one in the middle, or back.</summary>
    public void Scroll(int direction)
    {
        // The middle card is the one nearest to the scroll view's centre in x. An empty list gives
        // null and nothing moves.
        if (sponsorItemList.MinBy(card => Math.Abs(card.Owner.Position.X - scrollview.Owner.Position.X)) is { } middle)
        {
            // With six cards and the fifth in the middle, index 4 + 2 = 6 is clamped to 5, the
            // last card.
            var index = Math.Clamp(sponsorItemList.IndexOf(middle) + 2 * direction, 0, sponsorItemList.Count - 1);
            centeredChild.CenterOn(sponsorItemList[index]);
        }
    }

    public void ConfirmStatus(bool canConfirm) => confirmButton.IsEnabled = canConfirm;

    public void ConfirmSponsor()
    {
        Menu.Instance.ShowProcessingPopup(true);
        // A failed request also goes to SetConfirm, which returns to the payment screen without
        // touching the bikes.
        Endpoints.Instance.AttachSponsor(OnAttached, SetConfirm);
    }

    public void SetConfirm()
    {
        Routes.PickerToPayment.Follow();
        Menu.Instance.ShowProcessingPopup(false);
    }

    void OnAttached()
    {
        var garage = Bikes.Instance;
        // The equipped bike is appended whatever its class, and it may be null or already in the
        // list; the null is skipped and a second write changes nothing.
        foreach (var bike in garage.ownedBikes.Where(bike => bike.category == BikeCategory.Open).Append(garage.equippedBike))
        {
            bike?.sponsorship = garage.selectedSponsor.id.Digits();
        }

        SetConfirm();
    }

    SponsorSelectItem AddCard(SponsorInfo sponsor)
    {
        var card = sponsorSelectPrefab.Copy(grid).Named(sponsor.name);
        card.SetSelectSponsor(sponsor);
        card.sponsorSelect = this;
        // Marks the present sponsor without enabling the confirm button, which waits for a click.
        // The ids compare as text, in the same form that OnAttached writes.
        if (Bikes.Instance.equippedBike?.sponsorship == sponsor.id.Digits())
        {
            card.SelectSponsor(true);
            centeredChild.CenterOn(card);
        }

        return card;
    }
}
