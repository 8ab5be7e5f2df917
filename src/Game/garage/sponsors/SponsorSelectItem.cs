/*
 * Presents one sponsor with its pictures and pay, and passes a click on to the picker. The
 * controller fills it through SetSelectSponsor and must also set sponsorSelect, which the click
 * uses.
 */
namespace Lapmoor.Garage;

/// <summary>One sponsor's card in the picker.</summary>
public sealed class SponsorSelectItem : Component
{
    public SceneObject SelectObj = null!;
    public Picture BikeTexture = null!;
    public Picture SponsorTexture = null!;
    public Label payRateLabel = null!;
    public Label payRatePrize = null!;
    public Sprite specialUI = null!;
    public SponsorSelectController sponsorSelect = null!;
    public SponsorInfo sponsorInfo = new();

    /// <summary>
    /// The bare pay, without manager or sign-in bonus: a base of 700 gives 100 times
    /// SponsorPay.CollectionsPerDay.
    /// </summary>
    public static string ChangeSponsorPayment(int amount) => Sponsorship.DailyPayment(amount).Grouped();

    public void SetSelectSponsor(SponsorInfo sponsor)
    {
        var picture = sponsor.name.ToLowerInvariant();
        GetTextureUtils.LoadTextureFromAnywhere(BikeTexture, "Sponsors/SponsorsBikes", picture);
        GetTextureUtils.LoadTextureFromAnywhere(SponsorTexture, "Sponsors/SponsorsLogo", picture);
        // A missing or empty translation falls back to the English caption.
        payRateLabel.Text = Game.Instance.GetTranslatedText("weekly_sponsor_payment") is { Length: > 0 } caption
            ? caption
            : "Daily Sponsor Payment: up to";
        payRatePrize.Text = ChangeSponsorPayment(sponsor.sponsorBase.amount);
        sponsorInfo = sponsor;
        specialUI.SpriteName = sponsor.name == "Brasset" ? "sponsor_placeholder" : "panel";
    }

    public void SelectSponsor(bool isSelected) => SelectObj.SetActive(isSelected);

    public void OnSponsorClicked()
    {
        // The order matters: this call deselects all the cards, so the clicked one can be selected
        // only afterwards.
        sponsorSelect.OnSponsorChange(this);
        Bikes.Instance.selectedSponsor = sponsorInfo;
        SelectSponsor(true);
    }
}
