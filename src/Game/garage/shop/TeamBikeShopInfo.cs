/*
 * Fills a Team bike's popup with its long text and the Team sponsor's daily pay, without manager
 * percentage or sign-in bonus; no such sponsor gives 0.
 */
namespace Lapmoor.Garage;

/// <summary>Describes a Team bike and what its sponsor pays.</summary>
public sealed class TeamBikeShopInfo : BikeShopInfo
{
    public Label sponsorpayment = null!;

    protected override void Describe(BikeTemplate bike)
    {
        bikeDesc.Text = Description("probike_longtext_1", "team_bike_longtext_new_1", "team_bike_longtext_new_2");
        sponsorpayment.Text = Sponsorship.DailyPayment(Sponsorship.BaseOfCategory(SponsorTable.TeamCategory)).Grouped();
    }
}
