/*
 * Adds the rider's picture and a daily payment to the common popup; the payment follows from the
 * Pro category's base and a manager percentage, not from the bike.
 */
using System.Globalization;

namespace Lapmoor.Garage;

/// <summary>Describes a Pro rider's bike and what its sponsor pays with the manager who comes with it.</summary>
public sealed class ProBikeShopInfo : BikeShopInfo
{
    public Picture riderImage = null!;
    public Label sponsorpayment = null!;

    protected override void Describe(BikeTemplate bike)
    {
        bikeDesc.Text = Description("teambike_longtext_1", "pro_bike_longtext_new_1", "pro_bike_longtext_new_2", "pro_bike_longtext_new_3");
        riderImage.ShowAtPixelSize(bike is ProBikeTemplate pro ? Images.GetTexture("Riders", pro.rider_image_url) : null);
        // A localized text that parses as a culture-independent number, such as "12.5", wins;
        // otherwise the level 1 percentage from SponsorPay is used.
        var percent = float.TryParse(Game.Text("sponsor_payment_team_manager_upgrade_lvl_1"), CultureInfo.InvariantCulture, out var number)
            ? number
            : SponsorPay.ManagerPercentage(1);
        sponsorpayment.Text = Sponsorship.DailyPayment(Sponsorship.BaseOfCategory(SponsorTable.ProCategory), percent).Grouped();
    }
}
